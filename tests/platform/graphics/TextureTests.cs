using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Morvane.Tests;

public sealed class TextureTests
{
    private const long Pixels = 200_000_000;

    [Theory]
    [InlineData("png", 1)]
    [InlineData("jpg", 8)]
    public void APictureShrinksToFitAndEachPixelIsTheMeanOfThoseItCovers(string format, int tolerance)
    {
        // Quadrants of red, green, blue and white, with a black corner in a quarter of the red.
        var picture = new Texture(64, 64, canvas =>
        {
            canvas.Clear(SKColors.White);
            using var paint = new SKPaint();
            foreach (var (colour, x, y, size) in new[] { (SKColors.Red, 0, 0, 32), (SKColors.Lime, 32, 0, 32), (SKColors.Blue, 0, 32, 32), (SKColors.Black, 16, 16, 16) })
            {
                paint.Color = colour;
                canvas.DrawRect(x, y, size, size, paint);
            }
        });

        Texture shrunk = Decode(format == "png" ? picture.ToPng() : picture.ToJpg(100), 2, 3)!;
        Assert.Equal((2, 2), (shrunk.Width, shrunk.Height));
        using SKBitmap read = SKBitmap.FromImage(shrunk.Image);
        SKColor[] expected = [new(191, 0, 0), SKColors.Lime, SKColors.Blue, SKColors.White];
        SKColor[] seen = [read.GetPixel(0, 0), read.GetPixel(1, 0), read.GetPixel(0, 1), read.GetPixel(1, 1)];
        foreach (var (want, got) in expected.Zip(seen))
        {
            Assert.True(Math.Abs(want.Red - got.Red) <= tolerance && Math.Abs(want.Green - got.Green) <= tolerance
                && Math.Abs(want.Blue - got.Blue) <= tolerance, $"{got} is not near {want}");
        }
    }

    [Theory]
    [InlineData(300, 200, 1280, 720, 300, 200)]
    [InlineData(4200, 4200, 1280, 720, 720, 720)]
    [InlineData(600, 800, 1280, 720, 540, 720)]
    public void APictureIsNeverDecodedLargerThanTheRoomForIt(int width, int height, int roomX, int roomY, int shownX, int shownY)
    {
        Texture shown = Decode(new Texture(width, height, canvas => canvas.Clear(SKColors.Teal)).ToPng(), roomX, roomY)!;
        Assert.Equal((shownX, shownY), (shown.Width, shown.Height));
    }

    [Fact]
    public void APictureWithMorePixelsThanAllowedIsRefused()
    {
        byte[] picture = new Texture(100, 100, canvas => canvas.Clear(SKColors.Teal)).ToPng();
        Assert.Null(Decode(picture, 1280, 720, mostPixels: 9_999));
        Assert.NotNull(Decode(picture, 1280, 720, mostPixels: 10_000));
        Assert.Null(Decode(PngHeader(16000, 16000), 1280, 720));
        Assert.Null(Decode(Encoding.UTF8.GetBytes("not a picture"), 1280, 720));
        Assert.Null(Decode([], 1280, 720));
    }

    private static Texture? Decode(byte[] file, int width, int height, long mostPixels = Pixels)
    {
        using var stream = new MemoryStream(file);
        return Texture.Decode(stream, width, height, mostPixels);
    }

    /// <summary>A PNG that claims its size and holds almost no picture, as a small file may.</summary>
    internal static byte[] PngHeader(int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        Chunk("IHDR", header);
        Chunk("IDAT", [0x78, 0x9C, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01]);
        Chunk("IEND", []);
        return file.ToArray();

        void Chunk(string type, byte[] data)
        {
            byte[] whole = [.. Encoding.ASCII.GetBytes(type), .. data];
            Span<byte> number = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
            file.Write(number);
            file.Write(whole);
            BinaryPrimitives.WriteUInt32BigEndian(number, Crc(whole));
            file.Write(number);
        }
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte each in bytes)
        {
            crc ^= each;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
