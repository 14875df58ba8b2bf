namespace Morvane.Game;

/// <summary>Passes every blow that a form or a ride takes on to the hero, who comes back in time to take a fatal one himself.</summary>
public sealed class SharedHealth : Component
{
    public required HealthController Hero;

    protected override void OnCreated()
    {
        HealthController own = Owner.Get<HealthController>();
        own.isImmortal = true;
        own.Hurt += PassOn;
    }

    // Hidden, he does not heal by himself.
    protected override void OnFrame() => Hero.Recuperate();

    private void PassOn(DamageRecord blow)
    {
        if (Hero.isImmortal || GameManager.Instance is { IsCustomizing: true })
            return;
        Hero.TakeDamage(blow with { CausesRagdoll = false, SkipsReaction = true });
        if (!Hero.IsDead)
            return;

        // The body that took the blow is the one that falls, and the player keeps its view and its HUD to the end.
        HealthController own = Owner.Get<HealthController>();
        own.Hurt -= PassOn;
        own.isImmortal = false;
        own.TakeDamage(blow with { Amount = float.MaxValue });
    }
}
