namespace Morvane.Playtest;

public sealed partial class Player
{
    private const int PressFrames = 3;
    private const int DragFrames = 12;

    private readonly HashSet<Key> held = [];
    private Vector2 pointer;

    /// <summary>Keeps a key or mouse button down, or lets it go. No frame runs.</summary>
    public void Hold(Key key, bool isDown = true)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
            Input.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    public void Release(Key key) => Hold(key, isDown: false);

    public void ReleaseAll()
    {
        foreach (Key key in held.ToArray())
            Release(key);
    }

    public void HoldFor(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Hold(key));
        Wait(seconds);
        Array.ForEach(keys, Release);
        WaitFrames();
    }

    /// <summary>Taps a key or mouse button.</summary>
    public void Press(Key key) => HoldFor(PressFrames * Engine.FrameSeconds, key);

    public void Type(string text)
    {
        Input.Post(InputEvent.Typed(text));
        WaitFrames();
    }

    /// <summary>Moves the captured mouse by so many pixels, right and up. No frame runs.</summary>
    public void MoveMouse(Vector2 pixels) => Input.Post(InputEvent.PointerMoved(pointer, pixels));

    public void PointAt(Vector2 screenPoint)
    {
        Input.Post(InputEvent.PointerMoved(screenPoint, screenPoint - pointer));
        pointer = screenPoint;
        WaitFrames();
    }

    public void ClickAt(Vector2 screenPoint)
    {
        PointAt(screenPoint);
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Hold(Key.MouseLeft);
        for (int i = 0; i <= DragFrames; i++)
            PointAt(Vector2.Mix(from, to, i / (float)DragFrames));
        Release(Key.MouseLeft);
        WaitFrames();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        Input.Post(InputEvent.Wheel(new Vector2(0f, notches)));
        WaitFrames();
    }

    /// <summary>Switches to another window, or back.</summary>
    public void Focus(bool hasFocus)
    {
        held.Clear();
        Input.Post(InputEvent.Focus(hasFocus));
        WaitFrames();
    }
}
