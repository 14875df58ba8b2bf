using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Morvane.Platform;

public static partial class Physics
{
    /// <summary>The longest that any cast is, also when asked to be endless.</summary>
    public const float Far = 10_000f;

    private static readonly DynamicTree.RayCastFilterPre RayAccepts = proxy => rayFilter.Accepts(((ColliderShape)proxy).Collider);
    private static QueryFilter rayFilter;

    /// <summary>
    /// The first thing along a ray, but for a collider that it starts inside and those at or below <paramref name="except"/>.
    /// </summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null)
    {
        hit = default;
        if (!Aim(origin, ref direction, ref distance))
            return false;
        rayFilter = new QueryFilter(layers, triggers, except);
        bool found = CastRayIn(Simulation.Solids, origin, direction, distance, ref hit);
        return (triggers && CastRayIn(Simulation.SearchedTriggers, origin, direction, found ? hit.Distance : distance, ref hit)) || found;
    }

    public static bool CastRay(
        Ray ray, out Hit hit, float distance = Far, LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        CastRay(ray.Origin, ray.Direction, out hit, distance, layers, triggers, except);

    public static bool CastLine(
        Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        CastRay(from, to - from, out hit, from.DistanceTo(to), layers, triggers, except);

    /// <summary>Fills a buffer with the nearest hits in order, one to a collider, and returns how many.</summary>
    public static int CastRayInto(
        Vector3 origin, Vector3 direction, Span<Hit> hits, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null)
    {
        if (!Aim(origin, ref direction, ref distance))
            return 0;
        int count = 0;
        var filter = new QueryFilter(layers, triggers, except);
        foreach (ColliderShape shape in BroadPhase.Gather(new Box(origin, origin), direction * distance, filter))
        {
            if (shape.CastRay(origin, direction, distance, out Hit hit))
                Rank(hit, hits, ref count);
        }
        return count;
    }

    private static bool Aim(Vector3 origin, ref Vector3 direction, ref float distance)
    {
        Simulation.Sync();
        (direction, distance) = (direction.Unit, MathF.Min(distance, Far));
        return direction != Vector3.Zero && distance >= 0f && (origin + direction).IsNumber;
    }

    private static bool CastRayIn(DynamicTree tree, Vector3 origin, Vector3 direction, float distance, ref Hit hit)
    {
        if (!tree.RayCast(origin, direction, distance, RayAccepts, null, out IDynamicTreeProxy? proxy, out JVector normal, out float along))
            return false;
        hit = new Hit(((ColliderShape)proxy!).Collider, origin + direction * along, normal, along);
        return true;
    }

    /// <summary>Inserts a hit by distance. The farthest falls off a full buffer, and a collider keeps only its nearest.</summary>
    private static void Rank(in Hit hit, Span<Hit> hits, ref int count)
    {
        int place = 0;
        while (place < count && hits[place].Collider != hit.Collider)
            place++;
        if (place == hits.Length)
            place--;
        if (place < 0 || (place < count && hits[place].Distance <= hit.Distance))
            return;
        count = Math.Max(count, place + 1);
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
            hits[place] = hits[place - 1];
        hits[place] = hit;
    }
}
