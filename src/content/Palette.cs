/*
 * Holds the fixed colours that models share, each made once per run from two hex digits each of
 * red, green and blue: 0xE5484D is red 229, green 72, blue 77. They come from a call, so they are
 * not constants and a parameter's default can't name one. Red and blue differ in every entry,
 * which matters to AnimalModel: its Unwrap lays the coat's picture on unglowing vertices whose red
 * equals their blue.
 */
namespace Morvane.Content;

/// <summary>The game's colours. The city keeps to the muted ones; saturated colour marks what the player can use.</summary>
public static class Palette
{
    // The city
    public static readonly Colour Sand = Colour.Hex(0xE3C79B);
    public static readonly Colour Terracotta = Colour.Hex(0xC9765A);
    public static readonly Colour Cream = Colour.Hex(0xF3E9D4);
    public static readonly Colour Sage = Colour.Hex(0x9DB596);
    public static readonly Colour Slate = Colour.Hex(0x6F8096);
    public static readonly Colour Brick = Colour.Hex(0xAE6250);
    public static readonly Colour Ochre = Colour.Hex(0xE2B46C);
    public static readonly Colour Rose = Colour.Hex(0xE2A896);
    public static readonly Colour Mist = Colour.Hex(0xA9C1CF);
    public static readonly Colour Verdigris = Colour.Hex(0x5E9C8F);
    public static readonly Colour Stone = Colour.Hex(0xCFC6B6);
    public static readonly Colour Lamplight = Colour.Hex(0xFFDC9A);

    // The land and the sea
    public static readonly Colour Asphalt = Colour.Hex(0x6C717C);
    public static readonly Colour Paving = Colour.Hex(0xCDC2B0);
    public static readonly Colour Grass = Colour.Hex(0x88B25F);
    public static readonly Colour Leaf = Colour.Hex(0x5E9A4E);
    public static readonly Colour Beach = Colour.Hex(0xEBD9B2);
    public static readonly Colour Shallows = Colour.Hex(0x58CFC8);
    public static readonly Colour Sea = Colour.Hex(0x2478A8);

    // The hero
    public static readonly Colour Teal = Colour.Hex(0x0C7480);
    public static readonly Colour DeepTeal = Colour.Hex(0x0A4350);
    public static readonly Colour Amber = Colour.Hex(0xFFB22E);

    // Things to use, and things to fear
    public static readonly Colour Red = Colour.Hex(0xE5484D);
    public static readonly Colour Orange = Colour.Hex(0xF57F2A);
    public static readonly Colour Yellow = Colour.Hex(0xFFD84A);
    public static readonly Colour Green = Colour.Hex(0x43C46B);
    public static readonly Colour Cyan = Colour.Hex(0x3FD0E6);
    public static readonly Colour Blue = Colour.Hex(0x3A7BE8);
    public static readonly Colour Violet = Colour.Hex(0x8E5CE6);
    public static readonly Colour Pink = Colour.Hex(0xF266A8);

    // Stuffs
    public static readonly Colour Ink = Colour.Hex(0x1B2230);
    public static readonly Colour Rubber = Colour.Hex(0x30333B);
    public static readonly Colour Iron = Colour.Hex(0x4A5260);
    public static readonly Colour Steel = Colour.Hex(0xB4BDC8);
    /// <summary>
    /// Fangs are drawn in this. It is close to white, yet its red 0xF7 and blue 0xEF differ, so
    /// Unwrap sends them to the coat picture's white corner. A neutral 0xF7F7F7 would take the
    /// coat's markings as white fur does.
    /// </summary>
    public static readonly Colour Chalk = Colour.Hex(0xF7F5EF);
    public static readonly Colour Wood = Colour.Hex(0xA5744A);
    public static readonly Colour Glass = Colour.Hex(0x4E7793);
}
