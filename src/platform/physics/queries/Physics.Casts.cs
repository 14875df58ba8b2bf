/*
 * Sweeps spheres, capsules and boxes through the world. Each public method turns its form into a
 * rounded box and its options into a filter, then calls Cast for the nearest hit or CastInto for a
 * ranked buffer. Both prepare the direction and distance with Aim, take candidates from the broad
 * phase and test each shape in turn. The candidate list is shared between queries, so no other
 * query may start inside these loops.
 */
namespace Morvane.Platform;

public static partial class Physics
{
    /// <summary>The first thing a moving shape meets, but for what it starts inside. A capsule's ends are its caps' centres.</summary>
    public static bool CastSphere(
        Vector3 centre, float radius, Vector3 direction, out Hit hit, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        Cast(RoundedBox.Sphere(centre, radius), direction, distance, new(layers, triggers, except), out hit);

    /// <inheritdoc cref="CastSphere"/>
    public static bool CastCapsule(
        Vector3 endA, Vector3 endB, float radius, Vector3 direction, out Hit hit, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        Cast(RoundedBox.Capsule(endA, endB, radius), direction, distance, new(layers, triggers, except), out hit);

    /// <inheritdoc cref="CastSphere"/>
    public static bool CastBox(
        Pose pose, Vector3 halfSize, Vector3 direction, out Hit hit, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        Cast(RoundedBox.Cuboid(pose, halfSize), direction, distance, new(layers, triggers, except), out hit);

    /// <summary>Fills a buffer with the nearest hits in order and returns how many. What it starts inside is at distance 0.</summary>
    public static int CastSphereInto(
        Vector3 centre, float radius, Vector3 direction, Span<Hit> hits, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        CastInto(RoundedBox.Sphere(centre, radius), direction, distance, new(layers, triggers, except), hits);

    /// <inheritdoc cref="CastSphereInto"/>
    public static int CastCapsuleInto(
        Vector3 endA, Vector3 endB, float radius, Vector3 direction, Span<Hit> hits, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        CastInto(RoundedBox.Capsule(endA, endB, radius), direction, distance, new(layers, triggers, except), hits);

    /// <inheritdoc cref="CastSphereInto"/>
    public static int CastBoxInto(
        Pose pose, Vector3 halfSize, Vector3 direction, Span<Hit> hits, float distance = Far,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        CastInto(RoundedBox.Cuboid(pose, halfSize), direction, distance, new(layers, triggers, except), hits);

    private static bool Cast(in RoundedBox volume, Vector3 direction, float distance, in QueryFilter filter, out Hit nearest)
    {
        nearest = default;
        // Aim also syncs the simulation, so it must come before the search. It refuses a zero
        // direction or a negative distance, and the hit then stays empty.
        if (!Aim(volume.Centre, ref direction, ref distance))
            return false;
        foreach (ColliderShape shape in BroadPhase.Gather(volume.Bounds, direction * distance, filter))
        {
            // Each hit shortens the sweep for the shapes after it: once something is met at 4, the
            // rest are tried only as far as 4. Shapes it starts inside answer with 0 and are
            // passed over, so that they don't hide what lies beyond.
            if (shape.Cast(volume, direction, distance, out Hit hit) && hit.Distance > 0f)
                (nearest, distance) = (hit, hit.Distance);
        }
        return nearest.Collider is not null;
    }

    private static int CastInto(in RoundedBox volume, Vector3 direction, float distance, in QueryFilter filter, Span<Hit> hits)
    {
        if (!Aim(volume.Centre, ref direction, ref distance))
            return 0;
        int count = 0;
        foreach (ColliderShape shape in BroadPhase.Gather(volume.Bounds, direction * distance, filter))
        {
            // The distance is not shortened here, since a farther hit may still find room. Rank
            // keeps the order: a buffer of two holding 3 and 5 becomes 3 and 4 when another
            // collider is hit at 4.
            if (shape.Cast(volume, direction, distance, out Hit hit))
                Rank(hit, hits, ref count);
        }
        return count;
    }
}
