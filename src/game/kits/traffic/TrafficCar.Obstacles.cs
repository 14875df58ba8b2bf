namespace Morvane.Game;

// People and stray vehicles in the road: stopping for them, and going round.
public sealed partial class TrafficCar
{
    private const float HonkAfter = 2f, HonkGap = 4f, PassAfter = 3f, PassPlayerAfter = 10f, OncomingReach = 45f;
    private const float BargeAfter = 12f, BargeSeconds = 6f, BargeSpeed = 2.5f;
    private const float LookHeight = 0.9f, PassingSeconds = 4f;

    private static readonly Vector3 LookMargin = new(0.2f, 0.7f, 0.1f);
    private static readonly float[] Sidesteps = [2.7f, -2.7f, 3.6f, -4.4f];
    private static readonly LayerSet RoadUsers = Layers.Living | LayerSet.Of(Layers.Vehicle);
    private static readonly Hit[] Seen = new Hit[8];

    private float blockedFor;
    private double nextHonk, bargesUntil;

    public event Action? Honked;

    /// <summary>Off the lanes, or in a junction without a claim on it.</summary>
    internal bool IsStray => State != TrafficState.Driving || (lane.IsInJunction && Claim is null);

    /// <summary>The last resort against gridlock: with no way round, it nudges the vehicles in its way aside.</summary>
    private bool IsBarging => !Clock.HasReached(bargesUntil);

    /// <summary>From its nose to the nearest person or stray vehicle. Held up for long, it honks and then goes round.</summary>
    private float RoomInRoad(float seconds)
    {
        float look = StoppingDistance + ObstacleGap + QueueGap + Speed * seconds * 2f;
        if (wantedAside != 0f && aside == wantedAside && RoomAlong(0f, look, out _) == float.MaxValue)
            wantedAside = 0f;
        float room = RoomAlong(wantedAside, look, out SceneObject? obstacle);
        if (RoomForDriven(seconds) is var giving && giving < room)
            (room, obstacle) = (giving, CarController.Driven!.Owner);
        LosePatience(room < ObstacleGap + 1f, seconds);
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

    private void LosePatience(bool isBlocked, float seconds)
    {
        blockedFor = isBlocked && Speed < Crawl ? blockedFor + seconds : 0f;
        if (blockedFor > BargeAfter)
            bargesUntil = Clock.Now + BargeSeconds;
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
        // The player's car comes on down the other lane as traffic does, and often a good deal faster, so it is looked for as
        // far as it comes while this one goes round.
        if (CarController.Driven is { } driven && Owner.ToLocal(driven.Owner.Position) is var coming && coming.Z > 0f
            && coming.Z < MathF.Max(OncomingReach, driven.Speed * PassingSeconds)
            && MathF.Abs(coming.X + aside - offset) < Size.X)
            return true;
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
        Vector3 way = (to - from).Flat, girth = LookMargin + Vector3.Right * Size.X / 2f;
        var start = new Pose(from + Vector3.Up * LookHeight, way.Yaw);
        int count = Physics.CastBoxInto(start, girth, way.Unit, Seen, way.Length(), RoadUsers, except: Owner);
        foreach (Hit hit in Seen.AsSpan(0, count))
        {
            obstacle = hit.Collider.Owner;
            if (IsBarging && obstacle.Layer == Layers.Vehicle && hit.Body is not { Speed: > BargeSpeed * 2f })
                continue;
            if (obstacle.Find<TrafficCar>() is not { } other || MustMind(other))
                return hit.Distance;
        }
        obstacle = null;
        return float.MaxValue;
    }

    /// <summary>Lanes and claims keep the flow apart. A stray is minded by all, and minds only what moves, so neither waits for ever.</summary>
    private bool MustMind(TrafficCar other)
    {
        if (other.State == TrafficState.Knocked)
            return true;
        if (IsStray)
            return other.Speed > Crawl;
        return other.IsStray || (wantedAside == 0f && other.wantedAside < 0f && Vector3.Dot(Owner.Forward, other.Owner.Forward) < 0f);
    }

    private void Honk()
    {
        if (!Clock.HasReached(nextHonk))
            return;
        nextHonk = Clock.Now + HonkGap;
        Honked?.Invoke();
    }
}
