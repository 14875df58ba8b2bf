namespace Morvane.Platform;

/// <summary>Something the player did. Positions are pixels from the window's bottom-left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Key Key { get; init; }

    /// <summary>0 is the mouse; fingers count from 1.</summary>
    public int Pointer { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Pixels moved, or notches of the wheel (positive Y is away from the player).</summary>
    public Vector2 Delta { get; init; }

    public string? Text { get; init; }

    /// <summary>A key or mouse button went down. The system's repeats of a held key are sent again as this.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent PointerMoved(Vector2 position, Vector2 delta, int pointer = 0) =>
        new(InputKind.PointerMoved) { Position = position, Delta = delta, Pointer = pointer };

    public static InputEvent FingerDown(int pointer, Vector2 position) => new(InputKind.FingerDown) { Pointer = pointer, Position = position };

    public static InputEvent FingerUp(int pointer, Vector2 position) => new(InputKind.FingerUp) { Pointer = pointer, Position = position };

    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel) { Delta = notches };

    public static InputEvent Typed(string text) => new(InputKind.Typed) { Text = text };

    public static InputEvent Focus(bool gained) => new(gained ? InputKind.FocusGained : InputKind.FocusLost);
}
