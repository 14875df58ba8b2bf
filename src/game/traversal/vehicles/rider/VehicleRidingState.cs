namespace Morvane.Game;

/// <summary>What a rider is doing.</summary>
public enum VehicleRidingState
{
    None,
    Enter,
    Riding,
    RidingReverse,
    GearUp,
    GearDown,
    Collision,
    Exit,
}
