namespace Morvane.Game;

/// <summary>
/// Where an order comes from: a named on-screen control, which has a key of its own, or for tools a bare key. The default
/// value is not in use and never fires.
/// </summary>
public readonly record struct InputBinding(string? Control, Key Key = Key.None)
{
    public bool IsInUse => Control is not null || Key != Key.None;

    public bool WentDown => Control is not null ? Input.WasPressed(Control) : IsInUse && Input.WasPressed(Key);

    public bool WentUp => Control is not null ? Input.WasReleased(Control) : IsInUse && Input.WasReleased(Key);

    public bool IsHeld => Control is not null ? Input.IsHeld(Control) : IsInUse && Input.IsHeld(Key);

    public static InputBinding Bare(Key key) => new(null, key);
}
