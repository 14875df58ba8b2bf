/*
 * Turns the label's paragraph into glyph runs and paints them. Paint, TextArea and IsCut first
 * call Typeset, which lays out again only when the size no longer matches setFor. A layout picks a
 * scale, keeps the lines that fit, cuts with an ellipsis where needed, and leaves its results in
 * runs, ink, caretX and hasEllipsis. Brush, Builder and Font are shared between labels, so their
 * settings are made anew before use.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Platform;

public sealed partial class Label
{
    private const float ShrinkStep = 0.05f;
    private const float BaselineShare = 0.79f;
    private const float CaretWidth = 2f;

    private static readonly SKPaint Brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKFont Font = Fonts.Make(1f);

    private readonly List<(SKTextBlob Blob, Colour? Colour)> runs = [];
    /// <summary>
    /// The size that the runs were laid out for; null makes the next Typeset lay out again.
    /// </summary>
    private Vector2? setFor;
    private float caretX;
    private SKRect ink;
    private bool hasEllipsis;

    /// <summary>The pixels that its letters covered in the last layout, which may be far fewer than its rectangle's.</summary>
    public ScreenArea TextArea
    {
        get
        {
            Typeset();
            // The ink runs down from the top-left corner, but local points run up from the centre.
            // In a label 40 high, an ink bottom of 30 becomes 20 - 30 = -10.
            Vector2 half = LaidSize / 2f;
            return new ScreenArea(
                ToScreen(new Vector2(ink.Left - half.X, half.Y - ink.Bottom)), ToScreen(new Vector2(ink.Right - half.X, half.Y - ink.Top)));
        }
    }

    /// <summary>It did not fit in the last layout, and ends in an ellipsis.</summary>
    public bool IsCut
    {
        get
        {
            Typeset();
            return hasEllipsis;
        }
    }

    protected internal override void Paint(SKCanvas canvas, float alpha)
    {
        Typeset();
        if (Plate.A > 0f && runs.Count > 0)
        {
            (Brush.IsStroke, Brush.Color) = (false, Plate.WithAlpha(Plate.A * alpha).ToSkia());
            canvas.DrawRoundRect(SKRect.Inflate(ink, FontSize * 0.8f, FontSize / 3f), Radius, Radius, Brush);
        }
        if (Outline.A > 0f)
        {
            (Brush.IsStroke, Brush.StrokeWidth) = (true, 2.8f + FontSize * 0.06f);
            Brush.Color = Outline.WithAlpha(Outline.A * Colour.A * alpha).ToSkia();
            // Outlines go under all the letters, so that no stroke covers a neighbouring run's
            // fill.
            foreach (var (blob, _) in runs)
                canvas.DrawText(blob, 0f, FontSize * 0.04f, Brush);
        }
        Brush.IsStroke = false;
        foreach (var (blob, tagged) in runs)
        {
            // A tagged colour's alpha is multiplied by the label's. An untagged run uses 1 there,
            // or Colour.A would count twice.
            Brush.Color = (tagged ?? Colour).WithAlpha((tagged?.A ?? 1f) * Colour.A * alpha).ToSkia();
            canvas.DrawText(blob, 0f, 0f, Brush);
        }
        if (Caret is not null && Clock.RealNow % 1.0 < 0.6)
        {
            Brush.Color = Colour.WithAlpha(alpha).ToSkia();
            canvas.DrawRect(caretX, (LaidSize.Y - FontSize * 1.1f) / 2f, CaretWidth, FontSize * 1.1f, Brush);
        }
    }

    protected internal override void OnDestroyed() => DropRuns();

    private void DropRuns()
    {
        // The blobs hold native memory, so they are disposed of before the list forgets them.
        foreach (var (blob, _) in runs)
            blob.Dispose();
        runs.Clear();
    }

    private float ShrinkToFit(Vector2 room)
    {
        for (float scale = 1f; ; scale -= ShrinkStep)
        {
            // Lines are broken afresh for each scale, since smaller text has more room in unscaled
            // units: 200 at a scale of 0.8 is 250.
            paragraph.Break(Wraps ? room.X / scale : float.PositiveInfinity, FontSize);
            // A SmallestScale of 0.9 tries 1, 0.95 and 0.9, then settles for the last even if it
            // does not fit. Maths.Tiny absorbs rounding in the repeated subtraction. A label with
            // a caret stays at 1.
            if (Caret is not null || paragraph.Fits(room / scale) || scale - ShrinkStep < MathF.Max(SmallestScale, ShrinkStep) - Maths.Tiny)
                return scale;
        }
    }

    private void Typeset()
    {
        Refresh();
        if (setFor is not { } room || Vector2.DistanceSquared(room, LaidSize) > Maths.Tiny)
            Typeset(LaidSize);
    }

    private void Typeset(Vector2 room)
    {
        (setFor, hasEllipsis) = (room, false);
        DropRuns();
        float scale = ShrinkToFit(room), height = 0f;
        // From here on sizes are unscaled, and are multiplied by scale only on their way into ink
        // and the runs.
        room /= scale;
        int count = 0;
        // The first line is kept even when it is too tall, so a small label still shows something.
        while (count < paragraph.Lines.Count && (count == 0 || height + paragraph.Lines[count].Height <= room.Y + 1f))
            height += paragraph.Lines[count++].Height;

        float top = (room.Y - height) * (1f - Align.Y);
        for (int i = 0; i < count; i++)
        {
            var (start, end, width, lineHeight) = paragraph.Lines[i];
            bool isCut = Caret is null && (width > room.X + 1f || (i == count - 1 && count < paragraph.Lines.Count));
            Letter dots = Letter.Of('…', FontSize, Weight, null, 0f);
            // The dots' advance is added first, then letters go from the end until the line fits.
            // With room for 100, a width of 110 and dots of 10, dropping three letters of 8 takes
            // 120 to 96.
            for (width += isCut ? dots.Advance : 0f; isCut && width > room.X && end > start;)
                width -= paragraph.Letters[--end].Advance;

            var pen = new Vector2((room.X - width) * Align.X, top + lineHeight * BaselineShare);
            var line = SKRect.Create(pen.X * scale, top * scale, width * scale, lineHeight * scale);
            (ink, hasEllipsis) = (i == 0 ? line : SKRect.Union(ink, line), hasEllipsis || isCut);
            if (Caret is { } caret)
            {
                float before = paragraph.WidthOf(start, Math.Clamp(caret, start, end));
                // Slides the line left when the caret would pass the right edge. With room for 100
                // and 130 before the caret, the pen starts at -32 and the caret stands at 98. The
                // scale is 1 here, so caretX needs no scaling.
                pen.X = MathF.Min(MathF.Max(pen.X, 0f), room.X - CaretWidth - before);
                caretX = pen.X + before;
            }
            SetRuns(CollectionsMarshal.AsSpan(paragraph.Letters)[start..end], ref pen, scale);
            // The pen was advanced by reference, so the dots follow the last letter kept.
            if (isCut)
                SetRuns([dots], ref pen, scale);
            top += lineHeight;
        }
    }

    private void SetRuns(ReadOnlySpan<Letter> letters, ref Vector2 pen, float scale)
    {
        while (!letters.IsEmpty)
        {
            Letter first = letters[0];
            int length = 1;
            // A run has one font and one colour, so it ends at the first letter that looks
            // different.
            while (length < letters.Length && letters[length].LooksLike(first))
                length++;
            (Font.Typeface, Font.Size) = (first.Face, first.Size * scale);
            SKRawRunBuffer<float> run = Builder.AllocateRawHorizontalRun(Font, length, pen.Y * scale);
            for (int i = 0; i < length; i++)
            {
                (run.Glyphs[i], run.Positions[i]) = (letters[i].Glyph, pen.X * scale);
                pen.X += letters[i].Advance;
            }
            // Build empties the shared builder for the next run, and the blob now belongs to runs
            // until DropRuns.
            runs.Add((Builder.Build()!, first.Colour));
            letters = letters[length..];
        }
    }
}
