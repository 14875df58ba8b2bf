namespace Morvane.Platform;

/// <summary>Space at the four sides of a rectangle. A single number converts to the same on all of them.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    internal Vector2 Corner => new(Left, Top);

    public static implicit operator Edges(float all) => new(all, all);
}
