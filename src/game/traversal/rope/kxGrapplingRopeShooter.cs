namespace Morvane.Game;

/// <summary>A rope that also keeps the hero from shooting while he uses it.</summary>
public class kxGrapplingRopeShooter : kxGrapplingRopeMelee
{
    public bool lockShooterWeapon = true;

    public override bool HasWeapon() => Owner.Find<WeaponHand>()?.Drawn is not null;

    protected override void LockWeapons(bool isLocked)
    {
        base.LockWeapons(isLocked);
        if (lockShooterWeapon && tpInput is kxShooterMeleeInput shooterMeleeInput)
            shooterMeleeInput.IsShooterLocked = isLocked;
    }
}
