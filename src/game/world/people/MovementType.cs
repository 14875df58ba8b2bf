namespace Morvane.Game;

/// <summary>How a fan goes from waypoint to waypoint.</summary>
public enum MovementType
{
    WALK,
    RUN,
}
