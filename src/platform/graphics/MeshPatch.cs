namespace Morvane.Platform;

/// <summary>A run of a mesh's indices whose triangles lie together and face much the same way, so that all can be left out at once.</summary>
/// <param name="FirstIndex">Where the run starts.</param>
/// <param name="IndexCount">Three to a triangle.</param>
/// <param name="Bounds">Of its triangles.</param>
/// <param name="Facing">The unit direction that all of them face along, give or take <paramref name="Spread"/>, or zero.</param>
/// <param name="Spread">How far, at most, a triangle's unit normal lies from <paramref name="Facing"/>.</param>
public readonly record struct MeshPatch(int FirstIndex, int IndexCount, Box Bounds, Vector3 Facing, float Spread = 0f)
{
    private const float SquareEnough = 0.99999f;

    // Triangles that face along no axis go into runs whose normals lie within a cone about a quarter of a right angle wide.
    private const float Cones = 4f;

    /// <summary>
    /// Where a patch that faces along no axis has its runs in <see cref="Mesh.Slants"/>, each facing much one way. They are
    /// its triangles in the same order, so that leaving some out changes nothing in how the rest are drawn.
    /// </summary>
    public Range Slants { get; init; }

    /// <summary>True when an eye sees only the backs of its triangles.</summary>
    /// <remarks>
    /// A triangle of normal n through p shows its back when n · (eye − p) &lt; 0, which is at most
    /// Facing · (eye − p) + Spread |eye − p|; so the test takes the corner of the bounds that is most ahead along the facing,
    /// and the farthest that the bounds reach from the eye.
    /// </remarks>
    public bool FacesAwayFrom(Vector3 eye)
    {
        Vector3 fromCentre = eye - Bounds.Centre;
        float ahead = Vector3.Dot(fromCentre, Facing) + Vector3.Dot(Bounds.Size, Vector3.Abs(Facing)) / 2f;
        return Spread == 0f ? ahead < 0f : ahead + Spread * (fromCentre.Length() + Bounds.Size.Length() / 2f) < 0f;
    }

    /// <summary>True when a light shining from <paramref name="toLight"/>, from far off, reaches only the backs of its triangles.</summary>
    public bool FacesAwayFromLight(Vector3 toLight) => Vector3.Dot(Facing, toLight) + Spread < 0f;

    /// <summary>The same triangles, sorted into patches by their facing and by the cube of a grid that their middle is in.</summary>
    /// <param name="isSpent">
    /// True when <paramref name="mesh"/> is not used again, so that the result may take its vertices and put them in order where
    /// they lie, which leaves <paramref name="mesh"/> itself unfit to draw.
    /// </param>
    public static Mesh Divide(Mesh mesh, float cell, bool isSpent = false)
    {
        Dictionary<(Vector3 Cell, Vector3 Facing), int> numbers = [];
        List<MeshPatch> patches = [];
        int[] patchOf = new int[mesh.TriangleCount];
        for (int triangle = 0; triangle < patchOf.Length; triangle++)
        {
            Vector3 a = Corner(triangle, 0), b = Corner(triangle, 1), c = Corner(triangle, 2), facing = AxisAlong(Vector3.Cross(b - a, c - a));
            var key = (Vector3.Round((a + b + c) / (3f * cell)), facing);
            if (!numbers.TryGetValue(key, out int number))
            {
                numbers[key] = number = patches.Count;
                patches.Add(new MeshPatch(0, 0, Box.Empty, facing));
            }
            MeshPatch patch = patches[patchOf[triangle] = number];
            patches[number] = patch with { IndexCount = patch.IndexCount + 3, Bounds = patch.Bounds.Including(a).Including(b).Including(c) };
        }

        int[] next = new int[patches.Count], indices = new int[mesh.Indices.Length];
        for (int i = 1; i < patches.Count; i++)
            patches[i] = patches[i] with { FirstIndex = next[i] = next[i - 1] + patches[i - 1].IndexCount };
        for (int i = 0; i < indices.Length; i++)
            indices[next[patchOf[i / 3]]++] = mesh.Indices[i];
        Vertex[] vertices = InOrderOfUse(mesh.Vertices, indices, inPlace: isSpent);
        List<MeshPatch> slants = [];
        for (int i = 0; i < patches.Count; i++)
        {
            if (patches[i].Facing == Vector3.Zero)
                patches[i] = Slanted(patches[i], vertices, indices, slants);
        }
        return new Mesh(vertices, indices) { Patches = [.. patches], Slants = [.. slants] };

        Vector3 Corner(int triangle, int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;
    }

    /// <summary>
    /// Cuts a patch that faces along no axis into runs of the triangles that follow one another in it and whose normals lie in
    /// one cone, each facing along the middle of its normals, and gives the patch where they are in <paramref name="slants"/>.
    /// </summary>
    private static MeshPatch Slanted(MeshPatch patch, Vertex[] vertices, int[] indices, List<MeshPatch> slants)
    {
        int first = slants.Count;
        Vector3 cone = default;
        MeshPatch run = default;
        List<Vector3> normals = [];
        for (int i = patch.FirstIndex; i < patch.FirstIndex + patch.IndexCount; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position, c = vertices[indices[i + 2]].Position;
            Vector3 normal = Vector3.Cross(b - a, c - a).Unit, its = Vector3.Round(normal * Cones);
            if (i == patch.FirstIndex || its != cone)
            {
                Close();
                (cone, run) = (its, new MeshPatch(i, 0, Box.Empty, Vector3.Zero));
            }
            normals.Add(normal);
            run = run with { IndexCount = run.IndexCount + 3, Bounds = run.Bounds.Including(a).Including(b).Including(c) };
        }
        Close();
        return slants.Count - first > 1 || slants[first].Facing != Vector3.Zero ? patch with { Slants = first..slants.Count } : Undo();

        void Close()
        {
            if (normals.Count == 0)
                return;
            Vector3 facing = cone == Vector3.Zero ? Vector3.Zero : normals.Aggregate(Vector3.Zero, (sum, normal) => sum + normal).Unit;
            float spread = facing == Vector3.Zero ? 0f : normals.Max(normal => Vector3.Distance(normal, facing));
            slants.Add(run with { Facing = facing, Spread = spread });
            normals.Clear();
        }

        MeshPatch Undo()
        {
            slants.RemoveRange(first, slants.Count - first);
            return patch;
        }
    }

    /// <summary>
    /// Renumbers the vertices in the order that the indices first use them, and changes the indices to match. Each patch then
    /// uses a short run of vertices, which the vertex stage works through sooner than vertices spread over the whole mesh.
    /// </summary>
    /// <param name="keepsUnused">Keeps those that no triangle uses, at the end, so that the bounds stay the same.</param>
    /// <param name="inPlace">
    /// Puts them in order where they lie whenever all are kept, as when the mesh that they come from is not used again. A city
    /// block's meshes are large, and the copies that they would leave lie among the large arrays that are kept, holding memory.
    /// </param>
    internal static Vertex[] InOrderOfUse(Vertex[] vertices, int[] indices, bool keepsUnused = false, bool inPlace = false)
    {
        int[] renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        int used = 0;
        for (int i = 0; i < indices.Length; i++)
        {
            ref int number = ref renumbered[indices[i]];
            if (number < 0)
                number = used++;
            indices[i] = number;
        }
        int kept = used;
        for (int i = 0; keepsUnused && i < vertices.Length; i++)
        {
            if (renumbered[i] < 0)
                renumbered[i] = kept++;
        }

        if (inPlace && kept == vertices.Length)
        {
            // Each swap puts one vertex where it belongs, taking the one that was there on round its cycle.
            for (int i = 0; i < vertices.Length; i++)
            {
                while (renumbered[i] != i)
                {
                    int there = renumbered[i];
                    (vertices[i], vertices[there]) = (vertices[there], vertices[i]);
                    (renumbered[i], renumbered[there]) = (renumbered[there], there);
                }
            }
            return vertices;
        }
        var ordered = new Vertex[kept];
        for (int i = 0; i < vertices.Length; i++)
        {
            if (renumbered[i] >= 0)
                ordered[renumbered[i]] = vertices[i];
        }
        return ordered;
    }

    private static Vector3 AxisAlong(Vector3 direction)
    {
        Vector3 unit = direction.Unit, axis = Vector3.Round(unit);
        return axis.LengthSquared() == 1f && Vector3.Dot(unit, axis) > SquareEnough ? axis : Vector3.Zero;
    }
}
