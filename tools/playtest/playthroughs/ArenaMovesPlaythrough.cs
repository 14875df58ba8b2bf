/*
 * Tries the hero's moves in the fighting yard one after another, then leaves him to be beaten and
 * restarts from the fail panel. The stages share one player and one hero, and each begins where
 * the last one left him: the climb onto the wall, for instance, gives the swing its height. Places
 * are given in the yard's own frame, through Place and Yard.ToWorld, so they hold wherever the
 * yard stands in the city. RunTowards leaves W held, and each stage has to let it go.
 */
namespace Morvane.Playtest;

/// <summary>Crawls, docks and swings about the yard, fails to get out of it, and then lets the gang win.</summary>
public sealed class ArenaMovesPlaythrough : Playthrough
{
    private const int YardLevel = 1;

    /// <summary>
    /// Both fields are null until Play fills them, the hero only after StartFight, so Place and the
    /// stages cannot be used earlier.
    /// </summary>
    private Player player = null!;
    private ThirdPersonCharacter hero = null!;

    private static Pose Yard => CityPlan.Standard.Places.Yard;

    /// <summary>From the middle of the yard, with its gate along +Z.</summary>
    private Vector3 Place => Yard.ToLocal(hero.Owner.Position);

    public override void Play(Player player)
    {
        this.player = player;
        GameManager game = player.EnterCity(YardLevel, CityPlan.Standard.Places.YardGate);
        player.AlwaysToldWhatToDo();
        player.StartFight();
        hero = game.Fighting_Hero.Get<ThirdPersonCharacter>();

        CrawlUpAWall();
        DockAndClimbOut();
        SwingAndFling();
        RollAtTheGate();
        BeBeaten(game);
    }

    private void CrawlUpAWall()
    {
        // The aim lies well past the stopping line at -11, so he is still running at the wall,
        // with W held, when he jumps.
        RunTowards(new Vector3(0f, 0f, -18f), () => Place.Z < -11f);
        player.Press(Key.Space);
        player.Release(Key.W);
        player.Expect(hero.IsCrawling && hero.CrawlJoystick.IsShown && !hero.WalkJoystick.IsShown, "he is on the wall, with the crawl stick");
        float height = Place.Y;
        player.Hold(Key.W);
        player.Wait(1.2f);
        player.Shot("crawl");
        player.Release(Key.W);
        player.Wait(0.5f);
        // Half a second after W is let go he must still cling, more than 2 above where he caught
        // the wall.
        player.Expect(hero.IsCrawling && Place.Y > height + 2f, "he has crawled up, and hangs on");

        player.Press(Key.Space);
        // He climbed the wall on the -Z side, so facing away from it means facing along the yard's
        // forward, to within 5 degrees.
        player.Expect(!hero.IsCrawling && Yard.Forward.AngleTo(hero.Owner.Forward) < 5f, "he drops off, facing away from the wall");
        WaitToLand();
    }

    private void DockAndClimbOut()
    {
        Vector3 hold = Yard.ToWorld(new Vector3(18f, 7f, 0f));
        player.LookAt(hold);
        player.Shot("dock-sight");
        player.RepeatUntil(() => player.Hold(Key.F), () => hero.jumping, "he sets off", 3f);
        player.Release(Key.F);
        player.Wait(0.5f);
        player.Shot("dock");
        player.WaitUntil(() => hero.IsCrawling, "he lands on the wall", 3f);
        player.Expect(hero.Owner.Position.DistanceTo(hold) < 1f, "he is where he looked");
        player.Shot("docked");

        player.Hold(Key.W);
        player.WaitUntil(() => !hero.IsCrawling, "he levels out at the top");
        // W stays down for another second after he levels out, which would carry him over the edge
        // if nothing stopped him.
        player.Wait(1f);
        player.Release(Key.W);
        player.Shot("wall-top");
        player.Expect(Place.Y > Places.YardWallHeight - 0.5f && hero.m_IsGrounded, "he stands on the wall, and can go no further");
    }

    private void SwingAndFling()
    {
        // He starts on top of the wall, so running towards the middle takes him off its edge, and
        // the jump comes as soon as he leaves the ground.
        RunTowards(Vector3.Zero, () => !hero.m_IsGrounded);
        player.Press(Key.Space);
        player.Release(Key.W);
        player.RepeatUntil(() => player.Press(Key.Space), () => hero.Rope.Enabled, "he throws a rope", 1f);
        // Taken as the rope catches, so the distance checked at the end covers the swing and the
        // fling together.
        Vector3 start = Place;
        player.LookTowards(hero.Owner.Forward.Yaw + 50f, 15f);
        player.Wait(0.35f);
        player.Shot("swing");
        player.WaitUntil(() => !hero.Rope.Enabled, "he lets go", 2f);
        player.Wait(0.3f);
        player.Shot("fling");
        player.Expect(ThirdPersonCharacter.isRopeFly && hero.Owner.Get<Body>().Speed > 18f, "he is flung");
        WaitToLand();
        player.Expect(Place.DistanceTo(start) > 15f && !ThirdPersonCharacter.isRopeFly, "the fling ends across the yard");
    }

    private void RollAtTheGate()
    {
        // The first leg brings him to the middle line in front of the gate. The second aims far
        // beyond it, so that he runs straight at the gate.
        RunTowards(new Vector3(0f, 0f, 13f), () => Place.DistanceTo(new Vector3(0f, 0f, 13f)) < 1.5f);
        RunTowards(new Vector3(0f, 0f, 40f), () => Place.Z > 16f);
        player.RepeatUntil(() => player.Press(Key.X), () => hero.Owner.Get<Animator>().IsIn(BrawlerAnimation.Rolling), "he rolls", 3f);
        player.Wait(2f);
        // W is still held from the run, so he pushes against the gate while he rolls and while he
        // crouches, until ReleaseAll.
        player.Hold(Key.C);
        player.WaitUntil(() => hero.m_Crouching, "he crouches", 3f);
        player.Shot("gate");
        player.ReleaseAll();
        player.Expect(Place.Z < Places.YardSize / 2f + 1f, "the gate holds him in");
    }

    private void BeBeaten(GameManager game)
    {
        player.WaitUntil(() => game.HasFailed, "standing still gets him beaten", 120f);
        player.Wait(1f);
        Vector3 lying = game.Fighting_Hero.Position;
        // Running, jumping and attacking keys together must not move him by as much as 0.2.
        player.HoldFor(1f, Key.W, Key.Space, Key.MouseLeft, Key.V);
        player.Shot("beaten");
        player.Expect(game.Fighting_Hero.Position.DistanceTo(lying) < 0.2f, "he takes no orders");
        player.Expect(game.Fighting_Hero.Get<Animator>().IsIn(BrawlerAnimation.KnockedOut), "he stays down");

        player.WaitUntil(() => game.FailPanel.IsShown, "the fail panel shows");
        player.Click("Restart");
        // The instance is compared with the old one, so the wait cannot end on the city he was
        // beaten in.
        player.WaitUntil(() => GameManager.Instance is { } fresh && fresh != game && fresh.minimap.IsShown, "the city is loaded again");
        player.Expect(Steerable.Current?.Owner == GameManager.Instance!.Gangster && Clock.TimeScale == 1f, "he is back on foot");
        player.Expect(LevelTriggerManager.instance?.CheckPoint.IsActive == true, "the fight is on offer again");
    }

    /// <summary>Leaves W held.</summary>
    private void RunTowards(Vector3 place, Func<bool> until) => player.RepeatUntil(
        () =>
        {
            // LookTowards runs frames of its own until the view has turned. On a first pass he
            // therefore stands until he faces the place, while on later ones he keeps running as
            // his course is corrected.
            player.LookTowards((Yard.ToWorld(place) - hero.Owner.Position).Yaw, 18f);
            player.Hold(Key.W);
        },
        until,
        $"he has run towards {place}");

    private void WaitToLand() => player.WaitUntil(() => hero.m_IsGrounded, "he lands", 5f);
}
