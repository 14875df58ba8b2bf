namespace Morvane.Game;

/// <summary>Raises an event whenever the player comes in.</summary>
public sealed class CustomEventsbyTobrin : PlayerTrigger
{
    public event Action? PlayerEntered;

    protected override void OnPlayerEntered() => PlayerEntered?.Invoke();
}
