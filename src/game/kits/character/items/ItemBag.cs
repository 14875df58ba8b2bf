namespace Morvane.Game;

/// <summary>What a character carries. The first slot of his rack is his right hand, and the others are his belt.</summary>
public sealed class ItemBag : Component
{
    public const int HandSlot = 0, BeltSlots = 3;

    public SlotRack Rack { get; } = new(1 + BeltSlots);

    public Equipment InHand => Rack[HandSlot] ?? Equipment.BareHands;

    /// <summary>Takes an item in hand. What he held goes on his belt.</summary>
    public void Equip(Equipment item)
    {
        Equipment before = InHand;
        if (item == Equipment.BareHands && before == item)
            return;
        Rack.Put(HandSlot, item);
        if (before.Held is not null && before != item)
            Stow(before);
    }

    /// <summary>Puts the held weapon away at once.</summary>
    public void EquipWeaponCustom() => Equip(Equipment.BareHands);

    /// <summary>Gets rid of the held weapon for good.</summary>
    public void DestroyHeld() => Rack.Empty(HandSlot);

    protected override void OnCreated() => Rack.Changed += slot =>
    {
        if (slot == HandSlot)
            Owner.Get<WeaponHand>().Take(InHand);
    };

    /// <summary>Into the first free slot. On a full belt it takes the place of what is in the first.</summary>
    private void Stow(Equipment item)
    {
        int free = HandSlot + 1;
        for (int slot = Rack.Size - 1; slot > HandSlot; slot--)
        {
            if (Rack[slot] is null && !Rack.Closed.Contains(slot))
                free = slot;
        }
        Rack.Put(free, item);
    }
}
