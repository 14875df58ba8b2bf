namespace Morvane.Game;

/// <summary>A chain of cubic curves in its object's space, which can be followed by the metre.</summary>
public sealed class SplinePath : Component
{
    private const int StepsPerCurve = 24;

    private readonly List<SplineKnot> knots = [];
    private readonly List<float> distances = [];
    private readonly List<Pose> stations = [];

    public IReadOnlyList<SplineKnot> Knots => knots;

    public float Length => distances.Count > 0 ? distances[^1] : 0f;

    /// <summary>Replaces the knots, of which there must be two or more.</summary>
    public void Lay(IEnumerable<SplineKnot> through)
    {
        knots.Clear();
        knots.AddRange(through);
        ArgumentOutOfRangeException.ThrowIfLessThan(knots.Count, 2);
        distances.Clear();
        stations.Clear();
        distances.Add(0f);
        stations.Add(new Pose(knots[0].Position, Quaternion.Between(Vector3.Forward, knots[0].Handle - knots[0].Position)));
        for (int i = 1; i < knots.Count; i++)
        {
            for (int step = 1; step <= StepsPerCurve; step++)
                Extend(Between(knots[i - 1], knots[i], (float)step / StepsPerCurve));
        }
    }

    /// <summary>The place so far along, facing onward. Beyond either end it is that end.</summary>
    public Pose At(float distance)
    {
        int found = distances.BinarySearch(distance);
        int next = found < 0 ? ~found : found;
        if (next == 0 || next == stations.Count)
            return stations[Math.Min(next, stations.Count - 1)];
        return Pose.Mix(stations[next - 1], stations[next], Maths.Fraction(distances[next - 1], distances[next], distance));
    }

    private static Vector3 Between(SplineKnot from, SplineKnot to, float t)
    {
        float u = 1f - t;
        return u * u * u * from.Position + 3f * u * u * t * from.Handle + 3f * u * t * t * to.Approach + t * t * t * to.Position;
    }

    // Each station turns the last one's frame as little as it can, so that nothing twists where the path stands upright.
    private void Extend(Vector3 point)
    {
        Pose last = stations[^1];
        Vector3 stride = point - last.Position;
        if (stride.Length() < Maths.Tiny)
            return;
        distances.Add(Length + stride.Length());
        stations.Add(new Pose(point, Quaternion.Normalize(Quaternion.Between(last.Forward, stride.Unit) * last.Rotation)));
    }
}
