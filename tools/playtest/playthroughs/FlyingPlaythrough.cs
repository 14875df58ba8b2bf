/*
 * Flies a scripted player through three aircraft in turn and checks the game's state after each
 * leg. Play enters the city twice: first for the refusal at the special flyer and the helicopter
 * flight, then, with the unlock flag set, for the flying car and the special flyer. The steps
 * share one player and run in a fixed order, so each begins where the last left the hero or his
 * aircraft. Bank serves all three flights and reads Player.Drone, so an aircraft must be boarded
 * before it is called.
 */
namespace Morvane.Playtest;

/// <summary>Flies all three aircraft: over the city, into a wall, out to sea, and down again by skid and by parachute.</summary>
public sealed class FlyingPlaythrough : Playthrough
{
    private static Places Places => CityPlan.Standard.Places;

    /// <summary>
    /// The offset is added along the world's axes, so it does not turn with the pad, and its 0.2
    /// starts him a little above the pad's own height.
    /// </summary>
    private static Pose Apron => new(Places.AircraftPads[1].Position + new Vector3(8f, 0.2f, -16f));

    /// <summary>
    /// Looked up through GameManager.Instance at each use, so no reference is kept from before the
    /// second EnterCity.
    /// </summary>
    private static kxThirdPersonController Hero => GameManager.Instance!.Gangster.Get<kxThirdPersonController>();

    public override void Play(Player player)
    {
        GameManager game = player.EnterCity(startingPlace: Apron);
        player.Shot("pads");
        TryLockedFlyer(player, game);
        FlyHelicopter(player, game);

        // The locked attempt has to come before this. The flag is then in place when the city is
        // entered again and FlyOutToSea boards the special flyer.
        Preferences.SetFlag(PreferenceKeys.UnlockFlyVehicle);
        player.EnterCity(startingPlace: Apron);
        HopInFlyingCar(player);
        FlyOutToSea(player);
    }

    private static void TryLockedFlyer(Player player, GameManager game)
    {
        SceneObject banner = game.Parkour_Banner_UlockCar;
        // The walk ends on the banner and not at a distance, so E is pressed while the banner is
        // up.
        player.WalkTo(Player.Parked(Aircraft.SpecialFlyer), until: () => banner.IsShown);
        player.Press(Key.E);
        player.Wait(0.5f);
        player.Shot("locked");
        // Had E boarded the flyer, the hero would be hidden by now, as FlyHelicopter checks after
        // a real boarding.
        player.Expect(!game.FlyingCar_Sit_Button.IsShown && game.Gangster.IsShown, "the locked flyer shows only its banner");
        // No key is pressed to dismiss it. The seven seconds count from here, after the half
        // second already waited.
        player.WaitUntil(() => !banner.IsShown, "the banner goes by itself", seconds: 7f);
    }

    private static void FlyHelicopter(Player player, GameManager game)
    {
        DroneController drone = player.BoardAircraft();
        player.Expect(!game.Gangster.IsShown && !game.Third_Person_Canvas.IsShown, "the hero and his HUD make way");
        player.Wait(0.8f);
        player.HoldFor(0.5f, Key.Space);
        player.Shot("lift-off");
        player.HoldFor(1.5f, Key.Space);
        player.Wait(2f);
        // Read once the climb has had two seconds to die away, and compared two seconds later. A
        // height of 18 and then 18.06 passes; 18 and then 18.12 is a drift and fails.
        float height = drone.Owner.Position.Y;
        player.Wait(2f);
        player.Expect(height > 15f && MathF.Abs(drone.Owner.Position.Y - height) < 0.1f, "it takes off, and hovers when left alone");

        Vector3 plaza = Places.HeroStart.Position;
        // Ends up to 200 m short and without stopping, so that the banking is done on the way. The
        // next FlyTo completes the trip.
        player.FlyTo(plaza + Vector3.Up * 45f, within: 200f, stops: false);
        Bank(player, "banking");
        player.FlyTo(plaza + Vector3.Up * 30f);
        Fire(player, drone, plaza + Vector3.Back * 30f);

        // He leaves with the trigger down and it is released only afterwards. The count of shots
        // taken after he boards again shows whether the guns kept firing from this.
        player.Hold(Key.MouseLeft);
        player.Press(Key.Q);
        player.Release(Key.MouseLeft);
        player.WaitUntil(() => Hero.CurrentAction is ParachuteAction, "his parachute opens", seconds: 2f);
        player.Expect(Hero.isImmortal, "he is safe as he leaves");
        player.Wait(0.8f);
        player.Shot("parachute");
        player.WaitUntil(() => Hero.IsGrounded, "he lands");
        player.Expect(Hero.HealthFraction, 1f, "his health");

        SceneObject parked = Player.Parked(Aircraft.Helicopter);
        // Both must hold before the position is read: while the parked helicopter still has a Body
        // it may be moving.
        player.WaitUntil(() => !Hero.isImmortal && !parked.Has<Body>(), "he is mortal again and the helicopter has settled");
        player.Expect(parked.Position.DistanceTo(plaza) < 20f, "the helicopter stands where the flight ended");
        Launcher guns = player.BoardAircraft().Owner.Get<GunScriptbyTobrin>().Gun[0];
        // A baseline taken after boarding again, so only shots fired in the next second, with no
        // button held, can change it.
        int fired = guns.ShotsFired;
        player.Wait(1f);
        player.Expect(guns.ShotsFired, fired, "the count of shots, with the button up");
        // The controller from the first boarding is passed on, so the checks there rely on the
        // second boarding giving him the same aircraft.
        RamBuildings(player, drone);
    }

    private static void Bank(Player player, string moment)
    {
        // Gathers speed first, then turns with W still down: 40 frames of 9 pixels make 360 pixels
        // to the right.
        player.HoldFor(0.8f, Key.W);
        player.Hold(Key.W);
        for (int i = 0; i < 40; i++)
        {
            player.MoveMouse(Vector2.UnitX * 9f);
            player.WaitFrames();
        }
        // A negative Y means the right side dips, and -0.1 is a roll of about 6 degrees. It is
        // read before W is released, while the turn is still on.
        player.Expect(Player.Drone.Owner.Get<DroneLook>().Gimbal.Right.Y < -0.1f, "it banks into a right turn");
        player.Shot(moment);
        player.Release(Key.W);
    }

    private static void Fire(Player player, DroneController drone, Vector3 mark)
    {
        Launcher[] launchers = drone.Owner.Get<GunScriptbyTobrin>().Gun;
        player.LookAt(mark);
        player.Hold(Key.MouseLeft);
        player.Wait(1f);
        player.Press(Key.MouseRight);
        player.Wait(0.25f);
        player.Shot("firing");
        player.Wait(0.45f);
        player.Shot("blast");
        player.Release(Key.MouseLeft);
        // The left button has been down for at least 1.7 seconds by now, and the right was pressed
        // once. The rocket count must be exactly one, so no rocket may be fired in this aircraft
        // before this method runs.
        player.Expect(launchers[0].ShotsFired > 15 && launchers[1].ShotsFired == 1, "the guns fire on while one rocket goes");
    }

    private static void RamBuildings(Player player, DroneController drone)
    {
        player.HoldFor(0.6f, Key.Space);
        // Gives five headings: 0, 75, 150, 225 and 300. The even ones ram at speed with Shift, the
        // odd ones slide sideways with D.
        for (int yaw = 0; yaw < 360; yaw += 75)
        {
            player.LookTowards(yaw, DroneCamera.RestingPitch);
            player.HoldFor(5f, Key.W, yaw % 2 == 0 ? Key.Shift : Key.D);
            // An Up.Y of 0.999 allows a tilt of about 2.5 degrees.
            player.Expect(drone.Owner.Up.Y > 0.999f && drone.Owner.Position.Y > -1f, "no crash turns it over or buries it");
        }
        player.Shot("street");
        // Climbs straight up from wherever the last crash left it, since only Y is replaced.
        player.FlyTo(drone.Owner.Position with { Y = 60f });
    }

    private static void HopInFlyingCar(Player player)
    {
        player.BoardAircraft(Aircraft.FlyingCar);
        player.HoldFor(1.5f, Key.Space);
        Bank(player, "flying-car");
        // Stops 6 m over the pad, so that Land has only a short way down and the car ends on the
        // pad.
        player.FlyTo(Places.AircraftPads[0].Position + Vector3.Up * 6f);
        player.Land();
        player.LeaveAircraft();
        player.Wait(1f);
        player.Shot("landed");
        player.Expect(GameManager.Instance!.FlyingCar_Sit_Button.IsShown, "it is on offer again");
    }

    private static void FlyOutToSea(Player player)
    {
        DroneController drone = player.BoardAircraft(Aircraft.SpecialFlyer);
        player.HoldFor(2f, Key.Space);
        Bank(player, "special-flyer");
        player.LookTowards(0f, DroneCamera.RestingPitch);
        // Nineteen seconds on one heading, the last fifteen with Shift, bring it to the edge of
        // the airspace, where the checks below apply.
        player.HoldFor(4f, Key.W);
        player.HoldFor(15f, Key.W, Key.Shift);
        player.Shot("sea");
        // Single throws unless there is exactly one DroneHud, so a HUD left over from an earlier
        // flight would end the run here.
        Widget warning = Lookup.All<DroneHud>().Single().EdgeWarning.Get<Widget>();
        Widget[] markers = [.. Lookup.All<Indicator>().SelectMany(marker => (Widget[])[marker.indicatorImage, marker.distanceText])];
        player.Expect(warning.IsVisible, "the pilot is told to turn back");
        player.Expect(markers.Any(marker => marker.IsVisible), "the goal's marker shows");
        // Hidden markers pass, as they cover nothing. The check before this one makes sure that at
        // least one is visible, or this would hold without testing anything.
        player.Expect(markers.All(marker => !marker.IsVisible || !marker.Area.Overlaps(warning.Area)), "the warning leaves the goal's marker in sight");
        Airspace airspace = Aircraft.Airspace;
        player.Expect(drone.Owner.IsShown && drone.Owner.Position.Y > airspace.SeaLevel, "it will not sink into the sea");
        // Height is left out of the distance, and a metre of overshoot is allowed: with a radius
        // of 500, 500.5 passes and 501 fails.
        player.Expect((drone.Owner.Position - airspace.Centre).Flat.Length() < airspace.Radius + 1f, "it will not leave the airspace");

        // Taken before he leaves, because the flyer is expected to drop from here: within 3 m to
        // the side, and lower.
        Vector3 ditched = drone.Owner.Position;
        player.LeaveAircraft();
        player.Wait(1f);
        player.Expect(Hero.Owner.Position.Y > airspace.SeaLevel, "he is put ashore");
        Vector3 flyer = Player.Parked(Aircraft.SpecialFlyer).Position;
        player.Expect((flyer - ditched).Flat.Length() < 3f && flyer.Y < ditched.Y, "the ditched flyer has come down where he left it");
    }
}
