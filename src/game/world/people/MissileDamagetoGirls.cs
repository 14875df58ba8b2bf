namespace Morvane.Game;

/// <summary>A missile that bursts on the first thing it hits, and kills any fan that it hits.</summary>
public sealed class MissileDamagetoGirls : Component
{
    public required Template morvexplosion;

    protected override void OnCreated() => Owner.Get<Projectile>().Struck += Burst;

    private void Burst(Hit hit)
    {
        morvexplosion.PlayAt(Owner.Position);
        if (hit.Collider.Tag == Tags.Girl)
            hit.Collider.Owner.Find<Girls_Controller>()?.DamageToEnemy();
    }
}
