/*
 * Sends every load through Load, 22 in one process: the cold one, one that goes unreported, and 20
 * whose median is taken. Memory is counted before and after those 20, so growth is what they leave
 * behind together.
 */
namespace Morvane.Playtest;

/// <summary>Loads the city cold, then again and again, each time up to its first frames with the traffic added.</summary>
public sealed class LoadBench : IBench
{
    private const int Reloads = 20;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        Preferences.SetFlag(PreferenceKeys.HeliScene);
        yield return new Figure("gameplay_load_ms", Load(bed), AtMost: 2500);

        Load(bed);
        double before = ProcessMemory.RetainedMegabytes();
        double[] reloads = [.. Enumerable.Range(0, Reloads).Select(_ => Load(bed))];
        yield return new Figure("gameplay_reload_ms", reloads.Percentile(0.5), AtMost: 600);
        yield return new Figure("reload_growth_mb", ProcessMemory.RetainedMegabytes() - before, AtMost: 10);
    }

    private static double Load(TestBed bed)
    {
        double milliseconds = Timings.Milliseconds(() =>
        {
            bed.Load(SceneNames.GamePlay);
            bed.RunFrames(2);
        });
        // Runs outside the timing, so the scene has been played for a while before the next load
        // replaces it.
        bed.RunSeconds(2f);
        return milliseconds;
    }
}
