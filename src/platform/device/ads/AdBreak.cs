namespace Morvane.Platform;

/// <summary>The ad that is on screen. The game is suspended meanwhile, as a phone would suspend it.</summary>
public static class AdBreak
{
    public const float Seconds = 5f;

    private static AdNetwork? network;
    private static double endsAt;

    /// <summary>For the view: raised when an ad begins, on each of its frames, and when it has ended.</summary>
    public static event Action? Changed;

    public static bool IsShowing => network is not null;

    public static float SecondsLeft => IsShowing ? MathF.Max(0f, (float)(endsAt - Clock.RealNow)) : 0f;

    /// <summary>Ends the ad early, for no reward.</summary>
    public static void Close() => End(wasWatched: false);

    public static void Click() => network?.ReportClick();

    internal static void Begin(AdNetwork shownBy)
    {
        (network, endsAt) = (shownBy, Clock.RealNow + Seconds);
        Replies.Deliver(Changed);
    }

    internal static void Advance()
    {
        if (Clock.HasReachedReal(endsAt))
            End(wasWatched: true);
        else if (IsShowing)
            Replies.Deliver(Changed);
    }

    internal static void Reset() => (network, Changed) = (null, null);

    private static void End(bool wasWatched)
    {
        if (network is not { } shownBy)
            return;
        network = null;
        Replies.Deliver(Changed);
        shownBy.ReportEnd(wasWatched);
    }
}
