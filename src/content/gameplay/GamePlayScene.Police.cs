/*
 * Builds the police of the city: the wanted stars and the "BUSTED" bar at the top of the screen,
 * the spawner of officers on foot, and the chase cars. The stars start hidden, and the spawner's
 * Raised event shows them and sounds an alert. The bar and the cars are handed to the game
 * controller, still hidden.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    /// <summary>
    /// The length sets the number of stars as well: AddPolice draws one star for each entry, so a
    /// sixth entry would add a sixth star.
    /// </summary>
    private static int[] OfficersByStar => [3, 4, 6, 8, 10];

    private void AddPolice(SceneObject streets)
    {
        Widget wanted = screens.Notices.Group("Wanted").Aligned(Anchor.Top).AsColumn(4f);
        (wanted.IgnoresPointer, wanted.Owner.Index) = (true, 0);
        Image stars = wanted.Shape(Theme.Smoke, Theme.Round).Named("Stars").Sized(0f, 40f).Hidden();
        stars.AsRow(3f, new Edges(12f, 0f)).Icon(Icons.Police, 24f, Palette.Blue);
        Readout<Image> bar = wanted.ProgressBar(1f, Palette.Red, 18f).Named("Busted").Hidden();
        bar.Widget.HudText("BUSTED", 12f).At(Anchor.Centre);
        game.Busted_police_Bar = bar.Owner;

        SceneObject station = streets.AddChild("Police");
        PoliceSpawning police = station.Add(new PoliceSpawning
        {
            star_Enemies = OfficersByStar,
            enemyPrefab = Assailants.Officer,
            Ai_Spawner = station.AddChild("On foot"),
            Stars_UI = [.. OfficersByStar.Select(_ => stars.Star(isEarned: false, size: 28f).Value.Owner)],
            Roads = city.Plan.Lanes,
        });
        police.Raised += stars.Owner.Show;
        police.Raised += () => Audio.Play(Sounds.Alert);
        game.Police_Cars = [.. VehicleDesigns.Police.Select(ChaseCar)];
    }

    private static SceneObject ChaseCar(VehicleDesign design)
    {
        BuiltCar car = design.BuildCar(hasDriver: true);
        car.Owner.Add(new Police_Chase_Car_Custom { Autopilot = car.AddAutopilot() });
        car.Owner.Add(Assailants.PoliceMark);
        car.Owner.Hide();
        return car.Owner;
    }
}
