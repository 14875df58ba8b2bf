using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The patches of one mesh that can be seen, from near to far, as a call that draws several runs of indices wants them.</summary>
internal sealed class PatchRuns
{
    private readonly List<float> distances = [];
    private readonly List<int> order = [];
    private readonly List<(int First, int Count)> patches = [];
    private readonly List<MeshPatch> runs = [];
    private readonly List<uint> counts = [];
    private readonly List<nint> offsets = [];

    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(counts);

    /// <summary>In bytes.</summary>
    public ReadOnlySpan<nint> Offsets => CollectionsMarshal.AsSpan(offsets);

    public int Triangles { get; private set; }

    public bool IsEmpty => runs.Count == 0;

    public void Clear()
    {
        distances.Clear();
        order.Clear();
        patches.Clear();
        runs.Clear();
    }

    public void Add(in MeshPatch patch, float distance)
    {
        Begin(distance);
        Take(patch);
    }

    /// <summary>Begins a patch whose runs, given by <see cref="Take"/>, are drawn at its place among the others, in their order.</summary>
    /// <remarks>A patch is sorted in even when none of its runs is taken, so that the rest come in the same order either way.</remarks>
    public void Begin(float distance)
    {
        distances.Add(distance);
        order.Add(patches.Count);
        patches.Add((runs.Count, 0));
    }

    public void Take(in MeshPatch run)
    {
        runs.Add(run);
        patches[^1] = (patches[^1].First, patches[^1].Count + 1);
    }

    public void Finish()
    {
        CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(order));
        counts.Clear();
        offsets.Clear();
        Triangles = 0;
        int end = -1;
        foreach (int patch in order)
        {
            var (first, count) = patches[patch];
            foreach (MeshPatch run in CollectionsMarshal.AsSpan(runs).Slice(first, count))
            {
                // Runs that follow one another in the mesh are drawn as one.
                if (run.FirstIndex == end)
                    counts[^1] += (uint)run.IndexCount;
                else
                {
                    counts.Add((uint)run.IndexCount);
                    offsets.Add(run.FirstIndex * sizeof(int));
                }
                end = run.FirstIndex + run.IndexCount;
                Triangles += run.IndexCount / 3;
            }
        }
    }
}
