/*
 * Builds icons in several colours by layering: In sets the colour for the shapes after it, and
 * each later shape covers what lies beneath. The order of the layers is therefore the picture,
 * with the darker backing first and highlights or details last.
 */
namespace Morvane.Content;

// Currencies and things to collect. These have their own colours, so leave them untinted.
public static partial class Icons
{
    /// <summary>
    /// The lower disc reaches y = 23.4 and the upper one 22, so 1.4 of the dark edge shows below
    /// but only 0.6 above, which gives the coin its thickness.
    /// </summary>
    public static Drawing Coin => field ??= New
        .In(Colour.Hex(0xD9861A)).Dot(12f, 12.6f, 10.8f).In(Palette.Yellow).Dot(12f, 11.6f, 10.4f).In(Palette.Amber)
        .Dot(12f, 11.6f, 7.8f).In(Colour.Hex(0xFFF4C9)).Zoom(0.55f, 0f, -0.5f).Fill(StarShape);

    public static Drawing Cash => field ??= New
        .Turn(-12f).In(Palette.Green.Shaded(0.62f)).Box(1.5f, 8f, 21f, 11.5f).In(Palette.Green).Box(1.5f, 5f, 21f, 11.5f)
        .In(Colour.Hex(0xD9F7DF)).Dot(12f, 10.8f, 3.4f).Dot(5.2f, 10.8f, 1.1f).Dot(18.8f, 10.8f, 1.1f);

    public static Drawing Gem => field ??= New
        .In(Palette.Cyan.Shaded(0.8f)).Fill("M6.5 4H17.5L22 9.5L12 21.5L2 9.5Z").In(Palette.Cyan)
        .Fill("M6.5 4H17.5L22 9.5H16L12 21L8 9.5H2Z").In(Colour.Hex(0xD5F8FF)).Fill("M12 4.3L15.3 9.3H8.7Z");

    /// <summary>
    /// The outline reaches 0.7 beyond the path and the softened fill 0.45, so a thin orange edge of
    /// 0.25 stays visible.
    /// </summary>
    public static Drawing GoldStar => field ??= New
        .In(Palette.Orange).Line(StarShape, 1.4f).In(Palette.Amber).Fill(StarShape).In(Colour.Hex(0xFFE07A)).Zoom(0.68f, 0f, -0.2f)
        .Fill(StarShape);

    public static Drawing Pumpkin => field ??= New
        .In(Palette.Green).Line("M12 7Q11.5 3 14.5 2.5").In(Palette.Orange.Shaded(0.85f)).Box(1.5f, 6f, 21f, 15.5f, 7.5f)
        .In(Palette.Orange).Box(6.5f, 5.6f, 11f, 16.3f, 5.5f).In(Palette.Ink).Both(p => p.Fill("M8.3 10.3L9.8 12.5H6.8Z"))
        .Fill("M7 16Q12 17.5 17 16Q12 21 7 16Z");

    public static Drawing Chest => field ??= New
        .In(Palette.Wood).Fill("M2.5 20.5V9Q2.5 4 7.5 4H16.5Q21.5 4 21.5 9V20.5Z").In(Palette.Amber)
        .Line("M3 11.5H21M6.5 4.5V20M17.5 4.5V20", 2f).Box(9.5f, 9f, 5f, 6.5f).In(Palette.Ink).Dot(12f, 12.3f, 1.1f);
}
