/*
 * Supplies the basic movement clips, each built at its first read, and the blends that choose
 * between them. Standing and falling are functions of the phase, travelling clips come from Gaits,
 * and Jump and Land are written as timed keys. BySpeed and CrouchedBySpeed place each clip at its
 * gait's own speed, while Strafing places eight headings on a circle round an idle. Jump ends in
 * Airborne, from which Fall is also built, and Land returns to Standing.
 */
namespace Morvane.Content;

/// <summary>Standing, walking, running and jumping, for every person. A clip's <see cref="Clip.GroundSpeed"/> is its true speed.</summary>
public static class Locomotion
{
    /// <summary>
    /// CrouchIdle starts from this and sways about the same depth of 0.4 and lean of 16, so these
    /// numbers must change together.
    /// </summary>
    public static Stance Crouched { get; } = Stance.Standing.Hips(0f, -0.4f, -0.1f).Turn(14f).Tilt(24f).Lean(16f).Twist(-8f).Look(0f, 12f)
        .LeftFoot(-0.17f, 0f, 0.14f).RightFoot(0.19f, 0f, -0.2f, 25f, 30f).LeftArm(38f, 20f, 62f, 20f).RightArm(18f, 22f, 70f, 20f);

    /// <summary>
    /// Jump's last key is exactly this stance. Fall keeps its lean but sets its own tilt, twist,
    /// legs and arms, so changes to those affect Jump alone.
    /// </summary>
    public static Stance Airborne { get; } = Stance.Standing.Lean(14f).Twist(-14f)
        .LeftLeg(78f, 8f, 110f).RightLeg(-8f, 8f, 66f).Ankles(30f).LeftArm(-38f, 48f, 40f).RightArm(34f, 42f, 78f).Grips(0.8f);

    /// <summary>
    /// Breathing has two breaths and one sway to the cycle, so six seconds give a breath every
    /// three.
    /// </summary>
    public static Clip Idle => field ??= Stance.Standing.Cycle("Idle", 6f, Breathing, keepsOwnTime: true);

    /// <summary>Feet apart, chest out and fists closed.</summary>
    public static Clip HeroIdle => field ??= Stance.Standing.Cycle("HeroIdle", 6f, keepsOwnTime: true, poseAt: (pose, phase) =>
        Breathing(pose, phase).LeftFoot(-0.19f, 0f, 0.04f, -14f).RightFoot(0.19f, 0f, -0.04f, 18f).Turn(4f).Twist(-4f)
            .Lean(-4f - 1.2f * Rhythm.Sine(2f * phase)).Arms(-8f, 17f + Rhythm.Sine(2f * phase - 0.1f), 28f, 14f).Grips(0.95f));

    /// <summary>
    /// Gaits.Walk.Speed sets both this clip's root motion and its place in BySpeed, so the two stay
    /// in step. There, 3 m/s falls halfway between Walk at 1.5 and Run at 4.5.
    /// </summary>
    public static Clip Walk => field ??= Gaits.Walk.ToClip("Walk");

    public static Clip Run => field ??= Gaits.Run.ToClip("Run");

    public static Clip Sprint => field ??= Gaits.Sprint.ToClip("Sprint");

    public static Clip CrouchIdle => field ??= Crouched.Cycle("CrouchIdle", 3f, keepsOwnTime: true, poseAt: (pose, phase) =>
        pose.Crouch(0.4f + 0.008f * Rhythm.Sine(phase)).Lean(16f + 1.5f * Rhythm.Sine(phase - 0.1f)));

    public static Clip CrouchWalk => field ??= Gaits.Sneak.ToClip("CrouchWalk");

    /// <summary>
    /// These four are kept and shared. Strafing does not use them: it makes eight clips of its own
    /// at each call.
    /// </summary>
    public static Clip StrafeForward => field ??= Gaits.Strafe.ToClip("StrafeForward");

    /// <summary>
    /// A heading with a clear backward part flips the sign of the arm and hip swing in Gait.At, as
    /// the legs then work in reverse.
    /// </summary>
    public static Clip StrafeBack => field ??= (Gaits.Strafe with { Heading = 180f }).ToClip("StrafeBack");

    public static Clip StrafeLeft => field ??= (Gaits.Strafe with { Heading = -90f }).ToClip("StrafeLeft");

    /// <summary>
    /// Straight sideways, the gait turns the hips by 55 degrees and twists the chest back by 0.85
    /// of that, about 47, so the person still looks ahead.
    /// </summary>
    public static Clip StrafeRight => field ??= (Gaits.Strafe with { Heading = 90f }).ToClip("StrafeRight");

    /// <summary>From the push off the ground to the top of the leap. The body's own rise is left to whatever moves it.</summary>
    public static Clip Jump => field ??= Stance.Standing.Crouch(0.16f).Tilt(14f).Lean(10f).Arms(-35f, 16f, 30f).Begin("Jump")
        .At(0.14f, pose => pose.Crouch(-0.05f).Tilt(0f).Lean(-5f).LeftLeg(42f, 4f, 62f).RightLeg(-10f, 4f, 18f).Ankles(30f)
            .LeftArm(-10f, 30f, 35f).RightArm(62f, 26f, 80f), Pace.Slowing)
        .At(0.42f, Airborne)
        .End();

    /// <summary>
    /// Left and right take opposite signs, so the limbs paddle in turn, once a second.
    /// </summary>
    public static Clip Fall =>
        field ??= Airborne.Cycle("Fall", 1f, (pose, phase) => pose.Tilt(6f).Twist(5f * Rhythm.Sine(phase)).Look(0f, -14f)
        .LeftLeg(34f + 10f * Rhythm.Sine(phase), 10f, 55f + 12f * Rhythm.Cosine(phase))
        .RightLeg(4f - 10f * Rhythm.Sine(phase), 10f, 42f - 12f * Rhythm.Cosine(phase))
        .LeftArm(-5f - 20f * Rhythm.Sine(phase), 78f + 10f * Rhythm.Cosine(phase), 38f, -55f)
        .RightArm(5f + 20f * Rhythm.Sine(phase), 78f - 10f * Rhythm.Cosine(phase), 38f, -55f).Grips(0.2f));

    /// <summary>
    /// The footstep is raised at the start, as the feet touch, and without the -1 or 1 that a gait
    /// sends for its foot. The hips sink to -0.3 by 0.11 s and then take three times as long to
    /// come up.
    /// </summary>
    public static Clip Land => field ??= Stance.Standing.Feet(0.16f).Crouch(0.06f).Arms(15f, 50f, 35f).Begin("Land").Event(Gait.Footstep)
        .At(0.11f, pose => pose.Hips(0f, -0.3f, -0.08f).Tilt(20f).Lean(16f).Arms(35f, 26f, 50f), Pace.Slowing)
        .At(0.45f, Stance.Standing.Sliding(), Pace.Smooth)
        .End();

    /// <summary>Idle, walk, run and sprint by a parameter in metres a second.</summary>
    public static LineBlend BySpeed(string speed, Clip? idle = null) =>
        new(speed, (0f, idle ?? Idle), (Gaits.Walk.Speed, Walk), (Gaits.Run.Speed, Run), (Gaits.Sprint.Speed, Sprint));

    public static LineBlend CrouchedBySpeed(string speed) => new(speed, (0f, CrouchIdle), (Gaits.Sneak.Speed, CrouchWalk));

    /// <summary>
    /// A gait in all eight directions around an idle, by two parameters that reach <paramref name="extent"/> at its full speed.
    /// </summary>
    public static PlaneBlend Strafing(string right, string forward, Gait? gait = null, Clip? idle = null, float extent = 1f) => new(
        right,
        forward,
        [
            (0f, 0f, idle ?? Idle),
            .. Enumerable.Range(0, 8).Select(eighth => (
                extent * Rhythm.Sine(eighth / 8f),
                extent * Rhythm.Cosine(eighth / 8f),
                (ClipSource)((gait ?? Gaits.Strafe) with { Heading = 45f * eighth }).ToClip($"Strafe{45 * eighth}"))),
        ]);

    /// <summary>
    /// Shared by Idle and HeroIdle. HeroIdle applies it first and then sets its own feet, lean and
    /// arms, so the hip sway, shrug and gaze are what it keeps.
    /// </summary>
    private static Stance Breathing(Stance pose, float phase)
    {
        // Both are zero at phase 0. The first breath peaks at phase 0.125, where the chest leans
        // back 1.2 and the shoulders lift 1.5.
        float breath = Rhythm.Sine(2f * phase), sway = Rhythm.Sine(phase);
        return pose.Hips(0.016f * sway, -0.005f, 0f).Tilt(0f, -1.5f * sway).Lean(-1.2f * breath, 2f * sway).Shrug(1.5f * breath)
            .Look(5f * Rhythm.Sine(phase + 0.2f)).Arms(-3f, 11f + Rhythm.Sine(2f * phase - 0.1f), 17f + 2f * breath);
    }
}
