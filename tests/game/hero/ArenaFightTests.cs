/*
 * Plays out arena fights frame by frame and checks health, animation, camera and clock. The
 * constructor lays a floor and shows a hero with his HUD and camera; tests that need opponents
 * then call Gang, which builds the fighters and hands their manager to the hero's combat script.
 * Attacks, blows and buttons are triggered directly, and RunFrames, RunSeconds or RunUntil carry
 * the engine on to the moment to be judged. Gang has to run before an attack that needs a target,
 * because it is what sets enemyManager.
 */
namespace Morvane.Tests;

public sealed class ArenaFightTests : EngineTest
{
    private readonly FightingHero hero;

    public ArenaFightTests()
    {
        // The box is 1 m thick and centred 0.5 m down, so its top lies at height 0, where heroes
        // and gangs are placed.
        new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f), Centre = Vector3.Down * 0.5f });
        hero = new FightingHero(new FightingHud(Panel.Screen("HUD")));
        hero.Root.Show();
        hero.Camera.Owner.Show();
    }

    private CombatScript Combat => hero.Combat;

    private int Health => hero.Root.Get<DamageManagerHero>().HP;

    /// <summary>
    /// False both when the control is missing and when it is present but disabled.
    /// </summary>
    private bool TakesInput => hero.Root.Find<ThirdPersonUserControl>() is { Enabled: true };

    [Fact]
    public void TheComboCyclesThroughItsFourMovesAndDropsAPressMadeDuringOne()
    {
        // Two fighters are made, but the second stands 90 m off and is marked unavailable, so the
        // blows are counted on the first.
        EnemyScript thug = Gang(Vector3.Forward * 12f, Vector3.Forward * 90f)[0];
        Combat.enemyManager!.SetEnemyAvailiability(Combat.enemyManager.allEnemies[1].enemyScript, false);
        List<string> moves = [];
        for (int i = 0; i < 4; i++)
        {
            Combat.OnAttack();
            RunSeconds(0.2f);
            // This press comes 0.2 s into the move and must be lost: if it were kept, an extra
            // move would upset the order or the damage checked below.
            Combat.OnAttack();
            moves.Add(hero.Root.Get<Animator>().Current.Name);
            RunUntil(() => !Combat.isAttackingEnemy);
            // Each move costs 25, so the health reads 75, 50, 25 and 0 as i goes from 0 to 3.
            Assert.Equal(75 - 25 * i, thug.dm!.HP);
        }
        Assert.Equal(["AirKick2", "AirPunch", "AirKick3", "AirKick"], moves);
        RunSeconds(3f);
        Assert.False(thug.Owner.IsShown);
    }

    /// <summary>
    /// The slow pace needs both a lone enemy and health of at most 20. At 21, or with two enemies
    /// at 20, the clock runs at 0.9 instead of 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 0.5f)]
    [InlineData(1, 21, 0.9f)]
    [InlineData(2, 20, 0.9f)]
    public void OnlyTheLastBlowOnALoneEnemyIsSlow(int size, int health, float pace)
    {
        foreach (EnemyScript enemy in Gang([.. Enumerable.Range(0, size).Select(i => new Vector3(2f * i, 0f, 5f))]))
            enemy.dm!.HP = health;
        Combat.OnAttack();
        // No frame has run since the attack, so the pace must be set within OnAttack itself.
        Assert.Equal(pace, Clock.TimeScale);
        RunSeconds(3f);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void TheCameraSwingsRoundAFighterWhoStandsBetweenItAndTheHero()
    {
        // Gives the camera a second to settle, since the fighter's place is worked out from where
        // the lens ends up.
        RunSeconds(1f);
        SceneObject lens = hero.Camera.Lens.Owner;
        // Three tenths of the way from lens to hero, brought down to the ground and moved 0.4 m to
        // the lens's right, so he blocks the view slightly off centre.
        Vector3 near = Vector3.Mix(lens.Position, hero.Root.Position, 0.3f).Flat + lens.Right.Flat * 0.4f;
        EnemyScript thug = Gang(near, Vector3.Forward * 90f)[0];
        for (int frame = 0; frame < 90; frame++)
        {
            // He is put back before every frame, otherwise he could walk out of the way and the
            // camera would have nothing to avoid.
            thug.Owner.Position = near;
            RunFrames();
        }
        Vector3 seen = hero.Camera.Lens.ToScreen(near + Vector3.Up), him = hero.Camera.Lens.ToScreen(hero.Root.Position + Vector3.Up);
        float width = hero.Camera.Lens.Size.X;
        // A negative depth means he is behind the lens. Otherwise he must be over 12% of the
        // screen width to one side of the hero, which is 120 pixels on a width of 1000.
        Assert.True(seen.Z < 0f || MathF.Abs(seen.X - him.X) > 0.12f * width, $"The fighter at {seen} stands before the hero at {him}.");
        Assert.InRange(him.X, 0.3f * width, 0.7f * width);
    }

    [Fact]
    public void InTheCornerOfAYardBehindACrateTheCameraTurnsOutToWhereItHasRoomAndSeesHim()
    {
        // High walls 2.5 m behind him and to his right, where the view opens from, and a stack of crates in the corner between.
        static void Solid(Vector3 centre, Vector3 size, int layer) =>
            new SceneObject("Solid") { Position = centre, Layer = layer }.Add(new BoxCollider { Size = size });
        Solid(new Vector3(0f, 5.5f, -3.1f), new Vector3(20f, 11f, 1.2f), Layers.Crawlable);
        Solid(new Vector3(3.1f, 5.5f, 0f), new Vector3(1.2f, 11f, 20f), Layers.Crawlable);
        // The stack fills 0.75 to 2.25 m to the right and as far behind, up to a height of 1.3 m.
        Solid(new Vector3(1.5f, 0.65f, -1.5f), new Vector3(1.5f, 1.3f, 1.5f), Layers.Obstacles);
        Gang(new Vector3(0f, 0f, 6f));
        RunSeconds(4f);
        SceneObject lens = hero.Camera.Lens.Owner;
        Vector3 chest = hero.Root.Position + Vector3.Up * 1.2f;
        // The lens's forward vector has a negative Y when it looks down, so the sign is turned to
        // make a downward angle positive. The boom is measured on the ground plane only.
        float down = Maths.Degrees(MathF.Asin(-lens.Forward.Y)), boom = lens.Position.Flat.DistanceTo(chest.Flat);
        Assert.False(Physics.CastLine(lens.Position, chest, out Hit hit, Layers.Solid), $"{hit.Collider?.Owner.Name} hides him from the lens at {lens.Position}.");
        // The wall face is 2.5 m behind the starting place, so a boom over 3 m needs the camera to
        // turn away, and the angle limit rules out a view from steeply above.
        Assert.True(down < 35f && boom > 3f, $"From {lens.Position}, {boom:0.0} m from him, the view looks {down:0} degrees down.");
    }

    [Fact]
    public void AnEnemyTooFarAwayIsDroppedAndACounterWithoutAGangDoesNothing()
    {
        // Gang has not run yet, so this counter comes while no manager has been assigned by the
        // test.
        Combat.OnCounter();
        Assert.False(Combat.isCountering || Combat.isAttackingEnemy);

        EnemyScript thug = Gang(Vector3.Forward * 45f)[0];
        Combat.OnAttack();
        RunSeconds(1.5f);
        // At 45 m no target is locked, yet the attack still plays: the hero stays within 0.1 m of
        // his place and the thug keeps his 100 health.
        Assert.True(Combat.isAttackingEnemy);
        Assert.Null(Combat.lockedTarget);
        Assert.True(hero.Root.Position.Length() < 0.1f);
        Assert.Equal(100, thug.dm!.HP);
    }

    [Fact]
    public void TheTwentiethBlowKillsHimAndHisInputStaysOff()
    {
        for (int blow = 1; blow <= 20; blow++)
        {
            // The blow is delivered by a direct call, so no enemy is needed. Input goes off within
            // that call and is back 0.6 s later after blows 1 to 19, but not after the twentieth.
            Combat.DamageEvent();
            Assert.False(TakesInput);
            RunSeconds(0.6f);
            Assert.Equal(blow < 20, TakesInput);
        }
        Combat.OnAttack();
        Input.SetButton(ControlNames.Superkick, true);
        RunFrames(2);
        Assert.False(Combat.isAttackingEnemy || hero.Character.superkick.Enabled);
    }

    /// <summary>
    /// Two kinds of turn can be cut short: true kills the enemy the hero has locked on to, false
    /// the one preparing to attack.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOthersFightOnWhenOneDiesInMidTurn(bool isLocked)
    {
        EnemyScript[] gang = Gang(Vector3.Forward * 6f, Vector3.Back * 6f);
        if (isLocked)
            Combat.OnAttack();
        else
            RunUntil(Combat.enemyManager!.AnEnemyIsPreparingAttack);
        // Single throws unless exactly one enemy is in a turn, so the set-up is checked as well.
        gang.Single(enemy => enemy.isLockedTarget || enemy.isPreparingAttack).dm!.ApplyDamage(100);

        // The survivor has to bring the hero from 1000 down to 850. If the dead one kept the turn,
        // the wait would run out.
        RunUntil(() => Health <= 850);
    }

    [Fact]
    public void AChargeGetsRoundAWallAndPastItsMates()
    {
        // The wall reaches 4 m to either side and covers 2.5 to 3.5 m ahead, right between the
        // hero and the three thugs lined up behind it.
        new SceneObject("Wall") { Layer = Layers.Buildings }.Add(new BoxCollider { Size = new Vector3(8f, 4f, 1f), Centre = new Vector3(0f, 2f, 3f) });
        EnemyScript[] gang = Gang(Vector3.Forward * 6f, Vector3.Forward * 7f, Vector3.Forward * 8f);

        RunUntil(() =>
        {
            // Standing inside the condition, this is checked before every frame and not just at
            // the end.
            Assert.True(gang.Count(enemy => enemy.isPreparingAttack) <= 1);
            return Health <= 850;
        });
    }

    [Fact]
    public void HeKeepsRisingWhenHeJumpsOnTheRun()
    {
        Input.SetAxis(ControlNames.Vertical, FightingHud.StickReach);
        RunSeconds(1f);
        Input.SetButton(ControlNames.Jump, true);
        RunUntil(() => hero.Root.Position.Y > 3f, seconds: 1f);
        // Read in the very frame in which he passes 3 m, so the slower pace belongs to the rise.
        Assert.Equal(0.8f, Clock.TimeScale);
    }

    [Fact]
    public void AHeldSuperkickStaysOnAndGoesOffASecondAfterTheLastHeldFrame()
    {
        Input.SetButton(ControlNames.Superkick, true);
        for (int frame = 0; frame < 150; frame++)
        {
            RunFrames();
            Assert.True(hero.Character.superkick.Enabled, $"on at held frame {frame}");
        }
        Input.SetButton(ControlNames.Superkick, false);
        // A second is 60 frames here: the kick is still on after 59 released frames and goes off
        // with the next.
        RunFrames(59);
        Assert.True(hero.Character.superkick.Enabled);
        RunFrames();
        Assert.False(hero.Character.superkick.Enabled);
    }

    [Fact]
    public void TheSuperkickSendsACarFlyingAndFellsABystander()
    {
        // The car is spawned 1.6 m ahead, turned by 90 degrees. The button is never released, so
        // the same held kick also meets the bystander added later.
        SceneObject car = new Template(() => VehicleDesigns.Drivable[0].BuildCar().Owner).Spawn(new Pose(new Vector3(0f, 0.1f, 1.6f), 90f));
        Input.SetButton(ControlNames.Superkick, true);
        RunUntil(() => car.Position is { Y: > 3f, Z: > 10f }, seconds: 2f);
        Assert.True(car.Get<Body>().Speed > 20f);

        var bystander = new SceneObject("Bystander") { Tag = Tags.Human, Layer = Layers.People, Position = Vector3.Forward };
        bystander.Add(new CapsuleCollider { Radius = 0.35f, Height = 2f, Centre = Vector3.Up });
        DamageManagerHero health = bystander.Add(new DamageManagerHero());
        RunUntil(() => !bystander.IsShown, seconds: 2f);
        Assert.Equal(0, health.HP);
    }

    [Fact]
    public void AFighterCirclesAtTwoThirdsOfTwoChargesAtSixAndBacksOffAtThree()
    {
        // Expected speeds are 2 × 2/3 = 1.33 m/s when circling, 6 when charging and 3 when
        // retreating, each with a small margin. The short runs before measuring let him get up to
        // speed.
        EnemyScript thug = Gang(Vector3.Forward * 10f)[0];
        Combat.enemyManager!.SetEnemyAvailiability(thug, false);
        RunSeconds(0.5f);
        Assert.InRange(SpeedOver(0.5f), 1.25f, 1.42f);

        thug.SetAttack();
        RunSeconds(0.3f);
        Assert.InRange(SpeedOver(0.3f), 5.7f, 6.1f);
        RunUntil(() => !thug.isPreparingAttack, seconds: 3f);

        thug.SetRetreat();
        RunSeconds(1.5f);
        Assert.InRange(SpeedOver(0.3f), 2.85f, 3.05f);

        float SpeedOver(float seconds)
        {
            // Takes the straight distance between start and end, ignoring height, so a curved path
            // reads slightly low.
            Vector3 from = thug.Owner.Position;
            RunSeconds(seconds);
            return (thug.Owner.Position - from).Flat.Length() / seconds;
        }
    }

    [Fact]
    public void AnAttackThatLandsNoBlowLeavesItsTargetFreeToTakeItsTurn()
    {
        EnemyScript thug = Gang(Vector3.Forward * 6f)[0];
        Combat.OnAttack();
        // Hitting the hero right after he starts breaks his attack off before it lands. The thug
        // must then be unhurt and no longer locked, or he would stay out of the fight.
        Combat.DamageEvent();
        RunUntil(() => !Combat.isAttackingEnemy, seconds: 3f);
        RunFrames();
        Assert.Equal((100, false), (thug.dm!.HP, thug.isLockedTarget));
    }

    [Fact]
    public void AFallenFighterIgnoresAnOrderToAttack()
    {
        EnemyScript thug = Gang(Vector3.Forward * 6f)[0];
        thug.dm!.ApplyDamage(100);
        thug.SetAttack();
        RunSeconds(0.5f);
        Assert.False(Combat.enemyManager!.AnEnemyIsPreparingAttack());
    }

    [Fact]
    public void AFreshFightShowsHimAtFullHealthBeforeHeIsFirstHit()
    {
        DamageManagerHero health = hero.Root.Get<DamageManagerHero>();
        Slider gauge = health.healthbar!.Find<Slider>()!;
        health.ApplyDamage(50);
        Assert.Equal((950, 950f), (health.HP, gauge.Value));
        // Hiding and showing the hero begins a fresh fight, and the gauge must refill then,
        // without waiting for a hit to update it.
        hero.Root.Hide();
        hero.Root.Show();
        Assert.Equal((1000, 1000f), (health.HP, gauge.Value));
    }

    [Fact]
    public void AStrayShotHurtsAFighterButNotTheHero()
    {
        EnemyScript thug = Gang(Vector3.Forward * 5f)[0];
        // The same record takes a thug from 100 to 70 and leaves the hero at 1000, although a
        // direct ApplyDamage does hurt the hero.
        new DamageRecord(30f).ApplyTo(thug.Owner);
        new DamageRecord(30f).ApplyTo(hero.Root);
        Assert.Equal((70, 1000), (thug.dm!.HP, Health));
    }

    private static void RunUntil(Func<bool> condition, float seconds = 20f)
    {
        // The condition is tested before the first frame, so one that already holds runs none.
        // Time is counted in frame lengths, and reaching the limit fails the test.
        for (float waited = 0f; !condition(); waited += Engine.FrameSeconds)
        {
            Assert.True(waited < seconds, "waited in vain");
            RunFrames();
        }
    }

    private EnemyScript[] Gang(params Vector3[] places)
    {
        // The set stays hidden until the fighters and their manager are complete, so none of them
        // starts in a half-built gang. The manager's list keeps the order of the places, which
        // lets tests pick an enemy by index.
        var set = new SceneObject("Gang") { IsShown = false };
        EnemyScript[] gang = [.. places.Select(place => Fighters.Thug(set, Cast.Gang[0], new Pose(place)))];
        Combat.enemyManager = set.Add(new EnemyManager { allEnemies = [.. gang.Select(enemy => new EnemyStruct(enemy))] });
        set.Show();
        RunFrames(2);
        return gang;
    }
}
