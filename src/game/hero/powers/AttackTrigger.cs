namespace Morvane.Game;

/// <summary>Sets off a special attack for its button, while it is enabled and the hero is free to attack.</summary>
public sealed class AttackTrigger : Component
{
    public required Action Attack;
    public required Func<bool> IsPossible;

    public bool TryFire()
    {
        if (!Enabled || !IsPossible())
            return false;
        Attack();
        return true;
    }
}
