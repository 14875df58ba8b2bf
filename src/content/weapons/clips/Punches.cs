/*
 * Builds the unarmed attacks as clips of timed poses, each made when first read and then kept. A
 * chain starts from the guard stance, winds up, strikes and recovers, with times counted from the
 * start of the clip. Events take no time of their own, so their place in the chain, straight after
 * a pose, decides when they fall. They carry MeleeFighter's event names, and a strike event also
 * carries its power and, for the spinning kick, a reach all round.
 */
namespace Morvane.Content;

/// <summary>Bare-handed attacks. Each lands within a fifth of a second or so of its start, and takes its time recovering.</summary>
public static class Punches
{
    /// <summary>
    /// Taken from MeleeFighter so that the clips and the fighter can't disagree over the names.
    /// </summary>
    private const string Swing = MeleeFighter.SwingEvent, Strike = MeleeFighter.StrikeEvent;

    /// <summary>
    /// The swing event comes before any pose, so it falls at the very start; the wind-up lasts only
    /// 0.04 seconds.
    /// </summary>
    public static Clip Jab => field ??= Stance.Guard.Begin("Jab").Event(Swing)
        .WindUp(0.04f, pose => pose.Twist(-14f).Crouch(0.11f))
        .Strike(0.12f, pose => pose.Turn(38f).Twist(24f).Lean(14f).Hips(0f, -0.12f, 0.12f).LeftFoot(-0.14f, 0f, 0.42f, 10f)
            .LeftHand(-0.02f, 1.38f, 0.95f, 30f).LeftWrist(90f)).Event(Strike, 1f)
        .Hold(0.19f)
        .Recover(0.45f);

    /// <summary>
    /// The strike event must stay between Strike and Hold. After Hold it would fall at 0.23 instead
    /// of 0.15, when the fist has already been out for a while.
    /// </summary>
    public static Clip Cross => field ??= Stance.Guard.Begin("Cross")
        .WindUp(0.06f, pose => pose.Twist(22f).Crouch(0.13f).RightArm(5f, 30f, 125f, 20f)).Event(Swing)
        .Strike(0.15f, pose => pose.Turn(-18f).Twist(-34f).Lean(18f).Hips(0f, -0.14f, 0.16f).LeftFoot(-0.16f, 0f, 0.42f, 0f)
            .RightFoot(0.2f, 0f, -0.3f, 15f, 45f).RightHand(0f, 1.36f, 1f, 35f).RightWrist(90f).LeftArm(15f, 18f, 130f, 20f))
        .Event(Strike, 1.2f)
        .Hold(0.23f)
        .Recover(0.52f);

    /// <summary>
    /// The force comes from the body: in the tenth of a second between wind-up and contact the
    /// twist goes from -32 to 35 and the turn from 0 to 50.
    /// </summary>
    public static Clip Hook => field ??= Stance.Guard.Begin("Hook")
        .WindUp(0.08f, pose => pose.Turn(0f).Twist(-32f).Crouch(0.17f).Lean(12f, -10f).LeftArm(10f, 70f, 85f)).Event(Swing)
        .Strike(0.18f, pose => pose.Turn(50f).Twist(35f).Lean(12f, 8f).Hips(0.04f, -0.1f, 0.12f).LeftFoot(-0.14f, 0f, 0.34f, 45f, 25f)
            .LeftHand(0.2f, 1.42f, 0.68f, 75f).LeftWrist(80f)).Event(Strike, 1.3f)
        .Hold(0.25f)
        .Recover(0.55f);

    /// <summary>
    /// The extra pose at 0.46 draws the foot in from 1.2 ahead to 0.2 while it is still off the
    /// ground. Without it the leg would sink to the guard stance from full stretch.
    /// </summary>
    public static Clip Kick => field ??= Stance.Guard.Begin("Kick")
        .WindUp(0.12f, pose => pose.Turn(-5f).Hips(-0.06f, -0.05f, 0.14f).Lean(6f).RightFoot(0.12f, 0.6f, 0.25f, 0f, 20f)).Event(Swing)
        .Strike(0.22f, pose => pose.Turn(-30f).Tilt(-24f).Twist(20f).Lean(10f).Hips(-0.08f, -0.06f, 0.3f)
            .RightFoot(0f, 1.1f, 1.2f, 0f, -80f)
            .RightArm(-35f, 30f, 40f).LeftArm(60f, 15f, 110f, 20f)).Event(Strike, MeleeFighter.FellingPower)
        .Hold(0.32f)
        .At(0.46f, pose => pose.Tilt(-5f).Turn(0f).Hips(-0.05f, -0.06f, 0.14f).RightFoot(0.14f, 0.4f, 0.2f, 10f, 20f))
        .Recover(0.7f);

    /// <summary>
    /// Has the longest wind-up here, 0.22 seconds, which gives an opponent time to see it. After
    /// contact the body rises 0.35 at a slowing pace and drops into a crouch at a quickening one,
    /// as a real jump does.
    /// </summary>
    public static Clip Uppercut => field ??= Stance.Guard.Begin("Uppercut")
        .WindUp(0.22f, pose => pose.Turn(45f).Twist(25f).Crouch(0.36f).Lean(28f, 14f).RightArm(-35f, 20f, 95f)).Event(Swing)
        .Strike(0.33f, pose => pose.Turn(-20f).Twist(-25f).Lean(4f).Hips(0f, -0.03f, 0.2f).RightHand(0.02f, 1.55f, 0.7f).RightWrist(-70f)
            .RightFoot(0.2f, 0f, -0.2f, 15f, 50f).LeftArm(-10f, 20f, 110f)).Event(Strike, 3f)
        .At(0.48f, pose => pose.Lift(0.35f).Turn(-40f).Lean(-10f, -10f).RightHand(0.05f, 2.1f, 0.35f)
            .LeftFoot(-0.14f, 0.35f, 0.35f, 0f, 30f), Pace.Slowing)
        .At(0.68f, Stance.Guard.Crouch(0.22f), Pace.Quickening)
        .Recover(0.9f);

    /// <summary>A jumping turn with one leg out, which clears a space all round.</summary>
    public static Clip SpinKick => field ??= Stance.Guard.Begin(CombatParameters.SpecialAttack)
        .WindUp(0.14f, pose => pose.Crouch(0.28f).Twist(35f).Lean(18f)).Event(Swing)
        .At(0.28f, pose => pose.Lift(0.45f).Crouch(0f).Twist(0f).Turn(0f).Tumble(spinRight: -95f).Tilt(0f, -28f).Lean(5f)
            .RightLeg(15f, 72f, 4f).LeftLeg(55f, 10f, 110f).Arms(10f, 70f, 40f), Pace.Steady)
        .Event(Strike, MeleeFighter.FellingPower, MeleeFighter.AllRound)
        .At(0.46f, pose => pose.Lift(0.35f).Tumble(spinRight: -310f), Pace.Steady)
        .At(0.62f, Stance.Guard.Crouch(0.26f).Tumble(spinRight: -360f), Pace.Quickening)
        .Recover(0.85f);
}
