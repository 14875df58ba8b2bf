using SkiaSharp;

namespace Morvane.Content;

/// <summary>
/// Draws an icon on a 24 x 24 grid, Y down, from SVG path data and simple shapes. Strokes are white until told otherwise, so
/// that a widget can tint them.
/// </summary>
public sealed class Pictogram
{
    public const float Bold = 2.6f, Thin = 1.6f;

    private const float Grid = 24f;
    private const int Pixels = 96;

    // Filled shapes get a fine round stroke, which softens their corners to match the lines.
    private const float Softening = 0.9f;

    private readonly List<Action<SKCanvas, SKPaint>> steps = [];

    /// <summary>What follows is cut out of what is there.</summary>
    public Pictogram Cut => Then((_, paint) => paint.BlendMode = SKBlendMode.DstOut);

    /// <summary>What follows is drawn again, after a cut.</summary>
    public Pictogram Ink => Then((_, paint) => paint.BlendMode = SKBlendMode.SrcOver);

    public static implicit operator Drawing(Pictogram pictogram) => new(Pixels, Pixels, pictogram.Paint);

    public Pictogram In(Colour colour) => Then((_, paint) => paint.Color = colour.ToSkia());

    /// <summary>What follows is turned clockwise about the middle.</summary>
    public Pictogram Turn(float degrees) => Then((canvas, _) => canvas.RotateDegrees(degrees, Grid / 2f, Grid / 2f));

    /// <summary>What follows is mirrored left to right.</summary>
    public Pictogram Mirror() => Then((canvas, _) => canvas.Scale(-1f, 1f, Grid / 2f, 0f));

    /// <summary>What follows is scaled about the middle and moved.</summary>
    public Pictogram Zoom(float scale, float x = 0f, float y = 0f) => Then((canvas, _) =>
    {
        canvas.Translate(x, y);
        canvas.Scale(scale, scale, Grid / 2f, Grid / 2f);
    });

    /// <summary>Repeats a shape evenly round the middle.</summary>
    public Pictogram Around(int count, Action<Pictogram> draw)
    {
        for (int i = 0; i < count; i++)
            draw(Turn(360f / count));
        return this;
    }

    /// <summary>Draws a shape and its mirror image.</summary>
    public Pictogram Both(Action<Pictogram> draw)
    {
        draw(Mirror());
        draw(Mirror());
        return this;
    }

    public Pictogram Fill(string path) => Trace(path, SKPaintStyle.Fill, 0f).Line(path, Softening);

    public Pictogram Line(string path, float width = Bold) => Trace(path, SKPaintStyle.Stroke, width);

    public Pictogram Dot(float x, float y, float radius) => Ring(x, y, radius, 0f);

    public Pictogram Ring(float x, float y, float radius, float width = Bold) => Then((canvas, paint) =>
    {
        (paint.IsStroke, paint.StrokeWidth) = (width > 0f, width);
        canvas.DrawCircle(x, y, radius, paint);
    });

    public Pictogram Box(float x, float y, float width, float height, float radius = 1.5f) => Then((canvas, paint) =>
    {
        paint.IsStroke = false;
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    });

    private Pictogram Trace(string data, SKPaintStyle style, float width) => Then((canvas, paint) =>
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"This is not path data: {data}");
        (paint.Style, paint.StrokeWidth) = (style, width);
        canvas.DrawPath(path, paint);
    });

    private Pictogram Then(Action<SKCanvas, SKPaint> step)
    {
        steps.Add(step);
        return this;
    }

    private void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(Pixels / Grid);
        foreach (Action<SKCanvas, SKPaint> step in steps)
            step(canvas, paint);
    }
}
