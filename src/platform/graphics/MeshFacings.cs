namespace Morvane.Platform;

/// <summary>Gathers a model's triangles into runs that each face much one way, so that a copy drawn alone leaves out those it shows only the backs of.</summary>
public static class MeshFacings
{
    // Normals are sorted into cells of a grid this many to a unit, which makes cones some 25 degrees across.
    private const float Cells = 2f;

    // Two triangles that lie over one another, turned alike and this close, keep their order: the later one is a stripe, a
    // pane or a badge laid on the earlier, and at a distance the depths cannot tell them apart, so the later one must be drawn after.
    private const float LaidOn = 0.05f;
    private const float Alike = 0.85f;

    // How far two triangles must overlap, across the plane, to lie over one another, rather than meet at an edge.
    private const float Overlap = 1e-4f;

    /// <summary>
    /// The same triangles and vertices, reordered into runs by facing, in <see cref="Mesh.Facings"/>. Triangles that are laid one on
    /// another keep their order, as do all in one run.
    /// </summary>
    /// <remarks>A mesh that follows bones is given back as it is.</remarks>
    public static Mesh Sorted(Mesh mesh)
    {
        if (mesh.Skin is not null)
            return mesh;
        int count = mesh.TriangleCount;
        var triangles = new (Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Box Bounds)[count];
        for (int t = 0; t < count; t++)
        {
            Vector3 a = Corner(t, 0), b = Corner(t, 1), c = Corner(t, 2);
            triangles[t] = (a, b, c, Vector3.Cross(b - a, c - a).Unit, Box.Empty.Including(a).Including(b).Including(c));
        }

        // A triangle with no area goes with the one before it, as it draws nothing.
        var cells = new Vector3[count];
        for (int t = 0; t < count; t++)
            cells[t] = triangles[t].Normal == Vector3.Zero ? t == 0 ? Vector3.Zero : cells[t - 1] : Vector3.Round(triangles[t].Normal * Cells);

        // The pairs that may lie one on the other, found by a sweep along the mesh's longest side over copies of what it reads,
        // kept in the order of the sweep.
        List<(int Under, int Over)> pairs = [];
        Vector3 size = mesh.Bounds.Size, along = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        int[] byStart = [.. Enumerable.Range(0, count).OrderBy(t => Vector3.Dot(triangles[t].Bounds.Min, along))];
        float[] starts = [.. byStart.Select(t => Vector3.Dot(triangles[t].Bounds.Min, along))];
        Vector3[] normals = [.. byStart.Select(t => triangles[t].Normal)];
        Box[] extents = [.. byStart.Select(t => triangles[t].Bounds)];
        for (int i = 0; i < count; i++)
        {
            Box reach = extents[i].Grown(LaidOn);
            float end = Vector3.Dot(reach.Max, along);
            for (int k = i + 1; k < count && starts[k] <= end; k++)
            {
                if (Vector3.Dot(normals[i], normals[k]) >= Alike && reach.Overlaps(extents[k]))
                    pairs.Add((Math.Min(byStart[i], byStart[k]), Math.Max(byStart[i], byStart[k])));
            }
        }

        // Each group of triangles laid on one another takes the cell of its first. Only a pair in two cells can change its
        // order, but a group that takes another's cell may part a pair that shared one, so the pairs are gone over until each
        // pair that lies one on the other shares a cell.
        int[] group = [.. Enumerable.Range(0, count)];
        var laidOn = new bool?[pairs.Count];
        for (bool joined = true; joined;)
        {
            joined = false;
            for (int i = 0; i < pairs.Count; i++)
            {
                var (under, over) = pairs[i];
                if (cells[Root(under)] == cells[Root(over)])
                    continue;
                laidOn[i] ??= AreLaidOn(triangles[under], triangles[over]);
                if (laidOn[i] == true)
                {
                    Join(under, over);
                    joined = true;
                }
            }
        }
        for (int t = 0; t < count; t++)
            cells[t] = cells[Root(t)];

        // Cells go from the top down, and round each band, so that an eye sees those facing it in few runs.
        Vector3[] order = [.. cells.Distinct().OrderByDescending(cell => cell.Y).ThenBy(cell => MathF.Atan2(cell.X, cell.Z))];
        Dictionary<Vector3, int> rank = order.Select((cell, i) => (cell, i)).ToDictionary(pair => pair.cell, pair => pair.i);
        int[] sorted = [.. Enumerable.Range(0, count).OrderBy(t => rank[cells[t]])];

        int[] indices = new int[mesh.Indices.Length];
        for (int i = 0; i < count; i++)
            mesh.Indices.AsSpan(3 * sorted[i], 3).CopyTo(indices.AsSpan(3 * i));
        Vertex[] vertices = MeshPatch.InOrderOfUse(mesh.Vertices, indices, keepsUnused: true);

        List<MeshPatch> runs = [];
        for (int first = 0; first < count;)
        {
            int end = first;
            while (end < count && cells[sorted[end]] == cells[sorted[first]])
                end++;
            Box bounds = Box.Empty;
            Vector3 sum = Vector3.Zero;
            for (int i = first; i < end; i++)
                (bounds, sum) = (bounds.Including(triangles[sorted[i]].Bounds), sum + triangles[sorted[i]].Normal);
            Vector3 facing = cells[sorted[first]] == Vector3.Zero ? Vector3.Zero : sum.Unit;
            float spread = 0f;
            for (int i = first; facing != Vector3.Zero && i < end; i++)
            {
                Vector3 normal = triangles[sorted[i]].Normal;
                if (normal != Vector3.Zero)
                    spread = MathF.Max(spread, Vector3.Distance(normal, facing));
            }
            runs.Add(new MeshPatch(3 * first, 3 * (end - first), bounds, facing, spread));
            first = end;
        }
        return new Mesh(vertices, indices) { Facings = [.. runs] };

        Vector3 Corner(int triangle, int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;

        int Root(int t)
        {
            while (group[t] != t)
                t = group[t] = group[group[t]];
            return t;
        }

        // The earlier triangle stays the root, so that each group takes the cell of its first.
        void Join(int s, int t)
        {
            (int a, int b) = (Root(s), Root(t));
            group[Math.Max(a, b)] = Math.Min(a, b);
        }
    }

    /// <summary>Whether the later triangle is laid on the earlier: turned alike, close to its plane and over it, not beside it.</summary>
    private static bool AreLaidOn(
        in (Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Box Bounds) under, in (Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Box Bounds) over)
    {
        Vector3 normal = under.Normal;
        if (normal == Vector3.Zero || Vector3.Dot(normal, over.Normal) < Alike)
            return false;
        float plane = Vector3.Dot(normal, under.A);
        if (MathF.Abs(Vector3.Dot(normal, over.A) - plane) > LaidOn || MathF.Abs(Vector3.Dot(normal, over.B) - plane) > LaidOn
            || MathF.Abs(Vector3.Dot(normal, over.C) - plane) > LaidOn)
            return false;

        // Flattened onto the lower one's plane, two triangles overlap unless one of their six edges parts them.
        Vector3 u = Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Unit, v = Vector3.Cross(normal, u);
        ReadOnlySpan<Vector2> p = [Flat(under.A), Flat(under.B), Flat(under.C)], q = [Flat(over.A), Flat(over.B), Flat(over.C)];
        return !Parted(p, q) && !Parted(q, p);

        Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, u), Vector3.Dot(point, v));
    }

    private static bool Parted(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        for (int i = 0; i < 3; i++)
        {
            Vector2 along = edges[(i + 1) % 3] - edges[i];
            var across = new Vector2(-along.Y, along.X);
            float length = across.Length();
            if (length == 0f)
                continue;
            across /= length;
            (float least, float most) = Span(edges, across);
            (float otherLeast, float otherMost) = Span(other, across);
            if (otherLeast >= most - Overlap || otherMost <= least + Overlap)
                return true;
        }
        return false;
    }

    private static (float Least, float Most) Span(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        float a = Vector2.Dot(corners[0], axis), b = Vector2.Dot(corners[1], axis), c = Vector2.Dot(corners[2], axis);
        return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
    }
}
