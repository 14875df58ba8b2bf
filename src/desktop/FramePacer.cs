using System.Diagnostics;

namespace Morvane.Desktop;

/// <summary>Says how many engine frames to run before each drawing, so that the game keeps its rate on any monitor.</summary>
public sealed class FramePacer
{
    // A monitor near the game's rate is followed exactly, instead of now and then getting two frames or none.
    private const double Snap = 0.12;

    private long last = Stopwatch.GetTimestamp();
    private double owed = 1.0;

    /// <summary>Sleeps until a frame is due. A long stall is forgiven beyond the longest frame.</summary>
    public int WaitForFrames()
    {
        double mostOwed = Clock.LongestFrame / Engine.FrameSeconds;
        double framesPerPicture = Device.FrameRate > 0 ? Math.Clamp(1.0 / (Device.FrameRate * Engine.FrameSeconds), 1.0, mostOwed) : 1.0;
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            double passed = Stopwatch.GetElapsedTime(last, now).TotalSeconds / Engine.FrameSeconds;
            last = now;
            owed = Math.Min(owed + passed, mostOwed);
            if (owed >= framesPerPicture - Snap)
                break;
            Thread.Sleep(1);
        }
        int frames = Math.Max(1, (int)(owed - Snap + 0.5));
        owed -= frames;
        return frames;
    }
}
