namespace Morvane.Game;

/// <summary>Leads to the system's network settings.</summary>
public sealed class Internetsettings : Component
{
    public void OpenWiFiSettings() => Device.OpenNetworkSettings();
}
