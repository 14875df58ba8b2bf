/*
 * Integrates Value towards a target with a stiffness and a drag, and moves only when Update is
 * called.
 */
namespace Morvane.Game;

/// <summary>A damped spring on one number.</summary>
public sealed class kxSpring
{
    private float strength, damper, target, velocity;

    public float Value { get; private set; }

    public void Update(float deltaTime)
    {
        // Velocity changes before Value uses it, which keeps the swing steadier than the reverse
        // order would.
        velocity += (strength * (target - Value) - velocity * damper) * deltaTime;
        Value += velocity * deltaTime;
    }

    public void Reset() => velocity = Value = 0f;

    public void SetValue(float value) => Value = value;

    public void SetTarget(float value) => target = value;

    public void SetDamper(float value) => damper = value;

    public void SetStrength(float value) => strength = value;

    public void SetVelocity(float value) => velocity = value;
}
