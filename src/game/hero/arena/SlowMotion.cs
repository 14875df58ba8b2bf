namespace Morvane.Game;

/// <summary>The paces at which an arena fight runs.</summary>
public static class SlowMotion
{
    public const float Normal = 1f, Attack = 0.9f, Acrobatics = 0.8f, FinalBlow = 0.5f;

    /// <summary>Changes the pace, but never lifts a pause.</summary>
    public static void Set(float timeScale)
    {
        if (Clock.TimeScale > 0f)
            Clock.TimeScale = timeScale;
    }
}
