namespace Morvane.Content;

/// <summary>Regions, and ways to combine them. All are mirrored from +X to -X.</summary>
public static class Regions
{
    public static Region Oval(Vector3 centre, Vector3 radii) => point => ((Mirror(point) - centre) / radii).Length() - 1f;

    public static Region Spot(Vector3 centre, float radius) => point => Mirror(point).DistanceTo(centre) - radius;

    /// <summary>A tapering band between two points.</summary>
    public static Region Streak(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var shape = new Lump(from, fromRadius, to, toRadius, Vector3.One, 1f, 0, 0);
        return point => shape.DistanceTo(Mirror(point));
    }

    /// <summary>All that lies past a plane, on the side that <paramref name="direction"/> points to.</summary>
    public static Region Beyond(Vector3 start, Vector3 direction) => point => Vector3.Dot(start - Mirror(point), direction.Unit);

    public static Region Below(float height) => point => point.Y - height;

    public static Region Above(float height) => point => height - point.Y;

    public static Region And(this Region first, Region second) => point => MathF.Max(first(point), second(point));

    /// <summary>A region drawn on the middle plane, carried straight through from side to side.</summary>
    public static Region RightThrough(this Region region) => point => region(point with { X = 0f });

    internal static Vector3 Mirror(Vector3 point) => point with { X = MathF.Abs(point.X) };
}
