/*
 * Places a widget's members one after another along one axis, each as large as the padded space
 * across it. Length totals the members, their gaps and their Grow; the natural sizes are built on
 * it, and Share subtracts it from the room to find what is spare. Growers split the spare room by
 * weight, and without growers Gather decides where it goes.
 */
namespace Morvane.Platform;

/// <summary>Sets children in a row from the left, or in a column from the top.</summary>
public sealed class LineLayout : Layout
{
    public bool IsColumn { get; init; }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set; }

    internal override float NaturalWidth(Widget group)
    {
        if (!IsColumn)
            return Padding.Total.X + Length(group, 0f, withGrowers: true, out _);
        float widest = 0f;
        foreach (Widget child in group.Members)
            widest = MathF.Max(widest, child.OuterWidth);
        return Padding.Total.X + widest;
    }

    internal override float NaturalHeight(Widget group, float width)
    {
        width -= Padding.Total.X;
        if (IsColumn)
            return Padding.Total.Y + Length(group, width, withGrowers: true, out _);
        // Height can depend on width, so each child is measured at the width that Share would give
        // it.
        float spare = MathF.Max(0f, width - Length(group, 0f, withGrowers: false, out float growth)), tallest = 0f;
        foreach (Widget child in group.Members)
            tallest = MathF.Max(tallest, child.OuterHeight(child.Grow > 0f ? spare * child.Grow / growth : child.OuterWidth));
        return Padding.Total.Y + tallest;
    }

    internal override void Share(Widget group, Vector2 size)
    {
        Vector2 inner = size - Padding.Total, along = IsColumn ? Vector2.UnitY : Vector2.UnitX;
        // In a row 300 wide with a fixed child of 100, two growers of weights 1 and 3 and gaps of
        // 10, spare is 300 - 120 = 180 and the growers get 45 and 135.
        float spare = Vector2.Dot(inner, along) - Length(group, inner.X, withGrowers: false, out float growth);
        // Growers use up the spare room, so Gather counts only without them.
        Vector2 corner = Padding.Corner + along * (growth > 0f ? 0f : spare * Gather);
        foreach (Widget child in group.Members)
        {
            float length = child.Grow > 0f ? MathF.Max(0f, spare) * child.Grow / growth : LengthOf(child, inner.X);
            child.Share = (corner, IsColumn ? inner with { Y = length } : inner with { X = length });
            corner += along * (length + Gap);
        }
    }

    private float LengthOf(Widget child, float width) => IsColumn ? child.OuterHeight(width) : child.OuterWidth;

    private float Length(Widget group, float width, bool withGrowers, out float growth)
    {
        float length = 0f;
        int count = 0;
        growth = 0f;
        foreach (Widget child in group.Members)
        {
            // Growers count here even when their lengths are left out, because the gaps beside
            // them still take room.
            count++;
            growth += child.Grow;
            if (withGrowers || child.Grow == 0f)
                length += LengthOf(child, width);
        }
        return length + Gap * Math.Max(0, count - 1);
    }
}
