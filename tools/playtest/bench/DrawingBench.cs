namespace Morvane.Playtest;

/// <summary>Whole frames in the busy street: simulation, world and HUD. The counts are those of the worst frame, shadows included.</summary>
public sealed class DrawingBench : IBench
{
    // Drawing them all would take minutes and say no more.
    private const int FramesBetweenDraws = 10;

    public bool NeedsWindow => true;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        DrawStatistics statistics = bed.Window.Statistics;
        var street = new BusyStreet(bed);

        // The first draw ends the loading: it compiles the shaders and draws the whole island's shadows.
        yield return new Figure("first_draw_ms", TimeADraw(bed));

        List<(double Simulation, double Draw, int Calls, int Triangles)> drawn = [];
        int frames = 0;
        street.Run(cost =>
        {
            if (frames++ % FramesBetweenDraws == 0)
                drawn.Add((cost.Milliseconds, TimeADraw(bed), statistics.DrawCalls, statistics.Triangles));
        });
        yield return new Figure("frame_ms_median", drawn.Select(frame => frame.Simulation + frame.Draw).Percentile(0.5), AtMost: 33);
        yield return new Figure("frame_ms_p95", drawn.Select(frame => frame.Simulation + frame.Draw).Percentile(0.95));
        yield return new Figure("draw_ms_median", drawn.Select(frame => frame.Draw).Percentile(0.5), AtMost: 33);
        yield return new Figure("draw_calls", drawn.Max(frame => frame.Calls), AtMost: 400);
        yield return new Figure("triangles", drawn.Max(frame => frame.Triangles), AtMost: 250_000);
    }

    private static double TimeADraw(TestBed bed) => Timings.Milliseconds(() =>
    {
        bed.Window.Draw();
        bed.Window.Finish();
    });
}
