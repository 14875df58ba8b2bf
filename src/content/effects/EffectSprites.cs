/*
 * Draws the particle pictures in code and wraps each in an unlit, transparent material. A property
 * draws its picture on first reading and then returns the same material, so whoever changes that
 * material changes it for all its users. Sprite sets up the canvas, and the drawings work through
 * Disc and Shape in units from -1 to 1. Particles multiply their colour in, so white takes it in
 * full and grey gives a darker tone of it.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>The pictures on particles. Nearly all are white and grey, for the particle to colour.</summary>
public static class EffectSprites
{
    private const int Pixels = 128;

    private static readonly SKColor White = SKColors.White, Shade = new(206, 206, 220), Edge = new(190, 150, 120);

    /// <summary>A lumpy cloud, lit from above.</summary>
    public static Material Puff => field ??= Sprite(canvas =>
    {
        (float X, float Y, float Radius)[] lumps = [(0f, 0f, 0.6f), (-0.5f, 0.16f, 0.42f), (0.5f, 0.12f, 0.44f), (-0.26f, -0.42f, 0.44f),
            (0.3f, -0.38f, 0.4f), (-0.14f, 0.5f, 0.38f), (0.28f, 0.48f, 0.34f)];
        // All the shaded discs go down before any white one. In a single pass, the shade of a
        // later lump would cut across the white of an earlier one.
        foreach (var (x, y, radius) in lumps)
            Disc(canvas, x, y, radius, Shade);
        // The white is moved up and made smaller, so shade shows below. Low lumps shrink more: the
        // one at y = 0.5 with radius 0.38 gets white at 0.36 with radius 0.25, which leaves a deep
        // shaded underside.
        foreach (var (x, y, radius) in lumps)
            Disc(canvas, x - 0.03f, y * 0.9f - 0.09f, radius * (y > 0.3f ? 0.66f : 0.86f), White);
    });

    public static Material Star => field ??= Sprite(canvas =>
    {
        // The larger star shows as a rim around the white one drawn over it, and comes out as a
        // darker tone of the particle's colour.
        Shape(canvas, Spikes(5, 0.95f, 0.5f), Edge);
        Shape(canvas, Spikes(5, 0.76f, 0.39f), White);
    });

    public static Material Twinkle => field ??= Sprite(canvas => Shape(canvas, Spikes(4, 0.97f, 0.24f), White));

    /// <summary>The jagged flash of a comic's blow.</summary>
    public static Material Pow => field ??= Sprite(canvas => Shape(canvas, Spikes(10, 0.97f, 0.42f, unevenness: 0.3f), White));

    /// <summary>
    /// Clear out to 0.6, then a faint glow that rises to 110 of 255, a solid band from 0.86 to
    /// 0.96, and clear again at 0.98. The last stop must be clear, as clamping carries it on into
    /// the corners of the square.
    /// </summary>
    public static Material Ring => field ??= Sprite(canvas =>
    {
        using SKShader fade = SKShader.CreateRadialGradient(
            default,
            1f,
            [White.WithAlpha(0), White.WithAlpha(110), White, White, White.WithAlpha(0)],
            [0.6f, 0.84f, 0.86f, 0.96f, 0.98f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    /// <summary>
    /// The blunt end is up, as that end leads when a particle is stretched along its way.
    /// </summary>
    public static Material Spark =>
        field ??= Sprite(canvas => Shape(canvas, [new(0f, -1f), new(0.7f, -0.5f), new(0f, 1f), new(-0.7f, -0.5f)], White));

    public static Material Flame => field ??= Sprite(canvas =>
        Shape(canvas,
            "M.08-.97C.1-.5.66-.2.66.32C.66 1.14-.66 1.14-.66.34C-.66.05-.5-.1-.44-.36C-.34-.28-.3-.2-.26-.12C-.3-.45-.16-.78.08-.97Z", White));

    /// <summary>Round end up, since that is the end that leads.</summary>
    public static Material Drop => field ??= Sprite(canvas =>
    {
        Shape(canvas, "M0 .95C.2.4.6.1.6-.36C.6-1.14-.6-1.14-.6-.36C-.6.1-.2.4 0 .95Z", Shade);
        Disc(canvas, -0.1f, -0.42f, 0.36f, White);
    });

    public static Material Shard => field ??= Sprite(canvas =>
    {
        Shape(canvas, [new(0f, -0.98f), new(0.42f, -0.1f), new(0.1f, 0.98f), new(-0.4f, 0.1f)], Shade);
        // Shares three corners with the shape below and swaps the right one for a point near the
        // middle, so a shaded facet is left on the right.
        Shape(canvas, [new(0f, -0.98f), new(0.04f, 0f), new(0.1f, 0.98f), new(-0.4f, 0.1f)], White);
    });

    public static Material Chunk => field ??= Sprite(canvas =>
    {
        Shape(canvas, [new(-0.5f, -0.75f), new(0.45f, -0.85f), new(0.9f, 0.1f), new(0.3f, 0.85f), new(-0.85f, 0.45f)],
            new SKColor(160, 160, 175));
        // Covers the upper part only; the strip left along the right and bottom reads as the
        // chunk's side.
        Shape(canvas, [new(-0.5f, -0.75f), new(0.45f, -0.85f), new(0.35f, 0.15f), new(-0.85f, 0.45f)], White);
    });

    public static Material Paper => field ??= Sprite(canvas => Shape(canvas, "M-.55-.9H.55V.9H-.55Z", White));

    public static Material Plus => field ??= Sprite(canvas => Shape(canvas, "M-.3-.9H.3V-.3H.9V.3H.3V.9H-.3V.3H-.9V-.3H-.3Z", White));

    public static Material Coin => field ??= Sprite(canvas =>
    {
        // Painted in its own colours, so a style that uses it should colour its particles white,
        // or the gold is tinted.
        Disc(canvas, 0f, 0f, 0.96f, Palette.Amber.Shaded(0.75f).ToSkia());
        Disc(canvas, 0f, 0f, 0.85f, Palette.Yellow.ToSkia());
        Disc(canvas, 0f, 0f, 0.64f, Palette.Amber.ToSkia());
        Shape(canvas, Spikes(5, 0.52f, 0.25f), Palette.Cream.ToSkia());
    });

    /// <summary>Paints in a square from -1 to 1, with y downward.</summary>
    private static Material Sprite(Action<SKCanvas> paint) => new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        Texture = new Texture(Pixels, Pixels, canvas =>
        {
            // The scale must come before the shift, so that the shift counts in units and not in
            // pixels. Then (-1, -1) lands on pixel 0 and (0, 0) on pixel 64, the middle.
            canvas.Scale(Pixels / 2f);
            canvas.Translate(1f, 1f);
            paint(canvas);
        }),
    };

    /// <summary>
    /// Corners go clockwise from the top, 180 / count degrees apart, with tips at even places and
    /// roots at odd ones. Unevenness shortens tips by a fixed pattern, so the picture is the same
    /// on each run: with 0.97 and 0.3, tip 0 keeps 0.97 and the next, i = 2, gets 0.97 * (1 - 0.3 *
    /// 0.618) = 0.79.
    /// </summary>
    private static Vector2[] Spikes(int count, float tip, float root, float unevenness = 0f) => [.. Enumerable.Range(0, 2 * count).Select(i =>
    {
        var (sin, cos) = float.SinCosPi(i / (float)count);
        return new Vector2(sin, -cos) * (i % 2 == 1 ? root : tip * (1f - unevenness * (i * 0.309f % 1f)));
    })];

    private static void Disc(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// Writes the corners as an SVG path. The invariant format matters: where the culture uses a
    /// decimal comma, 0.5 would be read as two numbers.
    /// </summary>
    private static void Shape(SKCanvas canvas, Vector2[] corners, SKColor colour) =>
        Shape(canvas, $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {corner.Y:F3}")))}Z", colour);

    private static void Shape(SKCanvas canvas, string outline, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        using SKPath path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }
}
