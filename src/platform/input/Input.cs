namespace Morvane.Platform;

/// <summary>The keyboard and the pointers, as of this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = new();

    /// <summary>The host hides the mouse and reports only its motion while this is set.</summary>
    public static bool IsPointerCaptured { get; private set; }

    /// <summary>The host turns on the system's text entry while this is set.</summary>
    public static bool IsTyping { get; private set; }

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Post(InputEvent inputEvent) => Posted.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        while (Posted.TryDequeue(out InputEvent inputEvent))
        {
            if (inputEvent.Kind is InputKind.FocusGained or InputKind.FocusLost)
                Engine.SetFocus(inputEvent.Kind == InputKind.FocusGained);
        }
    }

    internal static void Reset()
    {
        Posted.Clear();
        IsPointerCaptured = IsTyping = false;
    }
}
