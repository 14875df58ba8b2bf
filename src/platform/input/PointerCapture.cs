namespace Morvane.Platform;

/// <summary>
/// Put this on whatever the player steers, or on its HUD. While one is running the mouse is captured, unless a panel is
/// open, the player has freed it with Tab, or the window has lost focus.
/// </summary>
public sealed class PointerCapture : Component
{
    private static int running;
    private static bool isFreedByPlayer;

    /// <summary>Something steerable is asking and no panel is open, so Tab decides.</summary>
    public static bool IsWanted => running > 0 && !Screens.FreesPointer && !Input.IsTyping;

    internal static bool IsHeld { get; private set; }

    internal static void ToggleByPlayer()
    {
        if (IsWanted)
            isFreedByPlayer = !isFreedByPlayer;
        Review();
    }

    internal static void Review() => IsHeld = IsWanted && !isFreedByPlayer && Engine.HasFocus;

    internal static void Reset() => IsHeld = isFreedByPlayer = false;

    protected internal override void OnEnabled() => running++;

    protected internal override void OnDisabled() => running--;
}
