namespace Morvane.Content;

// Flat-faced shapes.
public sealed partial class MeshBuilder
{
    private static readonly (Sides Side, Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (Sides.Right, Vector3.Right, Vector3.Up), (Sides.Left, Vector3.Left, Vector3.Up),
        (Sides.Front, Vector3.Forward, Vector3.Up), (Sides.Back, Vector3.Back, Vector3.Up),
        (Sides.Top, Vector3.Up, Vector3.Forward), (Sides.Bottom, Vector3.Down, Vector3.Forward),
    ];

    /// <summary>A convex face, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Face(Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Outlines.Normal(corners);
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            Add(finish.At(corner, normal));
        for (int i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A flat face of any outline, concave too, turned toward <paramref name="facing"/> whatever its corners' order.</summary>
    public MeshBuilder Polygon(Finish finish, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Outlines.Normal(corners);
        bool isBackward = Vector3.Dot(normal, facing) < 0f;
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            Add(finish.At(corner, isBackward ? -normal : normal));
        foreach (var (a, b, c) in Outlines.Triangulate(corners))
            Join(first + a, first + (isBackward ? c : b), first + (isBackward ? b : c));
        return this;
    }

    /// <summary>
    /// A rectangle that faces along <paramref name="normal"/> and shows a part of the texture (left, top, right, bottom; all of it
    /// by default) the right way round. Its top is toward <paramref name="up"/>: the sky, or +Z when it lies flat.
    /// </summary>
    public MeshBuilder Plate(Vector3 centre, Vector2 size, Vector3 normal, Finish finish, Vector3? up = null, Vector4? uv = null)
    {
        normal = normal.Unit;
        Vector3 top = (up ?? (MathF.Abs(normal.Y) > 0.999f ? Vector3.Forward : Vector3.Up)).OnPlane(normal).Unit;
        Vector3 right = Vector3.Cross(normal, top) * (size.X / 2f);
        top *= size.Y / 2f;
        Vector4 area = uv ?? new Vector4(0f, 0f, 1f, 1f);
        int first = Add(finish.At(centre - right + top, normal, new Vector2(area.X, area.Y)));
        Add(finish.At(centre + right + top, normal, new Vector2(area.Z, area.Y)));
        Add(finish.At(centre + right - top, normal, new Vector2(area.Z, area.W)));
        Add(finish.At(centre - right - top, normal, new Vector2(area.X, area.W)));
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A sharp-edged box. Leave out the sides that nobody can see.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Finish finish, Sides sides = Sides.All)
    {
        foreach (var (side, normal, up) in BoxFaces)
        {
            if ((sides & side) == 0)
                continue;
            var extent = new Vector2(Vector3.Dot(size, Vector3.Abs(Vector3.Cross(normal, up))), Vector3.Dot(size, up));
            Plate(centre + normal * size / 2f, extent, normal, finish, up);
        }
        return this;
    }

    /// <summary>A box with its edges cut back by <paramref name="bevel"/>: chamfered at one step, rounded at more.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, Finish finish, int steps = 1)
    {
        bevel = MathF.Min(bevel, 0.499f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        List<Vector3[]> rings = [];
        for (int i = 0; i <= 2 * steps + 1; i++)
        {
            bool isUpper = i > steps;
            var (sin, cos) = MathF.SinCos((isUpper ? 2 * steps + 1 - i : i) * MathF.PI / 2f / steps);
            float inset = bevel * (1f - sin), height = (size.Y / 2f - bevel * (1f - cos)) * (isUpper ? 1f : -1f);
            Vector2[] outline = Outlines.RoundedRectangle(new Vector2(size.X - 2f * inset, size.Z - 2f * inset), bevel - inset, steps);
            rings.Add([.. outline.Select(point => centre + point.AtHeight(height))]);
        }
        return Loft(rings, finish, crease: steps > 1 ? 50f : 0f);
    }

    /// <summary>A square-cut bar from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Finish finish)
    {
        using (At(Pose.Looking((from + to) / 2f, to)))
            return Box(Vector3.Zero, new Vector3(width, height, from.DistanceTo(to)), finish);
    }

    /// <summary>Raises a plan, given as (x, z), from one height to another.</summary>
    public MeshBuilder Prism(Vector2[] plan, float bottom, float top, Finish finish, float crease = 35f) =>
        Loft([[.. plan.Select(point => point.AtHeight(bottom))], [.. plan.Select(point => point.AtHeight(top))]], finish, crease: crease);

    /// <summary>Widens a side view, given as (z, y), from one x to another.</summary>
    public MeshBuilder Slab(Vector2[] profile, float left, float right, Finish finish, float crease = 35f) => Loft(
        [[.. profile.Select(point => new Vector3(left, point.Y, point.X))], [.. profile.Select(point => new Vector3(right, point.Y, point.X))]],
        finish,
        crease: crease);
}
