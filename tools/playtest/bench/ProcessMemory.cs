namespace Morvane.Playtest;

/// <summary>This process's memory as the system counts it: the managed heap, native libraries' allocations and code alike.</summary>
internal static class ProcessMemory
{
    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    /// <summary>What is resident once all garbage has been finalised and handed back.</summary>
    public static double RetainedMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return ResidentMegabytes;
    }
}
