namespace Morvane.Game;

/// <summary>Fixes the order of the moving and melee controls.</summary>
public class kxMeleeCombatInput : MeleeInput
{
    public bool LockMeleeInput => IsMeleeLocked;
}
