namespace Morvane.Game;

/// <summary>A blast that hurts people and creatures.</summary>
public sealed class DamageHero : BlastDealer<DamageManagerHero>
{
    protected override void Hurt(DamageManagerHero holder) => holder.ApplyDamage(damage);
}
