namespace Morvane.Game;

/// <summary>Starts the device's watchdog over the game thread.</summary>
public sealed class PreemptANRs : Component
{
    protected override void OnStarted()
    {
        Scenes.Keep(Owner);
        Watchdog.Start();
    }
}
