/*
 * Checks that guns find and wreck moving targets, once from a car and once from the air.
 * ChaseTheVan enters the level with the bank van and drives after it while the sight picks the
 * target by itself. StrafeTraffic then enters the city anew and fires on passing cars from a
 * hovering helicopter. Both wait on what the sight or the damage shows, not on fixed times,
 * because the targets keep moving.
 */
namespace Morvane.Playtest;

/// <summary>Wrecks the moving bank van from the moving armed car without aiming, and traffic from the helicopter.</summary>
public sealed class GunneryPlaythrough : Playthrough
{
    private const int BankVanLevel = 2;

    public override void Play(Player player)
    {
        ChaseTheVan(player);
        StrafeTraffic(player);
    }

    private static void ChaseTheVan(Player player)
    {
        GameManager game = player.EnterCity(BankVanLevel);
        SceneObject van = Lookup.First<Level_2_BankVanRobbery>()!.BankVan;
        player.WaitUntil(() => van.IsShown, "the van makes off");
        CarController car = player.EnterCar(game.DummyCars[0]);
        Launcher guns = car.Owner.Get<GunScriptbyTobrin>().Gun[0];
        var health = van.Get<DamageManager>();

        // Nothing here turns the view: the sight must choose the van by itself, with the car less
        // than 28 m behind it.
        player.DriveAfter(van, () => guns.Sight.Take(guns.TargetTags).Target == van && car.Owner.DistanceTo(van) < 28f, "he locks on");
        // The left button stays down after this, so the guns are still firing when the rocket
        // goes.
        player.DriveAfter(van, () => health.HP < 850, "the guns hit", meanwhile: () => player.Hold(Key.MouseLeft), seconds: 10f);
        player.Shot("guns");
        player.Press(Key.MouseRight);
        player.Wait(0.1f);
        player.Shot("rocket");
        player.Wait(0.3f);
        player.Shot("blast");
        player.DriveAfter(van, () => health.HP <= 0, "the van is wrecked", meanwhile: () => player.FireWhenClear(van), seconds: 30f);
        // The chase ends the moment the van is wrecked, which may be in the middle of a shot, so
        // both buttons are let go here.
        player.Release(Key.MouseLeft);
        player.Release(Key.MouseRight);
    }

    private static void StrafeTraffic(Player player)
    {
        Places places = CityPlan.Standard.Places;
        player.EnterCity(startingPlace: new Pose(places.AircraftPads[1].Position + new Vector3(-4f, 0.2f, -6f)));
        DroneController drone = player.BoardAircraft();
        Launcher guns = drone.Owner.Get<GunScriptbyTobrin>().Gun[0];
        player.FlyTo(places.VanStart.Position + Vector3.Up * 22f);

        // The cars drive on, so the view is turned to one again and again until the sight holds
        // something tagged as traffic.
        player.RepeatUntil(LookForTraffic, () => guns.Sight.Take(guns.TargetTags).Target?.Tag == Tags.Traffic, "he locks on");
        player.Hold(Key.MouseLeft);
        player.Wait(0.5f);
        player.Shot("strafing");
        // Inactive objects are searched too, so a wreck still counts if it has been switched off.
        player.RepeatUntil(LookForTraffic, () => Lookup.All<DamageManager>(includeInactive: true).Any(HasJustBeenWrecked), "a car is wrecked");
        player.Wait(0.3f);
        player.Shot("wreck");

        static bool HasJustBeenWrecked(DamageManager health) => health.Owner.Tag == Tags.Traffic && health.HP <= 0;

        void LookForTraffic()
        {
            // Picks the car whose distance is closest to 45 m, not the nearest one: of cars at 20,
            // 40 and 90 m it takes the one at 40.
            SceneObject nearest = Lookup.AllTagged(Tags.Traffic).MinBy(car => MathF.Abs(car.DistanceTo(drone.Owner) - 45f))!;
            player.LookAt(nearest.Position);
        }
    }
}
