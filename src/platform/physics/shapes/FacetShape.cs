/*
 * Gives the solver and the casts a single triangle as a convex shape without thickness. The solver
 * and the inherited gap search know it by its farthest corner, while rays are met by its plane and
 * then tested against its three edges. The order of the corners decides which side is the front,
 * as the plane's normal follows from it.
 */
using Jitter2.LinearMath;

namespace Morvane.Platform;

/// <summary>One triangle of a mesh. Rays and bodies meet it from the front only.</summary>
internal sealed class FacetShape(Collider collider, Vector3 a, Vector3 b, Vector3 c) : ColliderShape(collider)
{
    // Neighbours overlap by this much, so that no ray slips between them.
    private const float EdgeSlack = 1e-4f;

    public Plane Plane { get; } = Plane.CreateFromVertices(a, b, c);

    public (Vector3 A, Vector3 B, Vector3 C) Corners => (a, b, c);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        float alongA = Vector3.Dot(a, direction), alongB = Vector3.Dot(b, direction), alongC = Vector3.Dot(c, direction);
        result = alongA >= alongB && alongA >= alongC ? a : alongB >= alongC ? b : c;
    }

    public override void GetCenter(out JVector point) => point = (a + b + c) / 3f;

    protected override void Bound(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var frame = new Pose(position, orientation);
        // The margin gives even a level triangle bounds with some height.
        Box bounds = Box.Empty.Including(frame.ToWorld(a)).Including(frame.ToWorld(b)).Including(frame.ToWorld(c)).Grown(0.01f);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // Positive only when the ray runs against the normal. From 2 in front, straight in with a
        // direction of length 1, closing is 1 and lambda 2. A parallel ray divides by zero, but is
        // turned away before lambda matters.
        float closing = -Plane.DotNormal(Plane, direction);
        (normal, lambda) = (Plane.Normal, Plane.DotCoordinate(Plane, origin) / closing);
        if (closing <= 0f || lambda < 0f)
            return false;
        Vector3 point = (Vector3)origin + (Vector3)direction * lambda;
        return IsInside(point, a, b) && IsInside(point, b, c) && IsInside(point, c, a);
    }

    public override int Faces(Span<Plane> faces)
    {
        faces[0] = Plane;
        return 1;
    }

    /// <summary>
    /// The product is the edge's length times the distance inward from the edge, so the slack is
    /// scaled by that length as well.
    /// </summary>
    private bool IsInside(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), Plane.Normal) >= -EdgeSlack * from.DistanceTo(to);
}
