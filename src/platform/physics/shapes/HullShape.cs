/*
 * Answers the solver's questions about a convex hull from its bare points, of which there must be
 * at least one, without building faces. Rays go through the same support search, so Offset shifts
 * them along with the rest.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Morvane.Platform;

/// <summary>The convex wrapping of some points.</summary>
internal sealed class HullShape(Collider collider, Vector3[] points) : ColliderShape(collider)
{
    private readonly Vector3 middle = points.Aggregate(Vector3.Add) / points.Length;

    public Vector3 Offset { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 farthest = points[0], way = direction;
        foreach (Vector3 point in points)
        {
            if (Vector3.Dot(point - farthest, way) > 0f)
                farthest = point;
        }
        // A shift common to the points cannot change which is farthest, so it is added once at the
        // end.
        result = farthest + Offset;
    }

    public override void GetCenter(out JVector point) => point = middle + Offset;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda) =>
        NarrowPhase.RayCast(this, origin, direction, out lambda, out normal) && lambda > 0f;
}
