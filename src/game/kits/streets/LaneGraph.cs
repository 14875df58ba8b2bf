namespace Morvane.Game;

/// <summary>Two-way roads as lanes that keep to the right, joined by a curve for every way through a junction.</summary>
public sealed partial class LaneGraph
{
    private const int TurnSteps = 8;

    private readonly List<Lane> lanes = [];

    /// <param name="junctions">Each already linked to its neighbours.</param>
    /// <param name="laneOffset">From the middle of a road to the middle of a lane.</param>
    /// <param name="junctionReach">From the middle of a junction to where cars wait.</param>
    public LaneGraph(IReadOnlyList<Junction> junctions, float laneOffset, float junctionReach)
    {
        Junctions = junctions;
        Dictionary<(Junction From, Junction To), Lane> roads = [];
        foreach (Junction from in junctions)
        {
            foreach (Junction to in from.Neighbours)
            {
                Vector3 along = (to.Position - from.Position).Unit, aside = Vector3.Cross(Vector3.Up, along) * laneOffset;
                Vector3[] ends = [from.Position + along * junctionReach + aside, to.Position - along * junctionReach + aside];
                roads[(from, to)] = AddLane(ends, to, isInJunction: false);
            }
        }
        RoadLanes = [.. lanes];

        foreach (Junction junction in junctions)
        {
            foreach (Junction from in junction.Neighbours)
            {
                foreach (Junction to in junction.Neighbours.Where(to => to != from))
                    Connect(roads[(from, junction)], roads[(junction, to)]);
            }
        }
    }

    public IReadOnlyList<Junction> Junctions { get; }

    public IReadOnlyList<Lane> Lanes => lanes;

    /// <summary>The straight lanes between junctions.</summary>
    public IReadOnlyList<Lane> RoadLanes { get; }

    /// <summary>The road lane closest to a point, and how far along it the point lies.</summary>
    public (Lane Lane, float Distance) Nearest(Vector3 point)
    {
        var (best, bestGap) = ((RoadLanes[0], 0f), float.MaxValue);
        for (int i = 0; i < RoadLanes.Count; i++)
        {
            Lane lane = RoadLanes[i];
            if (Gap(lane, point) is var gap && gap < bestGap)
                (best, bestGap) = ((lane, lane.DistanceAlong(point)), gap);
        }
        return best;
    }

    /// <summary>The lanes of the shortest drive from one lane to another, both included; empty when there is none.</summary>
    public List<Lane> Route(Lane from, Lane to)
    {
        var cameFrom = new Lane?[lanes.Count];
        PriorityQueue<Lane, float> open = new([(from, 0f)]);
        while (open.TryDequeue(out Lane? lane, out float driven))
        {
            if (lane == to)
                return Retrace(to, cameFrom);
            foreach (Lane next in lane.Next.Where(next => next != from && cameFrom[next.Index] is null))
            {
                cameFrom[next.Index] = lane;
                open.Enqueue(next, driven + next.Length);
            }
        }
        return [];
    }

    private static List<Lane> Retrace(Lane last, Lane?[] cameFrom)
    {
        List<Lane> route = [];
        for (Lane? lane = last; lane is not null; lane = cameFrom[lane.Index])
            route.Add(lane);
        route.Reverse();
        return route;
    }

    private void Connect(Lane arriving, Lane leaving)
    {
        Vector3 start = arriving.End, end = leaving.Start;
        Vector3 corner = start + (end - start).Along(arriving.End - arriving.Start);
        Vector3[] points = corner.DistanceTo(end) < 0.01f
            ? [start, end]
            : [.. Enumerable.Range(0, TurnSteps + 1).Select(step => step / (float)TurnSteps)
                .Select(t => Vector3.Mix(Vector3.Mix(start, corner, t), Vector3.Mix(corner, end, t), t))];
        Lane turn = AddLane(points, arriving.Junction, isInJunction: true);
        arriving.Next.Add(turn);
        turn.Next.Add(leaving);
    }

    private Lane AddLane(Vector3[] points, Junction junction, bool isInJunction)
    {
        lanes.Add(new Lane(lanes.Count, points, junction, isInJunction));
        return lanes[^1];
    }
}
