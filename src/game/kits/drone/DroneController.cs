namespace Morvane.Game;

/// <summary>
/// Flies its body as a drone flies: it goes where the stick points, turns to the heading that it is given, and hovers when left
/// alone. The body stays level, so no crash can turn it over; <see cref="DroneLook"/> does the leaning.
/// </summary>
public sealed partial class DroneController : Component
{
    private const float SpoolSeconds = 0.7f;
    private const float SideShare = 0.7f, BackShare = 0.5f;
    private const float BrakingResponse = 1.8f, ClimbResponse = 3.5f, TurnResponse = 7f;

    // It lifts itself over kerbs and bushes when it moves off, and sets down gently however hard it is asked to sink.
    private const float SkimHeight = 2.2f, SkimLift = 3f, TouchdownSpeed = 2f, FlareRate = 1.6f;
    private const float ProbeRadius = 0.7f, ProbeStart = 1.2f, ProbeReach = 400f, LandedHeight = 0.2f;

    public required Body Body;
    public required DroneTuning Tuning;
    public required Airspace Airspace;

    /// <summary>The yaw that it turns to.</summary>
    public float Heading { get; set; }

    /// <summary>Right and forward, as the pilot asks for them.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>From 0, as the pilot climbs in, to 1 when it is ready to lift.</summary>
    public float Power { get; private set; }

    /// <summary>Metres above whatever lies below, the sea included.</summary>
    public float Clearance { get; private set; }

    public bool IsOverWater { get; private set; }

    public bool IsLanded => Clearance < LandedHeight;

    private static float Lever => (Input.IsHeld(ControlNames.Rise) ? 1f : 0f) - (Input.IsHeld(ControlNames.Sink) ? 1f : 0f);

    protected override void OnEnabled()
    {
        (Heading, Power, Stick, Clearance) = (Owner.Forward.Yaw, 0f, Vector2.Zero, 0f);
        ResetEscape();
        Body.Halt();
    }

    protected override void OnPhysicsStep()
    {
        Power = Maths.Approach(Power, 1f, Clock.StepTime / SpoolSeconds);
        Stick = new Vector2(Input.Axis(ControlNames.Horizontal), Input.Axis(ControlNames.Vertical)).AtMost(1f);
        Probe();
        if (!IsEscaping)
            WatchTheSky();
        if (IsEscaping)
            Escape();
        else
            Fly();
    }

    private void Fly()
    {
        Vector3 push = new(Stick.X * SideShare, 0f, Stick.Y * (Stick.Y < 0f ? BackShare : 1f));
        Vector3 wanted = Quaternion.FromYaw(Heading) * push * Tuning.TopSpeed * Power;
        float response = Stick == Vector2.Zero ? BrakingResponse : Tuning.Response;
        Vector3 velocity = Vector3.Mix(Body.Velocity, wanted, Maths.Decay(response, Clock.StepTime)) with { Y = Climb() };
        Body.Velocity = Airspace.Confine(Body.Pose.Position, velocity);

        float turn = Maths.Turn(Body.Pose.Forward.Yaw, Heading) * TurnResponse;
        Body.AngularVelocity = Vector3.Up * Maths.Radians(Math.Clamp(turn, -Tuning.TurnSpeed, Tuning.TurnSpeed) * Power);
    }

    private float Climb()
    {
        float wanted = Lever * Tuning.ClimbSpeed;
        if (Lever == 0f && Stick != Vector2.Zero)
            wanted = MathF.Max(SkimHeight - Clearance, 0f) * SkimLift;
        float climb = Maths.Mix(Body.Velocity.Y, wanted * Power, Maths.Decay(ClimbResponse, Clock.StepTime));
        return MathF.Max(climb, -TouchdownSpeed - Clearance * FlareRate);
    }

    private void Probe()
    {
        Vector3 position = Body.Pose.Position;
        bool hasGround = Physics.CastSphere(
            position + Vector3.Up * ProbeStart, ProbeRadius, Vector3.Down, out Hit ground, ProbeReach, Layers.Solid, except: Owner);
        float aboveGround = hasGround ? ground.Distance + ProbeRadius - ProbeStart : ProbeReach;
        float aboveSea = position.Y - Airspace.SeaLevel;
        (IsOverWater, Clearance) = (aboveSea < aboveGround, MathF.Max(MathF.Min(aboveGround, aboveSea), 0f));
    }
}
