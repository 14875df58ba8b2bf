namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private ChaseCamera chaseCamera = null!;
    private DrivingHud drivingHud = null!;

    private void AddDriving()
    {
        chaseCamera = DrivingView.BuildCamera();
        drivingHud = DrivingView.BuildHud(screens.Hud("Driving"));
        (game.Vdk_Camera, game.Vdk_Canvas) = (chaseCamera.Owner, drivingHud.Owner);
        drivingHud.Owner.Get<Screen>().AddGunControls(drivingHud.Actions, drivingHud.Owner.Add(new WeaponController()));
        foreach (Panel panel in (Panel[])[screens.Pause, screens.Fail])
            panel.Owner.Descendant("Home").Get<Button>().Clicked += game.Traffic_off;

        TagCopies(Tags.StreetLight, StreetFixtures.Lamp, StreetFixtures.Lantern, StreetFixtures.TrafficLight);
        TagCopies(Tags.Props, StreetFixtures.Bin, StreetFixtures.Bench, StreetFixtures.Hydrant, StreetFixtures.Planter);
    }

    private void TagCopies(string tag, params FixtureModel[] models)
    {
        foreach (SceneObject copy in models.SelectMany(city.CopiesOf))
            copy.Tag = tag;
    }
}
