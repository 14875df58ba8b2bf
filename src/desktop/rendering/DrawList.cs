using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>What one pass draws, in the order to draw it: solids near to far in batches, then the see-through far to near.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<(Mesh, Material), Batch> shared = new(new SameReferences());
    private readonly List<Batch> pool = [];
    private int used;

    public List<Batch> Solid { get; } = [];

    public List<Batch> SeeThrough { get; } = [];

    /// <summary>The instances of all batches, each batch's lying together.</summary>
    public List<Instance> Instances { get; } = [];

    public void Clear()
    {
        // Or a spare batch would keep its whole scene from being collected.
        foreach (Batch batch in CollectionsMarshal.AsSpan(pool)[..used])
            batch.Source = null!;
        shared.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        Instances.Clear();
        used = 0;
    }

    /// <summary>Adds a view with the mesh to draw for it, or a sketch with none.</summary>
    public Batch Add(Drawable drawable, Mesh? mesh, float distance)
    {
        Material material = drawable.Material;
        bool isSolid = material.Blending is Blending.Opaque or Blending.Cutout;
        bool isPlaced = mesh is not null && drawable is not SkinnedView;
        bool isShared = isSolid && isPlaced && mesh!.Patches.Length == 0;
        Batch? batch = null;
        if (!isShared || !shared.TryGetValue((mesh!, material), out batch))
        {
            batch = Take();
            (batch.Source, batch.Mesh, batch.Distance) = (drawable, mesh, distance);
            (isSolid ? Solid : SeeThrough).Add(batch);
            if (isShared)
                shared[(mesh!, material)] = batch;
        }
        batch.Distance = MathF.Min(batch.Distance, distance);
        batch.Copies.Add(new Instance(
            isPlaced ? drawable.Owner.Matrix : Matrix4x4.Identity, material.Tint * drawable.Tint, (drawable as MeshView)?.Flash ?? default));
        return batch;
    }

    public void Finish()
    {
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => a.Distance == b.Distance ? a.Order - b.Order : b.Distance.CompareTo(a.Distance));
        foreach (Batch batch in CollectionsMarshal.AsSpan(pool)[..used])
        {
            batch.FirstInstance = Instances.Count;
            Instances.AddRange(batch.Copies);
        }
    }

    /// <summary>Takes back a batch that was just added, and has turned out to hold nothing that can be seen.</summary>
    public void DropLastSolid()
    {
        Solid.RemoveAt(Solid.Count - 1);
        pool[--used].Source = null!;
    }

    private Batch Take()
    {
        if (used == pool.Count)
            pool.Add(new Batch { Order = used });
        pool[used].Copies.Clear();
        pool[used].Parts.Clear();
        return pool[used++];
    }

    /// <summary>One draw call.</summary>
    internal sealed class Batch
    {
        public Drawable Source { get; set; } = null!;

        public Mesh? Mesh { get; set; }

        public float Distance { get; set; }

        public int Order { get; init; }

        public int FirstInstance { get; set; }

        public List<Instance> Copies { get; } = [];

        /// <summary>When empty, the whole mesh is drawn.</summary>
        public PatchRuns Parts { get; } = new();
    }

    private sealed class SameReferences : IEqualityComparer<(Mesh Mesh, Material Material)>
    {
        public bool Equals((Mesh Mesh, Material Material) a, (Mesh Mesh, Material Material) b) =>
            a.Mesh == b.Mesh && ReferenceEquals(a.Material, b.Material);

        public int GetHashCode((Mesh Mesh, Material Material) key) => key.Mesh.GetHashCode();
    }
}
