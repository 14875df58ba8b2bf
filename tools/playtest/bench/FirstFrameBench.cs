using System.Diagnostics;

namespace Morvane.Playtest;

/// <summary>From the start of this process to the first scene on the screen.</summary>
public sealed class FirstFrameBench : IBench
{
    public bool NeedsWindow => true;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        bed.Load(SceneNames.Splash);
        bed.Window.Draw();
        bed.Window.Finish();
        using var process = Process.GetCurrentProcess();
        yield return new Figure("first_frame_ms", (DateTime.Now - process.StartTime).TotalMilliseconds, AtMost: 1500);
    }
}
