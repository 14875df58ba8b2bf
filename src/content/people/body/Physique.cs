/*
 * Turns a few build multipliers into the forms that Tailor covers with bands: trunk, neck, head,
 * arm and leg. Each form is a stack of cross-sections listed from the bottom up, with heights in
 * metres. The multipliers mainly change girth; the only heights that move are at the shoulder end
 * of the trunk and arm, which rise with Arms. Arms and legs are laid out about their own axes, and
 * Tailor moves them out by ShoulderSpan and the rig's hip span.
 */
namespace Morvane.Content;

/// <summary>A body's build, as multiples of an average man's. All builds have the same limb lengths, so all share their clips.</summary>
public sealed record Physique
{
    public static Physique Average { get; } = new();

    public static Physique Slim { get; } = new()
    { Shoulders = 0.93f, Chest = 0.9f, Waist = 0.93f, Hips = 0.96f, Arms = 0.95f, Legs = 0.96f, Jaw = 0.94f };

    public static Physique Stout { get; } = new()
    { Shoulders = 1.08f, Chest = 1.1f, Waist = 1.42f, Hips = 1.16f, Arms = 1.14f, Legs = 1.12f, Jaw = 1.14f };

    public static Physique Heroic { get; } =
        new() { Shoulders = 1.15f, Chest = 1.17f, Waist = 1.03f, Hips = 1.04f, Arms = 1.26f, Legs = 1.2f, Jaw = 1.1f, HeadSize = 1.06f };

    public static Physique Brawny { get; } =
        new() { Shoulders = 1.27f, Chest = 1.3f, Waist = 1.22f, Hips = 1.14f, Arms = 1.5f, Legs = 1.3f, Jaw = 1.22f, HeadSize = 1.04f };

    /// <summary>
    /// Of these presets only this one sets Bust. Above zero it also narrows the shoes and makes
    /// Tailor cut trunk patches more finely.
    /// </summary>
    public static Physique Feminine { get; } =
        new() { Shoulders = 0.83f, Chest = 0.8f, Waist = 0.78f, Hips = 1.05f, Arms = 0.84f, Legs = 0.96f, Jaw = 0.88f, Bust = 0.034f };

    public float Shoulders { get; init; } = 1f;

    public float Chest { get; init; } = 1f;

    public float Waist { get; init; } = 1f;

    public float Hips { get; init; } = 1f;

    public float Arms { get; init; } = 1f;

    public float Legs { get; init; } = 1f;

    public float Jaw { get; init; } = 1f;

    /// <summary>
    /// Tailor.OnHead scales about the chin at 1.54, so the head grows mainly upward: at 1.15 the
    /// crown goes from 1.822 to about 1.864.
    /// </summary>
    public float HeadSize { get; init; } = 1.15f;

    /// <summary>In metres.</summary>
    public float Bust { get; init; }

    public float ShoulderSpan => HumanRig.ShoulderSpan * Shoulders;

    public BodyForm Trunk()
    {
        // The belly starts only above a Waist of 1.1 and is added to the front alone: Stout gets
        // 0.09 * 0.32 = 0.029, Slim none.
        float belly = 0.09f * MathF.Max(0f, Waist - 1.1f);
        // Sections between two regions blend their multipliers to avoid a step. For Stout the one
        // at 1.03 uses (1.16 + 1.42) / 2 = 1.29, between hips and waist.
        return new BodyForm(
            2.35f,
            new(0.845f, 0f),
            new BodySection(0.865f, 0.1f, 0.05f, 0.075f).Times(Hips),
            new BodySection(0.94f, 0.163f, 0.086f, 0.112f).Times(Hips),
            new BodySection(1.03f, 0.152f, 0.094f + belly, 0.1f).Times((Hips + Waist) / 2f),
            new BodySection(1.11f, 0.138f, 0.1f + belly, 0.086f).Times(Waist),
            new BodySection(1.21f, 0.156f, 0.108f + belly / 2f, 0.096f).Times((Waist + 2f * Chest) / 3f),
            new BodySection(1.29f, 0.18f, 0.126f + Bust * 1.3f, 0.108f).Times(Chest),
            new BodySection(1.37f, 0.19f, 0.12f + Bust * 0.5f, 0.112f).Times(Chest),
            new(1.445f, 0.2f * Shoulders, 0.088f * Chest, 0.1f * Chest),
            new(1.455f + 0.028f * Arms, 0.14f * Shoulders, 0.058f * Chest, 0.076f * Chest),
            new(1.49f + 0.045f * Arms, 0f, 0f, 0f, -0.015f));
    }

    /// <summary>
    /// The square root lets the neck thicken less than the arms: Arms of 1.5 gives about 1.22. Its
    /// ends reach into the trunk and the head, so no gap shows.
    /// </summary>
    public BodyForm Neck() =>
        new(2f, new BodySection(1.47f, 0.056f).Times(MathF.Sqrt(Arms)), new BodySection(1.62f, 0.051f).Times(MathF.Sqrt(Arms)));

    /// <summary>
    /// Jaw acts most at the chin, where the width takes its square, and fades to a square root at
    /// 1.622. Sections from 1.67 up ignore it, so the skull that hats sit on is the same for all
    /// builds.
    /// </summary>
    public BodyForm Head() => new(
        2.25f,
        new(1.538f, 0f, 0f, 0f, 0.06f),
        new(1.547f, 0.038f * Jaw * Jaw, 0.038f * Jaw, 0.055f, 0.058f),
        new(1.578f, 0.074f * Jaw, 0.076f, 0.075f, 0.03f),
        new(1.622f, 0.096f * MathF.Sqrt(Jaw), 0.096f, 0.094f, 0.012f),
        new(1.67f, 0.103f, 0.1f, 0.11f, 0.008f),
        new(1.725f, 0.105f, 0.103f, 0.119f, 0.005f),
        new(1.772f, 0.092f, 0.09f, 0.104f),
        new(1.806f, 0.058f, 0.058f, 0.066f),
        new(1.822f, 0f));

    /// <summary>About the arm's own axis, with +X outward.</summary>
    public BodyForm Arm() => new(
        2f,
        new BodySection(0.9f, 0.026f, 0.03f, 0.03f).Times(MathF.Sqrt(Arms)),
        new BodySection(1.09f, 0.045f).Times(Arms),
        new BodySection(1.16f, 0.042f, 0.04f, 0.054f).Times(Arms),
        new BodySection(1.22f, 0.044f, 0.047f, 0.046f).Times(Arms),
        new BodySection(1.3f, 0.049f, 0.056f, 0.055f).Times(Arms),
        new BodySection(1.385f, 0.058f, 0.06f, 0.06f, X: -0.003f).Times(Arms),
        new BodySection(1.42f + 0.014f * Arms, 0.06f, 0.057f, 0.059f, X: -0.012f).Times(Arms),
        new BodySection(1.42f + 0.037f * Arms, 0.05f, 0.04f, 0.043f, X: -0.03f).Times(Arms),
        new(1.42f + 0.05f * Arms, 0f, 0f, 0f, X: -0.055f));

    /// <summary>About the leg's own axis, with +X outward.</summary>
    public BodyForm Leg() => LegAbove(
        new(0.07f, 0.036f, 0.042f, 0.04f),
        new(0.17f, 0.038f, 0.04f, 0.042f),
        new(0.37f, 0.057f, 0.052f, 0.07f),
        new(0.45f, 0.053f, 0.054f, 0.058f),
        new(0.51f, 0.055f, 0.068f, 0.052f),
        new(0.58f, 0.062f, 0.068f, 0.062f));

    /// <summary>A leg in cloth that hangs straight from the knee.</summary>
    public BodyForm TrouserLeg() => LegAbove(
        new(0.085f, 0.053f, 0.06f, 0.058f), new(0.44f, 0.061f, 0.063f, 0.068f), new(0.51f, 0.063f, 0.068f, 0.064f),
        new(0.58f, 0.068f, 0.073f, 0.07f));

    /// <summary>
    /// Adds the thigh and hip to the given lower sections, which must rise and stay below 0.79. The
    /// lower leg follows Legs but the top follows Hips, to match the trunk. At 0.92 the width
    /// cancels the axis offset and the shift of -0.016, which puts the outer edge 0.17 * Hips from
    /// the body's middle.
    /// </summary>
    private BodyForm LegAbove(params BodySection[] lower) => new(
        2f,
        [
            .. lower.Select(section => section.Times(Legs)),
            new BodySection(0.79f, 0.081f, 0.087f, 0.086f, X: -0.003f).Times(Legs),
            new(0.92f, 0.17f * Hips - HumanRig.HipSpan + 0.016f, 0.085f * Hips, 0.1f * Hips, X: -0.016f),
            new(1f, 0.065f * Hips, 0.06f, 0.07f, X: -0.025f),
            new(1.01f, 0f, 0f, 0f, X: -0.025f),
        ]);
}
