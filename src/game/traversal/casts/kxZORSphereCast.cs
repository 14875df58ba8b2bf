namespace Morvane.Game;

/// <summary>A reusable sweep of a ball.</summary>
public sealed class kxZORSphereCast : kxZORCast
{
    public Vector3 origin;
    public float radius = 0.1f;
    public float maxDistance = 2f;

    public bool Cast(Vector3 direction, in CastQuery query, SceneObject? frame = null)
    {
        if (!useCast)
            return Report(false);
        Vector3 start = StartOf(origin, direction, frame);
        return ReportClosest(
            Physics.CastSphereInto(start, radius, direction, hits, maxDistance, query.Layers, query.Triggers), query, radius);
    }

    /// <summary>Detects only if the nearest thing of any layer is one that the query accepts.</summary>
    public bool CastOnly(Vector3 direction, in CastQuery query, SceneObject frame) =>
        CastOnlyExcept(direction, query, LayerSet.None, frame);

    /// <summary>As <see cref="CastOnly"/>, but passes through some layers.</summary>
    public bool CastOnlyExcept(Vector3 direction, in CastQuery query, LayerSet except, SceneObject frame) => Report(
        useCast && Physics.CastSphere(StartOf(origin, direction, frame), radius, direction, out hit, maxDistance, ~except)
            && !query.Rejects(hit.Collider) && ZOREngine.LayerMaskContains(query.Layers, hit.Collider.Owner.Layer),
        radius);
}
