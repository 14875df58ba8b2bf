using SkiaSharp;

namespace Morvane.Platform;

/// <summary>
/// An anchored rectangle on a <see cref="Screen"/>, measured in units of a 1280 x 720 view; one to an object. It draws nothing
/// itself. Its object's local position, rotation and scale move it from where it rests, so tweens and clips can animate it.
/// Disabling the component stops it being drawn and hit; its children carry on.
/// </summary>
public partial class Widget : Component, IPlaceable
{
    public Anchor Anchor { get; set; } = Anchor.Fill;

    /// <summary>Zero along an axis means the parent's extent if the anchor spans it, else whatever the contents need.</summary>
    public Vector2 Size { get; set; }

    public Edges Margin { get; set; }

    /// <summary>The point it turns and scales about, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How far it has moved from its resting place, Y up. This is its object's local position.</summary>
    public Vector2 Offset
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, 0f);
    }

    public Layout? Layout { get; set; }

    /// <summary>Its share of the spare room in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>The parent's layout passes over it, so that it is anchored to the whole parent.</summary>
    public bool Floats { get; set; }

    /// <summary>Fades it and everything below it. At zero the pointer passes through, but keys still work.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Of the corners; anything from half the shorter side up makes a circle or a pill.</summary>
    public float Radius { get; set; }

    /// <summary>Children show and answer only inside its rounded rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>It stops the pointer reaching what is behind it. Images, labels and controls do so from the start.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>No control on it or below it answers.</summary>
    public bool IsLocked { get; set; }

    /// <summary>While it is active, every control behind it is blocked and the pointer is free.</summary>
    public bool IsModal { get; set; }

    /// <summary>While it is active the pointer is free, though the controls behind it still answer.</summary>
    public bool FreesPointer { get; set; }

    /// <summary>Drawn only while the pointer is free, as joysticks and pedals are. Its keys work either way.</summary>
    /// <remarks>Like <see cref="HidesWhenBlocked"/>, it is not drawn behind a modal panel either.</remarks>
    public bool NeedsFreePointer { get; set; }

    /// <summary>
    /// Not drawn while a modal panel lies in front of it, as a button over the world is not: there it could not be used.
    /// </summary>
    public bool HidesWhenBlocked { get; set; }

    /// <summary>Its size after the last layout.</summary>
    public Vector2 LaidSize => Setting.Size;

    /// <summary>The pixels it covered in the last layout.</summary>
    public ScreenArea Area { get; private set; }

    /// <summary>The part of <see cref="Area"/> that neither the window's edge nor a clipping ancestor cuts off.</summary>
    public ScreenArea VisibleArea => Area.Within(Setting.Clipper?.VisibleArea ?? new ScreenArea(Vector2.Zero, Display.Size));

    /// <summary>It was on a screen in the last layout, and not faded away or wholly cut off.</summary>
    public bool IsVisible => IsLaidOut && Setting.Alpha > 0f && !VisibleArea.IsEmpty;

    /// <summary>Active on a screen, not locked, and not behind a modal panel.</summary>
    public bool IsReachable => IsLaidOut && !Setting.IsLocked && Order >= Screens.FirstReachable;

    /// <summary>Where new children belong: itself, unless it is a frame round something else.</summary>
    public virtual Widget Inside => this;

    Widget IPlaceable.Widget => this;

    protected float CornerRadius => MathF.Min(Radius, MathF.Min(LaidSize.X, LaidSize.Y) / 2f);

    /// <summary>A point in pixels, as units from this widget's centre with Y up.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(Setting.ToPixels, out Matrix3x2 fromPixels))
            return Vector2.Zero;
        Vector2 point = Vector2.Transform(Flip(screenPoint), fromPixels) - LaidSize / 2f;
        return point with { Y = -point.Y };
    }

    public Vector2 ToScreen(Vector2 localPoint) =>
        Flip(Vector2.Transform(LaidSize / 2f + localPoint with { Y = -localPoint.Y }, Setting.ToPixels));

    /// <summary>Has the next layout offset its centre to a point in pixels, as a marker over something in the world needs.</summary>
    public void MoveTo(Vector2 screenPoint) => askedPoint = screenPoint;

    /// <summary>Whether a point in pixels is inside its rounded rectangle and not clipped away.</summary>
    public bool Covers(Vector2 screenPoint)
    {
        if (Area.IsEmpty || !Area.Contains(screenPoint) || Setting.Clipper?.Covers(screenPoint) == false)
            return false;
        Vector2 beyond = Vector2.Abs(ToLocal(screenPoint)) - LaidSize / 2f + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() <= CornerRadius + Maths.Tiny;
    }

    /// <summary>Draws it from (0, 0) at its top left to <see cref="LaidSize"/>, beneath its children.</summary>
    /// <remarks>A widget that paints overrides <see cref="AddLook"/> and <see cref="InkMargin"/> too, or it is painted afresh each frame.</remarks>
    protected internal virtual void Paint(SKCanvas canvas, float alpha) { }

    /// <summary>
    /// Adds whatever its painting depends on besides its place, size and fade, so that a picture of it can be kept while that stays
    /// the same; false when its look may change without any of it changing.
    /// </summary>
    protected internal virtual bool AddLook(ref HashCode look) => true;

    /// <summary>How far in units its paint may reach beyond its rectangle; null while it paints nothing itself.</summary>
    protected internal virtual float? InkMargin => null;

    private static Vector2 Flip(Vector2 point) => point with { Y = Display.Size.Y - point.Y };
}
