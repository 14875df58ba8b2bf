namespace Morvane.Game;

// Ways for a driver who is in a hurry: he may set off in either direction, and stop on either side of the road.
public sealed partial class LaneGraph
{
    private const float TurningRoundCost = 70f, JoiningRun = 7f;

    /// <summary>The points of a drive by road from a pose to a goal, which is the last of them.</summary>
    public List<Vector3> Way(Pose from, Vector3 goal)
    {
        var (best, least) = (new List<Vector3>(), float.MaxValue);
        Lane near = Nearest(from.Position).Lane, far = Nearest(goal).Lane;
        foreach (Lane first in (Lane[])[near, Oncoming(near)])
        {
            foreach (Lane last in (Lane[])[far, Oncoming(far)])
            {
                List<Vector3> way = Way(first, first.DistanceAlong(from.Position), last, last.DistanceAlong(goal));
                way.Add(goal);
                float cost = from.Forward.AngleTo(first.End - first.Start) / 180f * TurningRoundCost + from.Position.DistanceTo(way[0]);
                for (int i = 1; i < way.Count; i++)
                    cost += way[i - 1].DistanceTo(way[i]);
                if (way.Count > 1 && cost < least)
                    (best, least) = (way, cost);
            }
        }
        return best.Count > 0 ? best : [goal];
    }

    /// <summary>The other lane of the same road.</summary>
    public Lane Oncoming(Lane lane) => RoadLanes.Where(other => other != lane).MinBy(other => other.Start.DistanceTo(lane.End) + other.End.DistanceTo(lane.Start))!;

    private List<Vector3> Way(Lane first, float start, Lane last, float end)
    {
        if (first == last)
            return end >= start ? [first.PoseAt(MathF.Min(start + JoiningRun, end)).Position, last.PoseAt(end).Position] : [];
        List<Vector3> way = start + JoiningRun < first.Length ? [first.PoseAt(start + JoiningRun).Position] : [];
        foreach (Lane lane in Route(first, last).Where(lane => lane.IsInJunction))
            way.AddRange(lane.Points);
        way.Add(last.PoseAt(end).Position);
        return way;
    }
}
