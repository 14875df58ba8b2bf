namespace Morvane.Game;

/// <summary>Lets a burnt-out wreck sink out of sight, so that it does not vanish before the player's eyes.</summary>
public sealed class SinkingWreck : Component
{
    public required float Delay, Speed;

    protected override void OnStarted() => After(Delay, Sink);

    private void Sink()
    {
        foreach (Collider collider in Owner.FindAllBelow<Collider>())
            collider.Enabled = false;
        foreach (ParticleEmitter emitter in Owner.FindAllBelow<ParticleEmitter>())
            emitter.Stop();
        Body body = Owner.Get<Body>();
        (body.UsesGravity, body.Velocity, body.AngularVelocity) = (false, Vector3.Down * Speed, Vector3.Zero);
    }
}
