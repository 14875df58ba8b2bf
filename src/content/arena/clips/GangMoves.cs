/*
 * Builds the animation clips for the gang and its boss, making a clip the first time its property
 * is read and handing out the same one afterwards. The circling and retreating steps are stock
 * gaits passed through one helper that puts the fists up, while the blows, the stagger and the
 * idle grow out of a shared hunched stance. The two blows mark their moment of contact with an
 * event named in EnemyScript, so the timing of a hit is set here.
 */
namespace Morvane.Content;

/// <summary>How the gang and its boss prowl and strike. Their wind-ups are long and wide, to be read from across the yard.</summary>
public static class GangMoves
{
    /// <summary>
    /// Takes the member's name rather than its value, so a rename in EnemyScript that misses this
    /// line fails to compile instead of silently losing the hit.
    /// </summary>
    private const string Lands = nameof(EnemyScript.HitEvent);

    public static Clip Menace => field ??= Hunched.Cycle("Menace", 1.1f, BrawlerMoves.Bouncing, keepsOwnTime: true);

    /// <summary>
    /// The speed comes from EnemyScript, so the steps follow when it is tuned there. A heading of
    /// 90 goes right, -90 left and 180 straight back.
    /// </summary>
    public static Clip CircleRight =>
        field ??= Guarded(Gaits.Strafe with { Speed = EnemyScript.StrafeSpeed, Heading = 90f }, "CircleRight");

    public static Clip CircleLeft => field ??= Guarded(Gaits.Strafe with { Speed = EnemyScript.StrafeSpeed, Heading = -90f }, "CircleLeft");

    public static Clip BackOff => field ??= Guarded(Gaits.QuickStrafe with { Speed = EnemyScript.RetreatSpeed, Heading = 180f }, "BackOff");

    /// <summary>
    /// Does not go through Guarded: the right arm alone is raised here, and the sprint keeps its
    /// own crouch and lean.
    /// </summary>
    public static Clip Charge => field ??= (Gaits.Sprint with
    {
        Speed = EnemyScript.ChargeSpeed,
        Styled = (pose, _) => pose.RightArm(-20f, 70f, 105f).Fists(),
    }).ToClip("Charge");

    /// <summary>
    /// The right hand is held back until 0.46, then swings from z -0.56 to 0.85 in 0.12 seconds.
    /// The hit event belongs to the 0.58 key, so moving that key moves the hit.
    /// </summary>
    public static Clip Haymaker => field ??= Hunched.Begin("Haymaker")
        .At(0.28f, pose => pose.Hips(0f, -0.1f, -0.12f).Turn(42f).Twist(42f).Lean(-14f, 10f).LeftFoot(-0.16f, 0.14f, 0.3f)
            .RightHand(0.5f, 1.72f, -0.5f, 70f).LeftArm(85f, 35f, 20f), Pace.Slowing)
        .At(0.46f, pose => pose.Twist(50f).Lean(-18f, 12f).RightHand(0.46f, 1.8f, -0.56f, 70f))
        .Strike(0.58f, pose => pose.Hips(0f, -0.14f, 0.1f).Turn(-12f).Twist(-34f).Lean(20f).LeftFoot(-0.16f, 0f, 0.42f)
            .RightFoot(0.2f, 0f, -0.26f, 15f, 45f).RightHand(0.02f, 1.5f, 0.85f, 60f).RightWrist(90f).LeftArm(-20f, 25f, 95f)).Event(Lands)
        .At(0.78f, pose => pose.Crouch(0.2f).Twist(-50f).Lean(30f).RightHand(-0.35f, 1.1f, 0.55f, 50f), Pace.Slowing)
        .Recover(1.25f);

    /// <summary>Both fists, from high over the head.</summary>
    public static Clip Hammer => field ??= Hunched.Begin("Hammer")
        .At(0.3f, pose => pose.Hips(0f, -0.03f, -0.1f).Turn(8f).Twist(0f).Lean(-20f).Hands(0.08f, 1.98f, -0.25f, 40f), Pace.Slowing)
        .At(0.46f, pose => pose.Lean(-27f).Hands(0.07f, 1.9f, -0.45f, 40f))
        .At(0.53f, pose => pose.Lean(0f).Hands(0.07f, 1.9f, 0.25f, 30f), Pace.Quickening)
        .At(0.58f, pose => pose.Hips(0f, -0.14f, 0f).Lean(22f).Hands(0.06f, 1.35f, 0.65f, 20f), Pace.Steady).Event(Lands)
        .At(0.78f, pose => pose.Crouch(0.3f).Tilt(16f).Lean(34f).Hands(0.08f, 0.6f, 0.5f, 20f), Pace.Slowing)
        .Recover(1.3f);

    /// <summary>
    /// The first key comes at 0.06, so the blow is seen to tell almost at once. The recovery ends
    /// at 0.85, sooner than after either strike (1.25 and 1.3).
    /// </summary>
    public static Clip Reel => field ??= Hunched.Begin("Reel")
        .At(0.06f, BrawlerMoves.Rocked, Pace.Slowing)
        .At(0.2f, pose => pose.Lean(-22f, 14f).LeftFoot(-0.16f, 0.12f, 0.35f, heel: -20f))
        .At(0.42f, pose => pose.Hips(0f, -0.17f, -0.1f).Tilt(10f).Lean(22f, -6f).Twist(0f).Look(-10f, -14f).Arms(20f, 22f, 50f)
            .LeftFoot(-0.2f, 0f, 0.1f).RightFoot(0.24f, 0f, -0.3f, 40f))
        .Recover(0.85f);

    /// <summary>The boss pounds his palm, spreads his arms, and points at the hero.</summary>
    public static Clip Taunt => field ??= Stance.Standing.Feet(0.22f).Lean(-4f).Fists().Arms(-5f, 22f, 30f).Begin("Taunt")
        .At(0.45f, pose => pose.Lean(4f).LeftHand(-0.06f, 1.2f, 0.32f, 40f).LeftGrip(0.1f).RightHand(0.36f, 1.35f, 0.25f, 50f)
            .Look(0f, 0f, 12f))
        .Strike(0.6f, pose => pose.Crouch(0.04f).RightHand(0.08f, 1.21f, 0.32f, 50f))
        .At(0.95f, pose => pose.Crouch(0f).RightHand(0.38f, 1.38f, 0.25f, 50f).Look(0f, 0f, -12f))
        .Strike(1.1f, pose => pose.Crouch(0.04f).RightHand(0.08f, 1.21f, 0.32f, 50f))
        .At(1.6f, pose => pose.Crouch(0.1f).Lean(-16f).Look(0f, 18f).Fists().Hands(0.52f, 1.66f, 0f, 80f).Shrug(10f), Pace.Springy)
        .Hold(2f)
        .At(2.35f, pose => pose.Lean(10f).Twist(-25f).Look(0f).RightHand(0.12f, 1.42f, 0.75f).LeftHand(-0.36f, 1f, 0f, 40f).Shrug(0f))
        .Hold(3.2f)
        .End();

    private static Stance Hunched => Stance.Guard.Lean(14f).LeftArm(42f, 24f, 92f, 15f).RightArm(26f, 26f, 112f, 25f);

    /// <summary>
    /// The with expression makes a copy, so the shared gaits stay as they are. Crouch, Lean and
    /// Styled are replaced whatever the caller set, while speed and heading pass through.
    /// </summary>
    private static Clip Guarded(Gait gait, string name) =>
        (gait with { Crouch = 0.1f, Lean = 12f, Styled = (pose, _) => pose.Arms(34f, 24f, 104f, 20f).Fists() }).ToClip(name);
}
