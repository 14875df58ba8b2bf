namespace Morvane.Game;

/// <summary>
/// Turns a ramp car along a rail just before it would touch. At these speeds a real contact can catch on a seam and stop it dead.
/// Leaning on a rail gets a car round a bend, but costs it speed.
/// </summary>
public sealed class RailFender : Component
{
    private const float Clearance = 0.25f, FeelerLength = 3f, EasingOff = 0.5f;
    private const float GlanceRate = 9f, FastestGlance = 3f, ScrapeDrag = 0.18f;
    private const float SparksFrom = 12f, SparkSeconds = 0.05f, SparkLead = 0.06f, SparkScale = 2f;

    private static readonly LayerSet Rails = LayerSet.Of(Layers.Obstacles);

    public required CarController Car;
    public required Template Sparks;

    /// <summary>The car's own box, in its own space.</summary>
    public required Box Hull;

    private double sparkedAt;

    private Body Body => Car.Body;

    // After the car's own steering.
    protected override Turn Turn => Turn.Late;

    protected override void OnPhysicsStep()
    {
        if (!Car.CanControl)
            return;
        for (float side = -1f; side <= 1f; side += 2f)
        {
            Feel(new Vector3(side * Hull.Max.X, Hull.Centre.Y, Hull.Max.Z));
            Feel(new Vector3(side * Hull.Max.X, Hull.Centre.Y, Hull.Min.Z));
        }
    }

    private void Feel(Vector3 corner)
    {
        Vector3 tip = Owner.ToWorld(corner), root = Owner.ToWorld(corner with { X = 0f, Z = corner.Z / 2f });
        if (!Physics.CastRay(root, (tip - root).Unit, out Hit rail, root.DistanceTo(tip) + FeelerLength, Rails))
            return;
        float room = Vector3.Dot(tip - rail.Point, rail.Normal) - Clearance;
        float excess = -Vector3.Dot(Body.Velocity, rail.Normal) - MathF.Max(room / Clock.StepTime, -EasingOff);
        if (excess <= 0f)
            return;
        Body.Velocity += rail.Normal * excess;
        if (corner.Z > 0f && Car.Gear > 0)
            Scrape(tip, rail.Normal);
    }

    private void Scrape(Vector3 point, Vector3 normal)
    {
        if (Vector3.Dot(Owner.Forward, normal) < 0f)
        {
            float askew = Maths.Radians(Owner.Forward.AngleAbout(Owner.Up, Owner.Forward.OnPlane(normal)));
            Body.AngularVelocity = Body.AngularVelocity.OnPlane(Owner.Up)
                + Owner.Up * Math.Clamp(askew * GlanceRate, -FastestGlance, FastestGlance);
        }
        Body.AddAcceleration(-Body.Velocity * ScrapeDrag);
        if (Car.Speed < SparksFrom || Clock.Since(sparkedAt) < SparkSeconds)
            return;
        sparkedAt = Clock.Now;
        Sparks.PlayAt(point + Body.Velocity * SparkLead, normal, SparkScale);
    }
}
