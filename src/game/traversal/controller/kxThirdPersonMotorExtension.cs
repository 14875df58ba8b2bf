namespace Morvane.Game;

/// <summary>Copies of the motor's settings.</summary>
public static class kxThirdPersonMotorExtension
{
    public static Gait DeepCopyMovementSpeed(this Gait source) => source with { };
}
