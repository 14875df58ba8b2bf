namespace Morvane.Content;

/// <summary>A level slice through a body: how far it reaches to each side, ahead and behind of its own middle.</summary>
/// <param name="Y">Its height.</param>
/// <param name="Width">To each side.</param>
/// <param name="Front">Ahead.</param>
/// <param name="Back">Behind.</param>
/// <param name="Z">How far forward its middle lies.</param>
/// <param name="X">How far to the side its middle lies.</param>
public readonly record struct BodySection(float Y, float Width, float Front, float Back, float Z = 0f, float X = 0f)
{
    /// <summary>A round slice; at a radius of 0 it closes the form.</summary>
    public BodySection(float y, float radius) : this(y, radius, radius, radius)
    {
    }

    public Vector4 Reach => new(Width, Front, Back, Z);

    public BodySection Times(float size) => new(Y, Width * size, Front * size, Back * size, Z, X);
}
