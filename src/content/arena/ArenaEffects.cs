using SkiaSharp;
using static Morvane.Content.EffectParts;

namespace Morvane.Content;

/// <summary>The sparks, cues and textures of a brawl.</summary>
public static class ArenaEffects
{
    private const int RopeFrames = 4;

    /// <summary>A red badge with an exclamation mark and rings that spread from it. Loops.</summary>
    public static Template CounterCue => field ??= Layered(
        "Counter cue",
        Halo(1.2f, Palette.Yellow, 0.35f) with { Loops = true, Duration = 0.25f },
        Flash(0.72f, Colour.White, 0.25f) with
        {
            Material = EffectSprites.Pow with { Texture = Warning },
            Loops = true,
            Duration = 0.2f,
            Angle = 0f,
            SizeOverLife = Curve.Through((0f, 0.8f), (0.3f, 1f), (1f, 0.8f)),
        });

    /// <summary>One for each of three blows in a row. They are small, so that the blow itself can be seen.</summary>
    public static IReadOnlyList<Template> Blows => field ??= [Blow(Palette.Orange, 3), Blow(Palette.Yellow, 4), Blow(Palette.Pink, 6)];

    public static Template Knockout => field ??= Layered(
        "Knockout",
        Ripple(4f, Colour.White, 0.35f),
        Stars with { Burst = 9, Offset = 1.2f, Spread = (0f, 30f) });

    /// <summary>Hides a beaten fighter's going.</summary>
    public static Template Poof => field ??= Layered(
        "Poof",
        Puffs with { Burst = 16, Offset = 0.4f, Spread = (0f, 85f), Speed = (1.5f, 3.5f), Size = (0.7f, 1.2f), Colours = [Grit] });

    /// <summary>What a striking hand or foot sheds while it moves.</summary>
    public static Template Embers => field ??= Layered(
        "Embers",
        Twinkles with { Duration = 0.45f, Rate = 30f, Speed = 0.6f, Life = 0.3f, Size = (0.12f, 0.25f), Colours = [Hot, Palette.Amber] });

    /// <summary>A twist that runs along the rope.</summary>
    public static Texture[] Rope => field ??= [.. Enumerable.Range(0, RopeFrames).Select(Twist)];

    private static Texture Warning => new(128, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(64f, 64f, 50f, paint);
        paint.Color = Palette.Red.ToSkia();
        canvas.DrawCircle(64f, 64f, 43f, paint);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(56f, 32f, 16f, 42f, 7f, 7f, paint);
        canvas.DrawCircle(64f, 89f, 9f, paint);
    });

    private static Template Blow(Colour colour, int stars) => Layered(
        "Blow",
        Flash(0.8f, colour, 0.14f),
        Flash(0.45f, Hot, 0.12f),
        Halo(1.3f, Colour.White, 0.2f),
        Sparks with { Burst = 14 },
        Stars with { Burst = stars });

    private static Texture Twist(int frame) => new(32, 32, canvas =>
    {
        canvas.Clear(Palette.Amber.ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = Hot.ToSkia(), StrokeWidth = 9f };
        for (float x = 32f * frame / RopeFrames - 64f; x < 64f; x += 32f)
            canvas.DrawLine(x - 8f, -8f, x + 40f, 40f, paint);
    })
    { Repeats = true };
}
