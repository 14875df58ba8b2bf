/*
 * Turns a key into short display text, falling back to its enum name.
 */
namespace Morvane.Platform;

/// <summary>What a key is called on a key hint.</summary>
public static class KeyNames
{
    /// <summary>
    /// The digit arm subtracts enum values to get a number, so three past Digit0 reads 3.
    /// </summary>
    public static string Caption(this Key key) => key switch
    {
        Key.None => "",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Delete => "Del",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.MouseMiddle => "MMB",
        _ => key.ToString(),
    };
}
