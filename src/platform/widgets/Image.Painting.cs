/*
 * Draws an image in layers: a colour, blend or sprite cut to its fill, then the border. Paint
 * chooses between a pie for round shapes and a clipped box for the rest. The Load methods set up
 * one Brush shared by all images, so each must come right before its draw. Blends and wedges are
 * kept per image and tints for all, to be rebuilt only when what they depend on changes.
 */
using SkiaSharp;

namespace Morvane.Platform;

public partial class Image
{
    private const float TopOfCircle = -90f;
    private const int MostTints = 256;

    private static readonly SKPaint Brush = new() { IsAntialias = true };
    private static readonly SKRoundRect Corners = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    private (Colour From, Colour To, SKPoint End, SKShader Shader)? blend;
    private (SKRect Box, float Fill, SKPath Path)? wedge;

    protected internal override void Paint(SKCanvas canvas, float alpha)
    {
        if (Fill <= 0f)
            return;
        var box = SKRect.Create(LaidSize.X, LaidSize.Y);
        bool isRadial = Fill < 1f && FillStyle == FillStyle.Radial;
        // Corners of at least half the longer side make a circle, such as radius 20 on 40 by 40,
        // which can be drawn as an arc without a clip.
        if (isRadial && Sprite is null && CornerRadius * 2f >= MathF.Max(box.Width, box.Height) - Maths.Tiny)
        {
            PaintSector(canvas, box, alpha);
            return;
        }

        // A plain shape with a straight fill needs no clip, since Filled already gives it the
        // smaller box.
        bool cuts = isRadial || (Sprite is not null && (Fill < 1f || Radius > 0f));
        if (cuts)
        {
            canvas.Save();
            if (isRadial)
                canvas.ClipPath(Wedge(box), antialias: true);
            else if (Fill < 1f)
                canvas.ClipRect(Filled(box));
            if (Sprite is not null && Radius > 0f)
                ClipTo(canvas, Corners);
        }
        if (Sprite is not null)
            PaintSprite(canvas, Sprite, box, alpha);
        else if (LoadFill(alpha))
            PaintRounded(canvas, Filled(box), CornerRadius);
        // The clip is lifted before the border, which therefore runs round the whole box here;
        // only PaintSector shortens it with the fill.
        if (cuts)
            canvas.Restore();
        // A stroke lies half on each side of its path, so a border of 4 follows a path 2 inside
        // the box and ends flush with its edge.
        if (LoadBorder(alpha))
            PaintRounded(canvas, SKRect.Inflate(box, -BorderWidth / 2f, -BorderWidth / 2f), CornerRadius - BorderWidth / 2f);
    }

    private static void PaintRounded(SKCanvas canvas, SKRect box, float radius)
    {
        // A wide border can turn the inset box inside out; the inner Max keeps the upper limit at
        // 0, as Clamp throws when it is below the lower one.
        radius = Math.Clamp(radius, 0f, MathF.Max(0f, MathF.Min(box.Width, box.Height) / 2f));
        canvas.DrawRoundRect(box, radius, radius, Brush);
    }

    /// <summary>
    /// Sets each property that the draws here vary, so that no shader, tint or stroke is left from
    /// the last image.
    /// </summary>
    private static void Load(Colour colour, float alpha, SKShader? shader = null, SKColorFilter? tint = null, float stroke = 0f)
    {
        Brush.Color = colour.WithAlpha(colour.A * alpha).ToSkia();
        (Brush.Shader, Brush.ColorFilter) = (shader, tint);
        (Brush.IsStroke, Brush.StrokeWidth) = (stroke > 0f, stroke);
    }

    /// <summary>
    /// Alpha stays out of the tint, as the Brush carries it, so a fading sprite keeps using one
    /// filter. White would multiply by one and needs none.
    /// </summary>
    private static SKColorFilter? TintOf(Colour colour)
    {
        SKColor opaque = colour.WithAlpha(1f).ToSkia();
        if (opaque == SKColors.White)
            return null;
        if (Tints.TryGetValue(opaque, out SKColorFilter? tint))
            return tint;
        if (Tints.Count == MostTints)
            Tints.Clear();
        return Tints[opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    private bool LoadFill(float alpha)
    {
        if (FadesTo is not { } to)
        {
            Load(Colour, alpha);
            return Colour.A > 0f;
        }
        SKPoint end = FadesSideways ? new SKPoint(LaidSize.X, 0f) : new SKPoint(0f, LaidSize.Y);
        // The key leaves alpha out, so fading does not rebuild the shader.
        if (blend is not { } kept || (kept.From, kept.To, kept.End) != (Colour, to, end))
        {
            blend?.Shader.Dispose();
            blend = (Colour, to, end, SKShader.CreateLinearGradient(default, end, [Colour.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp));
        }
        Load(Colour.White, alpha, blend.Value.Shader);
        return true;
    }

    private bool LoadBorder(float alpha)
    {
        if (BorderWidth <= 0f || BorderColour.A <= 0f)
            return false;
        Load(BorderColour, alpha, stroke: BorderWidth);
        return true;
    }

    private void PaintSector(SKCanvas canvas, SKRect box, float alpha)
    {
        if (LoadFill(alpha))
            canvas.DrawArc(box, TopOfCircle, 360f * Fill, useCenter: true, Brush);
        if (LoadBorder(alpha))
            canvas.DrawArc(SKRect.Inflate(box, -BorderWidth / 2f, -BorderWidth / 2f), TopOfCircle, 360f * Fill, useCenter: false, Brush);
    }

    private void PaintSprite(SKCanvas canvas, Texture sprite, SKRect box, float alpha)
    {
        var shape = new SKSize(sprite.Width, sprite.Height);
        // Whole shrinks the box and Cover crops the source: a 200 by 100 sprite in a 100 by 100
        // box is drawn at 100 by 50, or loses 50 from each side.
        if (Fit == SpriteFit.Whole)
            box = Centred(box, shape);
        float pixels = box.Width * Setting.PixelsPerUnit;
        SKImage image = sprite is Drawing drawing ? drawing.ImageOfWidth((int)MathF.Round(pixels)) : sprite.Image;
        var source = SKRect.Create(image.Width, image.Height);
        if (Fit == SpriteFit.Cover)
            source = Centred(source, box.Size);
        bool isShrunk = source.Width > pixels * 2f && sprite is not RenderTarget;
        Load(Colour, alpha, tint: TintOf(Colour));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, isShrunk ? SKMipmapMode.Linear : SKMipmapMode.None);
        canvas.DrawImage(image, source, box, sampling, Brush);
    }

    private static SKRect Centred(SKRect box, SKSize shape)
    {
        float scale = MathF.Min(box.Width / shape.Width, box.Height / shape.Height);
        return SKRect.Inflate(box, (shape.Width * scale - box.Width) / 2f, (shape.Height * scale - box.Height) / 2f);
    }

    /// <summary>
    /// Relies on a box that starts at zero: 100 wide, Leftward at 0.25 gives Left = 75. Radial
    /// keeps the whole box, as its cut is made elsewhere.
    /// </summary>
    private SKRect Filled(SKRect box) => FillStyle switch
    {
        FillStyle.Rightward => box with { Right = box.Width * Fill },
        FillStyle.Leftward => box with { Left = box.Width * (1f - Fill) },
        FillStyle.Upward => box with { Top = box.Height * (1f - Fill) },
        FillStyle.Downward => box with { Bottom = box.Height * Fill },
        _ => box,
    };

    private SKPath Wedge(SKRect box)
    {
        if (wedge is { } kept && (kept.Box, kept.Fill) == (box, Fill))
            return kept.Path;
        wedge?.Path.Dispose();
        // Width plus height is more than the distance to a corner, so the arc never cuts into the
        // box.
        float reach = box.Width + box.Height;
        using var outline = new SKPathBuilder();
        outline.MoveTo(box.MidX, box.MidY);
        outline.ArcTo(new SKRect(box.MidX - reach, box.MidY - reach, box.MidX + reach, box.MidY + reach), TopOfCircle, 360f * Fill, false);
        wedge = (box, Fill, outline.Detach());
        return wedge.Value.Path;
    }
}
