/*
 * Holds a pixel rectangle by its two corners and tests or intersects it, with overlap decided by
 * whether the intersection is empty.
 */
namespace Morvane.Platform;

/// <summary>An upright rectangle in pixels from the window's bottom-left corner.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2f;

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Areas that do not meet give a Max below Min, which IsEmpty catches. Areas that only touch
    /// count as empty too.
    /// </summary>
    public ScreenArea Within(ScreenArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(ScreenArea other) => !Within(other).IsEmpty;
}
