namespace Morvane.Content;

/// <summary>The colours of skin and hair.</summary>
public static class Complexions
{
    public static readonly Colour Fair = Colour.Hex(0xECB99A), Warm = Colour.Hex(0xDEA47E), Tan = Colour.Hex(0xC48A60);
    public static readonly Colour Brown = Colour.Hex(0xA86F48), Dark = Colour.Hex(0x80523A);

    public static readonly Colour BlackHair = Colour.Hex(0x2A2530), BrownHair = Colour.Hex(0x5E3B28), AuburnHair = Colour.Hex(0xA8482A);
    public static readonly Colour BlondHair = Colour.Hex(0xDDAE52), GreyHair = Colour.Hex(0xB4B4BC);

    /// <summary>Multiplies skin, for the nose and for the line of the mouth.</summary>
    public static readonly Colour Flush = new(1f, 0.93f, 0.9f), Lips = new(0.6f, 0.36f, 0.36f);

    /// <summary>What no change of suit may recolour.</summary>
    public static Finish Untinted(Colour colour) => new(colour, IsUntinted: true);
}
