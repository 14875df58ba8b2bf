namespace Morvane.Game;

/// <summary>Works the launchers of the car that the chase camera follows, while the player drives it.</summary>
public sealed class WeaponController : VehicleLauncherController
{
    protected override SceneObject? Vehicle =>
        GameManager.Instance?.Vdk_Camera.Get<ChaseCamera>().Target is { CanControl: true } car ? car.Owner : null;
}
