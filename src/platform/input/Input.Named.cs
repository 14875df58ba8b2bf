namespace Morvane.Platform;

// Named buttons and axes: on-screen controls set them, and whatever is being steered reads them.
public static partial class Input
{
    private static readonly Dictionary<string, Switch> Buttons = [];
    private static readonly Dictionary<string, float> Axes = [];

    public static bool IsHeld(string button) => Buttons.GetValueOrDefault(button).IsHeld;

    public static bool WasPressed(string button) => Buttons.GetValueOrDefault(button).WasPressed;

    public static bool WasReleased(string button) => Buttons.GetValueOrDefault(button).WasReleased;

    /// <summary>Set after the frame's input was read, the press or release shows next frame, so that no reader misses it.</summary>
    public static void SetButton(string button, bool isHeld)
    {
        Switch state = Buttons.GetValueOrDefault(button);
        state.Set(isHeld);
        Buttons[button] = state;
    }

    /// <summary>Zero until something sets it.</summary>
    public static float Axis(string axis) => Axes.GetValueOrDefault(axis);

    public static void SetAxis(string axis, float value) => Axes[axis] = value;

    /// <summary>A key or named button, with the frames in which it last went down and up.</summary>
    private struct Switch
    {
        public bool IsHeld;
        private long? pressedIn, releasedIn;

        public readonly bool WasPressed => pressedIn == Clock.FrameNumber;

        public readonly bool WasReleased => releasedIn == Clock.FrameNumber;

        public void Set(bool isHeld)
        {
            if (IsHeld == isHeld)
                return;
            IsHeld = isHeld;
            (isHeld ? ref pressedIn : ref releasedIn) = Clock.FrameNumber + (isReadingEvents ? 0 : 1);
        }
    }
}
