namespace Morvane.Game;

/// <summary>How a door moves.</summary>
public enum DoorOperation
{
    None,
    Hinge,
    Sliding,
}
