/*
 * Draws filled shapes with one reused paint, leaving the step from metres to pixels to the
 * transform already set on the canvas, which it does not dispose of.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>Fills shapes given in the world on a canvas whose x and y are the world's x and z.</summary>
internal sealed class MapPen(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    public void Rectangle(Pose middle, Vector2 size, Colour colour, float rounding = 0f)
    {
        canvas.Save();
        canvas.Translate(middle.Position.X, middle.Position.Z);
        // Yaw turns from +Z toward +X, while Skia turns from x toward y, hence the minus.
        canvas.RotateDegrees(-middle.Forward.Yaw);
        canvas.DrawRoundRect(-size.X / 2f, -size.Y / 2f, size.X, size.Y, rounding, rounding, In(colour));
        canvas.Restore();
    }

    public void Building(Pose middle, Vector2 size, Colour roof)
    {
        // The shadow falls 1 m east and south in the world, however the building is turned, and
        // has to be drawn before the roof.
        Rectangle(middle with { Position = middle.Position + new Vector3(1f, 0f, -1f) }, size, Palette.Ink.WithAlpha(0.25f), 1f);
        Rectangle(middle, size, roof, 1f);
    }

    public void Disc(Vector3 centre, float radius, Colour colour) => canvas.DrawCircle(centre.X, centre.Z, radius, In(colour));

    public void Shape(IEnumerable<Vector3> corners, Colour colour)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Z))], true);
        using SKPath path = outline.Detach();
        canvas.DrawPath(path, In(colour));
    }

    public void Dispose() => paint.Dispose();

    private SKPaint In(Colour colour)
    {
        // The paint is shared, so a colour holds until the next call: draw with it before asking
        // for another.
        paint.Color = colour.ToSkia();
        return paint;
    }
}
