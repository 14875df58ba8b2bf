/*
 * Casts the water, splash, ice and stone powers at a practice dummy, throws a crate at it, freezes
 * fans in the street, and then lets raiders take the hero apart and watches him heal. Play runs
 * the steps in one session, and they lean on each other: the single splash use stored at the start
 * is spent and refilled in SplashAndRefill, and FellFans casts the splash again later. Cast
 * presses a key and takes a timed shot, while SoakDummy aims, casts and waits for the water to
 * arrive. The dummy must keep full health through the water, ice and stone.
 */
namespace Morvane.Playtest;

/// <summary>Tries every power on the practice range and on the fans, throws a crate, and falls to pieces among the raiders.</summary>
public sealed class PowersPlaythrough : Playthrough
{
    private static Places Places => CityPlan.Standard.Places;

    /// <summary>
    /// This stays the gangster even while he is turned into the goat, when the object is inactive;
    /// ThrowACrate uses that to tell when the change has happened.
    /// </summary>
    private static SceneObject Hero => GameManager.Instance!.Gangster;

    /// <summary>The nearest of the dummies to the right of the range's middle.</summary>
    private static HealthController Dummy => Lookup.First<PracticeGround>()!.Dummies[3].Owner.Get<HealthController>();

    public override void Play(Player player)
    {
        // Stored before the city is entered, so that the splash counter starts with one use and
        // the first cast in SplashAndRefill empties it.
        Preferences.SetInt(PreferenceKeys.SplashUses, 1);
        player.EnterCity(startingPlace: OnTheRange(2.6f, -3f));
        BendWater(player);
        SplashAndRefill(player);
        RaiseIceAndStone(player);
        ThrowACrate(player);
        FellFans(player);
        FallApart(player);
    }

    /// <summary>
    /// Turns an offset in the range's own frame into a world pose, so the distances here hold
    /// wherever the range lies and whichever way it faces.
    /// </summary>
    private static Pose OnTheRange(float right, float ahead) => Places.PracticeRange.ToWorld(new Pose(new Vector3(right, 0f, ahead)));

    private static void Cast(Player player, Key key, string moment, float seconds)
    {
        player.Press(key);
        player.Wait(seconds);
        player.Shot(moment);
    }

    /// <summary>Aims at the dummy, casts, and expects the water to get there and to leave it standing.</summary>
    private static void SoakDummy(Player player, string what, Action cast, Func<bool> arrives)
    {
        // Aiming comes before the cast, which is passed in as an action because the powers need
        // different presses. Only the arrival test tells the powers apart.
        HealthController dummy = Dummy;
        player.LookAt(dummy.Owner.Position + Vector3.Up * 1.1f);
        cast();
        player.WaitUntil(arrives, $"the {what} reaches the dummy", 3f);
        player.Shot($"{what}-lands");
        player.Expect(dummy.HealthFraction, 1f, $"the dummy's health after the {what}");
    }

    /// <summary>
    /// Height is left out, so a splash at the dummy's feet or over its head counts alike if it is
    /// within 1.5 metres across the ground.
    /// </summary>
    private static bool NearDummy(Vector3 point) => (point - Dummy.Owner.Position).Flat.Length() < 1.5f;

    private static void BendWater(Player player)
    {
        WaterPower[] powers = Hero.Get<WaterChoice>().Powers;
        player.Expect(powers.All(power => !power._update), "no water power listens until it is chosen");
        Choose(0);
        SoakDummy(player, "whip", () => Cast(player, Key.MouseLeft, "whip", 0.78f), () => Lookup.All<WaterBendingControll>()
            .Any(whip => whip._SplashParticle.Owner.IsShown && NearDummy(whip._SplashParticle.Owner.Position)));
        Choose(1);
        // The tube counts as arrived by direction alone: its flat heading must lie within 8
        // degrees of the line to the dummy, however far off it is.
        SoakDummy(player, "tube", () => player.Press(Key.MouseLeft), () => Lookup.All<WaterTube>()
            .Any(tube => (Dummy.Owner.Position - tube.Owner.Position).Flat.AngleTo(tube.Owner.Forward.Flat) < 8f));
        Choose(2);
        // The ball takes two presses half a second apart, with the shot between them, and has
        // arrived only once it has burst near the dummy.
        SoakDummy(player, "ball", () =>
        {
            Cast(player, Key.MouseLeft, "ball", 0.5f);
            player.Press(Key.MouseLeft);
        }, () => Lookup.All<WaterBall>().Any(ball => ball.HasBurst && NearDummy(ball.Owner.Position)));
        // This is the key of the power already chosen, 4 + 2, and pressing it again puts the water
        // away and gives the left button back to the ordinary attack.
        player.Press(Key.Digit6);
        player.Expect(Control.Serving(Key.MouseLeft)?.Owner.Name, "Attack", "what the left button does with the water put away");

        void Choose(int index)
        {
            // The digit keys follow one another, so index 0 is Digit4 and index 2 is Digit6.
            // Single throws if no power or more than one is listening, so either case stops the
            // run too.
            player.Press(Key.Digit4 + index);
            player.Expect(powers.Single(power => power._update) == powers[index], "only the chosen power listens");
        }
    }

    private static void SplashAndRefill(Player player)
    {
        AttackCounter counter = Lookup.All<AttackCounter>().Single(one => one.attackname == PreferenceKeys.SplashUses);
        player.LookAt(Dummy.Owner.Position + Vector3.Up * 1.1f);
        Cast(player, Key.Digit1, "splash", 0.82f);
        player.Expect(counter.attacktext.Text, "AD", "the spent counter");
        // The button has to cool down before the key can count again. With no uses left, the next
        // press leads to the refill offer instead of a splash.
        player.WaitUntil(() => counter.button.IsUsable, "the button cools down");
        Cast(player, Key.Digit1, "refill", 0.5f);
        player.Click("Refill");
        player.WatchAd();
        player.Expect(counter.attacktext.Text, "3", "the refilled counter");
        player.WaitUntil(() => counter.button.IsUsable, "the button cools down again");
    }

    /// <summary>With nobody but the dummies about, the ice and the stones hurt nothing.</summary>
    private static void RaiseIceAndStone(Player player)
    {
        player.WalkTo(OnTheRange(2.6f, 1.2f).Position, within: 0.5f);
        HealthController dummy = Dummy;
        player.LookAt(dummy.Owner.Position + Vector3.Up * 1.1f);
        // The camera's pose on its rig is noted after aiming and before casting. It must differ
        // 1.7 seconds after the stone is cast and match exactly 3 seconds later, so a shake that
        // leaves the camera displaced fails.
        Pose lens = Camera.Main!.Owner.LocalPose;
        Cast(player, Key.Digit2, "ice", 2.3f);
        player.Shot("ice-standing");
        player.Wait(3f);
        Cast(player, Key.Digit3, "stone", 1.7f);
        player.Expect(Camera.Main.Owner.LocalPose != lens, "the camera shakes");
        player.Wait(0.6f);
        player.Shot("stone-standing");
        player.Wait(2.4f);
        player.Expect(Camera.Main.Owner.LocalPose, lens, "the camera's place on its rig after the shaking");
        player.Expect(dummy.HealthFraction, 1f, "the dummy's health beside the ice and the stones");
    }

    private static void ThrowACrate(Player player)
    {
        PlayerDetection hands = PlayerDetection.instance!;
        player.WalkTo(OnTheRange(4f, -3f).Position);
        player.WalkTo(player.Nearest<Item>()!.Owner, within: 0.8f, until: () => hands.ItemPiked is not null, sprints: false);
        player.WaitToSee("Pick up");
        // The offered crate is kept so that the later checks can tell it from any other that might
        // be offered.
        Item offered = hands.ItemPiked!;

        // Turned away so that the ray meets nothing, he is still offered the crate.
        player.LookTowards(Hero.Forward.Yaw + 180f);
        player.HoldFor(0.4f, Key.W);
        player.Expect(hands.ItemPiked == offered && hands.ItemPikBtn.Owner.IsShown, "the offer outlasts a look away");
        player.Press(Key.E);
        player.WaitUntil(() => offered.Owner.Position.DistanceTo(hands.ItemPikPos.Position) < 0.05f, "he lifts it overhead", 1f);

        player.WalkTo(OnTheRange(2.6f, -2f).Position);
        HealthController dummy = Dummy;
        player.LookAt(dummy.Owner.Position + Vector3.Up * 1.1f);
        player.Shot("carrying");
        player.Press(Key.MouseLeft);
        player.WaitUntil(() => offered.hit, "it strikes", 2f);
        player.Expect(NearDummy(offered.Owner.Position), "it strikes the dummy");
        // The crate must have stopped and ended its attack before he goes back to pick it up.
        player.WaitUntil(() => offered.Owner.Get<Body>().Speed < 0.1f && !offered.attack, "it comes to rest");
        player.Shot("thrown");

        player.WalkTo(offered.Owner, within: 0.8f, until: () => hands.ItemPiked == offered && hands.ItemPikBtn.Owner.IsShown, sprints: false);
        player.Press(Key.E);
        player.Wait(0.5f);
        player.Expect(hands.ispikItem, "he picks it up again");
        player.Press(Key.G);
        // The crate must be active and without a parent, which shows that it was let go into the
        // world and not hidden along with him.
        player.WaitUntil(() => !Hero.IsActive && offered.Owner is { IsActive: true, Parent: null }, "turning into the goat drops it", 3f);
        player.Wait(1.5f);
        player.Press(Key.G);
        player.WaitUntil(() => Hero.IsActive, "he is himself again", 3f);
        player.Expect(!hands.ispikItem && !hands.ItemThrowBtn.IsShown, "his hands are empty");
    }

    /// <summary>The ice fells the fans within its reach, and the splash cuts it short where it stands.</summary>
    private static void FellFans(Player player)
    {
        player.StartAt(new Pose(new Vector3(0f, StreetSizes.Kerb, 3.5f - CityPlan.Standard.Edge), 90f));
        player.WaitUntil(() => player.Nearest<Girls_Controller>() is not null, "a fan is about");
        // The goal is given as a function, so the walk can follow the nearest fan as the fans move
        // about.
        player.WalkTo(() => player.Nearest<Girls_Controller>()!.Owner.Position, within: 9f);
        Girls_Controller fan = player.Nearest<Girls_Controller>()!;
        player.LookTowards((fan.Owner.Position - Hero.Position).Yaw + 20f, 22f);
        player.Press(Key.Digit2);
        player.Wait(1.7f);
        // The fans in reach are listed while they still exist, since afterwards there is nothing
        // to search for. The count is checked below because All would pass on an empty list.
        Girls_Controller[] caught = [.. Lookup.All<Girls_Controller>().Where(one => one.Owner.DistanceTo(Hero) < 4.5f)];
        player.Wait(0.35f);
        player.Shot("fan-frozen");
        player.Expect(caught.Length > 0, "a fan is within the ice's reach when it rises");
        player.WaitUntil(() => caught.All(one => !one.Exists()), "the ice fells every fan within its reach", 1f);

        CharacterController_Water water = Hero.Get<CharacterController_Water>();
        // Checked before the splash as well as a second after it, so the later check is known to
        // concern ice that was up when the splash was cast.
        player.Expect(water.morviceparticles.IsShown && water.morviceattackbutton.Children[0].IsShown, "the ice still stands");
        player.Press(Key.Digit1);
        player.Wait(1f);
        player.Expect(water.morviceparticles.IsShown && water.morviceattackbutton.Children[0].IsShown, "the splash leaves the ice standing");
        player.Shot("splash-over-ice");
    }

    /// <summary>He stands on the quay until the raiders have knocked him down to a head, and then hops off it to heal.</summary>
    private static void FallApart(Player player)
    {
        Characters_Parts_Controller body = Hero.Get<Characters_Parts_Controller>();
        // Each stage names the part, the health at which it must go and a key that stops working
        // with it. The head stage has no key of its own, and Key.None is expected to serve
        // nothing.
        kxThirdPersonController health = body.healthController;
        (string Name, SceneObject Part, float Health, Key Lost)[] stages =
        [
            ("one-leg", body.Leftleg, 80f, Key.F), ("one-arm", body.Righthand, 60f, Key.T), ("legless", body.Rightleg, 50f, Key.Space),
            ("armless", body.Lefthand, 40f, Key.MouseLeft), ("head", body.Boady, 30f, Key.None),
        ];
        List<(SceneObject Part, float Health)> fallen = [];
        // Listening starts before he reaches the quay, so no loss is missed, and each part is
        // recorded with his health at that moment.
        body.PartLost += part => fallen.Add((part, health.currentHealth));
        player.StartAt(new Pose(CityPlan.Standard.Harbour + new Vector3(4f, StreetSizes.Kerb, 8f), 90f));
        foreach (var (name, part, _, lost) in stages)
        {
            player.WaitUntil(() => !part.IsShown, $"the raiders on the quay leave him {name}", 120f);
            player.Shot(name);
            player.Expect(Control.Serving(lost) is null, $"{lost} does nothing now");
        }

        // The comparison covers order, number and exact health, so the losses must come at 80, 60,
        // 50, 40 and 30 with none repeated.
        player.Expect(fallen.SequenceEqual(stages.Select(stage => (stage.Part, stage.Health))), "he came apart in order, each part at its health");
        Vector3 onQuay = Hero.Position;
        player.HoldFor(2.5f, Key.S);
        player.Shot("head-hopping");
        // He started 4 metres to the positive X side of the harbour point, so an X below it shows
        // that he has crossed the edge and not merely moved along the quay.
        player.Expect(Hero.Position.DistanceTo(onQuay) > 3f && Hero.Position.X < CityPlan.Standard.Harbour.X, "his head hops off the quay");
        player.WaitUntil(() => body.Boady.IsShown, "he begins to heal");
        player.Expect(health.currentHealth, 40f, "the health at which his body comes back");
        player.Wait(0.9f);
        player.Shot("regrowing");
        // The left leg is the first part lost, at 80, and its return is taken as the end of
        // healing; the checks below confirm that the others are back too.
        player.WaitUntil(() => body.Leftleg.IsShown, "he heals");
        player.Expect(health.currentHealth > 80f, "he is whole only above 80");
        player.Wait(0.3f);
        player.Shot("restored");
        player.Expect(stages.All(stage => stage.Part.IsShown) && body.Height == 0f, "he is whole again");
        // The last stage is left out because its key is None, which serves nothing even when he is
        // whole.
        player.Expect(stages[..^1].All(stage => Control.Serving(stage.Lost) is not null), "every key works again");
    }
}
