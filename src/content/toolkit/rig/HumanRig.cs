using static Morvane.Content.HumanBones;

namespace Morvane.Content;

/// <summary>The skeleton that every person shares: 1.8 m tall, facing +Z, its arms hanging with the palms inward.</summary>
public static class HumanRig
{
    public const float Height = 1.8f, HipHeight = 0.98f, ShoulderHeight = 1.43f, ElbowHeight = 1.16f, WristHeight = 0.91f;
    public const float KnuckleHeight = 0.815f, FingerJointHeight = 0.77f, ThighHeight = 0.93f, KneeHeight = 0.51f, AnkleHeight = 0.09f;

    /// <summary>From the body's middle to the joint.</summary>
    public const float ShoulderSpan = 0.21f, HipSpan = 0.092f;

    /// <summary>From under the ankle to where the foot rolls: ahead for the ball, behind for the heel.</summary>
    public const float BallOfFoot = 0.13f, Heel = 0.05f;

    /// <summary>The body that clips are posed on.</summary>
    public static Skeleton Standard { get; } = Build(ShoulderSpan);

    /// <summary>The same bones with other shoulders, and with any more that hang from them.</summary>
    public static Skeleton Build(float shoulderSpan, params (string Name, string? Parent, Vector3 Position)[] more) => new(
    [
        (Hips, null, new(0f, HipHeight, 0f)),
        (Spine, Hips, new(0f, 1.08f, 0f)),
        (Chest, Spine, new(0f, 1.23f, 0f)),
        (Neck, Chest, new(0f, 1.48f, 0f)),
        (Head, Neck, new(0f, 1.56f, 0f)),
        .. Arm(-1f, shoulderSpan, LeftCollar, LeftUpperArm, LeftForearm, LeftHand, LeftFingers, LeftFingertips),
        .. Arm(1f, shoulderSpan, RightCollar, RightUpperArm, RightForearm, RightHand, RightFingers, RightFingertips),
        .. Leg(-1f, LeftThigh, LeftShin, LeftFoot, LeftToes),
        .. Leg(1f, RightThigh, RightShin, RightFoot, RightToes),
        .. more,
    ])
    {
        LimbEnds = [LeftHand, RightHand, LeftFoot, RightFoot],
        Head = Head,
    };

    /// <summary>-1 for a left limb and 1 for a right one.</summary>
    public static float SideOf(Limb limb) => limb is Limb.LeftHand or Limb.LeftFoot ? -1f : 1f;

    private static (string, string?, Vector3)[] Arm(float side, float span, params string[] names) =>
    [
        (names[0], Chest, new(side * 0.04f, ShoulderHeight, 0f)),
        (names[1], names[0], new(side * span, ShoulderHeight, 0f)),
        (names[2], names[1], new(side * span, ElbowHeight, 0f)),
        (names[3], names[2], new(side * span, WristHeight, 0f)),
        (names[4], names[3], new(side * span, KnuckleHeight, 0f)),
        (names[5], names[4], new(side * span, FingerJointHeight, 0f)),
    ];

    private static (string, string?, Vector3)[] Leg(float side, params string[] names) =>
    [
        (names[0], Hips, new(side * HipSpan, ThighHeight, 0f)),
        (names[1], names[0], new(side * HipSpan, KneeHeight, 0f)),
        (names[2], names[1], new(side * HipSpan, AnkleHeight, 0f)),
        (names[3], names[2], new(side * HipSpan, 0.02f, BallOfFoot)),
    ];
}
