using SkiaSharp;

namespace Morvane.Platform;

/// <summary>One glyph of a text, with the style that the tags round it gave it.</summary>
internal readonly record struct Letter(int CodePoint, SKTypeface Face, ushort Glyph, float Advance, float Size, Colour? Colour)
{
    public bool IsBreak => CodePoint == '\n';

    public bool IsSpace => CodePoint == ' ';

    public bool LooksLike(in Letter other) => (Face, Size, Colour) == (other.Face, other.Size, other.Colour);

    public static Letter Of(int codePoint, float size, Weight weight, Colour? colour, float tracking)
    {
        var (face, glyph, advance) = Fonts.Letter(codePoint == '\n' ? ' ' : codePoint, weight);
        return new Letter(codePoint, face, glyph, (advance + tracking) * size, size, colour);
    }
}
