namespace Morvane.Platform;

// These bend the posed bones at once and last until the next pose, so call them in each IK pass.
public sealed partial class Animator
{
    private const float NeckShareOfLook = 0.35f;

    /// <summary>Bends a limb until its end touches a point. The joint keeps to its side, or points at <paramref name="hint"/>.</summary>
    public void Reach(Limb limb, Vector3 point, float weight = 1f, Vector3? hint = null)
    {
        if (Rig is null || weight <= 0f)
            return;
        LimbChain chain = Rig.Skeleton.ChainOf(limb);
        SceneObject upper = Rig.Bones[chain.Upper], middle = Rig.Bones[chain.Middle], end = Rig.Bones[chain.End];
        Quaternion endRotation = end.Rotation;

        // The small push settles the side for a limb that is posed quite straight.
        Vector3 posedBend = (middle.Position - upper.Position).OnPlane(end.Position - upper.Position) + upper.Rotation * chain.Bend * 0.02f;
        Vector3 bend = upper.Parent!.DirectionToLocal(hint - upper.Position ?? posedBend);
        Vector3 goal = upper.Parent.ToLocal(point) - upper.LocalPosition;
        var (upperTurn, middleTurn) = TwoBoneReach.Solve(middle.LocalPosition, end.LocalPosition, chain.Bend, goal, bend);
        upper.LocalRotation = Quaternion.Mix(upper.LocalRotation, upperTurn, weight);
        middle.LocalRotation = Quaternion.Mix(middle.LocalRotation, middleTurn, weight);
        if (limb >= Limb.LeftFoot)
            end.Rotation = endRotation;
    }

    /// <summary>Turns a hand or foot toward a rotation in the world. The model's own rotation is the way it lies at rest.</summary>
    public void Align(Limb limb, Quaternion rotation, float weight = 1f)
    {
        if (Rig?[limb] is { } end)
            end.Rotation = Quaternion.Mix(end.Rotation, rotation, weight);
    }

    /// <summary>Turns the head, and the neck a little, toward a point, by no more than <paramref name="limit"/> degrees.</summary>
    public void Watch(Vector3 point, float weight = 1f, float limit = 70f)
    {
        if (Rig?.Skeleton.Head is not { } name)
            return;
        SceneObject head = Rig[name], neck = head.Parent!;
        Quaternion facing = head.Rotation.Approach(Quaternion.Looking(point - head.Position, Rig.Model.Up), limit);
        Quaternion wanted = Quaternion.Mix(head.Rotation, facing, weight);
        neck.Rotation = Quaternion.Mix(Quaternion.Identity, wanted * head.Rotation.Inverted, NeckShareOfLook) * neck.Rotation;
        head.Rotation = wanted;
    }
}
