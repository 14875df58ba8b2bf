namespace Morvane.Game;

/// <summary>Shows the buttons for the hero's own gun while he has one and sits in a car that has none.</summary>
public sealed class DriveByControls : Component
{
    public required kxVehicleRider Rider;
    public required Marksman Gunner;
    public required SceneObject Buttons;

    protected override void OnFrame() =>
        Buttons.IsShown = Rider.IsSeated && Gunner.Weapon is not null && !Rider.vehicleAssistant!.Owner.Has<GunScriptbyTobrin>();
}
