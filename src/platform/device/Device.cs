namespace Morvane.Platform;

/// <summary>The machine the game runs on, in the role of the phone it was designed for.</summary>
public static class Device
{
    public const int UsualFrameRate = 60;

    /// <summary>Raised with a short sentence for the player, when a request ends in something that cannot be seen.</summary>
    public static event Action<string>? Noticed;

    /// <summary>Set by a host that has a desktop around it.</summary>
    public static IDeviceHost? Host { get; set; }

    /// <summary>Whether the services can be reached. They are all local, so only a script ever turns this off.</summary>
    public static bool IsOnline { get; set; } = true;

    public static int MemoryMegabytes { get; set; }

    /// <summary>What the game last asked for. The window stays as it is.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>The host holds off the screen saver while this is set.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>The most pictures a second that the host should draw. The game's own frames keep their rate.</summary>
    public static int FrameRate { get; set; } = UsualFrameRate;

    /// <summary>Opens a web address in the browser. Any other kind could start a program, and is refused.</summary>
    public static void OpenLink(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            Notify("This page is not available yet.");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https"))
            Notify("This link is not a web address.");
        else if (Host?.OpenBrowser(link) != true)
            Notify("No browser could be opened.");
    }

    public static void Share(string text) =>
        Notify(Host?.CopyToClipboard(text) == true ? "Copied to the clipboard. Paste it to a friend!" : "The clipboard is not available.");

    public static void OpenNetworkSettings()
    {
        if (Host?.OpenNetworkSettings() != true)
            Notify("Check your connection in the system's network settings.");
    }

    internal static void Reset()
    {
        Noticed = null;
        (IsOnline, Orientation, KeepsScreenAwake, FrameRate) = (true, ScreenOrientation.Landscape, false, UsualFrameRate);
        MemoryMegabytes = int.CreateSaturating(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        Replies.Reset();
        WallClock.Reset();
        Watchdog.Stop();
        AdBreak.Reset();
        AdNetwork.Reset();
        RemoteConfig.Reset();
        Storefront.Reset();
    }

    private static void Notify(string notice)
    {
        Log.Info(notice);
        Noticed?.Invoke(notice);
    }
}
