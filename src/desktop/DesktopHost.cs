/*
 * Answers requests for desktop services through SDL, or on Linux by starting a settings program,
 * and is called in each pass of RunUntilQuit to bring the screen saver into line.
 */
using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The browser, the clipboard, the screen saver and the system's settings.</summary>
internal sealed class DesktopHost : IDeviceHost
{
    /// <summary>
    /// In each row the program comes first, then its arguments. Rows are tried from the top until
    /// one starts.
    /// </summary>
    private static readonly string[][] LinuxNetworkSettings =
        [["nm-connection-editor"], ["gnome-control-center", "wifi"], ["systemsettings", "kcm_networkmanagement"]];

    /// <summary>
    /// Null until the first FollowSleepSetting, so that call reaches SDL whichever way the setting
    /// stands.
    /// </summary>
    private bool? isKeptAwake;

    public bool OpenBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenNetworkSettings()
    {
        if (OperatingSystem.IsWindows())
            return SDL_OpenURL("ms-settings:network-wifi");
        if (OperatingSystem.IsMacOS())
            return SDL_OpenURL("x-apple.systempreferences:com.apple.preference.network");
        return LinuxNetworkSettings.Any(Launch);
    }

    /// <summary>Holds off the screen saver for as long as the game asks.</summary>
    public void FollowSleepSetting()
    {
        if (isKeptAwake == Device.KeepsScreenAwake)
            return;
        isKeptAwake = Device.KeepsScreenAwake;
        _ = Device.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private static bool Launch(string[] command)
    {
        try
        {
            // Dispose releases only the handle, and the program runs on. One that is not installed
            // throws Win32Exception, which moves the search to the next row.
            Process.Start(command[0], command[1..]).Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
