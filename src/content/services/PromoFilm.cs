/*
 * Paints a short film frame by frame with Skia, working out the hero's pose and the captions from
 * the time alone. Each frame goes from back to front: far skyline, hero, near skyline, captions.
 * One brush is shared by all four steps and recoloured before each use here, so no step may count
 * on the colour or width that another left.
 */
using SkiaSharp;
using static Morvane.Content.Skyline;

namespace Morvane.Content;

/// <summary>The five-second promo that both ad networks show: the hero swings across the skyline at sunset, and the title lands.</summary>
public static class PromoFilm
{
    /// <summary>
    /// Three words of 1.1 s fill the 3.3 s up to the title; a change to the words or to their
    /// length needs a new TitleAt.
    /// </summary>
    private const float WordSeconds = 1.1f, TitleAt = 3.3f;

    private static readonly string[] Words = ["SWING.", "DRIVE.", "FIGHT."];

    public static VideoClip Clip => field ??= new VideoClip("Promo", AdBreak.Seconds, Paint) { Sound = Music.Promo };

    private static void Paint(SKCanvas canvas, float time)
    {
        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        PaintFar(canvas, brush, time);
        PaintHero(canvas, brush, time);
        PaintNear(canvas, brush, time);
        PaintCaptions(canvas, brush, time);
    }

    private static void PaintHero(SKCanvas canvas, SKPaint brush, float time)
    {
        // The swing goes from -1 at the start through 0 at about 2.6 s to nearly 1 at 5 s, so the
        // film shows a single pass from left to right. The kick and the flutter are quicker waves
        // on top of it.
        float swing = -MathF.Cos(time * 0.6f), kick = MathF.Sin(time * 1.6f) * 22f, flutter = MathF.Sin(time * 14f) * 9f;
        canvas.Save();
        // The pivot lies 700 above the frame. Turning there before moving 1110 down swings the
        // hero on an arc, with his origin at a height of 410 when he hangs straight.
        canvas.Translate(Width / 2f, -700f);
        canvas.RotateDegrees(-swing * 26f);
        canvas.Translate(0f, 1110f);
        canvas.Scale(1.15f);
        // Later limbs cover earlier ones, so the darker arm and leg come before the torso and the
        // nearer ones after it. The rope's far end stays above the frame.
        Limb(Palette.Chalk, 3f, new(0f, -1000f), new(0f, -44f));
        Limb(Palette.Amber, 13f, new(-6f, 18f), new(-40f, 14f + flutter * 0.5f), new(-70f, 22f - flutter), new(-100f, 14f + flutter));
        Limb(Palette.DeepTeal, 15f, new(-4f, 76f), new(-18f + kick, 114f), new(-56f + kick, 132f));
        Limb(Palette.DeepTeal, 12f, new(-8f, 28f), new(-34f, 50f), new(-58f, 42f));
        Limb(Palette.Teal, 24f, new(0f, 50f), new(0f, 74f));
        Limb(Palette.Teal, 34f, new(-2f, 34f), new(-1f, 44f));
        // The foot below starts where this leg ends, so the two must change together.
        Limb(Palette.Teal, 17f, new(2f, 78f), new(38f, 90f - kick * 0.5f), new(34f + kick, 130f - kick));
        Limb(Palette.Amber, 16f, new(34f + kick, 130f - kick), new(46f + kick, 134f - kick));
        Limb(Palette.Amber, 6f, new(-10f, 68f), new(10f, 68f));
        Limb(Palette.Teal, 12f, new(6f, 26f), new(14f, -10f), new(0f, -40f));
        canvas.DrawCircle(0f, -42f, 8f, Fill(brush, Palette.Amber));
        canvas.DrawCircle(-8f, 2f, 15f, Fill(brush, Palette.Teal));
        Limb(Palette.Amber, 6f, new(-6f, 0f), new(4f, 0f));
        // Drops the swing and the scale, so that what follows is painted in the frame's own
        // coordinates.
        canvas.Restore();

        void Limb(Colour colour, float width, params SKPoint[] joints)
        {
            // Fill hands back the brush it recolours, so the width set here applies to the draw
            // below. DrawPoints strokes each segment by itself, and the brush's round caps close
            // the joints.
            Fill(brush, colour).StrokeWidth = width;
            canvas.DrawPoints(SKPointMode.Polygon, joints, brush);
        }
    }

    private static void PaintCaptions(SKCanvas canvas, SKPaint brush, float time)
    {
        if (time < TitleAt)
        {
            // At 2.5 s this gives word 2, aged 0.3 s. The limit keeps the index valid should the
            // division round up to 3 just before the title.
            int word = Math.Min((int)(time / WordSeconds), Words.Length - 1);
            Stamp(Words[word], 120f, 230f, Palette.Chalk, time - word * WordSeconds);
            return;
        }
        float arrived = Maths.Smooth(Maths.Fraction(0f, 0.2f, time - TitleAt));
        SKImage logo = TitleLogo.Picture.Image;
        float reach = Maths.Mix(480f, 330f, arrived);
        // An empty rectangle grown by its reach on each side stays centred, so the logo shrinks
        // from 960 to 660 wide as it fades in, at its own proportions.
        var box = SKRect.Inflate(SKRect.Create(Width / 2f, 180f, 0f, 0f), reach, reach * logo.Height / logo.Width);
        canvas.DrawImage(logo, box, new SKSamplingOptions(SKFilterMode.Linear), Fill(brush, Colour.White.WithAlpha(arrived)));
        // Its age reaches zero 0.3 s after the logo's, at 3.6 s.
        Stamp("The whole city is your playground", 34f, 310f, Palette.Chalk, time - TitleAt - 0.3f);

        void Stamp(string text, float size, float baseline, Colour colour, float age)
        {
            // In 0.2 s the text fades in and shrinks from one and a half times its size: 120
            // starts at 180.
            float landed = Maths.Smooth(Maths.Fraction(0f, 0.2f, age));
            using SKFont font = Fonts.Make(size * Maths.Mix(1.5f, 1f, landed));
            font.SkewX = -0.15f;
            // The shadow goes first, lower by a twentieth of the size, so that the text covers
            // most of it.
            Fill(brush, Palette.Ink.WithAlpha(landed * 0.7f));
            canvas.DrawText(text, Width / 2f, baseline + size * 0.05f, SKTextAlign.Center, font, brush);
            canvas.DrawText(text, Width / 2f, baseline, SKTextAlign.Center, font, Fill(brush, colour.WithAlpha(landed)));
        }
    }
}
