namespace Tessavik;

/// <summary>Four slots and a panel of items for each. Every button holds its picture at 0 and its highlight at 2.</summary>
public sealed class LoadoutManager : Component
{
    private const int Picture = 0, Highlight = 2;

    public required Button[] EquippedButtonAll;
    public required SceneObject[] AvailablePanels;

    /// <summary>The slot buttons' names, in the order of their panels.</summary>
    public static IReadOnlyList<string> Slots { get; } = ["Main", "Side", "Knife", "Granade"];

    public string currentEquippedButton { get; private set; } = Slots[0];

    protected override void OnStarted()
    {
        foreach (var (slot, slotButton) in EquippedButtonAll.Index())
        {
            slotButton.Clicked += () => ChooseSlot(slotButton);
            List<Button> items = AvailablePanels[slot].FindAllBelow<Button>(includeHidden: true);
            foreach (Button item in items)
                item.Clicked += () => ChooseItem(slotButton, items, item);
        }
    }

    /// <summary>The panel's items end at the first button without a picture.</summary>
    private static void ChooseItem(Button slot, List<Button> items, Button chosen)
    {
        foreach (Button item in items)
        {
            if (item.Owner.ImageAt(Picture).Sprite is not { } picture)
                return;
            item.Owner.Children[Highlight].IsShown = item == chosen;
            if (item != chosen)
                continue;
            slot.Owner.ImageAt(Picture).Sprite = picture;
            Log.Debug($"{chosen.Owner.Name} Selected!");
        }
    }

    private void ChooseSlot(Button chosen)
    {
        currentEquippedButton = chosen.Owner.Name;
        for (int i = 0; i < EquippedButtonAll.Length; i++)
        {
            AvailablePanels[i].IsShown = Slots[i] == currentEquippedButton;
            EquippedButtonAll[i].Owner.Children[Highlight].IsShown = EquippedButtonAll[i] == chosen;
        }
    }
}
