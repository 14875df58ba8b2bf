/*
 * Sweeps a capsule given by its two end points, both moved back by the same back-off so that its
 * shape is kept.
 */
namespace Morvane.Game;

/// <summary>A reusable sweep of a capsule.</summary>
public sealed class kxZORCapsuleCast : kxZORCast
{
    public Vector3 origin1;
    public Vector3 origin2;
    public float radius = 0.1f;
    public float maxDistance = 2f;

    public bool Cast(Vector3 direction, in CastQuery query, SceneObject? frame = null)
    {
        if (!useCast)
            return Report(false);
        Vector3 endA = StartOf(origin1, direction, frame), endB = StartOf(origin2, direction, frame);
        int count = Physics.CastCapsuleInto(endA, endB, radius, direction, hits, maxDistance, query.Layers, query.Triggers);
        // Adds the radius to the distance: a hit at 1.5 with radius 0.1 and no back-off reports
        // 1.6.
        return ReportClosest(count, query, radius);
    }
}
