/*
 * Covers the hero's powers and the way his body limits them: area attacks on fans, limbs lost with
 * health, the rope, and picking things up. Each test enters the city, places what it needs
 * relative to the hero with FanAt, BodyAt or Throwables, and then calls his components or presses
 * a key. Waits follow because detection and attacks work over several frames.
 */
namespace Morvane.Tests;

public sealed class HeroPowerTests : GameTest
{
    [Fact]
    public void TheIceFellsTheFansWithinFiveMetresAndTheStampThoseWithinTwoAndNobodyElse()
    {
        GameManager game = Player.EnterCity();
        SceneObject hero = game.Gangster;
        HealthController bystander = BodyAt(hero.ToWorld(Vector3.Right * 2f));

        hero.Get<CharacterController_Water>().OnPressingMorvaneiceattack();
        // The fans appear only 1.6 s into the attack, so reach is judged when the ice strikes and
        // not at the press: 4.5 m falls, 6 m stands.
        Player.Wait(1.6f);
        Girls_Controller[] fans = [FanAt(hero, 4.5f), FanAt(hero, 6f)];
        Player.Wait(0.8f);
        Assert.Equal((false, true), (fans[0].Exists(), fans[1].Exists()));

        fans = [FanAt(hero, 1.5f), FanAt(hero, 3f)];
        // Lets the new fans run a frame before the stamp looks for them.
        Player.WaitFrames();
        hero.Get<CharacterMorvaeAttackes>().Damagetoclosetenemywithoutparticles();
        Player.Wait(0.6f);
        Assert.Equal((false, true), (fans[0].Exists(), fans[1].Exists()));
        // He stands 2 m to the side, inside the ice's five metres, and has to stay unhurt.
        Assert.Equal(100f, bystander.currentHealth);
    }

    [Fact]
    public void HeComesApartOnlyAtTheListedHealthsAndIsWholeAgainAboveEighty()
    {
        GameManager game = Player.EnterCity();
        Characters_Parts_Controller body = game.Gangster.Get<Characters_Parts_Controller>();
        kxThirdPersonController health = body.healthController;
        // Healing over time would shift the exact values stepped through below.
        health.HealingRate = 0f;
        SceneObject[] limbs = [body.Leftleg, body.Righthand, body.Rightleg, body.Lefthand, body.Boady];
        SceneObject[] buttons = [body.fly, body.ropethrow, body.jump, body.punch];

        // Which limbs are on and which buttons are shown, in the order of the arrays above.
        (float Health, string Limbs, string Buttons)[] steps =
        [
            (120f, "11111", "1111"), (80f, "01111", "0111"), (70f, "01111", "0111"), (60f, "00111", "0011"), (55f, "00111", "0011"),
            (50f, "00011", "0001"), (40f, "00001", "0000"), (35f, "00001", "0000"), (30f, "00000", "0000"), (75f, "00000", "0000"),
            (90f, "11111", "1111"),
        ];
        // Falling to 80, 60, 50, 40 and 30 each takes one limb, and the first four also take a
        // button, while 70, 55 and 35 change nothing. Rising to 75 restores nothing either; at 90
        // everything is back.
        foreach (var (wanted, on, shown) in steps)
        {
            if (wanted < health.currentHealth)
                new DamageRecord(health.currentHealth - wanted) { SkipsReaction = true }.ApplyTo(game.Gangster);
            else
                health.Heal(wanted - health.currentHealth);
            // The wanted health is part of the text, so a failure names its step, as in "60: 00111
            // 0011".
            Assert.Equal($"{wanted}: {on} {shown}", $"{health.currentHealth}: {Flags(limbs)} {Flags(buttons)}");
            Assert.True(body.Face.IsShown && body.morvaneballthrow.IsShown && body.morviceattack.IsShown);
        }

        static string Flags(SceneObject[] objects) => string.Concat(objects.Select(one => one.IsShown ? '1' : '0'));
    }

    [Fact]
    public void LosingTheRopeArmWhileAimingTheRopePutsItAway()
    {
        GameManager game = Player.EnterCity();
        kxGrapplingRope rope = game.Gangster.Find<kxGrapplingRope>()!;
        Player.Press(Key.T);
        Assert.True(rope.isAiming);
        HealthController health = game.Gangster.Get<HealthController>();
        // Leaves exactly 60 health, at which the right hand and the rope button go.
        new DamageRecord(health.currentHealth - 60f) { SkipsReaction = true }.ApplyTo(game.Gangster);
        Player.WaitFrames(2);
        Assert.False(rope.isAiming);
    }

    [Fact]
    public void ThePickUpOfferOutlastsALookAtNothingButNotALookAtSomethingElse()
    {
        GameManager game = Player.EnterCity();
        SceneObject hero = game.Gangster;
        PlayerDetection hands = hero.Get<PlayerDetection>();
        Item crate = Throwables.Place(LooseProps.Crate, new Pose(hero.ToWorld(Vector3.Forward * 2.5f)));
        Player.WaitFrames(3);
        Assert.True(hands.ItemPiked == crate && hands.ItemPikBtn.Owner.IsShown);

        Face(hero.Forward.Yaw + 180f);
        Assert.True(hands.ItemPiked == crate && hands.ItemPikBtn.Owner.IsShown);

        // Forward is read after the turn, so the post stands in front of him now, with the crate
        // behind.
        new SceneObject("Post") { Position = hero.ToWorld(Vector3.Forward * 1.5f) }
            .Add(new BoxCollider { Size = new Vector3(0.5f, 3f, 0.5f), Centre = Vector3.Up * 1.5f });
        Player.WaitFrames(3);
        // The post hides the button, but the crate is still remembered, and that is why PikItem
        // can lift it below.
        Assert.True(hands.ItemPiked == crate && !hands.ItemPikBtn.Owner.IsShown);

        hands.PikItem();
        Player.Wait(0.5f);
        Assert.True(hands.ispikItem && crate.Owner.Parent == hands.ItemPikPos);

        void Face(float yaw)
        {
            // Turns him on the spot, then gives detection three frames to look again.
            hero.Get<kxThirdPersonController>().Teleport(new Pose(hero.Position, yaw));
            Player.WaitFrames(3);
        }
    }

    private static Girls_Controller FanAt(SceneObject hero, float ahead) =>
        Fans.All[0].Spawn(new Pose(hero.ToWorld(Vector3.Forward * ahead), hero.Forward.Yaw + 180f)).Get<Girls_Controller>();

    private static HealthController BodyAt(Vector3 place)
    {
        var body = new SceneObject("Bystander") { Tag = Tags.Human, Layer = Layers.People, Position = place };
        // Centred at half its height, the capsule rests on the given place.
        body.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        return body.Add(new HealthController());
    }
}
