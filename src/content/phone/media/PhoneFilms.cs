/*
 * Draws the phone's three films frame by frame from the time alone, so any moment can be painted
 * without the ones before it. Film wraps a paint method in a clip that lasts as long as its score
 * and adds the fades and the end title. One brush serves a whole frame: Fill sets its colour and
 * hands it back, and a call that passes the bare brush reuses the last colour. Shapes are painted
 * from back to front.
 */
using SkiaSharp;
using static Morvane.Content.PhoneArt;
using static Morvane.Content.Skyline;

namespace Morvane.Content;

/// <summary>The three short films on the phone. Each is as long as its score.</summary>
public static class PhoneFilms
{
    /// <summary>
    /// The poster moment of 5.6 is the top of the chase's jump: take-off at 4.6 plus half of the 2
    /// seconds in the air.
    /// </summary>
    private const float FadeSeconds = 0.6f, PosterMoment = 5.6f;

    private delegate void Shooting(SKCanvas canvas, SKPaint brush, float time);

    public static VideoClip[] All => field ??=
    [
        Film("The Long Jump", PhoneSounds.ChaseScore, PaintChase),
        Film("Harbour Lights", PhoneSounds.SeaScore, PaintHarbour),
        Film("One Small Hop", PhoneSounds.MoonScore, PaintMoon),
    ];

    /// <summary>
    /// Reading this also builds and caches the clips in All, and the stills keep the same order as
    /// the films.
    /// </summary>
    public static Texture[] Posters => field ??= [.. All.Select(film => film.Still(PosterMoment, 640, 360))];

    private static VideoClip Film(string title, Sound score, Shooting paint) => new(title, score.Length, (canvas, time) =>
    {
        using var brush = new SKPaint { IsAntialias = true };
        paint(canvas, brush, time);
        // The closing fade runs from 1.2 to 0.6 seconds before the end, which leaves the title on
        // full black for the last 0.6.
        float ending = Maths.Fraction(score.Length - 2f * FadeSeconds, score.Length - FadeSeconds, time);
        // The opening term falls from 1 to 0 over 0.6 seconds and then turns negative, so Max
        // hands over to the ending.
        canvas.DrawPaint(Fill(brush, Colour.Black.WithAlpha(MathF.Max(1f - time / FadeSeconds, ending))));
        using SKFont font = Fonts.Make(84f);
        canvas.DrawText("The End", Width / 2f, Height / 2f + 30f, SKTextAlign.Center, font, Fill(brush, Palette.Chalk.WithAlpha(ending)));
    })
    { Sound = score };

    // A car leaps a gap in the flyover. The van behind it does not.
    private static void PaintChase(SKCanvas canvas, SKPaint brush, float time)
    {
        const float Speed = 520f, TakeOff = 4.6f, Flight = 2f, Deck = 590f, CarX = 720f;
        PaintFar(canvas, brush, time);
        // The car stays at CarX while the road slides left, so the gap's near edge reaches it
        // exactly at TakeOff. The gap is 2 * 520 - 60 = 980 wide, so the far edge passes about 0.1
        // seconds before landing.
        float gapStart = CarX + (TakeOff - time) * Speed, gapEnd = gapStart + Flight * Speed - 60f;
        canvas.DrawRect(new SKRect(-Width * 9f, Deck, gapStart, Height), Fill(brush, Palette.Ink));
        canvas.DrawRect(new SKRect(gapEnd, Deck, Width * 9f, Height), brush);
        // Wrapping the scroll at the 200 spacing starts the row just off the left side. Dashes
        // that touch the gap are skipped.
        for (float x = -Maths.Wrap(time * Speed, 200f); x < Width; x += 200f)
        {
            if (x + 90f < gapStart || x > gapEnd)
                canvas.DrawRect(x, Deck + 44f, 90f, 10f, Fill(brush, Palette.Amber));
        }

        // The parabola is 0 at both ends and 1 halfway, where the car is 300 up. Its tilt is -24
        // at a quarter of the flight, level at the top and 24 at three quarters.
        float flown = Maths.Fraction(TakeOff, TakeOff + Flight, time), arc = 4f * flown * (1f - flown);
        Stamp(canvas, Icons.Car, CarX, Deck - 62f - 300f * arc + 2f * MathF.Sin(time * 30f), 210f,
            Palette.Red, -24f * MathF.Sin(flown * MathF.Tau));
        // The gap needs (720 - 230) / 520, about 0.94 seconds, to travel from the car to the van,
        // hence the delay of 0.95.
        float fallen = MathF.Max(0f, time - TakeOff - 0.95f);
        Stamp(canvas, Icons.Van, 230f - fallen * 180f, Deck - 76f + 260f * fallen * fallen, 230f, Palette.Chalk, fallen * 70f);
    }

    private static void PaintHarbour(SKCanvas canvas, SKPaint brush, float time)
    {
        Wash(canvas, SKRect.Create(Width, Height), Colour.Hex(0x0B1436), Palette.DeepTeal, Palette.Pink.Shaded(0.8f));
        PaintStars(canvas, brush, time);
        Stamp(canvas, Icons.Moon, 260f, 190f - time * 4f, 130f, Palette.Lamplight);
        // The cosine carries the beam's far end from one side of the lamp to the other, and near
        // zero the beam narrows to a sliver, as if it were turning. A full turn takes about 7
        // seconds.
        float sweep = MathF.Cos(time * 0.9f + 4f) * 1100f;
        Polygon(canvas, Fill(brush, Palette.Lamplight.WithAlpha(0.3f)), new(1080f, 232f), new(1080f + sweep, 140f), new(1080f + sweep, 330f));
        Polygon(canvas, Fill(brush, Palette.Chalk), new(1056f, 250f), new(1104f, 250f), new(1126f, 540f), new(1034f, 540f));
        Polygon(canvas, Fill(brush, Palette.Red), new(1050f, 330f), new(1110f, 330f), new(1115f, 400f), new(1045f, 400f));
        Polygon(canvas, brush, new(1044f, 214f), new(1080f, 176f), new(1116f, 214f));
        canvas.DrawRect(1060f, 214f, 40f, 36f, Fill(brush, Palette.Yellow));
        canvas.DrawOval(1090f, 570f, 190f, 80f, Fill(brush, Palette.Ink));
        // The boat is stamped after two swells and before the other two, so the nearer water
        // covers its hull.
        for (int row = 0; row < 4; row++)
        {
            if (row == 2)
                Stamp(canvas, Icons.Boat, 120f + time * 56f, 480f + 10f * MathF.Sin(time * 1.8f),
                    250f, Palette.Cream, 5f * MathF.Cos(time * 1.8f));
            // The 65 points, 20 apart, span x from 0 to 1280. Adding row * 2 to the phase keeps
            // the crests of neighbouring rows out of line.
            SKPoint[] swell = [.. Enumerable.Range(0, 65)
                .Select(i => new SKPoint(i * 20f, 530f + row * 36f + 10f * MathF.Sin(i * 0.45f + time * 1.8f + row * 2f)))];
            Polygon(canvas, Fill(brush, Palette.Sea.Shaded(0.85f - row * 0.15f)), [.. swell, new(Width, Height), new(0f, Height)]);
        }
    }

    // A goat flies to the moon, and finds it suits him.
    private static void PaintMoon(SKCanvas canvas, SKPaint brush, float time)
    {
        Wash(canvas, SKRect.Create(Width, Height), Colour.Hex(0x090A24), Palette.Violet.Shaded(0.55f));
        PaintStars(canvas, brush, time);
        Stamp(canvas, Icons.Globe, 930f, 180f, 150f, Palette.Cyan, time * 4f);
        canvas.DrawOval(Width / 2f, 900f, 1100f, 340f, Fill(brush, Palette.Steel));
        foreach (float x in (float[])[190f, 520f, 850f, 1090f])
            canvas.DrawOval(x, 640f + x % 70f, 70f, 16f, Fill(brush, Palette.Slate));
        // Descent eases from 1 to 0 in 3.5 seconds, which brings the rocket from -170, above the
        // frame, down to 470. The flame is drawn only until it reaches 0.
        float descent = 1f - Maths.Smooth(Maths.Fraction(0f, 3.5f, time)), rocketY = 470f - 640f * descent;
        if (descent > 0f)
            Stamp(canvas, Icons.Fire, 300f, rocketY + 150f + 8f * MathF.Sin(time * 40f), 110f, Palette.Orange, 180f);
        Stamp(canvas, Icons.Rocket, 300f, rocketY, 270f, Palette.Red, -45f);
        // From second 4 each hop takes 2 seconds and covers 150. At second 5, hops is 0.5, so the
        // goat is at x 455 and at its highest, y 210. After two hops it spins once per hop.
        float hops = MathF.Max(0f, time - 4f) / 2f, x0 = 380f + hops * 150f, y = 490f - 280f * MathF.Abs(MathF.Sin(hops * MathF.PI));
        float grown = Maths.Smooth(Maths.Fraction(3.6f, 4f, time));
        canvas.DrawCircle(x0, y, 92f * grown, Fill(brush, Palette.Cyan.WithAlpha(0.3f)));
        Stamp(canvas, Icons.Goat, x0, y, 130f, Palette.Chalk.WithAlpha(grown), hops > 2f ? hops * 360f : 12f * MathF.Sin(time * 3f));
    }

    private static void PaintStars(SKCanvas canvas, SKPaint brush, float time)
    {
        // The dice start from the same number in each frame, so the stars keep their places and
        // only their brightness changes. Adding or reordering draws would move them.
        var dice = new Dice(11);
        for (int i = 0; i < 70; i++)
        {
            Fill(brush, Colour.White.WithAlpha(0.55f + 0.4f * MathF.Sin(time * 2f + i)));
            canvas.DrawCircle(dice.Between(0f, Width), dice.Between(0f, 460f), dice.Between(1.5f, 3.5f), brush);
        }
    }

    private static void Polygon(SKCanvas canvas, SKPaint brush, params SKPoint[] corners)
    {
        // At least one corner is needed, since the first is read directly. The outline may stay
        // open because filling closes it.
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[0]);
        Array.ForEach(corners, corner => outline.LineTo(corner));
        using SKPath path = outline.Detach();
        canvas.DrawPath(path, brush);
    }
}
