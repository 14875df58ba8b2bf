namespace Morvane.Platform;

/// <summary>What only the desktop around the game can do. Each request returns whether it worked.</summary>
public interface IDeviceHost
{
    /// <summary>From 0 to 1; null without a battery.</summary>
    float? BatteryCharge { get; }

    bool OpenBrowser(Uri address);

    bool CopyToClipboard(string text);

    bool OpenNetworkSettings();
}
