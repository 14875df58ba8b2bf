/*
 * Sweeps an oriented box from its backed-off start and leaves the nearest accepted hit in the
 * inherited result fields, which the next cast overwrites. With useCast off it reports nothing
 * found.
 */
namespace Morvane.Game;

/// <summary>A reusable sweep of a box.</summary>
public sealed class kxZORBoxCast : kxZORCast
{
    public Vector3 origin;
    public Vector3 halfExtents = new(1f, 0.1f, 0f);
    public float maxDistance = 2f;

    public bool Cast(Vector3 direction, Quaternion orientation, in CastQuery query, SceneObject? frame = null)
    {
        if (!useCast)
            return Report(false);
        var start = new Pose(StartOf(origin, direction, frame), orientation);
        return ReportClosest(Physics.CastBoxInto(start, halfExtents, direction, hits, maxDistance, query.Layers, query.Triggers), query);
    }
}
