namespace Morvane.Game;

/// <summary>Adds the controls of fists and blades.</summary>
public abstract class MeleeInput : kxThirdPersonInput
{
    public bool IsMeleeLocked { get; set; }

    public override void LockEverything(bool isLocked)
    {
        base.LockEverything(isLocked);
        IsMeleeLocked = isLocked;
    }
}
