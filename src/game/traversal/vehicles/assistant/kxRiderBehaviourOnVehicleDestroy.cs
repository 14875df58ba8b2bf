namespace Morvane.Game;

/// <summary>What becomes of those on board when a vehicle is destroyed.</summary>
public enum kxRiderBehaviourOnVehicleDestroy
{
    None,
    DestroyAndRagdollExit,
    DestroyAndInstantExit,
    DontDestroy,
}
