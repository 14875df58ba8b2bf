/*
 * Turns pointer and key events into calls on the pressable, draggable and wheelable components
 * under them. Touch and Strike both go through Begin, which lists a press in Live; Move may hand
 * it over to a draggable; Lift, Review and CancelAll finish it through End. Release clears the
 * receiver before calling it, so one press is not released twice. Hit tests read the last layout
 * of Screens, which is why some entry points arrange first.
 */
namespace Morvane.Platform;

/// <summary>Carries taps and keys to the controls by one path, and calls off a press whose control has gone.</summary>
internal static class Presses
{
    /// <summary>
    /// In units of the design size: at a window scale of 1.5 it comes to 12 pixels.
    /// </summary>
    private const float DragThreshold = 8f;

    private static readonly List<Press> Live = [];
    private static Control? hovered;

    /// <summary>A pointer goes down. False when no widget was in its way.</summary>
    public static bool Touch(int pointer, Vector2 position)
    {
        // The hit test must see what earlier events have built, shown or hidden since the last
        // layout.
        Screens.Arrange();
        Widget? hit = Screens.WidgetAt(position);
        Component? pressed = Nearest<IPressable>(hit);
        // Done before the early return, so a tap on empty space ends typing too, while a tap on
        // the focused field itself keeps it.
        if (TextField.Focused is { } typing && typing != pressed)
            typing.Guard(static field => ((TextField)field).EndTyping());
        if (hit is null)
            return false;
        // Listed even when nothing pressable was hit, so that a later move can still start a drag.
        Begin(new Press { Pointer = pointer, Start = position, Position = position, Dragged = Nearest<IDraggable>(hit) }, pressed);
        return true;
    }

    public static void Strike(Key key)
    {
        // An earlier event of this same frame may have opened a panel or hidden a control.
        Screens.Arrange();
        if (Control.Serving(key) is { } control)
            Strike(key, control);
    }

    public static void Move(int pointer, Vector2 position)
    {
        // Key.None matches no key press here, because Serving refuses that key.
        if (Find(Key.None, pointer) is not { } press || press.Position == position)
            return;
        (press.Delta, press.Position) = (position - press.Position, position);
        if (press.Dragged is not IDraggable dragged)
            return;
        if (!press.IsDragging)
        {
            // A draggable on the same object as the pressed component, or with nothing pressed,
            // needs no threshold: the drag may start at the first movement and the press stays
            // held.
            bool takesOver = press.Pressed is { } pressed && pressed.Owner != press.Dragged.Owner;
            if ((takesOver && Vector2.Distance(press.Start, position) < DragThreshold * Screen.WindowScale) || !dragged.AcceptsDrag(press))
                return;
            // The control hears its release, not as a tap, before the draggable hears its first
            // move. That move's delta runs from the start, so the distance spent on the threshold
            // is not lost.
            if (takesOver)
                Release(press, isTap: false);
            (press.IsDragging, press.Delta) = (true, position - press.Start);
        }
        press.Dragged.Guard(press, static (receiver, moved) => ((IDraggable)receiver).OnDragged(moved));
    }

    public static void Lift(int pointer)
    {
        // A tap needs the same receiver under the last known position. After a drag has taken
        // over, Pressed is null and Release does nothing.
        if (Find(Key.None, pointer) is { } press)
            End(press, isTap: Nearest<IPressable>(Screens.WidgetAt(press.Position)) == press.Pressed);
    }

    public static void Lift(Key key)
    {
        // The left button may hold both a pointer press and a key press, so both are lifted.
        if (key == Key.MouseLeft)
            Lift(0);
        if (Find(key, null) is not { } press)
            return;
        // Release grants the tap only if the control still answers, which has to be judged on a
        // fresh layout.
        Screens.Arrange();
        End(press, isTap: true);
    }

    /// <summary>The wheel turns. False when no widget took it.</summary>
    public static bool Roll(Vector2 position, Vector2 notches)
    {
        Component? rolled = Nearest<IWheelable>(Screens.WidgetAt(position));
        rolled?.Guard(notches, static (receiver, turn) => ((IWheelable)receiver).OnWheel(turn));
        return rolled is not null;
    }

    public static void Hover(Vector2? position)
    {
        Control? over = position is { } point && Nearest<Control>(Screens.WidgetAt(point)) is Control { IsLive: true } live ? live : null;
        if (over == hovered)
            return;
        hovered?.Guard(static control => ((Control)control).SetHovered(false));
        (hovered = over)?.Guard(static control => ((Control)control).SetHovered(true));
    }

    /// <summary>Calls off presses that lost their control, and gives held keys to the controls that follow them.</summary>
    public static void Review()
    {
        for (int i = Live.Count - 1; i >= 0; i--)
        {
            // One release may call off other presses, so the index is checked again. A press with
            // no receiver at all stays listed until it is lifted.
            if (i < Live.Count && Live[i] is var press && (press.Pressed ?? press.Dragged) is { } receiver && !Answers(receiver))
                End(press, isTap: false);
        }
        if (TextField.Focused is { IsLive: false } typing)
            typing.Guard(static field => ((TextField)field).EndTyping());
        foreach (Control control in Control.Running)
        {
            if (control is not { FollowsHeldKey: true, IsHeld: false })
                continue;
            Key key = Input.IsHeld(control.Key) ? control.Key : control.OtherKey;
            // For the left button, Find matches a pointer press as well as a key press, so a mouse
            // already down on something does not also press a control by key.
            if (Input.IsHeld(key) && !Input.IsTyping && Find(key, key == Key.MouseLeft ? 0 : null) is null && Control.Serving(key) == control)
                Strike(key, control);
        }
    }

    public static void CancelAll()
    {
        // End removes the press before it calls anyone, so the loop moves on.
        while (Live.Count > 0)
            End(Live[^1], isTap: false);
    }

    public static void Reset()
    {
        // Forgets the presses without telling their receivers, unlike CancelAll.
        Live.Clear();
        hovered = null;
    }

    private static bool Answers(Component receiver) =>
        receiver is Control control ? control.IsLive : receiver.IsRunning && receiver.Owner.FindAbove<Widget>() is { IsReachable: true };

    private static Component? Nearest<T>(Widget? hit) where T : class
    {
        for (SceneObject? at = hit?.Owner; at is not null; at = at.Parent)
        {
            for (int i = 0; i < at.Components.Count; i++)
            {
                // The search stops at the first running match. A control is returned even when it
                // is not live, so that a greyed-out button keeps the tap from what lies above it
                // in the tree; Begin then declines to press it.
                if (at.Components[i] is { IsRunning: true } found && found is T)
                    return found is Control || Answers(found) ? found : null;
            }
        }
        return null;
    }

    private static Press? Find(Key key, int? pointer)
    {
        foreach (Press press in Live)
        {
            if (press.Pointer is null ? press.Key == key : press.Pointer == pointer)
                return press;
        }
        return null;
    }

    private static void Strike(Key key, Control control)
    {
        Vector2 middle = control.Widget.Area.Centre;
        Begin(new Press { Key = key, Start = middle, Position = middle }, control);
    }

    private static void Begin(Press press, Component? pressed)
    {
        if (press.Dragged is { } dragged && !Answers(dragged))
            press.Dragged = null;
        // Listed before OnPressed runs, so that a handler which cancels all presses ends this one
        // too.
        Live.Add(press);
        if (pressed is null || !Answers(pressed))
            return;
        press.Pressed = pressed;
        pressed.Guard(press, static (receiver, begun) => ((IPressable)receiver).OnPressed(begun));
    }

    private static void Release(Press press, bool isTap)
    {
        if (press.Pressed is not { } pressed)
            return;
        (press.Pressed, press.IsTap) = (null, isTap && Answers(pressed));
        // A destroyed control is passed over, having let go of its own hold in OnDestroyed.
        if (!pressed.IsDestroyed)
            pressed.Guard(press, static (receiver, ended) => ((IPressable)receiver).OnReleased(ended));
    }

    private static void End(Press press, bool isTap)
    {
        Live.Remove(press);
        // The release comes before the end of the drag, for a component or object that hears both.
        Release(press, isTap);
        if (press is { IsDragging: true, Dragged.IsDestroyed: false })
            press.Dragged.Guard(press, static (receiver, ended) => ((IDraggable)receiver).OnDragEnded(ended));
    }
}
