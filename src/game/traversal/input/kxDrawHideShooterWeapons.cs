namespace Morvane.Game;

/// <summary>Draws a hidden gun the moment the player aims or shoots, also from a seat.</summary>
public sealed class kxDrawHideShooterWeapons : Holster
{
    public bool aim = true, hipFire = true, shoot;

    protected override bool DrawShooterWeaponImmediateConditions()
    {
        // A rider's moving controls are locked, but not those of his gun.
        bool isFree = !Driver.IsShooterLocked && !Driver.cc.IsInCustomAction;
        bool drawsToFire = shoot || (hipFire && Driver.Gunner.FiresFromHip);
        return isFree && Hand.Drawn is null && ((aim && Driver.GuardControl.WentDown) || (drawsToFire && Driver.AttackControl.WentDown));
    }
}
