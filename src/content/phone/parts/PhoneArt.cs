/*
 * Paints the phone's wallpaper, icons and app tiles in code. The pictures are made on first use
 * and then held, the wallpaper and icons in their properties' backing fields and the tiles in a
 * dictionary by icon and colour. Tile builds on two helpers: Wash lays the plate, and Stamp puts
 * the icon on it twice, as a shadow and then in white.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>The phone's painted pictures.</summary>
public static class PhoneArt
{
    private const int Side = 96;

    private static readonly Dictionary<(Drawing, Colour), Drawing> Tiles = [];

    public static Drawing Wallpaper => field ??= new Drawing(320, 672, canvas =>
    {
        using var brush = new SKPaint { IsAntialias = true };
        Wash(canvas, SKRect.Create(320f, 672f), Colour.Hex(0x0B1436), Colour.Hex(0x1B4F73),
            Colour.Hex(0xB9647A), Palette.Orange, Palette.Amber);
        var dice = new Dice(4);
        for (int i = 0; i < 50; i++)
            canvas.DrawCircle(
                dice.Between(0f, 320f), dice.Between(0f, 240f), dice.Between(0.4f, 1f), Skyline.Fill(brush, Colour.White.WithAlpha(0.5f)));
        // From the widest and faintest to the smallest, since a later circle covers an earlier
        // one: the disc of 66 comes last, inside its two halos.
        foreach ((float radius, float alpha) in new[] { (130f, 0.08f), (96f, 0.14f), (66f, 0.95f) })
            canvas.DrawCircle(205f, 478f, radius, Skyline.Fill(brush, Palette.Lamplight.WithAlpha(alpha)));
        // The move comes before the scale, so it is in the wallpaper's own units: a point at
        // Skyline.Height lands on 672 - 0.62 * Height + 0.62 * Height = 672, the bottom edge.
        canvas.Translate(0f, 672f - Skyline.Height * 0.62f);
        canvas.Scale(0.62f);
        Skyline.PaintRow(canvas, brush, seed: 3, 0f, tallest: 400f, Colour.Hex(0x8A4B68), hasWindows: false);
        Skyline.PaintRow(canvas, brush, seed: 5, 0f, tallest: 300f, Colour.Hex(0x3A3358), hasWindows: true);
        Skyline.PaintNear(canvas, brush, 0f);
    });

    public static Drawing Sunny =>
        field ??= new Pictogram().In(Palette.Yellow).Dot(12f, 12f, 5.4f).Around(8, p => p.Line("M12 1.6V3.8", 1.8f));

    public static Drawing Overcast =>
        field ??= Cloud(Cloud(new Pictogram().In(Palette.Steel).Zoom(0.7f, 3.5f, -4f)).Zoom(1.3f, -6f, 8f).In(Palette.Chalk));

    public static Drawing Rainy =>
        field ??= Cloud(new Pictogram().In(Palette.Cyan).Line("M8 17.5L6.5 22M13 17.5L11.5 22M18 17.5L16.5 22", 1.7f)
        .In(Palette.Chalk).Zoom(0.92f, 0f, -3.5f));

    public static Drawing Radio => field ??= new Pictogram()
        .Box(1.5f, 7.5f, 21f, 13.5f, 3f).Line("M6 7.5L18 2.5", 1.6f).Cut.Dot(8.3f, 14.3f, 3.6f).Line("M15 12H19M15 16.5H19", 1.6f);

    public static Drawing Watch => field ??= new Pictogram().Box(8f, 1f, 8f, 22f, 2f).Cut.Dot(12f, 12f, 8f).Ink.Dot(12f, 12f, 6.8f)
        .Cut.Line("M12 8.5V12L14.5 13.5", 1.5f);

    public static Drawing Pulse => field ??= new Pictogram().Line("M1.5 13H6.5L9.5 4.5L14.5 20L17.5 11.5H22.5", 2.4f);

    public static Drawing Erase => field ??= new Pictogram().Fill("M8 5H22V19H8L1.5 12Z").Cut.Line("M11.5 9L17.5 15M17.5 9L11.5 15", 1.8f);

    public static Drawing Dagger => field ??= new Pictogram().Turn(45f).Fill("M10 14V6L14 1.5V14Z").Line("M8 15H16M12 16V21.5", 2.4f);

    /// <summary>An icon on a rounded plate of colour, as apps and trophies are shown.</summary>
    public static Drawing Tile(Drawing icon, Colour colour) => Tiles.TryGetValue((icon, colour), out Drawing? tile) ? tile
        : Tiles[(icon, colour)] = new Drawing(Side, Side, canvas =>
        {
            var plate = SKRect.Create(Side, Side);
            using var shape = new SKRoundRect(plate, Side * 0.3f);
            canvas.ClipRoundRect(shape, antialias: true);
            Wash(canvas, plate, Colour.Mix(colour, Colour.White, 0.22f), colour, colour.Shaded(0.76f));
            using var brush = new SKPaint { IsAntialias = true };
            // The centre is above the plate, at (14.4, -26.9), and the radius is 76.8, so only the
            // lower part of the circle shows: a sheen that reaches down to about y = 50.
            canvas.DrawCircle(Side * 0.15f, -Side * 0.28f, Side * 0.8f, Skyline.Fill(brush, Colour.White.WithAlpha(0.1f)));
            Stamp(canvas, icon, Side / 2f, Side / 2f + 2f, Side * 0.6f, Colour.Black.WithAlpha(0.2f));
            Stamp(canvas, icon, Side / 2f, Side / 2f, Side * 0.6f, Colour.White);
        });

    /// <summary>Fills a rectangle with colours that blend from its top to its bottom.</summary>
    public static void Wash(SKCanvas canvas, SKRect box, params Colour[] bands)
    {
        // Without positions the colours are spread evenly: five bands over 672 have their stops
        // 168 apart. Both points have x = 0, so the blend runs straight down.
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(0f, box.Top), new SKPoint(0f, box.Bottom), [.. bands.Select(band => band.ToSkia())], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = blend, IsDither = true };
        canvas.DrawRect(box, brush);
    }

    /// <summary>Draws an icon about a point, tinted and turned clockwise.</summary>
    public static void Stamp(SKCanvas canvas, Drawing icon, float x, float y, float size, Colour colour, float degrees = 0f)
    {
        // Modulate multiplies the icon's colours and alpha by the tint: white leaves it as
        // painted, and black at 0.2 turns it into a faint silhouette.
        using var tint = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate);
        using var brush = new SKPaint { ColorFilter = tint };
        // Asks for as many pixels as the canvas will show: a size of 57.6 at a scale of 2 gives
        // 115.2, so 116. The scale is read before the rotation below, which would alter ScaleY.
        SKImage image = icon.ImageOfWidth((int)MathF.Ceiling(size * canvas.TotalMatrix.ScaleY));
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        canvas.DrawImage(image, SKRect.Create(x - size / 2f, y - size / 2f, size, size), new SKSamplingOptions(SKFilterMode.Linear), brush);
        canvas.Restore();
    }

    /// <summary>
    /// The right-hand dot ends at 14.5 + 4.5 = 19 and the box at 11 + 8 = 19, so the cloud has one
    /// flat underside.
    /// </summary>
    private static Pictogram Cloud(Pictogram picture) => picture.Dot(11.5f, 10.5f, 6f).Dot(18f, 14.5f, 4.5f).Box(1.5f, 11f, 18f, 8f, 4f);
}
