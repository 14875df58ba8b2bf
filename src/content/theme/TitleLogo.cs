/*
 * Paints the title word and its streak as one 960 by 300 picture, which Theme.Logo scales by its
 * ratio. Picture is made on first read and kept, with Paint as its painter. Paint takes the joined
 * outline from Word, lays wide rims and a stepped side first, then the coloured faces over them,
 * so the order of the passes gives the depth.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>The game's name in its own slanted letters, underlined by a streak.</summary>
public static class TitleLogo
{
    private const int Width = 960, Height = 300;
    private const float Slant = -0.2f;
    private const float Spacing = 11f;
    private const int Depth = 12;

    // Each letter is 100 high.
    private static readonly (string Outline, float Width)[] Letters =
    [
        ("M0 128V-22H28L58 34L88 -22H116V100H87V32L58 80L29 32V108Z", 116f),
        ("M20 0H66L86 20V80L66 100H20L0 80V20ZM34 24L28 30V70L34 76H52L58 70V30L52 24Z", 86f),
        ("M0 0H66L85 19V47L69 62L89 100H57L41 67H28V100H0ZM28 23V45H52L57 40V28L52 23Z", 82f),
        ("M-6 0H25L45 66L65 0H96L60 100H30Z", 64f),
        ("M30 0H60L96 100H66L61 84H29L24 100H-6ZM45 33L36 62H54Z", 94f),
        ("M0 0H27L58 51V0H86V100H59L28 49V100H0Z", 86f),
        ("M0 0H96L78 24H28V38H70L56 61H28V76H84L68 100H0Z", 90f),
    ];

    public static Drawing Picture => field ??= new Drawing(Width, Height, Paint);

    private static void Paint(SKCanvas canvas)
    {
        // Skia applies the last of these calls first: points are slanted, scaled, then moved, so
        // 122 and 72 are not multiplied by 1.1.
        canvas.Translate(122f, 72f);
        canvas.Scale(1.1f);
        canvas.Skew(Slant, 0f);
        using SKPath word = Word();
        using SKPath streak = SKPath.ParseSvgPathData("M44 119H724L420 137H18Z");
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        // Widest first, since each pass covers the one before. Half a stroke lies outside the
        // outline, so 13.5 less 9.5 leaves a chalk edge of 4.
        foreach (var (colour, width) in new[] { (Palette.Chalk, 27f), (Theme.Night, 19f), (Palette.Teal.Shaded(1.15f), 0f) })
        {
            (rim.Color, rim.StrokeWidth) = (colour.ToSkia(), width);
            for (int step = 0; step <= Depth; step++)
            {
                // Undoes this step's shift; without it the shifts would add up instead of ending
                // at (6.6, 8.4).
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(step * 0.55f, step * 0.7f);
                canvas.DrawPath(word, rim);
                if (width > 0f && step < Depth / 2)
                    canvas.DrawPath(streak, rim);
            }
        }

        SKColor[] gold = [Colour.Hex(0xFFF4C9).ToSkia(), Colour.Hex(0xFFD24F).ToSkia(), Palette.Amber.ToSkia(), Palette.Orange.ToSkia()];
        using SKShader shine = SKShader.CreateLinearGradient(new(0f, -10f), new(0f, 105f), gold, [0f, 0.5f, 0.52f, 1f], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Color = Palette.Cyan.ToSkia() };
        canvas.DrawPath(streak, face);
        // Set only after the streak is painted, because a shader takes the place of the plain
        // cyan.
        face.Shader = shine;
        canvas.DrawPath(word, face);
    }

    private static SKPath Word()
    {
        // Even-odd filling keeps inner contours open whichever way they wind, but letters that
        // overlapped would also cut holes in each other.
        using var word = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        float x = 0f;
        foreach (var (outline, width) in Letters)
        {
            using SKPath letter = SKPath.ParseSvgPathData(outline);
            word.AddPath(letter, x, 0f);
            x += width + Spacing;
        }
        return word.Detach();
    }
}
