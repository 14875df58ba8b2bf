/*
 * Describes a person's face, build and clothes as a record, and turns that into a PersonModel that
 * calls Dress to do the drawing. Dress hands the tailor one callback each for head, trunk, arms
 * and legs, and calls it directly for neck, hands, shoes and skirt. Extras come last, so they can
 * add to a finished outfit. Variants are made with a with expression, which leaves the first
 * record as it was.
 */
namespace Morvane.Content;

/// <summary>The look of someone in everyday clothes.</summary>
public sealed partial record Townsperson(Physique Physique, Colour Skin, HairStyle HairStyle, Colour Hair)
{
    /// <summary>
    /// Accent defaults to the same Chalk, so a print or stripes on the default shirt show up when
    /// one of the two colours is changed.
    /// </summary>
    public (Garment Cut, Colour Colour) Top { get; init; } = (Garment.TShirt, Palette.Chalk);

    /// <summary>Stripes, a print, or the shirt under a jacket.</summary>
    public Colour Accent { get; init; } = Palette.Chalk;

    public (Legwear Cut, Colour Colour) Bottom { get; init; } = (Legwear.Trousers, Fabrics.Denim);

    public Colour Shoes { get; init; } = Palette.Chalk;

    public (HatStyle Kind, Colour Colour) Hat { get; init; }

    public bool HasBeard { get; init; }

    public bool HasMoustache { get; init; }

    public bool HasSunglasses { get; init; }

    /// <summary>From 0, friendly, to 1, a scowl.</summary>
    public float Menace { get; init; }

    public float Scale { get; init; } = 1f;

    /// <summary>Draws anything more.</summary>
    public Action<Tailor>? Extras { get; init; }

    /// <summary>
    /// Decided by the build alone. It affects height, eyes, nose, mouth and the length of shorts.
    /// </summary>
    private bool IsWoman => Physique.Bust > 0f;

    /// <summary>
    /// The model gets Dress bound to this record, so it draws this look and not that of a later
    /// copy. A Scale of 1 becomes 0.93 or 0.97.
    /// </summary>
    public PersonModel ToModel(string name, bool isStar = false) =>
        new(name, Physique, Dress) { Scale = Scale * (IsWoman ? 0.93f : 0.97f), IsStar = isStar };

    private void Dress(Tailor tailor)
    {
        tailor.OnHead(() => DrawHead(tailor));
        tailor.BareNeck(Skin.Shaded(0.92f));
        tailor.OnTrunk(() => DrawTop(tailor));
        tailor.OnArms(() => DrawSleeve(tailor));
        tailor.Hands(Skin);
        tailor.OnLegs(() => DrawLeg(tailor));
        // The second colour depends on the sum of the shoe's channels: 0.5, 0.4 and 0.2 make 1.1,
        // below 1.2, and give Rubber.
        tailor.Shoes(Shoes, Shoes.R + Shoes.G + Shoes.B < 1.2f ? Palette.Rubber : Palette.Cream);
        if (Bottom.Cut == Legwear.Skirt)
            tailor.Skirt(Bottom.Colour, 0.62f);
        Extras?.Invoke(tailor);
    }

    private void DrawHead(Tailor tailor)
    {
        tailor.Cover(tailor.Head, Skin);
        if (HasSunglasses)
            tailor.Spectacles(Palette.Ink, Finish.Glossy(Palette.Ink, 0.35f));
        else
            tailor.Eyes(Hair.Shaded(0.75f - 0.35f * Menace), Menace, IsWoman);
        tailor.Nose(Skin, IsWoman ? 0.75f : Physique.Jaw);
        // Menace turns the mouth's curve from 1 at 0 to -0.7 at 1, passing zero near 0.59.
        tailor.Mouth(
            IsWoman ? Colour.Mix(Skin * Complexions.Lips, Palette.Red, 0.55f) : Skin * Complexions.Lips, 1f - 1.7f * Menace,
            IsWoman ? 0.011f : 0.006f);
        if (HairStyle is not (HairStyle.Bob or HairStyle.Long))
            tailor.Ears(Skin);
        // A beard wins when both flags are set.
        if (HasBeard)
            tailor.Beard(Hair);
        else if (HasMoustache)
            tailor.Moustache(Hair);
        tailor.Hair(HairStyle, Hair, isUnderHat: Hat.Kind != HatStyle.None);
        tailor.Wear(Hat.Kind, Hat.Colour);
    }

    private void DrawLeg(Tailor tailor)
    {
        BodyForm leg = tailor.Leg;
        switch (Bottom.Cut)
        {
            case Legwear.Trousers:
                // Trousers have a form of their own from the physique, in place of the bare leg
                // that the other cases paint.
                tailor.Cover(Physique.TrouserLeg(), Bottom.Colour);
                break;
            case Legwear.Leggings:
                tailor.Cover(leg, Skin, (0.17f, Bottom.Colour));
                break;
            case Legwear.Shorts:
                float hem = IsWoman ? 0.74f : 0.58f;
                tailor.Band(leg, 0f, 0.17f, Palette.Chalk);
                tailor.Band(leg, 0.17f, hem, Skin);
                tailor.Band(leg, hem, 2f, Bottom.Colour, IsWoman ? 0.003f : 0.008f);
                break;
            default:
                // Skirts come here: skin up to 0.78, then the skirt's colour. The skirt itself is
                // added by Dress.
                tailor.Cover(leg, Skin, (0.78f, Bottom.Colour));
                break;
        }
    }
}
