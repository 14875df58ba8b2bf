namespace Morvane.Playtest;

/// <summary>Finds controls, cards and texts that overlap, leave the window or are cut short, in windows of several shapes.</summary>
public static class LayoutAudit
{
    /// <summary>In design units: rounded corners and a text's leading may touch by this much.</summary>
    private const float Slack = 3f;

    private const float SheetWidth = 200f;

    private static readonly Vector2[] Windows = [new(960f, 540f), new(1024f, 768f), new(2520f, 1080f)];

    /// <summary>Of the screens as they stand, with what only a free pointer shows. Each fault is told once.</summary>
    public static IEnumerable<string> Faults()
    {
        Vector2 own = Display.Size;
        Dictionary<string, Vector2> found = [];
        // A marker is placed for the window it was drawn in, so only that one is asked about it.
        foreach (string fault in MarkersUnderControls())
            found.TryAdd(fault, own);
        foreach (Vector2 window in Windows)
        {
            Arrange(window);
            foreach (string fault in FaultsAsLaid())
                found.TryAdd(fault, window);
        }
        Arrange(own);
        return found.Select(fault => $"{fault.Key} at {fault.Value.X} x {fault.Value.Y}");
    }

    private static IEnumerable<string> MarkersUnderControls()
    {
        List<ScreenArea> controls = [];
        if (Screens.Modal is not null)
            yield break;
        Control.GatherDrawn(controls);
        foreach (Indicator marker in Lookup.All<Indicator>())
        {
            Widget widget = marker.Owner.Get<Widget>();
            if (!widget.IsVisible)
                continue;
            ScreenArea footprint = marker.Footprint, area = new(widget.Area.Centre + footprint.Min, widget.Area.Centre + footprint.Max);
            if (controls.Find(control => control.Overlaps(area)) is { IsEmpty: false } under)
                yield return $"the marker {marker.distanceText.Text} lies under the control at {under.Min:0}..{under.Max:0}";
        }
    }

    private static void Arrange(Vector2 window)
    {
        Display.Size = window;
        Screens.Arrange();
    }

    private static IEnumerable<string> FaultsAsLaid()
    {
        float slack = Slack * Screen.WindowScale;
        (Widget Widget, ScreenArea Area)[] parts =
            [.. Screens.Widgets.Where(IsPart).Select(widget => (widget, widget is Label label ? label.TextArea : widget.Area))];
        foreach (var (i, (widget, area)) in parts.Index())
        {
            // What the player typed may be of any length.
            if (widget is Label { IsCut: true, ReadsTags: true })
                yield return $"{Name(widget)} is cut short";
            bool scrolls = widget.Owner.FindAbove<ScrollView>() is not null;
            if (!scrolls && Vector2.Distance(area.Within(new ScreenArea(Vector2.Zero, Display.Size)).Size, area.Size) > 1f)
                yield return $"{Name(widget)} leaves the window";
            foreach (var (other, otherArea) in parts.Skip(i + 1))
            {
                Vector2 shared = area.Within(widget.VisibleArea).Within(otherArea).Within(other.VisibleArea).Size;
                if (shared.X > slack && shared.Y > slack && !IsLayered(widget, other))
                    yield return $"{Name(widget)} overlaps {Name(other)}";
            }
        }
    }

    // What fills the window is a backdrop, and what has left its resting place is on its way somewhere or follows the world.
    private static bool IsPart(Widget widget) =>
        (widget is Label { Text.Length: > 0 } or Image { Layout: not null } || (widget.Owner.Has<Control>() && !widget.IgnoresPointer))
        && widget is { IsRunning: true, IsReachable: true, VisibleArea.IsEmpty: false }
        && Vector2.Distance(widget.Area.Size, Display.Size) > 1f
        && Lineage(widget).All(above => above is not Screen { MetresPerUnit: not null } && above.Alpha > 0.5f && IsAtRest(above));

    private static bool IsAtRest(Widget widget) => widget.Offset.Length() < 1f && MathF.Abs(widget.Owner.LocalScale.X - 1f) < 0.01f;

    /// <summary>Whether one lies over the other by design.</summary>
    private static bool IsLayered(Widget back, Widget front)
    {
        bool isHolder = Lineage(front).Contains(back) || (back is not (Label or Image { Layout: not null }) && IsGround(back));
        bool isOneControl = back.Owner.FindAbove<Control>() is { } control && control == front.Owner.FindAbove<Control>();
        bool isNoticeOverPanel = Screens.Modal is not null && Lineage(back).Last() != Lineage(front).Last();
        return isHolder || isOneControl || isNoticeOverPanel || Lineage(front).Except(Lineage(back)).Any(IsSheet);
    }

    /// <summary>An opaque page or banner, which hides what it is laid over.</summary>
    private static bool IsSheet(Widget widget) => widget is Image { Colour.A: 1f, Sprite: null } && widget.LaidSize.X > SheetWidth;

    /// <summary>A control that fills its page, to catch the taps that miss everything else.</summary>
    private static bool IsGround(Widget widget) => widget.LaidSize is { X: > SheetWidth, Y: > SheetWidth };

    private static IEnumerable<Widget> Lineage(Widget widget)
    {
        for (SceneObject? above = widget.Owner; above is not null; above = above.Parent)
        {
            if (above.Find<Widget>() is { } found)
                yield return found;
        }
    }

    private static string Name(Widget widget) => widget is Label label ? $"{widget.Owner.Path} \"{label.Text}\"" : widget.Owner.Path;
}
