namespace Morvane.Game;

/// <summary>A reusable query that keeps its shape and its last result. Origins are local to a frame, or in the world without one.</summary>
public class kxZORCast
{
    private const int BufferSize = 8;

    public bool useCast = true;

    /// <summary>The cast starts this far behind its origin; the reported distance is still from the origin.</summary>
    public float backOff;
    public bool isDetected;
    public float distance;
    public Hit hit;

    protected readonly Hit[] hits = new Hit[BufferSize];

    public virtual void ClearResult() => (isDetected, distance, hit) = (false, 0f, default);

    /// <summary>Returns how many of the hits are accepted. One at distance 0, which the cast started inside, is not.</summary>
    public virtual int GetClosestHit(ReadOnlySpan<Hit> found, in CastQuery query, out Hit closest)
    {
        int count = 0;
        closest = default;
        foreach (Hit candidate in found)
        {
            if (candidate.Distance > 0f && !query.Rejects(candidate.Collider) && (count++ == 0 || candidate.Distance < closest.Distance))
                closest = candidate;
        }
        return count;
    }

    /// <summary>Refills a list with the accepted colliders, and returns how many.</summary>
    public virtual int GetOverlaps(ReadOnlySpan<Collider> found, in CastQuery query, List<Collider> resultList)
    {
        resultList.Clear();
        foreach (Collider collider in found)
        {
            if (!query.Rejects(collider))
                resultList.Add(collider);
        }
        return resultList.Count;
    }

    protected Vector3 StartOf(Vector3 origin, Vector3 direction, SceneObject? frame) =>
        (frame?.ToWorld(origin) ?? origin) - direction * backOff;

    protected bool ReportClosest(int hitCount, in CastQuery query, float radius = 0f) =>
        Report(GetClosestHit(hits.AsSpan(0, hitCount), query, out hit) > 0, radius);

    protected bool Report(bool isFound, float radius = 0f)
    {
        distance = isFound ? ZORMath.Round(hit.Distance + radius - backOff, 2) : 0f;
        return isDetected = isFound;
    }
}
