namespace Morvane.Game;

/// <summary>Hurts whoever touches its object's colliders or is inside its triggers, again and again while they stay.</summary>
public sealed class ContactDamage : Component
{
    private readonly Dictionary<IDamageable, double> sparedUntil = [];

    public event Action<SceneObject>? Dealt;

    public DamageRecord Damage { get; set; } = new(10f);

    /// <summary>Credited with the damage, in place of this object.</summary>
    public SceneObject? Sender { get; set; }

    public LayerSet Victims { get; init; } = LayerSet.Of(Layers.Player);

    /// <summary>The least seconds between two hurts of one victim.</summary>
    public float Interval { get; init; } = 1f;

    protected override void OnDisabled() => sparedUntil.Clear();

    protected override void OnEntered(Collider other) => Touch(other);

    protected override void OnStayed(Collider other) => Touch(other);

    protected override void OnCollided(Contact contact) => Touch(contact.Other);

    protected override void OnTouching(Contact contact) => Touch(contact.Other);

    private void Touch(Collider other)
    {
        if (!Enabled || other.IsTrigger || !Victims.Contains(other.Owner.Layer) || other.Owner.FindAbove<IDamageable>() is not { } victim)
            return;
        if (sparedUntil.TryGetValue(victim, out double until) && !Clock.HasReached(until))
            return;
        sparedUntil[victim] = Clock.Now + Interval;
        victim.TakeDamage(Damage with { Sender = Sender.IfExists() ?? Owner, Point = other.NearestPoint(Owner.Position) });
        Dealt?.Invoke(other.Owner);
    }
}
