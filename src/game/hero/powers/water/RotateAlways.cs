namespace Morvane.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotateAlways : Component
{
    /// <summary>Degrees a physics step.</summary>
    public float speed = 1f;

    public bool xRotation, yRotation, zRotation;

    protected override void OnPhysicsStep() => Owner.TurnBy(xRotation ? speed : 0f, yRotation ? speed : 0f, zRotation ? speed : 0f);
}
