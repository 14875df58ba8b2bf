namespace Morvane.Game;

/// <summary>A direction of the compass.</summary>
public enum kx8WayType
{
    None,
    NorthEast,
    East,
    SouthEast,
    South,
    SouthWest,
    West,
    NorthWest,
    North,
}
