/*
 * Answers for boxes, spheres and capsules alike out of one RoundedBox, given in the frame of the
 * solver's body. Support, bounds and rays are passed on to that volume as it stands at the call.
 * Gaps are measured in the volume's own frame, directly for a sphere and by the solver's search
 * for other probes.
 */
using Jitter2.LinearMath;

namespace Morvane.Platform;

/// <summary>A box, sphere or capsule.</summary>
internal sealed class PrimitiveShape(Collider collider) : ColliderShape(collider)
{
    public RoundedBox Volume;

    public override void SupportMap(in JVector direction, out JVector result) => result = Volume.Farthest(direction);

    public override void GetCenter(out JVector point) => point = Volume.Centre;

    protected override void Bound(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Box bounds = Volume.From(new Pose(position, orientation)).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // A ray that starts inside misses, since its entry lies behind it.
        bool hits = Volume.CastRay(origin, direction, out Vector3 outward, out lambda);
        normal = outward;
        return hits;
    }

    public override int Faces(Span<Plane> faces)
    {
        if (Volume.Radius > 0f)
            return 0;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 normal = Volume.Rotation * Vector3.Zero.WithElement(axis, 1f);
            float middle = Vector3.Dot(normal, Volume.Centre);
            // A plane holds the points where the normal's dot product plus D is zero. With the
            // centre at 2 and a half size of 1, D is -3 here and 1 for the opposite face, which
            // puts them at 3 and 1.
            faces[2 * axis] = new Plane(normal, -middle - Volume.Half[axis]);
            faces[2 * axis + 1] = new Plane(-normal, middle - Volume.Half[axis]);
        }
        return 6;
    }

    protected override Gap LocalGapTo(in RoundedBox probe)
    {
        Pose pose = Volume.Pose;
        RoundedBox inner = probe.Into(pose);
        Vector3 half = Volume.Half, nearest = Vector3.Clamp(inner.Centre, -half, half);
        Gap gap;
        if (probe.Half == Vector3.Zero)
        {
            Vector3 normal = (inner.Centre - nearest).Unit;
            // A sphere of radius 0.5 centred 3 along X from a sharp box of half size 1 has its
            // nearest point at 1, so the width is 2 - 0.5 = 1.5.
            gap = new Gap(inner.Centre.DistanceTo(nearest) - Volume.Radius - probe.Radius, nearest + normal * Volume.Radius, normal);
        }
        else
        {
            // Only the part of the box near the probe can matter, and the search is far more exact on that than on a whole street.
            var reach = new Vector3(probe.Half.Length());
            // Both ends are relative to the nearest point. With a half size of 50 and a reach of
            // 2, a nearest point at 10 gives -2 to 2, and one at 49 gives -2 to 1.
            Vector3 low = Vector3.Max(-half - nearest, -reach), high = Vector3.Min(half - nearest, reach);
            var part = new RoundedBox((low + high) / 2f, Quaternion.Identity, (high - low) / 2f, 0f);
            gap = Between(part, Volume.Radius, inner.Shifted(-nearest));
            gap = gap with { Point = gap.Point + nearest };
        }
        return new Gap(gap.Width, pose.ToWorld(gap.Point), pose.Rotation * gap.Normal);
    }
}
