namespace Morvane.Game;

/// <summary>A light prop that stands fast until the player or his car runs into it, then tumbles away and is cleared.</summary>
public sealed class BreakAbleObjectsEffect : Component
{
    private const float LiesSeconds = 3f, Lift = 2.5f, Spin = 5f;

    /// <summary>A push along its own forward axis, for one step.</summary>
    public float Force;

    public required Body mainRB;
    public required SoundSource Clatter;

    protected override void OnCollided(Contact contact)
    {
        // The hero's own car goes too: a prop that stands fast against it would stop the car dead at the kerb.
        if (contact.Other.Tag is Tags.Player or Tags.Vehicle)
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
