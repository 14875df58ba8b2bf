/*
 * Checks that the loadout panel, the weapon in hand and the HUD's rope, fly and goat buttons stay
 * in step. A test builds the panel, grants or removes a weapon, and runs a few frames before it
 * reads the buttons. A weapon in hand hides them and bare hands bring them back, whichever route
 * emptied the hands.
 */
namespace Morvane.Tests;

public sealed class LoadoutTests : CombatTest
{
    /// <summary>
    /// Searches hidden objects too, so the inventory is found while its panel is shut.
    /// </summary>
    private CustomInventory Build() =>
        new Template(() => new LoadoutPanel(Panel.Screen("Panels", 100), Hero, Armoury).Inventory.Owner.Root).Spawn()
            .FindBelow<CustomInventory>(includeHidden: true)!;

    [Fact]
    public void AGrantReplacesTheWeaponInHandAndBareHandsGiveTheRopeAndTheGoatBack()
    {
        CustomInventory loadout = Build();
        var goat = new SceneObject("Goat button");
        Controls.Goat_Buttons.Add(goat);
        Hero.Bag.Equip(Armoury.Shotgun);
        loadout.Inventory_Open();
        loadout.EquipHandGun();
        RunFrames(5);
        Assert.Same(Armoury.HandGun, Hero.Bag.InHand);
        // Replaced, the shotgun leaves the rack altogether, unlike a weapon put away on the belt.
        Assert.Null(Hero.Bag.Rack.SlotOf(Armoury.Shotgun));
        Assert.False(loadout.isPanelActive || Controls.RopeOn_Button.IsShown || Controls.Fly_Button.IsShown || goat.IsShown);

        // The bare-hands key works with the panel shut, and must not put its toggle out of step.
        loadout.EquipHands();
        RunFrames(5);
        Assert.Equal(Equipment.BareHands, Hero.Bag.InHand);
        Assert.Null(Hero.Bag.Rack.SlotOf(Armoury.HandGun));
        Assert.True(Controls.RopeOn_Button.IsShown && Controls.Fly_Button.IsShown && goat.IsShown);
        // Opening works as a toggle: had the key above flipped it, this call would shut the panel.
        loadout.Inventory_Open();
        Assert.True(loadout.Owner.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWeaponPutAwayOtherwiseThanByTheLoadoutGivesTheFlyAndRopeButtonsBack(bool forGood)
    {
        CustomInventory loadout = Build();
        var goat = new SceneObject("Goat button");
        Controls.Goat_Buttons.Add(goat);
        loadout.EquipHandGun();
        RunFrames(5);
        Assert.True(Hero.Gunner.AlwaysAims);
        Assert.False(Controls.RopeOn_Button.IsShown || Controls.Fly_Button.IsShown || goat.IsShown);

        // As a change of hero, a suit or a vehicle puts it away, or as it is lost.
        if (forGood)
            Hero.Bag.DestroyHeld();
        else
            Hero.Bag.EquipWeaponCustom();
        RunFrames(2);
        Assert.Equal(Equipment.BareHands, Hero.Bag.InHand);
        Assert.True(Controls.RopeOn_Button.IsShown && Controls.Fly_Button.IsShown && goat.IsShown);
        Assert.False(Hero.Gunner.AlwaysAims);
    }

    [Theory]
    [InlineData(0, "Standard")]
    [InlineData(1, "Gilded")]
    public void TheRifleStartsInTheDailyPrizeSkinOnceThatIsWon(int prize, string skin)
    {
        // Stored before Build, so that the prize is already there when the panel is made.
        Preferences.SetInt(PreferenceKeys.SniperReward, prize);
        Build();
        Mesh worn = Arm(Armoury.AssaultRifle).Owner.Get<MeshView>().Mesh;
        // Compares instances, so a skin must yield one shared mesh each time it is asked for.
        // Single also fails the test if the skin's name is missing or doubled.
        Assert.Same(WeaponDesigns.AssaultRifle.MeshIn(WeaponSkin.All.Single(each => each.Name == skin)), worn);
    }
}
