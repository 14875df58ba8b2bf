/*
 * Plays the goat's part of the run: its coat, the wardrobe, its tongue and spit, a parked car, a
 * moving car and the winged form. BeTheGoat calls the other methods in order, and each expects the
 * goat to be steered when it starts and leaves it steered at the end. They work through the player
 * and game fields, which Play sets first, and through the shared Change and ExpectSteering, which
 * check each swap of bodies.
 */
namespace Morvane.Playtest;

public sealed partial class FormsPlaythrough
{
    private void BeTheGoat()
    {
        player.StartAt(Places.HeroStart);
        // Kept because the goat ends far from here, and the last Change must find the hero where
        // he was left and not where the goat stands.
        Vector3 heroLeft = game.Gangster.Position;
        Change(Key.G, () => game.Goat.Body);
        player.Wait(0.2f);
        player.Shot("goat-appears");
        player.Press(Key.Digit2);
        // The keys count from one and the coats from zero, so Digit2 gives All[1].
        player.Expect(Steered.Get<CustomGoatFunctions>().goatMaterial.Material.Texture == GoatCoats.All[1], "it has the toffee coat");
        GoShopping();
        DragABin();
        TakeACar();
        TakeAMovingCar();

        StartOnMainStreet();
        // The flight carries the winged goat away, while the plain goat must be taken back at this
        // spot.
        Vector3 goatStood = Steered.Position;
        Change(Key.U, () => game.AnimalGoat.Body);
        Fly("winged-goat");
        Change(Key.U, () => game.Goat.Body, goatStood);
        player.Expect(!game.AnimalGoat.IsWorn && game.Goat.Hud.IsActive, "the flyer is put away and the goat's controls are back");
        player.Wait(0.5f);
        player.Shot("goat-after-flight");
        Change(Key.G, () => game.Gangster, heroLeft);
        player.Wait(1f);
        player.Shot("hero-back");
    }

    private void GoShopping()
    {
        player.Press(Key.I);
        player.Wait(0.7f);
        player.Shot("wardrobe");
        player.Click("Hats");
        player.Click("Crown");
        // With the crown chosen there must be no Buy button at all, so its absence is the test of
        // the price.
        player.Expect(player.ControlNamed("Buy") is null, "the crown is too dear");
        player.Click("Top hat");
        player.Wait(1f);
        player.Shot("wardrobe-hats");
        player.Click("Buy");
        // Play saves 100 coins at the start, so the top hat must take exactly what is there.
        player.Expect(Coins, 0, "what is left after the top hat");
        player.Click("Shoes");
        player.Click("Winged boot");
        player.Click("Try for free");
        player.Shot("wardrobe-shoes");
        // The hearts are only looked at, neither bought nor tried, so closing the wardrobe must
        // take them off again. The check on totalGlassesObjects below depends on this.
        player.Click("Glasses");
        player.Click("Hearts");
        player.Wait(0.4f);
        player.Shot("wardrobe-glasses");
        player.Press(Key.Escape);
        player.WaitUntil(() => Screens.Modal is null, "the city is back");

        ExpectSteering(game.Goat.Body);
        var outfit = Steered.Get<GoatOutfit>();
        player.Expect(outfit.totalCapsObjects[1].IsActive, "it wears what was bought");
        // A pair of shoes is a group of objects, and every one of them must be active.
        player.Expect(outfit.totalShoesObjects[4].All(shoe => shoe.IsActive), "it wears what was given");
        player.Expect(!outfit.totalGlassesObjects.Any(pair => pair.IsActive), "it left the locked glasses behind");

        // Unlocking everything waits for a second visit, because afterwards there would be nothing
        // left to buy or try.
        player.Press(Key.I);
        player.Wait(0.7f);
        player.Click("Unlock everything");
        player.Expect(player.ControlNamed("Try for free") is null, "nothing is left to unlock");
        player.Expect(
            new[] { "glasses3", "cap3", "shoes4", "shirt3" }.All(key => Preferences.GetInt(key) == 1), "the last item of each kind is unlocked");
        player.Press(Key.Escape);
        player.WaitUntil(() => Screens.Modal is null, "the city is back");
    }

    private void DragABin()
    {
        var tongue = Steered.Get<GoatTongue>();
        // Both the tag and the layer must match; the nearest such prop is taken.
        SceneObject bin = Lookup.AllTagged(Tags.Props).Where(prop => prop.Layer == Layers.Props).MinBy(prop => prop.DistanceTo(Steered))!;
        player.WalkTo(bin, within: 4.5f, sprints: false);
        player.Press(Key.E);
        player.Expect(tongue.grabbedObject is not null, "the tongue holds something");
        SceneObject held = tongue.grabbedObject!;
        Vector3 from = held.Position;
        player.Hold(Key.A);
        player.Wait(1f);
        player.Shot("goat-drags");
        player.Release(Key.A);
        // Two measures are needed: over 3 m from its start shows that it moved, and under 4 m from
        // the goat that it came along and was not just knocked away.
        player.Expect(held.Position.DistanceTo(from) > 3f && held.DistanceTo(Steered) < 4f, "it is dragged along");
        player.Press(Key.R);
        player.Expect(tongue.grabbedObject is null && !held.Get<Body>().IsKinematic, "it is let go");

        player.Hold(Key.Q);
        player.Wait(0.5f);
        player.Shot("goat-spits");
        player.Release(Key.Q);
        Launcher?[] mouthfuls = Steered.Get<GoatSpit>().Weapons.WeaponLists;
        // Holding Q must use only the first launcher. The second still being at zero also lets the
        // later wait for exactly one gob mean something.
        player.Expect(mouthfuls[0]!.ShotsFired > 1 && mouthfuls[1]!.ShotsFired == 0, "it spits pellets");
        player.Wait(0.4f);
        // Z changes what Q spits, so it has to come first. The gob leaves some time after the key,
        // hence the wait for the count.
        player.Press(Key.Z);
        player.Press(Key.Q);
        player.Wait(0.55f);
        player.Shot("goat-hawks");
        player.WaitUntil(() => mouthfuls[1]!.ShotsFired == 1, "it spits a great gob", 1f);
    }

    private void TakeACar()
    {
        SceneObject parked = game.DummyCars.Where(car => car.IsActive).MinBy(car => car.DistanceTo(Steered))!;
        // Ends when the goat's own button appears, which is when F will work.
        player.WalkTo(parked, until: () => game.Enter_Car_Button_Goat!.IsActive);
        player.Press(Key.F);
        ExpectSteering(player.Car.Owner);
        player.HoldFor(1.2f, Key.W);
        player.Expect(player.Car.Speed > 3f, "the goat drives");
        player.Shot("goat-drives");
        player.StopCar();
        // The steered body is still the car when Q is pressed, so Change checks that the goat gets
        // out within 4.5 m of it.
        Change(Key.Q, () => game.Goat.Body);
        player.Wait(0.5f);
        player.Shot("goat-hops-out");
    }

    private void TakeAMovingCar()
    {
        // Between the lanes nothing stops for it, and everything passes within reach.
        var (from, to) = Places.MainStreet;
        // Stands 40 m along the street from its start, shifted sideways by the lane offset and
        // facing the far end.
        player.StartAt(new Pose(from + (to - from).Unit * 40f + Vector3.Left * StreetSizes.LaneOffset, (to - from).Yaw));
        var taking = Steered.Get<Customize_Action_for_Goat>();
        // The car is looked at only once the Drive control exists. The pattern fails for a car
        // without a TrafficCar and for one at 2 or slower, so a standing car is not taken.
        player.WaitUntil(
            () => player.ControlNamed("Drive") is not null && taking.Current_Car!.Find<TrafficCar>() is { Speed: > 2f },
            "a car drives by",
            seconds: 120f);
        // Kept before F is pressed, so that the check below compares with the car that was
        // passing.
        SceneObject passing = taking.Current_Car!;
        player.Press(Key.F);
        ExpectSteering(taking.GoatCar);
        player.Expect(!passing.IsShown && player.Car.Owner.DistanceTo(passing) < 1f, "the goat's car stands in for it");
        player.Wait(0.6f);
        player.Shot("goat-takes-over");
        player.StopCar();
        Change(Key.Q, () => game.Goat.Body);
        // Car_Id picks the parked car that matches the one taken, and this must now stand near the
        // goat.
        player.Expect(game.DummyCars[taking.Car_Id].DistanceTo(Steered) < 8f, "it is parked where the goat left it");
    }
}
