/*
 * Paints a sunset sky and three rows of random buildings on a 1280 by 720 plane, either as a still
 * or at a given time. PaintFar must come before PaintNear, because its sky covers the whole
 * canvas. One brush passes through every step, and each leaves its last colour on it.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>The city at sunset as a flat painting, in layers that slide past each other.</summary>
public static class Skyline
{
    public const float Width = 1280f, Height = 720f;

    /// <summary>A still that darkens toward its foot, so that text can stand there.</summary>
    public static Texture Poster => field ??= new Texture(1920, 1080, canvas =>
    {
        using var brush = new SKPaint { IsAntialias = true };
        canvas.Scale(1920f / Width);
        PaintFar(canvas, brush, 0f);
        PaintNear(canvas, brush, 0f);
        SKColor[] dusk = [Theme.Night.WithAlpha(0f).ToSkia(), Theme.Night.WithAlpha(0.96f).ToSkia()];
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0f, 400f), new SKPoint(0f, 590f), dusk, SKShaderTileMode.Clamp);
        // A paint's alpha also scales its shader, and PaintRow leaves the brush at 0.75, so opaque
        // white restores the gradient's full strength.
        Fill(brush, Colour.White).Shader = shade;
        canvas.DrawPaint(brush);
    });

    public static void PaintFar(SKCanvas canvas, SKPaint brush, float time)
    {
        PaintSky(canvas, brush);
        // Nearer rows slide faster: 30, 80, then 190 units a second.
        PaintRow(canvas, brush, seed: 3, time * 30f, tallest: 330f, Colour.Mix(Palette.Terracotta, Palette.Slate, 0.35f),
            hasWindows: false);
        PaintRow(canvas, brush, seed: 5, time * 80f, tallest: 270f, Colour.Mix(Palette.Slate, Palette.DeepTeal, 0.55f), hasWindows: true);
    }

    public static void PaintNear(SKCanvas canvas, SKPaint brush, float time) =>
        PaintRow(canvas, brush, seed: 8, time * 190f, tallest: 150f, Palette.Ink, hasWindows: true);

    public static SKPaint Fill(SKPaint brush, Colour colour)
    {
        brush.Color = colour.ToSkia();
        return brush;
    }

    private static void PaintSky(SKCanvas canvas, SKPaint brush)
    {
        SKColor[] bands = [Palette.DeepTeal.ToSkia(), Palette.Teal.ToSkia(), Palette.Sand.ToSkia(), Palette.Orange.ToSkia()];
        using var sky =
            SKShader.CreateLinearGradient(default, new SKPoint(0f, Height), bands, [0f, 0.3f, 0.6f, 0.85f], SKShaderTileMode.Clamp);
        brush.Shader = sky;
        canvas.DrawPaint(brush);
        // Without this the sun would be filled with the sky's gradient, which is disposed of on
        // return.
        brush.Shader = null;
        // The discs overlap, so the ring between 115 and 160 gets both faint layers, about 0.3 in
        // all.
        foreach ((float radius, float alpha) in new[] { (210f, 0.12f), (160f, 0.2f), (115f, 1f) })
            canvas.DrawCircle(900f, 450f, radius, Fill(brush, Colour.Mix(Palette.Yellow, Palette.Chalk, 0.5f).WithAlpha(alpha)));
    }

    public static void PaintRow(SKCanvas canvas, SKPaint brush, int seed, float scrolled, float tallest, Colour colour, bool hasWindows)
    {
        // A fresh dice with the same seed repeats the same buildings at each call. Those already
        // off the left edge are still rolled, since later ones depend on their rolls.
        var dice = new Dice(seed);
        for (float left = -scrolled - 40f; left < Width;)
        {
            // A roll of 4 gives a width of 84, which fits four windows with 11 units to spare on
            // either side.
            float width = dice.Whole(4, 8) * 18f + 12f, top = Height - tallest * dice.Between(0.45f, 1f);
            canvas.DrawRect(left, top, width, Height - top, Fill(brush, colour));
            canvas.DrawRect(left + width * 0.25f, top - 16f, width * dice.Between(0.2f, 0.55f), 17f, brush);
            // The mast is always 56 long but starts 10 to 56 above the roof, so its foot never
            // floats.
            canvas.DrawRect(left + width * 0.32f, top - dice.Between(10f, 56f), 3f, 56f, brush);
            Fill(brush, Palette.Amber.WithAlpha(0.75f));
            for (float y = top + 16f; hasWindows && y < Height; y += 24f)
            {
                for (float x = 11f; x < width - 14f; x += 18f)
                {
                    if (dice.Chance(0.3f))
                        canvas.DrawRect(left + x, y, 8f, 12f, brush);
                }
            }
            left += width + dice.Between(-6f, 16f);
        }
    }
}
