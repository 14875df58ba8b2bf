/*
 * The hero's movement clips are made in code from stances, each built on first use and then kept.
 * Looping clips get their pose from a phase that runs from 0 to 1, while single moves are a chain
 * of keys at set times, each key changing the pose before it. Wall poses all start from Flattened
 * and pass through Planted, which sets hands and feet, so clinging, crawling and the end of the
 * dock flight fit together. Stroke and Raised supply the limb offsets for the crawl.
 */
using static Morvane.Content.Rhythm;

namespace Morvane.Content;

/// <summary>How the fighting hero stands, crawls, flies on his rope and falls.</summary>
public static class BrawlerMoves
{
    /// <summary>
    /// Used both to move the character and to size the crawl's stroke, so changing it here keeps
    /// hands and wall in step.
    /// </summary>
    public const float CrawlSpeed = 3.2f;

    /// <summary>With the stick pushed all the way.</summary>
    public const float RunSpeed = 7.5f;

    /// <summary>
    /// Multiplied by a sine that ends at sin(1.2), about 0.93, so the roll really covers some 4.2.
    /// </summary>
    private const float RollDistance = 4.5f;
    private const float CrawlSeconds = 0.36f;

    /// <summary>
    /// Shares its bounce with any other guard that passes Bouncing to Cycle.
    /// </summary>
    public static Clip Ready => field ??= Stance.Guard.Cycle("Ready", 0.8f, Bouncing, keepsOwnTime: true);

    /// <summary>
    /// Made from the sprint with a deeper crouch and lean, so it keeps the sprint's speed and can
    /// stand at that mark in the sneaking blend.
    /// </summary>
    public static Clip LowRun => field ??= (Gaits.Sprint with
    {
        Crouch = 0.3f,
        StepHeight = 0.22f,
        Lean = 58f,
        Styled = (pose, _) => pose.Arms(-45f, 22f, 12f).Look(0f, 5f),
    }).ToClip("LowRun");

    /// <summary>
    /// The root moves along a sine that is still rising at the end, so he slows to about a third of
    /// his starting speed but doesn't stop dead.
    /// </summary>
    public static Clip Roll => field ??= new Clip("Roll", HeroFootwork.Roll.Length, HumanRig.Standard, (seconds, pose) =>
        HeroFootwork.Roll.Sample(seconds / HeroFootwork.Roll.Length, HumanRig.Standard, pose))
    {
        RootMotion = seconds => new Pose(Vector3.Forward * RollDistance * MathF.Sin(1.2f * seconds / HeroFootwork.Roll.Length)),
    };

    /// <summary>
    /// Left leg forward; the animator mirrors it for the right.
    /// </summary>
    public static Clip Leap => field ??= Locomotion.Airborne.LeftLeg(85f, 6f, 120f).Fists().Held("Leap");

    /// <summary>
    /// The limbs stay put with offsets of 0.12 and -0.12, while only the hips and head sway slowly.
    /// </summary>
    public static Clip Cling => field ??= Flattened.Cycle("Cling", 2f, keepsOwnTime: true, poseAt: (pose, phase) =>
        Planted(pose.Hips(0f, -0.62f + 0.012f * Sine(phase), -0.15f).Look(14f * Sine(phase), 12f), 0.12f, -0.12f, 0f, 0f));

    /// <summary>Each hand moves with the opposite foot, and holds still on the wall for half the cycle.</summary>
    public static Clip Crawl => field ??= Flattened.Cycle("Crawl", CrawlSeconds, (pose, phase) => Planted(
        pose.Lean(0f, 14f * Cosine(phase)).Tilt(82f, -8f * Cosine(phase)),
        Stroke(phase), Stroke(phase + 0.5f), Raised(phase), Raised(phase + 0.5f)));

    /// <summary>Hauled along head first, until he draws up his feet to meet the wall.</summary>
    public static Clip Dock => field ??= Stance.Standing.RightArm(100f, 10f, 5f).Twist(-20f).Fists().Begin("Dock")
        .At(0.16f, pose => pose.Tumble(72f).Lean(-10f).Look(0f, 45f).RightArm(168f, 8f, 6f).LeftArm(-15f, 22f, 30f)
            .LeftLeg(35f, 5f, 85f).RightLeg(-5f, 4f, 10f).Ankles(55f))
        .At(0.7f, pose => pose.LeftLeg(15f, 5f, 45f).RightLeg(5f, 4f, 30f))
        .At(0.88f, pose => pose.Tumble(40f).Crouch(0.2f).Look(0f, 10f).Legs(85f, 30f, 100f).Arms(100f, 40f, 40f))
        .At(1f, Planted(Flattened.Hips(0f, -0.7f, -0.15f), 0.12f, -0.12f, 0f, 0f))
        .At(1.5f, Planted(Flattened, 0.12f, -0.12f, 0f, 0f))
        .End();

    /// <summary>
    /// Travel goes forward by 1.5, 5, 8 and 9.3 while the height runs -0.35, -0.9, -0.1 and 0.7: he
    /// dips through the bottom of the arc and is let go on the way up.
    /// </summary>
    public static Clip Swing => field ??= Locomotion.Airborne.RightArm(150f, 10f, 5f).Fists().Begin("Swing")
        .At(0.18f, pose => pose.Tilt(16f).Lean(-12f).Twist(0f).Look(0f, 10f).Arms(165f, 6f, 15f).Legs(-25f, 6f, 75f).Ankles(50f))
        .Travel(1.5f, -0.35f)
        .At(0.48f, pose => pose.Tilt(-8f).Lean(10f).Legs(60f, 6f, 75f)).Travel(5f, -0.9f)
        .At(0.75f, pose => pose.Tilt(-30f).Lean(20f).Look(0f).Legs(70f, 5f, 8f)).Travel(8f, -0.1f)
        .At(0.92f, pose => pose.Tilt(-10f).Lean(0f).Arms(40f, 75f, 30f).LeftLeg(60f, 8f, 80f).RightLeg(10f, 8f, 50f), Pace.Steady)
        .Travel(9.3f, 0.7f)
        .End();

    /// <summary>
    /// The blow lands fast, within 0.07, and the rest up to 0.55 is spent getting back to guard.
    /// </summary>
    public static Clip Flinch => field ??= Stance.Guard.Begin("Flinch")
        .At(0.07f, Rocked, Pace.Slowing)
        .At(0.16f, pose => pose.Lean(-20f, 12f))
        .At(0.34f, pose => pose.Hips(0f, -0.18f, -0.14f).Tilt(8f).Lean(16f).Twist(5f).Look(8f, -8f).Arms(35f, 16f, 100f))
        .Recover(0.55f);

    /// <summary>The last blow rocks him, and then he goes down.</summary>
    public static Clip Beaten => field ??= Stance.Guard.Begin("Beaten")
        .At(0.08f, Rocked, Pace.Slowing)
        .At(0.5f, pose => pose.Hips(0f, -0.15f, 0f).Tilt(6f).Lean(18f, -10f).Twist(0f).Look(-15f, -25f).Arms(8f, 12f, 15f).Grips(0.2f))
        .At(0.85f, Stance.Standing).Event(nameof(ThirdPersonCharacter.OnDeath))
        .End();

    /// <summary>
    /// Body tipped 82 degrees forward, close to flat, with the palms turned down to the surface.
    /// </summary>
    private static Stance Flattened =>
        Stance.Standing.Hips(0f, -0.62f, -0.15f).Tilt(82f).Look(0f, 12f).Palms(Vector3.Down, Vector3.Forward);

    /// <summary>Light on the feet, for any guard.</summary>
    public static Stance Bouncing(Stance pose, float phase) =>
        pose.Hips(0f, -0.11f + 0.022f * Cosine(phase), 0.012f * Sine(phase)).Shrug(4f + 2f * Cosine(phase - 0.12f));

    /// <summary>The head snapped back and aside by a blow.</summary>
    public static Stance Rocked(Stance pose) => pose.Hips(0f, -0.08f, -0.14f).Tilt(-10f).Lean(-26f, 10f).Twist(24f).Look(40f, 34f, 14f)
        .LeftArm(55f, 42f, 40f).RightArm(10f, 50f, 45f).Grips(0.3f).Shrug(10f);

    /// <summary>
    /// A stroke is 3.2 * 0.36 / 2 = 0.576 long. In the first half of the phase the limb goes evenly
    /// from 0.288 to -0.288, which in 0.18 seconds is 3.2 per second backwards, cancelling the
    /// body's speed so the hand stays on the wall. The second half eases it forward again.
    /// </summary>
    private static float Stroke(float phase) =>
        CrawlSpeed * CrawlSeconds / 2f * (Maths.Wrap(phase, 1f) is var t && t < 0.5f ? 0.5f - 2f * t : Maths.Smooth(2f * t - 1f) - 0.5f);

    /// <summary>
    /// The value given to Hump runs from -1 to 0 while the limb holds and from 0 to 1 while it is
    /// brought forward, so the lift belongs to the second half.
    /// </summary>
    private static float Raised(float phase) => 0.12f * Hump(2f * Maths.Wrap(phase, 1f) - 1f);

    /// <summary>
    /// Limbs work in diagonal pairs, so the right foot takes the left hand's offsets. With left at
    /// 0.288 the left hand is at 0.738 and the right foot at -0.332.
    /// </summary>
    private static Stance Planted(Stance pose, float left, float right, float leftUp, float rightUp) => pose
        .LeftHand(-0.42f, 0.05f + leftUp, 0.45f + left, 60f).RightHand(0.42f, 0.05f + rightUp, 0.45f + right, 60f)
        .LeftFoot(-0.38f, rightUp, -0.62f + right, -55f, 55f, 45f).RightFoot(0.38f, leftUp, -0.62f + left, 55f, 55f, 45f);
}
