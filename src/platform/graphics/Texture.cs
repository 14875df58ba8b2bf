using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Platform;

/// <summary>A picture for a material or a widget. A painted one costs nothing until it is first drawn.</summary>
public class Texture
{
    private readonly Lazy<SKImage> image;

    /// <summary>Fills a row of premultiplied RGBA, and tells where its pixels lie in the picture. False when the rows run short.</summary>
    private delegate bool RowSource(byte[] row, out (int Y, int X, int StepX, int Count) place);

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
    /// Reads a PNG or JPG a row at a time, shrunk to fit within a width and height as it is read, so that only what is
    /// shown is ever held. Null when the file is neither or is damaged, or has more than <paramref name="mostPixels"/>
    /// pixels, which is told before anything is decoded.
    /// </summary>
    public static Texture? Decode(Stream file, int mostWidth, int mostHeight, long mostPixels)
    {
        long start = file.Position;
        try
        {
            using PngRows? png = PngRows.Open(file);
            if (png is not null)
            {
                return (long)png.Width * png.Height > mostPixels ? null
                    : png.IsInterlaced ? ShrinkScattered(png.Width, png.Height, mostWidth, mostHeight, png.Rows, png.Next)
                    : Shrink(png.Width, png.Height, mostWidth, mostHeight, row => png.Next(row, out _));
            }
        }
        catch (Exception damage) when (damage is InvalidDataException or EndOfStreamException)
        {
            return null;
        }

        file.Position = start;
        using SKCodec? codec = SKCodec.Create(file);
        if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0 || (long)codec.Info.Width * codec.Info.Height > mostPixels)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var source = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.StartScanlineDecode(source) == SKCodecResult.Success && codec.ScanlineOrder == SKCodecScanlineOrder.TopDown)
            return Shrink(width, height, mostWidth, mostHeight, row => codec.GetScanlines(Marshal.UnsafeAddrOfPinnedArrayElement(row, 0), 1, row.Length) == 1);

        // Only a picture whose rows do not arrive from the top down comes here, such as an interlaced GIF under a photo's
        // name: it is decoded whole and shrunk at once.
        using var whole = new SKBitmap(source);
        if (codec.GetPixels(source, whole.GetPixels()) != SKCodecResult.Success)
            return null;
        SKSizeI shown = Fitted(width, height, mostWidth, mostHeight);
        using SKBitmap? resized = whole.Resize(new SKImageInfo(shown.Width, shown.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return resized is null ? null : From(SKImage.FromPixelCopy(resized.Info, resized.GetPixels(), resized.RowBytes));
    }

    public static Texture From(SKImage image) => new(image.Width, image.Height, () => image);

    /// <summary>Has a spare core paint it.</summary>
    public void Prepare() => image.Prepare();

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKSizeI Fitted(int width, int height, int mostWidth, int mostHeight)
    {
        double scale = Math.Min(1.0, Math.Min((double)mostWidth / width, (double)mostHeight / height));
        return new SKSizeI(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>
    /// Each pixel shown is the mean of the pixels it covers, taken as the rows of premultiplied RGBA arrive. Null when
    /// they run short.
    /// </summary>
    private static Texture? Shrink(int width, int height, int mostWidth, int mostHeight, Func<byte[], bool> nextRow)
    {
        SKSizeI size = Fitted(width, height, mostWidth, mostHeight);
        var shown = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] row = GC.AllocateArray<byte>(width * 4, pinned: true), pixels = new byte[shown.BytesSize];
        long[] sums = new long[shown.Width * 4];
        int[] columnOf = new int[width], spans = new int[shown.Width];
        for (int x = 0; x < width; x++)
            spans[columnOf[x] = (int)((long)x * shown.Width / width)]++;

        int rows = 0, shownRow = 0;
        for (int y = 0; y < height; y++)
        {
            if (!nextRow(row))
                return null;
            for (int x = 0; x < width; x++)
            {
                int from = x * 4, to = columnOf[x] * 4;
                for (int channel = 0; channel < 4; channel++)
                    sums[to + channel] += row[from + channel];
            }
            rows++;
            if (y + 1 < height && (int)((long)(y + 1) * shown.Height / height) == shownRow)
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
        return From(SKImage.FromPixelCopy(shown, pixels));
    }

    /// <summary>
    /// As <see cref="Shrink"/>, for rows that come in any order and may hold only some of the picture's columns, as the
    /// passes of an interlaced picture do. The sums of the whole shown picture are kept until the last row.
    /// </summary>
    private static Texture? ShrinkScattered(int width, int height, int mostWidth, int mostHeight, int rows, RowSource nextRow)
    {
        SKSizeI size = Fitted(width, height, mostWidth, mostHeight);
        var shown = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] row = new byte[width * 4], pixels = new byte[shown.BytesSize];
        long[] sums = new long[shown.Width * shown.Height * 4];
        int[] columnOf = new int[width], spans = new int[shown.Width], rowsOf = new int[shown.Height];
        for (int x = 0; x < width; x++)
            spans[columnOf[x] = (int)((long)x * shown.Width / width)]++;
        for (int y = 0; y < height; y++)
            rowsOf[(int)((long)y * shown.Height / height)]++;

        for (int read = 0; read < rows; read++)
        {
            if (!nextRow(row, out var place) || place.Y >= height)
                return null;
            int start = (int)((long)place.Y * shown.Height / height) * shown.Width;
            for (int i = 0; i < place.Count; i++)
            {
                int from = i * 4, to = (start + columnOf[place.X + i * place.StepX]) * 4;
                for (int channel = 0; channel < 4; channel++)
                    sums[to + channel] += row[from + channel];
            }
        }
        for (int y = 0; y < shown.Height; y++)
        {
            for (int x = 0; x < shown.Width; x++)
            {
                long covered = (long)spans[x] * rowsOf[y];
                for (int channel = 0; channel < 4; channel++)
                {
                    int at = (y * shown.Width + x) * 4 + channel;
                    pixels[y * shown.RowBytes + x * 4 + channel] = (byte)((sums[at] + covered / 2) / covered);
                }
            }
        }
        return From(SKImage.FromPixelCopy(shown, pixels));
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
