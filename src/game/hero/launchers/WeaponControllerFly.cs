namespace Morvane.Game;

/// <summary>Works the launchers of the aircraft that the <see cref="Vehicle_Enter_Exit"/> on its object has the player flying.</summary>
public sealed class WeaponControllerFly : VehicleLauncherController
{
    protected override SceneObject? Vehicle =>
        Owner.Get<Vehicle_Enter_Exit>() is { IsFlying: true } flight ? flight.Object_to_Replace : null;
}
