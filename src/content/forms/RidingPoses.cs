namespace Morvane.Content;

/// <summary>How the hero sits an animal: upright at rest, and ever lower over its neck as it gathers speed.</summary>
public static class RidingPoses
{
    private const float HipsAboveSaddle = 0.11f;

    private static readonly Dictionary<Beast, StateMachine> Machines = [];

    /// <summary>Where his own origin goes, from the top of the saddle.</summary>
    public static Vector3 Origin => new(0f, HipsAboveSaddle - HumanRig.HipHeight, -0.04f);

    public static StateMachine Astride(Beast beast) => Machines.GetValueOrDefault(beast) ?? (Machines[beast] = new StateMachine(
        $"Riding the {beast.Name}",
        plan =>
        {
            Stance seated = Seated(beast.Model);
            Clip resting = seated.Cycle("Resting", 3.2f, keepsOwnTime: true, poseAt: static (pose, phase) =>
                pose.Lean(2f + 1.5f * Rhythm.Sine(phase)).Shrug(2f + 2f * Rhythm.Sine(phase)));
            plan.Floats(CharacterParameters.InputMagnitude);
            plan.State(CharacterStates.Move, new LineBlend(
                CharacterParameters.InputMagnitude,
                (0f, resting),
                (beast.RunSpeed, Bouncing(seated, "Cantering", 0.5f, 18f, 0.03f)),
                (beast.SprintSpeed, Bouncing(seated, "Galloping", 0.4f, 42f, 0.09f))));
        }));

    private static Stance Seated(AnimalModel animal)
    {
        // The stirrups of a tall animal hang lower than his legs reach.
        const float LongestDrop = 0.66f;
        float drop = MathF.Min(HipsAboveSaddle + animal.BackHeight - animal.Build.Belly.Height + 0.1f, LongestDrop);
        return Stance.Standing.Fists().Hands(0.1f, HumanRig.HipHeight + 0.1f, 0.36f, 20f)
            .Feet(animal.Radius + 0.08f, HumanRig.HipHeight - drop - HumanRig.AnkleHeight, 0.1f, turnOut: 25f, kneeOut: 35f);
    }

    private static Clip Bouncing(
        Stance seated, string name, float seconds, float lean, float rise) => seated.Cycle(name, seconds, (pose, phase) =>
        pose.Hips(0f, rise + 0.025f * Rhythm.Sine(phase), -rise).Tilt(lean * 0.6f).Lean(lean * 0.4f + 3f * Rhythm.Cosine(phase))
            .Hands(0.1f, HumanRig.HipHeight + 0.1f, 0.36f + lean * 0.003f + 0.03f * Rhythm.Cosine(phase), 30f));
}
