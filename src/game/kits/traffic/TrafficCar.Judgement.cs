namespace Morvane.Game;

// Choosing a speed: for the car ahead, the junction and the bend.
public sealed partial class TrafficCar
{
    private const float Acceleration = 4.5f, Braking = 5f, HardestBraking = 16f, Crawl = 0.3f;
    private const float TurnSpeed = 7.5f, PassingSpeed = 4.5f, PanicFactor = 1.6f;
    private const float QueueGap = 2f, ObstacleGap = 4f, Headway = 0.4f, AskMargin = 6f, TurnPatience = 5f, ClearingSeconds = 0.4f;
    private const float PlayerBerth = 4.5f, PlayerNotice = 16f, SpeedPastPlayer = 3f;

    private static readonly Interval CruiseSpeeds = (9.5f, 13f);

    private float cruise, wantedSpeed;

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
            LosePatience(!isClear, seconds);
            wantedSpeed = !isClear ? 0f : IsBarging ? BargeSpeed : PassingSpeed;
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
        float limit = IsBarging ? BargeSpeed : wantedAside != 0f ? PassingSpeed : IsPanicking ? cruise * PanicFactor : cruise;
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
        // One that is stuck in a junction gives up its claim, and the others go round it as they would any obstacle.
        if (Claim is not null && ((Claim == previous && Distance > HalfLength) || (Claim != next && StoodFor > TurnPatience)))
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
}
