namespace Morvane.Game;

/// <summary>A trigger that answers only to the player, in whatever he is steering.</summary>
public abstract class PlayerTrigger : Component
{
    private const string HeroName = "Gangster";

    /// <summary>Only to the open-world hero on foot, and not to his other forms or his vehicles.</summary>
    protected virtual bool NeedsTheHero => false;

    /// <summary>For the triggers that stand only in the city.</summary>
    protected static GameManager Game => GameManager.Instance!;

    protected abstract void OnPlayerEntered();

    protected override void OnEntered(Collider other)
    {
        // A body that slides on after death would pass a mission or pay behind the fail panel, which has stopped the clock.
        if (PlayController.Current is { HasFailed: true })
            return;
        bool isTagged = other.Owner.Tag == Tags.Player;
        bool isSteered = !other.IsTrigger && Steerable.Current is { } body && other.Owner.IsWithin(body.Owner);
        if (NeedsTheHero ? isTagged && other.Owner.Name == HeroName && other.Owner.Parent is null : isTagged || isSteered)
            OnPlayerEntered();
    }
}
