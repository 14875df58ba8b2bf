namespace Morvane.Content;

/// <summary>Flat outlines to loft, turn and extrude.</summary>
public static class Outlines
{
    /// <summary>An ellipse at a squareness of 2, and ever closer to a rectangle above that.</summary>
    public static Vector2[] Ellipse(Vector2 radii, int points, float squareness = 2f) => [.. Enumerable.Range(0, points).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / points);
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(cos), squareness) + MathF.Pow(MathF.Abs(sin), squareness), -1f / squareness);
        return new Vector2(cos, sin) * reach * radii;
    })];

    /// <summary>Part of a circle, both ends included, in degrees from +X toward +Y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) => [.. Enumerable.Range(0, steps + 1).Select(i =>
    {
        var (sin, cos) = float.SinCosPi(float.Lerp(from, to, i / (float)steps) / 180f);
        return centre + new Vector2(cos, sin) * radius;
    })];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 2)
    {
        Vector2 inner = size / 2f - new Vector2(radius);
        return
        [
            .. Arc(inner, radius, 0f, 90f, steps),
            .. Arc(inner with { X = -inner.X }, radius, 90f, 180f, steps),
            .. Arc(-inner, radius, 180f, 270f, steps),
            .. Arc(inner with { Y = -inner.Y }, radius, 270f, 360f, steps),
        ];
    }

    /// <summary>Stands an outline in space as a ring across the pose's forward axis.</summary>
    public static Vector3[] Place(Vector2[] outline, Pose pose, float scale = 1f) =>
        [.. outline.Select(point => pose.ToWorld(new Vector3(point * scale, 0f)))];

    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    /// <summary>Points the way the outline faces, and is as long as its area.</summary>
    public static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2f;
    }

    public static Vector3 Normal(ReadOnlySpan<Vector3> corners) =>
        Area(corners) is var area && area != Vector3.Zero ? Vector3.Normalize(area) : Vector3.Zero;

    /// <summary>Cuts a flat outline into triangles by clipping its ears. They wind as the outline does.</summary>
    public static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Normal(corners);
        List<int> left = [];
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].DistanceTo(corners[(i + 1) % corners.Length]) > Maths.Tiny)
                left.Add(i);
        }

        List<(int, int, int)> triangles = [];
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself may have no ear; clipping anyway keeps the loop finite.
            if (misses < left.Count && !IsEar(corners, left, a, b, c, normal))
            {
                at++;
                misses++;
                continue;
            }
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int a, int b, int c, Vector3 normal)
    {
        if (Side(corners[a], corners[b], corners[c], normal) <= 0f)
            return false;
        foreach (int other in left)
        {
            Vector3 point = corners[other];
            if (other != a && other != b && other != c
                && Side(corners[a], corners[b], point, normal) >= 0f
                && Side(corners[b], corners[c], point, normal) >= 0f
                && Side(corners[c], corners[a], point, normal) >= 0f)
            {
                return false;
            }
        }
        return true;
    }

    private static float Side(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
}
