namespace Morvane.Game;

/// <summary>Flies a ramp car: it steers a little in the air, and meets the deck squarely and softly.</summary>
public sealed class RampPoise : Component
{
    private const float AirSteering = 11f, TurnRate = 5f, NoseDive = 0.5f, FlyingFrom = 12f;
    private const float LookAheadSeconds = 0.45f, CushionSeconds = 0.05f, HardestLanding = 7f;

    public required CarController Car;

    private bool isLanding;

    /// <summary>It has come down from a jump.</summary>
    public event Action? Landed;

    private Body Body => Car.Body;

    // After the car's own levelling, which knows nothing of what lies ahead.
    protected override Turn Turn => Turn.Late;

    protected override void OnPhysicsStep()
    {
        if (!Car.IsGrounded && Car.Speed > FlyingFrom)
            Fly();
        if (Car.IsGrounded && isLanding)
        {
            isLanding = false;
            Landed?.Invoke();
        }
    }

    private void Fly()
    {
        Vector3 velocity = Body.Velocity, heading = velocity.Flat.Length() > FlyingFrom ? velocity.Flat : Owner.Forward.Flat;
        Body.AddAcceleration(Vector3.Cross(Vector3.Up, heading.Unit) * Car.Steering * AirSteering);

        // Until there is a deck to meet, the nose follows part of the arc.
        Vector3 up = Quaternion.Looking(heading + Vector3.Up * velocity.Y * NoseDive) * Vector3.Up;
        if (Physics.CastRay(Owner.Position, velocity.Unit, out Hit deck, Car.Speed * LookAheadSeconds, Layers.Scenery))
        {
            up = deck.Normal;
            float closing = -Vector3.Dot(velocity, up);
            if (closing > HardestLanding && deck.Distance < Car.Speed * CushionSeconds)
                (Body.Velocity, isLanding) = (velocity + up * (closing - HardestLanding), true);
        }
        float askew = Owner.Forward.OnPlane(up).AngleAbout(up, heading.OnPlane(up));
        Body.AngularVelocity = (Vector3.Cross(Owner.Up, up) + up * Maths.Radians(askew)) * TurnRate;
    }
}
