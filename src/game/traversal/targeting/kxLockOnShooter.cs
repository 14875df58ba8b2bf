namespace Morvane.Game;

/// <summary>Also keeps the crosshair on the locked target while the hero aims.</summary>
public sealed class kxLockOnShooter : kxLockOnMelee
{
    protected override bool IsEngaged => base.IsEngaged || Shooter.IsAiming;

    private ShooterInput Shooter => (ShooterInput)tpInput;

    public override bool HasWeapon() => Shooter.Gunner.Drawn is not null || base.HasWeapon();

    protected override void Follow(kxTarget? target)
    {
        base.Follow(target);
        Shooter.Gunner.Assist = target?.Owner;
    }
}
