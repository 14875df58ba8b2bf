/*
 * Builds the looks of five thugs and their boss as Townsperson records. Each gang member passes
 * through Thug, which adds what they share, while Boss sets everything for himself and takes
 * BossFinery as his Extras. Gang and Boss build new records at each read, so a caller that needs
 * the same instances must keep them.
 */
using static Morvane.Content.Complexions;
using static Morvane.Content.Fabrics;
using static Morvane.Content.Physique;

namespace Morvane.Content;

/// <summary>The looks of the gang, who all wear scarlet and black, and of their boss.</summary>
internal static class Villains
{
    private static readonly Finish Gold = Finish.Glossy(Palette.Yellow, 0.35f);

    public static Townsperson[] Gang =>
    [
        Thug(new(Heroic, Tan, HairStyle.Cropped, BlackHair)
        { Top = (Garment.Vest, Palette.Chalk), Hat = (HatStyle.Bandana, Scarlet), HasBeard = true }),
        Thug(new(Slim, Fair, HairStyle.Mohawk, Scarlet) { Top = (Garment.Waistcoat, Charcoal), Accent = Scarlet }),
        Thug(new(Average, Brown, HairStyle.Cropped, BlackHair) { Top = (Garment.Hoodie, Scarlet), Hat = (HatStyle.BackwardCap, Charcoal) }),
        Thug(new(Brawny, Warm, HairStyle.Bald, BrownHair)
        { Top = (Garment.Waistcoat, Scarlet), Accent = Charcoal, HasBeard = true, Scale = 1.06f }),
        Thug(new(Average, Dark, HairStyle.Cropped, BlackHair)
        { Top = (Garment.Jacket, Charcoal), Accent = Scarlet, Hat = (HatStyle.Beanie, Scarlet), HasSunglasses = true }),
    ];

    public static Townsperson Boss => new(Brawny with { Waist = 1.4f }, Fair, HairStyle.Receding, GreyHair)
    {
        // With trousers the suit counts as loose in DrawTop, so it hangs to 0.94 and its trimmings
        // start on layer 6. Accent colours the tie.
        Top = (Garment.Suit, Palette.Cream),
        Accent = Scarlet,
        Bottom = (Legwear.Trousers, Palette.Cream),
        Shoes = Wine,
        Hat = (HatStyle.Brimmed, Wine),
        HasBeard = true,
        Menace = 1f,
        Scale = 1.22f,
        Extras = BossFinery,
    };

    /// <summary>
    /// The copy replaces Bottom, Shoes, Menace and Extras, so values given for these in Gang are
    /// lost. The wristband, from 0.915 to 0.97, straddles the hem of a long sleeve at 0.93, and its
    /// 0.011 exceeds the sleeve's 0.007.
    /// </summary>
    private static Townsperson Thug(Townsperson person) => person with
    {
        Bottom = (Legwear.Trousers, Charcoal),
        Shoes = Scarlet,
        Menace = 1f,
        Extras = tailor => tailor.OnArms(() => tailor.Band(tailor.Arm, 0.915f, 0.97f, Palette.Ink, 0.011f)),
    };

    private static void BossFinery(Tailor tailor)
    {
        tailor.Cape(Wine, Charcoal, Gold);
        // The path starts on the middle line, at x 0, so the mirrored halves meet behind the neck.
        // The number beside the last point is 0, which brings each end to a tip.
        tailor.OnTrunk(() => tailor.Mesh.Mirrored(() => tailor.Mesh.Tube(
            [
                (new(0f, 1.53f, -0.11f), 0.06f), (new(0.12f, 1.525f, -0.07f), 0.062f), (new(0.16f, 1.5f, 0.04f), 0.058f),
                (new(0.15f, 1.41f, 0.14f), 0.042f), (new(0.13f, 1.3f, 0.17f), 0f),
            ],
            Charcoal,
            tailor.Round)));
        tailor.OnArms(() => tailor.Mesh.BevelledBox(new Vector3(0.026f, 0.835f, 0f), new Vector3(0.026f, 0.03f, 0.115f), 0.008f, Gold));
    }
}
