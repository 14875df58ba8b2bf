/*
 * Builds the loadout panel from the hero and the armoury, ties the buttons for it, for bare hands
 * and for the spin kick to their actions, and lays out the practice range with the same armoury.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private readonly Armoury armoury = new();

    private void AddWeapons()
    {
        CustomInventory loadout = new LoadoutPanel(screens.Panels, hero, armoury).Inventory;
        hud.Loadout.HudButton("Loadout", Icons.Backpack, Key.I, loadout.Inventory_Open, size: 40f).Explained(isBelow: true);
        hud.Controls.Unarmed_Button.Get<Button>().Pressed += loadout.EquipHands;
        hud.MeleeActions.LesserAction("Spin kick", Icons.Kick, Key.Z, null, 3).Pressed += game.CustomeAttack_01;

        // On the overlay they also show while he drives.
        hud.Targeting.indicatorContainer.Reparent(screens.Overlay.Owner);
        // First among the overlay's children, ahead of whatever else is there.
        hud.Targeting.indicatorContainer.Index = 0;

        PracticeRange.Build(Places.PracticeRange, armoury);
    }
}
