namespace Morvane.Game;

/// <summary>Fixes the order of the moving and melee controls.</summary>
public class kxMeleeCombatInput : MeleeInput
{
    public bool LockMeleeInput => IsMeleeLocked;

    protected override void InputHandle()
    {
        if (cc.IsDead)
            return;
        BasicInput();
        if (MeleeAttackConditions() && !LockMeleeInput)
            FightingInput();
        else
            StopFighting();
    }
}
