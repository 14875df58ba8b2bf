namespace Morvane.Game;

// Ways for a driver who is in a hurry: he may set off in either direction, and stop on either side of the road.
public sealed partial class LaneGraph
{
    private const float TurningRoundCost = 90f, OffLaneCost = 2f, JoiningRun = 8f, RoadWidth = 6f, JunctionWidth = 16f;

    /// <summary>The points of a drive by road from a pose to a goal, which is the last of them.</summary>
    public List<Vector3> Way(Pose from, Vector3 goal)
    {
        Vector3 start = from.Position.Flat;
        float startReach = Gap(Nearest(start).Lane, start) + JunctionWidth, goalReach = Gap(Nearest(goal.Flat).Lane, goal.Flat) + RoadWidth;
        var search = new PriorityQueue<Leg, float>();
        foreach (Lane lane in lanes)
        {
            float along = lane.DistanceAlong(start);
            if (lane.IsInJunction || Gap(lane, start) > startReach)
                continue;
            float turn = from.Forward.AngleTo(lane.End - lane.Start) / 180f;
            search.Enqueue(new Leg(lane, along, null), Gap(lane, start) * OffLaneCost + turn * turn * TurningRoundCost);
        }

        var isSeen = new bool[lanes.Count];
        while (search.TryDequeue(out Leg? leg, out float cost))
        {
            if (leg.IsLast)
                return PointsOf(leg, start, goal);
            Lane lane = leg.Lane;
            if (!lane.IsInJunction && Gap(lane, goal.Flat) <= goalReach && lane.DistanceAlong(goal) is var end && end >= leg.From)
                search.Enqueue(leg with { IsLast = true }, cost + end - leg.From + Gap(lane, goal.Flat) * OffLaneCost);
            foreach (Lane next in lane.Next)
            {
                if (!isSeen[next.Index])
                    search.Enqueue(new Leg(next, 0f, leg), cost + lane.Length - leg.From);
                isSeen[next.Index] = true;
            }
        }
        return [goal];
    }

    private static float Gap(Lane lane, Vector3 point) =>
        point.DistanceTo(Vector3.Mix(lane.Start, lane.End, lane.DistanceAlong(point) / lane.Length));

    private static List<Vector3> PointsOf(Leg last, Vector3 start, Vector3 goal)
    {
        List<Vector3> way = [last.Lane.PoseAt(last.Lane.DistanceAlong(goal)).Position, goal];
        Leg first = last;
        for (; first.Before is not null; first = first.Before)
        {
            if (first.Lane.IsInJunction)
                way.InsertRange(0, first.Lane.Points);
        }
        if (first.From + JoiningRun < (first.IsLast ? last.Lane.DistanceAlong(goal) : first.Lane.Length))
            way.Insert(0, first.Lane.PoseAt(first.From + JoiningRun).Position);

        // A driver who is already in the junction must not go back for the points that he has passed.
        while (way.Count > 1 && (start.DistanceTo(way[0]) < JoiningRun / 2f
            || (start.DistanceTo(way[0]) < 2f * JunctionWidth && Vector3.Dot(start - way[0], way[1] - way[0]) > 0f)))
            way.RemoveAt(0);
        return way;
    }

    private sealed record Leg(Lane Lane, float From, Leg? Before, bool IsLast = false);
}
