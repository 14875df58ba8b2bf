namespace Morvane.Content;

/// <summary>
/// A way of getting about on two legs. A foot on the ground moves back at exactly <see cref="Speed"/>, and every gait has its left
/// foot under the body at the start, so any two blend.
/// </summary>
public sealed record Gait
{
    /// <summary>The event raised as a foot lands. Its number is -1 for the left foot and 1 for the right.</summary>
    public const string Footstep = "Footstep";

    /// <summary>Metres a second.</summary>
    public required float Speed { get; init; }

    /// <summary>For two steps.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share of the cycle that a foot spends on the ground: below a half is running.</summary>
    public float Contact { get; init; } = 0.6f;

    /// <summary>The way it travels while facing ahead: 90 is to the right, 180 backward.</summary>
    public float Heading { get; init; }

    public float StepHeight { get; init; } = 0.07f;

    /// <summary>From the middle to each foot.</summary>
    public float Track { get; init; } = 0.085f;

    public float Crouch { get; init; } = 0.028f;

    /// <summary>How far the hips rise over the standing foot; a runner's sink instead.</summary>
    public float Bob { get; init; } = 0.021f;

    public float Lean { get; init; } = 3f;

    public float HipSway { get; init; } = 3f;

    public float ArmSwing { get; init; } = 24f;

    public float ElbowBend { get; init; } = 22f;

    public float Grip { get; init; } = 0.4f;

    /// <summary>Has the last word on each pose, given the phase: for arms that carry, aim or flail.</summary>
    public Func<Stance, float, Stance>? Styled { get; init; }

    private float Running => Maths.Fraction(0.55f, 0.3f, Contact);

    private Vector3 Way => Quaternion.FromYaw(Heading) * Vector3.Forward;

    // The hips open toward a sideways path, so that the legs pass each other instead of colliding.
    private float HipTurn => 55f * Way.X * (Way.Z < -0.1f ? -1f : 1f);

    /// <summary>A looping clip with footsteps and root motion.</summary>
    public Clip ToClip(string name) => new(name, Seconds, HumanRig.Standard, (seconds, pose) => At(seconds / Seconds).Solve(pose))
    {
        Loops = true,
        Events = [new((0.5f - Contact / 2f) * Seconds, Footstep, 1f), new((1f - Contact / 2f) * Seconds, Footstep, -1f)],
        RootMotion = Travelling(Way * Speed),
    };

    public Stance At(float phase)
    {
        float swing = Rhythm.Sine(phase + 0.04f * Running) * (Way.Z < -0.1f ? -1f : 1f), weight = Rhythm.Cosine(phase);
        float pump = 10f + 10f * Running, armsBack = 2f + 12f * Running;
        var (left, leftHeel) = FootAt(phase, -1f);
        var (right, rightHeel) = FootAt(phase + 0.5f, 1f);
        Stance pose = Stance.Standing
            .Hips(
                -0.016f * weight * (1f - 0.6f * Running), Bob * Rhythm.Cosine(2f * phase - 0.06f * Running) - Crouch,
                0.002f * Lean - 0.25f * Crouch)
            .Turn(HipTurn - (6f + 4f * Running) * swing).Tilt(0.6f * Lean, HipSway * weight)
            .Twist((11f + 11f * Running) * swing - 0.85f * HipTurn).Lean(0.4f * Lean, -1.3f * HipSway * weight)
            .LeftFoot(left.X, left.Y, left.Z, HipTurn - 4f, leftHeel).RightFoot(right.X, right.Y, right.Z, HipTurn + 4f, rightHeel)
            .LeftArm(ArmSwing * swing - armsBack, 11f + 9f * Running, ElbowBend + pump * swing, 20f * Running)
            .RightArm(-ArmSwing * swing - armsBack, 11f + 9f * Running, ElbowBend - pump * swing, 20f * Running)
            .Grips(Grip);
        return Styled?.Invoke(pose, phase) ?? pose;
    }

    private static Func<float, Pose> Travelling(Vector3 velocity) => seconds => new Pose(velocity * seconds);

    private (Vector3 Place, float Heel) FootAt(float phase, float side)
    {
        float sinceLanding = Maths.Wrap(phase + Contact / 2f, 1f), sweep = Speed * Seconds * Contact;
        float forwards = Vector3.Dot(Way, Quaternion.FromYaw(HipTurn) * Vector3.Forward);
        float landing = sweep * (0.5f - (0.09f + 0.07f * Running) * forwards), along, height = 0f, heel;
        float strike = -Maths.Mix(20f, 8f, Running) * forwards, push = Maths.Mix(42f, 55f, Running) * MathF.Max(forwards, 0.2f);
        if (sinceLanding < Contact)
        {
            float t = sinceLanding / Contact;
            along = landing - sweep * t;
            heel = strike * Maths.Smooth(1f - t / 0.22f) + push * MathF.Pow(Maths.Fraction(0.5f, 1f, t), 2f);
        }
        else
        {
            // The foot leaves and meets the ground still moving back, and a runner's heel flicks up behind first.
            float t = (sinceLanding - Contact) / (1f - Contact), carried = MathF.Min(Speed * Seconds * (1f - Contact), 1.25f);
            along = landing - sweep * (1f - Maths.Smooth(t)) - carried * t * (1f - t) * (1f - 2f * t);
            height = StepHeight * Rhythm.Hump(MathF.Pow(t, Maths.Mix(1f, 0.8f, Running)));
            heel = float.Lerp(push, strike, Maths.Smooth(t)) + 55f * Running * MathF.Max(forwards, 0f) * Rhythm.Hump(t / 0.75f);
        }
        return (Quaternion.FromYaw(HipTurn) * Vector3.Right * (side * Track) + Way * along + Vector3.Up * height, heel);
    }
}
