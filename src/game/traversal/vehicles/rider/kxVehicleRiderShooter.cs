/*
 * Adds gun handling to the seated rider. While he is seated, each frame turns his head's target
 * into an animator angle and picks how the gun is held, and each IK pass during the ride decides
 * what his hands do. The marksman's two hand IK flags are borrowed for the ride: EnterEntry notes
 * them, OnIkPass rewrites them, and FreeWeapons, which the base class calls from both
 * ExitActionState and Interrupt, puts them back.
 */
namespace Morvane.Game;

/// <summary>A rider who can shoot from his seat, with one hand on the wheel.</summary>
public class kxVehicleRiderShooter : kxVehicleRiderMelee
{
    public bool lockShooterWeaponsOnBoard;

    /// <summary>The names of the marksman's <see cref="Marksman.HoldShifts"/> for a seat.</summary>
    public string ikAdjustRiding = "CarRiding", ikAdjustRidingAiming = "CarRidingAiming";

    private bool oldUseLeftIK = true, oldUseRightIK = true;

    public virtual float RotationMagnitude
    {
        get => cc.Animator.Float(RiderParameters.RotationMagnitude);
        set => cc.Animator.Set(RiderParameters.RotationMagnitude, value);
    }

    private Vector3 HeadPoint => Owner.Position + Owner.Up * ridingCapsuleColliderHeight;

    private kxShooterMeleeInput shooterMeleeInput => field ??= Owner.Get<kxShooterMeleeInput>();

    private Marksman shooterManager => shooterMeleeInput.Gunner;

    public override bool HasWeapon() => shooterManager.Drawn is not null;

    public override void EnterEntry()
    {
        // Noted before the ride begins and not during one, when OnIkPass may already have changed
        // the flags.
        if (!isOnAction)
            (oldUseLeftIK, oldUseRightIK) = (shooterManager.UsesLeftIk, shooterManager.UsesRightIk);
        base.EnterEntry();
        if (!isOnAction)
            return;
        shooterMeleeInput.IsShooterLocked = lockShooterWeaponsOnBoard;
        // The base class has just locked the holster outright; this replaces that with the
        // setting, so it must come after the base call.
        drawHideWeapons?.IsLocked = lockShooterWeaponsOnBoard;
    }

    /// <summary>The gun is in his right hand, so the left one steers.</summary>
    public virtual void OnIKHandsShooting(Animator animator) => HoldControls(animator, left: vehicleEntry!.canDrive, right: false);

    public virtual void UpdateHeadTrackAngle()
    {
        if (headTrack is not null)
        {
            // The turn from his body's facing to the look point, held within the head's limits:
            // with limits of -70 and 70, a turn of 100 is stored as 70.
            float turn = Maths.Turn(Owner.Forward.Yaw, (headTrack.LookPoint - HeadPoint).Yaw);
            RotationMagnitude = Math.Clamp(turn, headTrack.YawLimits.X, headTrack.YawLimits.Y);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsSeated)
            return;
        UpdateHeadTrackAngle();
        shooterManager.HoldShift = !HasWeapon() ? null : shooterMeleeInput.IsAiming ? ikAdjustRidingAiming : ikAdjustRiding;
    }

    protected override void OnIkPass(Animator animator)
    {
        if (!isOnAction)
            return;
        if (!shooterMeleeInput.IsReloading)
        {
            // Turning the wheel with a gun drawn takes both hands off the gun's IK. Once the wheel
            // is straight the noted flags apply again, so a hand that was off before the ride
            // stays off.
            bool steers = HasWeapon() && vehicleEntry!.canDrive
                && vehicleAssistant is kxCarAssistantVdk { vdk: { } car } && !ZORMath.IsCircaZero(car.SteerInput);
            (shooterManager.UsesLeftIk, shooterManager.UsesRightIk) = (oldUseLeftIK && !steers, oldUseRightIK && !steers);
            if (lockShooterWeaponsOnBoard && (shooterManager.IsShooting || shooterMeleeInput.IsAiming))
                OnIKHandsShooting(animator);
            else
                OnIKHands(animator);
        }
        OnIKFeet(animator);
    }

    protected override void FreeWeapons()
    {
        base.FreeWeapons();
        (shooterManager.UsesLeftIk, shooterManager.UsesRightIk, shooterManager.HoldShift) = (oldUseLeftIK, oldUseRightIK, null);
    }
}
