namespace Morvane.Game;

/// <summary>Keeps an item from being in two slots of one equip area.</summary>
public sealed class kxEquipAreaControl : Component
{
    public required SlotRack area;

    public void OnPickUpItemCallBack(SlotRack area, int slot)
    {
        for (int other = 0; other < area.Size; other++)
        {
            if (other != slot && area[other] is { } item && item.Id == area[slot]?.Id)
                area.Empty(other);
        }
    }

    protected override void OnStarted() => area.PickedUp += OnPickUpItemCallBack;
}
