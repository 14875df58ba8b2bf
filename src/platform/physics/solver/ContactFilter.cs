using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Morvane.Platform;

/// <summary>Tells the solver which pairs collide, and irons out the seams of the fixed world.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    // A body rests a little way into what it stands on, so the rim of the next slab would be a tiny kerb to it.
    private const float SeamDepth = 0.04f;
    private const float LeastYield = 0.05f;

    public static bool MayEverMeet(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((ColliderShape)proxyA).Collider.Carrier != ((ColliderShape)proxyB).Collider.Carrier;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = ((ColliderShape)proxyA).Collider, b = ((ColliderShape)proxyB).Collider;
        return a.Meets(b) && !Rides(a.Carrier, b.Carrier) && !Rides(b.Carrier, a.Carrier);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        bool isReal = a.Collider.Carrier is null
            ? Iron(a, b, ref pointA, pointB, ref normal, 1f)
            : b.Collider.Carrier is not null || Iron(b, a, ref pointB, pointA, ref normal, -1f);
        return isReal && (Yields(a.Collider.Carrier, normal) || Yields(b.Collider.Carrier, normal));
    }

    // Pushing bodies along the axes that they are frozen on would take an endless impulse.
    private static bool Yields(Body? body, Vector3 normal) =>
        body is { IsImmovable: false }
        && ((body.Frozen & Freeze.Position) == 0 || Vector3.Dot(normal * normal, body.Rigid!.Data.InverseMassVector) * body.Mass > LeastYield);

    // A passenger that follows its vehicle would otherwise push it along for ever.
    private static bool Rides(Body? rider, Body? mount) =>
        rider is { IsImmovable: true } && mount is not null && rider.Owner.IsWithin(mount.Owner);

    /// <summary>Where the body only skims one of the scenery's faces, makes the contact one with that face and not with its rim.</summary>
    private static bool Iron(ColliderShape scenery, ColliderShape body, ref JVector onScenery, Vector3 onBody, ref JVector normal, float sign)
    {
        Span<Plane> faces = stackalloc Plane[6];
        faces = faces[..scenery.Faces(faces)];
        Pose frame = scenery.Frame;
        Vector3 outward = frame.Rotation.Inverted * ((Vector3)normal * sign);
        foreach (Plane face in faces)
        {
            if (Vector3.Dot(face.Normal, outward) > 1f - Maths.Tiny && faces.Length > 1)
                return true;
        }

        Pose bodyFrame = body.Frame;
        body.GetCenter(out JVector middle);
        if (faces is [var only] && Plane.DotCoordinate(only, frame.ToLocal(bodyFrame.ToWorld(middle))) < 0f)
            return false;

        (Plane Face, float Agreement) best = (default, float.MinValue);
        foreach (Plane face in faces)
        {
            body.SupportMap(bodyFrame.Rotation.Inverted * (frame.Rotation * -face.Normal), out JVector deepest);
            float height = Plane.DotCoordinate(face, frame.ToLocal(bodyFrame.ToWorld(deepest)));
            if (MathF.Abs(height) < SeamDepth && Vector3.Dot(face.Normal, outward) is var agreement && agreement > best.Agreement)
                best = (face, agreement);
        }
        if (best.Agreement < -0.5f)
            return true;
        Vector3 up = frame.Rotation * best.Face.Normal;
        onScenery = onBody - up * Plane.DotCoordinate(best.Face, frame.ToLocal(onBody));
        normal = up * sign;
        return true;
    }
}
