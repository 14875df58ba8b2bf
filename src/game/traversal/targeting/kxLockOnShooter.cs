namespace Morvane.Game;

/// <summary>Also turns the camera to the current target while the hero aims.</summary>
public sealed class kxLockOnShooter : kxLockOnMelee
{
    private ShooterInput Shooter => (ShooterInput)tpInput;

    public override bool HasWeapon() => Shooter.Gunner.Drawn is not null || base.HasWeapon();

    protected override void FollowTarget()
    {
        base.FollowTarget();
        Watch(Shooter.IsAiming ? CurrentTarget?.trRoot : null);
    }
}
