/*
 * Fits a vehicle with guns and rockets, and builds the player's controls for them. Arm adds the
 * sight, two launchers with their muzzles, and the script that holds both. AddGunControls ties two
 * buttons, their ammunition gauges and the crosshair to the vehicle's controller. Guns come before
 * rockets in the script's launchers and in the controller's buttons, and the slot constants have
 * to agree with that order.
 */
namespace Morvane.Content;

/// <summary>Arms vehicles, and gives a HUD the buttons and the crosshair to fire them with.</summary>
public static class VehicleGuns
{
    /// <summary>What a vehicle's guns seek and hurt, likeliest first.</summary>
    public static readonly string[] Targets = [Tags.Extra, Tags.Enemy, Tags.Vehicle, Tags.Traffic, Tags.Dino, Tags.Human];

    /// <summary>Makes the guns and the rocket pods of a model work.</summary>
    public static GunScriptbyTobrin Arm(this VehicleModel model, Gunsight sight)
    {
        // The sight and the gun script go on the topmost object, while the launchers hang from the
        // body, so their muzzles move with it.
        SceneObject vehicle = model.Root.Root;
        vehicle.Add(sight);
        // A full magazine lasts about four seconds: 49 gaps of 0.08 between 50 shots make 3.92,
        // and then comes a reload of 1.2.
        Launcher guns = model.Body.AddChild("Guns").Add(new Launcher
        {
            Round = Rounds.Bullet,
            Muzzles = Muzzles(model, model.Design.Guns),
            Sight = sight,
            SecondsBetweenShots = 0.08f,
            MagazineSize = 50,
            ReloadSeconds = 1.2f,
            Spread = 0.8f,
            Flash = Effects.MuzzleFlash,
            FlashScale = 1.8f,
            ShotSound = Sounds.Rifle,
            ReloadSound = Sounds.Reload,
        });
        Launcher rockets = model.Body.AddChild("Rockets").Add(new Launcher
        {
            Round = Rounds.Rocket,
            Muzzles = Muzzles(model, model.Design.Launchers),
            Sight = sight,
            SecondsBetweenShots = 0.35f,
            MagazineSize = 2,
            ReloadSeconds = 2.5f,
            Flash = Effects.MuzzleFlash,
            FlashScale = 2.5f,
            ShotSound = Sounds.RocketLaunch,
            ReloadSound = Sounds.Reload,
        });
        // The position in this array is the weapon's slot, so keep it in step with the
        // controller's Guns and Rockets constants.
        return vehicle.Add(new GunScriptbyTobrin { Gun = [guns, rockets] });
    }

    /// <summary>The left button holds the guns' fire, and the right lets go a rocket.</summary>
    public static void AddGunControls(this Widget hud, Widget row, VehicleLauncherController weapons)
    {
        (weapons.TargetTag, weapons.ShowCrosshair) = (Targets, true);
        HudButton guns = row.HudButton("Guns", Icons.Ammo, Key.MouseLeft, () => weapons.WStart(true)).Captioned();
        // Holding works as a pair: the press starts the fire and this release ends it. Without it
        // the guns would not be told to stop.
        guns.Released += () => weapons.WExit(false);
        HudButton rockets = row.HudButton("Rockets", Icons.Rocket, Key.MouseRight, () =>
        {
            weapons.LaunchWeapon(VehicleLauncherController.Rockets);
            // Goes back to the guns once the rocket is away, because the left button starts fire
            // without naming a slot.
            weapons.weaponch(VehicleLauncherController.Guns);
        }).Captioned();
        guns.AddGauge(weapons, VehicleLauncherController.Guns);
        rockets.AddGauge(weapons, VehicleLauncherController.Rockets);
        // In the same order as the launchers in Arm.
        weapons.Buttons = [guns.Owner, rockets.Owner];
        hud.AddCrosshair(weapons);
    }

    public static Crosshair AddCrosshair(this Widget hud, LauncherController weapons)
    {
        Widget marks = hud.Group("Crosshair");
        // The marks lie in the middle of the screen, where they would otherwise take pointer input
        // meant for what is beneath.
        marks.IgnoresPointer = true;
        Image reticle = marks.Shape(Colour.Clear, Theme.Round).Bordered(Theme.Smoke, 5f).Named("Reticle").At(Anchor.Centre).Sized(32f);
        reticle.Shape(Colour.Clear, Theme.Round).Bordered(Theme.Bright, 2f).At(Anchor.Centre).Sized(29f);
        reticle.Shape(Theme.Bright, Theme.Round).Bordered(Theme.Smoke, 1f).At(Anchor.Centre).Sized(6f);
        // Starts hidden; the Crosshair gets it as its Brackets, apart from the reticle, which
        // shows from the start.
        Widget brackets = marks.Group("Lock").At(Anchor.Centre).Sized(64f).Hidden();
        foreach (Anchor corner in (Anchor[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            // Both bright bars of a corner come before both red ones, so the red L lies unbroken
            // on top. Finishing one bar at a time would draw a bright edge across the bend.
            foreach (var (colour, inset) in ((Colour, float)[])[(Theme.Bright, 0f), (Palette.Red, 1.5f)])
            {
                // The inset comes off both ends: the bright bars are 20 by 7 and the red ones 17
                // by 4, which leaves a bright rim of 1.5 all round.
                float length = 20f - 2f * inset, width = 7f - 2f * inset;
                brackets.Shape(colour, 2f).At(corner, inset, inset).Sized(length, width);
                brackets.Shape(colour, 2f).At(corner, inset, inset).Sized(width, length);
            }
        }
        return marks.Owner.Add(new Crosshair { Weapons = weapons, Reticle = reticle, Brackets = brackets });
    }

    private static void AddGauge(this HudButton button, LauncherController weapons, int slot) =>
        button.Owner.Add(new AmmoGauge { Weapons = weapons, Slot = slot, Count = button.AddCounter("0"), Shade = button.Cooldown });

    /// <summary>
    /// Makes one child of the body for each mouth, in the order given; a design with no mouths
    /// yields an empty array.
    /// </summary>
    private static SceneObject[] Muzzles(VehicleModel model, IEnumerable<Vector3> mouths) =>
        [.. mouths.Select(mouth => model.Body.AddChild("Muzzle", mouth))];
}
