namespace Morvane.Game;

/// <summary>Flies a ramp car: it steers a little in the air, meets the deck squarely and softly, and glances off the rails.</summary>
public sealed class RampPoise : Component
{
    private const float AirSteering = 11f, TurnRate = 5f, NoseDive = 0.5f, FlyingFrom = 12f;
    private const float LookAheadSeconds = 0.45f, CushionSeconds = 0.05f, HardestLanding = 7f;
    private const float GlanceRate = 9f, SteepestGlance = 60f, MostRailTilt = 0.4f;

    // Leaning on a rail gets a car round a bend, but costs it speed.
    private const float ScrapeDrag = 0.18f, SparkSeconds = 0.05f, SparkLead = 0.04f, SparkScale = 3f;

    public required CarController Car;
    public required Template Sparks;

    private Contact? rail;
    private double sparkedAt;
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
        else if (rail is { } contact)
            Scrape(contact);
        rail = null;

        if (Car.IsGrounded && isLanding)
        {
            isLanding = false;
            Landed?.Invoke();
        }
    }

    protected override void OnTouching(Contact contact)
    {
        if (MathF.Abs(Vector3.Dot(contact.Normal, Owner.Up)) < MostRailTilt)
            rail = contact;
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

    private void Scrape(Contact contact)
    {
        Glance(contact.Normal);
        Body.AddAcceleration(-Body.Velocity * ScrapeDrag);
        if (Car.Speed < FlyingFrom || Clock.Since(sparkedAt) < SparkSeconds)
            return;
        sparkedAt = Clock.Now;
        Sparks.PlayAt(contact.Point + Body.Velocity * SparkLead, contact.Normal, SparkScale);
    }

    private void Glance(Vector3 normal)
    {
        float askew = Owner.Forward.AngleAbout(Owner.Up, Owner.Forward.OnPlane(normal));
        if (Car.ForwardSpeed > 0f && Vector3.Dot(Owner.Forward, normal) < 0f && MathF.Abs(askew) < SteepestGlance)
            Body.AngularVelocity = Body.AngularVelocity.OnPlane(Owner.Up) + Owner.Up * Maths.Radians(askew) * GlanceRate;
    }
}
