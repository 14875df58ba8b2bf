namespace Morvane.Platform;

/// <summary>
/// Where in its parent a widget sits: 0 is left or bottom, 1 is right or top. Along an axis that it spans, a widget with no
/// size of its own takes the parent's.
/// </summary>
public readonly record struct Anchor(float X, float Y, bool SpansX = false, bool SpansY = false)
{
    public static Anchor Fill => new(0.5f, 0.5f, true, true);
    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Left => new(0f, 0.5f);
    public static Anchor Right => new(1f, 0.5f);
    public static Anchor Top => new(0.5f, 1f);
    public static Anchor Bottom => new(0.5f, 0f);
    public static Anchor TopLeft => new(0f, 1f);
    public static Anchor TopRight => new(1f, 1f);
    public static Anchor BottomLeft => new(0f, 0f);
    public static Anchor BottomRight => new(1f, 0f);
    public static Anchor TopEdge => new(0.5f, 1f, SpansX: true);
    public static Anchor BottomEdge => new(0.5f, 0f, SpansX: true);
    public static Anchor LeftEdge => new(0f, 0.5f, SpansY: true);
}
