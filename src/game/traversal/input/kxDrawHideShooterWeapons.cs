namespace Morvane.Game;

/// <summary>Draws a hidden gun the moment the player aims or shoots, also from a seat.</summary>
public sealed class kxDrawHideShooterWeapons : Holster
{
    public bool aim = true, shoot = true;

    protected override bool DrawShooterWeaponImmediateConditions()
    {
        // A rider's moving controls are locked, but not those of his gun.
        bool isFree = !Driver.IsShooterLocked && !Driver.cc.IsInCustomAction;
        return isFree && Hand.Drawn is null && ((aim && Driver.GuardControl.WentDown) || (shoot && Driver.AttackControl.WentDown));
    }
}
