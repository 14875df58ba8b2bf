namespace Morvane.Content;

// Curved shapes, all of them skins over a row of rings.
public sealed partial class MeshBuilder
{
    /// <summary>Faces that meet at more than this angle keep a sharp edge.</summary>
    public const float DefaultCrease = 62f;

    /// <summary>Skins closed rings of equal point count. It faces outward whichever way the rings wind.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Finish finish, bool capped = true, float crease = DefaultCrease) =>
        Loft(rings, (_, _) => finish, capped ? finish : null, crease);

    /// <summary>A loft whose face after each (ring, point) has its own finish, or is left out for null.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Finish?> finishAt, Finish? caps = null, float crease = DefaultCrease)
    {
        bool isInsideOut = EnclosedVolume(rings) < 0f;
        new Lattice(rings, isClosed: true, isInsideOut).AddTo(this, finishAt, crease);
        if (caps is { } finish)
        {
            float outward = isInsideOut ? -1f : 1f;
            Cap(rings[0], -outward, finish);
            Cap(rings[^1], outward, finish);
        }
        return this;
    }

    /// <summary>An open surface over rows of points, turned so that on the whole it looks toward <paramref name="facing"/>.</summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Vector3 facing, Finish finish, float crease = DefaultCrease) =>
        Sheet(rows, facing, (_, _) => finish, crease);

    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Vector3 facing, Func<int, int, Finish?> finishAt, float crease = DefaultCrease)
    {
        var lattice = new Lattice(rows, isClosed: false, isFlipped: false);
        if (Vector3.Dot(lattice.Facing, facing) < 0f)
            lattice = new Lattice(rows, isClosed: false, isFlipped: true);
        lattice.AddTo(this, finishAt, crease);
        return this;
    }

    /// <summary>Turns a profile of (radius, height) about the Y axis. Start and end at radius 0 for a closed shape.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector2[] profile, Finish finish, int sides = 12, float crease = DefaultCrease) =>
        Lathe(origin, profile, _ => finish, sides, crease);

    /// <summary>A lathe whose band after each profile point has its own finish.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector2[] profile, Func<int, Finish?> finishAt, int sides = 12, float crease = DefaultCrease)
    {
        Vector2[] circle = Outlines.Ellipse(Vector2.One, sides);
        return Loft(
            [.. profile.Select(step => circle.Select(point => origin + (point * step.X).AtHeight(step.Y)).ToArray())],
            (ring, _) => finishAt(ring),
            crease: crease);
    }

    public MeshBuilder Ball(Vector3 centre, float radius, Finish finish, int sides = 10) => Ellipsoid(centre, new Vector3(radius), finish, sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Finish finish, int sides = 10, float crease = 180f)
    {
        using (At(centre, scale: radii))
            return Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1f, -90f, 90f, Math.Max(3, sides * 3 / 5)), finish, sides, crease);
    }

    /// <summary>A closed cylinder, or a cone when the far end is given its own radius.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 10, float? endRadius = null) =>
        Tube([(from, radius), (to, endRadius ?? radius)], finish, sides);

    /// <summary>A round tube that follows a path without twisting.</summary>
    public MeshBuilder Tube(IReadOnlyList<(Vector3 Centre, float Radius)> path, Finish finish, int sides = 8, bool capped = true)
    {
        Vector2[] circle = Outlines.Ellipse(Vector2.One, sides);
        Quaternion heading = Quaternion.Looking(path[1].Centre - path[0].Centre);
        List<Vector3[]> rings = [];
        for (int i = 0; i < path.Count; i++)
        {
            var (centre, radius) = path[i];
            Vector3 along = (centre - path[Math.Max(i - 1, 0)].Centre).Unit + (path[Math.Min(i + 1, path.Count - 1)].Centre - centre).Unit;
            heading = Quaternion.Between(heading * Vector3.Forward, along) * heading;
            rings.Add(Outlines.Place(circle, new Pose(centre, heading), radius));
        }
        return Loft(rings, finish, capped, crease: 100f);
    }

    /// <summary>A ring lying flat about the Y axis.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, Finish finish, int sides = 16, int girth = 6) =>
        Lathe(centre, Outlines.Arc(new Vector2(radius, 0f), thickness, -180f, 180f, girth), finish, sides, crease: 180f);

    private static float EnclosedVolume(IReadOnlyList<Vector3[]> rings)
    {
        float volume = 0f;
        for (int i = 1; i < rings.Count; i++)
        {
            Vector3 step = Outlines.Centre(rings[i]) - Outlines.Centre(rings[i - 1]);
            volume += Vector3.Dot(Outlines.Area(rings[i - 1]) + Outlines.Area(rings[i]), step);
        }
        return volume;
    }

    private void Cap(Vector3[] ring, float direction, Finish finish)
    {
        if (Outlines.Area(ring).Length() > 1e-8f)
            Polygon(finish, Outlines.Area(ring) * direction, ring);
    }
}
