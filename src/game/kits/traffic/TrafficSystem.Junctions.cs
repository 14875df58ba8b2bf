namespace Morvane.Game;

// Right of way: first come, first served among ways that cross, and nobody enters a junction that he cannot leave.
public sealed partial class TrafficSystem
{
    private const int CrossingSamples = 10;
    private const float CrossingGap = 3.8f, QueueSpace = 2.5f;

    // A car may slip through ahead of one that asked only this many seconds sooner, so that a queue crosses together.
    private const float Courtesy = 2.5f;

    internal bool MayCross(TrafficCar car)
    {
        var (turn, since) = car.Request!.Value;
        foreach (TrafficCar other in Cars)
        {
            if (other.Claim is { } claimed && Cross(turn, claimed, other.ClaimSpent))
                return false;
            if (other.Request is { } rival && rival.Since < since - Courtesy
                && Cross(turn, rival.Turn, 0f) && HasRoomBeyond(rival.Turn, other))
                return false;
        }
        return HasRoomBeyond(turn, car);
    }

    internal bool HasRoomBeyond(Lane turn, TrafficCar car)
    {
        Lane exit = turn.Next[0];
        float room = exit.Length, needed = car.Size.Z + QueueSpace;
        foreach (TrafficCar other in Cars)
        {
            if (other.State != TrafficState.Driving)
                continue;
            if (other.IsStray && other.Lane.Next[0] == exit)
                return false;
            if (other.Lane == exit && other.StoodFor > 0f)
                room = MathF.Min(room, other.Distance - other.HalfLength);
            else if (other.Lane == exit || other.Claim?.Next[0] == exit)
                needed += other.Size.Z + QueueSpace;
        }
        return room >= needed;
    }

    /// <summary>Whether one way meets what is left of another, from a distance along it.</summary>
    private static bool Cross(Lane one, Lane other, float from)
    {
        if (one.Junction != other.Junction || one.Start == other.Start)
            return false;
        Span<Vector3> points = stackalloc Vector3[CrossingSamples + 1];
        for (int i = 0; i <= CrossingSamples; i++)
            points[i] = one.PoseAt(one.Length * i / CrossingSamples).Position;
        for (int i = 0; i <= CrossingSamples; i++)
        {
            Vector3 passing = other.PoseAt(Maths.Mix(from, other.Length, i / (float)CrossingSamples)).Position;
            foreach (Vector3 point in points)
            {
                if (point.DistanceTo(passing) < CrossingGap)
                    return true;
            }
        }
        return false;
    }
}
