/*
 * Follows the pursuit from foot to car and back by counting lit stars, officers and active chase
 * cars at each stage. Getting into a car clears the officers on foot and brings one chase car, and
 * getting out reverses this. Each stage starts from the state the last one left, so the steps
 * cannot be reordered. The run ends with the camera's view of him once he is knocked out.
 */
namespace Morvane.Playtest;

/// <summary>Earns two stars, flees by car, is met by the officers again on getting out, and lets them knock him out.</summary>
public sealed class PolicePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        GameManager game = player.EnterCity();
        HealthController health = game.Gangster.Get<HealthController>();
        PoliceSpawning police = player.RaisePolice();
        player.Expect(StarsLit(police), 1, "the number of stars");
        // Index 0 holds the number of officers for the first star.
        player.Expect(Lookup.All<Assailant>().Count, police.star_Enemies[0], "the number of officers");
        player.Expect(Lookup.All<kxTarget>().Count(target => target.trRoot.Has<Assailant>()), police.star_Enemies[0], "the number to lock on to");
        player.WaitUntil(() => health.HealthFraction < 1f, "an officer strikes him");
        player.Shot("star-1");

        player.EarnNextStar(police);
        player.Expect(StarsLit(police), 2, "the number of stars");
        player.Wait(1f);
        player.Shot("star-2");

        SceneObject car = player.EnterCar(player.Nearest<ParkedCar>()!.Owner).Owner;
        player.Wait(0.5f);
        SceneObject chaser = game.Police_Cars[0];
        player.Expect(game.Police_Cars.Count(each => each.IsActive), 1, "the number of chase cars");
        player.Expect(!police.Ai_Spawner.IsActive, "the officers on foot are gone");
        Image bar = game.Busted_police_Bar.Children[0].Get<Image>();
        // Both limits are strict, so the half second after he gets in must fall while the bar is
        // partly drained.
        player.Expect(bar is { Owner.IsActive: true, Fill: > 0f and < 1f }, "the busted bar is draining");
        player.Shot("busted-bar");
        player.WaitUntil(() => bar.Fill == 0f && !game.Busted_police_Bar.IsActive, "the bar is empty and gone", 4f);

        player.DriveTo(CityPlan.Standard.Places.ClubDoor.Position, within: 20f);
        player.WaitUntil(() => chaser.DistanceTo(car) < 12f, "the chase car catches up", 90f);
        player.Shot("caught-up");

        player.LeaveCar();
        player.Expect(!chaser.IsActive, "the chase car is gone");
        List<Assailant> officers = Lookup.All<Assailant>();
        // All is true of an empty list, so the count is tested as well. The list is taken once,
        // and the wait below follows these same officers.
        player.Expect(officers.Count > 0 && officers.All(officer => officer.Owner.DistanceTo(game.Gangster) < 25f), "the officers are round him");
        player.WaitUntil(() => officers.All(officer => officer.Owner.DistanceTo(game.Gangster) < 5f), "none is shut in a building");
        player.Shot("on-foot-again");

        // He lets them beat him, and the camera looks down on where he lies, past them.
        player.WaitToSee("Knocked out", 120f);
        player.Wait(1f);
        Vector3 lens = Camera.Main!.Owner.Position;
        player.Expect(!Physics.AnyInSphere(lens, Camera.Main.Near, Layers.Solid), "the camera is in the clear over him");
        // A forward Y of -0.3 is a view about 17 degrees below level, the shallowest that passes.
        player.Expect(Camera.Main.Owner.Forward.Y < -0.3f, "the camera looks down on him");
        player.ExpectToSeeWhatIsLeftOfHim();
        player.Shot("knocked-out");
    }

    private static int StarsLit(PoliceSpawning police) => police.Stars_UI.Count(star => star.IsActive);
}
