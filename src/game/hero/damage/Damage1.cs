namespace Morvane.Game;

/// <summary>Wrecks things by blast or by touch, and is not spent by either.</summary>
public sealed class Damage1 : BlastDealer<DamageManager>
{
    public bool HitedActive = true;

    protected override void Hurt(DamageManager holder) => holder.ApplyDamage(damage, Shooter);

    protected override void OnCollided(Contact contact)
    {
        string tag = contact.Other.Tag;
        if (!HitedActive || tag == Tags.Particle || tag == Owner.Tag)
            return;
        if (Explosive)
            Active();
        else if (contact.Other.Owner.FindAbove<DamageManager>() is { } holder)
            Hurt(holder);
    }
}
