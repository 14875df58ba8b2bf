/*
 * Evaluates a cubic Hermite curve over keys that must come in rising time order, since nothing
 * here sorts them. The factories work out slopes and hand finished keys to the constructor; At
 * finds the two keys around a time and blends them.
 */
namespace Morvane.Platform;

/// <summary>A value that varies over time through cubic keys, and holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public static Curve Linear { get; } = Straight((0f, 0f), (1f, 1f));

    public static Curve Eased { get; } = new(new CurveKey(0f, 0f), new CurveKey(1f, 1f));

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points, level at each peak and trough.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        // Slopes of opposite sign mark a peak or trough. Otherwise the neighbours set the slope:
        // (0, 0), (1, 1), (2, 4) give the middle 2.
        bool turns = Slope(points, i - 1, i) * Slope(points, i, i + 1) < 0f;
        float slope = turns ? 0f : Slope(points, i - 1, i + 1);
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            CurveKey from = keys[i - 1], to = keys[i];
            float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1f - t;
            // Smooth blends the values; the last term adds the slopes and is 0 at both keys. With
            // slopes of 1 from (0, 0) to (1, 1), t = 0.25 gives 0.15625 + 0.09375 = 0.25.
            return from.Value + (to.Value - from.Value) * Maths.Smooth(t) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
        }
        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        // Clamping pairs an end point with itself; equal times then give 0 instead of dividing by
        // zero.
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
    }
}
