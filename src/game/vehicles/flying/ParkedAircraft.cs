namespace Morvane.Game;

/// <summary>
/// An aircraft with nobody in it. Abandoned, it has a body until it has come down and stopped, however long that takes. One that
/// comes down in the sea is back on its pad.
/// </summary>
public sealed class ParkedAircraft : Component
{
    private const float Mass = 2000f, Drag = 0.5f;
    private const float StillSpeed = 0.1f, StillSeconds = 1f;
    private const float RotorSpeed = 1000f, RunDownSeconds = 4f;

    public required Pose Pad;
    public required float SeaLevel;
    public required SceneObject[] Rotors;
    public required Template Splash, Dust;
    public required Sound SplashSound, LandingSound;

    private Body? body;
    private double movedAt;
    private float spin;

    public void Drop(Vector3 velocity)
    {
        body = Owner.Add(new Body { Mass = Mass, Drag = Drag, Frozen = Freeze.Rotation, IsContinuous = true });
        (body.Velocity, movedAt, spin) = (velocity, Clock.Now, 1f);
    }

    protected override void OnDisabled() => Settle();

    protected override void OnFrame()
    {
        if (spin > 0f)
            RunDown();
        if (body is null)
            return;
        if (body.Speed > StillSpeed)
            movedAt = Clock.Now;
        if (Owner.Position.Y < SeaLevel)
            Salvage();
        else if (Clock.Since(movedAt) > StillSeconds)
            Settle();
    }

    protected override void OnCollided(Contact contact)
    {
        const float HardLanding = 5f;
        if (body is null || contact.ImpactSpeed < HardLanding)
            return;
        Dust.PlayAt(Owner.Position, scale: 3f);
        Audio.PlayAt(LandingSound, Owner.Position);
    }

    // What has a body of its own may drive out from under it.
    protected override void OnTouching(Contact contact)
    {
        if (contact.Other.Body is not null)
            movedAt = Clock.Now;
    }

    private void RunDown()
    {
        if (body is not { Velocity.Y: < -1f })
            spin = Maths.Approach(spin, 0f, Clock.FrameTime / RunDownSeconds);
        foreach (SceneObject rotor in Rotors)
            rotor.TurnBy(0f, RotorSpeed * spin * Clock.FrameTime, 0f);
    }

    private void Salvage()
    {
        Splash.PlayAt(Owner.Position with { Y = SeaLevel }, scale: 4f);
        Audio.PlayAt(SplashSound, Owner.Position);
        Settle();
        (Owner.Pose, spin) = (Pad, 0f);
    }

    private void Settle()
    {
        body?.DestroyNow();
        body = null;
    }
}
