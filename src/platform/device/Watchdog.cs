/*
 * A timer callback on a pool thread measures the age of the last Beat against the limit.
 */
using System.Diagnostics;

namespace Morvane.Platform;

/// <summary>Logs, from another thread, when the game thread has stopped running frames. It says so once for each stall.</summary>
public static class Watchdog
{
    /// <summary>
    /// With the usual limit of 5 s a check runs each second, so a stall is logged up to about 1 s
    /// late.
    /// </summary>
    private const int ChecksPerLimit = 5;

    private static Timer? timer;
    private static long lastBeat;
    private static long reportedBeat;

    public static void Start(float limitSeconds = 5f)
    {
        Stop();
        Beat();
        TimeSpan period = TimeSpan.FromSeconds(limitSeconds / ChecksPerLimit);
        timer = new Timer(_ => Check(limitSeconds), null, period, period);
    }

    internal static void Beat() => Volatile.Write(ref lastBeat, Stopwatch.GetTimestamp());

    internal static void Stop()
    {
        timer?.Dispose();
        timer = null;
    }

    private static void Check(float limitSeconds)
    {
        long beat = Volatile.Read(ref lastBeat);
        // Exchange stores the stalled beat and returns the one last reported, so repeat checks
        // stay silent until a new Beat.
        if (Stopwatch.GetElapsedTime(beat).TotalSeconds >= limitSeconds && Interlocked.Exchange(ref reportedBeat, beat) != beat)
            Log.Warning($"The game thread has been stuck for {limitSeconds} s, in frame {Clock.FrameNumber}.");
    }
}
