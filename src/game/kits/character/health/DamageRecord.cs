namespace Morvane.Game;

/// <summary>One blow, shot, blast or fall.</summary>
public readonly record struct DamageRecord(float Amount)
{
    /// <summary>A loose thing up to this heavy flies off as fast as a person would.</summary>
    private const float PersonMass = 70f;

    public SceneObject? Sender { get; init; }

    /// <summary>Where it landed, in the world, if that is known.</summary>
    public Vector3? Point { get; init; }

    /// <summary>The velocity given to a body that it knocks limp.</summary>
    public Vector3 Push { get; init; }

    public bool CausesRagdoll { get; init; }

    /// <summary>Hurts without a flinch.</summary>
    public bool SkipsReaction { get; init; }

    /// <summary>Deals it to whatever takes damage on that object or above it. False if nothing does.</summary>
    public bool ApplyTo(SceneObject target)
    {
        IDamageable? receiver = target.FindAbove<IDamageable>();
        receiver?.TakeDamage(this);
        return receiver is not null;
    }

    /// <summary>Deals it to a collider's owner, and shoves a loose prop or limb. False if it found nothing to hurt or move.</summary>
    /// <param name="alreadyHit">Those whom the blow has reached through another collider are spared. This one joins them.</param>
    public bool Hit(Collider collider, HashSet<IDamageable>? alreadyHit = null)
    {
        IDamageable? receiver = collider.Owner.FindAbove<IDamageable>();
        if (receiver is not null && alreadyHit?.Add(receiver) == false)
            return false;
        receiver?.TakeDamage(this);
        if (collider.Owner.Layer is not (Layers.Props or Layers.Ragdoll) || collider.Body is not { IsImmovable: false } loose)
            return receiver is not null;
        loose.AddImpulseAt(Push * MathF.Min(loose.Mass, PersonMass), Point ?? loose.WorldCentreOfMass);
        return true;
    }
}
