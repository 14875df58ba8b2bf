namespace Morvane.Platform;

/// <summary>Makes assets before their first use, which would otherwise stall a frame.</summary>
public static class LazyWork
{
    /// <summary>Has a spare core make the value. Whoever needs it sooner makes it, or waits; a failure is thrown to them.</summary>
    public static void Prepare<T>(this Lazy<T> lazy)
    {
        if (!lazy.IsValueCreated)
            Task.Run(() => lazy.Value);
    }
}
