namespace Morvane.Platform;

/// <summary>Something on a widget that a tap or a key presses. A key presses one control: see <see cref="Serving"/>.</summary>
public abstract class Control : Component, IPressable, IPlaceable
{
    /// <summary>Of the window: a control larger than this is a backdrop that catches stray taps.</summary>
    private const float LargestDrawnShare = 0.25f;

    private int holders;

    public event Action<bool>? HoverChanged;

    /// <summary>The player used it. For sounds and looks; it does not make a control count as bound.</summary>
    public event Action? Used;

    /// <summary>Every enabled control on an active object, whether or not it can be reached.</summary>
    public static Roster<Control> Running { get; } = new();

    public Key Key { get; set; }

    public Key OtherKey { get; set; }

    /// <summary>Of the live controls that share a key, the highest takes it; of equals, the frontmost.</summary>
    public float Priority { get; set; }

    /// <summary>A key that is already down presses it as soon as it is live, as a pedal needs.</summary>
    public bool FollowsHeldKey { get; set; }

    /// <summary>When false it is greyed out: it still blocks the pointer, and does nothing.</summary>
    public bool IsUsable { get; set; } = true;

    public bool IsHeld => holders > 0;

    public bool IsHovered { get; private set; }

    /// <summary>Running, usable, on a screen and not behind a modal panel, whether it is drawn or not.</summary>
    public bool IsLive => IsRunning && IsUsable && Owner.Find<Widget>() is { IsReachable: true };

    /// <summary>The rectangle it answers in, which is on the same object.</summary>
    public Widget Widget => field ??= Owner.Get<Widget>();

    /// <summary>The control that a key would press now.</summary>
    public static Control? Serving(Key key)
    {
        Control? best = null;
        foreach (Control control in Running)
        {
            if (key == Key.None || (control.Key != key && control.OtherKey != key) || !control.IsLive)
                continue;
            if (best is null || (control.Priority, control.Widget.Order).CompareTo((best.Priority, best.Widget.Order)) > 0)
                best = control;
        }
        return best;
    }

    /// <summary>
    /// Gathers the pixels of the controls drawn in the last layout, for what in the world should keep out from under them.
    /// Those drawn as nothing, and backdrops, are left out.
    /// </summary>
    public static void GatherDrawn(List<ScreenArea> areas)
    {
        areas.Clear();
        float window = Display.Size.X * Display.Size.Y;
        foreach (Control control in Running)
        {
            if (control.Owner.Find<Widget>() is not { IsVisible: true, Setting.IgnoresPointer: false } widget)
                continue;
            ScreenArea area = widget.VisibleArea;
            if (area.Size.X * area.Size.Y < window * LargestDrawnShare)
                areas.Add(area);
        }
    }

    /// <summary>The control that a tap at a point in pixels would press now.</summary>
    public static Control? At(Vector2 point) => Screens.WidgetAt(point)?.Owner.FindAbove<Control>() is { IsLive: true } live ? live : null;

    void IPressable.OnPressed(Press press)
    {
        if (holders++ == 0)
            OnDown(press);
    }

    void IPressable.OnReleased(Press press)
    {
        if (holders > 0 && --holders == 0)
            OnUp(press);
    }

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        if (!IsDestroyed)
            HoverChanged?.Invoke(isHovered);
    }

    /// <summary>The first of however many fingers and keys went down on it.</summary>
    protected virtual void OnDown(Press press) { }

    /// <summary>The last of them came up, or was called off.</summary>
    protected virtual void OnUp(Press press) { }

    protected void ReportUse() => Used?.Invoke();

    protected internal override void OnEnabled()
    {
        Running.Add(this);
        if (Owner.Find<Widget>() is { } widget)
            widget.BlocksPointer = true;
    }

    protected internal override void OnDisabled() => Running.Remove(this);

    // Nothing may stay held for want of a control to release it.
    protected internal override void OnDestroyed()
    {
        if (!IsHeld)
            return;
        holders = 0;
        OnUp(new Press());
    }
}
