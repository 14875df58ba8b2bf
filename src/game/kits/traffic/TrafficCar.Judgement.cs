namespace Morvane.Game;

// Choosing a speed: for the car ahead, the junction, the bend, and whatever else stands in the road.
public sealed partial class TrafficCar
{
    private const float Acceleration = 4.5f, Braking = 5f, HardestBraking = 16f, Crawl = 0.3f;
    private const float TurnSpeed = 7.5f, PassingSpeed = 4.5f, PanicFactor = 1.6f;
    private const float QueueGap = 2f, ObstacleGap = 4f, Headway = 0.4f, AskMargin = 6f, TurnPatience = 5f, ClearingSeconds = 0.4f;
    private const float HonkAfter = 2f, HonkGap = 4f, PassAfter = 3f, PassPlayerAfter = 10f, OncomingReach = 45f;
    private const float PlayerBerth = 4.5f, PlayerNotice = 16f, SpeedPastPlayer = 3f;

    private static readonly Interval CruiseSpeeds = (9.5f, 13f);
    private static readonly float[] Sidesteps = [2.7f, -2.7f, -4.4f];
    private static readonly LayerSet RoadUsers = Layers.Living | LayerSet.Of(Layers.Vehicle);
    private static readonly Hit[] Seen = new Hit[8];

    private float cruise, wantedSpeed, blockedFor;
    private double nextHonk;

    public event Action? Honked;

    public bool IsBraking => State != TrafficState.Knocked && (wantedSpeed < Speed - Crawl || Speed < Crawl);

    /// <summary>The way through a junction that it has been given.</summary>
    internal Lane? Claim { get; private set; }

    /// <summary>How much of its claim lies behind its tail, or will by the time that another car could get there.</summary>
    internal float ClaimSpent => Claim == next ? 0f
        : MathF.Max(0f, (Claim == lane ? 0f : Claim!.Length) + Distance - HalfLength + Speed * ClearingSeconds);

    /// <summary>The way through a junction that it is waiting for, and since when.</summary>
    internal (Lane Turn, double Since)? Request { get; private set; }

    private float RoomBeforeLine => lane.Length - Distance - HalfLength;

    private float StoppingDistance => Speed * Speed / (2f * Braking);

    internal void Think(float seconds)
    {
        NoticeDamage();
        if (State == TrafficState.Knocked)
        {
            RejoinIfAble();
            return;
        }
        if (State == TrafficState.Rejoining)
        {
            bool isClear = ClearRun(Owner.Position, Owner.ToWorld(Vector3.Forward * (HalfLength + QueueGap)), out _) == float.MaxValue;
            wantedSpeed = isClear ? PassingSpeed : 0f;
            return;
        }

        float queue = RoomInQueue();
        float room = MathF.Min(MathF.Min(queue - QueueGap - Speed * Headway, RoomAtJunction(queue)), RoomInRoad(seconds) - ObstacleGap);
        wantedSpeed = MathF.Min(SpeedLimit(), SpeedToStopIn(room - Speed * seconds));
        if (wantedSpeed < 1f)
            wantedSpeed = 0f;
    }

    private static float SpeedToStopIn(float room) => MathF.Sqrt(2f * Braking * MathF.Max(room, 0f));

    private float SpeedLimit()
    {
        float limit = wantedAside != 0f ? PassingSpeed : IsPanicking ? cruise * PanicFactor : cruise;
        if (MathF.Abs(lane.Bend) > 1f)
            limit = MathF.Min(limit, TurnSpeed);
        else if (MathF.Abs(next.Bend) > 1f)
            limit = MathF.Min(limit, float.Hypot(TurnSpeed, SpeedToStopIn(RoomBeforeLine)));

        // It creeps past a hero who stands close by, which is his chance to take it.
        if (!IsPanicking && System.Walker is { } walker && Owner.ToLocal(walker) is var seen
            && seen.Flat.Length() < PlayerNotice && seen.Z > -HalfLength && MathF.Abs(seen.X) < PlayerBerth && seen.Y < Size.Y)
            limit = MathF.Min(limit, float.Hypot(SpeedPastPlayer, SpeedToStopIn(seen.Z - HalfLength - QueueGap)));
        return limit;
    }

    /// <summary>From its nose to the tail of the traffic ahead.</summary>
    private float RoomInQueue()
    {
        float room = float.MaxValue;
        foreach (TrafficCar other in System.Cars)
        {
            if (other == this || other.State != TrafficState.Driving)
                continue;

            // A car that has turned off another way is in front for as long as it is in the junction.
            float start = other.lane == lane || (lane.IsInJunction && other.lane.IsInJunction && other.previous == previous) ? 0f
                : other.lane == next || other.previous == lane ? lane.Length
                : other.lane == afterNext ? lane.Length + next.Length
                : float.NegativeInfinity;
            if (start + other.Distance > Distance)
                room = MathF.Min(room, start + other.Distance - other.HalfLength - Distance - HalfLength);
        }
        return room;
    }

    private float RoomAtJunction(float queue)
    {
        if (Claim is not null && Claim == previous && Distance > HalfLength)
            Claim = null;
        if (Claim is not null || lane.IsInJunction)
            return float.MaxValue;
        bool isFirst = queue > RoomBeforeLine - QueueGap;
        if (!isFirst || RoomBeforeLine > StoppingDistance + AskMargin || blockedFor > 0f)
        {
            Request = null;
            return RoomBeforeLine;
        }

        // Whoever finds his road full takes another, so that no ring of queues can close.
        if (Request is { } waiting && Clock.Since(waiting.Since) > TurnPatience && !System.HasRoomBeyond(next, this))
            ChooseTurn();
        Request = (next, Request?.Since ?? Clock.Now);
        if (!System.MayCross(this))
            return RoomBeforeLine;
        (Claim, Request) = (next, null);
        return float.MaxValue;
    }

    /// <summary>From its nose to the nearest person or stray vehicle. Held up for long, it honks and then goes round.</summary>
    private float RoomInRoad(float seconds)
    {
        float look = StoppingDistance + ObstacleGap + QueueGap + Speed * seconds * 2f;
        if (wantedAside != 0f && aside == wantedAside && RoomAlong(0f, look, out _) == float.MaxValue)
            wantedAside = 0f;
        float room = RoomAlong(wantedAside, look, out SceneObject? obstacle);
        blockedFor = room < ObstacleGap + 1f && Speed < Crawl ? blockedFor + seconds : 0f;
        if (blockedFor == 0f)
            return room;

        // It must not hold a junction shut against everyone else while it stands short of it.
        if (Claim == next && RoomBeforeLine > 0f)
            Claim = null;
        bool isPlayer = obstacle?.Root == Steerable.Current?.Owner.Root;
        if (isPlayer && blockedFor > HonkAfter)
            Honk();
        if (blockedFor > (isPlayer && System.Walker is not null ? PassPlayerAfter : PassAfter))
            ChooseSidestep(look + Size.Z);
        return room;
    }

    private void ChooseSidestep(float look)
    {
        foreach (float offset in Sidesteps)
        {
            if (RoomAlong(offset, look, out _) < float.MaxValue || IsTrafficBeside(offset))
                continue;
            wantedAside = offset;
            return;
        }
    }

    private bool IsTrafficBeside(float offset)
    {
        foreach (TrafficCar other in System.Cars)
        {
            if (other != this && other.State == TrafficState.Driving && Owner.ToLocal(other.Owner.Position) is var seen
                && seen.Z > 0f && seen.Z < (other.Speed > Crawl ? OncomingReach : Size.Z + PlayerNotice)
                && MathF.Abs(seen.X + aside - offset) < (Size.X + other.Size.X) / 2f)
                return true;
        }
        return false;
    }

    private float RoomAlong(float offset, float look, out SceneObject? obstacle)
    {
        float reach = HalfLength + look, half = lane.Bend == 0f && next.Bend == 0f ? reach : reach / 2f;
        Vector3 middle = PointAhead(half, offset);
        float run = ClearRun(PointAhead(0f, offset), middle, out obstacle);
        if (obstacle is null && half < reach)
            run = half + ClearRun(middle, PointAhead(reach, offset), out obstacle);
        return obstacle is null ? float.MaxValue : run - HalfLength;
    }

    /// <summary>How far its width can travel along a line before it meets a road user who is not part of the flow.</summary>
    private float ClearRun(Vector3 from, Vector3 to, out SceneObject? obstacle)
    {
        Vector3 way = (to - from).Flat, girth = new(Size.X / 2f + 0.2f, 0.7f, 0.1f);
        int count = Physics.CastBoxInto(new Pose(from + Vector3.Up * 0.9f, way.Yaw), girth, way.Unit, Seen, way.Length(), RoadUsers, except: Owner);
        foreach (Hit hit in Seen.AsSpan(0, count))
        {
            obstacle = hit.Collider.Owner;
            if (obstacle.Find<TrafficCar>() is not { State: TrafficState.Driving } other || IsPassingHeadOn(other))
                return hit.Distance;
        }
        obstacle = null;
        return float.MaxValue;
    }

    private bool IsPassingHeadOn(TrafficCar other) =>
        wantedAside == 0f && other.wantedAside < 0f && Vector3.Dot(Owner.Forward, other.Owner.Forward) < 0f;

    private void Honk()
    {
        if (!Clock.HasReached(nextHonk))
            return;
        nextHonk = Clock.Now + HonkGap;
        Honked?.Invoke();
    }
}
