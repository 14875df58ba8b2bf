namespace Morvane.Playtest;

/// <summary>Tries every power on the practice dummies and on the fans, throws a crate, and falls to pieces.</summary>
public sealed class PowersPlaythrough : Playthrough
{
    private static Places Places => CityPlan.Standard.Places;

    private static SceneObject Hero => GameManager.Instance!.Gangster;

    /// <summary>The nearest of the dummies to the right of the range's middle.</summary>
    private static HealthController Dummy => Lookup.First<PracticeGround>()!.Dummies[3].Owner.Get<HealthController>();

    public override void Play(Player player)
    {
        Preferences.SetInt(PreferenceKeys.SplashUses, 1);
        player.EnterCity(startingPlace: OnTheRange(2.6f, -3f));
        BendWater(player);
        SplashAndRefill(player);
        RaiseIceAndStone(player);
        ThrowACrate(player);
        FallApart(player);
        FreezeAFan(player);
    }

    private static Pose OnTheRange(float right, float ahead) => Places.PracticeRange.ToWorld(new Pose(new Vector3(right, 0f, ahead)));

    /// <summary>Aims at the dummy, does something, and expects that to hurt it.</summary>
    private static void HitDummy(Player player, string what, Action attack)
    {
        HealthController dummy = Dummy;
        player.WaitUntil(() => dummy.HealthFraction == 1f, "the dummy is whole");
        player.LookAt(dummy.Owner.Position + Vector3.Up * 1.1f);
        attack();
        player.WaitUntil(() => dummy.HealthFraction < 1f, $"the {what} hits the dummy", 3f);
        player.Wait(0.25f);
        player.Shot($"{what}-hit");
    }

    private static void Cast(Player player, Key key, string moment, float seconds)
    {
        player.Press(key);
        player.Wait(seconds);
        player.Shot(moment);
    }

    private static void BendWater(Player player)
    {
        WaterPower[] powers = Hero.Get<WaterChoice>().Powers;
        player.Expect(powers.All(power => !power._update), "no water power listens until it is chosen");
        Choose(0);
        HitDummy(player, "whip", () => Cast(player, Key.MouseLeft, "whip", 0.78f));
        Choose(1);
        HitDummy(player, "tube", () => player.Press(Key.MouseLeft));
        Choose(2);
        HitDummy(player, "ball", () =>
        {
            Cast(player, Key.MouseLeft, "ball", 0.5f);
            player.Press(Key.MouseLeft);
        });
        player.Press(Key.Digit6);
        player.Expect(Control.Serving(Key.MouseLeft)?.Owner.Name, "Attack", "what the left button does with the water put away");

        void Choose(int index)
        {
            player.Press(Key.Digit4 + index);
            player.Expect(powers.Single(power => power._update) == powers[index], "only the chosen power listens");
        }
    }

    private static void SplashAndRefill(Player player)
    {
        AttackCounter counter = Lookup.All<AttackCounter>().Single(one => one.attackname == PreferenceKeys.SplashUses);
        HitDummy(player, "splash", () => Cast(player, Key.Digit1, "splash", 0.82f));
        player.Expect(counter.attacktext.Text, "AD", "the spent counter");
        player.WaitUntil(() => counter.button.IsUsable, "the button cools down");
        Cast(player, Key.Digit1, "refill", 0.5f);
        player.Click("Refill");
        player.WatchAd();
        player.Expect(counter.attacktext.Text, "3", "the refilled counter");
        player.WaitUntil(() => counter.button.IsUsable, "the button cools down again");
        HitDummy(player, "second-splash", () => player.Press(Key.Digit1));
    }

    private static void RaiseIceAndStone(Player player)
    {
        player.WalkTo(OnTheRange(2.6f, 1.2f).Position, within: 0.5f);
        Pose lens = Camera.Main!.Owner.LocalPose;
        HitDummy(player, "ice", () => Cast(player, Key.Digit2, "ice", 1.3f));
        player.Wait(1f);
        player.Shot("ice-standing");
        player.Wait(3f);
        HitDummy(player, "stone", () => Cast(player, Key.Digit3, "stone", 1.25f));
        player.Expect(Camera.Main.Owner.LocalPose != lens, "the camera shakes");
        player.Wait(0.6f);
        player.Shot("stone-standing");
        player.Wait(2.4f);
        player.Expect(Camera.Main.Owner.LocalPose, lens, "the camera's place on its rig after the shaking");
    }

    private static void ThrowACrate(Player player)
    {
        PlayerDetection hands = PlayerDetection.instance!;
        player.WalkTo(OnTheRange(4f, -3f).Position);
        player.WalkTo(player.Nearest<Item>()!.Owner, within: 0.8f, until: () => hands.ItemPiked is not null, sprints: false);
        player.WaitToSee("Pick up");
        player.Press(Key.E);
        Item item = hands.ItemPiked!;
        player.WalkTo(OnTheRange(2.6f, -2f).Position);
        player.Expect(item.Owner.Position.DistanceTo(hands.ItemPikPos.Position) < 0.05f, "he carries it overhead");
        HitDummy(player, "item", () =>
        {
            player.Shot("carrying");
            player.Press(Key.MouseLeft);
        });
        player.WaitUntil(() => item.Owner.Get<Body>().Speed < 0.1f && !item.attack, "it comes to rest");

        player.WalkTo(item.Owner, within: 0.8f, until: () => hands.ItemPiked == item, sprints: false);
        player.Press(Key.E);
        player.Wait(0.5f);
        player.Expect(hands.ispikItem, "he picks it up again");
        player.Press(Key.G);
        player.WaitUntil(() => !Hero.IsActive && item.Owner is { IsActive: true, Parent: null }, "turning into the goat drops it", 3f);
        player.Wait(1.5f);
        player.Press(Key.G);
        player.WaitUntil(() => Hero.IsActive, "he is himself again", 3f);
        player.Expect(!hands.ispikItem && !hands.ItemThrowBtn.IsShown, "his hands are empty");
    }

    private static void FallApart(Player player)
    {
        Characters_Parts_Controller body = Hero.Get<Characters_Parts_Controller>();
        (string Name, SceneObject Part, Key Lost)[] stages =
        [
            ("one-leg", body.Leftleg, Key.F), ("one-arm", body.Righthand, Key.T), ("legless", body.Rightleg, Key.Space),
            ("armless", body.Lefthand, Key.MouseLeft), ("head", body.Boady, Key.None),
        ];
        List<SceneObject> fallen = [];
        body.PartLost += fallen.Add;
        player.StartAt(new Pose(CityPlan.Standard.Harbour + new Vector3(44f, StreetSizes.Kerb, 0f), 180f));
        foreach (var (name, part, lost) in stages)
        {
            player.WaitUntil(() => !part.IsShown, $"the raiders on the quay leave him {name}", 120f);
            player.Shot(name);
            player.Expect(Control.Serving(lost) is null, $"{lost} does nothing now");
        }

        player.Expect(fallen.SequenceEqual(stages.Select(stage => stage.Part)), "he came apart in order");
        Pose ground = Places.HeroStart;
        player.StartAt(ground);
        player.HoldFor(1.2f, Key.W);
        player.Shot("head-hopping");
        player.Expect(Hero.Position.DistanceTo(ground.Position) > 3f, "his head can still get about");
        player.WaitUntil(() => body.Boady.IsShown, "he begins to heal");
        player.Wait(0.9f);
        player.Shot("regrowing");
        player.WaitUntil(() => body.Leftleg.IsShown, "he heals");
        player.Wait(0.3f);
        player.Shot("restored");
        player.Expect(stages.All(stage => stage.Part.IsShown) && body.Height == 0f, "he is whole again");
        player.Expect(stages[..^1].All(stage => Control.Serving(stage.Lost) is not null), "every key works again");
    }

    private static void FreezeAFan(Player player)
    {
        player.StartAt(new Pose(new Vector3(0f, StreetSizes.Kerb, 3.5f - CityPlan.Standard.Edge), 90f));
        player.WaitUntil(() => player.Nearest<Girls_Controller>() is not null, "a fan is about");
        player.WalkTo(() => player.Nearest<Girls_Controller>()!.Owner.Position, within: 9f);
        Girls_Controller fan = player.Nearest<Girls_Controller>()!;
        player.LookTowards((fan.Owner.Position - Hero.Position).Yaw + 20f, 22f);
        Cast(player, Key.Digit2, "fan-frozen", 2.05f);
        player.WaitUntil(() => !fan.Exists(), "the ice fells her", 1f);

        // Cut short, the ice takes its spikes and its button's ring with it.
        CharacterController_Water water = Hero.Get<CharacterController_Water>();
        player.Expect(water.morviceparticles.IsShown && water.morviceattackbutton.Children[0].IsShown, "the ice still stands");
        player.Press(Key.Digit1);
        player.Expect(!water.morviceparticles.IsShown && !water.morviceattackbutton.Children[0].IsShown, "the splash clears the ice");
    }
}
