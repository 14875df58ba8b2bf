using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>What one pass draws, in the order to draw it: solids near to far in batches, then the see-through far to near.</summary>
/// <param name="isForTheEye">
/// Whether it draws what the camera sees, and so may leave out what faces away from it; a shadow's list draws every side.
/// </param>
internal sealed class DrawList(bool isForTheEye = false)
{
    // A copy of a model with so many triangles is drawn by a call of its own, which costs less than the triangles that it can
    // then leave out by their facing, about half of them.
    private const int DrawnAloneFrom = 400;

    // Each run of indices that a draw is cut into costs the driver about as much as this many triangles that it throws away.
    private const int TrianglesWorthARun = 4;

    private readonly Dictionary<(Mesh, Material), Batch> shared = new(new SameReferences());
    private readonly Dictionary<Figure, Batch> figures = [];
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
        figures.Clear();
        FigureMeshes.Shared.Sweep();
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
        bool isShared = isSolid && isPlaced && mesh!.Patches.Length == 0 && !(isForTheEye && mesh.Facings.Length > 0 && mesh.TriangleCount >= DrawnAloneFrom);
        Colour tint = material.Tint * drawable.Tint, flash = (drawable as MeshView)?.Flash ?? default;
        Batch? batch = null;

        // The parts of a figure that look alike are drawn as one mesh, on the bones that they share.
        Figure figure = default;
        if (isSolid && drawable is SkinnedView skinned && mesh?.Skin is not null)
        {
            figure = new Figure(skinned.Bones, skinned.MeshToBone, material, tint, flash);
            if (figures.TryGetValue(figure, out batch))
            {
                batch.Distance = MathF.Min(batch.Distance, distance);
                batch.Figure.Add(mesh);
                return batch;
            }
        }
        if (!isShared || !shared.TryGetValue((mesh!, material), out batch))
        {
            batch = Take();
            (batch.Source, batch.Mesh, batch.Distance) = (drawable, mesh, distance);
            (isSolid ? Solid : SeeThrough).Add(batch);
            if (isShared)
                shared[(mesh!, material)] = batch;
            if (figure.Bones is not null)
            {
                figures[figure] = batch;
                batch.Figure.Add(mesh!);
            }
        }
        batch.Distance = MathF.Min(batch.Distance, distance);
        batch.Copies.Add(new Instance(isPlaced ? drawable.Owner.Matrix : Matrix4x4.Identity, tint, flash));
        return batch;
    }

    public void Finish()
    {
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => a.Distance == b.Distance ? a.Order - b.Order : b.Distance.CompareTo(a.Distance));
        foreach (Batch batch in CollectionsMarshal.AsSpan(pool)[..used])
        {
            if (batch.Figure.Count > 1)
                batch.Mesh = FigureMeshes.Shared.Of(batch.Figure);
            batch.FirstInstance = Instances.Count;
            Instances.AddRange(batch.Copies);
        }
    }

    /// <summary>
    /// Draws only the runs of a model drawn alone that may face the eye, where that leaves out enough to pay for the runs, and
    /// leaves out one that faces away from it altogether. Called once all is added, before <see cref="Finish"/>.
    /// </summary>
    public void LeaveOutFacingAway(Vector3 eye)
    {
        if (!isForTheEye)
            return;
        List<Batch> solid = Solid;
        int kept = 0;
        for (int i = 0; i < solid.Count; i++)
        {
            if (MayFace(solid[i], eye))
                solid[kept++] = solid[i];
        }
        solid.RemoveRange(kept, solid.Count - kept);
    }

    /// <summary>Takes for a batch of one copy the runs of its mesh that may face the eye. False if none may.</summary>
    private static bool MayFace(Batch batch, Vector3 eye)
    {
        if (batch is not { Mesh.Facings.Length: > 0, Copies.Count: 1, Parts.IsEmpty: true, Source: MeshView and not SkinnedView }
            || batch.Source.Material.IsDoubleSided)
            return true;

        // A reflected copy shows the other sides, which the facings do not tell of.
        Matrix4x4 place = batch.Source.Owner.Matrix;
        if (place.GetDeterminant() <= 0f || !Matrix4x4.Invert(place, out Matrix4x4 toMesh))
            return true;
        Vector3 seenFrom = Vector3.Transform(eye, toMesh);
        Mesh mesh = batch.Mesh!;
        PatchRuns parts = batch.Parts;
        parts.Begin(0f);
        foreach (ref readonly MeshPatch run in mesh.Facings.AsSpan())
        {
            if (!run.FacesAwayFrom(seenFrom))
                parts.Take(run);
        }
        parts.Finish();
        if (parts.IsEmpty)
            return false;
        if (mesh.TriangleCount - parts.Triangles < TrianglesWorthARun * parts.Counts.Length)
            parts.Clear();
        return true;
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
        pool[used].Figure.Clear();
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

        /// <summary>The meshes of a figure's parts, drawn as one.</summary>
        public List<Mesh> Figure { get; } = [];
    }

    /// <summary>What the parts of a figure must share to be drawn together.</summary>
    private readonly record struct Figure(SceneObject[] Bones, Matrix4x4[] MeshToBone, Material Material, Colour Tint, Colour Flash)
    {
        public bool Equals(Figure other) =>
            ReferenceEquals(Bones, other.Bones) && ReferenceEquals(MeshToBone, other.MeshToBone)
            && ReferenceEquals(Material, other.Material) && Tint == other.Tint && Flash == other.Flash;

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Bones);
    }

    private sealed class SameReferences : IEqualityComparer<(Mesh Mesh, Material Material)>
    {
        public bool Equals((Mesh Mesh, Material Material) a, (Mesh Mesh, Material Material) b) =>
            a.Mesh == b.Mesh && ReferenceEquals(a.Material, b.Material);

        public int GetHashCode((Mesh Mesh, Material Material) key) => key.Mesh.GetHashCode();
    }
}
