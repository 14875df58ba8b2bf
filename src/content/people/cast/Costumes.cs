/*
 * Defines each hero and raider as a Costume, mostly by changing a few properties of another with
 * "with". Heroes with an initialiser are built once; those written with an arrow are built anew at
 * each read. Static initialisers run from top to bottom, so Lime, Lithe and Wiry have to stand
 * above the looks that use them. HeavyPlating and CoatTails are run later, by Dress, as Extras.
 */
using static Morvane.Content.Physique;

namespace Morvane.Content;

/// <summary>The looks of the heroes, and of the raiders who come in waves.</summary>
internal static class Costumes
{
    private static readonly Colour Lime = Colour.Hex(0xC8F04A);
    private static readonly Physique Lithe = Feminine with
    { Shoulders = 0.92f, Chest = 0.86f, Arms = 0.9f, Legs = 1.02f, HeadSize = 1.06f };
    private static readonly Physique Wiry = Heroic with
    { Shoulders = 1.05f, Chest = 1.03f, Waist = 0.9f, Arms = 1.05f, Hips = 0.97f, Legs = 1.08f, Jaw = 1f };

    /// <summary>The hero himself.</summary>
    public static Costume Kingfisher { get; } = new(Heroic, Colour.Hex(0x0B7F8E), Palette.DeepTeal, Palette.Amber, Headgear.Crested)
    { HasScarf = true, HasFins = true };

    /// <summary>
    /// Light colours the slit eyes here, and the plates stand out 0.028 against the usual 0.01.
    /// </summary>
    public static Costume Cinder { get; } = new(Brawny, Colour.Hex(0x596070), Colour.Hex(0x2B2C38), Colour.Hex(0xFF8A3C), Headgear.Horned)
    {
        Emblem = Emblems.Furnace,
        Light = Palette.Yellow,
        ShoulderPlates = 0.028f,
        Extras = HeavyPlating,
    };

    public static Costume Vesper { get; } = new(Lithe, Colour.Hex(0x8554DE), Colour.Hex(0x352566), Colour.Hex(0xA8F5DC), Headgear.EyeMask)
    {
        Emblem = Emblems.Star,
        Skin = Complexions.Brown,
        Hair = (HairStyle.Ponytail, Palette.Chalk),
        HasCape = true,
    };

    public static Costume Rime { get; } = new(Wiry, Colour.Hex(0x3F8EDC), Colour.Hex(0x22386B), Colour.Hex(0xDDF4FF), Headgear.Hooded)
    {
        Emblem = Emblems.Crystal,
        Light = Colour.Hex(0xA8F2FF),
        HasFins = true,
        Extras = CoatTails,
    };

    /// <summary>
    /// Takes scarf, colours and emblem from Kingfisher, and the default skin and spiky black hair
    /// now show. HasFins is inherited too, but bare arms draw none.
    /// </summary>
    public static Costume Brawler =>
        Kingfisher with { Headgear = Headgear.EyeMask, HasBareArms = true, Physique = Heroic with { Arms = 1.32f } };

    /// <summary>
    /// The wings are only drawn here; the model's HasWings comes from the argument to ToModel.
    /// </summary>
    public static Costume Flyer => Kingfisher with { Extras = tailor => tailor.Wings(Kingfisher.Main, Palette.Amber) };

    /// <summary>
    /// Keeps Cinder's furnace emblem and yellow eyes. Setting Extras replaces HeavyPlating, so the
    /// wings come instead of the plates, not on top of them.
    /// </summary>
    public static Costume RamFlyer => Cinder with
    {
        Physique = Heroic,
        Headgear = Headgear.Ram,
        Main = Palette.Cream,
        Dark = Fabrics.Leather,
        Trim = Palette.Amber,
        ShoulderPlates = 0.016f,
        Extras = tailor => tailor.Wings(Palette.Chalk, Palette.Amber),
    };

    public static Costume Jolt =>
        new(Wiry, Palette.Orange, Fabrics.Navy, Palette.Yellow, Headgear.Visored)
        { Emblem = Emblems.Bars, Light = Palette.Cyan, HasScarf = true };

    public static Costume Comet =>
        new(Lithe, Palette.Pink, Fabrics.Plum, Palette.Yellow, Headgear.EyeMask)
        { Emblem = Emblems.Crystal, Hair = (HairStyle.Bob, Palette.Cyan), HasFins = true };

    public static Costume Bramble => new(Brawny, Fabrics.Forest, Fabrics.Charcoal, Lime, Headgear.EyeMask)
    {
        Emblem = Emblems.Bars,
        Skin = Complexions.Dark,
        Hair = (HairStyle.Mohawk, Lime),
        HasBareArms = true,
    };

    /// <summary>
    /// One raider for each of three builds and helmets, tied together by red eyes and the Bars
    /// emblem. Each read makes new costumes.
    /// </summary>
    public static Costume[] Raiders =>
    [
        new(Average, Palette.Iron, Palette.Ink, Palette.Red, Headgear.Visored) { Emblem = Emblems.Bars, Light = Palette.Red },
        new(Wiry, Fabrics.Wine, Palette.Ink, Palette.Steel, Headgear.Hooded) { Emblem = Emblems.Bars, Light = Palette.Red, HasFins = true },
        new(Brawny, Fabrics.Plum, Palette.Ink, Palette.Red, Headgear.Horned)
        { Emblem = Emblems.Bars, Light = Palette.Red, ShoulderPlates = 0.025f, Scale = 1.08f },
    ];

    private static void HeavyPlating(Tailor tailor)
    {
        // Read from Cinder itself and not from the wearer, so a recoloured copy that kept these
        // Extras would still have Cinder's plates.
        Finish hot = Finish.Glowing(Cinder.Trim, 0.4f), plate = Finish.Glossy(Cinder.Main, 0.1f);
        tailor.OnArms(() =>
        {
            // An end radius of zero turns each cylinder into a spike.
            tailor.Mesh.Cylinder(new Vector3(0.02f, 1.47f, 0f), new Vector3(0.11f, 1.6f, 0f), 0.04f, hot, 6, endRadius: 0f);
            tailor.Mesh.Cylinder(new Vector3(0.08f, 1.41f, 0f), new Vector3(0.19f, 1.47f, 0f), 0.034f, hot, 6, endRadius: 0f);
            // The standoff of 0.026 clears the glove trim beneath, which stands at 0.009.
            tailor.Band(tailor.Arm, 0.96f, new Hem(1.04f, 1.08f, 1.05f, 1.02f), plate, 0.026f);
        });
        tailor.OnLegs(() => tailor.Band(tailor.Leg, new Hem(0.8f, 0.68f, 0.8f, 0.93f), 0.93f, plate, 0.022f));
        tailor.OnTrunk(() => tailor.Band(tailor.Trunk, Hem.Even(1.43f, 1.47f, 1.45f), 2f, plate.Shaded(0.6f), 0.03f));
    }

    private static void CoatTails(Tailor tailor)
    {
        Hem hem = Hem.Even(1f, 0.9f, 0.68f, 0.56f, 0.76f);
        // First the glowing edge, 0.035 high, then the coat from the top of that edge to 0.99. At
        // the front the raised hem is 1.035, above that top, so the tails hang open there and
        // reach lowest, 0.56, at the fourth value.
        tailor.Skirt(Finish.Glowing(Rime.Trim, 0.4f), hem, top: hem.Raised(0.035f));
        tailor.Skirt(Finish.Glowing(Rime.Main, 0.15f), hem.Raised(0.035f), top: 0.99f);
    }
}
