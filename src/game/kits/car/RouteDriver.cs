namespace Morvane.Game;

/// <summary>
/// Works out the pedals and steering that take a car along a line of points: it slows for bends, swerves round what is in
/// the way, and backs out when it is stuck.
/// </summary>
public sealed partial class RouteDriver(CarController car)
{
    private const float NearestAim = 5f, AimSeconds = 0.45f;
    private const float BrakingShare = 0.5f, CorneringShare = 0.55f, SlowestBend = 6f, BendSpan = 11f, BendsAhead = 70f;
    private const float PedalBand = 1.5f, TurningSpeed = 7f, SharpAim = 50f, AboutTurn = 110f;

    private readonly List<Vector3> points = [];
    private float along;
    private int leg;

    /// <summary>In metres a second.</summary>
    public float Cruise { get; set; } = 18f;

    /// <summary>Whether it brakes to a halt at the last point, or runs through it.</summary>
    public bool StopsAtEnd { get; set; } = true;

    /// <summary>What it does not swerve to miss.</summary>
    public SceneObject? Quarry { get; set; }

    /// <summary>Metres of the route still to drive.</summary>
    public float Remaining { get; private set; }

    /// <summary>From -1 to 1.</summary>
    public float Steer { get; private set; }

    /// <summary>1 is full throttle and -1 is full brake, which goes on into reverse.</summary>
    public float Pedal { get; private set; }

    public void Begin(IReadOnlyList<Vector3> route)
    {
        points.Clear();
        points.Add(car.Owner.Position.Flat);
        for (int i = 0; i < route.Count; i++)
        {
            if (route[i].Flat.DistanceTo(points[^1]) > Maths.Tiny)
                points.Add(route[i].Flat);
        }
        (leg, along) = (0, 0f);
        Remaining = LengthLeft();
    }

    public void Think(float seconds)
    {
        Vector3 position = car.Owner.Position.Flat;
        float speed = car.ForwardSpeed, reach = MathF.Max(NearestAim + car.Wheelbase / 2f, speed * AimSeconds);
        Advance(position, reach);
        float room = Swerve(speed, seconds);
        Vector3 aim = Beside(reach, swerve) - position;
        float bearing = Maths.Turn(car.Owner.Forward.Yaw, aim.Yaw);
        float turn = MathF.Abs(bearing) > 90f ? MathF.Sign(bearing) : 2f * MathF.Sin(Maths.Radians(bearing)) / MathF.Max(aim.Length(), 1f);
        Steer = Math.Clamp(turn / car.TightestTurn(speed), -1f, 1f);

        float wanted = MathF.Min(SafeSpeed(), MathF.Max(CreepSpeed, SpeedToStopIn(room - SafeGap - car.Wheelbase / 2f)));
        if (MathF.Abs(bearing) > SharpAim)
            wanted = MathF.Min(wanted, TurningSpeed);
        Pedal = Math.Clamp((wanted - speed) / PedalBand, speed > StuckBelow * 2f ? -1f : 0f, 1f);
        BackOutIfStuck(wanted, bearing, seconds);
    }

    /// <summary>Moves its place on the route up to where the car is.</summary>
    private void Advance(Vector3 position, float reach)
    {
        for (; leg + 1 < points.Count; (leg, along) = (leg + 1, 0f))
        {
            Vector3 stretch = points[leg + 1] - points[leg];
            along = Math.Clamp(Vector3.Dot(position - points[leg], stretch.Unit), 0f, stretch.Length());
            if (leg + 2 == points.Count)
                break;

            // A corner that is cut is never reached, so a leg also ends once the next is the nearer.
            Vector3 corner = points[leg + 1], onward = points[leg + 2] - corner;
            Vector3 onNext = Vector3.Mix(corner, corner + onward, Vector3.Dot(position - corner, onward) / onward.LengthSquared());
            bool isCut = stretch.Length() - along < reach && position.DistanceTo(onNext) < position.DistanceTo(Ahead(0f));
            if (along < stretch.Length() && !isCut)
                break;
        }
        Remaining = MathF.Max(LengthLeft(), position.DistanceTo(points[^1]));
    }

    private float LengthLeft()
    {
        float length = -along;
        for (int i = leg + 1; i < points.Count; i++)
            length += points[i - 1].DistanceTo(points[i]);
        return length;
    }

    private Vector3 Ahead(float distance)
    {
        distance += along;
        for (int i = leg + 1; i < points.Count; i++)
        {
            float stretch = points[i - 1].DistanceTo(points[i]);
            if (distance < stretch)
                return Vector3.Mix(points[i - 1], points[i], distance / stretch);
            distance -= stretch;
        }
        return points[^1];
    }

    private Vector3 Beside(float distance, float aside) =>
        Ahead(distance) + Vector3.Cross(Vector3.Up, (Ahead(distance + 1f) - Ahead(distance - 1f)).Unit) * aside;

    private float SpeedToStopIn(float distance) => MathF.Sqrt(2f * car.Tuning.Braking * BrakingShare * MathF.Max(distance, 0f));

    private float SafeSpeed()
    {
        float safe = StopsAtEnd ? MathF.Min(Cruise, SpeedToStopIn(Remaining - 1f)) : Cruise;
        for (float distance = 0f; distance < MathF.Min(BendsAhead, Remaining - BendSpan); distance += BendSpan / 2f)
        {
            Vector3 middle = Ahead(distance + BendSpan / 2f);
            float bend = Maths.Radians((middle - Ahead(distance)).AngleTo(Ahead(distance + BendSpan) - middle));
            float inBend = MathF.Max(SlowestBend, MathF.Sqrt(car.Tuning.Cornering * CorneringShare * BendSpan / 2f / MathF.Max(bend, 0.01f)));
            safe = MathF.Min(safe, float.Hypot(inBend, SpeedToStopIn(distance)));
        }
        return safe;
    }
}
