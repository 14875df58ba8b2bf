/*
 * Makes the hero's clips for running, sneaking, plunging, sliding and rolling, each on first use.
 * Run, Sprint and Sneak refit shared gaits to the default MoveStyle speeds, the same ones that
 * HeroMachine uses as blend points. Roll and LandingRoll start differently but pass through the
 * same stances, Dive, Tucked, Rising and Upright, at their own times.
 */
using static Morvane.Content.Rhythm;

namespace Morvane.Content;

/// <summary>The open-world hero's running, falling and rolling, at the speeds his motor moves him.</summary>
public static class HeroFootwork
{
    private static readonly MoveStyle Speeds = new();

    /// <summary>
    /// The length of a cycle is fixed at 0.64 seconds, so a higher RunSpeed means longer strides,
    /// not quicker ones. Seconds and Contact need another look when the speed changes much.
    /// </summary>
    public static Clip Run => field ??=
        (Gaits.Run with { Speed = Speeds.RunSpeed, Seconds = 0.64f, Contact = 0.245f, StepHeight = 0.34f, Lean = 16f, ArmSwing = 48f })
            .ToClip("Run");

    public static Clip Sprint => field ??=
        (Gaits.Sprint with { Speed = Speeds.SprintSpeed, Seconds = 0.52f, Contact = 0.18f, Lean = 28f, ArmSwing = 68f }).ToClip("Sprint");

    public static Clip Sneak =>
        field ??= (Gaits.Sneak with { Speed = Speeds.CrouchSpeed, Seconds = 0.7f, Contact = 0.54f }).ToClip("Sneak");

    /// <summary>Arms back and legs trailing, for the long drops between roofs.</summary>
    public static Clip Plunge => field ??= Stance.Standing.Cycle("Plunge", 1f, (pose, phase) => pose
        .Tilt(38f).Lean(-14f).Look(0f, -6f).Twist(4f * Sine(phase)).Grips(0.1f).Ankles(40f)
        .LeftLeg(30f + 5f * Sine(2f * phase), 14f, 80f).RightLeg(-2f - 5f * Sine(2f * phase), 14f, 48f)
        .Arms(-22f + 4f * Sine(3f * phase), 78f + 5f * Cosine(2f * phase), 32f));

    /// <summary>
    /// The feet are placed by position rather than by leg angles, and stay still while only the
    /// arms sway for balance.
    /// </summary>
    public static Clip Slide => field ??= Stance.Standing.Cycle("Slide", 0.8f, (pose, phase) => pose
        .Crouch(0.3f).Turn(35f).Lean(14f).LeftFoot(-0.12f, 0f, 0.36f, 20f).RightFoot(0.2f, 0f, -0.26f, 55f)
        .LeftArm(40f, 55f + 8f * Sine(phase), 30f).RightArm(-20f, 60f - 8f * Sine(phase), 35f));

    /// <summary>
    /// The turn goes 68, 140, 210, 285 and 360 degrees, at a steady pace through the tucked part so
    /// that the spin does not falter at each key. The last key lies 0.06 seconds beyond the motor's
    /// own roll, and has to stay later than the one at 0.5.
    /// </summary>
    public static Clip Roll => field ??= Stance.Standing.Crouch(0.22f).Tilt(30f).Lean(20f).Arms(60f, 16f, 40f).Begin("Roll")
        .At(0.1f, Dive)
        .At(0.2f, Tucked(140f, 0.3f), Pace.Steady)
        .At(0.29f, Tucked(210f, 0.46f), Pace.Steady)
        .At(0.38f, Tucked(285f, 0.74f), Pace.Steady)
        .At(0.5f, Rising).Event(Gait.Footstep)
        .At(CharacterMotor.RollSeconds + 0.06f, Upright)
        .End();

    /// <summary>He reaches for the ground during the last of the fall, and rolls as he meets it.</summary>
    public static Clip LandingRoll => field ??= Locomotion.Airborne.Legs(35f, 10f, 45f).Arms(50f, 40f, 30f).Begin("LandingRoll")
        .At(0.17f, pose => pose.Crouch(0.12f).Tilt(24f).Lean(22f).Legs(62f, 10f, 66f).Arms(75f, 20f, 25f))
        .At(0.27f, Dive)
        .At(0.36f, Tucked(140f, 0.3f), Pace.Steady)
        .At(0.44f, Tucked(210f, 0.46f), Pace.Steady)
        .At(0.53f, Tucked(285f, 0.74f), Pace.Steady)
        .At(0.65f, Rising).Event(Gait.Footstep)
        .At(0.9f, Upright).EventAt(0.78f, nameof(kxLandingRoll.FinishAction))
        .End();

    /// <summary>
    /// Already 68 degrees into the turn, with the arms reaching out for the ground.
    /// </summary>
    private static Stance Dive => Stance.Standing.Crouch(0.26f).Tumble(68f).Lean(36f).Look(0f, -30f)
        .LeftLeg(72f, 8f, 85f).RightLeg(48f, 8f, 55f).Ankles(35f).Arms(118f, 16f, 45f);

    /// <summary>
    /// Keeps the full 360 degrees although that looks like none: going from 285 to 0 would roll him
    /// backwards.
    /// </summary>
    private static Stance Rising => Stance.Standing.Crouch(0.5f).Tumble(360f).Tilt(22f).Lean(26f)
        .LeftLeg(112f, 8f, 122f).RightLeg(80f, 8f, 130f).LeftArm(20f, 26f, 60f).RightArm(62f, 18f, 60f).Fists();

    /// <summary>
    /// Also held at 360, so that nothing unwinds between Rising and the end of the clip.
    /// </summary>
    private static Stance Upright => Stance.Standing.Tumble(360f).Crouch(0.08f).Tilt(8f).Lean(8f).Arms(5f, 14f, 55f).Fists();

    /// <summary>
    /// The crouch is given apart from the angle because it deepens as he turns, from 0.3 at 140
    /// degrees to 0.74 at 285.
    /// </summary>
    private static Stance Tucked(float degrees, float crouch) => Stance.Standing.Crouch(crouch).Tumble(degrees).Lean(62f).Look(0f, -40f)
        .Legs(112f, 10f, 132f).Ankles(30f).Arms(62f, 18f, 105f, 15f).Fists();
}
