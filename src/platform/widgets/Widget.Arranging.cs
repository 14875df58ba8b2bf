/*
 * Lays out a tree of widgets from parent to child, once per pass. Settle stores a widget's
 * setting, enlists it in the paint order and has its layout hand out shares; ArrangeBelow then
 * leads through ArrangeIn to Settle again for each child widget. Order and EndOrder bracket a
 * whole branch as one unbroken run, which lets Conceal and the painting treat or skip it as a
 * unit.
 */
using SkiaSharp;

namespace Morvane.Platform;

public partial class Widget
{
    private long laidIn = -1;
    private Vector2? askedPoint;

    internal Setting Setting { get; private set; }

    /// <summary>Its place among all widgets, from back to front.</summary>
    internal int Order { get; private set; }

    /// <summary>The place after its last descendant.</summary>
    internal int EndOrder { get; private set; }

    /// <summary>The part of the parent that the parent's layout gave it.</summary>
    internal (Vector2 Corner, Vector2 Size)? Share { get; set; }

    internal bool IsLaidOut => laidIn == Screens.Pass && Owner.IsActive && !IsDestroyed;

    internal LayoutMembers Members => new(Owner);

    internal float OuterWidth => Margin.Total.X + (Size.X > 0f ? Size.X : NaturalWidth());

    /// <summary>
    /// Width comes first because the height of the contents may depend on it: in a room of 300 with
    /// side margins of 20 in all, a spanning widget without a set width is measured at 280.
    /// </summary>
    internal float OuterHeight(float room) => Margin.Total.Y + (Size.Y > 0f ? Size.Y : NaturalHeight(WidthIn(room - Margin.Total.X)));

    internal void Settle(in Setting setting)
    {
        // Set before anything else, as LaidSize and ToScreen read it below. A widget hidden for
        // want of a free pointer is still enlisted, so its keys go on working.
        Setting = setting with
        {
            Alpha = NeedsFreePointer && Input.IsPointerCaptured ? 0f : setting.Alpha * Maths.Saturate(Alpha),
            IgnoresPointer = setting.IgnoresPointer || IgnoresPointer,
            IsLocked = setting.IsLocked || IsLocked,
        };
        Matrix3x2 m = setting.ToPixels;
        // Half the upright box round the turned rectangle: 100 x 50 at a quarter turn and scale 1
        // reaches (25, 50).
        Vector2 reach = (Vector2.Abs(new Vector2(m.M11, m.M12)) * LaidSize.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * LaidSize.Y) / 2f;
        Vector2 centre = ToScreen(Vector2.Zero);
        Area = new ScreenArea(centre - reach, centre + reach);
        (laidIn, Order) = (Screens.Pass, Screens.Enlist(this));

        // Must precede the children's turn, since ArrangeIn uses up the shares set here.
        ShareOut();
        // Only the children get this widget as clipper. In its own setting, VisibleArea and Covers
        // would call themselves without end.
        ArrangeBelow(Owner, Clips ? Setting with { Clipper = this } : Setting);
        EndOrder = Screens.Widgets.Count;
    }

    /// <summary>Takes it and everything below it out of sight in the layout just made, when a modal panel lies in front.</summary>
    internal void Conceal()
    {
        // Descendants have already multiplied in the old alpha, so each needs its own zero. It
        // lasts until the next Settle.
        for (int i = Order; i < EndOrder; i++)
            Screens.Widgets[i].Setting = Screens.Widgets[i].Setting with { Alpha = 0f };
    }

    /// <summary>The pixels that its own paint may touch, on a canvas whose Y runs down.</summary>
    internal SKRect InkBounds()
    {
        if (InkMargin is not { } margin)
            return SKRect.Empty;
        Matrix3x2 m = Setting.ToPixels;
        Vector2 inked = LaidSize + new Vector2(2f * margin);
        Vector2 reach = (Vector2.Abs(new Vector2(m.M11, m.M12)) * inked.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * inked.Y) / 2f;
        Vector2 centre = Vector2.Transform(LaidSize / 2f, m);
        return new SKRect(centre.X - reach.X - 1f, centre.Y - reach.Y - 1f, centre.X + reach.X + 1f, centre.Y + reach.Y + 1f);
    }

    internal void ClipTo(SKCanvas canvas, SKRoundRect shape)
    {
        // In the widget's own units, so the canvas must already carry its matrix.
        var box = SKRect.Create(LaidSize.X, LaidSize.Y);
        if (Radius <= 0f)
        {
            canvas.ClipRect(box);
            return;
        }
        shape.SetRect(box, CornerRadius, CornerRadius);
        canvas.ClipRoundRect(shape, antialias: true);
    }

    protected virtual float NaturalWidth() => Layout?.NaturalWidth(this) ?? 0f;

    protected virtual float NaturalHeight(float width) => Layout?.NaturalHeight(this, width) ?? 0f;

    private protected virtual void ShareOut() => Layout?.Share(this, LaidSize);

    private static void ArrangeBelow(SceneObject parent, in Setting setting)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (!child.IsShown)
                continue;

            // A plain object only groups what is below it, and a nested screen takes its own turn.
            Widget? widget = child.Find<Widget>();
            if (widget is null)
                ArrangeBelow(child, setting.Inner(child, Vector2.Zero, setting.Size, new Vector2(0.5f)));
            else if (widget is not Screen)
                widget.ArrangeIn(setting);
        }
    }

    private float WidthIn(float room) => Size.X > 0f ? Size.X : Anchor.SpansX ? MathF.Max(0f, room) : NaturalWidth();

    private void ArrangeIn(in Setting parent)
    {
        var (corner, room) = Share ?? (Vector2.Zero, parent.Size);
        // A share serves one pass; without a new one the widget is placed in the whole parent.
        Share = null;
        room -= Margin.Total;
        float width = WidthIn(room.X);
        var size = new Vector2(width, Size.Y > 0f ? Size.Y : Anchor.SpansY ? MathF.Max(0f, room.Y) : NaturalHeight(width));
        // Corners are measured with Y down and anchors with Y up: a 50 x 20 widget anchored at (1,
        // 0) in a 200 x 100 room lands at (150, 80), the bottom right.
        corner += Margin.Corner + (room - size) * new Vector2(Anchor.X, 1f - Anchor.Y);
        if (askedPoint is { } point && Matrix3x2.Invert(parent.ToPixels, out Matrix3x2 fromPixels))
            Offset = (Vector2.Transform(Flip(point), fromPixels) - corner - size / 2f) * new Vector2(1f, -1f);
        // Dropped even if the parent's matrix had no inverse, so a request never carries over to a
        // later pass.
        askedPoint = null;
        Settle(parent.Inner(Owner, corner, size, Pivot));
    }
}
