namespace Morvane.Game;

/// <summary>Throws a pedestrian whom a vehicle hits, and has him replaced.</summary>
public sealed class CollisionEffect : RoadVictim, IDeathListener
{
    private const float LiesSeconds = 3f;

    /// <summary>Left by those whom the hero's powers kill.</summary>
    public Template? Skeleton;

    public CollisionEffect() => Force = 700f;

    public void OnDead()
    {
        Skeleton?.Spawn(Owner.Pose);
        DestroyPedestrian();
    }

    // The hero answers for what he runs over, and not for what the police or a robber does.
    protected override void Struck(SceneObject vehicle, Vector3 thrown)
    {
        if (Owner.Find<HealthController>() is { } health && (vehicle == Steerable.Current?.Owner || Owner.Has<Assailant>()))
        {
            health.TakeDamage(new DamageRecord(health.MaxHealth) { Sender = vehicle, Push = thrown });
            return;
        }
        Casualty.Fall(thrown);
        After(LiesSeconds, DestroyPedestrian);
    }

    private void DestroyPedestrian()
    {
        Casualty.PuffAway();
        Owner.Destroy();
        Owner.Hide();
        PedestrianSpawner.instance.IfExists()?.InstantiatePediOnRandomInTriggerWaypoint();
    }
}
