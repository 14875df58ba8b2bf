/*
 * Converts colours to Skia's by splitting their packed form.
 */
using SkiaSharp;

namespace Morvane.Platform;

public static class SkiaColours
{
    public static SKColor ToSkia(this Colour colour)
    {
        // Red is the lowest byte, alpha the highest: 0xFF000010 gives red 16, opaque.
        uint bytes = colour.Packed;
        return new SKColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
    }
}
