using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The meshes of a figure's parts joined into one, kept while they are drawn and made again when a part changes.</summary>
internal sealed class FigureMeshes
{
    // Every list that is cleared sweeps, and a frame clears a few.
    private const int ClearsBetweenSweeps = 3600;

    // By the first part, as a figure's parts come in the same order from frame to frame.
    private readonly Dictionary<Mesh, Entry> joined = new(ReferenceEqualityComparer.Instance);
    private int clears;

    /// <summary>One for all lists, so that each draws the same mesh for the same parts.</summary>
    public static FigureMeshes Shared { get; } = new();

    public Mesh Of(List<Mesh> parts)
    {
        if (!joined.TryGetValue(parts[0], out Entry? entry) || !entry.Holds(CollectionsMarshal.AsSpan(parts)))
            joined[parts[0]] = entry = new Entry([.. parts]);
        entry.WasUsed = true;
        return entry.Mesh;
    }

    public void Sweep()
    {
        if (++clears % ClearsBetweenSweeps != 0)
            return;
        foreach (var (first, entry) in joined)
        {
            if (!entry.WasUsed)
                joined.Remove(first);
            entry.WasUsed = false;
        }
    }

    private sealed class Entry(Mesh[] parts)
    {
        private readonly int[] revisions = [.. parts.Select(part => part.Revision)];

        public Mesh Mesh { get; } = Join(parts);

        public bool WasUsed { get; set; }

        public bool Holds(ReadOnlySpan<Mesh> wanted)
        {
            if (wanted.Length != parts.Length)
                return false;
            for (int i = 0; i < parts.Length; i++)
            {
                if (wanted[i] != parts[i] || parts[i].Revision != revisions[i])
                    return false;
            }
            return true;
        }

        private static Mesh Join(Mesh[] parts)
        {
            var vertices = new Vertex[parts.Sum(part => part.Vertices.Length)];
            var skin = new SkinWeights[vertices.Length];
            var indices = new int[parts.Sum(part => part.Indices.Length)];
            int firstVertex = 0, firstIndex = 0;
            foreach (Mesh part in parts)
            {
                part.Vertices.CopyTo(vertices, firstVertex);
                part.Skin!.CopyTo(skin, firstVertex);
                for (int i = 0; i < part.Indices.Length; i++)
                    indices[firstIndex + i] = part.Indices[i] + firstVertex;
                (firstVertex, firstIndex) = (firstVertex + part.Vertices.Length, firstIndex + part.Indices.Length);
            }
            return new Mesh(vertices, indices, skin);
        }
    }
}
