using SkiaSharp;

namespace Morvane.Platform;

/// <summary>A texture of shapes that widgets repaint at the size they show it, so that it is sharp in any window.</summary>
public sealed class Drawing : Texture
{
    private const int MostSizes = 12;
    private const int LargestWidth = 2048;

    private readonly Action<SKCanvas> paint;
    private readonly Dictionary<int, SKImage> sizes = [];

    public Drawing(int width, int height, Action<SKCanvas> paint) : base(width, height, paint) => this.paint = paint;

    public SKImage ImageOfWidth(int pixels)
    {
        pixels = Math.Clamp(pixels, 1, LargestWidth);
        if (sizes.TryGetValue(pixels, out SKImage? image))
            return image;
        if (sizes.Count == MostSizes)
            sizes.Clear();
        return sizes[pixels] = Repaint(pixels, Math.Max(1, pixels * Height / Width));
    }

    private SKImage Repaint(int width, int height) => new Texture(width, height, canvas =>
    {
        canvas.Scale((float)width / Width, (float)height / Height);
        paint(canvas);
    }).Image;
}
