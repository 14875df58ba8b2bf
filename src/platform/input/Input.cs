namespace Morvane.Platform;

/// <summary>
/// The keyboard and the pointers, as of this frame. These are the raw keys: only typing hides them. An action that a panel
/// should block belongs on a <see cref="Button"/>.
/// </summary>
public static partial class Input
{
    private static readonly Queue<InputEvent> Posted = new();
    private static readonly Switch[] Keys = new Switch[Enum.GetValues<Key>().Length];
    private static Vector2 mouse;
    private static bool isReadingEvents;

    /// <summary>The host hides the mouse and reports only its motion while this is set.</summary>
    public static bool IsPointerCaptured => PointerCapture.IsHeld;

    /// <summary>The host turns on the system's text entry while this is set.</summary>
    public static bool IsTyping => TextField.Focused is not null;

    /// <summary>Where the mouse or the last finger is; the screen's centre while the pointer is captured.</summary>
    public static Vector2 PointerPosition => IsPointerCaptured ? Display.Centre : mouse;

    /// <summary>Pixels the captured mouse moved this frame, Y up. Zero while the pointer is free.</summary>
    public static Vector2 LookDelta { get; private set; }

    /// <summary>Notches the wheel turned this frame that no widget took; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>W, A, S and D or the arrows, each axis -1, 0 or 1.</summary>
    public static Vector2 Direction =>
        new(Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left), Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down));

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    public static bool WasReleased(Key key) => Keys[(int)key].WasReleased;

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Post(InputEvent inputEvent) => Posted.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        (LookDelta, Wheel) = (Vector2.Zero, 0f);
        isReadingEvents = true;
        StartDue();
        Presses.Review();
        while (Posted.TryDequeue(out InputEvent inputEvent))
        {
            StartDue();
            Read(inputEvent);
        }
        Presses.Hover(IsPointerCaptured ? null : mouse);
        isReadingEvents = false;
    }

    internal static void EndFrame() => PointerCapture.Review();

    internal static void Reset()
    {
        Posted.Clear();
        Array.Clear(Keys);
        Buttons.Clear();
        Axes.Clear();
        (mouse, LookDelta, Wheel) = (-Vector2.One, Vector2.Zero, 0f);
        PointerCapture.Reset();
        Presses.Reset();
    }

    internal static void ReleaseEverything()
    {
        for (int key = 0; key < Keys.Length; key++)
            Keys[key].Set(false);
        Presses.CancelAll();
    }

    // A control shown since the last frame, or by an earlier event of this one, would otherwise reach components that have
    // yet to start, whose handlers find what their start should have set still empty.
    private static void StartDue()
    {
        if (!Engine.IsSuspended)
            Dispatch.StartDue();
    }

    private static float Pull(Key key, Key other) => IsHeld(key) || IsHeld(other) ? 1f : 0f;

    private static void Read(in InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown:
                ReadKeyDown(happened.Key);
                break;
            case InputKind.KeyUp:
                Keys[(int)happened.Key].Set(false);
                Presses.Lift(happened.Key);
                break;
            case InputKind.PointerMoved when happened.Pointer == 0 && IsPointerCaptured:
                LookDelta += happened.Delta;
                break;
            case InputKind.PointerMoved:
                mouse = happened.Position;
                Presses.Move(happened.Pointer, happened.Position);
                break;
            case InputKind.FingerDown:
                mouse = happened.Position;
                Presses.Touch(happened.Pointer, happened.Position);
                break;
            case InputKind.FingerUp:
                Presses.Move(happened.Pointer, happened.Position);
                Presses.Lift(happened.Pointer);
                break;
            case InputKind.Wheel:
                // Behind a modal panel the wheel would zoom the view of a paused game, as keys there do nothing.
                if ((IsPointerCaptured || !Presses.Roll(mouse, happened.Delta)) && Screens.Modal is null)
                    Wheel += happened.Delta.Y;
                break;
            case InputKind.Typed:
                TextField.Focused?.Guard(happened.Text ?? "", static (field, text) => ((TextField)field).Insert(text));
                break;
            case InputKind.FocusLost:
                ReleaseEverything();
                Engine.SetFocus(false);
                break;
            case InputKind.FocusGained:
                Engine.SetFocus(true);
                break;
        }
    }

    private static void ReadKeyDown(Key key)
    {
        if (TextField.Focused is { } focused && key < Key.MouseLeft)
        {
            focused.Guard(key, static (field, pressed) => ((TextField)field).Edit(pressed));

            // The key that ended the typing counts as held, so that its repeats press nothing.
            if (!IsTyping)
                Keys[(int)key].IsHeld = true;
            return;
        }
        if (key == Key.None || IsHeld(key))
            return;
        Keys[(int)key].Set(true);
        if (key == Key.Tab)
            PointerCapture.ToggleByPlayer();
        else if (key != Key.MouseLeft || IsPointerCaptured || !Presses.Touch(0, mouse))
            Presses.Strike(key);
    }
}
