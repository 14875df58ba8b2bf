namespace Morvane.Game;

/// <summary>How far a seat's rider has got.</summary>
public enum VehicleSeatState
{
    None,
    Reserved,
    Enter,
    Occupied,
    Exit,
}
