namespace Morvane.Platform;

/// <summary>
/// Chooses when garbage is collected. A collection takes about 4 ms for each megabyte of new objects that are still in use, and left
/// to itself the runtime lets several pile up. So all that a load leaves is collected at once, and what play makes, little and often.
/// </summary>
internal static class Sweeper
{
    // Much of what play makes is kept, such as the people and places that it builds, so a small sweep costs about as much as it
    // has to look at: a millisecond or so at this size.
    private const long LargeSweep = 16 << 20, SmallSweep = 128 << 10;

    private static long allocatedWhenSwept, allocatedLastFrame;
    private static bool hasLoaded;

    public static void NoteLoad() => hasLoaded = true;

    public static void EndFrame(bool isLoading)
    {
        long allocated = GC.GetTotalAllocatedBytes();

        // Going by the last frame's count keeps the sweep out of a frame that is already busy building something.
        bool isLargeDue = hasLoaded && allocated - allocatedWhenSwept > LargeSweep;
        bool isSmallDue = !isLoading && allocatedLastFrame - allocatedWhenSwept > SmallSweep && allocated - allocatedLastFrame < SmallSweep;
        (hasLoaded, allocatedLastFrame) = (false, allocated);
        if (!isLargeDue && !isSmallDue)
            return;

        // After a load it takes two passes for what is new to join what is old, which the small sweeps leave alone.
        GC.Collect(1);
        if (isLargeDue)
            GC.Collect();
        allocatedWhenSwept = allocated;
    }
}
