namespace Morvane.Game;

/// <summary>Drives a car by itself: to a point, along a route or after a quarry. With no errand it leaves the controls alone.</summary>
public sealed class CarAutopilot : Component
{
    private const float ArrivalReach = 4f, LapReach = 10f;
    private const float ReplanSeconds = 0.5f, SightRange = 60f, LeadSeconds = 0.4f;

    public required CarController Car;

    /// <summary>Without roads it drives straight at its goal.</summary>
    public LaneGraph? Roads { private get; init; }

    private readonly Vector3[] beeline = new Vector3[1];
    private IReadOnlyList<Vector3>? circuit;
    private double replanAt;

    public event Action? Arrived;

    /// <summary>In metres a second. It slows for bends by itself.</summary>
    public float Cruise { get => Driver.Cruise; set => Driver.Cruise = value; }

    public bool IsDriving { get; private set; }

    private RouteDriver Driver => field ??= new RouteDriver(Car);

    public void DriveTo(Vector3 goal) => Follow(Roads?.Way(Owner.Pose, goal) ?? [goal]);

    public void Follow(IReadOnlyList<Vector3> route, bool loops = false)
    {
        Begin(null, stopsAtEnd: !loops);
        circuit = loops ? route : null;
        Driver.Begin(route);
    }

    /// <summary>Rams it when it is in sight, and otherwise takes the roads. May be called every frame.</summary>
    public void Chase(SceneObject quarry)
    {
        if (!IsDriving || Driver.Quarry != quarry)
            Begin(quarry, stopsAtEnd: false);
    }

    /// <summary>Gives up its errand and brakes to a halt.</summary>
    public void Stop()
    {
        IsDriving = false;
        Car.ReleaseControls();
        Car.BrakeInput = Car.HandbrakeInput = 1f;
    }

    protected override void OnEnabled() => replanAt = 0.0;

    protected override void OnPhysicsStep()
    {
        if (!IsDriving || Car.CanControl)
            return;
        if (Driver.Quarry is { } quarry)
        {
            if (quarry.IsDestroyed)
            {
                Stop();
                return;
            }
            Pursue(quarry);
        }
        Driver.Think(Clock.StepTime);
        (Car.SteerInput, Car.HandbrakeInput) = (Driver.Steer, 0f);
        (Car.ThrottleInput, Car.BrakeInput) = (Maths.Saturate(Driver.Pedal), Maths.Saturate(-Driver.Pedal));

        if (circuit is not null && Driver.Remaining < LapReach)
        {
            Driver.Begin(circuit);
        }
        else if (Driver.StopsAtEnd && Driver.Remaining < ArrivalReach)
        {
            Stop();
            Arrived?.Invoke();
        }
    }

    private void Begin(SceneObject? quarry, bool stopsAtEnd)
    {
        (Driver.Quarry, Driver.StopsAtEnd, IsDriving, circuit, replanAt) = (quarry, stopsAtEnd, true, null, 0.0);
        Car.StartEngine();
    }

    private void Pursue(SceneObject quarry)
    {
        Vector3 from = Owner.Position + Vector3.Up, to = quarry.Position + Vector3.Up;
        if (Roads is null || (from.DistanceTo(to) < SightRange && !Physics.CastLine(from, to, out _, Layers.Scenery)))
        {
            beeline[0] = to + (quarry.FindAbove<Body>()?.Velocity ?? default) * LeadSeconds;
            Driver.Begin(beeline);
            replanAt = 0.0;
        }
        else if (Clock.HasReached(replanAt))
        {
            Driver.Begin(Roads.Way(Owner.Pose, to));
            replanAt = Clock.Now + ReplanSeconds;
        }
    }
}
