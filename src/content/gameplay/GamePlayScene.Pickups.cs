/*
 * Sets out the city's pickups under one parent object, and starts the pumpkin hunt and the rooftop
 * flight. It takes its positions from Places and needs hero, hud, screens and the armoury.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddPickups()
    {
        var pickups = new SceneObject("Pickups");
        hero.Root.Add(new MoneyCollect());
        game.CashImage = screens.Overlay.Chip(Icons.Cash, $"+{MoneyCollect.Pay}").At(Anchor.Centre, 130f, 70f).Popping(0.3f).Hidden().Owner;
        game.CashImage.Add(new SoundSource { Sound = Sounds.Cash, PlaysOnEnable = true });
        foreach (Pose place in Places.Money)
            CityPickups.Money(place, pickups);
        foreach (Pose place in Places.HealthPacks)
            CityPickups.Health(place, pickups);
        foreach (Pose place in Places.JumpPads)
            CityPickups.JumpPad(place, pickups);

        // One card serves all the crates, so it fits as long as they hold the same weapon that it
        // names and equips.
        SceneObject offer = GunOffer();
        foreach (Pose place in Places.GunCrates)
            CityPickups.GunCrate(place, WeaponDesigns.AssaultRifle, offer, pickups);
        _ = new PumpkinHunt(game, screens, Places);
        RooftopFlight.Build(Places.LaunchPad, Places.HelicopterJumpRoof);
    }

    private SceneObject GunOffer()
    {
        Widget card = hud.Screen.Banner(armoury.AssaultRifle.Name, Icons.Rifle, "Supplies", Palette.Blue).Widget
            .At(Anchor.Bottom, 0f, 180f).Hidden();
        // The card holds a button, so it has to take the pointer for Take to be clicked.
        card.IgnoresPointer = false;
        card.Owner.Add(new Dismissal { Seconds = 5f });
        card.Prompt("Take", Key.E).Pressed += () =>
        {
            hero.Bag.Equip(armoury.AssaultRifle);
            card.Owner.Hide();
        };
        return card.Owner;
    }
}
