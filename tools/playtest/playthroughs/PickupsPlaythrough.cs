/*
 * Takes the hero round the city's money, health packs, jump pad, launch pad, gun crates and
 * pumpkins, and checks what each does to his cash, health, weapons or the notices on screen. Play
 * keeps the player in a field that the steps share, then runs them in a fixed order within one
 * session. StandBefore sets him down a few metres from a place, and a walk with a stop condition
 * carries him into it. What one step leaves behind carries into the next: TakeTheGun sets off from
 * the roof on which FlyToTheRoof ended.
 */
namespace Morvane.Playtest;

/// <summary>Each kind of pickup and trigger in the city does its job, and pays once.</summary>
public sealed class PickupsPlaythrough : Playthrough
{
    private Player player = null!;

    private static Places Places => CityPlan.Standard.Places;

    /// <summary>
    /// Looked up through Instance at each use and not kept, so the steps after the restart in
    /// HuntPumpkins work with whichever manager Instance gives by then.
    /// </summary>
    private static GameManager Game => GameManager.Instance!;

    private static CharacterMotor Hero => Game.Gangster.Get<CharacterMotor>();

    public override void Play(Player player)
    {
        this.player = player;
        player.EnterCity();
        TakeMoney();
        TakeHealth();
        BounceAsTheGoat();
        FlyToTheRoof();
        TakeTheGun();
        HuntPumpkins();
    }

    /// <summary>
    /// Sets him down behind the place along its own facing and 0.2 above it: for an unturned place
    /// at the origin and 4 metres, that is (0, 0.2, -4). Callers that first turn the place by 90
    /// degrees keep its position and change only the side he comes from.
    /// </summary>
    private void StandBefore(Pose place, float metres = 4f)
    {
        player.StartAt(place.ToWorld(new Pose(new Vector3(0f, 0.2f, -metres))));
        player.Wait(0.5f);
    }

    private void TakeMoney()
    {
        Pose money = Places.Money[1].ToWorld(new Pose(Vector3.Zero, 90f));
        StandBefore(money);
        player.Shot("money");
        player.WalkTo(money.Position, within: 0f, until: () => Game.CashImage.IsShown);
        player.Wait(0.3f);
        player.Shot("money-taken");
        // A second walk to the same spot proves the single payment: the notice must not be
        // showing, and the cash must total 50 after both walks.
        StandBefore(money);
        player.WalkTo(money.Position, within: 0.4f);
        player.Expect(!Game.CashImage.IsShown, "the notice has gone");
        player.ExpectCash(50);
    }

    private void TakeHealth()
    {
        Pose place = Places.HealthPacks[1].ToWorld(new Pose(Vector3.Zero, 90f));
        // The pack's place does not lead to its spawner, so the spawner is matched as the one
        // nearest to it.
        SceneObject supply = Lookup.All<PickupSpawner>().MinBy(spawner => spawner.Owner.Position.DistanceTo(place.Position))!.Owner;

        // His own grenade, on an empty roof, leaves him something to heal.
        player.StartAt(Places.HelicopterJumpRoof);
        player.LookTowards(0f, 70f);
        player.Press(Key.Q);
        player.WaitUntil(() => Hero.currentHealth < Hero.MaxHealth, "the blast hurts");
        player.WaitUntil(() => Hero is { IsRagdolled: false, IsGrounded: true }, "he is on his feet");
        StandBefore(place, 3f);
        player.Shot("health");
        float hurt = Hero.currentHealth;
        player.WalkTo(place.Position, within: 0f, until: () => !supply.Children[0].IsShown);
        // A pack must give 80, capped at the maximum. With a maximum of 100, a hero hurt to 50
        // must end at 100, and one at 10 must reach 90. The first test makes sure there was still
        // something to heal.
        player.Expect(hurt < Hero.MaxHealth && Hero.currentHealth >= MathF.Min(hurt + 80f, Hero.MaxHealth), "the pack heals him");
        StandBefore(place);
        // The pattern fits only a single child that is shown, so a second pack beside the first
        // fails just as an empty spawner does.
        player.WaitUntil(() => supply.Children is [{ IsShown: true }], "one new pack takes its place", 4.5f);
    }

    private void BounceAsTheGoat()
    {
        Pose pad = Places.JumpPads[1].ToWorld(new Pose(Vector3.Zero, 90f));
        StandBefore(pad, 6f);
        player.WalkTo(pad.Position, within: 0f, until: () => player.Sees("Transform into Goat to Jump"));
        player.Shot("jump-pad");
        player.Press(Key.G);
        player.WaitUntil(() => Steerable.Current?.Owner.Name == Car_Enter_Button.GoatName, "he is the goat");
        CharacterMotor goat = Steerable.Current!.Owner.Get<CharacterMotor>();
        player.RepeatUntil(() => player.Hold(Key.W, Distance() > 1.6f), () => Distance() <= 1.6f, "the goat is at the pad");
        // W is held only while the goat is on the ground, so the key is not driving it on once the
        // pad has thrown it.
        player.RepeatUntil(() => player.Hold(Key.W, goat.IsGrounded), () => !goat.IsGrounded, "the pad throws it");
        player.RepeatUntil(StayOverThePad, () => goat.Owner.Position.Y > 15f, "it bounces over the roofs", 40f);
        player.Shot("bounce");
        player.Hold(Key.S);
        // S takes the goat away from the pad until its jump height is back at exactly 12. It then
        // has to land before G turns it back.
        player.WaitUntil(() => goat.jumpHeight == 12f, "its jump is its own again outside the zone");
        player.ReleaseAll();
        player.WaitUntil(() => goat.IsGrounded, "it lands");
        player.Press(Key.G);
        player.WaitUntil(() => Steerable.Current?.Owner == Game.Gangster, "he is himself again");

        float Distance() => (pad.Position - goat.Owner.Position).Flat.Length();

        void StayOverThePad()
        {
            // The drift of the next 0.3 seconds is taken off the way to the pad, so the goat
            // brakes before it overshoots. One metre short at 5 metres a second gives 1 - 1.5 =
            // -0.5, and it already steers back.
            Vector3 way = (pad.Position - goat.Owner.Position - goat.Body.Velocity * 0.3f).Flat;
            SceneObject eye = Camera.Main!.Owner;
            (float ahead, float right) = (Vector3.Dot(way, eye.Forward.Flat.Unit), Vector3.Dot(way, eye.Right));
            // Opposite keys get opposite pushes, so they are never held together, and a push of
            // 0.4 or less holds neither.
            foreach (var (key, push) in new[] { (Key.W, ahead), (Key.S, -ahead), (Key.D, right), (Key.A, -right) })
                player.Hold(key, push > 0.4f);
        }
    }

    private void FlyToTheRoof()
    {
        StandBefore(Places.LaunchPad, 6f);
        player.Shot("launch-pad");
        player.WalkTo(Places.LaunchPad.Position, within: 0f, until: () => ShotSequence.IsAnyPlaying);
        player.Wait(0.6f);
        player.Shot("take-off");
        player.Wait(1.8f);
        player.Shot("flight");
        player.WaitUntil(() => Watch.IsSteering, "he is set down");
        player.Wait(1f);
        player.Expect(Game.Gangster.Position.DistanceTo(Places.HelicopterJumpRoof.Position) < 1f, "he stands on the roof");
        player.Expect(Hero.currentHealth == Hero.MaxHealth && !Game.FadeInOutScreen.IsShown, "he is unhurt, and can see");
    }

    private void TakeTheGun()
    {
        ItemBag bag = Game.Gangster.Get<ItemBag>();
        player.WalkTo(Places.GunCrates[0].Position, within: 0f, until: () => player.ControlNamed("Take") is not null);
        player.Wait(0.4f);
        player.Shot("gun-crate");
        player.Press(Key.E);
        player.Wait(1f);
        player.Expect(bag.InHand.Name, WeaponDesigns.AssaultRifle.Name, "what he holds");
        player.Expect(player.ControlNamed("Take") is null, "the offer is not repeated at once");
        player.Press(Key.H);
        StandBefore(Places.GunCrates[1], 7f);
        player.Shot("quay");
    }

    private void HuntPumpkins()
    {
        // The index starts at 0, so the first pumpkin must show 1/10 with 9 to find, and the tenth
        // 10/10 with 0.
        foreach (var (i, place) in Places.Pumpkins.Index())
        {
            TakePumpkin(place, i);
            player.Expect(player.Sees($"{i + 1}/10") && player.Sees($"Find {9 - i} More"), $"pumpkin {i + 1} is counted once");
        }
        player.Shot("tenth");
        StandBefore(Places.PumpkinPrize, 9f);
        player.Shot("prize");
        player.WalkTo(Places.PumpkinPrize.Position, within: 0f, until: () => player.Sees("The pumpkin racer is yours"));
        player.Wait(1f);
        SceneObject car = Game.Player_Cars[PumpkinHunt.PrizeCar.Number];
        player.LookAt(car.Position);
        player.Shot("prize-car");
        player.EnterCar(car);

        player.Press(Key.Escape);
        player.Click("Restart");
        player.Wait(1f);
        player.WaitUntil(() => Watch.IsSteering && Game.minimap.IsShown, "the city is back");
        // The number 10 avoids a repeat of the shot that 4 would take. The count outlives the
        // restart, so this pumpkin makes 11/10, and 9 - 10 leaves -1 to find.
        TakePumpkin(Places.Pumpkins[4], 10);
        player.Shot("eleventh");
        player.Expect(
            player.Sees("11/10") && player.Sees("Find -1 More to Unlock Special Halloween Reward"), "the pumpkins of the new scene count on");
        player.Expect(Lookup.First<Halloween_Reward_Car>() is null, "there is no second prize");
    }

    private void TakePumpkin(Pose place, int number)
    {
        // The collider is found before he moves, and its being switched off is the sign that this
        // pumpkin has been taken.
        BoxCollider pumpkin =
            Lookup.All<PumpkinCollection>().MinBy(each => each.Owner.Position.DistanceTo(place.Position))!.Owner.Get<BoxCollider>();
        StandBefore(place, 3f);
        if (number is 0 or 4)
            player.Shot($"pumpkin-{number}");
        player.WalkTo(place.Position, within: 0f, until: () => !pumpkin.Enabled);
        player.Wait(0.4f);
    }
}
