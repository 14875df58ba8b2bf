namespace Morvane.Platform;

/// <summary>The edge by which one walks into a patch, with its ends as the walker sees them.</summary>
internal readonly record struct Gate(Patch To, Vector3 Left, Vector3 Right)
{
    /// <summary>Positive when <paramref name="b"/> points to the right of <paramref name="a"/>, seen from above.</summary>
    public static float Side(Vector3 a, Vector3 b) => a.Z * b.X - a.X * b.Z;

    /// <summary>Its point that makes the shortest way from one place to another.</summary>
    public Vector3 Crossing(Vector3 from, Vector3 to)
    {
        Vector3 edge = (Right - Left).Flat;
        float before = MathF.Abs(Side(edge, from - Left)), after = MathF.Abs(Side(edge, to - Left));
        Vector3 point = Vector3.Mix(from, to, before / MathF.Max(before + after, Maths.Tiny));
        return Vector3.Mix(Left, Right, Vector3.Dot(point - Left, edge) / MathF.Max(edge.LengthSquared(), Maths.Tiny));
    }
}
