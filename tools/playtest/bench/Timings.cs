using System.Diagnostics;

namespace Morvane.Playtest;

public static class Timings
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The sample that <paramref name="fraction"/> of the others lie below: 0.5 is the median.</summary>
    public static double Percentile(this IEnumerable<double> samples, double fraction)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Round(fraction * (sorted.Length - 1))];
    }
}
