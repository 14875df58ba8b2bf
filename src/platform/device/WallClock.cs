namespace Morvane.Platform;

/// <summary>The date and the time of day: the system's, until it is set by hand.</summary>
public static class WallClock
{
    private static DateTimeOffset? atLaunch;

    /// <summary>In the local time zone.</summary>
    public static DateTimeOffset Now => atLaunch?.AddSeconds(Clock.RealNow) ?? DateTimeOffset.Now;

    /// <summary>From here until the game quits, the clock moves with the frames and not with the system's.</summary>
    public static void Set(DateTimeOffset now) => atLaunch = now.AddSeconds(-Clock.RealNow);

    internal static void Reset() => atLaunch = null;
}
