namespace Morvane.Game;

/// <summary>Holds an armed vehicle's launchers: its guns, then its rockets.</summary>
public sealed class GunScriptbyTobrin : Component
{
    public required Launcher[] Gun;
}
