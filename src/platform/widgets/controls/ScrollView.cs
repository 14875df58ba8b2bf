/*
 * Slides its first child by an offset that drags, the wheel and a decaying speed change. Input
 * handlers touch only the offset and the speed; OnLateFrame then either learns the speed from the
 * drag or coasts by it. ShareOut, the layout step, is where Range becomes known, so it clamps the
 * offset and places the content. Positions set through ScrollX and ScrollY wait in askedX and
 * askedY until then.
 */
using SkiaSharp;

namespace Morvane.Platform;

/// <summary>A window onto its first child, which the wheel or a drag slides and which coasts on when let go.</summary>
public class ScrollView : Widget, IDraggable, IWheelable
{
    private const float UnitsPerNotch = 80f;
    private const float Friction = 6f;
    private const float RestingSpeed = 4f;
    private const float SpeedSmoothing = 0.5f;
    private const float BarWidth = 4f, ShortestBar = 24f;

    private static readonly SKPaint BarBrush = new() { IsAntialias = true };

    // Right and down from the content's top-left corner.
    private Vector2 scrolled, speed, draggedThisFrame;
    /// <summary>
    /// Fractions set by code and not yet laid out; null when none is waiting. The getters prefer
    /// them, so a value reads back before the layout has run.
    /// </summary>
    private float? askedX, askedY;
    private bool isDragged;

    public ScrollView() => Clips = BlocksPointer = true;

    /// <summary>The content is as wide as it needs and slides sideways, rather than up and down.</summary>
    public bool IsSideways { get; set; }

    /// <summary>When false only code moves it.</summary>
    public bool PlayerScrolls { get; set; } = true;

    public Colour BarColour { get; set; } = Colour.White.WithAlpha(0.3f);

    public Widget Content => Owner.Children[0].Get<Widget>();

    /// <summary>
    /// Content indexes the first child, so a view without children must answer with itself.
    /// </summary>
    public override Widget Inside => Owner.Children.Count > 0 ? Content : this;

    /// <summary>How far the content overhangs the view.</summary>
    public Vector2 Range { get; private set; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float ScrollX
    {
        get => askedX ?? Maths.Fraction(0f, Range.X, scrolled.X);
        set => (askedX, speed) = (Maths.Saturate(value), Vector2.Zero);
    }

    /// <summary>1 shows the content's top and 0 its bottom.</summary>
    public float ScrollY
    {
        get => askedY ?? 1f - Maths.Fraction(0f, Range.Y, scrolled.Y);
        set => (askedY, speed) = (Maths.Saturate(value), Vector2.Zero);
    }

    public virtual bool AcceptsDrag(Press press) => PlayerScrolls && Range != Vector2.Zero;

    public void OnDragged(Press press)
    {
        Vector2 moved = ToLocal(press.Position) - ToLocal(press.Position - press.Delta);
        // Local points run up but the offset runs down, so only X flips: dragging 10 left adds 10
        // to scrolled.X, and dragging 10 up adds 10 to scrolled.Y.
        moved.X = -moved.X;
        (scrolled, draggedThisFrame, isDragged) = (scrolled + moved, draggedThisFrame + moved, true);
    }

    public void OnDragEnded(Press press) => isDragged = false;

    public void OnWheel(Vector2 notches)
    {
        // Speed that decays at Friction covers about speed / Friction units, so one notch adds 80
        // * 6 = 480 and travels about 80. Vertical notches also feed X for sideways content;
        // ShareOut stops the axis that has no range.
        if (PlayerScrolls)
            speed += new Vector2(notches.X - notches.Y, -notches.Y) * UnitsPerNotch * Friction;
    }

    protected internal override void OnLateFrame()
    {
        float seconds = Clock.RealFrameTime;
        // During a drag the content has already moved, so only the speed is updated, half way
        // towards this frame's rate. Holding still halves it each frame, so a pause before release
        // leaves little coasting. The check on seconds avoids dividing by zero.
        if (isDragged && seconds > 0f)
            speed = Vector2.Mix(speed, draggedThisFrame / seconds, SpeedSmoothing);
        else
            (scrolled, speed) = (scrolled + speed * seconds, speed * (speed.Length() < RestingSpeed ? 0f : MathF.Exp(-Friction * seconds)));
        draggedThisFrame = Vector2.Zero;
    }

    protected internal override void Paint(SKCanvas canvas, float alpha)
    {
        var (view, range) = IsSideways ? (LaidSize.X, Range.X) : (LaidSize.Y, Range.Y);
        if (range < 1f || !PlayerScrolls)
            return;
        // With a view of 200 and a range of 600, the bar is 200 * 200 / 800 = 50 long and starts
        // between 0 and 150. ScrollY is 1 at the top, hence the reversal.
        float length = MathF.Max(ShortestBar, view * view / (view + range)), start = (view - length) * (IsSideways ? ScrollX : 1f - ScrollY);
        SKRect bar = IsSideways
            ? SKRect.Create(start, LaidSize.Y - BarWidth, length, BarWidth)
            : SKRect.Create(LaidSize.X - BarWidth, start, BarWidth, length);
        BarBrush.Color = BarColour.WithAlpha(BarColour.A * alpha).ToSkia();
        canvas.DrawRoundRect(bar, BarWidth / 2f, BarWidth / 2f, BarBrush);
    }

    private protected override void ShareOut()
    {
        LayoutMembers members = Members;
        if (!members.MoveNext())
            return;
        Widget content = members.Current;
        // The axis that does not scroll needs 0, so the content takes the view's own size there
        // and its range is 0.
        Vector2 needed = IsSideways ? new Vector2(content.OuterWidth, 0f) : new Vector2(0f, content.OuterHeight(LaidSize.X));
        Vector2 size = Vector2.Max(LaidSize, needed);
        Range = size - LaidSize;
        // Nothing asked gives null, which falls back to the current offset. An askedY of 0.25 over
        // a range of 600 gives 450.
        Vector2 wanted = new(askedX * Range.X ?? scrolled.X, (1f - askedY) * Range.Y ?? scrolled.Y);
        (scrolled, askedX, askedY) = (Vector2.Clamp(wanted, Vector2.Zero, Range), null, null);
        // An offset that the clamp changed has run into an end, so the speed along that axis is
        // dropped.
        speed *= new Vector2(scrolled.X == wanted.X ? 1f : 0f, scrolled.Y == wanted.Y ? 1f : 0f);
        content.Share = (-scrolled, size);
    }
}
