namespace Morvane.Platform;

/// <summary>
/// Collects what loading a scene left behind, once its first frame has run. Otherwise the runtime would sort through it all in the
/// middle of play; after this, play allocates too little to set it off for many minutes.
/// </summary>
internal static class Sweeper
{
    private const long WorthSweeping = 16 << 20;

    private static long allocatedWhenSwept;
    private static bool isDue;

    public static void NoteLoad() => isDue = true;

    public static void SweepIfDue()
    {
        if (!isDue)
            return;
        isDue = false;
        if (GC.GetTotalAllocatedBytes() - allocatedWhenSwept < WorthSweeping)
            return;

        // It takes two passes for what is new to join what is old, which later collections leave alone.
        GC.Collect(1);
        GC.Collect();
        allocatedWhenSwept = GC.GetTotalAllocatedBytes();
    }
}
