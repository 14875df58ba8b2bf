/*
 * Builds the movements of street people in code: each clip is made on its first read and then kept
 * by its property. Most are cycles, which work out a pose from the phase with waves at whole
 * multiples of it, so the end of a loop meets its start. Grab is keyed by time instead, and Chase
 * and Getaway restyle a copy of the run gait. StreetMachines gives these clips their states and
 * the blends between them.
 */
using static Morvane.Content.Rhythm;

namespace Morvane.Content;

/// <summary>What only the people of the streets do.</summary>
public static class StreetClips
{
    /// <summary>
    /// The quick nod is multiplied by the slow wave, cut off at zero, so it fades in and out over
    /// half the cycle and the head rests for the other half.
    /// </summary>
    public static Clip Listen => field ??= Stance.Standing.Cycle("Listen", 5f, (pose, phase) => pose
        .Hips(0.03f * Sine(phase), -0.01f, 0f).Tilt(0f, -2.5f * Sine(phase)).Arms(22f, 12f, 100f, 72f).Fists()
        .Look(5f * Sine(phase), 5f * Sine(4f * phase) * MathF.Max(Sine(phase), 0f), 4f));

    public static Clip Phone => field ??= Stance.Standing.Cycle("Phone", 5f, (pose, phase) => pose
        .Hips(0.025f * Sine(phase), -0.01f, 0f).Twist(8f * Sine(phase)).RightHand(0.15f, 1.53f, 0.06f).RightGrip(0.7f)
        .LeftArm(12f + 8f * Sine(3f * phase), 14f, 62f + 18f * Sine(3f * phase), -10f).Look(14f * Sine(phase), -4f, 9f));

    /// <summary>Squeals, snatches from 0.65 s to 1 s, and holds up her prize.</summary>
    public static Clip Grab => field ??= Stance.Standing.Begin("Grab")
        .At(0.18f, pose => pose.Crouch(0.1f).Lean(6f).Hands(0.13f, 1.38f, 0.16f).Fists().Shrug(12f).Look(0f, 12f, 8f))
        .At(0.32f, pose => pose.Crouch(0f).Lift(0.12f).Hands(0.13f, 1.48f, 0.14f), Pace.Slowing)
        .WindUp(0.58f, pose => pose.Lift(0f).Crouch(0.1f).Twist(30f).Shrug(0f).RightHand(0.4f, 1.3f, -0.15f).RightGrip(0f).Look(0f))
        .Strike(0.72f, pose => pose.Hips(0f, -0.14f, 0.2f).Lean(20f).Twist(-25f).LeftFoot(-0.12f, 0f, 0.4f).RightHand(0.05f, 1.2f, 0.85f))
        .At(0.85f, pose => pose.RightGrip(1f))
        .At(1.05f, pose => pose.Hips(0f, -0.12f, -0.05f).Lean(-12f).Twist(20f).RightHand(0.3f, 1.2f, 0.15f)).Event(StreetAnimation.Voice)
        .At(1.3f, pose => pose.Hips(0f, 0f, 0f).Lean(-6f).Twist(0f).RightArm(165f, 18f, 15f).LeftArm(40f, 25f, 110f).Look(10f, 25f))
        .Hold(1.5f).End();

    public static Clip Chase => field ??= (Gaits.Run with
    {
        Speed = 5f,
        Seconds = 0.6f,
        Lean = 10f,
        Styled = (pose, phase) => pose.Grips(0.1f).LeftArm(92f + 10f * Sine(phase), 12f, 18f).RightArm(92f - 10f * Sine(phase), 12f, 18f),
    }).ToClip("Chase");

    /// <summary>
    /// Only the right arm departs from the run. It swings between 152 and 168 degrees with the grip
    /// shut, close to the 165 on which Grab ends, so the prize stays up through the blend.
    /// </summary>
    public static Clip Getaway => field ??= (Gaits.Run with
    {
        Speed = 5f,
        Seconds = 0.6f,
        Lean = 8f,
        Styled = (pose, phase) => pose.RightArm(160f + 8f * Sine(2f * phase), 18f, 15f).RightGrip(1f),
    }).ToClip("Getaway");

    /// <summary>
    /// At 0.16 s a cycle this shakes about six times a second. The head turns by cosine and the
    /// body by sine, so one is at its furthest as the other passes the middle.
    /// </summary>
    public static Clip Zapped => field ??= Stance.Standing.Cycle("Zapped", 0.16f, (pose, phase) => pose
        .Feet(0.25f).Lift(0.08f).Lean(-10f, 7f * Sine(phase)).Arms(20f, 100f + 14f * Sine(phase), 25f).Grips(0f)
        .Look(14f * Cosine(phase), 20f));

    public static Clip Ready => field ??= Stance.Guard.Cycle("Ready", 1.2f, keepsOwnTime: true, poseAt: (pose, phase) =>
        pose.Crouch(0.09f + 0.018f * Sine(phase)));

    private static Stance InTheSaddle => VehicleDesigns.Motorbike.Doors[0].Seats[0].Posture;

    public static Clip Ride => field ??= InTheSaddle.Cycle("Ride", 4f, (pose, phase) => pose.Look(25f * Sine(phase), 10f));

    /// <summary>
    /// The two arms take the same wave with opposite signs: at its peak the left is at 2 and the
    /// right at 42.
    /// </summary>
    public static Clip SaddleDance => field ??= InTheSaddle.Cycle("SaddleDance", 1f, (pose, phase) => pose
        .Tilt(0f).Lean(-4f, 13f * Sine(phase)).Look(0f, 8f * Sine(2f * phase)).Grips(0.1f)
        .LeftArm(160f, 22f - 20f * Sine(phase), 25f).RightArm(160f, 22f + 20f * Sine(phase), 25f));
}
