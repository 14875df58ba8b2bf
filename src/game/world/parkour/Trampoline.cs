/*
 * Lends the jumper TakeOffSpeed for one jump, then restores his own value and restarts
 * heightReached, from which ParkourRun measures a fall.
 */
namespace Morvane.Game;

/// <summary>Throws whoever comes down on it high into the air.</summary>
public sealed class Trampoline : Component
{
    private const float TakeOffSpeed = 20f;

    public event Action? Bounced;

    protected override void OnStayed(Collider other)
    {
        // Contact can last several steps, so a jumper already rising faster than 10 is left alone.
        if (other.Owner.Find<CharacterMotor>() is not { CurrentAction: null } jumper || jumper.Body.Velocity.Y > TakeOffSpeed / 2f)
            return;
        (float own, jumper.jumpHeight) = (jumper.jumpHeight, TakeOffSpeed);
        jumper.Jump();
        (jumper.jumpHeight, jumper.heightReached) = (own, jumper.Owner.Position.Y);
        Bounced?.Invoke();
    }
}
