/*
 * Walks the opening of the story in one unbroken chain: menus, parachute jump, map, airport
 * mission, prize, and lastly the cash and the stored level. Each stage waits for the state that
 * the next one needs, so the steps can't be reordered. Jump must end in a landing before the wait
 * for the stage and minimap, and ReadTheMap must leave the map closed before the drive.
 */
namespace Morvane.Playtest;

/// <summary>From an empty data folder through the menus, the jump and the landing, to the first mission passed and paid.</summary>
public sealed class FirstRunPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.ReachMainMenu();
        player.Click("Play");
        player.WaitForScene(SceneNames.GamePlay);
        player.AlwaysToldWhatToDo();
        Jump(player);

        player.WaitUntil(() => GameManager.Instance is { StageHolder: not null, minimap.IsShown: true }, "the story begins");
        player.Wait(1f);
        player.Shot("arrived");
        ReadTheMap(player);
        player.DriveTheAirportMission();
        player.DeclineThePrize();
        // Money picked up on the street varies from run to run, so it is added to the fixed 5000
        // rather than left to upset the sum.
        player.ExpectCash(5000 + player.StreetMoney);
        player.Expect(Preferences.GetInt(PreferenceKeys.LevelIndex), 1, "the stored level");
    }

    private static void Jump(Player player)
    {
        GameManager game = GameManager.Instance!;
        Vector3 roof = CityPlan.Standard.Places.HelicopterJumpRoof.Position;
        player.Wait(2.5f);
        player.Shot("approach");
        player.Wait(2.5f);
        player.Shot("over-the-city");
        player.WaitUntil(() => game.HeliCutScene.Get<HeliJumpscene>().Helicopter.IsShown, "he stands on the skid");
        player.Wait(2f);
        player.Shot("skid");
        player.Expect(game.StageHolder is null && player.Objective.Contains("Walk off"), "the first run has no level, and says what to do");
        player.Expect(game.Gangster.Position.Y > roof.Y + 50f, "he waits on the skid");

        player.RepeatUntil(() => player.Hold(Key.W), () => ParachuteAction.Instance!.IsActive, "the parachute opens");
        // The key held to walk off is let go here, as Steer decides afresh on each pass whether to
        // hold it.
        player.Release(Key.W);
        player.LookAt(roof);
        player.Shot("parachute");
        player.RepeatUntil(Steer, () => Preferences.GetFlag(PreferenceKeys.HeliScene), "he lands");
        player.ReleaseAll();
        player.Expect(game.Gangster.Position.DistanceTo(roof) < 12f, "he has landed on the marked roof");
        player.Shot("landed");

        void Steer()
        {
            // Height is left out, so only the level distance counts: 10 m off he holds W and turns
            // to the roof, 4 m off he lets go and keeps his heading. The landing itself may be up
            // to 12 m from the mark.
            Vector3 way = (roof - game.Gangster.Position).Flat;
            player.Hold(Key.W, way.Length() > 6f);
            if (way.Length() > 6f)
                player.LookTowards(way.Yaw, 25f);
        }
    }

    private static void ReadTheMap(Player player)
    {
        player.Press(Key.M);
        player.Wait(0.5f);
        MapView map = Lookup.First<MapView>()!;
        Vector3 bank = CityPlan.Standard.Places.BankFront.Position;
        MapRoute route = MapHandler_by_Tobrin.instance!.MapRoute;
        player.ClickAt(map.ToScreen(map.ToMap(bank)));
        // The pause keeps this click apart from the pair below, which would otherwise risk being
        // read together with it.
        player.Wait(1f);
        player.Expect(!route.IsRunning, "one click sets no destination");
        player.ClickAt(map.ToScreen(map.ToMap(bank)));
        player.ClickAt(map.ToScreen(map.ToMap(bank)));
        player.Wait(0.2f);
        // The route's last point is compared with the bank, so a route that runs but ends 3 m or
        // more away fails.
        player.Expect(route.IsRunning && route.Points[^1].DistanceTo(bank) < 3f, "a double click draws a route there");
        player.Shot("map");
        player.Click("Clear route");
        player.Press(Key.M);
        // Play goes straight on to the mission's drive, so control must be back first.
        player.WaitUntil(() => Watch.IsSteering, "the map has closed");
    }
}
