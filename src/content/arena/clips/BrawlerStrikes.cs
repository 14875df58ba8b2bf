/*
 * These clips hold the hero's attacks and his dodge, written as timed keys over the guard stance.
 * The four dash blows open with Spring, which names the striking limb for the trail, reach their
 * target pose at Impact, where the hit event fires, and come down through Landed before they
 * recover. That event is what tells the combat script a blow has arrived, so its time and the
 * dash's must agree. Superkick carries no hit event, since a collider on the foot finds whom it
 * meets, and Dodge carries no events.
 */
using static Morvane.Game.AttackTrailController;

namespace Morvane.Content;

/// <summary>The fighting hero's blows. Each leaves the ground for the dash, and lands on a body that stands a metre ahead.</summary>
public static class BrawlerStrikes
{
    /// <summary>The moment at which a dash arrives.</summary>
    private const float Impact = 0.38f;

    /// <summary>
    /// Taken with nameof so that renaming either method carries over to the clips, which fire their
    /// events by name.
    /// </summary>
    private const string Lands = nameof(CombatScript.HitEvent), Streak = nameof(AttackTrailController.SetTrailParent);

    /// <summary>
    /// He rises to 0.7 with the leg folded and drops to 0.5 as it shoots out, turning side-on from
    /// -45 to -72. After the hit only the lift changes up to 0.47, so the kick is held in view for
    /// a moment before he comes down.
    /// </summary>
    public static Clip FlyingKick => field ??= Spring("FlyingKick", RightFootType)
        .At(0.25f, pose => pose.Lift(0.7f).Hips(0f, 0f, -0.15f).Turn(-45f).Tilt(0f, -12f).Lean(20f).Twist(20f)
            .RightFoot(0.05f, 0.62f, 0.15f, -50f, -30f).LeftLeg(55f, 10f, 125f)
            .RightArm(40f, 20f, 110f).LeftArm(50f, 30f, 110f), Pace.Slowing)
        .Strike(Impact, pose => pose.Lift(0.5f).Hips(0f, 0f, -0.14f).Turn(-72f).Tilt(0f, -42f).Lean(8f, 22f).Twist(25f)
            .RightFoot(0f, 0.88f, 0.9f, -60f, -80f).LeftLeg(62f, 4f, 138f).RightArm(10f, 70f, 15f).LeftArm(40f, 30f, 125f)).Event(Lands)
        .At(0.47f, pose => pose.Lift(0.46f))
        .At(0.64f, Landed, Pace.Quickening)
        .Recover(0.85f);

    /// <summary>
    /// The spin goes 110, 255, 356, 392, then back to 360. He has almost closed the circle when the
    /// left foot connects, swings 32 degrees past it, and lands on a whole turn, facing ahead
    /// again.
    /// </summary>
    public static Clip TornadoKick => field ??= Spring("TornadoKick", LeftFootType)
        .At(0.18f, pose => pose.Lift(0.4f).Hips(0f, 0f, 0f).Tilt(0f).Lean(6f).Twist(35f).Tumble(spinRight: 110f)
            .RightLeg(85f, 15f, 110f).LeftLeg(0f, 8f, 25f).Arms(35f, 55f, 95f), Pace.Steady)
        .At(0.29f, pose => pose.Lift(0.58f).Turn(45f).Tilt(0f, 22f).Twist(10f).Tumble(spinRight: 255f)
            .RightLeg(45f, 5f, 115f).LeftFoot(-0.25f, 0.7f, 0.45f, 50f, 40f), Pace.Steady)
        .At(Impact, pose => pose.Lift(0.52f).Hips(0f, 0f, -0.08f).Turn(75f).Tilt(0f, 45f).Lean(6f, -18f).Twist(-35f).Tumble(spinRight: 356f)
            .LeftFoot(0f, 1.05f, 0.9f, 70f, 20f).RightLeg(25f, 0f, 95f).LeftArm(-35f, 55f, 15f).RightArm(55f, 20f, 120f), Pace.Steady)
                .Event(Lands)
        .At(0.48f, pose => pose.Lift(0.42f).Tumble(spinRight: 392f), Pace.Slowing)
        .At(0.66f, Landed.Tumble(spinRight: 360f), Pace.Quickening)
        .Recover(0.85f);

    /// <summary>
    /// The twist goes from 35 to -40 between 0.26 and the impact, so the shoulders throw the punch,
    /// and a further 6 degrees follow after it.
    /// </summary>
    public static Clip DivingPunch => field ??= Spring("DivingPunch", RightHandType)
        .At(0.26f, pose => pose.Lift(0.65f).Hips(0f, 0f, -0.15f).Turn(35f).Tilt(4f).Lean(-8f).Twist(35f)
            .RightLeg(70f, 10f, 110f).LeftLeg(-15f, 6f, 50f).Ankles(35f)
            .RightHand(0.45f, 1.6f, -0.38f, 70f).RightWrist(90f).LeftArm(85f, 25f, 15f), Pace.Slowing)
        .Strike(Impact, pose => pose.Lift(0.3f).Hips(0f, 0f, -0.22f).Turn(-15f).Tilt(30f).Lean(10f).Twist(-40f).Look(0f, 5f)
            .RightLeg(-35f, 6f, 15f).LeftLeg(85f, 8f, 115f).RightHand(0f, 1.3f, 0.85f, 30f).LeftArm(-35f, 25f, 105f)).Event(Lands)
        .At(0.47f, pose => pose.Lift(0.24f).Twist(-46f))
        .At(0.62f, Landed, Pace.Quickening)
        .Recover(0.85f);

    /// <summary>
    /// Two steps come before the kick: a hop at 0.17 and a deep crouch at 0.27. The foot connects
    /// 38 degrees into a backward flip, and the steady pace then carries the tumble through -62,
    /// -180 and -290 to -360 without slowing at each key. It recovers at 0.9, later than the other
    /// blows.
    /// </summary>
    public static Clip FlipKick => field ??= Spring("FlipKick", RightFootType)
        .At(0.17f, pose => pose.Lift(0.2f).Crouch(0.05f).Tilt(25f).LeftLeg(75f, 6f, 70f).RightLeg(-15f, 6f, 70f)
            .Arms(-50f, 25f, 30f), Pace.Slowing)
        .At(0.27f, pose => pose.Lift(0f).Crouch(0.26f).Tilt(18f).LeftLeg(75f, 6f, 85f).RightLeg(-5f, 6f, 90f))
        .At(Impact, pose => pose.Lift(0.35f).Hips(0f, 0f, -0.02f).Tumble(-38f).Turn(0f).Twist(0f).Tilt(0f).Lean(-12f).Look(0f, -15f)
            .RightLeg(62f, 0f, 2f).LeftLeg(5f, 6f, 75f).Ankles(40f).Arms(25f, 70f, 25f), Pace.Steady).Event(Lands)
        .At(0.43f, pose => pose.Lift(0.45f).Tumble(-62f), Pace.Steady)
        .At(0.53f, pose => pose.Lift(0.7f).Tumble(-180f).Look(0f, 25f).RightLeg(55f, 4f, 10f).LeftLeg(-15f, 6f, 45f), Pace.Steady)
        .At(0.62f, pose => pose.Lift(0.4f).Tumble(-290f).Lean(25f).Look(0f).Legs(75f, 10f, 95f), Pace.Steady)
        .At(0.7f, Landed.Tumble(-360f), Pace.Steady)
        .Recover(0.9f);

    /// <summary>A full turn with the leg out, so that it meets anyone within reach.</summary>
    public static Clip Superkick => field ??= Stance.Guard.Begin("Superkick").EventAt(0.02f, Streak, RightFootType)
        .WindUp(0.07f, pose => pose.Crouch(0.22f).Twist(35f).Arms(20f, 60f, 40f))
        .At(0.16f, pose => pose.Lift(0.3f).Crouch(0f).Turn(-70f).Tilt(0f, -38f).Lean(5f, 22f).Twist(15f)
            .RightFoot(0f, 0.92f, 0.95f, -70f, 10f).LeftLeg(35f, 0f, 95f).Arms(10f, 75f, 30f), Pace.Steady)
        .At(0.32f, pose => pose.Lift(0.45f).Tumble(spinRight: -190f), Pace.Steady)
        .At(0.48f, pose => pose.Lift(0.25f).Tumble(spinRight: -370f), Pace.Steady)
        .At(0.58f, Landed.Tumble(spinRight: -360f))
        .Recover(0.68f);

    /// <summary>
    /// He leans back out of reach within 0.1, stays there briefly, and is in guard again at 0.45.
    /// The feet are spread and set to slide, so the body drops away without a step.
    /// </summary>
    public static Clip Dodge => field ??= Stance.Guard.Begin("Dodge")
        .At(0.1f, pose => pose.Hips(0f, -0.2f, -0.12f).Tilt(-22f).Lean(-24f, 14f).Look(0f, -5f).Sliding()
            .LeftFoot(-0.14f, 0f, 0.45f, heel: -25f).RightFoot(0.22f, 0f, -0.4f, 45f).Arms(20f, 50f, 60f), Pace.Slowing)
        .Hold(0.2f)
        .Recover(0.45f);

    /// <summary>
    /// Spinning blows add a full 360 in their own direction to this pose. Without it the angle
    /// would run back to zero and unwind the whole spin on landing.
    /// </summary>
    private static Stance Landed => Stance.Guard.Crouch(0.28f).Tilt(14f).Lean(14f).Sliding();

    /// <summary>
    /// The trail is moved to the limb at 0.05, before the crouch at 0.07 from which he leaps, so
    /// the streak is in place for the whole flight. Keys that callers add must come later than
    /// 0.07; the earliest now is at 0.17.
    /// </summary>
    private static Move<Stance> Spring(string name, int limb) => Stance.Guard.Begin(name).EventAt(0.05f, Streak, limb)
        .At(0.07f, pose => pose.Crouch(0.24f).Tilt(22f).Lean(16f).Arms(-25f, 25f, 60f), Pace.Slowing);
}
