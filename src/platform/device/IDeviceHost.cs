namespace Morvane.Platform;

/// <summary>What only the desktop around the game can do. Each request returns whether it worked.</summary>
public interface IDeviceHost
{
    bool OpenBrowser(Uri address);

    bool CopyToClipboard(string text);

    bool OpenNetworkSettings();
}
