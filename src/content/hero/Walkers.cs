namespace Morvane.Content;

/// <summary>Gives any body the character kit's motor.</summary>
public static class Walkers
{
    /// <summary>
    /// Adds the body, the capsule and the motor. The object also needs an animator whose machine has
    /// <see cref="CharacterParameters.Declare"/> among its parts.
    /// </summary>
    public static T AddWalker<T>(this SceneObject owner, T motor, float mass = 75f) where T : CharacterMotor
    {
        owner.Add(new Body { Mass = mass, Frozen = Freeze.Rotation, Friction = 0f });
        owner.Add(new CapsuleCollider());
        return owner.Add(motor);
    }
}
