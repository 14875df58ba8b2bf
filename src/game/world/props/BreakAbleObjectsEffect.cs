namespace Morvane.Game;

/// <summary>A light prop that stands fast until the player or a car runs into it, then tumbles away and is cleared.</summary>
public sealed class BreakAbleObjectsEffect : Component, IDamageable
{
    private const float LiesSeconds = 3f, Lift = 2.5f, Spin = 5f;

    /// <summary>A push along its own forward axis, for one step.</summary>
    public float Force;

    public required Body mainRB;
    public required SoundSource Clatter;

    public void TakeDamage(DamageRecord damage) =>
        Topple(damage.Push + (damage.Sender.Exists() ? (Owner.Position - damage.Sender.Position).Flat.Unit * Spin : Vector3.Zero));

    protected override void OnCollided(Contact contact)
    {
        if (contact.Other.Tag is Tags.Player or Tags.Vehicle or Tags.Animal)
            Topple(contact.RelativeVelocity);
    }

    private void Topple(Vector3 velocity)
    {
        if (mainRB.Frozen == Freeze.None)
            return;
        mainRB.Frozen = Freeze.None;
        mainRB.Velocity = velocity + Vector3.Up * Lift;
        mainRB.AngularVelocity = Vector3.Cross(Vector3.Up, velocity.Unit) * Spin;
        mainRB.AddForce(Owner.Forward * Force);
        Clatter.Play();
        After(LiesSeconds, DestroyPedestrian);
    }

    private void DestroyPedestrian() => Owner.Destroy();
}
