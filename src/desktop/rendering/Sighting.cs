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

    private readonly SightLines sightLines = new();
    private readonly SunShade sunShade = new();
    private readonly Scenery scenery = new();
    private readonly List<Candidate> candidates = [];
    private Frustum view;
    private Vector3 eye;

    public DrawList Seen { get; } = new(isForTheEye: true);

    public List<Caster> FixedCasters { get; } = [];

    public List<Caster> MovingCasters { get; } = [];

    /// <summary>Changes whenever one of <see cref="FixedCasters"/> comes, goes or is moved, or the camera sees other layers.</summary>
    public long FixedSignature { get; private set; }

    /// <summary>
    /// Finds what may cast a shadow into the view, and the things near and large enough to be drawn, but leaves
    /// <see cref="Seen"/> to <see cref="GatherSeen"/>, which can then run while the shadows are being drawn.
    /// </summary>
    public void Gather(Camera camera, in Frustum frustum)
    {
        (view, eye) = (frustum, camera.Owner.Position);
        Seen.Clear();
        FixedCasters.Clear();
        MovingCasters.Clear();
        candidates.Clear();
        float viewHeight = camera.HeightAt(1f);
        sightLines.Survey(eye, camera.FlatHeight is null ? camera.Sees : default);
        sunShade.Survey(eye, Atmosphere.Current.ToSun, camera.Sees);
        if (scenery.Revision != FixedScenery.Revision)
            scenery.Refresh();
        FixedSignature = (FixedScenery.Arrangement << 32) | camera.Sees.Bits;
        // What the camera leaves out stands close by it, so only scenery as near as the farthest of it is looked for there.
        float leftOutWithin = -1f;
        foreach (Drawable drawable in camera.LeftOut)
            leftOutWithin = MathF.Max(leftOutWithin, drawable.Bounds.Nearest(eye).DistanceTo(eye) + LeftOutSlack);
        foreach (ref readonly Scenery.Entry entry in scenery.Entries)
        {
            if (!camera.Sees.Contains(entry.Layer))
                continue;

            // Scenery that fades for a moment keeps its shadow, which is costly to draw again.
            if (entry.CastsShadow)
                FixedCasters.Add(new Caster(entry.View, entry.Mesh));
            Box bounds = entry.Bounds;
            float distance = bounds.Nearest(eye).DistanceTo(eye);
            float share = entry.Size / (camera.FlatHeight ?? viewHeight * distance);
            if (distance <= entry.DrawDistance && share >= SmallestSeen && (distance > leftOutWithin || !camera.LeftOut.Contains(entry.View)))
                candidates.Add(new Candidate(entry.View, null, bounds, distance, entry.LeastDistance, entry.IsSolid, IsScenery: true, entry.InPatches));
        }
        foreach (Drawable drawable in Drawable.Unfixed)
        {
            if (!camera.Sees.Contains(drawable.Owner.Layer) || drawable is Sketch { IsEmpty: true })
                continue;
            var meshView = drawable as MeshView;
            bool isSolid = drawable.Material.Blending is Blending.Opaque or Blending.Cutout;
            if (meshView is { CastsShadow: true, IsFixed: true })
            {
                FixedCasters.Add(new Caster(meshView, meshView.Mesh));
                FixedSignature += RuntimeHelpers.GetHashCode(meshView) + (long)meshView.Owner.PoseRevision;
            }

            Box bounds = drawable.Bounds;
            float distance = bounds.Nearest(eye).DistanceTo(eye);
            float share = bounds.Size.Length() / (camera.FlatHeight ?? viewHeight * distance);
            if (distance > drawable.DrawDistance || share < SmallestSeen)
                continue;
            Mesh? mesh = meshView?.MeshAt(distance);
            if (!camera.LeftOut.Contains(drawable))
                candidates.Add(new Candidate(drawable, mesh, bounds, distance, drawable.LeastDistance, isSolid, IsScenery: false, InPatches: false));
            if (isSolid && meshView is { CastsShadow: true, IsFixed: false } && share > SmallestCaster && MaySee(ShadowOf(bounds))
                && !sunShade.Shades(bounds))
                MovingCasters.Add(new Caster(meshView, mesh!));
        }
    }

    /// <summary>Fills <see cref="Seen"/> with what the last <see cref="Gather"/> found that the camera can see.</summary>
    public void GatherSeen()
    {
        foreach (ref readonly Candidate candidate in CollectionsMarshal.AsSpan(candidates))
        {
            var (drawable, mesh, bounds, distance, leastDistance, isSolid, isScenery, inPatches) = candidate;
            if (!MaySee(bounds) || bounds.Centre.DistanceTo(eye) < leastDistance)
                continue;
            if (isScenery)
            {
                Add(drawable, ((MeshView)drawable).MeshAt(distance), isSolid ? Depth(bounds) : bounds.Centre.DistanceTo(eye), isSolid, inPatches);
                continue;
            }
            inPatches = mesh is { Patches.Length: > 0 } && !drawable.Material.IsDoubleSided && drawable.Owner.Matrix.IsIdentity;
            Add(drawable, mesh, isSolid ? Depth(bounds) : drawable.SortPoint.DistanceTo(eye), isSolid, inPatches);
        }

        // Or a thing gone from the scene would be kept until the next gathering.
        candidates.Clear();
        Seen.LeaveOutFacingAway(eye);
        Seen.Finish();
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

    /// <param name="inPatches">Whether the mesh stands untransformed and is one-sided, so that its patches can be left out by their facing.</param>
    private void Add(Drawable drawable, Mesh? mesh, float depth, bool isSolid, bool inPatches)
    {
        PatchRuns parts = Seen.Add(drawable, mesh, depth).Parts;
        if (mesh is not { Patches.Length: > 0 } || !isSolid || !inPatches)
            return;
        foreach (ref readonly MeshPatch patch in mesh.Patches.AsSpan())
        {
            if (patch.FacesAwayFrom(eye) || !MaySee(patch.Bounds))
                continue;
            float near = Depth(patch.Bounds);
            if (patch.Slants.End.Value == 0)
            {
                parts.Add(patch, near);
                continue;
            }
            parts.Begin(near);
            foreach (ref readonly MeshPatch slant in mesh.Slants.AsSpan(patch.Slants))
            {
                if (!slant.FacesAwayFrom(eye))
                    parts.Take(slant);
            }
        }
        parts.Finish();
        if (parts.IsEmpty)
            Seen.DropLastSolid();
    }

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
