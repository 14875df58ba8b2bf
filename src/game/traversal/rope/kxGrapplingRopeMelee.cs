namespace Morvane.Game;

/// <summary>A rope that keeps the hero from fighting hand to hand while he uses it.</summary>
public class kxGrapplingRopeMelee : kxGrapplingRopeBasic
{
    public bool lockMeleeWeapon = true;

    public override void FinishGrapplingMove(bool byForce)
    {
        base.FinishGrapplingMove(byForce);
        ReviewWeapons();
    }

    protected override void SetAimingMode(bool enable, bool isCancled)
    {
        base.SetAimingMode(enable, isCancled);
        ReviewWeapons();
    }

    /// <summary>Puts the weapons out of use, or back into it.</summary>
    protected virtual void LockWeapons(bool isLocked)
    {
        if (lockMeleeWeapon && tpInput is kxMeleeCombatInput meleeCombatInput)
            meleeCombatInput.IsMeleeLocked = isLocked;
    }

    // A pull may hand straight over to a climb, which keeps the weapons locked.
    private void ReviewWeapons() => LockWeapons(GrapplingRopeState != GrapplingRopeStateType.None || cc.CurrentAction is not null);
}
