/*
 * Uploads an asset when it is first looked up, and disposes copies that no lookup has marked
 * between one sweep and the next.
 */
namespace Morvane.Desktop;

/// <summary>Keeps the graphics card's copy of each asset, and frees those that have not been drawn for a while.</summary>
internal sealed class ResourceCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out Entry? entry))
                entries[asset] = entry = new Entry(upload(asset));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // A copy last used in frame 100 survives the sweep at 1800, which clears its mark, and
        // goes at 3600.
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (asset, entry) in entries)
        {
            // Dictionary lets entries be removed during enumeration without invalidating the
            // enumerator.
            if (!entry.WasUsed && entries.Remove(asset))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool WasUsed { get; set; }
    }
}
