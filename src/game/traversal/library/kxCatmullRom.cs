/*
 * Turns control points into samples of position, tangent and normal on cubic Hermite segments with
 * Catmull-Rom tangents. The constructor runs GenerateSplinePoints, which calls Evaluate for each
 * sample, and GetPoint then only indexes the stored array.
 */
namespace Morvane.Game;

/// <summary>A smooth path through some points, sampled once so that reading it is a lookup.</summary>
public sealed class kxCatmullRom
{
    private const int DefaultPointCount = 5;

    public int resolution = 20;
    public bool closedLoop;
    public List<Vector3> controlPoints;

    /// <summary>Samples the path at once. After changing a setting, call <see cref="GenerateSplinePoints"/>.</summary>
    public kxCatmullRom(params Vector3[] points)
    {
        controlPoints = points.Length > 0 ? [.. points] : [.. Enumerable.Repeat(Vector3.Up, DefaultPointCount)];
        GenerateSplinePoints();
    }

    public CatmullRomPoint[] splinePoints { get; private set; } = [];

    public static CatmullRomPoint Evaluate(Vector3 start, Vector3 end, Vector3 tanPoint1, Vector3 tanPoint2, float t)
    {
        Vector3 tangent = CalculateTangent(start, end, tanPoint1, tanPoint2, t);
        return new CatmullRomPoint(CalculatePosition(start, end, tanPoint1, tanPoint2, t), tangent, NormalFromTangent(tangent));
    }

    public static Vector3 CalculatePosition(Vector3 start, Vector3 end, Vector3 tanPoint1, Vector3 tanPoint2, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * start + (t3 - 2f * t2 + t) * tanPoint1 + (3f * t2 - 2f * t3) * end + (t3 - t2) * tanPoint2;
    }

    public static Vector3 CalculateTangent(Vector3 start, Vector3 end, Vector3 tanPoint1, Vector3 tanPoint2, float t)
    {
        float t2 = t * t;
        return ((6f * t2 - 6f * t) * (start - end) + (3f * t2 - 4f * t + 1f) * tanPoint1 + (3f * t2 - 2f * t) * tanPoint2).Unit;
    }

    /// <summary>
    /// Level, square to the tangent and half a unit long.
    /// </summary>
    public static Vector3 NormalFromTangent(Vector3 tangent) => Vector3.Cross(tangent, Vector3.Up).Unit / 2f;

    public void GenerateSplinePoints()
    {
        // Five points make 4 segments when open and 5 when closed, as the last then joins the
        // first: 80 or 100 samples at resolution 20.
        int segments = closedLoop ? controlPoints.Count : controlPoints.Count - 1;
        splinePoints = new CatmullRomPoint[segments * resolution];
        for (int i = 0; i < segments; i++)
        {
            Vector3 start = ControlPoint(i), end = ControlPoint(i + 1);
            // Each tangent is half the chord between a point's two neighbours, so adjoining
            // segments share it and meet without a kink. At an open end the missing neighbour is
            // the end point itself.
            Vector3 leaving = (end - ControlPoint(i - 1)) / 2f, arriving = (ControlPoint(i + 2) - start) / 2f;

            // Only the last segment includes its end, which the next segment would repeat.
            float steps = i == segments - 1 ? resolution - 1 : resolution;
            for (int j = 0; j < resolution; j++)
                splinePoints[i * resolution + j] = Evaluate(start, end, leaving, arriving, j / steps);
        }
    }

    /// <summary>
    /// Picks a sample without blending: of 80 samples, t = 0.5 reads number 40, and t = 1 gives 80,
    /// clamped to 79.
    /// </summary>
    public Vector3 GetPoint(float t) => splinePoints[Math.Clamp((int)(t * splinePoints.Length), 0, splinePoints.Length - 1)].position;

    private Vector3 ControlPoint(int index)
    {
        int count = controlPoints.Count;
        // The index runs from -1 to count + 1, so one added count keeps the remainder from going
        // negative: of 5 points, -1 gives 4 and 6 gives 1.
        return controlPoints[closedLoop ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }
}
