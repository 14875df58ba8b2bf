/*
 * Lays letters out greedily, filling each line before it starts the next. Read takes in new
 * letters and forgets the last layout, and Break must follow it to fill Lines and Size through
 * AddLine. Both then hold for the last width that Break was given.
 */
namespace Morvane.Platform;

/// <summary>A text's letters, broken into lines for a width.</summary>
internal sealed class Paragraph
{
    private const float LineSpacing = 1.25f;

    // A text given exactly its own width must not wrap over a rounding error.
    private const float Slack = 0.05f;

    /// <summary>
    /// NaN equals no width, so the first Break after Read does its work.
    /// </summary>
    private float brokenAt = float.NaN;

    public List<Letter> Letters { get; } = [];

    public List<(int Start, int End, float Width, float Height)> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public void Read(Label label)
    {
        Markup.Read(label, Letters);
        brokenAt = float.NaN;
    }

    /// <summary>Breaks between words, and inside one only when it is wider than a line, as in scripts without spaces.</summary>
    public Vector2 Break(float width, float emptyLineSize)
    {
        if (width == brokenAt)
            return Size;
        (brokenAt, Size) = (width, Vector2.Zero);
        Lines.Clear();
        int start = 0, space = -1;
        float used = 0f;
        for (int i = 0; i < Letters.Count; i++)
        {
            Letter letter = Letters[i];
            used += letter.Advance;
            // A space may hang over the end, and the test of i against start keeps a letter on
            // each line however narrow it is.
            if (letter.IsSpace)
                space = i;
            else if (letter.IsBreak || (used > width + Slack && i > start))
            {
                // A space before start belongs to an earlier line, so then the word itself is cut.
                // With letters 1 wide and a width of 3, "ab cd" overflows at c: the line ends at 2
                // and the scan goes back to 3.
                int end = letter.IsBreak || space < start ? i : space;
                AddLine(start, end, emptyLineSize);
                start = letter.IsBreak || end == space ? end + 1 : end;
                (i, used) = (start - 1, 0f);
            }
        }
        // This runs even without letters, so Lines has an entry after Break.
        AddLine(start, Letters.Count, emptyLineSize);
        return Size;
    }

    public bool Fits(Vector2 room) => Size.X <= room.X + Slack && (Lines.Count == 1 || Size.Y <= room.Y + Slack);

    public float WidthOf(int start, int end)
    {
        float width = 0f;
        for (int i = start; i < end; i++)
            width += Letters[i].Advance;
        return width;
    }

    private void AddLine(int start, int end, float emptyLineSize)
    {
        float size = start == end ? emptyLineSize : 0f, width = WidthOf(start, end);
        for (int i = start; i < end; i++)
            size = MathF.Max(size, Letters[i].Size);
        Lines.Add((start, end, width, size * LineSpacing));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * LineSpacing);
    }
}
