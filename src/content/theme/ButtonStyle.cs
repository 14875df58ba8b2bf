namespace Morvane.Content;

/// <summary>The colours of a button's face, from top to bottom, and of what is written on it.</summary>
public sealed record ButtonStyle(Colour Top, Colour Bottom, Colour Ink)
{
    /// <summary>The one thing the player most likely wants.</summary>
    public static ButtonStyle Primary { get; } = new(Colour.Hex(0xFFC653), Colour.Hex(0xF9A01B), Theme.Night);

    public static ButtonStyle Secondary { get; } = new(Colour.Hex(0x394A69), Colour.Hex(0x2B3953), Theme.Bright);

    /// <summary>Plays an advert for a reward.</summary>
    public static ButtonStyle Rewarded { get; } = new(Colour.Hex(0x16A8A6), Colour.Hex(0x0C7F8A), Colour.White);

    public static ButtonStyle Danger { get; } = new(Palette.Red, Palette.Red.Shaded(0.8f), Colour.White);

    /// <summary>No face until the pointer is over it.</summary>
    public static ButtonStyle Quiet { get; } = new(Colour.Clear, Colour.Clear, Theme.Bright);
}
