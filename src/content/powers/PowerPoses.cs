/*
 * Builds each clip as a chain of poses keyed in seconds from its start, on first use, and keeps it
 * for later reads. Splash, Ice and Stone place their strikes by wind-up times taken from the
 * gameplay classes, while the others carry fixed times. The ball and overhead clips come in pairs:
 * a holding clip and a throwing clip share one stance, so a throw can follow its hold without a
 * jump.
 */
namespace Morvane.Content;

/// <summary>The hero's clips for his powers. Those that wind up land their blow when the rules do.</summary>
public static class PowerPoses
{
    /// <summary>
    /// Splash and Ice key their poses around these, so a change to the rule moves the strike, hold
    /// and recovery with it. The earlier keys stay put, which sets a floor: Shot must exceed 0.37
    /// for the key at Shot - 0.12 to follow the one at 0.25, and Freeze must exceed 1.07 for Freeze
    /// - 0.17 to follow 0.9.
    /// </summary>
    private const float Shot = CharacterController_Water.SplashWindUp, Freeze = CharacterController_Water.IceWindUp;
    /// <summary>
    /// Times the landing of Stone's leap. Its top is keyed 0.2 seconds earlier and has to come
    /// after the crouch at 0.75, so this must stay above 0.95. The stamp at 0.42 and its event do
    /// not move with it.
    /// </summary>
    private const float Slam = CharacterMorvaeAttackes.WindUpSeconds;

    /// <summary>Gathers water at his hip, and lunges to shove it out with both hands.</summary>
    public static Clip Splash => field ??= Stance.Standing.Begin(nameof(Splash))
        .WindUp(0.25f, pose => pose.Hips(0f, -0.16f, -0.1f).Turn(35f).Twist(30f).LeftFoot(-0.2f, 0f, 0.3f).RightFoot(0.26f, 0f, -0.3f, 55f)
            .LeftHand(0.25f, 1.15f, 0.1f).RightHand(0.36f, 0.85f, -0.05f).Grips(0.4f))
        .WindUp(Shot - 0.12f, pose => pose.Hips(0f, -0.24f, -0.18f).Twist(45f).LeftHand(0.3f, 1.1f, -0.02f).RightHand(0.4f, 0.78f, -0.16f))
        .Strike(Shot, pose => pose.Hips(0f, -0.2f, 0.16f).Turn(5f).Twist(-5f).Lean(14f).LeftFoot(-0.2f, 0f, 0.5f)
            .Hands(0.1f, 1.22f, 0.8f).Grips(0f).Palms(Vector3.Forward, Vector3.Up))
        .Hold(Shot + 0.22f)
        .Recover(Shot + 0.55f);

    /// <summary>Hugs himself, rises in a spin with his arms aloft, and drops with them flung wide.</summary>
    public static Clip Ice => field ??= Stance.Standing.Begin(nameof(Ice))
        .WindUp(0.35f, pose => pose.Crouch(0.3f).Lean(28f).Look(0f, -25f).Arms(45f, 0f, 115f, 60f).Fists())
        .At(0.9f, pose => pose.Lift(0.55f).Crouch(0f).Lean(-5f).Look(0f, 10f).Tumble(spinRight: 200f).Arms(10f, 80f, 10f).Grips(0f)
            .RightLeg(45f, 10f, 95f).LeftLeg(0f, 2f, 5f).Ankles(40f))
        .At(Freeze - 0.17f, pose => pose.Lift(0.95f).Lean(-14f).Look(0f, 30f).Tumble(spinRight: 360f).Arms(165f, 18f, 12f), Pace.Slowing)
        .Strike(Freeze, pose => pose.Lift(0f).Crouch(0.42f).Lean(22f).Look(0f, 5f).Feet(0.36f, turnOut: 30f, kneeOut: 20f)
            .Arms(-10f, 75f, 5f))
        .Hold(Freeze + 0.25f)
        .Recover(Freeze + 0.6f);

    /// <summary>A wrestler's stamp, then a leap that ends with both fists in the ground.</summary>
    public static Clip Stone => field ??= Stance.Standing.Begin(nameof(Stone))
        .WindUp(0.3f, pose => pose.Hips(-0.14f, -0.05f, 0f).Lean(0f, -18f).RightFoot(0.48f, 0.6f, 0.1f, 40f, kneeOut: 35f)
            .Arms(10f, 60f, 80f).Fists())
        .Strike(0.42f, pose => pose.Hips(0f, -0.3f, 0f).Lean(18f).Feet(0.36f, turnOut: 35f, kneeOut: 20f).Arms(15f, 35f, 70f))
        .Event(PowerStates.StampEvent)
        .WindUp(0.75f, pose => pose.Hips(0f, -0.44f, -0.08f).Lean(38f).Arms(-50f, 20f, 15f))
        .At(Slam - 0.2f, pose => pose.Lift(1.25f).Hips(0f, 0f, 0f).Lean(-22f).Arms(175f, 5f, 45f).Legs(10f, 14f, 85f), Pace.Slowing)
        .Strike(Slam, pose => pose.Lift(0f).Hips(0f, -0.56f, -0.05f).Tilt(25f).Lean(42f).Feet(0.36f, turnOut: 35f, kneeOut: 25f)
            .Hands(0.1f, 0.12f, 0.5f))
        .Hold(Slam + 0.3f)
        .Recover(Slam + 0.7f);

    // The rest move only the trunk and arms, so that he can run meanwhile.
    public static Clip Whip => field ??= Stance.Standing.Begin(nameof(Whip))
        .WindUp(0.15f, pose => pose.Twist(-35f).Lean(18f).RightHand(-0.25f, 0.85f, 0.35f).LeftArm(-20f, 40f).Grips(0.1f))
        .At(0.4f, pose => pose.Twist(10f).Lean(-4f).RightHand(0.05f, 1.95f, 0.25f).LeftArm(20f, 70f, 30f))
        .WindUp(0.65f, pose => pose.Twist(45f).Lean(-12f).RightHand(0.45f, 1.8f, -0.3f).LeftArm(75f, 15f, 20f))
        .Strike(0.82f, pose => pose.Twist(-35f).Lean(22f).RightHand(0.05f, 1.2f, 0.8f).LeftArm(-40f, 30f, 30f))
        .Recover(1.2f);

    /// <summary>
    /// The hands shoot out to 0.72 in 0.08 seconds, then recoil to 0.58 and stay there until 0.6,
    /// as if pushed back by what they let go.
    /// </summary>
    public static Clip Tube => field ??= Stance.Standing.Begin(nameof(Tube))
        .Strike(0.08f, pose => pose.Lean(16f).Hands(0.13f, 1.22f, 0.72f).Grips(0f).Palms(Vector3.Forward, Vector3.Up))
        .At(0.25f, pose => pose.Lean(4f).Hands(0.13f, 1.28f, 0.58f))
        .Hold(0.6f)
        .Recover(0.85f);

    /// <summary>
    /// Repeats BallAloft's hand position and bobs it 0.02 up and down, so the two must be changed
    /// together or the ball hand will jump when Hurl begins.
    /// </summary>
    public static Clip HoldBall => field ??= BallAloft.Cycle(nameof(HoldBall), 1.4f, (pose, phase) => pose
        .RightHand(0.42f, 1.74f + 0.02f * Rhythm.Sine(phase), 0.1f));

    /// <summary>
    /// Starts from the raised ball, brings the hand forward and down by 0.16, and is back in the
    /// plain standing pose by 0.5.
    /// </summary>
    public static Clip Hurl => field ??= BallAloft.Begin(nameof(Hurl))
        .Strike(0.16f, pose => pose.Twist(-35f).Lean(22f).RightHand(0.1f, 1.35f, 0.8f).LeftArm(-35f, 25f, 30f))
        .At(0.5f, Stance.Standing, Pace.Smooth).End();

    /// <summary>
    /// A single unmoving pose, unlike HoldBall, which sways.
    /// </summary>
    public static Clip Carry => field ??= Overhead.Held(nameof(Carry));

    /// <summary>
    /// Both hands go from overhead to 0.8 in front by 0.13, with the trunk swinging from a slight
    /// backward lean to 28 degrees forward.
    /// </summary>
    public static Clip Heave => field ??= Overhead.Begin(nameof(Heave))
        .Strike(0.13f, pose => pose.Lean(28f).Hands(0.2f, 1.3f, 0.8f).Palms(Vector3.Down, Vector3.Forward))
        .At(0.5f, Stance.Standing, Pace.Smooth).End();

    private static Stance BallAloft => Stance.Standing.Twist(18f).Lean(-4f).RightHand(0.42f, 1.74f, 0.1f).Grips(0.15f)
        .RightPalm(Vector3.Up, Vector3.Back).LeftArm(65f, 10f, 25f);

    /// <summary>
    /// The hands are 0.22 either side of the middle. Moving them alters Carry and the first pose of
    /// Heave alike, which keeps the two joined.
    /// </summary>
    private static Stance Overhead => Stance.Standing.Lean(-4f).Shrug(14f).Hands(0.22f, 1.92f, 0.04f).Grips(0.1f)
        .Palms(Vector3.Up, Vector3.Back);
}
