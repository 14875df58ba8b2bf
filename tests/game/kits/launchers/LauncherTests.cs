/*
 * Plays short stretches of game time with launchers and the controller that drives them, then
 * reads shots, health and visibility. The constructor builds one shooter with a sight, which the
 * guns made by Mount share. A test sets up its targets and guns before it calls Control, which
 * adds the controller and runs frames before handing it over.
 */
namespace Morvane.Tests;

public sealed class LauncherTests : EngineTest
{
    private readonly SceneObject shooter;
    private readonly Gunsight sight;

    public LauncherTests()
    {
        shooter = new SceneObject("Shooter") { Tag = Tags.Vehicle, Layer = Layers.Vehicle };
        shooter.Add(new BoxCollider { Size = new Vector3(2f, 4f, 4f) });
        sight = shooter.Add(new Gunsight { FollowsCamera = false, LockAngle = 20f });
    }

    [Fact]
    public void HeldFireKeepsItsRateReloadsAndReusesItsRounds()
    {
        Launcher gun = Mount(Rounds.Bullet);
        WeaponControllerMorvane weapons = Control();
        weapons.WStart(true);

        RunSeconds(0.55f);
        // One shot at once and one each 0.1 s makes six by 0.5 s. The tenth empties the magazine
        // at about 0.9 s, so the 1 s reload is still going on at 1.55 s.
        Assert.Equal(6, gun.ShotsFired);
        RunSeconds(1f);
        Assert.Equal((10, true), (gun.ShotsFired, gun.IsReloading));
        RunSeconds(10f);
        Assert.True(gun.ShotsFired > 50);
        // Inactive rounds are counted too, so more than 50 shots from at most 15 projectiles shows
        // that spent ones are fired again.
        Assert.InRange(Lookup.All<Projectile>(includeInactive: true).Count, 1, 15);
    }

    [Theory]
    [InlineData(Tags.Traffic, false, true)]
    [InlineData(Tags.Extra, false, false)]
    [InlineData(Tags.Traffic, true, false)]
    public void ShotsHurtWhatIsTaggedAndNotWalledOff(string tag, bool isWalledOff, bool isHurt)
    {
        DamageManager target = Target(tag, new Vector3(0f, 0f, 40f));
        // The wall is only 0.05 thick, so a round that covers more than that in one frame must
        // still be stopped by it.
        if (isWalledOff)
            new SceneObject("Wall") { Position = Vector3.Forward * 20f }.Add(new BoxCollider { Size = new Vector3(9f, 9f, 0.05f) });
        Mount(Rounds.Bullet);
        Control().LaunchWeapon();
        RunSeconds(1f);
        Assert.Equal(isHurt, target.HP < DamageManager.FullHealth);
    }

    [Fact]
    public void ARocketFollowsACrossingQuarryPastNearerTargets()
    {
        // The bystander is dead ahead, while the quarry starts at atan(25/50), about 27 degrees to
        // the side, outside the sight's LockAngle of 20, and moves further out.
        DamageManager bystander = Target(Tags.Traffic, new Vector3(0f, 0f, 20f)), quarry = Target(Tags.Traffic, new Vector3(25f, 0f, 50f));
        quarry.Owner.Add(new Quarry());
        quarry.Owner.Add(new Body { UsesGravity = false, Mass = 3000f }).Velocity = Vector3.Right * 25f;
        Mount(Rounds.Rocket);
        Control().LaunchWeapon();
        RunSeconds(2f);
        Assert.Equal((DamageManager.FullHealth, true), (bystander.HP, quarry.HP <= 900));
    }

    [Fact]
    public void APointBlankBlastSparesTheShooterEachTime()
    {
        DamageManager own = shooter.Add(new DamageManager()), target = Target(Tags.Traffic, new Vector3(0f, 0f, 4f));
        Mount(Rounds.Rocket);
        WeaponControllerMorvane weapons = Control();
        weapons.LaunchWeapon();
        RunSeconds(2f);
        int dealt = DamageManager.FullHealth - target.HP;
        weapons.LaunchWeapon();
        RunSeconds(2f);
        Assert.Equal((DamageManager.FullHealth, DamageManager.FullHealth - 2 * dealt), (own.HP, target.HP));
        // Without this lower bound, two rockets that did no damage would satisfy the equality too.
        Assert.True(dealt >= 100, "a direct hit wrecks a traffic car");
    }

    [Fact]
    public void TheControllerCyclesFiresOnCueAndHidesLate()
    {
        Launcher[] guns = [Mount(Rounds.Bullet), Mount(Rounds.Bullet), Mount(Rounds.Bullet)];
        WeaponControllerMorvane weapons = Control();
        Assert.DoesNotContain(guns, gun => gun.Owner.IsShown);

        weapons.weaponch(2);
        weapons.SwitchWeapon();
        weapons.SwitchWeapon();
        weapons.Weaponanim("true");
        weapons.Weaponanim1("false");
        RunFrames();
        // The first gun has fired the one shot although the second is now current, so firing and
        // selection are checked apart.
        Assert.Equal([(1, false), (0, true), (0, false)], guns.Select(gun => (gun.ShotsFired, gun.IsCurrent)));

        weapons.WExit(false);
        weapons.WStart(false);
        Assert.True(guns[1].Owner.IsShown);
        RunSeconds(0.6f);
        Assert.False(guns[1].Owner.IsShown);

        // There are three guns, so index 7 matches none: the call must not throw, and it leaves no
        // current weapon.
        weapons.LaunchWeapon(7);
        Assert.Null(weapons.GetCurrentWeapon());
    }

    private static DamageManager Target(string tag, Vector3 place)
    {
        var target = new SceneObject("Target") { Tag = tag, Layer = Layers.Vehicle, Position = place };
        // The box reaches from the ground to 2 up, so its middle is level with the muzzles, 1 up.
        target.Add(new BoxCollider { Centre = Vector3.Up, Size = new Vector3(2f) });
        return target.Add(new DamageManager());
    }

    private Launcher Mount(Template round) => shooter.AddChild("Gun").Add(new Launcher
    {
        Round = round,
        Muzzles = [shooter.AddChild("Muzzle", Vector3.Up)],
        Sight = sight,
        MagazineSize = 10,
        ReloadSeconds = 1f,
        ShotSound = Sounds.Click,
        ReloadSound = Sounds.Click,
    });

    private WeaponControllerMorvane Control()
    {
        WeaponControllerMorvane weapons = shooter.Add(new WeaponControllerMorvane());
        RunFrames();
        return weapons;
    }

    private sealed class Quarry : Component, IMissionQuarry
    {
        public void OnDamaged(int health)
        {
        }
    }
}
