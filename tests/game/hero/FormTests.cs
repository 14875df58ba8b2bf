/*
 * Follows the hero through his changes of form in the full city: wolf, goat, winged hero, ridden
 * animal, car and pod skins. Tests enter the city, change form by key or banner, and compare
 * Steered with the body that should be in control, along with its HUD, camera, place or health.
 * The hero's HealthController holds the health whichever form is steered, and leaving a form hands
 * control back to the body before it. Where minutes must pass, the clock is sped up and then
 * checked in game time.
 */
namespace Morvane.Tests;

public sealed class FormTests : GameTest
{
    /// <summary>
    /// Looked up afresh on each read, so a test that needs a form after control may have moved on
    /// keeps it in a variable.
    /// </summary>
    private static SceneObject Steered => Steerable.Current!.Owner;

    [Fact]
    public void BlowsOnAFormHurtTheHeroAndAFatalOneFellsTheFormInItsOwnViewAndHud()
    {
        GameManager game = Player.EnterCity();
        var hero = game.Gangster.Get<HealthController>();
        Pose pad = CityPlan.Standard.Places.TransformationPads[2];
        // Starting 7 m out and facing the pad makes him walk into it, which is what raises the
        // banner.
        Player.StartAt(Pose.Looking(pad.ToWorld(Vector3.Forward * 7f), pad.Position));
        Player.WalkTo(pad.Position, within: 0.3f, until: () => game.Wolf_Banner.IsActive);
        Player.AcceptBanner(game.Wolf_Banner, pad.Position);
        SceneObject wolf = Steered;
        Assert.Same(game.Wolf.Body, wolf);

        new DamageRecord(150f).ApplyTo(wolf);
        // The loss shows on the hero, while control stays with the wolf.
        Assert.Equal((hero.MaxHealth - 150f, wolf), (hero.currentHealth, Steered));
        Assert.False(wolf.Get<HealthController>().IsDead);

        // The second 150 is fatal, so full health is at most 300. The wolf falls in its own view,
        // and the hidden hero is not brought back for it.
        new DamageRecord(150f).ApplyTo(wolf);
        Player.Wait(1f);
        Assert.True(hero.IsDead && game.HasFailed && wolf.Get<HealthController>().IsDead);
        Assert.Same(wolf, Steered);
        Assert.False(game.Gangster.IsShown);
        Assert.Equal([game.Wolf.Hud], game.Huds.Children.Where(hud => hud.IsShown));
        Assert.True(Camera.Main!.Owner.IsWithin(wolf));
    }

    [Fact]
    public void HealthThatAFormPicksUpGoesToTheHero()
    {
        GameManager game = Player.EnterCity();
        var hero = game.Gangster.Get<HealthController>();
        Player.Press(Key.G);
        // Hurting the goat first takes 100 from the hero, so the pack has something to restore.
        new DamageRecord(100f).ApplyTo(Steered);

        Loot pack = Spoils.Health.Spawn(Steered.Pose).Get<Loot>();
        Player.WaitUntil(() => !pack.Owner.IsShown, "the goat takes the pack", 1f);
        Assert.Equal(hero.MaxHealth - 100f + pack.Health, hero.currentHealth);
    }

    [Fact]
    public void EveryBodyCanBeDismissedAndGivesBackTheModelItBorrowed()
    {
        GameManager game = Player.EnterCity();
        Ride_on_To_Animals ride = Lookup.First<Ride_on_To_Animals>()!;
        // Five ways out of the hero's body: flying, flying from the goat, driving from the goat,
        // and riding twice. Order matters, as the last only presses E and relies on the place
        // where the ride before it left him.
        Action[] departures =
        [
            () => Player.Press(Key.U),
            () =>
            {
                Player.Press(Key.G);
                Player.Press(Key.U);
            },
            () =>
            {
                Player.Press(Key.G);
                Player.WalkTo(game.DummyCars[0], until: () => game.Enter_Car_Button_Goat!.IsActive);
                Player.Press(Key.F);
                Assert.NotNull(CarController.Driven);
            },
            () =>
            {
                Player.StartAt(new Pose(ride.Owner.ToWorld(Vector3.Left * 2f)));
                Player.Press(Key.E);
            },
            () => Player.Press(Key.E),
        ];
        foreach (Action depart in departures)
        {
            depart();
            Assert.NotSame(game.Gangster, Steered);
            // Goes straight back to the hero even from two changes deep, such as goat and then
            // flight.
            Steerable.ReturnToHero();
            Player.Wait(1.5f);

            Assert.Same(game.Gangster, Steered);
            Assert.Equal([game.Third_Person_Canvas], game.Huds.Children.Where(hud => hud.IsShown));
            Assert.True(Camera.Main!.Owner.IsWithin(game.Third_Person_Cam));
            // OfType drops a body that is null. For the others the model must hang under its own
            // body again, or it would have stayed with the form that borrowed it.
            Assert.All(new[] { game.Gangster, game.Goat.Body }.OfType<SceneObject>(), body => Assert.Same(body, body.Get<Animator>().Rig!.Model.Parent));
        }
    }

    [Fact]
    public void AnAnimalLeftInTheMiddleOfAJumpWaitsOnTheGround()
    {
        GameManager game = Player.EnterCity();
        Ride_on_To_Animals ride = Lookup.First<Ride_on_To_Animals>()!;
        // Taken before the ride, as the height the animal has to return to.
        float ground = ride.Dummy_Animal.Position.Y;
        Player.StartAt(new Pose(ride.Dummy_Animal.ToWorld(Vector3.Forward * 7f)));
        Player.WalkTo(ride.Dummy_Animal, until: () => ride.RideEnterAnimal.IsActive);
        Player.Press(Key.E);
        Player.Wait(1f);
        SceneObject animal = ride.instantiatedanimal!;

        Player.Press(Key.Space);
        Player.WaitUntil(() => animal.Position.Y > ground + 0.4f, "it leaps", 1f);
        Player.Press(Key.Q);
        // Left more than 0.4 m up, the waiting animal must stand within 0.1 m of the ground and
        // not hang where the rider got off.
        Assert.InRange(ride.Dummy_Animal.Position.Y, ground - 0.1f, ground + 0.1f);
        Assert.True(ride.Dummy_Animal.IsShown && game.Gangster.IsShown);
    }

    [Fact]
    public void AnAccessoryIsWornAfterAReloadButOnlyOwnedAfterARestart()
    {
        GameManager game = Player.EnterCity();
        Player.Press(Key.G);
        Player.Press(Key.I);
        Player.Click("Hats");
        Player.Click("Crown");
        Player.Click("Try for free");

        // Leaving with the screen open must not trouble the next scene.
        game.Restart();
        Player.Wait(2f);
        Player.Press(Key.G);
        // The crown is the fourth cap, index 3, and is still worn after the reload.
        Assert.Equal([false, false, false, true], Steered.Get<GoatOutfit>().totalCapsObjects.Select(cap => cap.IsShown));

        Player.EnterCity();
        Player.Press(Key.G);
        Assert.Equal([true, false, false, false], Steered.Get<GoatOutfit>().totalCapsObjects.Select(cap => cap.IsShown));
        // Entering the city anew puts the first cap back on, but ownership lies in the preferences
        // under the cap prefix and index, "cap3".
        Assert.Equal(1, Preferences.GetInt("cap3"));
    }

    [Fact]
    public void ASecondPodFreesTheFirstAndRestartsTheThreeMinutes()
    {
        GameManager game = Player.EnterCity();
        IReadOnlyList<Pose> pods = CityPlan.Standard.Places.SkinPods;
        Player.AcceptBanner(game.Morvane_Banner, pods[2].Position);
        SceneObject first = game.morvanepodeReference!;
        // At six times the pace, three minutes take about 30 seconds of waiting, which fits the 40
        // second limit further down.
        Clock.TimeScale = 6f;
        Player.Wait(5f);
        Clock.TimeScale = 1f;
        Player.AcceptBanner(game.Morvane_Banner, pods[1].Position);
        Assert.True(first.IsShown);

        double dressedAt = Clock.Now;
        Clock.TimeScale = 6f;
        Player.WaitUntil(() => game.morvanemanskinedmesh[0].Material == game.morvaneskins[0], "the skin wears off", 40f);
        // Counted from the second pod. Had the first pod's time run on, the skin would go before
        // 179 seconds.
        Assert.InRange(Clock.Since(dressedAt), 179f, 181f);
    }

    [Fact]
    public void TheWingedHeroFliesASecondAfterEachChangeHoweverHisLastFlightEnded()
    {
        GameManager game = Player.EnterCity();
        Controls_Manager controls = game.Owner.Get<Controls_Manager>();
        Player.Press(Key.U);
        FlyMode flight = Steered.Get<FlyMode>();
        // The inventory button is hidden while he has wings and returns with the hero.
        Assert.False(controls.Inventory_Button.IsShown);
        Player.WaitUntil(() => flight.IsActive, "he takes off", 1.5f);

        // Landed by hand before he is put away, he must still take off when next worn.
        Player.Hold(Key.Shift);
        Player.WaitUntil(() => !flight.IsActive, "he lands", 10f);
        Player.ReleaseAll();
        Vector3 landed = Steered.Position;
        Player.Press(Key.U);
        Assert.Same(game.Gangster, Steered);
        // The hero appears where the winged form landed, unlike in the goat's flight, which ends
        // where it began.
        Assert.True(game.Gangster.Position.DistanceTo(landed) < 0.5f && controls.Inventory_Button.IsShown);
        Player.Wait(1.5f);
        Player.Press(Key.U);
        Player.Wait(1.5f);
        Assert.True(flight.IsActive, "he flies again");

        // Risen by hand at once, he must not be dropped by the change's own take-off.
        Player.Press(Key.U);
        Player.Wait(1.5f);
        Player.Press(Key.U);
        Player.Press(Key.Space);
        Assert.True(flight.IsActive);
        Player.Wait(1.5f);
        // The take-off timed by the change falls due within this wait and must leave a flight
        // already begun alone.
        Assert.True(flight.IsActive, "he is still in the air");
    }

    [Fact]
    public void TheGoatFliesFromWhereItStandsAndIsLeftThereAsTheHeroIsWhereHeChanged()
    {
        GameManager game = Player.EnterCity();
        Vector3 heroLeft = game.Gangster.Position;
        Player.Press(Key.G);
        Player.HoldFor(2f, Key.W);
        SceneObject goat = Steered;
        Vector3 goatStood = goat.Position;
        // The goat has to be well away from the hero's place, or the half-metre checks below could
        // not tell the two apart.
        Assert.True(goatStood.DistanceTo(heroLeft) > 5f);

        Player.Press(Key.U);
        Assert.Same(game.AnimalGoat.Body, Steered);
        Assert.True(Steered.Position.DistanceTo(goatStood) < 0.5f, "the flight starts at the goat");
        Player.WaitUntil(() => Steered.Get<FlyMode>().IsActive, "it takes off", 1.5f);
        Player.HoldFor(2f, Key.W, Key.Space);
        Vector3 flown = Steered.Position;

        // Changes unwind in reverse order: ending the flight returns control to the goat where it
        // stood, over 10 m from where the flight got to, and G then returns the hero to where he
        // became the goat.
        Player.Press(Key.U);
        Assert.Same(goat, Steered);
        Assert.True(goat.Position.DistanceTo(goatStood) < 0.5f && flown.DistanceTo(goatStood) > 10f);
        Assert.Equal([game.Goat.Hud], game.Huds.Children.Where(hud => hud.IsShown));

        Player.Press(Key.G);
        Assert.Same(game.Gangster, Steered);
        Assert.True(game.Gangster.Position.DistanceTo(heroLeft) < 0.5f, "the hero is where he became the goat");
    }

    [Fact]
    public void APodOfferingItsSkinAsTheLastWearsOffStillGivesIt()
    {
        GameManager game = Player.EnterCity();
        IReadOnlyList<Pose> pods = CityPlan.Standard.Places.SkinPods;
        Player.AcceptBanner(game.Morvane_Banner, pods[2].Position);
        // He walks to the second pod while wearing the first one's skin, and leaves the offer
        // unanswered until that skin has worn off.
        Player.WalkTo(pods[1].Position, within: 0.3f, until: () => game.Morvane_Banner.IsActive);
        SceneObject offering = game.morvanepodeReference!;

        Clock.TimeScale = 6f;
        Player.WaitUntil(() => game.morvanemanskinedmesh[0].Material == game.morvaneskins[0], "the skin wears off", 40f);
        Clock.TimeScale = 1f;
        Assert.True(game.Morvane_Banner.IsActive);
        Player.Press(Key.E);
        // Every mesh part must carry the offered skin, so the wearing off has neither cancelled
        // the offer nor undone it.
        Assert.All(game.morvanemanskinedmesh, part => Assert.Same(game.morvaneskins[2], part.Material));
        Assert.False(offering.IsShown);
    }

    [Fact]
    public void APodsBannerOutlastsAChangeOfFormInsideItsVolumeUntilItsFiveSeconds()
    {
        GameManager game = Player.EnterCity();
        Player.WalkTo(CityPlan.Standard.Places.SkinPods[2].Position, within: 0.3f, until: () => game.Morvane_Banner.IsActive);
        // The five seconds run from the offer, so changing form within them must neither close the
        // banner early nor start the count again.
        double offeredAt = Clock.Now;
        Player.Press(Key.G);
        Assert.NotSame(game.Gangster, Steered);
        Player.WaitUntil(() => !game.Morvane_Banner.IsShown, "the banner goes", 6f);
        Assert.InRange(Clock.Since(offeredAt), 4.9f, 5.1f);
    }
}
