namespace Morvane.Content;

/// <summary>What a face is made of. A plain colour converts to a matt finish.</summary>
/// <param name="Colour">The colour under white light.</param>
/// <param name="Gloss">From 0, matt, to 1, glass.</param>
/// <param name="Glow">From 0 to 1: how far it shines by itself.</param>
/// <param name="IsUntinted">Keeps its colour when the view or material is tinted.</param>
public readonly record struct Finish(Colour Colour, float Gloss = 0f, float Glow = 0f, bool IsUntinted = false)
{
    public static implicit operator Finish(Colour colour) => new(colour);

    public static Finish Glossy(Colour colour, float gloss = 0.6f) => new(colour, Gloss: gloss);

    public static Finish Glowing(Colour colour, float glow = 1f) => new(colour, Glow: glow);

    public Finish Shaded(float brightness) => this with { Colour = Colour.Shaded(brightness) };

    public Vertex At(Vector3 position, Vector3 normal, Vector2 uv = default) => new(position, normal, Colour, uv)
    {
        Gloss = (byte)(Maths.Saturate(Gloss) * 255f),
        Glow = (byte)(Maths.Saturate(Glow) * 255f),
        Untinted = IsUntinted ? byte.MaxValue : byte.MinValue,
    };
}
