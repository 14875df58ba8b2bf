/*
 * Paints the map in layers, each over the last: backdrop, picture, traces, ordinary marks, goals,
 * then the player. The canvas origin is moved to the middle of the view, so what ToMap returns
 * fits once its Y is negated, as Y runs down a canvas. One static brush serves all the drawing: In
 * recolours it and hands it back, so a colour must be used before In is called again.
 */
using SkiaSharp;

namespace Morvane.Game;

public sealed partial class MapView
{
    private const float TraceWidth = 4f, PlayerSize = 22f;

    private static readonly SKPaint Brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKRoundRect Window = new();

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        // Window is static and so shared between views, which is why each painting sets its size
        // again.
        Window.SetRect(SKRect.Create(LaidSize.X, LaidSize.Y), CornerRadius, CornerRadius);
        canvas.Save();
        canvas.ClipRoundRect(Window);
        canvas.DrawPaint(In(Beyond, alpha));
        canvas.Translate(LaidSize.X / 2f, LaidSize.Y / 2f);
        // The world's origin is the middle of the picture, so the picture is placed and turned
        // about that point.
        PaintIcon(canvas, Picture, ToMap(Vector3.Zero), Span * UnitsPerMetre, -heading, alpha);
        foreach (MapTrace trace in MapTrace.Running)
            PaintTrace(canvas, trace, alpha);
        PaintMarks(canvas, goals: false, alpha);
        PaintMarks(canvas, goals: true, alpha);
        if (player is { } pose)
            PaintBadge(canvas, PlayerIcon, PlayerColour, ToMap(pose.Position), PlayerSize, pose.Forward.Yaw - heading, alpha);
        canvas.Restore();
    }

    private static SKPaint In(Colour colour, float alpha)
    {
        Brush.Color = colour.WithAlpha(colour.A * alpha).ToSkia();
        return Brush;
    }

    private static void PaintIcon(SKCanvas canvas, Texture icon, Vector2 at, float size, float degrees, float alpha)
    {
        canvas.Save();
        canvas.Translate(at.X, -at.Y);
        canvas.RotateDegrees(degrees);
        canvas.DrawImage(icon.Image, SKRect.Create(-size / 2f, -size / 2f, size, size), Smooth, In(Colour.White, alpha));
        canvas.Restore();
    }

    private static void PaintBadge(SKCanvas canvas, Texture icon, Colour colour, Vector2 at, float size, float degrees, float alpha)
    {
        canvas.DrawCircle(at.X, -at.Y, size / 2f + 1.5f, In(Colour.White, alpha));
        canvas.DrawCircle(at.X, -at.Y, size / 2f, In(colour, alpha));
        // The icon's square has a diagonal of 0.68 * 1.41 = 0.96 of the badge, so its corners stay
        // on the disc.
        PaintIcon(canvas, icon, at, size * 0.68f, degrees, alpha);
    }

    private void PaintTrace(SKCanvas canvas, MapTrace trace, float alpha)
    {
        In(trace.Colour, alpha).StrokeWidth = TraceWidth;
        for (int i = 1; i < trace.Points.Count; i++)
        {
            Vector2 from = ToMap(trace.Points[i - 1]), to = ToMap(trace.Points[i]);
            canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Brush);
        }
    }

    private void PaintMarks(SKCanvas canvas, bool goals, float alpha)
    {
        Vector2 reach = LaidSize / 2f - new Vector2(Rim);
        foreach (MapMark mark in MapMark.Running)
        {
            Vector2 at = ToMap(mark.Owner.Position), share = Vector2.Abs(at) / reach;
            // With a reach of 87 each way, a goal at (174, 40) has shares of 2 and 0.46, so it is
            // divided by 2 and drawn at (87, 20), still in its true direction. Exactly 1 means
            // within reach, and an ordinary mark with more is left out.
            float beyond = MathF.Max(1f, MathF.Max(share.X, share.Y));
            if (mark.IsGoal == goals && (goals || beyond == 1f))
                PaintBadge(canvas, mark.Icon, mark.Colour, at / beyond, mark.Size, 0f, alpha);
        }
    }
}
