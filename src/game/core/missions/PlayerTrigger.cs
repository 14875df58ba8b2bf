namespace Morvane.Game;

/// <summary>A trigger that answers only to the player.</summary>
public abstract class PlayerTrigger : Component
{
    private const string HeroName = "Gangster";

    /// <summary>Only to the open-world hero himself, and not to his other forms.</summary>
    protected virtual bool NeedsTheHero => false;

    protected static GameManager Game => GameManager.Instance!;

    protected abstract void OnPlayerEntered();

    protected sealed override void OnEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && (!NeedsTheHero || other.Owner.Name == HeroName))
            OnPlayerEntered();
    }
}
