using SkiaSharp;

namespace Morvane.Platform;

/// <summary>A picture for a material or a widget. A painted one costs nothing until it is first drawn.</summary>
public class Texture
{
    private readonly Lazy<SKImage> image;

    public Texture(int width, int height, Action<SKCanvas> paint) : this(width, height, () => Paint(width, height, paint))
    {
    }

    private Texture(int width, int height, Func<SKImage> make) => (Width, Height, image) = (width, height, new Lazy<SKImage>(make));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles outside its edges, rather than stretching them.</summary>
    public bool Repeats { get; init; }

    public virtual SKImage Image => image.Value;

    /// <summary>Reads a PNG or JPG; null when the bytes are neither.</summary>
    public static Texture? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file)?.ToRasterImage(ensurePixelData: true) is { } decoded ? From(decoded) : null;

    public static Texture From(SKImage image) => new(image.Width, image.Height, () => image);

    /// <summary>Has a spare core paint it.</summary>
    public void Prepare() => image.Prepare();

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using SKData data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
