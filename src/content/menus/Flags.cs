/*
 * Paints a fixed set of flags, each a plain field crossed by one device with a tinted icon on top.
 * The list is made on the first read of All and kept, so later readers share the same textures.
 */
using SkiaSharp;
using static Morvane.Content.Palette;

namespace Morvane.Content;

/// <summary>The flags of invented countries, for the player's profile.</summary>
public static class Flags
{
    private const int Width = 180, Height = 120;
    /// <summary>
    /// SVG path data in the flag's own 180 by 120 space, so a new size means new paths. Band, for
    /// one, fills 44 to 76, which is 32 high about the middle line at 60.
    /// </summary>
    private const string Band = "M0 44H180V76H0Z", Wedge = "M0 0L80 60L0 120Z", Sash = "M0 92L140 0H180V28L40 120H0Z";
    private const string Wave = "M0 88Q22 72 45 88T90 88T135 88T180 88V120H0Z", Peaks = "M0 120L50 76L80 98L125 68L180 120Z";

    public static IReadOnlyList<Texture> All => field ??=
    [
        Flag(Teal, Wave, DeepTeal, Icons.Sun, Amber),
        Flag(Violet, Sash, Ink, Icons.Bolt, Yellow),
        Flag(Orange, Peaks, Brick, Icons.Goat, Chalk),
        Flag(Blue, Wave, Cyan, Icons.Boat, Chalk),
        Flag(Green, Wedge, Cream, Icons.Tree, DeepTeal),
        Flag(Ink, Peaks, Slate, Icons.Wolf, Chalk),
        Flag(Pink, Band, Chalk, Icons.Heart, Violet),
        Flag(Yellow, Sash, Orange, Icons.Tiger, Ink),
        Flag(Mist, Peaks, Chalk, Icons.Ice, Blue),
        Flag(Red, Wedge, Ink, Icons.Fire, Amber),
        Flag(Sand, Band, Terracotta, Icons.Horse, Ink),
        Flag(DeepTeal, Wave, Verdigris, Icons.Bird, Cream),
    ];

    private static Drawing Flag(Colour field, string device, Colour deviceColour, Texture charge, Colour chargeColour) =>
        new(Width, Height, canvas =>
        {
            using var brush = new SKPaint { IsAntialias = true, Color = field.ToSkia() };
            canvas.DrawRect(0f, 0f, Width, Height, brush);
            using SKPath path = SKPath.ParseSvgPathData(device);
            brush.Color = deviceColour.ToSkia();
            canvas.DrawPath(path, brush);
            // SrcIn keeps the icon's shape and replaces its colours. The filter is set only after
            // the field and device are painted, because all three share the brush.
            using var tint = SKColorFilter.CreateBlendMode(chargeColour.ToSkia(), SKBlendMode.SrcIn);
            brush.ColorFilter = tint;
            // The 68 square spans 58 to 126 across and 20 to 88 down, so its centre is at 92, 54,
            // just right of and above the flag's middle at 90, 60.
            canvas.DrawImage(
                charge.Image, SKRect.Create(58f, 20f, 68f, 68f), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), brush);
        });
}
