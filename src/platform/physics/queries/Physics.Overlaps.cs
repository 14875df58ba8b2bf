/*
 * Answers which colliders a resting shape overlaps. The public methods turn their form into a
 * rounded box and pass it to Overlap, which fills the caller's buffer, or to AnyIn, which asks
 * Overlap for a single find. The finds come in the order of the tree walk, not by distance.
 */
namespace Morvane.Platform;

public static partial class Physics
{
    /// <summary>Fills a buffer with the colliders that a shape overlaps, as far as there is room, and returns how many.</summary>
    public static int OverlapSphere(
        Vector3 centre, float radius, Span<Collider> found,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        Overlap(RoundedBox.Sphere(centre, radius), new(layers, triggers, except), found);

    /// <inheritdoc cref="OverlapSphere"/>
    public static int OverlapBox(
        Pose pose, Vector3 halfSize, Span<Collider> found,
        LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        Overlap(RoundedBox.Cuboid(pose, halfSize), new(layers, triggers, except), found);

    /// <summary>Whether a shape overlaps anything.</summary>
    public static bool AnyInSphere(
        Vector3 centre, float radius, LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        AnyIn(RoundedBox.Sphere(centre, radius), new(layers, triggers, except));

    /// <inheritdoc cref="AnyInSphere"/>
    public static bool AnyInCapsule(
        Vector3 endA, Vector3 endB, float radius, LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        AnyIn(RoundedBox.Capsule(endA, endB, radius), new(layers, triggers, except));

    /// <inheritdoc cref="AnyInSphere"/>
    public static bool AnyInBox(
        Pose pose, Vector3 halfSize, LayerSet? layers = null, bool triggers = false, SceneObject? except = null) =>
        AnyIn(RoundedBox.Cuboid(pose, halfSize), new(layers, triggers, except));

    private static bool AnyIn(in RoundedBox volume, in QueryFilter filter)
    {
        Collider first = null!;
        // A buffer of one, laid over a local, needs no array, and Overlap measures no more gaps
        // once it is full.
        return Overlap(volume, filter, new Span<Collider>(ref first)) > 0;
    }

    private static int Overlap(in RoundedBox volume, in QueryFilter filter, Span<Collider> found)
    {
        // Casts sync through Aim; this path doesn't use it, so waiting changes are brought in
        // here.
        Simulation.Sync();
        int count = 0;
        foreach (ColliderShape shape in BroadPhase.Gather(volume.Bounds, Vector3.Zero, filter))
        {
            // A static mesh has many facets with one collider, so those already found are skipped
            // before the costlier gap is measured. A gap of 0, a bare touch, counts as an overlap.
            if (count < found.Length && !found[..count].Contains(shape.Collider) && shape.GapTo(volume).Width <= 0f)
                found[count++] = shape.Collider;
        }
        return count;
    }
}
