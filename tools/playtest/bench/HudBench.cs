namespace Morvane.Playtest;

/// <summary>What a full HUD, and a page full of parts, add to drawing an empty window.</summary>
public sealed class HudBench : IBench
{
    private const int Frames = 150;

    public bool NeedsWindow => true;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        double empty = Median(bed, () => { });
        yield return new Figure("hud_ms", Median(bed, () => ThemeSamples.Hud()) - empty);
        yield return new Figure("page_ms", Median(bed, ThemeSamples.Page) - empty);
    }

    private static double Median(TestBed bed, Action build)
    {
        bed.Stage(build);
        return Enumerable.Range(0, Frames).Select(_ => Timings.Milliseconds(() =>
        {
            bed.RunFrames();
            bed.Window.Draw();
            bed.Window.Finish();
        })).Percentile(0.5);
    }
}
