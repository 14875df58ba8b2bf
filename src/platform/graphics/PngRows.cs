using System.Buffers.Binary;
using System.IO.Compression;

namespace Morvane.Platform;

/// <summary>
/// Reads a PNG one row at a time, as premultiplied RGBA, so that a picture far larger than the screen can be shrunk
/// while it is read and never lie whole in memory. An interlaced one comes in seven passes, each a coarser grid of the
/// picture's pixels, row by row.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Where each pass of an interlaced picture begins, and how far apart its pixels lie.</summary>
    private static readonly (int X, int Y, int StepX, int StepY)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private readonly int depth, colourType, channels, pixelBytes;
    private readonly byte[] palette = new byte[256 * 4];
    private readonly int[]? transparent;
    private readonly Stream pixels;
    private byte[] previous, current;

    /// <summary>The pass being read (0 for a picture that is not interlaced), its rows left, and its width and bytes to a row.</summary>
    private int pass = -1, rowsLeft, passWidth, rowBytes, passY;

    private PngRows(int width, int height, int depth, int colourType, bool isInterlaced, Stream file, byte[]? colours, byte[]? alphas, int firstLength)
    {
        (Width, Height, this.depth, this.colourType, IsInterlaced) = (width, height, depth, colourType, isInterlaced);
        channels = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        pixelBytes = Math.Max(1, channels * depth / 8);
        int widest = (int)(((long)width * channels * depth + 7) / 8);
        (previous, current) = (new byte[widest], new byte[widest]);
        Rows = !isInterlaced ? height
            : Passes.Sum(each => each.X >= width || each.Y >= height ? 0 : (height - each.Y + each.StepY - 1) / each.StepY);

        if (colourType == 3)
        {
            for (int index = 0; index < 256; index++)
            {
                bool isThere = colours is not null && index * 3 + 2 < colours.Length;
                for (int channel = 0; channel < 3; channel++)
                    palette[index * 4 + channel] = isThere ? colours![index * 3 + channel] : (byte)0;
                palette[index * 4 + 3] = alphas is not null && index < alphas.Length ? alphas[index] : (byte)255;
            }
        }
        else if (alphas is not null && colourType is 0 or 2 && alphas.Length >= channels * 2)
        {
            transparent = new int[channels];
            for (int channel = 0; channel < channels; channel++)
                transparent[channel] = BinaryPrimitives.ReadUInt16BigEndian(alphas.AsSpan(channel * 2));
        }
        pixels = new ZLibStream(new PictureData(file, firstLength), CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the rows come in seven passes rather than from the top down.</summary>
    public bool IsInterlaced { get; }

    /// <summary>The rows of all the passes together.</summary>
    public int Rows { get; }

    /// <summary>
    /// Null when the stream is not a PNG that can be read by rows. Only the chunks before the picture data are read, so
    /// its size is known before anything is decoded.
    /// </summary>
    /// <exception cref="InvalidDataException">It begins as a PNG but is damaged.</exception>
    public static PngRows? Open(Stream file)
    {
        Span<byte> start = stackalloc byte[8];
        if (file.ReadAtLeast(start, 8, throwOnEndOfStream: false) < 8 || !start.SequenceEqual(Signature))
            return null;
        byte[]? header = null, colours = null, alphas = null;
        Span<byte> head = stackalloc byte[8];
        while (true)
        {
            if (file.ReadAtLeast(head, 8, throwOnEndOfStream: false) < 8)
                throw new InvalidDataException("The PNG ends early.");
            int length = BinaryPrimitives.ReadInt32BigEndian(head);
            string type = System.Text.Encoding.ASCII.GetString(head[4..]);
            if (type == "IDAT")
                return header is null ? throw new InvalidDataException("The PNG has no header.") : Begin(header, file, colours, alphas, length);

            // Only the chunks before the picture are read whole, and none of them is large.
            if (length is < 0 or > 1024 * 1024)
                throw new InvalidDataException("A PNG chunk is damaged.");
            byte[] data = new byte[length];
            file.ReadExactly(data);
            file.ReadExactly(head[..4]);
            switch (type)
            {
                case "IHDR":
                    header = data.Length == 13 ? data : throw new InvalidDataException("The PNG header is damaged.");
                    break;
                case "PLTE":
                    colours = data;
                    break;
                case "tRNS":
                    alphas = data;
                    break;
                case "IEND":
                    throw new InvalidDataException("The PNG holds no picture.");
            }
        }
    }

    private static PngRows? Begin(byte[] header, Stream file, byte[]? colours, byte[]? alphas, int firstLength)
    {
        int width = BinaryPrimitives.ReadInt32BigEndian(header), height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        var (depth, colourType, interlace) = (header[8], header[9], header[12]);
        bool isKnown = (colourType, depth) switch
        {
            (0, 1 or 2 or 4 or 8 or 16) or (3, 1 or 2 or 4 or 8) or (2 or 4 or 6, 8 or 16) => true,
            _ => false,
        };
        if (width <= 0 || height <= 0 || !isKnown || firstLength < 0 || interlace > 1)
            throw new InvalidDataException("The PNG header is damaged.");
        return new PngRows(width, height, depth, colourType, interlace == 1, file, colours, alphas, firstLength);
    }

    /// <summary>
    /// Fills a row of premultiplied RGBA, four bytes to a pixel, with the next row of the picture, or of the pass being
    /// read. False when the picture data ends early or is damaged.
    /// </summary>
    /// <param name="place">
    /// The picture's row, the column of the first pixel, how many columns on the next one lies, and how many pixels
    /// there are. A picture that is not interlaced gives its rows in order, each whole.
    /// </param>
    public bool Next(byte[] row, out (int Y, int X, int StepX, int Count) place)
    {
        place = default;
        while (rowsLeft == 0)
        {
            if (++pass >= (IsInterlaced ? Passes.Length : 1))
                return false;
            var (x, y, stepX, stepY) = IsInterlaced ? Passes[pass] : (0, 0, 1, 1);
            passWidth = (Width - x + stepX - 1) / stepX;
            rowsLeft = passWidth == 0 ? 0 : (Height - y + stepY - 1) / stepY;
            rowBytes = (int)(((long)passWidth * channels * depth + 7) / 8);
            passY = y;

            // Each pass is filtered on its own, as if it began the picture.
            Array.Clear(previous);
        }
        var (firstX, _, step, stepDown) = IsInterlaced ? Passes[pass] : (0, 0, 1, 1);
        place = (passY, firstX, step, passWidth);
        (passY, rowsLeft) = (passY + stepDown, rowsLeft - 1);

        try
        {
            int filter = pixels.ReadByte();
            if (filter < 0)
                return false;
            pixels.ReadExactly(current.AsSpan(0, rowBytes));
            if (!Unfilter(filter))
                return false;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        catch (EndOfStreamException)
        {
            return false;
        }

        for (int x = 0; x < passWidth; x++)
        {
            var (red, green, blue, alpha) = Pixel(x);
            row[x * 4] = (byte)((red * alpha + 127) / 255);
            row[x * 4 + 1] = (byte)((green * alpha + 127) / 255);
            row[x * 4 + 2] = (byte)((blue * alpha + 127) / 255);
            row[x * 4 + 3] = (byte)alpha;
        }
        (previous, current) = (current, previous);
        return true;
    }

    public void Dispose() => pixels.Dispose();

    private bool Unfilter(int filter)
    {
        for (int i = 0; i < rowBytes; i++)
        {
            int left = i >= pixelBytes ? current[i - pixelBytes] : 0, up = previous[i], corner = i >= pixelBytes ? previous[i - pixelBytes] : 0;
            current[i] = filter switch
            {
                0 => current[i],
                1 => (byte)(current[i] + left),
                2 => (byte)(current[i] + up),
                3 => (byte)(current[i] + ((left + up) >> 1)),
                4 => (byte)(current[i] + Paeth(left, up, corner)),
                _ => current[i],
            };
        }
        return filter is >= 0 and <= 4;
    }

    private static int Paeth(int left, int up, int corner)
    {
        int guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private (int Red, int Green, int Blue, int Alpha) Pixel(int x)
    {
        if (colourType == 3)
        {
            int at = Sample(x, 0) * 4;
            return (palette[at], palette[at + 1], palette[at + 2], palette[at + 3]);
        }
        if (channels <= 2)
        {
            int grey = Scaled(Sample(x, 0));
            int alpha = channels == 2 ? Scaled(Sample(x, 1)) : transparent is { } key && Sample(x, 0) == key[0] ? 0 : 255;
            return (grey, grey, grey, alpha);
        }
        var (red, green, blue) = (Sample(x, 0), Sample(x, 1), Sample(x, 2));
        int opacity = channels == 4 ? Scaled(Sample(x, 3))
            : transparent is { } colour && red == colour[0] && green == colour[1] && blue == colour[2] ? 0 : 255;
        return (Scaled(red), Scaled(green), Scaled(blue), opacity);
    }

    /// <summary>A sample at the file's own depth.</summary>
    private int Sample(int x, int channel)
    {
        if (depth == 16)
            return BinaryPrimitives.ReadUInt16BigEndian(current.AsSpan((x * channels + channel) * 2));
        if (depth == 8)
            return current[x * channels + channel];
        int bit = x * depth;
        return (current[bit >> 3] >> (8 - depth - (bit & 7))) & ((1 << depth) - 1);
    }

    private int Scaled(int sample) => depth switch
    {
        16 => sample >> 8,
        8 => sample,
        _ => sample * 255 / ((1 << depth) - 1),
    };

    /// <summary>The data of the picture's chunks one after another, read as the inflater asks for it.</summary>
    private sealed class PictureData(Stream file, int firstLength) : Stream
    {
        private long left = firstLength;
        private bool isDone;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            Span<byte> head = stackalloc byte[8];
            while (left == 0 && !isDone)
            {
                // The check sum of the chunk just read, and the head of the next.
                file.ReadExactly(head[..4]);
                isDone = file.ReadAtLeast(head, 8, throwOnEndOfStream: false) < 8 || !head[4..].SequenceEqual("IDAT"u8);
                left = isDone ? 0 : BinaryPrimitives.ReadUInt32BigEndian(head);
            }
            if (isDone || buffer.IsEmpty)
                return 0;
            int read = file.Read(buffer[..(int)Math.Min(buffer.Length, left)]);
            if (read == 0)
                throw new EndOfStreamException("The PNG ends early.");
            left -= read;
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
