namespace Morvane.Game;

/// <summary>Throws a street performer whom a vehicle or a blow hits, and clears the body away.</summary>
public sealed class SuperHeroCollision : RoadVictim, IDeathListener, IDamageable
{
    private const float LiesSeconds = 5f, LeastThrow = 3f;

    public SuperHeroCollision() => Force = 2000f;

    public void OnDead()
    {
        Casualty.PuffAway();
        Owner.Destroy();
    }

    public void TakeDamage(DamageRecord damage) => Struck(Owner, damage.Push + (Vector3.Up - Owner.Forward) * LeastThrow);

    protected override void Struck(SceneObject vehicle, Vector3 thrown)
    {
        Casualty.Fall(thrown);
        After(LiesSeconds, OnDead);
    }
}
