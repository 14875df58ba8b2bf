namespace Morvane.Platform;

/// <summary>One rigid piece of a ragdoll as it is at rest, in the model's space.</summary>
/// <param name="Bone">The bone that it moves, and whose origin it hangs by.</param>
/// <param name="Parent">The index of the part that it hangs from, or -1.</param>
/// <param name="Reach">From its bone to its far end.</param>
/// <param name="Radius">Half its thickness.</param>
/// <param name="MassShare">Of the whole body.</param>
internal sealed record RagdollPart(int Bone, int Parent, Vector3 Reach, float Radius, float MassShare)
{
    /// <summary>Half the width of a part of the trunk, which is a box so that it does not roll like a log.</summary>
    public float HalfWidth { get; init; }

    /// <summary>The middle of the cone that it swings in.</summary>
    public Vector3 Neutral { get; init; } = Reach;

    /// <summary>In degrees, like the other limits.</summary>
    public float Swing { get; init; }

    public float Twist { get; init; }

    /// <summary>How far an elbow or a knee folds about X, which is all that it does.</summary>
    public float Fold { get; init; }

    /// <summary>Hips, chest, head and two parts to a limb, sized from the skeleton; parents come first.</summary>
    public static List<RagdollPart> Of(Skeleton skeleton)
    {
        float size = skeleton.Stature;
        LimbChain[] limbs = [.. Enumerable.Range(0, skeleton.LimbEnds.Length).Select(limb => skeleton.ChainOf((Limb)limb))];
        if (limbs.Length < 4 || skeleton.Head is null)
            return [new RagdollPart(0, -1, Vector3.Up * size * 0.1f, size * 0.5f, 1f)];

        int head = skeleton.IndexOf(skeleton.Head), chest = limbs[0].Upper;
        while (!skeleton.IsWithin(limbs[1].Upper, chest))
            chest = skeleton[chest].Parent;
        float halfWidth = MathF.Max(0.75f * MathF.Abs(skeleton[limbs[0].Upper].Position.X), 0.12f * size);
        Vector3 neck = Between(chest, head);
        List<RagdollPart> parts = [new(0, -1, Between(0, chest == 0 ? head : chest), 0.12f * size, 0.2f) { HalfWidth = halfWidth }];
        if (chest != 0)
            parts.Add(new RagdollPart(chest, 0, neck * 0.75f, 0.125f * size, 0.2f) { HalfWidth = halfWidth, Swing = 30f, Twist = 25f });
        int top = parts.Count - 1;
        parts.Add(new RagdollPart(head, top, neck.Unit * 0.24f * size, 0.115f * size, 0.08f) { Swing = 35f, Twist = 45f });

        for (int i = 0; i < 4; i++)
        {
            var (upper, middle, end, bend) = limbs[i];
            bool isArm = (Limb)i <= Limb.RightHand;
            float side = MathF.Sign(skeleton[upper].Position.X), radius = (isArm ? 0.055f : 0.08f) * size, share = isArm ? 0.05f : 0.08f;
            Vector3 reach = Between(upper, middle), lower = Between(middle, end);
            parts.Add(new RagdollPart(upper, isArm ? top : 0, reach, radius, share)
            {
                Neutral = reach.Unit + (isArm ? new Vector3(1.5f * side, 0f, 0.7f) : new Vector3(0.25f * side, 0f, 0.5f)),
                Swing = isArm ? 85f : 60f,
                Twist = isArm ? 60f : 25f,
            });
            parts.Add(new RagdollPart(
                middle, parts.Count - 1, lower + lower.Unit * 0.08f * size, radius * 0.85f, share)
            { Fold = bend.Z * 130f });
        }
        return parts;

        Vector3 Between(int from, int to) => skeleton[to].Position - skeleton[from].Position;
    }
}
