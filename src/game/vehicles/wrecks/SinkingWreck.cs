namespace Morvane.Game;

/// <summary>Lets a burnt-out wreck sink out of sight, so that it does not vanish before the player's eyes.</summary>
public sealed class SinkingWreck : Component
{
    public required float Delay, Speed;

    /// <summary>Its fire and smoke, which burn themselves out as it sinks.</summary>
    public required kxResetParticleLoop Blaze;

    protected override void OnStarted() => After(Delay, Sink);

    private void Sink()
    {
        foreach (Collider collider in Owner.FindAllBelow<Collider>())
            collider.Enabled = false;
        Blaze.ResetParticleLoop(false);
        Body body = Owner.Get<Body>();
        (body.UsesGravity, body.Velocity, body.AngularVelocity) = (false, Vector3.Down * Speed, Vector3.Zero);
    }
}
