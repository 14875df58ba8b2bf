/*
 * Gives members cells of one size, filled in member order. Cell derives that size from the width,
 * and both NaturalHeight and Share use it, so measuring and placing agree for the same width.
 */
namespace Morvane.Platform;

/// <summary>Sets children in a grid, left to right and then down. The columns share the width equally.</summary>
public sealed class TileLayout : Layout
{
    public required int Columns { get; set; }

    /// <summary>When zero, every row is as high as the tallest child.</summary>
    public float RowHeight { get; set; }

    internal override float NaturalWidth(Widget group)
    {
        float widest = 0f;
        foreach (Widget child in group.Members)
            widest = MathF.Max(widest, child.OuterWidth);
        return Padding.Total.X + Columns * (widest + Gap) - Gap;
    }

    internal override float NaturalHeight(Widget group, float width)
    {
        float height = Cell(group, width, out int count).Y;
        // The division rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows. With no
        // children the result would be -Gap, so it is held at 0.
        return Padding.Total.Y + MathF.Max(0f, (count + Columns - 1) / Columns * (height + Gap) - Gap);
    }

    internal override void Share(Widget group, Vector2 size)
    {
        Vector2 cell = Cell(group, size.X, out _);
        int place = 0;
        foreach (Widget child in group.Members)
        {
            // The remainder is the column and the quotient the row: place 4 of 3 columns is column
            // 1, row 1.
            child.Share = (Padding.Corner + new Vector2(place % Columns, place / Columns) * (cell + new Vector2(Gap)), cell);
            place++;
        }
    }

    private Vector2 Cell(Widget group, float width, out int count)
    {
        // The extra Gap pairs each column with one: a width of 320 without padding, 3 columns and
        // a gap of 10 give 330 / 3 - 10 = 100.
        var cell = new Vector2((width - Padding.Total.X + Gap) / Columns - Gap, RowHeight);
        count = 0;
        foreach (Widget child in group.Members)
        {
            count++;
            if (RowHeight == 0f)
                cell.Y = MathF.Max(cell.Y, child.OuterHeight(cell.X));
        }
        return cell;
    }
}
