/*
 * Paints a strip 4096 by 512 pixels that joins up at its left and right edges. For each row, from
 * the lowest and farthest to the highest, Paint scatters clouds, has Heap roll a set of ovals
 * about the origin, and has PaintCloud draw them at the cloud's foot. The ovals are rolled once
 * for each cloud and reused for its copies a strip's width to either side, so that the parts
 * across the seam match.
 */
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>A band of flat-bottomed clouds that runs all round the sky, with the horizon along its lower edge.</summary>
internal static class Cloudscape
{
    private const int Width = 4096, Height = 512;

    private static readonly Colour Sunny = Colour.Hex(0xFFFBF0), Blushing = Colour.Hex(0xFDE9DC), Shady = Colour.Hex(0xD5D6EE);

    // Lower rows are farther off, and so smaller, more numerous and fainter.
    private static readonly (float Altitude, int Count, float Length, float Opacity)[] Rows =
        [(26f, 20, 120f, 0.5f), (72f, 13, 170f, 0.75f), (150f, 9, 210f, 0.92f), (255f, 6, 220f, 0.96f), (380f, 5, 200f, 0.96f)];

    public static Texture Paint() => new(Width, Height, canvas =>
    {
        var dice = new Dice(23);
        foreach (var (altitude, count, length, opacity) in Rows)
        {
            float start = dice.Roll();
            for (int i = 0; i < count; i++)
            {
                // The remainder wraps a cloud round the strip: in a row of 5, 4 + 0.5 + 0.6 = 5.1
                // becomes 0.1, or 82 pixels from the left.
                var foot =
                    new SKPoint((i + start + dice.Between(0f, 0.6f)) % count * Width / count, Height - altitude * dice.Between(0.82f, 1.12f));
                float size = length * dice.Between(0.6f, 1.25f);
                SKRect[] puffs = Heap(dice, size, flatness: 1f - 0.2f * altitude / Height);
                foreach (int lap in (int[])[-Width, 0, Width])
                    PaintCloud(canvas, foot + new SKPoint(lap, 0f), size, puffs, opacity);
            }
        }
    });

    /// <summary>Puffs along a base at y = 0, largest about a peak, with the highest first so that lower ones lie in front.</summary>
    private static SKRect[] Heap(Dice dice, float length, float flatness)
    {
        const int Puffs = 22;
        float peak = dice.Between(-0.18f, 0.18f), tallness = dice.Between(0.16f, 0.3f);
        return [.. Enumerable.Range(0, Puffs).Select(i =>
        {
            float along = (i + dice.Roll()) / Puffs - 0.5f;
            // Each side is measured against its own distance from the peak to 0.56, just past the
            // end. With a peak of 0.1, the ends at 0.5 and -0.5 get about 0.13 and 0.09 before
            // smoothing.
            float swell = Maths.Smooth(1f - MathF.Abs(along - peak) / (0.56f - MathF.Sign(along - peak) * peak));
            float radius = length * (0.04f + 0.075f * swell) * dice.Between(0.7f, 1.15f);
            // Even puffs stay low and reach 0.55 of a radius below the base, where the clip in
            // PaintCloud cuts them flat.
            float lift = 0.45f * radius + (i % 2) * length * tallness * swell * swell * dice.Between(0.4f, 0.75f);
            return new SKRect(
                along * length - 1.2f * radius, (-lift - radius) * flatness, along * length + 1.2f * radius, (radius - lift) * flatness);
        }).OrderBy(puff => puff.MidY)];
    }

    private static void PaintCloud(SKCanvas canvas, SKPoint foot, float length, SKRect[] puffs, float opacity)
    {
        // The opacity goes on the whole layer, as fading each puff would let those behind show
        // through.
        using var veil = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255f * opacity)) };
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Translate(foot);
        canvas.ClipRect(new SKRect(-length, -length, length, 0f), antialias: true);
        canvas.SaveLayer(veil);
        foreach (SKRect puff in puffs)
        {
            using SKShader light = Fall(puff.Top, puff.Bottom, Sunny, Sunny, Blushing);
            paint.Shader = light;
            canvas.DrawOval(puff, paint);
        }
        using SKShader shade = Fall(-0.15f * length, 0f, Blushing.WithAlpha(0f), Blushing.WithAlpha(0.6f), Shady);
        (paint.Shader, paint.BlendMode) = (shade, SKBlendMode.SrcATop);
        // SrcATop tints only where puffs are already painted, or the shade would fill the whole
        // clip.
        canvas.DrawPaint(paint);
        canvas.Restore();
        canvas.Restore();
    }

    private static SKShader Fall(float top, float bottom, params Colour[] colours) => SKShader.CreateLinearGradient(
        new SKPoint(0f, top), new SKPoint(0f, bottom), Array.ConvertAll(colours, colour => colour.ToSkia()), SKShaderTileMode.Clamp);
}
