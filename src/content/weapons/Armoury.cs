/*
 * Describes the weapons as Equipment, whose templates build the scene object when one is needed.
 * The constructor passes a design, a sound, an optional look and the firing figures to Gun, and
 * BuildGun later turns them into a kxShooterWeapon; the sword goes through BuildSword and becomes
 * a Blade. The looks belong to the Armoury instance, so guns built from the same instance share
 * them.
 */
namespace Morvane.Content;

/// <summary>The six weapons as items, with the skins that they wear in one scene.</summary>
public sealed partial class Armoury
{
    /// <summary>
    /// Property initialisers run before this body, so PistolLook, RifleLook and SniperLook are
    /// already set when they are passed to Gun.
    /// </summary>
    public Armoury()
    {
        HandGun = Gun(1, WeaponDesigns.HandGun, () => Sounds.HandGun, PistolLook, new FirearmStats
        {
            Damage = 28f,
            Magazine = 12,
            Interval = 0.2f,
            ReloadSeconds = 1f,
            Spread = 0.5f,
            Recoil = 1.1f,
            FlashScale = 0.8f,
            Hold = new(0.12f, 0.04f, 0.52f),
        });
        AssaultRifle = Gun(2, WeaponDesigns.AssaultRifle, () => Sounds.Rifle, RifleLook, new FirearmStats
        {
            Damage = 17f,
            Magazine = 30,
            Interval = 0.095f,
            ReloadSeconds = 1.4f,
            Spread = 1.2f,
            Recoil = 0.45f,
            Hold = new(0.19f, -0.06f, 0.22f),
            ScopeState = CameraStates.RifleScope,
        });
        // The null means that this gun has no look, so BuildGun draws it with the design's plain
        // mesh.
        Shotgun = Gun(3, WeaponDesigns.Shotgun, () => Sounds.Shotgun, null, new FirearmStats
        {
            Damage = 17f,
            Pellets = 8,
            Magazine = 6,
            Interval = 0.7f,
            ReloadSeconds = 1.6f,
            Range = 45f,
            Spread = 3.6f,
            Recoil = 3.2f,
            Push = 7f,
            FlashScale = 1.6f,
            Hold = new(0.19f, -0.06f, 0.2f),
        });
        SniperRifle = Gun(4, WeaponDesigns.SniperRifle, () => Sounds.Sniper, SniperLook, new FirearmStats
        {
            Damage = 160f,
            Magazine = 5,
            Interval = 1f,
            ReloadSeconds = 1.8f,
            Range = 500f,
            Spread = 0.8f,
            Recoil = 3f,
            Push = 8f,
            KnocksDown = true,
            FlashScale = 1.4f,
            Hold = new(0.19f, -0.05f, 0.23f),
            ScopeState = CameraStates.SniperScope,
            AimsThroughScope = true,
        });
        // No Damage is set here, because BuildGun gives this weapon the Rocket template, and the
        // ExplosiveShot on that rocket carries its own damage of 300.
        RocketLauncher = Gun(5, WeaponDesigns.RocketLauncher, () => Sounds.RocketLaunch, null, new FirearmStats
        {
            Magazine = 1,
            Interval = 0.5f,
            ReloadSeconds = 1.5f,
            Range = 200f,
            Recoil = 3.5f,
            FlashScale = 2f,
            Hold = new(0.21f, 0f, 0.2f),
            AimState = CameraStates.LauncherAiming,
        });
    }

    public WeaponLook PistolLook { get; } = new(Skin(WeaponDesigns.HandGun));

    public WeaponLook RifleLook { get; } = new(Skin(WeaponDesigns.AssaultRifle));

    public WeaponLook SniperLook { get; } = new(Skin(WeaponDesigns.SniperRifle));

    public Equipment HandGun { get; }

    public Equipment AssaultRifle { get; }

    public Equipment Shotgun { get; }

    public Equipment SniperRifle { get; }

    public Equipment RocketLauncher { get; }

    /// <summary>
    /// Needs nothing from the constructor: BuildSword is static and takes its figures from the
    /// design. Its id follows on from the guns' 1 to 5 and matches its index in Items, which starts
    /// with the bare hands at 0.
    /// </summary>
    public Equipment Sword { get; } = new(6, WeaponDesigns.Sword.Name, new Template(BuildSword));

    /// <summary>By id.</summary>
    public Equipment[] Items => [Equipment.BareHands, HandGun, AssaultRifle, Shotgun, SniperRifle, RocketLauncher, Sword];

    /// <summary>The icon of each of <see cref="Items"/>.</summary>
    public static Texture[] Symbols => [Icons.Punch, Icons.Pistol, Icons.Rifle, Icons.Shotgun, Icons.Sniper, Icons.Launcher, Icons.Sword];

    /// <summary>
    /// The mesh is made on the first read of Value and then shared by whoever holds this Lazy. If
    /// making it throws, the exception is kept and thrown again on later reads.
    /// </summary>
    public static Lazy<Mesh> Skin(WeaponDesign design, WeaponSkin? skin = null) => new(() => design.MeshIn(skin));

    /// <summary>A pickup that is not seen, since it is made where the hero stands and he takes it at once.</summary>
    public static Template Handover(Equipment item) => new(() =>
    {
        var pickup = new SceneObject($"{item.Name} handover") { Layer = Layers.Triggers };
        // A trigger notices the hero without pushing him, which matters because he is standing
        // inside it from the start.
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 2f });
        return pickup.Add(new WeaponPickup { Equipment = item, IsAutomatic = true }).Owner;
    });

    /// <summary>
    /// The sound comes as a function so that it is looked up when the gun is built, not when the
    /// Armoury is made.
    /// </summary>
    private static Equipment Gun(int id, WeaponDesign design, Func<Sound> shot, WeaponLook? look, FirearmStats stats) =>
        new(id, design.Name, new Template(() => BuildGun(design, shot(), look, stats)));

    /// <summary>
    /// A design without an off-hand point gets one at the gun's origin, so OffHand is set either
    /// way.
    /// </summary>
    private static SceneObject BuildGun(WeaponDesign design, Sound shot, WeaponLook? look, FirearmStats stats)
    {
        var gun = new SceneObject(design.Name);
        gun.Draw(look?.Skin.Value ?? design.MeshIn());
        // Only the launcher gets a projectile and a visible round, which is placed at the muzzle.
        // For the other guns both stay null.
        bool firesRockets = design == WeaponDesigns.RocketLauncher;
        return gun.Add(new kxShooterWeapon
        {
            Stats = stats,
            Style = MeleeStyles.Kicking,
            Posture = design == WeaponDesigns.HandGun ? ArmPosture.Pistol : ArmPosture.LongGun,
            Muzzle = gun.AddChild("Muzzle", design.Muzzle),
            OffHand = gun.AddChild("Off hand", design.OffHand ?? Vector3.Zero),
            Look = look,
            Projectile = firesRockets ? Rocket : null,
            LoadedRound = firesRockets ? gun.AddModel("Rocket", WeaponDesigns.Rocket, design.Muzzle) : null,
            Flash = Effects.MuzzleFlash,
            ShotSound = shot,
            ReloadSound = Sounds.Reload,
            DrawSound = Sounds.Equip,
        }).Owner;
    }

    /// <summary>
    /// The tip is put at 85% of the way to the design's muzzle point, so a blade whose point is 1
    /// from the origin has its Tip at 0.85.
    /// </summary>
    private static SceneObject BuildSword()
    {
        WeaponDesign design = WeaponDesigns.Sword;
        var sword = new SceneObject(design.Name);
        sword.Draw(design.MeshIn());
        return sword.Add(new Blade
        {
            Style = MeleeStyles.Sword,
            Posture = ArmPosture.Blade,
            Grip = design.InHand,
            Tip = sword.AddChild("Tip", design.Muzzle * 0.85f),
            Streak = sword.AddChild("Streak").Add(Swoosh()),
            DrawSound = Sounds.SwordSwing,
        }).Owner;
    }
}
