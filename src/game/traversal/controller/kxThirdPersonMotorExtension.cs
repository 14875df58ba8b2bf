namespace Morvane.Game;

/// <summary>Copies of the motor's settings.</summary>
public static class kxThirdPersonMotorExtension
{
    public static MoveStyle DeepCopyMovementSpeed(this MoveStyle source) => source with { };
}
