namespace Morvane.Platform;

/// <summary>
/// An ordered set that may change while it is walked: a removed member is skipped, an added one waits for the next walk.
/// Adding, removing and walking allocate nothing once it has grown.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    /// <summary>
    /// How many slots the members lie in, for walking them in pieces, as on several threads: a slot holds a member or, where
    /// one was removed, nothing. The slots stay as they are until a member is added or a walk begins.
    /// </summary>
    public int Slots => slots.Count;

    public bool Contains(T member) => places.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place))
            slots[place] = null;
    }

    public T? InSlot(int slot) => slots[slot];

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Walker(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count <= places.Count * 2)
            return;
        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } member)
                continue;
            places[member] = kept;
            slots[kept++] = member;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Walker(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
