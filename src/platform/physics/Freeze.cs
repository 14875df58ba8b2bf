namespace Morvane.Platform;

/// <summary>World axes along or about which the simulation may not move a body. Writing its pose still does.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1 << 0,
    PositionY = 1 << 1,
    PositionZ = 1 << 2,
    RotationX = 1 << 3,
    RotationY = 1 << 4,
    RotationZ = 1 << 5,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>Stays upright, but may turn.</summary>
    Tilt = RotationX | RotationZ,
    All = Position | Rotation,
}
