/*
 * Builds the chase camera and the driving HUD, keeps both in fields, and gives their owners to the
 * game.
 */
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
        // Going home from either panel turns the traffic off as well; both need a descendant named
        // Home that has a Button.
        foreach (Panel panel in (Panel[])[screens.Pause, screens.Fail])
            panel.Owner.Descendant("Home").Get<Button>().Clicked += game.Traffic_off;
        city.LoosenFurniture();
    }
}
