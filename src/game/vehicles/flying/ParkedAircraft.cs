namespace Morvane.Game;

/// <summary>An aircraft with nobody in it. Abandoned, it falls with a heavy body of its own until it is settled.</summary>
public sealed class ParkedAircraft : Component
{
    private const float Mass = 2000f;
    private const float RotorSpeed = 1000f, RunDownSeconds = 4f;

    public required SceneObject[] Rotors;
    public required Template Dust;
    public required Sound LandingSound;

    private Body? body;
    private float spin;

    /// <summary>Gives it a body at rest where the flight ended.</summary>
    public void Drop()
    {
        Settle();
        body = Owner.Add(new Body { Mass = Mass, IsContinuous = true });
        spin = 1f;
    }

    /// <summary>Takes its body away, wherever it is.</summary>
    public void Settle()
    {
        body?.DestroyNow();
        body = null;
    }

    protected override void OnFrame()
    {
        if (spin > 0f)
            RunDown();
    }

    protected override void OnCollided(Contact contact)
    {
        const float HardLanding = 5f;
        if (body is null || contact.ImpactSpeed < HardLanding)
            return;
        Dust.PlayAt(Owner.Position, scale: 3f);
        Audio.PlayAt(LandingSound, Owner.Position);
    }

    private void RunDown()
    {
        if (body is not { Velocity.Y: < -1f })
            spin = Maths.Approach(spin, 0f, Clock.FrameTime / RunDownSeconds);
        foreach (SceneObject rotor in Rotors)
            rotor.TurnBy(0f, RotorSpeed * spin * Clock.FrameTime, 0f);
    }
}
