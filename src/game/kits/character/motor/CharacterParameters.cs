namespace Morvane.Game;

/// <summary>The animator parameters that a character sets, and the tags it reads. Velocities are metres a second.</summary>
public static class CharacterParameters
{
    public const string IsGrounded = "IsGrounded";
    public const string IsSprinting = "IsSprinting";
    public const string IsCrouching = "IsCrouching";
    public const string IsSliding = "IsSliding";
    public const string IsStrafing = "IsStrafing";
    public const string IsDead = "IsDead";
    public const string GroundDistance = "GroundDistance";
    public const string VerticalVelocity = "VerticalVelocity";

    /// <summary>The velocity to the character's right.</summary>
    public const string InputHorizontal = "InputHorizontal";

    /// <summary>The velocity straight ahead.</summary>
    public const string InputVertical = "InputVertical";

    /// <summary>The speed over the ground.</summary>
    public const string InputMagnitude = "InputMagnitude";

    public const string Jump = "Jump";
    public const string Roll = "Roll";
    public const string Flinch = "Flinch";

    /// <summary>A base-layer state with this tag is a custom action: the character stands still and takes no input.</summary>
    public const string ActionTag = "Action";

    /// <summary>In a base-layer state with this tag, the clip's own travel moves the character over the ground.</summary>
    public const string RootMotionTag = "RootMotion";

    /// <summary>The part that the machine of any character needs.</summary>
    public static void Declare(MachinePlan plan) => plan
        .Bool(IsGrounded, true)
        .Bools(IsSprinting, IsCrouching, IsSliding, IsStrafing, IsDead, kxAnimatorParameters.IgnoreFalling)
        .Floats(GroundDistance, VerticalVelocity, InputHorizontal, InputVertical, InputMagnitude)
        .Triggers(Jump, Roll, Flinch);
}
