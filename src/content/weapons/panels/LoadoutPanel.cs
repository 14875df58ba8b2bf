/*
 * Lays out the loadout window once, in the constructor, and leaves closures behind that keep it
 * current. The inventory is made before the tiles and belt buttons, since they hand their clicks
 * to it and join its Buttons. An offer's mark follows the item in the bag's hand, and a belt
 * button is rewritten whenever the rack changes. The static tile helpers hold no state and serve
 * the skin panel too.
 */
namespace Morvane.Content;

/// <summary>Builds the loadout: the weapons on offer, the belt that keeps those put away, and the way to the skins.</summary>
public sealed class LoadoutPanel
{
    private const float Width = 880f, TileHeight = 128f;

    private readonly Panel panel;
    private readonly ItemBag bag;

    public LoadoutPanel(Widget parent, OpenWorldHero hero, Armoury armoury)
    {
        bag = hero.Bag;
        panel = Panel.Modal(parent, "Loadout", Width).Hidden();
        var skins = new SkinPanel(parent, armoury);
        // The null fills place 0, so each later weapon has the same index in Weapons as in
        // armoury.Items.
        Inventory = panel.Owner.Add(new CustomInventory
        {
            Weapons = [null, .. armoury.Items[1..].Select(Armoury.Handover)],
            Transform_Pos = hero.Root.AddChild("Handover", Vector3.Up),
            PopUpPanel = Confirmation(parent),
        });
        panel.CloseButton(Inventory.Inventory_Open).OtherKey = Key.I;

        Widget offers = panel.Grid(4, rowHeight: TileHeight);
        Offer(offers, Equipment.BareHands, Icons.Punch, Key.Digit1, Inventory.EquipHands);
        Offer(offers, armoury.HandGun, WeaponPictures.Of(WeaponDesigns.HandGun), Key.Digit2, Inventory.EquipHandGun);
        OfferForVideo(offers, armoury.AssaultRifle, WeaponDesigns.AssaultRifle, Key.Digit3, CustomInventory.AssaultRifleReward);
        OfferForVideo(offers, armoury.Shotgun, WeaponDesigns.Shotgun, Key.Digit4, CustomInventory.ShotGunReward);
        OfferForVideo(offers, armoury.SniperRifle, WeaponDesigns.SniperRifle, Key.Digit5, CustomInventory.SniperReward);
        OfferForVideo(offers, armoury.RocketLauncher, WeaponDesigns.RocketLauncher, Key.Digit6, CustomInventory.RocketReward);
        OfferForVideo(offers, armoury.Sword, WeaponDesigns.Sword, Key.Digit7, CustomInventory.SwordReward);
        // Made with WideTile rather than Offer, so it has no chosen mark and stays out of
        // Inventory.Buttons. The picture is the rifle in the last skin, Gilded.
        WideTile(offers, "Weapon skins", WeaponPictures.Of(WeaponDesigns.AssaultRifle, WeaponSkin.All[^1]), skins.Owner.Show, Key.Digit8);
        AddBelt();
    }

    public CustomInventory Inventory { get; }

    /// <summary>A tile whose picture is as wide as a rifle needs.</summary>
    internal static FacedButton WideTile(Widget parent, string name, Texture picture, Action onClick, Key key = Key.None)
    {
        FacedButton tile = parent.Tile(name, picture, onClick);
        tile.Icon.Sized(170f, 70f);
        tile.Key = key;
        if (key != Key.None)
            tile.Face.KeyHint(key, 22f).At(Anchor.TopLeft, 8f, 8f).Floats = true;
        return tile;
    }

    internal static Image VideoBadge(FacedButton tile)
    {
        Image badge = tile.Face.Emblem(Icons.Advert, Palette.Green, 26f).At(Anchor.TopRight, 7f, 7f);
        badge.Floats = true;
        return badge;
    }

    private static SceneObject Confirmation(Widget parent)
    {
        Panel question = Panel.Modal(parent, "Get this weapon?", icon: Icons.Advert).Hidden();
        PowerPopup popup = question.Owner.Add(new PowerPopup());
        question.Text("Watch a short video and it is yours.");
        // The popup takes the agreement and the added handler closes the question, so either
        // button leaves it hidden.
        question.AdButton("Watch", popup.ActionBtn, Key.Enter).Clicked += question.Owner.Hide;
        question.Button("Not now", Key.Escape, question.Owner.Hide);
        return question.Owner;
    }

    private FacedButton Offer(Widget offers, Equipment item, Texture picture, Key key, Action take)
    {
        FacedButton tile = WideTile(offers, item.Name, picture, take, key);
        tile.Owner.Add(new ChoiceMark { Highlight = tile.Chosen, IsChosen = () => bag.InHand == item });
        // The belt is built after the offers, so its buttons follow theirs in this list.
        Inventory.Buttons.Add(tile);
        return tile;
    }

    private void OfferForVideo(Widget offers, Equipment item, WeaponDesign design, Key key, string reward)
    {
        // The click only passes the reward's name to ShowRewarded; the item itself serves for the
        // tile's name and its chosen mark.
        FacedButton tile = Offer(offers, item, WeaponPictures.Of(design), key, () => Inventory.ShowRewarded(reward));
        VideoBadge(tile);
    }

    private void AddBelt()
    {
        // Only the first belt slot, HandSlot + 1, starts open; those from here on are closed until
        // revealed. Extras count from 0, so slot FirstHidden + 1 is extra 1.
        const int FirstHidden = ItemBag.HandSlot + 2;
        panel.Overline("On your belt");
        Widget belt = panel.Grid(ItemBag.BeltSlots, rowHeight: Theme.ControlHeight);
        InventoryAds extras = panel.Owner.Add(new InventoryAds());
        extras.Revealed += extra => bag.Rack.Closed.Remove(FirstHidden + extra);
        foreach (int slot in Enumerable.Range(ItemBag.HandSlot + 1, ItemBag.BeltSlots))
        {
            FacedButton button = belt.Button("Empty", () => Inventory.TakeFromBelt(slot), icon: Icons.Backpack).Named($"Belt slot {slot}");
            Inventory.Buttons.Add(button);
            // The handler ignores what changed and reads its own slot again. Each pass of the loop
            // has its own slot and button, so the closures do not share them.
            bag.Rack.Changed += _ => (button.Label.Text, button.Icon.Sprite) =
                bag.Rack[slot] is { } item ? (item.Name, Armoury.Symbols[item.Id]) : ("Empty", Icons.Backpack);
            if (slot < FirstHidden)
                continue;
            bag.Rack.Closed.Add(slot);
            // ItemSlots and Video_Button grow in step, in slot order, which keeps a hidden button
            // and the ad button that opens it at matching places. Adding to one alone would shift
            // the pairs.
            extras.ItemSlots.Add(button.Hidden().Owner);
            extras.Video_Button.Add(belt.AdButton($"Open slot {slot}", () => extras.ShowRewarded(slot - FirstHidden)).Owner);
        }
    }
}
