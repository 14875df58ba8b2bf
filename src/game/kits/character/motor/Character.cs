namespace Morvane.Game;

/// <summary>A living body that flinches from blows and can be knocked limp.</summary>
public class Character : kxHealthController
{
    /// <summary>A blow asks for the body to go limp.</summary>
    public event Action<DamageRecord>? KnockedDown;

    public Body Body => field ??= Owner.Get<Body>();

    public CapsuleCollider Capsule => field ??= Owner.Get<CapsuleCollider>();

    public Animator Animator => field ??= Owner.Get<Animator>();

    /// <summary>Limp, or still getting up.</summary>
    public bool IsRagdolled { get; internal set; }

    protected override void OnHurt(DamageRecord damage)
    {
        if (damage.CausesRagdoll)
            KnockDown(damage);
        else if (!damage.SkipsReaction && currentHealth > 0f && !IsRagdolled)
            Animator.Fire(CharacterParameters.Flinch);
    }

    protected void KnockDown(DamageRecord damage) => KnockedDown?.Invoke(damage);
}
