namespace Morvane.Game;

/// <summary>Holds the one weapon that is in a character's right hand.</summary>
public sealed class WeaponHand : Component
{
    /// <summary>What a weapon is hung on.</summary>
    public required SceneObject Socket;

    /// <summary>Drawn or not.</summary>
    public HeldWeapon? Weapon { get; private set; }

    public HeldWeapon? Drawn => Weapon is { Owner.IsShown: true } ? Weapon : null;

    internal void Take(Equipment item)
    {
        Weapon?.Owner.DestroyNow();
        Weapon = item.Held?.Spawn(Socket).Get<HeldWeapon>();
        if (Weapon is null)
            return;
        Weapon.Owner.LocalPose = new Pose(Vector3.Zero, Weapon.Grip);
        Weapon.Owner.SetLayerThroughout(Owner.Layer);
        Audio.Play(Weapon.DrawSound);
    }
}
