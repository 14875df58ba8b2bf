/*
 * Splits a label's text into styled letters in one pass from front to back. Read offers each tag
 * to Obey, which changes the style and returns whether it took the tag; a refused one is read on
 * as plain letters. The style is static state shared between calls, so Read resets it first, and
 * two calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Morvane.Platform;

/// <summary>Turns a text into letters, obeying its size, colour and bold tags. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private const float LargestSize = 400f;

    private static readonly Stack<float> Sizes = new();
    private static readonly Stack<Colour> Colours = new();
    private static bool isBold;

    public static void Read(Label label, List<Letter> letters)
    {
        letters.Clear();
        Sizes.Clear();
        Colours.Clear();
        isBold = false;
        for (ReadOnlySpan<char> rest = label.Text; !rest.IsEmpty;)
        {
            if (label.ReadsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Obey(rest[1..end], label.FontSize))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // Half a surrogate pair decodes to the replacement character and still uses up a char,
            // so the loop moves on.
            Rune.DecodeFromUtf16(rest, out Rune rune, out int length);
            rest = rest[length..];
            // Tabs and carriage returns go, so a Windows line ending gives one break.
            if (Rune.IsControl(rune) && rune.Value != '\n')
                continue;
            float size = Sizes.Count > 0 ? Sizes.Peek() : label.FontSize;
            Colour? colour = Colours.Count > 0 ? Colours.Peek() : null;
            letters.Add(Letter.Of(rune.Value, size, isBold ? Weight.Bold : label.Weight, colour, label.Tracking));
        }
    }

    private static bool Obey(ReadOnlySpan<char> tag, float baseSize)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                // Bold is a flag and not a stack, so one closing tag ends it however many opened
                // it.
                isBold = tag is "b";
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size > 0f:
                // A percentage is of the label's own size, not of an enclosing tag's: 80% in a
                // label of 24 gives 19.2.
                Sizes.Push(MathF.Min(value.EndsWith('%') ? baseSize * size / 100f : size, LargestSize));
                return true;
            case "color" or "colour" when ColourOf(value) is { } colour:
                Colours.Push(colour);
                return true;
            case "/size":
                Sizes.TryPop(out _);
                return true;
            case "/color" or "/colour":
                Colours.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private static Colour? ColourOf(ReadOnlySpan<char> value)
    {
        // Eight digits end in the opacity: FFB22E80 gives the colour FFB22E at 128 / 255, about
        // 0.5.
        if (value is ['#', .. var digits] && digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
            return digits.Length == 6 ? Colour.Hex(bits) : Colour.Hex(bits >> 8, (bits & 255) / 255f);
        System.Drawing.Color named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? Colour.Hex((uint)named.ToArgb()) : null;
    }
}
