/*
 * Lists the looks of passers-by, fans, dancers and police as Townsperson records, without drawing
 * anything itself. Each list is an arrow property, so every read builds a new array. Fans are
 * derived from Women, and police pass through Officer, which puts the uniform on them. HeroBadge
 * is the one piece of drawing, handed over as Extras to run when a fan is drawn.
 */
using static Morvane.Content.Complexions;
using static Morvane.Content.Fabrics;
using static Morvane.Content.Physique;

namespace Morvane.Content;

/// <summary>The looks of the city's law-abiding people.</summary>
internal static class Townsfolk
{
    /// <summary>
    /// Each entry gives figure, skin, hair style and hair colour, then sets only what differs from
    /// Townsperson's defaults. Top and Bottom carry separate colours, so a matching suit has to
    /// name its colour twice, as the Navy and Ash ones do.
    /// </summary>
    public static Townsperson[] Men =>
    [
        new(Average, Warm, HairStyle.Quiff, BrownHair) { Top = (Garment.TShirt, Coral), Accent = Palette.Cream },
        new(Slim, Dark, HairStyle.Curly, BlackHair) { Top = (Garment.Hoodie, Mustard), Bottom = (Legwear.Trousers, Charcoal) },
        new(Average, Fair, HairStyle.Parted, BlackHair)
        { Top = (Garment.Suit, Navy), Accent = Coral, Bottom = (Legwear.Trousers, Navy), Shoes = Leather },
        new(Stout, Fair, HairStyle.Receding, GreyHair)
        {
            Top = (Garment.Jumper, Forest), Accent = Palette.Cream, Bottom = (Legwear.Trousers, Khaki), Shoes = Leather,
            HasMoustache = true, Scale = 0.96f,
        },
        new(Slim, Tan, HairStyle.Cropped, BrownHair)
        { Top = (Garment.Striped, Denim), Bottom = (Legwear.Shorts, Khaki), Hat = (HatStyle.Cap, Coral) },
        new(Average, Brown, HairStyle.Cropped, BlackHair)
        { Top = (Garment.Jacket, Olive), Shoes = Leather, HasBeard = true, Scale = 1.03f },
        new(Stout, Warm, HairStyle.Cropped, AuburnHair)
        {
            Top = (Garment.TShirt, Mint), Accent = Coral, Bottom = (Legwear.Shorts, Navy), Hat = (HatStyle.Brimmed, Palette.Sand),
            HasSunglasses = true,
        },
        new(Slim, Fair, HairStyle.Spiky, BlondHair)
        { Top = (Garment.Jacket, PaleDenim), Accent = Mustard, Bottom = (Legwear.Trousers, Charcoal), Shoes = Coral },
        new(Average, Tan, HairStyle.Cropped, BlackHair)
        { Top = (Garment.Waistcoat, Palette.Orange), Hat = (HatStyle.HardHat, Palette.Yellow), Shoes = Leather, HasMoustache = true },
        new(Average, Dark, HairStyle.Bald, BlackHair)
        { Top = (Garment.Suit, Ash), Accent = Denim, Bottom = (Legwear.Trousers, Ash), Shoes = Charcoal, HasBeard = true },
        new(Slim, Fair, HairStyle.Cropped, AuburnHair)
        {
            Top = (Garment.Jumper, Lilac), Accent = Navy, Bottom = (Legwear.Trousers, Navy), Hat = (HatStyle.Beanie, Mustard),
            HasBeard = true,
        },
        new(Average, Brown, HairStyle.Parted, BlackHair)
        { Top = (Garment.Vest, Sky), Bottom = (Legwear.Shorts, Charcoal), Shoes = Palette.Orange },
    ];

    /// <summary>
    /// Fans are made from this list, one for each entry and in the same order, so adding a woman
    /// here also adds a fan. A fan keeps the figure, hair, legwear, shoes, hat and glasses chosen
    /// here, but loses Top and Accent to the fan shirt, and any Extras to the badge.
    /// </summary>
    public static Townsperson[] Women =>
    [
        new(Feminine, Fair, HairStyle.Long, BlondHair) { Top = (Garment.Vest, Coral), Bottom = (Legwear.Skirt, Coral) },
        new(Feminine, Brown, HairStyle.Ponytail, BlackHair)
        { Top = (Garment.CropTop, Mint), Bottom = (Legwear.Leggings, Navy), Shoes = Rose },
        new(Feminine, Warm, HairStyle.Bob, BlackHair)
        { Top = (Garment.Jacket, Mustard), Bottom = (Legwear.Leggings, Denim), Shoes = Leather },
        new(Feminine, Dark, HairStyle.Curly, BrownHair)
        { Top = (Garment.TShirt, Palette.Chalk), Accent = Coral, Bottom = (Legwear.Skirt, Mustard), Shoes = Coral },
        new(Feminine, Fair, HairStyle.Bun, AuburnHair) { Top = (Garment.Jacket, Navy), Bottom = (Legwear.Skirt, Navy), Shoes = Wine },
        new(Feminine, Tan, HairStyle.Long, BrownHair)
        {
            Top = (Garment.Striped, Scarlet), Bottom = (Legwear.Shorts, PaleDenim), Hat = (HatStyle.Brimmed, Palette.Cream),
            HasSunglasses = true,
        },
        new(Feminine, Warm, HairStyle.Ponytail, AuburnHair) { Top = (Garment.Hoodie, Lilac), Bottom = (Legwear.Leggings, Charcoal) },
        new(Feminine with { Waist = 1.1f, Chest = 0.92f, Arms = 0.92f, Shoulders = 0.92f }, Fair, HairStyle.Bun, GreyHair)
        { Top = (Garment.Jumper, Rose), Bottom = (Legwear.Skirt, Forest), Shoes = Leather, Scale = 0.96f },
    ];

    /// <summary>
    /// The hero's fans wear his colours and his badge, so that a player knows them before they pounce, and no fan is taken
    /// for a passer-by in the same clothes.
    /// </summary>
    public static Townsperson[] Fans =>
        [.. Women.Select(look => look with { Top = (Garment.TShirt, FanShirt), Accent = FanShirt, Extras = HeroBadge })];

    /// <summary>
    /// Bright Palette colours, with pink and cyan hair among them, set the dancers apart from the
    /// people above, who mostly wear the softer Fabrics.
    /// </summary>
    public static Townsperson[] Dancers =>
    [
        new(Feminine, Tan, HairStyle.Long, Palette.Pink)
        { Top = (Garment.CropTop, Palette.Cyan), Bottom = (Legwear.Skirt, Palette.Violet) },
        new(Slim, Dark, HairStyle.Curly, BlackHair)
        {
            Top = (Garment.Jacket, Palette.Violet), Accent = Palette.Yellow, Bottom = (Legwear.Trousers, Palette.Chalk),
            HasSunglasses = true,
        },
        new(Feminine, Fair, HairStyle.Bob, Palette.Cyan)
        { Top = (Garment.Vest, Palette.Yellow), Bottom = (Legwear.Leggings, Palette.Pink) },
        new(Average, Warm, HairStyle.Quiff, BlondHair)
        { Top = (Garment.Waistcoat, Palette.Pink), Accent = Charcoal, Bottom = (Legwear.Trousers, Plum) },
    ];

    /// <summary>
    /// Only figure, skin, hair and details of the face are worth setting here. Officer overwrites
    /// Top, Accent, Bottom, Shoes, Hat and Menace, so a value given to one of those would be lost.
    /// </summary>
    public static Townsperson[] Police =>
    [
        Officer(new(Average with
        { Shoulders = 1.06f, Chest = 1.06f, Arms = 1.1f }, Warm, HairStyle.Cropped, BrownHair) { HasSunglasses = true }),
        Officer(new(Stout, Dark, HairStyle.Cropped, BlackHair) { HasMoustache = true }),
        Officer(new(Feminine, Tan, HairStyle.Ponytail, BlackHair)),
    ];

    /// <summary>
    /// Serves as both Top and Accent, so the shirt is plain and the badge stands out. Fans reads it
    /// when called, after the static fields are set, so it can stand below that property.
    /// </summary>
    private static readonly Colour FanShirt = Colour.Hex(0x3A9EAA);

    /// <summary>
    /// Draws the emblem that Kingfisher wears, from the same outlines, so a change to Emblems.Wings
    /// alters hero and fans together. It opens the trunk itself, since Extras are given only the
    /// Tailor.
    /// </summary>
    private static void HeroBadge(Tailor tailor) => tailor.OnTrunk(() =>
    {
        foreach (Vector2[] half in Emblems.Wings)
        {
            // Shrinks the half about its own middle and then lifts it to chest height, so (0.155,
            // 0.088) lands at about (0.121, 1.369). The size is the same for every figure, where
            // the hero's badge grows with Chest.
            tailor.Mesh.Mirrored(
                () => tailor.Front(tailor.Trunk, Palette.Amber, 3f, [.. half.Select(point => point * 0.78f + new Vector2(0f, 1.3f))]));
        }
    });

    /// <summary>
    /// Returns a copy in uniform and leaves the given person as it was. The first officer, for
    /// example, keeps the broad shoulders and sunglasses. Menace is set nowhere else in these
    /// lists, so it marks the police off from everyone else here.
    /// </summary>
    private static Townsperson Officer(Townsperson person) => person with
    {
        Top = (Garment.Uniform, Colour.Hex(0x4F86D6)),
        Accent = Navy,
        Bottom = (Legwear.Trousers, Navy),
        Shoes = Palette.Ink,
        Hat = (HatStyle.Peaked, Navy),
        Menace = 0.5f,
    };
}
