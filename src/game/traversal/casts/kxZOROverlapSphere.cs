/*
 * Collects the colliders around a point into resultList, after the query's filter has dropped the
 * rejected ones. It measures no distance, so that field stays 0.
 */
namespace Morvane.Game;

/// <summary>A reusable search for what lies within a ball.</summary>
public sealed class kxZOROverlapSphere(int resultCount = 8) : kxZORCast
{
    public readonly List<Collider> resultList = [];
    public Vector3 origin;
    public float radius = 0.1f;

    /// <summary>
    /// Reused by each search; its length limits how many colliders are found before filtering.
    /// </summary>
    private readonly Collider[] results = new Collider[resultCount];

    public bool Overlap(in CastQuery query, SceneObject? frame = null)
    {
        distance = 0f;
        if (!useCast)
            return isDetected = false;
        int count = Physics.OverlapSphere(frame?.ToWorld(origin) ?? origin, radius, results, query.Layers, query.Triggers);
        return isDetected = GetOverlaps(results.AsSpan(0, count), query, resultList) > 0;
    }

    public override void ClearResult()
    {
        (isDetected, distance) = (false, 0f);
        resultList.Clear();
    }
}
