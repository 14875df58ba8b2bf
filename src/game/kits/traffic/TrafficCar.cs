namespace Morvane.Game;

/// <summary>One car of the <see cref="TrafficSystem"/>. It is in the traffic for as long as its object is shown.</summary>
public sealed partial class TrafficCar : Component, ITrafficMember
{
    // Long enough for whatever took it away to finish with it, and for its health to come back.
    private const float RestSeconds = 4f;
    private const float SidestepSlope = 0.65f;

    public required TrafficSystem System;
    public required Body Body;
    public required Colour Paint;

    /// <summary>Its width, height and length.</summary>
    public required Vector3 Size;

    private Lane lane = null!, next = null!, afterNext = null!;
    private Lane? previous;
    private float aside, tailAside, wantedAside;
    private double restsUntil;

    public TrafficState State { get; private set; }

    /// <summary>In metres a second, along its lane.</summary>
    public float Speed { get; private set; }

    public Vector3 Velocity => State == TrafficState.Knocked ? Body.Velocity : Owner.Forward * Speed;

    /// <summary>Seconds since it last moved.</summary>
    public float StoodFor { get; private set; }

    public Box Bounds => Box.Around(Owner.Position + Vector3.Up * Size.Y / 2f, Size with { X = Size.Z });

    /// <summary>When it was found out of sight and far enough away to be taken off the road, unless it has been seen since.</summary>
    internal double? UnseenSince { get; set; }

    internal bool IsReady => State == TrafficState.Pooled && Clock.HasReached(restsUntil);

    internal Lane Lane => lane;

    /// <summary>How far its middle is along <see cref="Lane"/>.</summary>
    internal float Distance { get; private set; }

    internal float HalfLength => Size.Z / 2f;

    public void LeaveTraffic() => Owner.Hide();

    /// <summary>Goes back to the pool, ready to be used again at once.</summary>
    internal void Recycle()
    {
        LeaveTraffic();
        restsUntil = 0.0;
    }

    internal void Join(Lane start, float distance)
    {
        Enter(start, distance);
        Repair();
        cruise = CruiseSpeeds.Roll(Dice.Shared);
        Speed = wantedSpeed = MathF.Min(cruise, SpeedToStopIn(RoomBeforeLine));
        State = TrafficState.Driving;
        Owner.Pose = PoseOnLane();
        Owner.Show();
    }

    internal void Move(float seconds)
    {
        StoodFor = Velocity.LengthSquared() < Crawl * Crawl ? StoodFor + seconds : 0f;
        if (State == TrafficState.Knocked || (Speed == 0f && wantedSpeed == 0f))
            return;
        Speed = Maths.Approach(Speed, wantedSpeed, (wantedSpeed > Speed ? Acceleration : HardestBraking) * seconds);
        float stride = Speed * seconds;
        Distance += stride;
        if (State == TrafficState.Rejoining)
        {
            Body.MoveTo(PoseWhileRejoining());
            return;
        }
        if (Distance > lane.Length)
            (Distance, previous, lane, next, afterNext) = (Distance - lane.Length, lane, next, afterNext, Dice.Shared.Pick(afterNext.Next));
        aside = Maths.Approach(aside, wantedAside, stride * SidestepSlope);
        tailAside = Maths.Mix(tailAside, aside, stride / HalfLength);
        Body.MoveTo(PoseOnLane());
    }

    protected override void OnDisabled() =>
        (State, Claim, Request, restsUntil, UnseenSince) = (TrafficState.Pooled, null, null, Clock.Now + RestSeconds, null);

    private void Enter(Lane start, float distance)
    {
        (lane, previous, Distance) = (start, null, distance);
        (Speed, wantedSpeed, StoodFor, aside, tailAside, wantedAside, blockedFor) = (0f, 0f, 0f, 0f, 0f, 0f, 0f);
        ChooseTurn();
    }

    private void ChooseTurn()
    {
        next = Dice.Shared.Pick(lane.Next);
        afterNext = next.Next[0];
    }

    /// <summary>A point of its way, measured from its middle and to the right of the lane.</summary>
    private Vector3 PointAhead(float ahead, float offset)
    {
        float distance = Distance + ahead;
        Pose pose = distance < 0f && previous is not null ? previous.PoseAt(previous.Length + distance)
            : distance <= lane.Length ? lane.PoseAt(distance)
            : distance - lane.Length <= next.Length ? next.PoseAt(distance - lane.Length)
            : afterNext.PoseAt(distance - lane.Length - next.Length);
        return offset == 0f ? pose.Position : pose.ToWorld(Vector3.Right * offset);
    }

    // Both axles keep to the lane, so the body swings through a turn as a real one does.
    private Pose PoseOnLane()
    {
        float axle = MathF.Max(HalfLength * 0.62f, 1.3f);
        Vector3 front = PointAhead(axle, aside), rear = PointAhead(-axle, tailAside);
        return new Pose((front + rear) / 2f, (front - rear).Yaw);
    }
}
