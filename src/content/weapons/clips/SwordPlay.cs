/*
 * Builds the armed attacks as clips that start from the Ready stance and are kept once made. Each
 * pose places the sword hand through Wielding, which flattens the edge direction onto the plane
 * across the blade, so callers may give a rough edge but not one parallel to the blade, which
 * would leave no direction. Swing and strike events follow the poses they belong to and carry
 * MeleeFighter's names and powers.
 */
namespace Morvane.Content;

/// <summary>Attacks with a blade or a club in the right hand.</summary>
public static class SwordPlay
{
    private const string Swing = MeleeFighter.SwingEvent, Strike = MeleeFighter.StrikeEvent;

    /// <summary>
    /// The right foot leads, 0.24 ahead against 0.2 behind for the left. The attacks below begin
    /// from this stance, so a change to it shifts the opening of them all.
    /// </summary>
    public static Stance Ready { get; } = Stance.Guard.Turn(-12f).Twist(6f).LeftFoot(-0.2f, 0f, -0.2f, -35f).RightFoot(0.16f, 0f, 0.24f, 0f)
        .LeftArm(10f, 25f, 60f).Wielding(new(0.26f, 1.08f, 0.36f), new(0f, 0.8f, 0.6f), Vector3.Forward);

    /// <summary>
    /// Cuts from high on the right to low on the left: the hand goes from x 0.48 to 0.1 at contact
    /// and on to -0.35. The pose after the strike event is the follow-through.
    /// </summary>
    public static Clip Slash => field ??= Ready.Begin("Slash")
        .WindUp(0.09f, pose => pose.Turn(20f).Twist(35f)
            .Wielding(new(0.48f, 1.58f, 0f), new(0.6f, 0.6f, -0.5f), Vector3.Forward)).Event(Swing)
        .Strike(0.17f, pose => pose.Turn(-15f).Twist(-10f).Lean(14f).Hips(0f, -0.14f, 0.14f).RightFoot(0.16f, 0f, 0.46f, 0f)
            .Wielding(new(0.1f, 1.25f, 0.72f), new(0.1f, 0.15f, 1f), new(-1f, -0.5f, 0f))).Event(Strike, 1f)
        .At(0.27f, pose => pose.Turn(-30f).Twist(-35f)
            .Wielding(new(-0.35f, 0.95f, 0.42f), new(-0.9f, -0.35f, 0.1f), Vector3.Back), Pace.Slowing)
        .Recover(0.6f);

    /// <summary>
    /// The return cut, from left to right, with the same timing as Slash. It winds up close to
    /// where the hand ends in Slash, so one can flow into the other.
    /// </summary>
    public static Clip Backslash => field ??= Ready.Begin("Backslash")
        .WindUp(0.09f, pose => pose.Turn(-30f).Twist(-35f)
            .Wielding(new(-0.3f, 1.15f, 0.3f), new(-0.9f, 0f, -0.4f), Vector3.Forward)).Event(Swing)
        .Strike(0.17f, pose => pose.Turn(-10f).Twist(0f).Lean(12f).Hips(0f, -0.14f, 0.14f).RightFoot(0.2f, 0f, 0.44f, 10f)
            .Wielding(new(0.15f, 1.25f, 0.72f), new(0f, 0.1f, 1f), Vector3.Right)).Event(Strike, 1f)
        .At(0.27f, pose => pose.Turn(10f).Twist(30f).Wielding(new(0.7f, 1.4f, 0.2f), new(1f, 0.3f, 0f), Vector3.Back), Pace.Slowing)
        .Recover(0.6f);

    /// <summary>
    /// The blow lands at 0.27, not at the Strike pose. That pose, at 0.21, carries the blade
    /// upright past the head so that it comes over in an arc; the hand then falls from 1.75 to 0.85
    /// by the time of the event.
    /// </summary>
    public static Clip Chop => field ??= Ready.Begin("Chop")
        .WindUp(0.15f, pose => pose.Lean(-12f).Twist(15f).Crouch(0.03f)
            .Wielding(new(0.2f, 1.88f, 0f), new(0f, 0.4f, -1f), Vector3.Up)).Event(Swing)
        .Strike(0.21f, pose => pose.Lean(6f).Wielding(new(0.14f, 1.75f, 0.42f), new(0f, 1f, 0.5f), Vector3.Forward))
        .At(0.27f, pose => pose.Lean(30f).Twist(-15f).Hips(0f, -0.26f, 0.2f).RightFoot(0.16f, 0f, 0.58f, 0f).LeftArm(-35f, 30f, 30f)
            .Wielding(new(0.06f, 0.85f, 0.8f), new(0f, -0.3f, 1f), Vector3.Down), Pace.Steady).Event(Strike, MeleeFighter.FellingPower)
        .Hold(0.4f)
        .Recover(0.72f);

    /// <summary>
    /// The spin ends on -360, a full circle, so the fighter faces as before when recovering. The
    /// pose at -170 sets the way round, and the strike event there reaches all round because the
    /// blade sweeps the whole circle.
    /// </summary>
    public static Clip Whirl => field ??= Ready.Begin("Whirl")
        .WindUp(0.2f, pose => pose.Crouch(0.26f).Turn(25f).Twist(45f)
            .Wielding(new(0.5f, 1.1f, -0.2f), new(0.5f, 0f, -1f), Vector3.Right)).Event(Swing)
        .At(0.34f, pose => pose.Lift(0.18f).Crouch(0.08f).Turn(0f).Twist(0f).Tumble(spinRight: -170f).LeftArm(0f, 75f, 20f)
            .Wielding(new(0.7f, 1.25f, 0.2f), new(1f, 0f, 0.35f), Vector3.Forward), Pace.Quickening)
        .Event(Strike, 2.5f, MeleeFighter.AllRound)
        .At(0.52f, pose => pose.Lift(0f).Crouch(0.24f).Twist(-35f).Tumble(spinRight: -360f)
            .Wielding(new(-0.15f, 1.05f, 0.55f), new(-1f, 0f, 0.5f), Vector3.Back), Pace.Slowing)
        .Recover(0.9f);

    /// <summary>Puts the sword hand at a place, with the blade along one direction and its edge leading toward another.</summary>
    public static Stance Wielding(this Stance pose, Vector3 hand, Vector3 blade, Vector3 edge) =>
        pose.RightHand(hand.X, hand.Y, hand.Z, 25f).RightAim(edge.OnPlane(blade).Unit, blade.Unit);
}
