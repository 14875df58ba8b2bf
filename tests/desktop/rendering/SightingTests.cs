/*
 * Walks the player along a street and compares, frame by frame, what Sighting gathers with what
 * EveryViewWalk finds by testing each running drawable afresh. Both get the same camera and
 * frustum within one callback, so a difference comes from the gathering itself. The test also
 * hides, shows and moves one fixed view, expecting FixedSignature to change each time but to hold
 * while only the player moves.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Morvane.Desktop;
using Morvane.Playtest;

namespace Morvane.Tests;

public sealed class SightingTests : GameTest
{
    private const float Aspect = 16f / 9f;

    [Fact]
    public void GathersWhatAWalkOfEverySceneryViewWouldAlongTheBusyStreetAsSceneryIsHiddenAndMoved()
    {
        const float ToPavement = StreetSizes.CrossingReach - StreetSizes.LaneOffset;
        Vector3 start = CityPlan.Standard.Places.MainStreet.From + new Vector3(ToPavement, StreetSizes.Kerb, 1.25f * StreetSizes.Pitch);
        Player.EnterCity(startingPlace: new Pose(start));
        Player.Wait(4f);
        var (sighting, walk, frames) = (new Sighting(), new EveryViewWalk(), 0);
        // Set up before the first wait, so that the waits and walks below are what run the
        // comparisons.
        Player.Always(() =>
        {
            Camera camera = Camera.Main!;
            var frustum = new Frustum(camera.WorldToClip(Aspect));
            walk.Gather(camera, frustum);
            sighting.Gather(camera, frustum);
            sighting.GatherSeen();
            Assert.Equal(Describe(walk.Seen), Describe(sighting.Seen));
            // Casters are compared in order, unlike the draw lists, which Describe sorts.
            Assert.Equal(walk.FixedCasters, sighting.FixedCasters);
            Assert.Equal(walk.MovingCasters, sighting.MovingCasters);
            frames++;
        });
        Player.WaitFrames();
        long before = sighting.FixedSignature;
        Player.WalkTo(start + Vector3.Forward * StreetSizes.Pitch, within: 2f, sprints: true);
        Assert.Equal(before, sighting.FixedSignature);


        // A fixture in sight goes, comes back and is moved.
        MeshView near = sighting.Seen.Solid.Select(batch => batch.Source).OfType<MeshView>()
            .Where(view => view.IsFixed && view.Bounds.Size.Length() < 8f).MinBy(view => view.Bounds.Centre.DistanceTo(Camera.Main!.Owner.Position))!;
        near.Enabled = false;
        Player.WaitFrames();
        // Arguments are evaluated from left to right, so the old signature is compared with the
        // new one, which is then kept for the next step.
        Assert.NotEqual(before, before = sighting.FixedSignature);
        near.Enabled = true;
        Player.WaitFrames();
        Assert.NotEqual(before, before = sighting.FixedSignature);
        near.Owner.Position += Vector3.Right * 0.5f;
        Player.WaitFrames();
        Assert.NotEqual(before, sighting.FixedSignature);
        Player.WalkTo(start + Vector3.Forward * 2.5f * StreetSizes.Pitch, within: 2f, sprints: true);
        // Keeps the test from passing on a walk too short to have compared much.
        Assert.True(frames > 300, $"only {frames} frames were compared");
    }

    // Patches and instances as they would be drawn; batches with the same distance may be sorted either way.
    private static List<string> Describe(DrawList list)
    {
        // Keyed by reference, so two meshes with equal contents stay distinct. The number is the
        // object's identity hash, which is the same in both calls of Describe, so their texts can
        // be compared.
        var ids = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        int Id(object? thing) => thing is null ? -1 : ids.TryGetValue(thing, out int id) ? id : ids[thing] = RuntimeHelpers.GetHashCode(thing);
        string Of(DrawList.Batch batch, string kind) =>
            $"{kind} {Id(batch.Source)} {Id(batch.Mesh)} {batch.Distance} [{(batch.Parts.IsEmpty ? "" : string.Join(',', batch.Parts.Offsets.ToArray()))}]"
            + $" {Convert.ToHexString(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(batch.Copies)))}";
        return [.. list.Solid.Select(batch => Of(batch, "solid")).Order(), .. list.SeeThrough.Select(batch => Of(batch, "see-through")).Order()];
    }

    /// <summary>Looks at every view in turn, reaching into each, as the gathering did before it kept a copy of the scenery.</summary>
    internal sealed class EveryViewWalk
    {
        private const float SmallestSeen = 0.004f, SmallestCaster = 0.006f, ShadowDrop = 2f;
        private readonly SightLines sightLines = new();
        private readonly SunShade sunShade = new();
        private Frustum view;
        private Vector3 eye;

        public DrawList Seen { get; } = new(isForTheEye: true);

        public List<Caster> FixedCasters { get; } = [];

        public List<Caster> MovingCasters { get; } = [];

        /// <summary>
        /// The surveys come before the loop because MaySee and the shade test rely on them, and the
        /// lists are cleared because they are reused from frame to frame.
        /// </summary>
        public void Gather(Camera camera, in Frustum frustum)
        {
            (view, eye) = (frustum, camera.Owner.Position);
            Seen.Clear();
            FixedCasters.Clear();
            MovingCasters.Clear();
            float viewHeight = camera.HeightAt(1f);
            sightLines.Survey(eye, camera.FlatHeight is null ? camera.Sees : default);
            sunShade.Survey(eye, Atmosphere.Current.ToSun, camera.Sees);
            foreach (Drawable drawable in Drawable.Running)
            {
                if (!camera.Sees.Contains(drawable.Owner.Layer) || drawable is Sketch { IsEmpty: true })
                    continue;
                var meshView = drawable as MeshView;
                bool isSolid = drawable.Material.Blending is Blending.Opaque or Blending.Cutout;
                // Taken before the distance, size and sight tests, and with the view's own mesh
                // rather than the one for its distance, so this list does not change as the eye
                // moves.
                if (meshView is { CastsShadow: true, IsFixed: true })
                    FixedCasters.Add(new Caster(meshView, meshView.Mesh));
                Box bounds = drawable.Bounds;
                float distance = bounds.Nearest(eye).DistanceTo(eye);
                // The share of the view's height that the box's diagonal fills. With a view 1 m
                // high at 1 m, a 0.5 m diagonal 200 m off gives 0.0025 and is skipped. An eye
                // inside the box divides by zero, giving infinity, which passes.
                float share = bounds.Size.Length() / (camera.FlatHeight ?? viewHeight * distance);
                if (distance > drawable.DrawDistance || share < SmallestSeen)
                    continue;
                Mesh? mesh = meshView?.MeshAt(distance);
                // LeastDistance is measured to the centre, not to the nearest point as above. It
                // and LeftOut stop only the drawing; the shadow below is still cast.
                if (MaySee(bounds) && bounds.Centre.DistanceTo(eye) >= drawable.LeastDistance && !camera.LeftOut.Contains(drawable))
                    Add(drawable, mesh, isSolid ? Depth(bounds) : drawable.SortPoint.DistanceTo(eye), isSolid);
                // Tests the box stretched along its shadow, so a thing out of view still casts
                // when its shadow may fall in view.
                if (isSolid && meshView is { CastsShadow: true, IsFixed: false } && share > SmallestCaster && MaySee(ShadowOf(bounds))
                    && !sunShade.Shades(bounds))
                    MovingCasters.Add(new Caster(meshView, mesh!));
            }
            Seen.LeaveOutFacingAway(eye);
            Seen.Finish();
        }

        private static Box ShadowOf(in Box bounds)
        {
            Vector3 toSun = Atmosphere.Current.ToSun;
            // A box from 0 to 2 m high falls 2 - 0 + 2 = 4 m; with the sun at 45 degrees its
            // shadow then travels 4 m sideways. The floor of 0.1 below keeps the travel finite
            // when the sun is at or under the horizon.
            float fall = bounds.Max.Y - MathF.Min(bounds.Min.Y, 0f) + ShadowDrop;
            Vector3 travel = -toSun * (fall / MathF.Max(toSun.Y, 0.1f));
            return bounds.Including(new Box(bounds.Min + travel, bounds.Max + travel));
        }

        private bool MaySee(in Box bounds) => view.MayHold(bounds) && !sightLines.Hides(bounds);

        /// <summary>
        /// A quarter of the diagonal is added to the nearest distance: 10 m off with an 8 m
        /// diagonal sorts as 12.
        /// </summary>
        private float Depth(in Box bounds) => bounds.Nearest(eye).DistanceTo(eye) + bounds.Size.Length() / 4f;

        private void Add(Drawable drawable, Mesh? mesh, float depth, bool isSolid)
        {
            PatchRuns parts = Seen.Add(drawable, mesh, depth).Parts;
            // Patches are tested against the eye in world space without being transformed, so only
            // an identity matrix allows it. Double-sided or see-through things are drawn whole.
            if (mesh is not { Patches.Length: > 0 } || !isSolid || drawable.Material.IsDoubleSided || !drawable.Owner.Matrix.IsIdentity)
                return;
            foreach (ref readonly MeshPatch patch in mesh.Patches.AsSpan())
            {
                if (patch.FacesAwayFrom(eye) || !MaySee(patch.Bounds))
                    continue;
                // A patch without slants stands as its own single run.
                MeshPatch[] runs = patch.Slants.End.Value > 0 ? mesh.Slants[patch.Slants] : [patch];
                parts.Begin(Depth(patch.Bounds));
                foreach (MeshPatch run in runs.Where(run => !run.FacesAwayFrom(eye)))
                    parts.Take(run);
            }
            parts.Finish();
            // The batch was added before its patches were tested, so it is taken out again if none
            // remained; it is still the last one.
            if (parts.IsEmpty)
                Seen.DropLastSolid();
        }
    }
}
