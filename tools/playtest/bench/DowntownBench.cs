/*
 * Runs the busy street once and takes three figures from the same frames, so the mean, the 99th
 * percentile and the bytes allocated describe one run.
 */
namespace Morvane.Playtest;

/// <summary>The whole simulation in the busy street, without drawing.</summary>
public sealed class DowntownBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        List<FrameCost> frames = new BusyStreet(bed).Run();
        yield return new Figure("sim_ms_mean", frames.Average(frame => frame.Milliseconds), AtMost: 2);
        yield return new Figure("sim_ms_p99", frames.Select(frame => frame.Milliseconds).Percentile(0.99), AtMost: 5);
        yield return new Figure("alloc_bytes_per_frame", frames.Average(frame => frame.Bytes), AtMost: 2048);
    }
}
