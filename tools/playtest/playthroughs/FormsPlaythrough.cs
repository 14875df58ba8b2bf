/*
 * Takes the hero through each model, a pod's skin, the goat, the winged forms, the rides and the
 * beasts, and checks that he comes back from each. Play fills the player and game fields first,
 * since the other methods depend on them. Nearly all swaps go through Change, which presses the
 * key and then has ExpectSteering check that just one body, camera and HUD are in use. The pod's
 * skin is put on early and runs out in the background, so its end is checked last.
 */
namespace Morvane.Playtest;

/// <summary>Every model, form and ride, there and back.</summary>
public sealed partial class FormsPlaythrough : Playthrough
{
    /// <summary>
    /// GoShopping depends on this amount: it must be too little for the crown and exactly enough
    /// for the top hat.
    /// </summary>
    private const int SavedCoins = 100;

    private Player player = null!;
    private GameManager game = null!;

    private static Places Places => CityPlan.Standard.Places;

    /// <summary>
    /// Follows whichever body is steered at the moment, so anything needed from the old body has to
    /// be stored before a change.
    /// </summary>
    private static SceneObject Steered => Steerable.Current!.Owner;

    private static int Coins => Preferences.GetInt(PreferenceKeys.Coins);

    public override void Play(Player player)
    {
        // Saved before the city is entered, so that the game starts with this amount.
        Preferences.SetInt(PreferenceKeys.Coins, SavedCoins);
        (this.player, game) = (player, player.EnterCity());
        TryTheModels();
        WearAPodSkin();
        // Read shortly after the skin went on, because WearAPodSkin waits and takes a picture
        // first. That is why the check at the end asks for 175 seconds and not the full 180.
        double dressedAt = Clock.Now;
        BeTheGoat();
        FlyAsTheHero();
        RideTheAnimals();
        BeTheBeasts();

        // Well away from the meadow's dragon.
        player.StartAt(Places.HelicopterJumpRoof);
        // Skin 0 is his own. The wait begins after all the other steps, so the skin has usually
        // been worn for a good part of its time already.
        player.WaitUntil(() => game.morvanemanskinedmesh[0].Material == game.morvaneskins[0], "the pod's skin wears off", 180f);
        player.Expect(Clock.Since(dressedAt) > 175f, "the skin lasted its three minutes");
        // Counts the pod he emptied too, so it must be on offer again by now.
        player.Expect(Lookup.All<MorvaneTexturesTrigger>().Count, Places.SkinPods.Count, "the number of pods on offer");
    }

    private void TryTheModels()
    {
        // The first model is his only until the first change; after the last the row begins again at the second.
        foreach (var (press, number) in ((int[])[1, 2, 3, 1]).Index())
        {
            player.Press(Key.J);
            player.Expect(game.morvanemanskinedmesh[0].Mesh == Cast.Heroes[number].MeshOf(default), $"he is {Cast.Heroes[number].Name}");
            // Even presses walk him left and odd ones right, so that he goes to and fro and not
            // steadily away.
            player.HoldFor(1.1f, press % 2 == 0 ? Key.A : Key.D);
            // The fourth press shows model 1 again, and its picture would have the same name as
            // the first.
            if (press < 3)
                player.Shot($"model-{number}");
        }
    }

    private void WearAPodSkin()
    {
        Pose pod = Places.SkinPods[2];
        // He comes from 5 m in front of the pod, and then walks in slowly until the banner shows.
        player.WalkTo(pod.ToWorld(Vector3.Forward * 5f));
        player.WalkTo(pod.Position, until: () => game.Morvane_Banner.IsActive, sprints: false);
        player.Wait(0.5f);
        player.Shot("pod");
        player.HoldFor(0.8f, Key.S);
        player.Expect(game.Morvane_Banner.IsActive, "the banner stays as he steps away");
        player.AcceptBanner(game.Morvane_Banner, pod.Position);
        // Pod 2 gives skin 3, one higher, because skin 0 is the one he goes back to.
        player.Expect(game.morvanemanskinedmesh.All(part => part.Material == game.morvaneskins[3]), "he wears the pod's skin");
        player.Expect(!game.Morvane_Banner.IsActive && !game.morvanepodeReference!.IsActive, "the pod is empty");
        player.Wait(1.2f);
        player.Shot("pod-skin");
    }

    private void FlyAsTheHero()
    {
        StartOnMainStreet();
        Change(Key.U, () => game.HumanGoat.Body);
        Fly("winged-human");
        // He changes back in the air, so Change compares places up there, and the parachute must
        // open without a key.
        Change(Key.U, () => game.Gangster);
        player.WaitUntil(() => ParachuteAction.Instance!.IsActive, "his parachute opens", 3f);
        // Waited for so that the rides do not begin while he is still falling.
        player.WaitUntil(() => game.Gangster.Get<CharacterMotor>().IsGrounded, "he lands");
    }

    private void Fly(string shot)
    {
        // Taken from the steered body, so the change to a winged form must come first.
        var flight = Steered.Get<FlyMode>();
        player.WaitUntil(() => flight.IsActive, "it takes off by itself", 1.5f);
        player.HoldFor(1.2f, Key.Space);
        player.Shot($"{shot}-hover");
        player.Hold(Key.W);
        player.Wait(1f);
        player.Shot(shot);
        player.Hold(Key.MouseLeft);
        player.Wait(1f);
        // Tested with W and the left button both down. With a cruising speed of 10 it must be
        // doing more than 14.
        player.Expect(Steered.Get<Body>().Speed > flight.CruiseSpeed * 1.4f && Steered.Position.Y > 12f, "it races over the street");
        player.Shot($"{shot}-boost");
        player.ReleaseAll();
        player.Wait(1f);
    }

    private void RideTheAnimals()
    {
        foreach (Ride_on_To_Animals ride in Lookup.All<Ride_on_To_Animals>())
        {
            SceneObject dummy = ride.Dummy_Animal;
            string name = ride.animalType;
            // The offset is in the animal's own axes: 2 m to its side and 7 m ahead of it, with
            // him facing it.
            player.StartAt(Pose.Looking(dummy.ToWorld(new Vector3(-2f, 0f, 7f)), dummy.Position));
            player.WalkTo(dummy, until: () => ride.RideEnterAnimal.IsActive, sprints: false);
            player.Shot($"{name}-waiting");
            // Passed as a function because the mount is to be read after E has been pressed, not
            // before.
            Change(Key.E, () => ride.instantiatedanimal);
            player.LookTowards(Steered.Forward.Yaw + 110f);
            player.Shot($"{name}-mounted");
            Gallop($"{name}-ridden");
            Change(Key.Q, () => game.Gangster);
            // The waiting animal must have moved to where the ride ended, not gone back to its
            // first place.
            player.Expect(dummy.IsActive && dummy.DistanceTo(game.Gangster) < 4f, $"the {name} waits where he got off");
        }
    }

    private void BeTheBeasts()
    {
        (HeroForm Form, SceneObject Banner)[] beasts = [(game.Horse, game.Horse_Banner), (game.Tiger, game.Tiger_Banner), (game.Wolf, game.Wolf_Banner)];
        // Zip pairs by position: horse, tiger and wolf take the first, second and third pad. A
        // change of order in either list would send him to the wrong banner.
        foreach (var ((form, banner), pad) in beasts.Zip(Places.TransformationPads))
        {
            player.StartAt(Pose.Looking(pad.ToWorld(Vector3.Forward * 7f), pad.Position));
            // The last word of the banner's name, so a name of the form "A B" gives "B". It is
            // used only for the pictures.
            string name = banner.Name.Split(' ')[^1];
            player.Shot($"{name}-pad");
            player.WalkTo(pad.Position, within: 0.3f, until: () => banner.IsActive);
            player.Wait(0.4f);
            player.Shot($"{name}-banner");
            player.AcceptBanner(banner, pad.Position);
            // Read once the banner is accepted, so it is where the hero was left standing. The
            // gallop and the hunt take the beast elsewhere, and G must bring him back here.
            Vector3 heroLeft = game.Gangster.Position;
            ExpectSteering(form.Body);
            player.Expect(Lookup.Tagged(Tags.Animal) == form.Body && !banner.IsActive, "he is the animal on offer");
            Gallop($"{name}-form");
            if (form == game.Wolf)
                HuntTheRunners();
            Change(Key.G, () => game.Gangster, heroLeft);
        }
    }

    private void HuntTheRunners()
    {
        foreach (CoinCreature prey in (CoinCreature[])[Lookup.First<Runner_general>(true)!, Lookup.First<Random_Runner_General>(true)!])
        {
            // Read afresh for each prey, so the first reward is not counted towards the second.
            int before = Coins;
            player.Hunt(prey);
            player.Shot($"hunted-{prey.GetType().Name}");
            // Waits for the exact sum: from 0 with a reward of 20 it must reach 20. Coins from
            // anywhere else in the meantime would keep it from ever matching.
            player.WaitUntil(() => Coins == before + prey.killReward, "the kill is paid");
        }
    }

    /// <summary>Along the park's ring path.</summary>
    private void Gallop(string shot)
    {
        Vector3 from = Steered.Position;
        // Sixty degrees off the line to the park's centre, so that it runs round the middle and
        // not straight into it.
        player.LookTowards((CityPlan.Standard[District.Park].Centre - from).Yaw + 60f);
        player.Hold(Key.W);
        player.Hold(Key.Shift);
        player.Wait(0.9f);
        player.Shot(shot);
        player.ReleaseAll();
        player.Wait(0.5f);
        player.Expect(Steered.Position.DistanceTo(from) > 4f, $"{Steered.Name} runs");
    }

    private void StartOnMainStreet()
    {
        var (from, to) = Places.MainStreet;
        // Set in from the start of the street and raised by the kerb's height, looking along the
        // street.
        player.StartAt(new Pose(from + new Vector3(StreetSizes.CrossingReach - StreetSizes.LaneOffset, StreetSizes.Kerb, 0f), (to - from).Yaw));
    }

    /// <summary>A change happens where the player stands, unless the body taken back was left standing elsewhere.</summary>
    private void Change(Key key, Func<SceneObject?> body, Vector3? leftAt = null)
    {
        // Taken before the key, because afterwards Steered is already the new body.
        Vector3 before = Steered.Position;
        player.Press(key);
        // The body is asked for only now, after the key, as it may not exist until the change.
        ExpectSteering(body());
        player.Expect(Steered.Position.DistanceTo(leftAt ?? before) < 4.5f, leftAt is null ? "the change happens where he stands" : "he is back where he was left");
    }

    private void ExpectSteering(SceneObject? body)
    {
        // Each swap must leave nothing of the old body running: a second steered body, camera or
        // HUD would still answer the player or be drawn. Cameras that have a Target are not
        // counted.
        player.Expect(Steered, body, "the steered body");
        player.Expect(Lookup.All<Steerable>().Count(each => each.IsRunning), 1, "the number of steered bodies");
        player.Expect(Lookup.All<Camera>().Count(camera => camera.Target is null), 1, "the number of cameras");
        player.Expect(game.Huds.Children.Count(hud => hud.IsActive), 1, "the number of HUDs");
        player.Expect(Camera.Main!.Owner.DistanceTo(Steered) < 14f, "the camera has come along");
    }
}
