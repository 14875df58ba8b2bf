/*
 * Turns a handful of colours and options into a drawable person. ToModel hands Dress to a
 * PersonModel as a delegate, and Dress, given a Tailor, draws head, neck, trunk, arms, hands, legs
 * and shoes, then scarf or cape, and Extras last. The finishes are computed from the colours at
 * each read, so a copy made by "with" and a new Main is recoloured throughout.
 */
namespace Morvane.Content;

/// <summary>The look of someone in a super suit: a main colour, a darker one for the flanks, and a bright trim.</summary>
public sealed partial record Costume(Physique Physique, Colour Main, Colour Dark, Colour Trim, Headgear Headgear)
{
    // Sets the scarf off from the emblem beneath it.
    private static readonly Colour Warmer = new(1f, 0.8f, 0.8f);

    /// <summary>
    /// Shows on bare arms and on the faces of the Crested and EyeMask headgear; the others hide it.
    /// </summary>
    public Colour Skin { get; init; } = Complexions.Tan;

    /// <summary>
    /// Drawn only with the EyeMask headgear.
    /// </summary>
    public (HairStyle Style, Colour Colour) Hair { get; init; } = (HairStyle.Spiky, Complexions.BlackHair);

    /// <summary>Eyes and visor.</summary>
    public Colour Light { get; init; } = Palette.Chalk;

    /// <summary>The right halves of the shapes worn on the chest and back, about their own middle.</summary>
    public Vector2[][] Emblem { get; init; } = Emblems.Wings;

    /// <summary>How far the shoulder plates stand proud, in metres.</summary>
    public float ShoulderPlates { get; init; } = 0.01f;

    /// <summary>
    /// Bare arms replace the whole sleeve, so ShoulderPlates, elbow guards and HasFins then have no
    /// effect.
    /// </summary>
    public bool HasBareArms { get; init; }

    /// <summary>
    /// A scarf takes the place of the collar.
    /// </summary>
    public bool HasScarf { get; init; }

    /// <summary>
    /// A cape leaves out the emblem on the back, which it would cover.
    /// </summary>
    public bool HasCape { get; init; }

    public bool HasFins { get; init; }

    public float Scale { get; init; } = 1f;

    /// <summary>Draws anything more.</summary>
    public Action<Tailor>? Extras { get; init; }

    private Finish Suit => new(Main, Gloss: 0.1f, Glow: 0.15f);

    private Finish Flank => new(Dark, Gloss: 0.08f, Glow: 0.2f);

    // A little glow keeps the suit readable on the shaded side, where the camera usually is.
    private Finish Bright => new(Trim, Gloss: 0.12f, Glow: 0.38f);

    private Finish Flesh => Complexions.Untinted(Skin);

    public PersonModel ToModel(string name, bool isStar = true, bool hasWings = false) =>
        new(name, Physique, Dress) { Scale = Scale, IsStar = isStar, HasWings = hasWings };

    private void Dress(Tailor tailor)
    {
        tailor.OnHead(() => DrawHead(tailor));
        tailor.BareNeck(Headgear == Headgear.EyeMask ? Flesh : Flank);
        tailor.OnTrunk(() => DrawTrunk(tailor));
        tailor.OnArms(() => DrawArm(tailor));
        tailor.Hands(Flank, HasBareArms ? Flesh : Flank);
        tailor.OnLegs(() => DrawLeg(tailor));
        tailor.Shoes(Suit, Bright);
        // Multiplying by Warmer keeps the red of the trim and takes a fifth off its green and
        // blue.
        if (HasScarf)
            tailor.Scarf(Bright with { Colour = Trim * Warmer }, Bright with { Colour = Palette.Cream });
        if (HasCape)
            tailor.Cape(Suit, Flank, Bright);
        Extras?.Invoke(tailor);
    }

    private void DrawTrunk(Tailor tailor)
    {
        BodyForm trunk = tailor.Trunk;
        // Belt and belt trim use one hem, raised by 0.045, so the strip keeps an even height as
        // the hem rises and falls.
        Hem ribs = Hem.Even(1.06f, 1.15f, 1.27f, 1.34f, 1.36f, 1.33f, 1.25f, 1.14f, 1.06f), belt = Hem.Even(0.975f, 1.01f, 1.005f);
        tailor.Cover(trunk, Flank, (ribs, Suit));
        tailor.Band(trunk, belt, belt.Raised(0.045f), Bright, 0.011f);
        tailor.Front(trunk, Suit, 8f, Tailor.Paired(new(0.045f, 1.04f), new(0.045f, 0.99f), new(0f, 0.955f)));
        // Two pouches on the belt, worth drawing only close up.
        if (tailor.IsClose)
            tailor.Mesh.Mirrored(
                () => tailor.Mesh.BevelledBox(trunk.Point(128f, 1.015f), new Vector3(0.06f, 0.075f, 0.075f), 0.014f, Suit));
        float size = Physique.Chest;
        foreach (Vector2[] half in Emblem)
        {
            tailor.Mesh.Mirrored(() =>
            {
                // Scaled before it is moved, so the badge grows about its own middle and stays at
                // chest height: with a Chest of 1, the point (0.155, 0.088) lands at about (0.127,
                // 1.407).
                tailor.Front(trunk, Bright, 1f, [.. half.Select(point => point * size * 0.82f + new Vector2(0f, 1.335f))]);
                if (!HasCape)
                    tailor.Back(trunk, Bright, 1f, [.. half.Select(point => point * size + new Vector2(0f, 1.315f))]);
            });
        }
        if (!HasScarf)
            tailor.Collar(Flank);
    }

    private void DrawArm(Tailor tailor)
    {
        BodyForm arm = tailor.Arm;
        // Cuff and cap cut the arm into glove, sleeve and shoulder. The trim is the 0.02 above
        // cap, and the shoulder starts where it ends, at the same standoff.
        Hem cuff = new(1.07f, 1.125f, 1.1f, 1.05f), cap = new(1.36f, 1.3f, 1.36f, 1.39f);
        tailor.Band(arm, 0f, cuff, Bright, 0.009f);
        if (HasBareArms)
        {
            tailor.Band(arm, cuff, 2f, Flesh);
            tailor.Band(arm, 1.3f, 1.335f, Suit, 0.005f);
            return;
        }
        tailor.Band(arm, cuff, cap, Flank);
        tailor.Band(arm, cap, cap.Raised(0.02f), Bright, ShoulderPlates);
        tailor.Band(arm, cap.Raised(0.02f), 2f, Suit, ShoulderPlates);
        tailor.JointGuard(Flank, HumanRig.ElbowHeight, new Vector3(0.044f, 0.052f, 0.047f) * Physique.Arms, -0.004f);
        if (HasFins)
            tailor.Blade(
                Bright, Vector3.Right, 0.3f, (new(0.02f, 0.95f, -0.02f), 0.012f), (new(0.04f, 1.06f, -0.05f), 0.03f),
                (new(0.055f, 1.2f, -0.105f), 0f));
    }

    private void DrawLeg(Tailor tailor)
    {
        BodyForm leg = tailor.Leg;
        // Thigh and hip agree in all but the second value, 0.54 against 0.96, so the band between
        // them is a panel on one side of the leg that narrows to nothing at its neighbours.
        Hem boot = Hem.Even(0.4f, 0.36f, 0.33f), thigh = new(0.78f, 0.54f, 0.78f, 0.8f), hip = new(0.78f, 0.96f, 0.78f, 0.8f);
        tailor.Band(leg, 0f, boot, Suit, 0.008f);
        tailor.Band(leg, boot, boot.Raised(0.045f), Bright, 0.016f);
        tailor.Band(leg, boot.Raised(0.045f), thigh, Flank);
        tailor.JointGuard(Suit, HumanRig.KneeHeight, new Vector3(0.05f, 0.062f, 0.056f) * Physique.Legs, 0.036f);
        tailor.Band(leg, thigh, hip, Suit);
        tailor.Band(leg, hip, 2f, Flank);
    }
}
