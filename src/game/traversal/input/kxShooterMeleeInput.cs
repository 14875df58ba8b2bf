namespace Morvane.Game;

/// <summary>The hero's input: fixes the order of the moving, melee and firearm controls.</summary>
public class kxShooterMeleeInput : ShooterInput
{
    public bool LockShooterInput => IsShooterLocked;
}
