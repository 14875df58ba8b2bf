namespace Morvane.Game;

/// <summary>An equip area: a row of slots that each hold an item or nothing.</summary>
public sealed class SlotRack(int size)
{
    private readonly Equipment?[] items = new Equipment?[size];

    /// <summary>Raised with the slot whose content changed.</summary>
    public event Action<int>? Changed;

    /// <summary>Raised with the slot that an item was put into.</summary>
    public event Action<SlotRack, int>? PickedUp;

    public int Size => size;

    /// <summary>The slots that have yet to be earned.</summary>
    public HashSet<int> Closed { get; } = [];

    public Equipment? this[int slot] => items[slot];

    public int? SlotOf(Equipment item) => Array.IndexOf(items, item) is >= 0 and var slot ? slot : null;

    public void Put(int slot, Equipment item)
    {
        items[slot] = item;
        Changed?.Invoke(slot);
        PickedUp?.Invoke(this, slot);
    }

    public void Empty(int slot)
    {
        items[slot] = null;
        Changed?.Invoke(slot);
    }
}
