namespace Morvane.Game;

/// <summary>One blow, shot, blast or fall.</summary>
public readonly record struct DamageRecord(float Amount)
{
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
}
