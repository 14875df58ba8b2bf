/*
 * Picks how far beside the route to drive, and backs the car up when it gets no further. Think
 * calls Swerve first, which weighs a few sideways offsets, eases the shared swerve field towards
 * the best and returns the free distance that limits the speed. BackOutIfStuck must come last, as
 * it overwrites the Pedal and Steer that Think has just set.
 */
namespace Morvane.Game;

// Keeping clear of things, and getting free of them.
public sealed partial class RouteDriver
{
    private const float StuckBelow = 0.8f, StuckAfter = 0.9f, BackingSeconds = 1.2f;
    private const float NearestLook = 9f, LookSeconds = 1.3f, LookHeight = 0.9f, SafeGap = 4f, CreepSpeed = 3f, SwerveRate = 7f;
    private const float MovingFrom = 1.5f, NoticeRange = 22f, ForesightSeconds = 1.6f, ForesightStep = 0.2f, Berth = 1.2f;

    /// <summary>
    /// Tried in this order, and a later one has to offer over a metre more room to win, so the
    /// route itself comes first.
    /// </summary>
    private static readonly float[] Swerves = [0f, -2.3f, 2.6f, -4.6f];
    private static readonly Vector3 Girth = new(1.15f, 0.3f, 0.2f);
    private static readonly LayerSet Solid = Layers.Scenery | LayerSet.Of(Layers.Obstacles, Layers.Vehicle);

    private readonly Collider[] neighbours = new Collider[24];
    private int neighbourCount;
    /// <summary>
    /// Above zero, backingFor is the time left to back up; below, it runs on as the time since.
    /// Negative infinity lets the first go start at once.
    /// </summary>
    private float swerve, stuckFor, backingSteer, backingFor = float.NegativeInfinity;

    /// <summary>From the route, which is flat, up to the height at which it looks.</summary>
    private Vector3 Lift => Vector3.Up * (car.Owner.Position.Y + LookHeight);

    /// <summary>Picks the clearest line beside the route, and returns how far the way is free.</summary>
    private float Swerve(float speed, float seconds)
    {
        float look = MathF.Min(Remaining, MathF.Max(NearestLook, speed * LookSeconds) + car.Wheelbase);
        neighbourCount = Physics.OverlapSphere(
            Ahead(look / 2f), look / 2f + NoticeRange, neighbours, LayerSet.Of(Layers.Vehicle), except: car.Owner);
        var (best, mostRoom) = (0f, -1f);
        foreach (float aside in Swerves)
        {
            float room = RoomAlong(aside, look);
            if (room > mostRoom + 1f)
                (best, mostRoom) = (aside, room);
            if (room == float.MaxValue)
                break;
        }
        swerve = Maths.Approach(swerve, best, SwerveRate * seconds);
        // Until the chosen offset is reached, the present line counts too, with the SafeGap that
        // Think takes off again: 6 metres free here and 20 there give 10.
        return best == swerve ? mostRoom : MathF.Min(mostRoom, RoomAlong(swerve, look) + SafeGap);
    }

    private float RoomAlong(float aside, float look) => MathF.Min(RoomAmongStanding(aside, look), RoomAmongMoving(aside));

    private bool IsQuarry(Collider collider) => Quarry is not null && collider.Owner.Root == Quarry.Root;

    /// <summary>How far it gets before it is where another vehicle will be by then.</summary>
    private float RoomAmongMoving(float aside)
    {
        float pace = MathF.Max(car.ForwardSpeed, TurningSpeed);
        for (float seconds = ForesightStep; seconds <= ForesightSeconds; seconds += ForesightStep)
        {
            float distance = pace * seconds + car.Wheelbase / 2f;
            Vector3 nose = Beside(distance, Maths.Approach(swerve, aside, SwerveRate * seconds)) + Lift;
            foreach (Collider other in neighbours.AsSpan(0, neighbourCount))
            {
                if (other.Body is not { Speed: > MovingFrom } body || IsQuarry(other) || car.Owner.ToLocal(body.Owner.Position).Z < 0f)
                    continue;
                // Shifting the nose back by the other's travel stands in for moving its collider
                // on: 4 metres for 10 metres a second and 0.4 seconds.
                Vector3 relative = nose - body.Velocity * seconds;
                if (other.NearestPoint(relative).DistanceTo(relative) < Berth)
                    return distance;
            }
        }
        return float.MaxValue;
    }

    private float RoomAmongStanding(float aside, float look)
    {
        const int Stretches = 3;
        Vector3 from = car.Owner.Position.Flat + Lift;
        for (int i = 0; i < Stretches; i++)
        {
            Vector3 to = Beside(look * (i + 1) / Stretches, aside) + Lift, way = to - from;
            // A face that slopes 60 degrees or less has a normal with Y of at least 0.5, and does
            // not block. With a look of 24, a hit 3 metres into the second stretch gives 8 + 3 =
            // 11.
            if (Physics.CastBox(new Pose(from, way.Yaw), Girth, way.Unit, out Hit hit, way.Length(), Solid, except: car.Owner)
                && hit.Normal.Y < 0.5f && hit.Body is not { Speed: > MovingFrom } && !IsQuarry(hit.Collider))
                return look * i / Stretches + hit.Distance;
            from = to;
        }
        return float.MaxValue;
    }

    private void BackOutIfStuck(float wanted, float bearing, float seconds)
    {
        stuckFor = wanted > StuckBelow * 2f && car.Speed < StuckBelow && backingFor <= 0f ? stuckFor + seconds : 0f;
        bool hasTurned = MathF.Abs(bearing) < SharpAim, mayBackAgain = backingFor < -BackingSeconds;

        // Turning round, it backs up first: a full circle is wider than most places that it could be in.
        bool needsRoom = mayBackAgain && car.Speed < TurningSpeed + PedalBand && !hasTurned && Remaining > NearestAim
            && (IsBlocked(car.Owner.Forward) || (MathF.Abs(bearing) > AboutTurn && !IsBlocked(-car.Owner.Forward)));
        // In reverse, steering away from the aim swings the nose towards it. With the aim within
        // 10 degrees the side alternates, so that a second try differs.
        if (stuckFor > StuckAfter || needsRoom)
            (backingFor, backingSteer) = (BackingSeconds, MathF.Abs(bearing) > 10f ? -MathF.Sign(bearing) : backingSteer > 0f ? -1f : 1f);
        bool isRollingOn = backingFor > 0f && car.ForwardSpeed > StuckBelow;
        // Time stands still while the car rolls forward, so braking uses up none of the 1.2
        // seconds.
        backingFor -= isRollingOn ? 0f : seconds;
        if (backingFor > 0f)
            (Pedal, Steer) = (car.ForwardSpeed < -TurningSpeed ? 0f : -1f, isRollingOn ? Steer : backingSteer);
    }

    /// <summary>
    /// Unlike the room checks, this also counts the quarry and moving vehicles.
    /// </summary>
    private bool IsBlocked(Vector3 way) => Physics.CastBox(
        new Pose(car.Owner.Position + Vector3.Up * LookHeight, way.Yaw), Girth with { X = 0.8f }, way.Flat.Unit, out _,
        car.Wheelbase + NearestAim / 2f, Solid, except: car.Owner);
}
