namespace Morvane.Platform;

/// <summary>How an ad network will answer. Left alone, it fills every request promptly.</summary>
public sealed class AdScript
{
    /// <summary>How long starting and loading take.</summary>
    public float DelaySeconds { get; set; } = Replies.UsualDelay;

    public bool AreAdaptersReady { get; set; } = true;

    public AdError? LoadError { get; set; }

    public AdError? ShowError { get; set; }

    /// <summary>The game's own promos earn nothing.</summary>
    public double Revenue { get; set; }
}
