/*
 * Paints a 128 by 128 icon by filling a rounded square and then the letter's outline over it,
 * using one paint that changes colour between the two.
 */
using Morvane.Content;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>An amber M on the hero's teal.</summary>
internal static class WindowIcon
{
    public static Texture Paint() => new(128, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.DeepTeal.ToSkia() };
        using SKPath letter = SKPath.ParseSvgPathData("M18 102 30 26 64 62 98 26 110 102 90 102 86 64 64 90 42 64 38 102Z");
        canvas.DrawRoundRect(0f, 0f, 128f, 128f, 26f, 26f, paint);
        paint.Color = Palette.Amber.ToSkia();
        canvas.DrawPath(letter, paint);
    });
}
