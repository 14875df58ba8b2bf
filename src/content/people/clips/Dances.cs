/*
 * Makes three looping dances, each built at its first read and then kept. SideStep is keyed by
 * hand from the private stances StepOut, Between and Clap, with a mirrored second half. Pointer
 * and HandsUp compute the pose from a phase that runs from 0 to 1 over the bar; whole multiples of
 * the phase make the loop close without a jump.
 */
using static Morvane.Content.Rhythm;

namespace Morvane.Content;

/// <summary>Looping dances of four beats, at 120 to the minute.</summary>
public static class Dances
{
    /// <summary>
    /// Four beats of half a second each. Changing it stretches Pointer and HandsUp, but SideStep's
    /// key times are written out in seconds.
    /// </summary>
    private const float Bar = 2f;

    public static IReadOnlyList<Clip> All => field ??= [SideStep, Pointer, HandsUp];

    public static Clip SideStep => field ??= StepOut.Begin("SideStep")
        .At(0.25f, Between).At(0.5f, Clap).At(0.75f, Between)
        .At(1f, StepOut.Mirrored()).At(1.25f, Between.Mirrored()).At(1.5f, Clap.Mirrored()).At(1.75f, Between.Mirrored())
        .Loop(Bar);

    /// <summary>One hand on the hip; the other points at the ceiling and then across at the floor.</summary>
    public static Clip Pointer => field ??= Stance.Standing.Cycle("Pointer", Bar, (pose, phase) =>
    {
        // Goes from 1 to 0 and back twice a bar: at phase 0 the hand is up, at 0.25 down. The
        // elbow's term below peaks halfway, at 8 + 300 × 0.25 = 83, so the arm folds in passing
        // and is nearly straight at both ends.
        float up = 0.5f + 0.5f * Cosine(2f * phase), side = 2f * up - 1f;
        return pose.LeftFoot(-0.24f, 0f, 0f, -18f, 22f * up).RightFoot(0.24f, 0f, 0f, 18f, 22f * (1f - up))
            .Hips(0.09f * side, -0.07f - 0.035f * Cosine(4f * phase), 0f).Tilt(0f, -9f * side)
            .Lean(6f - 10f * side, 6f * side).Twist(18f * side)
            .Look(25f * side, 22f * side).LeftHand(-0.22f + 0.09f * side, 1.02f, 0.03f, 55f).LeftWrist(40f, -30f)
            .RightArm(float.Lerp(32f, 158f, up), float.Lerp(-24f, 36f, up), 8f + 300f * up * (1f - up)).RightGrip(0.05f);
    });

    public static Clip HandsUp => field ??= Stance.Standing.Cycle("HandsUp", Bar, (pose, phase) =>
    {
        // The beat comes four times a bar and the sway once. On the beat the hips are lowest and
        // the heels down.
        float sway = Sine(phase), beat = Cosine(4f * phase);
        return pose.Feet(0.2f, turnOut: 14f, heel: 8f - 8f * beat).Hips(-0.09f * sway, -0.07f - 0.045f * beat, 0.03f * Cosine(phase))
            .Turn(16f * Cosine(phase)).Tilt(0f, 7f * sway).Lean(3f * beat, 8f * Sine(phase - 0.08f)).Look(0f, 6f - 8f * beat, 8f * sway)
            .LeftArm(155f - 10f * beat, 22f - 20f * Sine(phase - 0.12f), 32f + 20f * beat)
            .RightArm(155f - 10f * beat, 22f + 20f * Sine(phase - 0.12f), 32f + 20f * beat).Wrists(70f, 15f * beat).Grips(0.15f);
    });

    private static Stance StepOut => Stance.Standing.Feet(0.27f, turnOut: 16f).Hips(0.05f, -0.15f, 0f).Lean(8f, -6f).Twist(-16f)
        .Arms(5f, 42f, 85f, -10f).Grips(0.7f).Look(0f, -8f);

    /// <summary>
    /// Starts from StepOut, as Clap does, so a change to StepOut's right foot reaches all three
    /// stances.
    /// </summary>
    private static Stance Between => StepOut.Hips(0.13f, -0.04f, 0f).Lean(0f).Twist(0f).Arms(25f, 28f, 95f).Look(0f, 6f)
        .LeftFoot(-0.08f, 0.07f, 0f, heel: 25f);

    private static Stance Clap => StepOut.Hips(0.21f, -0.12f, 0f).Lean(6f, 8f).Twist(22f).Arms(42f, 8f, 95f, 42f).Grips(0f).Look(15f, -6f)
        .LeftFoot(0.08f, 0f, 0f, heel: 30f);
}
