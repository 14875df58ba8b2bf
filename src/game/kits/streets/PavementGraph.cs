/*
 * Keeps pavement points in closed rings and joins the rings by crossings. AddLoop builds a ring
 * and files its points in both lists. AddCrossing then links two points both ways, and Nearest
 * scans the flat list.
 */
namespace Morvane.Game;

/// <summary>Where people walk: a loop round each block, and crossings between the loops.</summary>
public sealed class PavementGraph
{
    private readonly List<PavementPoint[]> loops = [];
    private readonly List<PavementPoint> points = [];

    public IReadOnlyList<PavementPoint[]> Loops => loops;

    public IReadOnlyList<PavementPoint> Points => points;

    public static void AddCrossing(PavementPoint one, PavementPoint other)
    {
        one.Across.Add(other);
        other.Across.Add(one);
    }

    public void AddLoop(IEnumerable<Vector3> positions)
    {
        PavementPoint[] loop = [.. positions.Select(position => new PavementPoint(position))];
        for (int i = 0; i < loop.Length; i++)
        {
            // The remainder closes the ring: in a loop of 4, point 3 leads back to point 0.
            loop[i].Next = loop[(i + 1) % loop.Length];
            loop[i].Next.Previous = loop[i];
        }
        loops.Add(loop);
        points.AddRange(loop);
    }

    public PavementPoint Nearest(Vector3 position)
    {
        // Needs at least one point; on a tie the one added earlier wins.
        PavementPoint best = points[0];
        foreach (PavementPoint point in points)
        {
            if (Vector3.DistanceSquared(point.Position, position) < Vector3.DistanceSquared(best.Position, position))
                best = point;
        }
        return best;
    }
}
