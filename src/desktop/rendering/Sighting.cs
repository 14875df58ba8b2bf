using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>Sorts out what a camera can see, and what may cast a shadow into its view.</summary>
internal sealed class Sighting
{
    // Fractions of the view's height below which a thing is not worth drawing, or not worth a shadow. A shadow that goes at a few
    // pixels goes unseen; at a larger size it would be seen to vanish from under a bin or a passer-by.
    private const float SmallestSeen = 0.004f;
    private const float SmallestCaster = 0.006f;

    // How far below a thing, or below the origin if that is lower, its shadow is still looked for.
    private const float ShadowDrop = 2f;

    // Metres by which the copied bounds of fixed scenery may differ from its view's own, as they are reckoned apart.
    private const float LeftOutSlack = 0.01f;

    // Things looked at in one piece of the gathering: enough that handing the piece to another thread pays.
    private const int SceneryPiece = 512, MovingPiece = 128, CandidatePiece = 128;

    private readonly SightLines sightLines = new();
    private readonly SunShade sunShade = new();
    private readonly Scenery scenery = new();
    private readonly List<Candidate> candidates = [];
    private readonly Action<int> gatherPiece, seePiece;
    private Piece[] pieces = [];
    private int sceneryPieceCount, seeingPieces;
    private bool isSeeing, isSeeingBegun;
    private Camera? camera;
    private Frustum view;
    private Vector3 eye;
    private float viewHeight, leftOutWithin;

    public Sighting() => (gatherPiece, seePiece) = (GatherPiece, SeePiece);

    public DrawList Seen { get; } = new(isForTheEye: true);

    public List<Caster> FixedCasters { get; } = [];

    public List<Caster> MovingCasters { get; } = [];

    /// <summary>Changes whenever one of <see cref="FixedCasters"/> comes, goes or is moved, or the camera sees other layers.</summary>
    public long FixedSignature { get; private set; }

    /// <summary>
    /// Finds what may cast a shadow into the view, and the things near and large enough to be drawn, but leaves
    /// <see cref="Seen"/> to <see cref="GatherSeen"/>, which can then run while the shadows are being drawn.
    /// </summary>
    /// <remarks>
    /// The scenery and the moving things are looked at in pieces on several threads, each piece keeping what it finds apart,
    /// and the pieces' findings are then put together in their order, so that all comes in the order of one walk.
    /// </remarks>
    public void Gather(Camera camera, in Frustum frustum)
    {
        // A frame cut short may have left the last one's seeing under way.
        if (isSeeing)
            EndSeeing();
        isSeeingBegun = false;
        (view, eye, this.camera) = (frustum, camera.Owner.Position, camera);
        Seen.Clear();
        FixedCasters.Clear();
        MovingCasters.Clear();
        candidates.Clear();
        viewHeight = camera.HeightAt(1f);
        sightLines.Survey(eye, camera.FlatHeight is null ? camera.Sees : default);
        sunShade.Survey(eye, Atmosphere.Current.ToSun, camera.Sees);
        if (scenery.Revision != FixedScenery.Revision)
            scenery.Refresh();
        FixedSignature = (FixedScenery.Arrangement << 32) | camera.Sees.Bits;
        // What the camera leaves out stands close by it, so only scenery as near as the farthest of it is looked for there.
        leftOutWithin = -1f;
        foreach (Drawable drawable in camera.LeftOut)
            leftOutWithin = MathF.Max(leftOutWithin, drawable.Bounds.Nearest(eye).DistanceTo(eye) + LeftOutSlack);
        int sceneryPieces = PiecesOf(scenery.Entries.Length, SceneryPiece), movingPieces = PiecesOf(Drawable.Unfixed.Slots, MovingPiece);
        sceneryPieceCount = sceneryPieces;
        Piece[] found = PiecesFor(sceneryPieces + movingPieces);
        SharedWork.Shared.Run(sceneryPieces + movingPieces, gatherPiece);
        foreach (Piece piece in found.AsSpan(0, sceneryPieces + movingPieces))
        {
            FixedCasters.AddRange(piece.FixedCasters);
            MovingCasters.AddRange(piece.MovingCasters);
            candidates.AddRange(piece.Candidates);
            FixedSignature += piece.Signature;
            piece.Clear();
        }
        this.camera = null;
    }

    private void GatherPiece(int index)
    {
        Piece piece = pieces[index];
        piece.Clear();
        Camera camera = this.camera!;
        if (index < sceneryPieceCount)
        {
            ReadOnlySpan<Scenery.Entry> entries = scenery.Entries;
            foreach (ref readonly Scenery.Entry entry in entries[(index * SceneryPiece)..Math.Min((index + 1) * SceneryPiece, entries.Length)])
            {
                if (!camera.Sees.Contains(entry.Layer))
                    continue;

                // Scenery that fades for a moment keeps its shadow, which is costly to draw again.
                if (entry.CastsShadow)
                    piece.FixedCasters.Add(new Caster(entry.View, entry.Mesh));
                Box bounds = entry.Bounds;
                float distance = bounds.Nearest(eye).DistanceTo(eye);
                float share = entry.Size / (camera.FlatHeight ?? viewHeight * distance);
                if (distance <= entry.DrawDistance && share >= SmallestSeen && (distance > leftOutWithin || !camera.LeftOut.Contains(entry.View)))
                    piece.Candidates.Add(new Candidate(entry.View, null, bounds, distance, entry.LeastDistance, entry.IsSolid, IsScenery: true, entry.InPatches));
            }
            return;
        }
        Roster<Drawable> unfixed = Drawable.Unfixed;
        for (int slot = (index - sceneryPieceCount) * MovingPiece, end = Math.Min(slot + MovingPiece, unfixed.Slots); slot < end; slot++)
        {
            if (unfixed.InSlot(slot) is not { } drawable || !camera.Sees.Contains(drawable.Owner.Layer) || drawable is Sketch { IsEmpty: true })
                continue;
            var meshView = drawable as MeshView;
            bool isSolid = drawable.Material.Blending is Blending.Opaque or Blending.Cutout;
            if (meshView is { CastsShadow: true, IsFixed: true })
            {
                piece.FixedCasters.Add(new Caster(meshView, meshView.Mesh));
                piece.Signature += RuntimeHelpers.GetHashCode(meshView) + (long)meshView.Owner.PoseRevision;
            }

            Box bounds = drawable.Bounds;
            float distance = bounds.Nearest(eye).DistanceTo(eye);
            float share = bounds.Size.Length() / (camera.FlatHeight ?? viewHeight * distance);
            if (distance > drawable.DrawDistance || share < SmallestSeen)
                continue;
            Mesh? mesh = meshView?.MeshAt(distance);
            if (!camera.LeftOut.Contains(drawable))
                piece.Candidates.Add(new Candidate(drawable, mesh, bounds, distance, drawable.LeastDistance, isSolid, IsScenery: false, InPatches: false));
            if (isSolid && meshView is { CastsShadow: true, IsFixed: false } && share > SmallestCaster && MaySee(ShadowOf(bounds))
                && !sunShade.Shades(bounds))
                piece.MovingCasters.Add(new Caster(meshView, mesh!));
        }
    }

    /// <summary>Fills <see cref="Seen"/> with what the last <see cref="Gather"/> found that the camera can see.</summary>
    /// <remarks>
    /// Which candidates and which of their patches can be seen is found in pieces on several threads; only adding them to
    /// <see cref="Seen"/>, in the candidates' order, is left to this one.
    /// </remarks>
    public void GatherSeen()
    {
        if (!isSeeingBegun)
            BeginSeeing();
        if (isSeeing)
            EndSeeing();
        else
            SharedWork.Shared.Run(seeingPieces, seePiece);
        int count = seeingPieces;
        Piece[] found = pieces;
        for (int p = 0; p < count; p++)
        {
            Piece piece = found[p];
            ReadOnlySpan<Step> steps = CollectionsMarshal.AsSpan(piece.Steps);
            foreach (ref readonly Sight sight in CollectionsMarshal.AsSpan(piece.Sights))
            {
                ref readonly Candidate candidate = ref CollectionsMarshal.AsSpan(candidates)[sight.Candidate];
                PatchRuns parts = Seen.Add(candidate.Drawable, sight.Mesh, sight.Depth).Parts;
                if (sight.FirstStep < 0)
                    continue;
                foreach (ref readonly Step step in steps.Slice(sight.FirstStep, sight.StepCount))
                {
                    if (step.Kind == StepKind.Patch)
                        parts.Add(sight.Mesh!.Patches[step.Index], step.Near);
                    else if (step.Kind == StepKind.Begin)
                        parts.Begin(step.Near);
                    else
                        parts.Take(sight.Mesh!.Slants[step.Index]);
                }
                parts.Finish();
                if (parts.IsEmpty)
                    Seen.DropLastSolid();
            }
        }

        // Or a thing gone from the scene would be kept until the next gathering.
        candidates.Clear();
        foreach (Piece piece in found.AsSpan(0, count))
            piece.Clear();
        isSeeingBegun = false;
        Seen.LeaveOutFacingAway(eye);
        Seen.Finish();
    }

    /// <summary>
    /// Begins to find on other threads which of the candidates and their patches can be seen, so that the work goes on while
    /// this one draws the shadows, until <see cref="GatherSeen"/>.
    /// </summary>
    public void BeginSeeing()
    {
        seeingPieces = PiecesOf(candidates.Count, CandidatePiece);
        PiecesFor(seeingPieces);
        isSeeing = SharedWork.Shared.Begin(seeingPieces, seePiece);
        isSeeingBegun = true;
    }

    private void EndSeeing()
    {
        isSeeing = false;
        SharedWork.Shared.End();
    }

    private void SeePiece(int index)
    {
        Piece piece = pieces[index];
        piece.Clear();
        int first = index * CandidatePiece, end = Math.Min(first + CandidatePiece, candidates.Count);
        ReadOnlySpan<Candidate> all = CollectionsMarshal.AsSpan(candidates);
        for (int i = first; i < end; i++)
        {
            var (drawable, mesh, bounds, distance, leastDistance, isSolid, isScenery, inPatches) = all[i];
            if (!MaySee(bounds) || bounds.Centre.DistanceTo(eye) < leastDistance)
                continue;
            float depth;
            if (isScenery)
            {
                mesh = ((MeshView)drawable).MeshAt(distance);
                depth = isSolid ? Depth(bounds) : bounds.Centre.DistanceTo(eye);
            }
            else
            {
                inPatches = mesh is { Patches.Length: > 0 } && !drawable.Material.IsDoubleSided && drawable.Owner.Matrix.IsIdentity;
                depth = isSolid ? Depth(bounds) : drawable.SortPoint.DistanceTo(eye);
            }
            int firstStep = piece.Steps.Count;
            bool inRuns = mesh is { Patches.Length: > 0 } && isSolid && inPatches;
            if (inRuns)
                SeePatches(mesh!, piece.Steps);
            piece.Sights.Add(new Sight(i, mesh, depth, inRuns ? firstStep : -1, piece.Steps.Count - firstStep));
        }
    }

    /// <summary>Sets out how to take the patches of an untransformed mesh that may be seen, and their runs that may face the eye.</summary>
    private void SeePatches(Mesh mesh, List<Step> steps)
    {
        MeshPatch[] patches = mesh.Patches, slants = mesh.Slants;
        for (int p = 0; p < patches.Length; p++)
        {
            ref readonly MeshPatch patch = ref patches[p];
            if (patch.FacesAwayFrom(eye) || !MaySee(patch.Bounds))
                continue;
            float near = Depth(patch.Bounds);
            if (patch.Slants.End.Value == 0)
            {
                steps.Add(new Step(StepKind.Patch, p, near));
                continue;
            }
            steps.Add(new Step(StepKind.Begin, 0, near));
            var (offset, length) = patch.Slants.GetOffsetAndLength(slants.Length);
            for (int r = offset; r < offset + length; r++)
            {
                if (!slants[r].FacesAwayFrom(eye))
                    steps.Add(new Step(StepKind.Take, r, 0f));
            }
        }
    }
    private static int PiecesOf(int count, int size) => (count + size - 1) / size;

    private Piece[] PiecesFor(int count)
    {
        if (pieces.Length < count)
        {
            int had = pieces.Length;
            Array.Resize(ref pieces, count);
            for (int i = had; i < count; i++)
                pieces[i] = new Piece();
        }
        return pieces;
    }

    /// <summary>All the space that a thing's shadow passes through on its way to the ground.</summary>
    private static Box ShadowOf(in Box bounds)
    {
        Vector3 toSun = Atmosphere.Current.ToSun;
        float fall = bounds.Max.Y - MathF.Min(bounds.Min.Y, 0f) + ShadowDrop;
        Vector3 travel = -toSun * (fall / MathF.Max(toSun.Y, 0.1f));
        return bounds.Including(new Box(bounds.Min + travel, bounds.Max + travel));
    }

    private bool MaySee(in Box bounds) => view.MayHold(bounds) && !sightLines.Hides(bounds);

    /// <summary>The order of solids. A large thing counts as farther off, so that what stands before it or on it is drawn first.</summary>
    private float Depth(in Box bounds) => bounds.Nearest(eye).DistanceTo(eye) + bounds.Size.Length() / 4f;

    /// <summary>A thing near and large enough to be drawn, if it can be seen. Scenery finds its mesh and its patches once it is.</summary>
    private readonly record struct Candidate(
        Drawable Drawable,
        Mesh? Mesh,
        Box Bounds,
        float Distance,
        float LeastDistance,
        bool IsSolid,
        bool IsScenery,
        bool InPatches);

    /// <summary>A candidate that can be seen, with its mesh, its place in the order and the steps that take its patches, if any.</summary>
    private readonly record struct Sight(int Candidate, Mesh? Mesh, float Depth, int FirstStep, int StepCount);

    private enum StepKind : byte
    {
        /// <summary>Takes a patch that faces along an axis, whole.</summary>
        Patch,

        /// <summary>Begins a patch whose runs of one facing follow.</summary>
        Begin,

        /// <summary>Takes one of the mesh's runs of one facing.</summary>
        Take,
    }

    /// <param name="Index">Of the patch, or of the run, in the mesh.</param>
    private readonly record struct Step(StepKind Kind, int Index, float Near);

    /// <summary>What one piece of the gathering finds, kept apart from the others' until all are done.</summary>
    private sealed class Piece
    {
        public List<Candidate> Candidates { get; } = [];

        public List<Caster> FixedCasters { get; } = [];

        public List<Caster> MovingCasters { get; } = [];

        public long Signature { get; set; }

        public List<Sight> Sights { get; } = [];

        public List<Step> Steps { get; } = [];

        // Or things gone from the scene would be kept from being collected.
        public void Clear()
        {
            Candidates.Clear();
            FixedCasters.Clear();
            MovingCasters.Clear();
            Signature = 0;
            Sights.Clear();
            Steps.Clear();
        }
    }

    /// <summary>
    /// A flat copy of what the gathering reads of each view of fixed scenery, which it walks without reaching into the views
    /// and their objects, scattered as they are over memory, until one turns out to be in sight.
    /// </summary>
    private sealed class Scenery
    {
        private Entry[] entries = [];
        private int count;

        public long Revision { get; private set; } = -1;

        public ReadOnlySpan<Entry> Entries => entries.AsSpan(0, count);

        public void Refresh()
        {
            Revision = FixedScenery.Revision;
            count = 0;
            foreach (MeshView meshView in FixedScenery.Views)
            {
                if (count == entries.Length)
                    Array.Resize(ref entries, Math.Max(256, 2 * count));
                Box bounds = meshView.Bounds;
                Material material = meshView.Material;
                entries[count++] = new Entry(
                    meshView,
                    meshView.Mesh,
                    bounds,
                    bounds.Size.Length(),
                    meshView.DrawDistance,
                    meshView.LeastDistance,
                    meshView.Owner.Layer,
                    meshView.CastsShadow,
                    material.Blending is Blending.Opaque or Blending.Cutout,
                    !material.IsDoubleSided && meshView.Owner.Matrix.IsIdentity);
            }

            // Or views of scenery that has since gone would be kept from being collected.
            Array.Clear(entries, count, entries.Length - count);
        }

        public readonly record struct Entry(
            MeshView View,
            Mesh Mesh,
            Box Bounds,
            float Size,
            float DrawDistance,
            float LeastDistance,
            int Layer,
            bool CastsShadow,
            bool IsSolid,
            bool InPatches);
    }
}
