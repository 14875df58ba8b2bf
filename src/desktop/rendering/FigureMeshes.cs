using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The meshes of a figure's parts joined into one, kept while they are drawn and made again when a part changes.</summary>
internal sealed class FigureMeshes
{
    // Every list that is cleared sweeps, and a frame clears a few.
    private const int ClearsBetweenSweeps = 3600;

    // By the first part, as a figure's parts come in the same order from frame to frame; figures that share a first part
    // but wear other pieces each keep their own, or they would be joined afresh every frame in turn.
    private readonly Dictionary<Mesh, List<Entry>> joined = new(ReferenceEqualityComparer.Instance);
    private int clears;

    /// <summary>One for all lists, so that each draws the same mesh for the same parts.</summary>
    public static FigureMeshes Shared { get; } = new();

    public Mesh Of(List<Mesh> parts)
    {
        if (!joined.TryGetValue(parts[0], out List<Entry>? entries))
            joined[parts[0]] = entries = [];
        ReadOnlySpan<Mesh> wanted = CollectionsMarshal.AsSpan(parts);
        int index = -1;
        Entry? entry = null;
        for (int i = 0; i < entries.Count && entry is null; i++)
        {
            if (entries[i].Holds(wanted, out bool isCurrent))
                (index, entry) = (i, isCurrent ? entries[i] : null);
        }
        if (entry is null)
        {
            // The same parts after one has changed are joined again in the old join's place.
            entry = new Entry([.. parts]);
            if (index < 0)
                entries.Add(entry);
            else
                entries[index] = entry;
        }
        entry.WasUsed = true;
        return entry.Mesh;
    }

    public void Sweep()
    {
        if (++clears % ClearsBetweenSweeps != 0)
            return;
        foreach (var (first, entries) in joined)
        {
            entries.RemoveAll(static entry => !entry.WasUsed);
            if (entries.Count == 0)
                joined.Remove(first);
            foreach (Entry entry in entries)
                entry.WasUsed = false;
        }
    }

    private sealed class Entry(Mesh[] parts)
    {
        private readonly int[] revisions = [.. parts.Select(part => part.Revision)];

        public Mesh Mesh { get; } = Join(parts);

        public bool WasUsed { get; set; }

        /// <summary>Whether it joins just these parts, and whether none of them has changed since.</summary>
        public bool Holds(ReadOnlySpan<Mesh> wanted, out bool isCurrent)
        {
            isCurrent = wanted.Length == parts.Length;
            if (!isCurrent)
                return false;
            for (int i = 0; i < parts.Length; i++)
            {
                if (wanted[i] != parts[i])
                    return isCurrent = false;
                isCurrent &= parts[i].Revision == revisions[i];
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
