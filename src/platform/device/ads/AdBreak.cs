namespace Morvane.Platform;

/// <summary>The ad that is on screen. The game is suspended meanwhile, as a phone would suspend it.</summary>
public static class AdBreak
{
    public const float Seconds = 5f;

    private static AdNetwork? network;
    private static double endsAt;

    /// <summary>For the view: raised when an ad begins, and when it has ended.</summary>
    public static event Action? Changed;

    /// <summary>The object that shows ads. What is on it and below it goes on getting frames.</summary>
    public static SceneObject? View { get; set; }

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
        Dispatch.StartDue();
        Dispatch.Run(Handlers.Frame, static component => IfInView(component)?.OnFrame());
        Dispatch.Run(Handlers.LateFrame, static component => IfInView(component)?.OnLateFrame());
        if (Clock.HasReachedReal(endsAt))
            End(wasWatched: true);
    }

    internal static void Reset() => (network, Changed, View) = (null, null, null);

    private static Component? IfInView(Component component) => View is not null && component.Owner.IsWithin(View) ? component : null;

    private static void End(bool wasWatched)
    {
        if (network is not { } shownBy)
            return;
        network = null;
        Replies.Deliver(Changed);
        shownBy.ReportEnd(wasWatched);
    }
}
