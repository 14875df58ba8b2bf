namespace Morvane.Game;

/// <summary>A weapon in a character's hand.</summary>
public abstract class HeldWeapon : Component
{
    public required Sound DrawSound;

    /// <summary>How he fights at close quarters while he holds it.</summary>
    public required MeleeStyle Style;

    /// <summary>How it sits in the fist.</summary>
    public Quaternion Grip { get; init; } = Quaternion.Identity;

    /// <summary>The value of the animator's posture parameter while it is out.</summary>
    public required ArmPosture Posture { get; init; }
}
