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
        if (blow.Amount >= Hero.currentHealth)
            Steerable.ReturnToHero();
        Hero.TakeDamage(blow with { CausesRagdoll = false, SkipsReaction = true });
    }
}
