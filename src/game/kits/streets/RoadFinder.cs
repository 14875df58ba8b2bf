namespace Morvane.Game;

/// <summary>Finds the shortest way along the middles of the roads, in either direction. It is cheap enough for every frame.</summary>
public sealed class RoadFinder(IReadOnlyList<Junction> junctions)
{
    /// <summary>A driver is sent round the block rather than back the way he came, unless that is this much longer.</summary>
    private const float TurnRoundMetres = 120f;

    private readonly float[] toGoal = new float[junctions.Count];
    private (Junction A, Junction B, Vector3 Point)? goalRoad;

    /// <summary>Fills a list with the start, the way by road, and the end.</summary>
    /// <param name="heading">The way a vehicle faces; zero for whoever can turn on the spot.</param>
    public void Find(Vector3 from, Vector3 to, List<Vector3> way, Vector3 heading = default)
    {
        var (a, b, entry) = NearestRoad(from);
        var last = NearestRoad(to);
        if (last != goalRoad)
            Measure(last);
        way.Clear();
        way.Add(from);
        way.Add(entry);
        if ((a, b) != (last.A, last.B))
        {
            Junction? at = Cost(entry, a) <= Cost(entry, b) ? a : b;
            Junction other = at == a ? b : a;
            if (Vector3.Dot(heading, other.Position - at.Position) > 0f && Beyond(other, at) is { } next
                && entry.DistanceTo(other.Position) + Cost(other.Position, next) < Cost(entry, at) + TurnRoundMetres)
            {
                way.Add(other.Position);
                at = next;
            }
            for (; at is not null; at = Onward(at, last.A, last.B))
                way.Add(at.Position);
        }
        way.Add(last.Point);
        way.Add(to);
    }

    private float Cost(Vector3 from, Junction via) => from.DistanceTo(via.Position) + toGoal[via.Index];

    private Junction? Onward(Junction at, Junction goalA, Junction goalB) => at == goalA || at == goalB ? null : Beyond(at, null);

    /// <summary>The best junction to make for from one, other than the one just left.</summary>
    private Junction? Beyond(Junction at, Junction? left)
    {
        Junction? best = null;
        foreach (Junction next in at.Neighbours)
        {
            // Only a clearly shorter way wins, so that equal ones do not flicker.
            if (next != left && (best is null || Cost(at.Position, next) < Cost(at.Position, best) - 0.5f))
                best = next;
        }
        return best;
    }

    private void Measure((Junction A, Junction B, Vector3 Point) road)
    {
        goalRoad = road;
        Array.Fill(toGoal, float.PositiveInfinity);
        Spread(road.A, road.Point.DistanceTo(road.A.Position));
        Spread(road.B, road.Point.DistanceTo(road.B.Position));
        for (bool isSettled = false; !isSettled;)
        {
            isSettled = true;
            for (int i = 0; i < junctions.Count; i++)
            {
                foreach (Junction next in junctions[i].Neighbours)
                    isSettled &= !Spread(next, Cost(next.Position, junctions[i]));
            }
        }
    }

    private bool Spread(Junction junction, float distance)
    {
        if (distance >= toGoal[junction.Index])
            return false;
        toGoal[junction.Index] = distance;
        return true;
    }

    private (Junction A, Junction B, Vector3 Point) NearestRoad(Vector3 place)
    {
        (Junction, Junction, Vector3) nearest = default;
        float least = float.PositiveInfinity;
        for (int i = 0; i < junctions.Count; i++)
        {
            Junction a = junctions[i];
            foreach (Junction b in a.Neighbours)
            {
                Vector3 road = b.Position - a.Position;
                Vector3 point = Vector3.Mix(a.Position, b.Position, Vector3.Dot(place - a.Position, road) / road.LengthSquared());
                float distance = (point - place).Flat.LengthSquared();
                if (a.Index < b.Index && distance < least)
                    (least, nearest) = (distance, (a, b, point));
            }
        }
        return nearest;
    }
}
