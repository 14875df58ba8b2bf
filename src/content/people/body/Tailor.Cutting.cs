namespace Morvane.Content;

// Bands that go round a form, and patches that lie on it.
public sealed partial class Tailor
{
    // How far an outline moves a hem at which two bands meet to put it on a ring. Farther, the hem's ring holds the shape, as a
    // waist's does the hips'.
    private const float LongestSnap = 0.05f;

    private const float PatchLift = 0.003f, LayerLift = 0.0012f, RimShade = 0.72f;

    private int FormSides => part switch
    {
        _ when IsDistant => part is BodyPart.Trunk or BodyPart.Head ? 5 : 3,
        _ when detail == BodyDetail.Middle => part is BodyPart.Trunk or BodyPart.Head ? 9 : 6,
        BodyPart.Trunk => ByDetail(6, 12, 24),
        BodyPart.Head => ByDetail(6, 12, 20),
        _ => ByDetail(4, 8, 12),
    };

    /// <summary>Covers a whole form from the bottom up: each finish runs to its hem, and the last one to the top.</summary>
    public void Cover(BodyForm form, Finish first, params (Hem From, Finish Finish)[] above)
    {
        for (int i = 0; i <= above.Length; i++)
            Band(
                form, i == 0 ? form.Bottom : above[i - 1].From, i == above.Length ? form.Top : above[i].From,
                i == 0 ? first : above[i - 1].Finish);
    }

    /// <summary>The stretch of a form between two hems. With a thickness it stands proud, on a rim.</summary>
    public void Band(BodyForm form, Hem bottom, Hem top, Finish finish, float thickness = 0f, int? sides = null)
    {
        int columns = sides ?? FormSides;
        float[] rings = [.. form.Rings(detail)];
        var (joinsBelow, joinsAbove) = meetings?[bands.Count] ?? default;
        bands.Add((form, bottom, top));
        var grid = new (int Index, float Y)[columns, rings.Length];
        for (int column = 0; column < columns; column++)
        {
            float angle = 360f * column / columns, low = bottom.At(angle), high = MathF.Max(low, top.At(angle));
            if (joinsBelow)
                low = NearestOf(rings, low);
            if (joinsAbove)
                high = MathF.Max(low, NearestOf(rings, high));
            for (int ring = 0; ring < rings.Length; ring++)
            {
                float y = Math.Clamp(Math.Clamp(rings[ring], low, high), form.Bottom, form.Top);
                grid[column, ring] =
                    ring > 0 && grid[column, ring - 1].Y == y ? grid[column, ring - 1] : (Corner(form, angle, y, thickness, finish), y);
            }
        }
        for (int column = 0; column < columns; column++)
        {
            int next = (column + 1) % columns;
            for (int ring = 1; ring < rings.Length; ring++)
                Quad(grid[column, ring - 1].Index, grid[next, ring - 1].Index, grid[next, ring].Index, grid[column, ring].Index);
        }
        if (thickness > 0f && !IsFar)
        {
            Rim(form, bottom, top, Vector3.Down, thickness, finish, columns);
            Rim(form, top, bottom, Vector3.Up, thickness, finish, columns);
        }
    }

    /// <summary>The inside of a band, for a garment that hangs open.</summary>
    public void Lining(BodyForm form, Hem bottom, Hem top, Finish finish)
    {
        MeshBuilder outside = Mesh;
        parts[(int)part] = new MeshBuilder();
        Band(form, bottom, top, finish);
        Mesh band = Mesh.Build();
        parts[(int)part] = outside;
        outside.Append(new Mesh(band.Vertices, [.. Enumerable.Reverse(band.Indices)]));
    }

    /// <summary>A flat shape, given as (x, y), laid on the front of a form. Higher layers lie over lower ones.</summary>
    public void Front(BodyForm form, Finish finish, float layer, params Vector2[] outline) =>
        Patch(form, finish, layer, outline, isBehind: false);

    /// <inheritdoc cref="Front"/>
    public void Back(BodyForm form, Finish finish, float layer, params Vector2[] outline) =>
        Patch(form, finish, layer, outline, isBehind: true);

    /// <summary>The whole of a shape that is the same on both sides, from its right half.</summary>
    public static Vector2[] Paired(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0f).Select(point => point with { X = -point.X })];

    public Vector2[] Oval(float x, float y, float width, float height) =>
        [.. Outlines.Ellipse(new Vector2(width, height), ByDetail(4, 8, 12)).Select(point => point + new Vector2(x, y))];

    /// <summary>
    /// A tapering, flattened spike along a path: a feather, fin, horn or lock of hair. It is thin toward <paramref name="flat"/>.
    /// </summary>
    public void Blade(Finish finish, Vector3 flat, float thinness, params (Vector3 Centre, float Radius)[] path)
    {
        Vector2[] section = Outlines.Ellipse(new Vector2(1f, thinness), ByDetail(4, 4, 6));
        path = IsClose && thinness > 0.3f ? Rounded(path) : path;
        Mesh.Loft(
            [
                .. path.Select((step, i) => Outlines.Place(
                    section,
                    new Pose(
                        step.Centre,
                        Quaternion.Looking(path[Math.Min(i + 1, path.Length - 1)].Centre - path[Math.Max(i - 1, 0)].Centre, flat)),
                    step.Radius)),
            ],
            finish,
            crease: 110f);
    }

    // Adds a step between each two, on a curve through their neighbours.
    private static (Vector3 Centre, float Radius)[] Rounded((Vector3 Centre, float Radius)[] path)
    {
        return [.. Enumerable.Range(0, 2 * path.Length - 1).Select(half => half % 2 == 0 ? path[half / 2] : Midway(half / 2))];

        (Vector3, float) Midway(int i)
        {
            Vector4 middle = (9f * (Step(i) + Step(i + 1)) - Step(i - 1) - Step(i + 2)) / 16f;
            return (middle.AsVector3(), middle.W);
        }

        Vector4 Step(int i) =>
            i < 0 ? 2f * Step(0) - Step(1) : i == path.Length ? 2f * Step(i - 1) - Step(i - 2) : new(path[i].Centre, path[i].Radius);
    }

    private int Corner(BodyForm form, float angle, float y, float lift, Finish finish, Vector3? facing = null)
    {
        Vector3 normal = form.Normal(angle, y);
        return Mesh.Add(finish.At(form.Point(angle, y) + normal * lift, facing ?? normal));
    }

    private void Quad(int a, int b, int c, int d)
    {
        if (b != c)
            Mesh.Join(a, b, c);
        if (a != d)
            Mesh.Join(a, c, d);
    }

    private void Rim(BodyForm form, Hem hem, Hem opposite, Vector3 facing, float thickness, Finish finish, int columns)
    {
        if (hem.At(0f) >= form.Top || (hem.At(0f) <= form.Bottom && hem.At(180f) <= form.Bottom && !IsClose))
            return;
        int first = Mesh.VertexCount;
        for (int column = 0; column < columns; column++)
        {
            float angle = 360f * column / columns, y = MathF.Max(hem.At(angle), form.Bottom);
            Corner(form, angle, y, facing.Y < 0f ? -0.004f : thickness, finish.Shaded(RimShade), facing);
            Corner(form, angle, y, facing.Y < 0f ? thickness : -0.004f, finish.Shaded(RimShade), facing);
        }
        for (int column = 0; column < columns; column++)
        {
            int here = first + 2 * column, next = first + 2 * ((column + 1) % columns);
            float middle = 360f * (column + 0.5f) / columns;
            if ((hem.At(middle) - opposite.At(middle)) * facing.Y > Maths.Tiny)
                Quad(here, next, next + 1, here + 1);
        }
    }

    // Bands that meet at a hem still meet when both move it to the same ring, and one that lies between two rings goes; a free
    // edge, such as a skirt's, stays where it is.
    private static float NearestOf(float[] rings, float y)
    {
        float nearest = rings.MinBy(ring => MathF.Abs(ring - y));
        return MathF.Abs(nearest - y) <= LongestSnap ? nearest : y;
    }

    private void Patch(BodyForm form, Finish finish, float layer, Vector2[] outline, bool isBehind)
    {
        // A patch lies flat on what it is laid on.
        if (IsOutline)
            return;
        float longest = (part != BodyPart.Trunk ? 0.04f : physique.Bust > 0f ? 0.052f : 0.08f) * ByDetail(3f, 1.3f, 1f);
        Dictionary<Vector2, int> corners = [];
        foreach (var (a, b, c) in Outlines.Triangulate([.. outline.Select(point => new Vector3(point, 0f))]))
            Lay(outline[a], outline[b], outline[c]);

        // Long edges are halved until the patch follows the curve beneath it.
        void Lay(Vector2 a, Vector2 b, Vector2 c)
        {
            while (Vector2.Distance(a, b) < MathF.Max(Vector2.Distance(b, c), Vector2.Distance(c, a)))
                (a, b, c) = (b, c, a);
            if (Vector2.Distance(a, b) > longest)
            {
                Lay(a, (a + b) / 2f, c);
                Lay((a + b) / 2f, b, c);
                return;
            }
            bool facesOut = Vector3.Cross(new Vector3(b - a, 0f), new Vector3(c - a, 0f)).Z > 0f != isBehind;
            Mesh.Join(At(a), At(facesOut ? b : c), At(facesOut ? c : b));
        }

        int At(Vector2 point)
        {
            if (corners.TryGetValue(point, out int made))
                return made;
            float angle = form.AngleOf(point.X, point.Y);
            return corners[point] = Corner(
                form, isBehind ? 180f - angle : angle, point.Y,
                PatchLift + layer * LayerLift * (part == BodyPart.Trunk ? 1.5f : 1f), finish);
        }
    }
}
