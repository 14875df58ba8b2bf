/*
 * Settings for the usual ways of moving, which become clips through Gait.ToClip. Sprint and
 * QuickStrafe copy Run, and Strafe copies Walk, so a change to a base reaches them wherever they
 * don't set their own value. The initialisers run from top to bottom, so a base must stay above
 * its copies or they would start from null.
 */
namespace Morvane.Content;

/// <summary>The common gaits. Vary one with <c>with</c>.</summary>
public static class Gaits
{
    public static Gait Walk { get; } = new() { Speed = 1.5f, Seconds = 0.96f, Contact = 0.58f };

    public static Gait Run { get; } = new()
    {
        Speed = 4.5f,
        Seconds = 0.68f,
        Contact = 0.28f,
        StepHeight = 0.3f,
        Track = 0.07f,
        Crouch = 0.062f,
        Bob = -0.035f,
        Lean = 18f,
        ArmSwing = 42f,
        ElbowBend = 85f,
        Grip = 0.9f,
    };

    public static Gait Sprint { get; } = Run with
    { Speed = 7.5f, Seconds = 0.56f, Contact = 0.19f, StepHeight = 0.42f, Lean = 29f, ArmSwing = 62f };

    /// <summary>
    /// Styled runs after the arm swing has been worked out and replaces it, so ArmSwing and
    /// ElbowBend have no effect on these arms.
    /// </summary>
    public static Gait Sneak { get; } = new()
    {
        Speed = 1.3f,
        Seconds = 0.88f,
        StepHeight = 0.09f,
        Track = 0.13f,
        Crouch = 0.28f,
        Bob = 0.01f,
        Lean = 48f,
        Styled = (pose, phase) => pose.Look(0f, 12f)
            .LeftArm(38f + 14f * Rhythm.Sine(phase), 20f, 70f, 15f).RightArm(38f - 14f * Rhythm.Sine(phase), 20f, 70f, 15f),
    };

    /// <summary>A wary walk for any <see cref="Gait.Heading"/>.</summary>
    public static Gait Strafe { get; } = Walk with
    { Seconds = 0.8f, Crouch = 0.06f, Track = 0.1f, Lean = 6f, ArmSwing = 10f, ElbowBend = 45f, Grip = 0.8f };

    /// <summary>A jog for any <see cref="Gait.Heading"/>.</summary>
    public static Gait QuickStrafe { get; } =
        Run with { Speed = 3.5f, Seconds = 0.62f, Contact = 0.34f, StepHeight = 0.18f, Track = 0.09f, Lean = 6f, ArmSwing = 22f };
}
