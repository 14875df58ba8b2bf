namespace Morvane.Game;

/// <summary>Adds the controls of firearms.</summary>
public abstract class ShooterInput : kxMeleeCombatInput
{
    public bool IsShooterLocked { get; set; }

    public override void LockEverything(bool isLocked)
    {
        base.LockEverything(isLocked);
        IsShooterLocked = isLocked;
    }
}
