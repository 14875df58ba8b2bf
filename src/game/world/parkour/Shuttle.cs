namespace Morvane.Game;

/// <summary>Moves a platform to and fro, resting at each end for long enough to step on or off.</summary>
public sealed class Shuttle : Component
{
    private const float RestSeconds = 1.1f;

    public required Vector3 From, To;

    /// <summary>For one crossing.</summary>
    public required float Seconds;

    private float time;

    protected override void OnPhysicsStep()
    {
        float leg = Seconds + RestSeconds;
        time = (time + Clock.StepTime) % (2f * leg);
        float along = Maths.Smooth(Maths.Fraction(RestSeconds, leg, time % leg));
        Owner.Get<Body>().MoveTo(time < leg ? Vector3.Mix(From, To, along) : Vector3.Mix(To, From, along));
    }
}
