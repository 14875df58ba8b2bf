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

    /// <summary>
    /// Reads a PNG or JPG shrunk to fit within a width and height, a JPG a row at a time, so that only what is shown is
    /// kept. Null when the file is neither, or has more than <paramref name="mostPixels"/> pixels, which is told before
    /// anything is decoded.
    /// </summary>
    public static Texture? Decode(Stream file, int mostWidth, int mostHeight, long mostPixels)
    {
        using SKCodec? codec = SKCodec.Create(file);
        if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0 || (long)codec.Info.Width * codec.Info.Height > mostPixels)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        double scale = Math.Min(1.0, Math.Min((double)mostWidth / width, (double)mostHeight / height));
        var shown = new SKImageInfo(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)), SKColorType.Rgba8888,
            SKAlphaType.Premul);
        var source = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.StartScanlineDecode(source) == SKCodecResult.Success && codec.ScanlineOrder == SKCodecScanlineOrder.TopDown)
            return Shrink(codec, source, shown) is { } pixels ? From(SKImage.FromPixelCopy(shown, pixels)) : null;

        // A PNG cannot be read by rows, so it is decoded whole and let go of as soon as it is shrunk.
        using var whole = new SKBitmap(source);
        if (codec.GetPixels(source, whole.GetPixels()) != SKCodecResult.Success)
            return null;
        using SKBitmap? resized = whole.Resize(shown, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return resized is null ? null : From(SKImage.FromPixelCopy(resized.Info, resized.GetPixels(), resized.RowBytes));
    }

    public static Texture From(SKImage image) => new(image.Width, image.Height, () => image);

    /// <summary>Has a spare core paint it.</summary>
    public void Prepare() => image.Prepare();

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Each pixel shown is the mean of the pixels it covers, taken as rows arrive. Null when the rows run short.</summary>
    private static unsafe byte[]? Shrink(SKCodec codec, SKImageInfo source, SKImageInfo shown)
    {
        byte[] row = new byte[source.RowBytes], pixels = new byte[shown.BytesSize];
        long[] sums = new long[shown.Width * 4];
        int[] columnOf = new int[source.Width], spans = new int[shown.Width];
        for (int x = 0; x < source.Width; x++)
            spans[columnOf[x] = (int)((long)x * shown.Width / source.Width)]++;

        fixed (byte* rowStart = row)
        {
            int rows = 0, shownRow = 0;
            for (int y = 0; y < source.Height; y++)
            {
                if (codec.GetScanlines((IntPtr)rowStart, 1, source.RowBytes) != 1)
                    return null;
                for (int x = 0; x < source.Width; x++)
                {
                    int from = x * 4, to = columnOf[x] * 4;
                    for (int channel = 0; channel < 4; channel++)
                        sums[to + channel] += row[from + channel];
                }
                rows++;
                if (y + 1 < source.Height && (int)((long)(y + 1) * shown.Height / source.Height) == shownRow)
                    continue;
                for (int x = 0; x < shown.Width; x++)
                {
                    for (int channel = 0; channel < 4; channel++)
                    {
                        int at = x * 4 + channel;
                        pixels[shownRow * shown.RowBytes + at] = (byte)((sums[at] + spans[x] * rows / 2) / (spans[x] * rows));
                    }
                }
                Array.Clear(sums);
                (rows, shownRow) = (0, shownRow + 1);
            }
        }
        return pixels;
    }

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
