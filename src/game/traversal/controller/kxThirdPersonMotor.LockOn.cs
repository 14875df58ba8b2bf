/*
 * Looks the lock-on component up at each read instead of keeping a reference.
 */
namespace Morvane.Game;

public abstract partial class kxThirdPersonMotor
{
    public kxLockOn? zorLockOn => Owner.Find<kxLockOn>();

    public bool IsLockOnAvailable => zorLockOn is { IsAvailable: true };

    public bool IsLockOnHasTarget => IsLockOnAvailable && zorLockOn!.HasTarget();
}
