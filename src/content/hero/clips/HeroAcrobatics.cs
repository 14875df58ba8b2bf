/*
 * Holds the hero's clips for rope, wall, ladder, hoist, flight and parachute, each made on first
 * use and then kept. Clips start from a shared stance, Cocked for the rope and OnWall for
 * climbing, and shape it by phase, which counts cycles from 0 to 1. Wall and ladder clips go
 * through Gripping, which places hands and feet on a surface at a given gap; Scramble feeds it
 * strokes worked out from the motor's speeds. The down and left clips are derived from the up and
 * right ones, so a change to those carries over.
 */
using static Morvane.Content.Rhythm;

namespace Morvane.Content;

/// <summary>The open-world hero on ropes, walls and ladders, and in the air.</summary>
public static class HeroAcrobatics
{
    /// <summary>
    /// How far ahead of him the wall's surface lies in the climbing clips; the ladder clips use
    /// RungGap instead.
    /// </summary>
    private const float WallGap = 0.37f;

    /// <summary>
    /// Sine on one arm angle and cosine on the other, both by 5 degrees, take the hand round in a
    /// small circle each 0.7 seconds.
    /// </summary>
    public static Clip RopeAim => field ??= Cocked.Cycle("RopeAim", 0.7f, (pose, phase) =>
        pose.RightArm(128f + 5f * Sine(phase), 46f + 5f * Cosine(phase), 92f).RightWrist(10f, 20f * Sine(phase)));

    /// <summary>
    /// Starts from the same Cocked stance that RopeAim circles about, so aiming flows into the
    /// throw. The events carry method names of kxGrapplingRope: ThrowRope comes with the strike at
    /// 0.13, as the hand opens, and ReadyToGrappleRope at 0.36. Moving these keys moves the rope's
    /// own timing.
    /// </summary>
    public static Clip RopeThrow => field ??= Cocked.Begin("RopeThrow")
        .WindUp(0.05f, pose => pose.Twist(36f).Lean(-10f).RightArm(142f, 48f, 112f))
        .Strike(0.13f, pose => pose.Twist(-30f).Lean(10f).RightArm(112f, 14f, 6f).RightGrip(0f).LeftArm(-25f, 26f, 70f))
        .Event(nameof(kxGrapplingRope.ThrowRope))
        .At(0.26f, pose => pose.Lean(12f).RightArm(104f, 12f, 10f).RightGrip(1f))
        .At(0.36f, pose => pose.Twist(-14f).Lean(2f).RightArm(118f, 14f, 40f)).Event(nameof(kxGrapplingRope.ReadyToGrappleRope))
        .Hold(0.45f).End();

    /// <summary>Posed as if hauled straight up; the rope tips him along its own line.</summary>
    public static Clip RopePull => field ??= Stance.Standing.Cycle("RopePull", 0.7f, (pose, phase) => pose
        .Twist(-16f).Lean(-6f, -8f).Look(0f, 34f).RightArm(166f, 8f, 8f).LeftArm(-24f + 4f * Sine(2f * phase), 30f, 48f).Fists()
        .LeftLeg(52f + 5f * Sine(phase), 8f, 104f).RightLeg(-8f + 4f * Sine(2f * phase), 4f, 16f + 6f * Cosine(2f * phase)).Ankles(50f));

    /// <summary>
    /// The left hand rests 0.16 above the middle and the right 0.08 below it, so he hangs unevenly;
    /// only the hips breathe, by 0.01.
    /// </summary>
    public static Clip Cling => field ??= OnWall.Cycle("Cling", 2.4f, keepsOwnTime: true, poseAt: (pose, phase) =>
        Gripping(pose.Hips(0f, -0.06f + 0.01f * Sine(phase), 0.02f), WallGap, 0.36f, new(0f, 0.16f), new(0f, -0.08f), 0f, 0f));

    public static Clip ClimbUp => field ??= Scramble("ClimbUp", new Vector2(0f, WallClimb.UpSpeed), 0.44f, WallGap, 0.3f);

    public static Clip ClimbDown => field ??= ClimbUp.Reversed("ClimbDown");

    public static Clip ClimbRight => field ??= Scramble("ClimbRight", new Vector2(WallClimb.SideSpeed, 0f), 0.44f, WallGap, 0.36f);

    public static Clip ClimbLeft => field ??= ClimbRight.Mirrored("ClimbLeft");

    /// <summary>
    /// A span of 0.17 to each side keeps the hands well within the ladder's half width of 0.3.
    /// </summary>
    public static Clip LadderRest => field ??= OnWall.Cycle("LadderRest", 2.4f, keepsOwnTime: true, poseAt: (pose, phase) =>
        Gripping(pose.Hips(0f, -0.04f + 0.008f * Sine(phase), 0f), RungGap, 0.17f, new(0f, 0.12f), new(0f, -0.12f), 0f, 0f).Grips(0.8f));

    public static Clip LadderUp => field ??= Scramble("LadderUp", new Vector2(0f, LadderAction.Speed), 0.46f, RungGap, 0.17f, grip: 0.8f);

    public static Clip LadderDown => field ??= LadderUp.Reversed("LadderDown");

    /// <summary>The hoist moves the body and holds the hands on the ledge.</summary>
    public static Clip Hoist => field ??= OnWall.Arms(150f, 22f, 40f).LeftLeg(70f, 14f, 100f).RightLeg(20f, 10f, 45f).Begin("Hoist")
        .At(0.18f, pose => pose.Crouch(0.2f).Tilt(22f).Lean(26f).Look(0f).Arms(25f, 28f, 80f)
            .LeftLeg(62f, 16f, 85f).RightLeg(18f, 10f, 40f))
        .At(0.33f, pose => pose.Crouch(0.46f).Tilt(38f).Lean(28f).Arms(30f, 24f, 15f).LeftLeg(128f, 14f, 128f).RightLeg(88f, 12f, 128f))
        .At(0.46f, pose => pose.Crouch(0.22f).Tilt(20f).Lean(16f).Arms(10f, 30f, 50f).LeftLeg(66f, 8f, 70f).RightLeg(40f, 8f, 85f))
        .At(LedgeHoist.Seconds, Stance.Standing.Crouch(0.16f).Tilt(12f).Lean(10f).Arms(10f, 20f, 50f)).Event(Gait.Footstep)
        .End();

    /// <summary>
    /// The limbs trail the body's rise by 0.1 to 0.2 of a cycle, so that he does not bob as one
    /// stiff piece.
    /// </summary>
    public static Clip Hover => field ??= Stance.Standing.Cycle("Hover", 2.4f, keepsOwnTime: true, poseAt: (pose, phase) => pose
        .Lift(0.05f * Sine(phase)).Lean(-5f).Fists().Arms(-6f, 26f + 4f * Sine(phase - 0.15f), 26f)
        .LeftLeg(42f + 4f * Sine(phase - 0.1f), 4f, 82f).RightLeg(-2f, 3f, 12f + 4f * Sine(phase - 0.2f)).Ankles(52f));

    /// <summary>
    /// The waves run at whole multiples of the phase, here 1, 2 and 3, so the loop meets itself. A
    /// multiple of 1.5 would make the limb jump at the seam.
    /// </summary>
    public static Clip Cruise => field ??= Stance.Standing.Cycle("Cruise", 1.2f, (pose, phase) => pose
        .Tumble(64f, 3f * Sine(phase)).Lean(-12f).Look(0f, 48f).Fists().RightArm(168f, 8f, 6f)
            .LeftArm(-12f, 28f + 2f * Sine(3f * phase), 24f)
        .LeftLeg(16f + 2f * Sine(2f * phase), 3f, 48f).RightLeg(-4f - 2f * Sine(2f * phase), 2f, 8f).Ankles(60f));

    /// <summary>
    /// The legs swing by the same 7 degrees in opposite directions, while the hands are held in
    /// place above his head.
    /// </summary>
    public static Clip Dangle => field ??= Stance.Standing.Cycle("Dangle", 2.2f, (pose, phase) => pose
        .Look(0f, -12f).Hands(0.36f, 1.8f, 0.02f, 30f).Fists().Ankles(32f)
        .LeftLeg(20f + 7f * Sine(phase), 5f, 30f + 8f * Cosine(phase)).RightLeg(14f - 7f * Sine(phase), 5f, 26f - 8f * Cosine(phase)));

    /// <summary>
    /// His distance from the wall less the rungs' distance from it leaves what lies between him and
    /// the rungs.
    /// </summary>
    private static float RungGap => LadderAction.Standoff - Ladders.RungStandoff;

    private static Stance Cocked =>
        Stance.Standing.Twist(24f).Lean(-2f).RightArm(128f, 46f, 92f).RightGrip(1f).LeftArm(62f, 14f, 34f).LeftGrip(0.2f);

    private static Stance OnWall => Stance.Standing.Tilt(4f).Lean(4f).Look(0f, 26f).Palms(Vector3.Forward, Vector3.Up);

    /// <summary>Each hand moves with the opposite foot, and holds still on the wall for half the cycle.</summary>
    private static Clip Scramble(string name, Vector2 velocity, float seconds, float gap, float span, float grip = 0.15f)
    {
        // What the body covers in half a cycle, the time for which a hand stays put. At a speed of
        // 1 and 0.44 seconds that is 0.22, so the hand goes from 0.11 ahead of its middle to 0.11
        // behind.
        Vector2 stroke = velocity * seconds / 2f;
        // The right hand runs half a cycle after the left, and a footstep sounds in each half.
        return OnWall.Cycle(name, seconds, (pose, phase) => Gripping(
                pose.Hips(0.04f * Cosine(phase), -0.04f, 0.02f).Tilt(4f, -7f * Cosine(phase)).Lean(4f, 15f * Cosine(phase))
                    .Look(velocity.X > 0f ? 45f : 0f, velocity.Y > 0f ? 34f : 8f),
                gap, span, Along(phase), Along(phase + 0.5f), Off(phase), Off(phase + 0.5f)).Grips(grip))
            .With(new ClipEvent(0.01f, Gait.Footstep), new ClipEvent(seconds / 2f, Gait.Footstep));

        // In strokes, the hand goes evenly from 0.5 at t = 0 through 0 at 0.25 to -0.5 at 0.5,
        // then eases back to 0.5. The first half must stay linear: it cancels the body's steady
        // climb, and easing it would make the hand slip on the wall.
        Vector2 Along(float phase) =>
            stroke * (Maths.Wrap(phase, 1f) is var t && t < 0.5f ? 0.5f - 2f * t : Maths.Smooth(2f * t - 1f) - 0.5f);

        // The argument runs from -1 to 1 and is positive in the second half of the cycle, just
        // when Along carries the hand back to its next hold.
        static float Off(float phase) => 0.1f * Hump(2f * Maths.Wrap(phase, 1f) - 1f);
    }

    /// <summary>
    /// Each foot takes the offset and lift of the opposite hand, with the height scaled by 0.8: a
    /// right hand 0.1 up puts the left foot at 0.44 + 0.08 = 0.52. Hands stop 0.04 short of the
    /// surface and feet 0.17.
    /// </summary>
    private static Stance Gripping(Stance pose, float gap, float span, Vector2 left, Vector2 right, float leftOff, float rightOff) => pose
        .LeftHand(left.X - span, 1.5f + left.Y, gap - 0.04f - leftOff, 30f)
        .RightHand(right.X + span, 1.5f + right.Y, gap - 0.04f - rightOff, 30f)
        .LeftFoot(right.X - span * 0.7f, 0.44f + right.Y * 0.8f, gap - 0.17f - rightOff, -70f * span, 35f, 100f * span)
        .RightFoot(left.X + span * 0.7f, 0.44f + left.Y * 0.8f, gap - 0.17f - leftOff, 70f * span, 35f, 100f * span);
}
