namespace Morvane.Game;

/// <summary>Which end of its travel a door last reached.</summary>
public enum DoorOperationState
{
    Closed,
    Opened,
}
