namespace Morvane.Content;

/// <summary>
/// A way of getting about on four legs, for an animal of any size: as with a pendulum, a cycle lasts as the root of the leg's length.
/// A foot on the ground moves back at exactly the clip's speed.
/// </summary>
public sealed record AnimalGait
{
    public static AnimalGait Walk { get; } = new()
    {
        Seconds = 0.85f,
        Contact = 0.58f,
        Stride = 0.72f,
        Beats = [0.35f, 0.85f, 0.05f, 0.55f],
        Lift = 0.15f,
        Crouch = 0.03f,
        Bob = 0.01f,
        Sway = 3f,
    };

    public static AnimalGait Trot { get; } = new()
    {
        Seconds = 0.54f,
        Contact = 0.32f,
        Stride = 0.8f,
        Beats = [0.5f, 1f, 0f, 0.5f],
        Lift = 0.3f,
        Crouch = 0.05f,
        Bob = -0.028f,
        Sway = 2f,
        Eagerness = 0.4f,
    };

    public static AnimalGait Gallop { get; } = new()
    {
        Seconds = 0.5f,
        Contact = 0.18f,
        Stride = 0.85f,
        Beats = [0.6f, 0.75f, 0.12f, 0.25f],
        Lift = 0.38f,
        Crouch = 0.07f,
        Bound = 1f,
        Eagerness = 1f,
    };

    /// <summary>The gallop at twice its speed.</summary>
    public static AnimalGait Bolt { get; } = Gallop with { Seconds = 0.38f, Contact = 0.125f, Stride = 0.9f };

    public static AnimalGait Prowl { get; } = Walk with { Seconds = 0.95f, Crouch = 0.27f, Lift = 0.1f, Stoop = 1f };

    /// <summary>Short quick steps, which serve sideways and backward too.</summary>
    public static AnimalGait Shuffle { get; } = Trot with
    {
        Seconds = 0.44f,
        Contact = 0.42f,
        Stride = 0.36f,
        Lift = 0.16f,
        Bob = -0.012f,
        Eagerness = 0f,
    };

    /// <summary>For a cycle, on legs a metre long.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share of the cycle that a foot spends on the ground.</summary>
    public required float Contact { get; init; }

    /// <summary>How far a foot moves while on the ground, in leg lengths.</summary>
    public required float Stride { get; init; }

    /// <summary>When in the cycle each <see cref="Limb"/> passes under the body. Neighbouring gaits keep these close, so that they blend.</summary>
    public required float[] Beats { get; init; }

    /// <summary>The way it travels while facing ahead: 90 is to the right, 180 backward.</summary>
    public float Heading { get; init; }

    public float Lift { get; init; }

    public float Crouch { get; init; }

    public float Bob { get; init; }

    public float Sway { get; init; }

    /// <summary>From 0 to 1: how much the back gathers and stretches.</summary>
    public float Bound { get; init; }

    /// <summary>From 0 to 1: neck out, ears back and tail streaming.</summary>
    public float Eagerness { get; init; }

    /// <summary>From 0 to 1: head held low.</summary>
    public float Stoop { get; init; }

    private Vector3 Way => Quaternion.FromYaw(Heading) * Vector3.Forward;

    /// <summary>Metres a second.</summary>
    public float SpeedOf(AnimalModel animal) => Stride * MathF.Sqrt(animal.Build.LegLength) / (Contact * Seconds);

    /// <summary>A true gait part of the way to another. Its feet hold the ground, which those of two mixed clips do not quite.</summary>
    public AnimalGait Toward(AnimalGait other, float t)
    {
        return this with
        {
            Seconds = Mix(gait => gait.Seconds),
            Contact = Mix(gait => gait.Contact),
            Stride = Mix(gait => gait.Stride),
            Beats = [.. Beats.Select((_, i) => Mix(gait => gait.Beats[i]))],
            Lift = Mix(gait => gait.Lift),
            Crouch = Mix(gait => gait.Crouch),
            Bob = Mix(gait => gait.Bob),
            Sway = Mix(gait => gait.Sway),
            Bound = Mix(gait => gait.Bound),
            Eagerness = Mix(gait => gait.Eagerness),
            Stoop = Mix(gait => gait.Stoop),
        };

        float Mix(Func<AnimalGait, float> measure) => Maths.Mix(measure(this), measure(other), t);
    }

    public Clip ToClip(string name, AnimalModel animal)
    {
        float length = Seconds * MathF.Sqrt(animal.Build.LegLength), speed = SpeedOf(animal);
        return new Clip(name, length, animal.Skeleton, (seconds, pose) => At(new AnimalStance(animal), seconds / length).Solve(pose))
        {
            Loops = true,
            RootMotion = seconds => new Pose(Way * (speed * seconds)),
            Events = [Footfall(Limb.LeftHand, -1f), Footfall(Limb.RightHand, 1f)],
        };

        ClipEvent Footfall(Limb limb, float side) => new(Maths.Wrap(Beats[(int)limb] - Contact / 2f, 1f) * length, Gait.Footstep, side);
    }

    private AnimalStance At(AnimalStance pose, float phase)
    {
        // The back is roundest as the hind legs swing under it, and the shoulders highest as those push off.
        float gather = Bound * Rhythm.Cosine(phase - 0.95f), rock = Bound * Rhythm.Cosine(phase - 0.75f), nod = Rhythm.Cosine(2f * phase - 0.2f);
        float neck = 16f * Eagerness + 28f * Stoop + 2.5f * nod * (1f - Bound) + 3f * rock;
        pose = pose.Body(-Crouch + Bob * Rhythm.Cosine(2f * phase) + 0.035f * Bound * Rhythm.Cosine(2f * phase - 0.9f))
            .Tilt(7f * rock, 0f, 0.6f * Sway * Rhythm.Cosine(phase)).Spine(10f * gather, Sway * Rhythm.Sine(phase))
            .Neck(neck, -Sway * Rhythm.Sine(phase)).Head(-0.85f * neck - 4f * rock).Jaw(9f * Bound)
            .Wings((6f + 20f * Eagerness) * (1f + Rhythm.Sine(phase)))
            .Ears(22f * Eagerness + 20f * Stoop + 9f * Eagerness * Rhythm.Sine(2f * phase))
            .Tail(14f * Eagerness + 12f * Bound * Rhythm.Cosine(phase - 0.9f), 3f * Sway * Rhythm.Sine(phase),
                4f * Sway * Rhythm.Sine(phase - 0.2f));
        return Enum.GetValues<Limb>().Aggregate(pose, (stepping, limb) => Step(stepping, limb, phase));
    }

    private AnimalStance Step(AnimalStance pose, Limb limb, float phase)
    {
        float sinceLanding = Maths.Wrap(phase - Beats[(int)limb] + Contact / 2f, 1f), swing = Maths.Fraction(Contact, 1f, sinceLanding);

        // In the air the foot carries on backward at first, and comes down already moving back, so that it neither stubs nor skids.
        float overshoot = (1f - Contact) / Contact * (swing * MathF.Pow(1f - swing, 5f) - (1f - swing) * MathF.Pow(swing, 5f));
        float along = sinceLanding < Contact ? 0.5f - sinceLanding / Contact : Maths.Smooth(swing) - 0.5f - overshoot;
        float height = Lift * MathF.Pow(MathF.Abs(Rhythm.Hump(swing)), 0.7f) * (AnimalBones.IsFore(limb) ? 1f : 0.8f);
        Vector3 place = Way * (along * Stride);
        float apart = 0.3f * Stride * MathF.Abs(Way.X) * (AnimalBones.IsLeft(limb) ? -1f : 1f);
        return pose.Foot(limb, height, place.Z, place.X + apart, Rhythm.Hump(swing * 1.15f) * MathF.Min(1f, 3.5f * Lift));
    }
}
