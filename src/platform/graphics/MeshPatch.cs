namespace Morvane.Platform;

/// <summary>A run of a mesh's indices whose triangles lie together and face the same way, so that all can be left out at once.</summary>
/// <param name="FirstIndex">Where the run starts.</param>
/// <param name="IndexCount">Three to a triangle.</param>
/// <param name="Bounds">Of its triangles.</param>
/// <param name="Facing">The axis that all of them face along, or zero.</param>
public readonly record struct MeshPatch(int FirstIndex, int IndexCount, Box Bounds, Vector3 Facing)
{
    private const float SquareEnough = 0.99999f;

    /// <summary>True when an eye sees only the backs of its triangles.</summary>
    public bool FacesAwayFrom(Vector3 eye) =>
        Vector3.Dot(eye - Bounds.Centre, Facing) + Vector3.Dot(Bounds.Size, Vector3.Abs(Facing)) / 2f < 0f;

    /// <summary>True when a light shining from <paramref name="toLight"/>, from far off, reaches only the backs of its triangles.</summary>
    public bool FacesAwayFromLight(Vector3 toLight) => Vector3.Dot(Facing, toLight) < 0f;

    /// <summary>The same triangles, sorted into patches by their facing and by the cube of a grid that their middle is in.</summary>
    public static Mesh Divide(Mesh mesh, float cell)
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
        return new Mesh(InOrderOfUse(mesh.Vertices, indices), indices) { Patches = [.. patches] };

        Vector3 Corner(int triangle, int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;
    }

    /// <summary>
    /// Renumbers the vertices in the order that the indices first use them, and changes the indices to match. Each patch then
    /// uses a short run of vertices, which the vertex stage works through sooner than vertices spread over the whole mesh.
    /// </summary>
    private static Vertex[] InOrderOfUse(Vertex[] vertices, int[] indices)
    {
        int[] renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        var used = new List<Vertex>(vertices.Length);
        for (int i = 0; i < indices.Length; i++)
        {
            ref int number = ref renumbered[indices[i]];
            if (number < 0)
            {
                number = used.Count;
                used.Add(vertices[indices[i]]);
            }
            indices[i] = number;
        }
        return [.. used];
    }

    private static Vector3 AxisAlong(Vector3 direction)
    {
        Vector3 unit = direction.Unit, axis = Vector3.Round(unit);
        return axis.LengthSquared() == 1f && Vector3.Dot(unit, axis) > SquareEnough ? axis : Vector3.Zero;
    }
}
