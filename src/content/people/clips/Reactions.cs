/*
 * Makes the clips for being struck, falling and rising, each built at its first read and kept.
 * Hits start from Standing, reach their peak within a tenth of a second and finish with Recover.
 * FallBack ends in a variation of OnBack and FallForward in OnFront itself, the stances from which
 * the two rises begin, so each rise must follow the fall of its own side. Both falls raise Thud at
 * the key where the body lands, at 0.54 s and 0.8 s, before they settle.
 */
namespace Morvane.Content;

/// <summary>Being hit, going down and getting up again. A fall ends, and a rise begins, with the hips over the origin.</summary>
public static class Reactions
{
    /// <summary>The event raised as a falling body meets the ground.</summary>
    public const string Thud = "Thud";

    /// <summary>
    /// The blow throws the chest back at once, and by 0.24 s the right foot has stepped back to
    /// -0.22 to catch the hips, which are then at -0.1. The lean changes from -18 to 6, so the body
    /// rebounds before it recovers.
    /// </summary>
    public static Clip HitFront => field ??= Stance.Standing.Begin("HitFront")
        .At(0.08f, pose => pose.Hips(0f, -0.04f, -0.07f).Tilt(-6f).Lean(-18f).Twist(14f).Look(18f, 28f)
            .LeftArm(30f, 34f, 70f).RightArm(5f, 40f, 45f).Shrug(8f), Pace.Slowing)
        .At(0.24f, pose => pose.Hips(0f, -0.08f, -0.1f).Tilt(4f).Lean(6f).Look(5f, -6f).Arms(16f, 18f, 95f, 35f)
            .RightFoot(0.16f, 0f, -0.22f, 20f))
        .Recover(0.55f);

    /// <summary>
    /// The hips go back as the chest folds forward, which keeps the body balanced over the feet. No
    /// key moves a foot, unlike in the other hits.
    /// </summary>
    public static Clip HitStomach => field ??= Stance.Standing.Begin("HitStomach")
        .At(0.09f, pose => pose.Hips(0f, -0.08f, -0.17f).Tilt(14f).Lean(34f).Look(0f, -15f).Arms(22f, 14f, 85f, 55f)
            .Shrug(10f), Pace.Slowing)
        .At(0.3f, pose => pose.Crouch(0.13f).Lean(28f))
        .Recover(0.65f);

    /// <summary>
    /// The reverse of HitFront: the hips are pushed forward and the chest arches back, and it is
    /// the left foot that steps out, to 0.28 ahead.
    /// </summary>
    public static Clip HitBack => field ??= Stance.Standing.Begin("HitBack")
        .At(0.08f, pose => pose.Hips(0f, -0.04f, 0.12f).Tilt(8f).Lean(-24f).Look(0f, 25f).Arms(-35f, 30f, 40f).Shrug(12f), Pace.Slowing)
        .At(0.25f, pose => pose.Hips(0f, -0.09f, 0.12f).Lean(16f).Look(0f, -10f).Arms(20f, 20f, 50f).LeftFoot(-0.13f, 0f, 0.28f))
        .Recover(0.58f);

    /// <summary>Struck on the left side.</summary>
    public static Clip HitLeft => field ??= Stance.Standing.Begin("HitLeft")
        .At(0.08f, pose => pose.Hips(0.07f, -0.04f, 0f).Lean(0f, 20f).Twist(25f).Look(50f, 5f, 22f).LeftArm(25f, 12f, 70f)
            .RightArm(0f, 45f, 40f), Pace.Slowing)
        .At(0.24f, pose => pose.Hips(0.1f, -0.08f, 0f).Lean(10f, 8f).Look(20f, -5f).RightFoot(0.32f, 0f, 0f, 25f))
        .Recover(0.55f);

    /// <summary>
    /// Taken from HitLeft, so its timing and any edit carry over, and reading this first builds
    /// HitLeft too. The step to the right at 0.32 becomes one to the left.
    /// </summary>
    public static Clip HitRight => field ??= HitLeft.Mirrored("HitRight");

    /// <summary>Knocked off the feet, to lie on the back.</summary>
    public static Clip FallBack => field ??= Stance.Standing.Begin("FallBack")
        .At(0.12f, pose => pose.Hips(0f, -0.03f, -0.05f).Tilt(-14f).Lean(-20f).Look(10f, 30f).Arms(55f, 35f, 40f).Grips(0.1f), Pace.Slowing)
        .At(0.34f, pose => pose.Hips(0f, -0.25f, -0.05f).Tilt(-58f).Lean(8f).Look(0f).LeftLeg(22f, 8f, 40f)
            .RightLeg(4f, 8f, 30f).Arms(80f, 40f, 30f))
        .At(0.54f, Stance.OnBack.Lean(16f).LeftLeg(48f, 10f, 35f).RightLeg(34f, 10f, 20f).Arms(40f, 55f, 30f), Pace.Quickening).Event(Thud)
        .At(0.66f, pose => pose.Crouch(0.82f).Lean(0f).LeftLeg(34f, 10f, 45f).RightLeg(22f, 10f, 20f).Arms(5f, 60f, 20f))
        .At(0.95f, Stance.OnBack.Look(35f).LeftLeg(20f, 14f, 42f, -25f).RightArm(-6f, 70f, 12f))
        .End();

    /// <summary>The knees give, and the body pitches onto its face.</summary>
    public static Clip FallForward => field ??= Stance.Standing.Begin("FallForward")
        .At(0.14f, pose => pose.Hips(0f, -0.05f, 0.08f).Lean(-16f).Look(0f, 25f).Arms(-20f, 28f, 35f), Pace.Slowing)
        .At(0.48f, pose => pose.Hips(0f, -0.45f, 0.05f).Tilt(14f).Lean(16f).Look(0f, -20f).Feet(0.13f, 0f, -0.55f, heel: 70f)
            .Arms(20f, 18f, 30f).Sliding())
        .At(0.66f, pose => pose.Hips(0f, -0.56f, 0.05f).Tilt(55f).Lean(0f).Legs(14f, 6f, 62f).Ankles(65f).Arms(75f, 25f, 50f))
        .At(0.8f, Stance.OnFront.Lean(-8f).Legs(2f, 8f, 30f), Pace.Steady).Event(Thud)
        .At(0.92f, pose => pose.Crouch(0.83f).Lean(0f).LeftLeg(2f, 8f, 55f))
        .At(1.2f, Stance.OnFront)
        .End();

    /// <summary>
    /// The body sits up, props itself on hands set behind the hips at -0.22, and then rolls over
    /// its feet. Between 0.42 and 0.8 s the tilt passes from -42 to 18 while the feet come in from
    /// about 0.4 ahead to 0.18 and 0; without that the weight would have nothing under it. It
    /// starts from plain OnBack, whereas FallBack ends with the head turned and a knee bent, so
    /// going from one to the other needs a short blend.
    /// </summary>
    public static Clip GetUpFromBack => field ??= Stance.OnBack.Begin("GetUpFromBack")
        .At(0.18f, pose => pose.Tilt(-78f).Lean(22f).Legs(42f, 9f, 62f).Ankles(20f).Arms(-10f, 30f, 50f))
        .At(0.42f, pose => pose.Tilt(-42f).Lean(38f).Hands(0.3f, 0.05f, -0.22f).Palms(Vector3.Down, Vector3.Right)
            .LeftFoot(-0.16f, 0f, 0.4f).RightFoot(0.16f, 0f, 0.34f))
        .At(0.8f, pose => pose.Hips(0f, -0.6f, -0.05f).Tilt(18f).Lean(34f).Arms(65f, 16f, 45f).Wrists(20f).Grips(0.4f)
            .LeftFoot(-0.16f, 0f, 0.18f).RightFoot(0.16f, 0f, 0f, heel: 25f))
        .At(1.05f, pose => pose.Hips(0f, -0.24f, -0.06f).Tilt(20f).Lean(16f).Arms(20f, 16f, 40f))
        .At(1.4f, Stance.Standing)
        .End();

    /// <summary>
    /// The hands push the chest up first, with the toes far behind at -1. The feet are marked as
    /// sliding while they draw in to -0.8, and the mark is cleared at 0.9 s, when the left foot is
    /// planted 0.08 ahead. That key doesn't place the right foot, which comes forward on the way to
    /// Standing.
    /// </summary>
    public static Clip GetUpFromFront => field ??= Stance.OnFront.Begin("GetUpFromFront")
        .At(0.2f, pose => pose.Hands(0.3f, 0.05f, 0.42f, 20f).Look(0f, 20f).Crouch(0.76f).Tilt(82f)
            .Feet(0.14f, 0f, -1f, heel: 80f).Sliding())
        .At(0.55f, pose => pose.Hips(0f, -0.5f, -0.08f).Tilt(78f).Lean(4f).Feet(0.14f, 0f, -0.8f, heel: 75f))
        .At(0.9f, pose => pose.Hips(0f, -0.42f, -0.1f).Tilt(35f).Lean(20f).Look(0f).LeftFoot(-0.14f, 0f, 0.08f).Sliding(false)
            .Arms(45f, 14f, 50f).Wrists(30f).Grips(0.4f))
        .At(1.4f, Stance.Standing)
        .End();
}
