namespace Morvane.Game;

/// <summary>Explodes as it is enabled, hurting one kind of health holder and pushing bodies. It spares player and shooter.</summary>
public abstract class BlastDealer<THolder> : Munition where THolder : Component
{
    private const float UpwardBias = 3f;
    private const int MostCaught = 256;

    public bool Explosive;
    public float ExplosionRadius = 20f, ExplosionForce = 1000f;

    public void Active()
    {
        if (!Explosive)
            return;
        var caught = new Collider[MostCaught];
        int count = Physics.OverlapSphere(Owner.Position, ExplosionRadius, caught, except: Owner);

        // Without this, a car of several colliders would take the damage and the push once for each of them.
        HashSet<Component> reached = [];
        foreach (Collider collider in caught.AsSpan(0, count))
        {
            if (collider.Tag == Tags.Player || collider.Body?.Owner.Tag == Tags.Player)
                continue;

            // Without this, a round that bursts near the car that fired it would wreck that car too.
            if (IsShooters(collider))
                continue;
            if (collider.Owner.FindAbove<THolder>() is { } holder && reached.Add(holder))
                Hurt(holder);
            if (collider.Body is { } body && reached.Add(body))
                body.AddExplosion(ExplosionForce, Owner.Position, ExplosionRadius, UpwardBias);
        }
    }

    protected abstract void Hurt(THolder holder);

    protected override void OnEnabled() => Active();

    private bool IsShooters(Collider collider) => Shooter is not null && collider.Owner.IsWithin(Shooter);
}
