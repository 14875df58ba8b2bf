namespace Morvane.Platform;

/// <summary>A flat rectangle of the navigation mesh, along the world's axes. Anywhere in it can be walked to in a straight line.</summary>
internal sealed class Patch(Tile tile, Vector3 min, Vector3 max, Plane surface)
{
    public Tile Tile => tile;

    /// <summary>At height 0, like <see cref="Max"/>.</summary>
    public Vector3 Min => min;

    public Vector3 Max => max;

    public List<Gate> Gates { get; } = [];

    /// <summary>The revision of the mesh for which <see cref="Gates"/> was worked out.</summary>
    public int GatesRevision { get; set; } = -1;

    /// <summary>What the latest search that came here knows of it.</summary>
    public SearchMark Mark;

    public static float HeightOn(in Plane plane, Vector3 at) => -(plane.Normal.X * at.X + plane.Normal.Z * at.Z + plane.D) / plane.Normal.Y;

    /// <summary>Its point nearest to another as seen from above.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        point = Vector3.Clamp(point, min, max);
        return point with { Y = HeightOn(surface, point) };
    }

    /// <summary>The way into another patch, if they share an edge at about the same height.</summary>
    public Gate? GateTo(Patch other)
    {
        Vector3 low = Vector3.Max(min, other.Min), high = Vector3.Min(max, other.Max), size = high - low;
        if (size.X < 0f || size.Z < 0f || (size.X > 0f) == (size.Z > 0f))
            return null;

        // A ramp's side meets the ground only near its foot.
        float first = Nearest(low).Y - other.Nearest(low).Y, last = Nearest(high).Y - other.Nearest(high).Y;
        const float Step = TileBaker.StepHeight;
        if (MathF.Min(first, last) >= Step || MathF.Max(first, last) <= -Step)
            return null;
        if (MathF.Abs(first) > Step)
            low += size * Maths.Fraction(first, last, MathF.CopySign(Step, first));
        if (MathF.Abs(last) > Step)
            high -= size * Maths.Fraction(last, first, MathF.CopySign(Step, last));
        bool isHighOnLeft = size.X > 0f ? low.Z == min.Z : low.X == max.X;
        (low, high) = (other.Nearest(low), other.Nearest(high));
        return isHighOnLeft ? new Gate(other, high, low) : new Gate(other, low, high);
    }
}
