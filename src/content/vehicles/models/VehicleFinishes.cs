namespace Morvane.Content;

/// <summary>What vehicles are made of. Only the paints take the tint, so one mesh serves every paint job.</summary>
internal static class VehicleFinishes
{
    public static readonly Finish Paint = Finish.Glossy(Colour.White, 0.4f);
    public static readonly Finish DarkPaint = Finish.Glossy(new Colour(0.62f, 0.62f, 0.66f), 0.3f);
    public static readonly Finish Plastic = Fixed(Palette.Rubber, 0.1f);
    public static readonly Finish Black = Fixed(Palette.Ink);
    public static readonly Finish Gunmetal = Fixed(Palette.Iron, 0.35f);
    public static readonly Finish Chrome = Fixed(Colour.Hex(0xD5DCE4), 0.7f);
    public static readonly Finish White = Fixed(Palette.Chalk, 0.3f);
    public static readonly Finish Gold = Fixed(Palette.Amber, 0.4f);
    public static readonly Finish Lining = Fixed(Colour.Hex(0x565C6A));
    public static readonly Finish Leather = Fixed(Colour.Hex(0xD09A6A));
    public static readonly Finish Pane = Fixed(Palette.Glass.Shaded(0.7f).WithAlpha(0.38f), 0.6f);
    public static readonly Finish DarkPane = Fixed(Palette.Glass.Shaded(0.62f), 0.6f);

    // An opaque pane of the colour that the near one shows with the seats and the driver behind it.
    public static readonly Finish FarPane = Fixed(Colour.Mix(Palette.Glass, Colour.Hex(0x8F8A80), 0.4f).Shaded(0.78f), 0.6f);
    public static readonly Finish Headlamp = Lamp(Colour.Hex(0xFFF8DC));
    public static readonly Finish TailLamp = Lamp(Colour.Hex(0xC4202A), 0.8f);
    public static readonly Finish BrakeLamp = Lamp(Colour.Hex(0xFF5A48));
    public static readonly Finish TurnSignal = Lamp(Palette.Amber, 0.7f);
    public static readonly Finish Plasma = Lamp(Colour.Hex(0x7CF0FF));

    public static Finish Fixed(Colour colour, float gloss = 0f) => new(colour, gloss, IsUntinted: true);

    public static Finish Lamp(Colour colour, float glow = 1f) => new(colour, Glow: glow, IsUntinted: true);
}
