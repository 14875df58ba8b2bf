/*
 * Checks decoding of pictures: how they shrink to the room given, which are refused, and whether
 * PNG pixels agree with SkiaSharp's own decoder. Most PNG cases are built byte by byte by Png,
 * which uses WritePasses for interlaced ones and Crc for each chunk, so layouts can be tested that
 * an encoder may not offer. Same then compares the two decoders at full size. The random data is
 * seeded from the case, so a failure comes back on the next run.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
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
            // Black comes last because it is painted over the inner corner of the red square.
            foreach (var (colour, x, y, size) in new[] { (SKColors.Red, 0, 0, 32), (SKColors.Lime, 32, 0, 32), (SKColors.Blue, 0, 32, 32), (SKColors.Black, 16, 16, 16) })
            {
                paint.Color = colour;
                canvas.DrawRect(x, y, size, size, paint);
            }
        });

        // The room is 2 by 3, but a square picture keeps its shape and becomes 2 by 2.
        Texture shrunk = Decode(format == "png" ? picture.ToPng() : picture.ToJpg(100), 2, 3)!;
        Assert.Equal((2, 2), (shrunk.Width, shrunk.Height));
        using SKBitmap read = SKBitmap.FromImage(shrunk.Image);
        // Each pixel covers 32 by 32 of the picture. A quarter of the first is black, so its red
        // is 255 * 0.75, which is 191.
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
        // The tighter side sets the scale: 600 by 800 in 1280 by 720 shrinks by 720 / 800 to 540
        // by 720. A picture that already fits is not enlarged.
        Texture shown = Decode(new Texture(width, height, canvas => canvas.Clear(SKColors.Teal)).ToPng(), roomX, roomY)!;
        Assert.Equal((shownX, shownY), (shown.Width, shown.Height));
    }

    [Fact]
    public void APictureWithMorePixelsThanAllowedIsRefused()
    {
        byte[] picture = new Texture(100, 100, canvas => canvas.Clear(SKColors.Teal)).ToPng();
        Assert.Null(Decode(picture, 1280, 720, mostPixels: 9_999));
        Assert.NotNull(Decode(picture, 1280, 720, mostPixels: 10_000));
        // 16000 by 16000 is 256 million pixels, over the 200 million that Decode allows by
        // default.
        Assert.Null(Decode(PngHeader(16000, 16000), 1280, 720));
        Assert.Null(Decode(Encoding.UTF8.GetBytes("not a picture"), 1280, 720));
        Assert.Null(Decode([], 1280, 720));
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 4, true)]
    [InlineData(0, 16, true)]
    [InlineData(2, 8, true)]
    [InlineData(2, 16, false)]
    [InlineData(3, 2, false)]
    [InlineData(3, 4, true)]
    [InlineData(4, 8, false)]
    [InlineData(6, 8, false)]
    [InlineData(6, 16, false)]
    public void EveryKindOfPngReadsAsTheSystemsOwnDecoderReadsIt(int colourType, int depth, bool isPartlyTransparent)
    {
        var dice = new Random(colourType * 100 + depth);
        int channels = colourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };
        // Rows are padded to whole bytes: 37 pixels of 4 bits are 148 bits and take 19 bytes. The
        // odd width leaves the last byte partly used at depths below 8.
        int rowBytes = (37 * channels * depth + 7) / 8;
        byte[][] rows = [.. Enumerable.Range(0, 23).Select(_ => RandomBytes(dice, rowBytes))];
        // There is a colour for each value the depth can hold, so no random index falls outside
        // the palette.
        byte[]? palette = colourType == 3 ? RandomBytes(dice, 3 * (1 << depth)) : null;
        // A palette takes one alpha for each entry. Other kinds name one transparent colour, two
        // bytes a channel, and it is taken from the first pixel so that at least that one matches.
        // Below 8 bits the first pixel is the top of the byte: at depth 4, 0xA7 gives 0 and 0x0A.
        byte[]? transparency = !isPartlyTransparent ? null
            : colourType == 3 ? RandomBytes(dice, 1 << depth)
            : [.. rows[0].Take(channels * Math.Max(1, depth / 8)).SelectMany(sample => new byte[] { 0, depth < 8 ? (byte)(sample >> (8 - depth)) : sample })];
        // Samples of 16 bits already lie as two bytes, high one first, so the first pixel's bytes
        // serve as they are.
        if (isPartlyTransparent && depth == 16)
            transparency = [.. rows[0].Take(channels * 2)];
        Same(Png(37, 23, colourType, depth, rows, palette, transparency));
    }

    [Theory]
    [InlineData(SKColorType.Gray8, SKAlphaType.Opaque)]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Opaque)]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Unpremul)]
    public void APngOfEveryFilterReadsAsTheSystemsOwnDecoderReadsIt(SKColorType colours, SKAlphaType alphas)
    {
        var dice = new Random(1);
        using var bitmap = new SKBitmap(new SKImageInfo(61, 29, colours, alphas));
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                // A smooth ramp, noise and a mix of both give the encoder unlike channels to
                // filter. The cast keeps the low byte, so the ramp starts again after 255.
                byte smooth = (byte)(x * 4 + y * 3), rough = (byte)dice.Next(256);
                bitmap.SetPixel(x, y, new SKColor(smooth, rough, (byte)(smooth ^ rough), alphas == SKAlphaType.Opaque ? (byte)255 : (byte)(y * 8)));
            }
        }
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Same(png.ToArray());
    }

    [Theory]
    [InlineData(6, 8, 37, 23)]
    [InlineData(2, 16, 37, 23)]
    [InlineData(0, 2, 37, 23)]
    [InlineData(3, 4, 5, 3)]
    [InlineData(0, 8, 1, 1)]
    public void AnInterlacedPngReadsAsTheSystemsOwnDecoderReadsItAndShrinksAsAPlainOne(int colourType, int depth, int width, int height)
    {
        var dice = new Random(colourType * 100 + depth + width);
        int channels = colourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };
        byte[][] rows = [.. Enumerable.Range(0, height).Select(_ => RandomBytes(dice, (width * channels * depth + 7) / 8))];
        byte[]? palette = colourType == 3 ? RandomBytes(dice, 3 * (1 << depth)) : null;
        byte[] interlaced = Png(width, height, colourType, depth, rows, palette, null, isInterlaced: true);
        Same(interlaced);

        // A quarter of the size, but never 0: a height of 3 would otherwise give no room at all.
        var (shownX, shownY) = (Math.Max(1, width / 4), Math.Max(1, height / 4));
        byte[] Shown(byte[] png)
        {
            Texture picture = Decode(png, shownX, shownY)!;
            // Pinned, because UnsafeAddrOfPinnedArrayElement does not pin the array itself, and
            // the address must hold while the pixels are copied.
            byte[] pixels = GC.AllocateArray<byte>(picture.Width * picture.Height * 4, pinned: true);
            var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            Assert.True(picture.Image.ReadPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), info.RowBytes, 0, 0));
            return pixels;
        }
        // Both files hold the same rows, so the order in which pixels arrive must not change even
        // one byte of the shrunk picture.
        Assert.Equal(Shown(Png(width, height, colourType, depth, rows, palette, null)), Shown(interlaced));
    }

    [Fact]
    public void ADamagedPngIsNoPicture()
    {
        byte[] png = new Texture(40, 40, canvas => canvas.Clear(SKColors.Teal)).ToPng();
        Assert.Null(Decode(png[..(png.Length / 2)], 1280, 720));
        byte[] spoilt = [.. png];
        // Flipping all the bits of a byte is sure to change it, whatever the encoder wrote there.
        spoilt[^20] ^= 0xFF;
        spoilt[60] ^= 0xFF;
        Assert.Null(Decode(spoilt, 1280, 720));
    }

    /// <summary>Decoded at its own size, it matches what the system's decoder makes of it, to within rounding.</summary>
    private static void Same(byte[] png)
    {
        using SKCodec codec = SKCodec.Create(new MemoryStream(png));
        using SKBitmap expected = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The room is larger than any picture passed in, so nothing shrinks and the bytes can be
        // compared one to one.
        Texture decoded = Decode(png, 10_000, 10_000)!;
        Assert.Equal((expected.Width, expected.Height), (decoded.Width, decoded.Height));
        byte[] want = expected.Bytes, got = GC.AllocateArray<byte>(want.Length, pinned: true);
        Assert.True(decoded.Image.ReadPixels(expected.Info, Marshal.UnsafeAddrOfPinnedArrayElement(got, 0), expected.RowBytes, 0, 0));
        int worst = want.Zip(got, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 1, $"A channel is {worst} away from the system's decoding.");
    }

    private static byte[] RandomBytes(Random dice, int count)
    {
        byte[] bytes = new byte[count];
        dice.NextBytes(bytes);
        return bytes;
    }

    private static Texture? Decode(byte[] file, int width, int height, long mostPixels = Pixels)
    {
        using var stream = new MemoryStream(file);
        return Texture.Decode(stream, width, height, mostPixels);
    }

    /// <summary>A PNG that claims its size and holds almost no picture, as a small file may.</summary>
    internal static byte[] PngHeader(int width, int height) => Png(width, height, 6, 8, [], null, null);

    /// <summary>
    /// A PNG of rows given as they lie in the file, unfiltered. Interlaced, they are laid out in the seven passes and each
    /// row of a pass is filtered by the next of the five filters in turn.
    /// </summary>
    private static byte[] Png(
        int width, int height, int colourType, int depth, byte[][] rows, byte[]? palette, byte[]? transparency, bool isInterlaced = false)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 and 11 stay 0, the only compression and filter methods that PNG defines.
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)depth, (byte)colourType, isInterlaced ? (byte)1 : (byte)0);
        Chunk("IHDR", header);
        // The order is fixed by PNG: the palette comes before the transparency, and both before
        // the picture data.
        if (palette is not null)
            Chunk("PLTE", palette);
        if (transparency is not null)
            Chunk("tRNS", transparency);
        using var packed = new MemoryStream();
        // The inner block must close before packed is read, as closing the stream writes out the
        // last of the compressed data and its checksum.
        using (var zipped = new System.IO.Compression.ZLibStream(packed, System.IO.Compression.CompressionLevel.Optimal))
        {
            if (isInterlaced)
                WritePasses(zipped, width, height, colourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 } * depth, rows);
            else
            {
                foreach (byte[] row in rows)
                {
                    zipped.WriteByte(0);
                    zipped.Write(row);
                }
            }
        }
        byte[] data = packed.ToArray();
        // Cut in two, so that a decoder must join the chunks into one compressed stream.
        Chunk("IDAT", data[..(data.Length / 2)]);
        Chunk("IDAT", data[(data.Length / 2)..]);
        Chunk("IEND", []);
        return file.ToArray();

        void Chunk(string type, byte[] data)
        {
            // The checksum covers the type and the data but not the length, so those two are
            // joined first.
            byte[] whole = [.. Encoding.ASCII.GetBytes(type), .. data];
            Span<byte> number = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
            file.Write(number);
            file.Write(whole);
            BinaryPrimitives.WriteUInt32BigEndian(number, Crc(whole));
            file.Write(number);
        }
    }

    private static void WritePasses(Stream zipped, int width, int height, int bits, byte[][] rows)
    {
        (int X, int Y, int StepX, int StepY)[] passes =
            [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
        // The filter runs on from pass to pass, so even passes of few rows meet different ones.
        // The step is how many bytes back the filters find the pixel to the left: 6 for three
        // channels of 16 bits, and 1 for anything under a byte.
        int filter = 0, step = Math.Max(1, bits / 8);
        foreach (var (firstX, firstY, stepX, stepY) in passes)
        {
            // Rounds up to the pixels this pass takes from a row. At width 5 the second pass gets
            // (5 - 4 + 7) / 8 = 1, and at width 1 it gets 0 and must write nothing, not even
            // filter bytes.
            int count = (width - firstX + stepX - 1) / stepX;
            if (count <= 0)
                continue;
            // Each pass is filtered as a picture of its own, so the row above its first one counts
            // as zeros.
            byte[] above = new byte[(count * bits + 7) / 8];
            for (int y = firstY; y < height; y += stepY)
            {
                byte[] raw = new byte[above.Length];
                for (int i = 0; i < count; i++)
                {
                    for (int bit = 0; bit < bits; bit++)
                    {
                        // Bits count from the top of each byte. With 2 bits a pixel, the fourth
                        // pass moves its second pixel, number 6, from bits 12 and 13 to bits 2 and
                        // 3.
                        int from = (firstX + i * stepX) * bits + bit, to = i * bits + bit;
                        if ((rows[y][from >> 3] & (0x80 >> (from & 7))) != 0)
                            raw[to >> 3] |= (byte)(0x80 >> (to & 7));
                    }
                }
                zipped.WriteByte((byte)filter);
                for (int i = 0; i < raw.Length; i++)
                {
                    // The neighbours are unfiltered bytes, since a decoder has already restored
                    // them when it reaches this one. Those before the row's start count as 0.
                    int left = i >= step ? raw[i - step] : 0, up = above[i], corner = i >= step ? above[i - step] : 0;
                    int guess = left + up - corner;
                    // Takes whichever neighbour is nearest to the guess, and ties must go to left,
                    // then up, as in the decoder. With left 10, up 20 and corner 12 the guess is
                    // 18, so up is taken.
                    int paeth = Math.Abs(guess - left) <= Math.Abs(guess - up) && Math.Abs(guess - left) <= Math.Abs(guess - corner) ? left
                        : Math.Abs(guess - up) <= Math.Abs(guess - corner) ? up : corner;
                    int predicted = filter switch { 1 => left, 2 => up, 3 => (left + up) >> 1, 4 => paeth, _ => 0 };
                    // Differences wrap at 256, so 3 less a predicted 5 is written as 254, and
                    // adding 5 again gives 3.
                    zipped.WriteByte((byte)(raw[i] - predicted));
                }
                (above, filter) = (raw, (filter + 1) % 5);
            }
        }
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked bit by bit from the lowest, starting with all ones and
    /// inverted at the end. An IEND chunk without data gives 0xAE426082, which is a handy check
    /// after a change.
    /// </summary>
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
