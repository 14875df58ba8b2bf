using SkiaSharp;

namespace Morvane.Content;

/// <summary>Lock-on targets and their markers.</summary>
public static class TargetMarkers
{
    private static readonly Template Marker = new(BuildMarker);

    /// <summary>Lets the player lock on to a character. After a death it is back when the character is next shown.</summary>
    public static kxTarget AddLockOnTarget(this SceneObject character, string name, float height = 1.25f) =>
        character.AddChild("Target", Vector3.Up * height)
            .Add(new kxTarget { targetName = name, indicatorPrefab = Marker, useWithPoolingSystem = true, useObscured = true });

    /// <summary>The scene's targeting, with its markers in a group of their own on a screen.</summary>
    public static kxTargetManager AddTargeting(this Widget screen)
    {
        Widget markers = screen.Group("Target markers");
        markers.IgnoresPointer = true;
        markers.Owner.Index = 0;

        // With a mouse to aim with, the target meant is the one looked at rather than the nearest.
        return new SceneObject("Targeting")
            .Add(new kxTargetManager { indicatorContainer = markers.Owner, useSortByDistance = false, angleThreshold = 2f });
    }

    private static SceneObject BuildMarker()
    {
        Widget marker = new SceneObject("Marker").Add(new Widget()).At(Anchor.Centre).Sized(1f);
        Widget selected = marker.Group("Selected").At(Anchor.Centre).Sized(64f);
        selected.Icon(Brackets, 64f, Theme.Night.WithAlpha(0.55f)).At(Anchor.Centre, 1f, -1.5f);
        Image bar = selected.Shape(Theme.Smoke, 4f).At(Anchor.Centre, 0f, 64f).Sized(84f, 9f);
        Image trail = bar.Shape(Theme.Bright, 4f), health = bar.Shape(Palette.Red, 4f);
        Widget edge = marker.Group("Off screen").At(Anchor.Centre).Sized(30f);

        return marker.Owner.Add(new kxIndicator
        {
            onSelectedRect = selected,
            onSelectedIcon = selected.Icon(Brackets, 64f).At(Anchor.Centre),
            onSelectedNameText = selected.HudText("", 16f).At(Anchor.Centre, 0f, 82f),
            onSelectedDistanceText = selected.HudText("", 15f).At(Anchor.Centre, 0f, -46f),
            healthSlider = health,
            subHealthSlider = trail,
            onScreenRect = marker.Shape(Palette.Red, Theme.Round).Bordered(Theme.Bright, 1.5f).At(Anchor.Centre).Sized(9f),
            offScreenRect = edge,
            offScreenPointerRect = edge.Icon(Icons.Arrow, 24f, Palette.Red).At(Anchor.Centre),
        }).Owner;
    }

    private static Drawing Brackets => field ??= new Drawing(128, 128, static canvas =>
    {
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 8f, StrokeCap = SKStrokeCap.Round };
        for (int corner = 0; corner < 4; corner++)
        {
            canvas.DrawLine(8f, 8f, 36f, 8f, pen);
            canvas.DrawLine(8f, 8f, 8f, 36f, pen);
            canvas.RotateDegrees(90f, 64f, 64f);
        }
    });
}
