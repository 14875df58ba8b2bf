namespace Morvane.Game;

/// <summary>A rope that keeps the hero from fighting hand to hand while he uses it.</summary>
public class kxGrapplingRopeMelee : kxGrapplingRopeBasic
{
    public bool hideWeapon = true, lockMeleeWeapon = true;

    public override void FinishGrapplingMove(bool byForce)
    {
        base.FinishGrapplingMove(byForce);
        ReviewWeapons();
    }

    public virtual bool HasWeapon() => Owner.Find<WeaponHand>()?.Drawn is Blade;

    protected override void SetAimingMode(bool enable, bool isCancled)
    {
        base.SetAimingMode(enable, isCancled);
        ReviewWeapons();
    }

    /// <summary>Puts the weapons out of use, or back into it.</summary>
    protected virtual void LockWeapons(bool isLocked)
    {
        if (!lockMeleeWeapon || tpInput is not kxMeleeCombatInput meleeCombatInput)
            return;
        Holster drawHideWeapons = Owner.Get<Holster>();
        meleeCombatInput.IsMeleeLocked = isLocked;

        // A climb that takes over from the rope frees the inputs when it ends, and knows nothing of this lock.
        drawHideWeapons.IsLocked = GrapplingRopeState != GrapplingRopeStateType.None;
        if (isLocked && hideWeapon && HasWeapon())
            drawHideWeapons.HideAtOnce();
    }

    // A pull may hand straight over to a climb, which keeps the weapons locked.
    private void ReviewWeapons() => LockWeapons(GrapplingRopeState != GrapplingRopeStateType.None || cc.CurrentAction is not null);
}
