/*
 * Makes the looping clips for people in the street, each built at its first read and kept. Talk
 * and Cheer are written as timed keys, Wave, Cower and Sit as functions of the phase, and PanicRun
 * and Stroll as variations on the common gaits. In the phase functions, sines use whole multiples
 * of the phase so that the end meets the start.
 */
using static Morvane.Content.Rhythm;

namespace Morvane.Content;

/// <summary>What people do about town. All of these loop.</summary>
public static class Gestures
{
    /// <summary>
    /// A lean to talk with one hand, then a two-handed shrug at 1.9. The shrug and twist are set
    /// back to 0 explicitly in later keys. The last key is at 2.6, which leaves a second to return
    /// to the opening pose.
    /// </summary>
    public static Clip Talk =>
        field ??= Stance.Standing.Hips(0.03f, -0.008f, 0f).Tilt(0f, -3f).Lean(0f, 4f).RightArm(8f, 12f, 70f).Begin("Talk")
        .At(0.45f, pose => pose.RightArm(24f, 14f, 88f, -25f).RightWrist(-60f, -15f).RightGrip(0.1f).Look(6f, 5f, 5f).Twist(-6f))
        .At(0.8f, pose => pose.RightArm(16f, 12f, 68f, -5f).Look(0f, -7f))
        .At(1.15f, pose => pose.RightArm(26f, 16f, 90f, -20f).Look(-4f, 4f))
        .At(1.9f, pose => pose.Hips(-0.02f, -0.008f, 0f).Tilt(0f, 2f).Lean(-3f, -3f).Twist(0f).Arms(10f, 16f, 88f, -38f).Wrists(-70f, -20f)
            .Grips(0.1f).Shrug(12f).Look(0f, 4f, -9f))
        .At(2.6f, pose => pose.Shrug(0f).Lean(4f).Arms(8f, 12f, 55f, 10f).Wrists(0f).Grips(0.35f).Look(0f, -8f))
        .Loop(3.6f);

    /// <summary>
    /// Two waves a cycle, so one every 0.7 s. The hand drops 0.03 as it moves out, which makes an
    /// arc, and the palm trails it by 0.07 s.
    /// </summary>
    public static Clip Wave => field ??= Stance.Standing.Cycle("Wave", 1.4f, (pose, phase) => pose
        .Hips(-0.02f, -0.008f, 0f).Lean(-2f, -6f + 1.5f * Sine(2f * phase)).Look(0f, 4f, 5f)
        .RightHand(0.42f + 0.13f * Sine(2f * phase), 1.82f - 0.03f * Sine(2f * phase), 0.14f, 25f)
        .RightPalm(Vector3.Forward, new Vector3(0.15f + 0.5f * Sine(2f * phase - 0.1f), 1f, 0f)).RightGrip(0f));

    /// <summary>
    /// The leap slows on the way up and quickens on the way down, 0.16 s each, as under gravity.
    /// </summary>
    public static Clip Cheer => field ??= Stance.Standing.Feet(0.16f).Crouch(0.13f).Lean(10f).Arms(55f, 30f, 115f).Fists().Begin("Cheer")
        .At(0.16f, pose => pose.Crouch(0f).Lean(-8f).Look(0f, 18f).Feet(0.16f, heel: 35f).Arms(150f, 26f, 30f))
        .At(0.32f, pose => pose.Lift(0.16f).Arms(168f, 28f, 8f), Pace.Slowing)
        .At(0.48f, pose => pose.Lift(0f), Pace.Quickening)
        .Loop(0.8f);

    /// <summary>Crouched, with the arms over the head.</summary>
    public static Clip Cower => field ??= Stance.Standing.Cycle("Cower", 1f, (pose, phase) => pose
        .Hips(0.006f * Sine(5f * phase), -0.5f, -0.14f).Feet(0.17f, turnOut: 16f, heel: 12f).Tilt(22f).Lean(32f + Sine(4f * phase))
        .Look(14f * Sine(phase), -25f).Arms(118f, 20f, 118f, 28f).Shrug(10f));

    /// <summary>
    /// The stride shrinks with the shorter cycle, from 4.5 × 0.68 = 3.06 m to 2.7 m, since Speed is
    /// still Run's. Styled puts the flailing arms over the usual swing.
    /// </summary>
    public static Clip PanicRun => field ??= (Gaits.Run with
    {
        Seconds = 0.6f,
        Lean = 5f,
        Styled = (pose, phase) => pose.Look(22f * Sine(phase + 0.2f), 10f).Grips(0f).Wrists(70f, 20f * Sine(2f * phase))
            .LeftArm(148f + 16f * Sine(phase), 32f + 12f * Cosine(phase), 42f)
            .RightArm(148f - 16f * Sine(phase), 32f - 12f * Cosine(phase), 42f),
    }).ToClip("PanicRun");

    /// <summary>A walk with swaying hips, at the speed of <see cref="Gaits.Walk"/>.</summary>
    public static Clip Stroll =>
        field ??= (Gaits.Walk with { Seconds = 0.88f, Track = 0.055f, HipSway = 6f, Lean = 0f, ArmSwing = 18f }).ToClip("Stroll");

    /// <summary>On a seat 0.45 m high over the origin.</summary>
    public static Clip Sit => field ??= Stance.Seated.Cycle("Sit", 6f, (pose, phase) =>
        pose.Lean(12f + 1.2f * Sine(2f * phase)).Look(16f * Sine(phase), 2f * Cosine(phase)));
}
