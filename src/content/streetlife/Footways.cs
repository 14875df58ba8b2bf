/*
 * Lays closed chains of waypoints and registers every one with the crowd. Lay makes the pavement
 * loops first, joins their corners across the roads, then adds two rings and the seafront walk.
 * Between spaces the points, Add creates them and Link ties a finished list into a circle. Lay
 * clears nothing beforehand, so it is meant to be called once.
 */
namespace Morvane.Content;

/// <summary>Lays the crowd's waypoints: along the pavements, round the fountain and the pond, and down the seafront.</summary>
public sealed class Footways(CityPlan plan, Crowd crowd)
{
    private const float Spacing = 16f, ArrivalRadius = 1.2f;

    /// <summary>The hero's fans keep to the seafront and the shops behind it, where no mission goes.</summary>
    private const float FanShare = 0.2f;

    private readonly SceneObject holder = crowd.Owner.AddChild("Waypoints");

    public void Lay()
    {
        Dictionary<PavementPoint, Waypoint> laid = [];
        foreach (PavementPoint[] loop in plan.Pavements.Loops)
        {
            List<Waypoint> chain = [];
            foreach (PavementPoint point in loop)
            {
                chain.AddRange(Between(point.Position, point.Next.Position).Select(Add));
                // The corner's waypoint is found by exact position. Points are placed in the
                // holder's space but compared in world space, so the holder must stay unmoved at
                // the origin.
                laid[point] = chain.FindLast(waypoint => waypoint.Owner.Position == point.Position)!;
            }
            Link(chain);
        }
        // Crossings need a second pass, as the far side may belong to a loop laid later.
        foreach (var (point, waypoint) in laid)
            waypoint.Across.AddRange(point.Across.Select(other => laid[other]));

        Ring(plan[District.Plaza].Centre, 10.4f, 10);
        Ring(plan[District.Park].Centre, Park.PathRadius, 24);
        Seafront();
    }

    private static IEnumerable<Vector3> Between(Vector3 from, Vector3 to)
    {
        // The end point is left out, because the next leg begins there. A leg of 40 gives ceil(40
        // / 16) = 3 steps, at 0, 13.3 and 26.7.
        int steps = (int)MathF.Ceiling(from.DistanceTo(to) / Spacing);
        return Enumerable.Range(0, steps).Select(step => Vector3.Mix(from, to, step / (float)steps));
    }

    private static void Link(List<Waypoint> loop)
    {
        foreach (var (i, waypoint) in loop.Index())
        {
            // The remainder brings the last waypoint back to the first, closing the loop.
            Waypoint next = loop[(i + 1) % loop.Count];
            (waypoint.nextWaypoint, next.Previous) = (next, waypoint);
            waypoint.Owner.Face(next.Owner.Position);
        }
    }

    private void Ring(Vector3 centre, float radius, int count) =>
        Link([.. Enumerable.Range(0, count).Select(i => Add(centre + Quaternion.FromYaw(360f * i / count) * Vector3.Forward * radius))]);

    /// <summary>A loop so thin that it reads as one walk, there and back.</summary>
    private void Seafront()
    {
        Vector3 west = new(-plan.Half, StreetSizes.Kerb, 2.6f - plan.Edge), east = west with { X = plan.Half };
        Vector3 gap = Vector3.Forward * 0.6f;
        // The way back is offset by 0.6, and Link joins its last point to the first of the way
        // out.
        Link([.. Between(west, east).Concat(Between(east + gap, west + gap)).Select(Add)]);
    }

    private Waypoint Add(Vector3 position)
    {
        var point = new SceneObject("Waypoint", holder) { LocalPosition = position, Tag = Tags.Waypoint, Layer = Layers.Waypoints };
        point.Add(new SphereCollider { IsTrigger = true, Radius = ArrivalRadius });
        // Position alone decides the share of fans: 0.2 on the seaward side of this line, 0 beyond
        // it.
        bool isSeaside = position.Z < plan.RoadAt(0) + StreetSizes.Pitch / 2f + 1f;
        Waypoint waypoint = point.Add(new Waypoint { manager = crowd, FanShare = isSeaside ? FanShare : 0f });
        crowd.Waypoints.Add(waypoint);
        return waypoint;
    }
}
