using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The patches of one mesh that can be seen, from near to far, as a call that draws several runs of indices wants them.</summary>
internal sealed class PatchRuns
{
    private readonly List<float> distances = [];
    private readonly List<MeshPatch> patches = [];
    private readonly List<uint> counts = [];
    private readonly List<nint> offsets = [];

    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(counts);

    /// <summary>In bytes.</summary>
    public ReadOnlySpan<nint> Offsets => CollectionsMarshal.AsSpan(offsets);

    public int Triangles { get; private set; }

    public bool IsEmpty => patches.Count == 0;

    public void Clear()
    {
        distances.Clear();
        patches.Clear();
    }

    public void Add(in MeshPatch patch, float distance)
    {
        distances.Add(distance);
        patches.Add(patch);
    }

    public void Finish()
    {
        CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(patches));
        counts.Clear();
        offsets.Clear();
        Triangles = 0;
        foreach (MeshPatch patch in patches)
        {
            counts.Add((uint)patch.IndexCount);
            offsets.Add(patch.FirstIndex * sizeof(int));
            Triangles += patch.IndexCount / 3;
        }
    }
}
