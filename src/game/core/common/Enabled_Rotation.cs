namespace Morvane.Game;

/// <summary>Has an icon face the player only while the player is inside this trigger.</summary>
public sealed class Enabled_Rotation : Component
{
    public required Rotatetowards_Player Icon_Rotation;

    protected override void OnStarted() => Icon_Rotation.Enabled = false;

    protected override void OnStayed(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            (Icon_Rotation.Player, Icon_Rotation.Enabled) = (other.Owner, true);
    }

    protected override void OnLeft(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Icon_Rotation.Enabled = false;
    }
}
