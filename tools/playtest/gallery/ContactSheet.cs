/*
 * Draws pictures into one texture, row by row from the top left, each with its label on a dark
 * band along the bottom. All cells share one size, worked out from the column count and the
 * aspect.
 */
using SkiaSharp;

namespace Morvane.Playtest;

/// <summary>Lays pictures out in a labelled grid.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1920;
    private const int LargestCell = 640;

    /// <summary>Keeps the middle of each picture, cut to <paramref name="aspect"/>.</summary>
    public static Texture Compose(IReadOnlyList<(string Label, Texture Picture)> cells, int columns, float aspect)
    {
        // Seven columns give cells 274 wide. Two would give 960, which is cut to 640, so the sheet
        // is then narrower than 1920.
        int width = Math.Min(SheetWidth / columns, LargestCell), height = (int)(width / aspect);
        // Rounds up, so 8 cells in 7 columns take 2 rows.
        int rows = (cells.Count + columns - 1) / columns;
        return new Texture(width * columns, height * rows, canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 15f);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var band = new SKPaint { Color = SKColors.Black.WithAlpha(130) };
            canvas.Clear(SKColors.Black);
            foreach (var (i, (label, picture)) in cells.Index())
            {
                // The 2 pixels left free show the black background as a line between cells.
                var cell = SKRect.Create(i % columns * width, i / columns * height, width - 2, height - 2);
                // At an aspect of 1.2, a picture of 1600 by 900 keeps 1080 of its width, starting
                // at 260. A picture narrower than the kept part would give a negative start.
                float kept = picture.Height * aspect;
                var middle = SKRect.Create((picture.Width - kept) / 2f, 0f, kept, picture.Height);
                canvas.DrawImage(picture.Image, middle, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawRect(cell.Left, cell.Bottom - 22f, font.MeasureText(label) + 12f, 22f, band);
                canvas.DrawText(label, cell.Left + 6f, cell.Bottom - 6f, SKTextAlign.Left, font, ink);
            }
        });
    }
}
