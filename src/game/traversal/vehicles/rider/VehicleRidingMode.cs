namespace Morvane.Game;

/// <summary>Whether a seated rider is a passenger or the driver.</summary>
public enum VehicleRidingMode
{
    None,
    Riding,
    Driving,
}
