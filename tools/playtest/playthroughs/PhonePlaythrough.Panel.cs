/*
 * Dresses the hero and summons cars by each route the phone offers: dialled numbers, typed codes,
 * a trophy, the car list and an advertisement. Dress begins with the phone open and puts it away,
 * so SummonCars takes it out again. The car checks read which cars are shown in the city, and rest
 * on each new car replacing the one before.
 */
namespace Morvane.Playtest;

public sealed partial class PhonePlaythrough
{
    /// <summary>
    /// Worked out afresh at each call as the indexes of the cars now shown.
    /// </summary>
    private int[] SummonedCars => [.. Enumerable.Range(0, game.Player_Cars.Length).Where(number => game.Player_Cars[number].IsShown)];

    private void Dress()
    {
        player.Tap("Hero");
        player.Shot("hero-menu");
        foreach (var (kind, piece) in new[] { ("Watches", "Reactor"), ("Masks", "Fox"), ("Glasses", "Stars"), ("Bags", "Twin rockets") })
        {
            player.Tap("Outfits", kind, piece);
            player.Shot(kind.ToLowerInvariant());
            player.Tap("Back");
        }

        // The loop tried on a bag without wearing it, so the first bag must be showing again.
        player.Expect(game.Character_Bags[0].IsShown, "a piece that was only tried on comes off");
        player.Tap("Outfits");
        player.Shot("outfits");
        player.Tap("Clothes", "Regal cape");
        player.Click("Unlock it");
        player.WatchAd();
        player.Shot("clothes");
        player.Tap("Wear it");
        player.Press(Key.P);
        // The flag and the skin share the number 1: the flag stores the unlocking, the skin shows
        // that it is worn.
        player.Expect(Preferences.GetFlag("UnlockCloth1") && game.Character_Skins[1].IsActive, "the cape is unlocked and worn");
        ExpectControlsBack("dressing");
    }

    private void SummonCars()
    {
        player.TakeOutPhone();
        player.Tap("Dialer");
        player.TapKeys("555");
        player.Tap("Call");
        player.WaitUntil(() => game.mblclick, "the call ends");
        player.Wait(0.5f);
        // The list pattern wants exactly one car, with an index from 0 to 15.
        player.Expect(SummonedCars is [< 16], "a number that no code knows brings one of the first sixteen cars");

        player.TakeOutPhone();
        player.Tap("Dialer");
        // The same number that ReadLists finds in a message.
        player.TapKeys("3278");
        player.Shot("dialer");
        player.Tap("Call");
        player.WaitUntil(() => game.mblclick, "the call ends");
        ExpectCar(VehicleDesigns.Supercar);
        player.Shot("summoned");

        player.TakeOutPhone();
        player.Tap("Hero", "Codes");
        player.TapKeys("700700");
        player.Shot("codes");
        player.Tap("Enter code");
        ExpectCar(VehicleDesigns.Bulwark);

        player.TakeOutPhone();
        player.Tap("Trophies", "First trophy's car");
        ExpectCar(VehicleDesigns.Vanguard);
        // The phone stays out after a trophy's car, so the taps go on from the trophy screen.
        player.Tap("Back", "Hero", "Cars", VehicleDesigns.Taxi.Name);
        ExpectCar(VehicleDesigns.Taxi);
        player.Shot("cars");
        player.Click(VehicleDesigns.Roadster.Name);
        player.WatchAd();
        ExpectCar(VehicleDesigns.Roadster);
        player.Tap("Back", "Back", "Alerts", "Next", "Answer");
        WaitForConversation();
        player.Tap("End call");
        // Ending an answered call puts the phone away, whereas ending a contact's call in Call
        // leaves it out.
        ExpectControlsBack("an incoming call");
    }

    /// <summary>
    /// Fails if no car or more than one is shown, so a leftover from the previous summons is
    /// caught. The same index must serve for both Player_Cars and VehicleDesigns.Drivable, and the
    /// car must be within 25 units of the hero.
    /// </summary>
    private void ExpectCar(VehicleDesign design)
    {
        player.Wait(0.5f);
        player.Expect(
            SummonedCars is [var number] && VehicleDesigns.Drivable[number] == design
                && game.Player_Cars[number].DistanceTo(game.Gangster) < 25f,
            $"the {design.Name} stands near the hero");
    }
}
