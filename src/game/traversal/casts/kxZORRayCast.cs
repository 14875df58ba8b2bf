/*
 * Casts a ray from the backed-off origin and keeps the nearest accepted hit, or reports nothing
 * found when useCast is off.
 */
namespace Morvane.Game;

/// <summary>A reusable ray.</summary>
public sealed class kxZORRayCast : kxZORCast
{
    public Vector3 origin;
    public float maxDistance = 2f;

    public bool Cast(Vector3 direction, in CastQuery query, SceneObject? frame = null) => useCast
        ? ReportClosest(
            Physics.CastRayInto(StartOf(origin, direction, frame), direction, hits, maxDistance, query.Layers, query.Triggers), query)
        : Report(false);
}
