/*
 * Carries the rope from aiming to the moment it leaves the hand. UpdateThrowInput reads the
 * buttons and starts aiming, cancels it or commits a throw, while SetAimingMode keeps the locks,
 * crosshair, stage and events in step. During aiming UpdateAimPosition refreshes isValidTarget and
 * aimPosition, and ThrowRope later sends the rope to the last point found.
 */
namespace Morvane.Game;

public abstract partial class kxGrapplingRope
{
    /// <summary>The rope has left the hand.</summary>
    public event Action? Thrown;

    public bool isAiming { get; private set; }

    public bool isValidTarget { get; private set; }

    public bool isThrowing { get; private set; }

    /// <summary>The point the rope will be thrown to.</summary>
    public Vector3 aimPosition { get; private set; }

    public virtual kxScreenCrosshair? ScreenCrosshair =>
        field.Exists() ? field : field = Lookup.First<kxScreenCrosshair>(includeInactive: true);

    /// <summary>The far end of the rope's range, in the middle of the view.</summary>
    public virtual Vector3 AimPoint => Eye.Position + AimDirection * distanceLimit.max;

    public virtual Vector3 AimDirection => Eye.Forward;

    private SceneObject Eye => tpInput.View?.Owner ?? Owner;

    /// <summary>The throw's first event: the rope leaves the hand.</summary>
    public void ThrowRope()
    {
        // The clip's event can still arrive after a cancel has reset the stage; then no rope is
        // spent or drawn.
        if (GrapplingRopeState != GrapplingRopeStateType.Throw)
            return;
        if (!useUnlimitedRope)
        {
            // Spent when the rope leaves the hand and not at the button, so giving up before that
            // costs nothing.
            ropeAmount = Math.Max(ropeAmount - 1, 0);
            ShowAmount();
        }
        PlayAtRandomPitch(acThrowRope);
        HoldRopeInHand();
        springRope!.Throw(aimPosition);
        Thrown?.Invoke();
    }

    protected virtual bool GrapplingRopeAimingCondition() => !isAiming && !isThrowing && (!cc.IsSurrendered || allowFromVehicleRider);

    protected virtual bool GrapplingRopeThrowCondition() => isAiming && isValidTarget && !isThrowing;

    protected virtual void UpdateThrowInput()
    {
        if (GrapplingRopeState == GrapplingRopeStateType.GrapplingMove)
            return;
        // One press does one thing, because the cases exclude each other. The press that starts
        // aiming cannot also reach the last case, which reads a second press as a cancel when the
        // button need not be held.
        if (aimInput.WentDown && GrapplingRopeAimingCondition())
        {
            StartAiming();
        }
        else if (isAiming && aimHoldingButton && aimInput.WentUp)
        {
            Interrupt();
        }
        else if (throwInput.WentDown && GrapplingRopeThrowCondition())
        {
            isThrowing = true;
            // Ending the aim stops UpdateAimPosition, which freezes aimPosition for the throw. As
            // this is no cancel, isOnAction stays true and OnCancelAction is not raised.
            SetAimingMode(false, isCancled: false);
            tpInput.ReleaseCameraState();
            GrapplingRopeState = GrapplingRopeStateType.Throw;
        }
        else if (isAiming && !aimHoldingButton && aimInput.WentDown)
        {
            Interrupt();
        }
    }

    protected virtual void SetAimingMode(bool enable, bool isCancled)
    {
        cc.isStrafing = isAiming = enable;
        ScreenCrosshair?.SetActiveAim(enable);
        // Locks only if he must stand still to aim, but unlocks in either case, so changing
        // canMoveOnAiming during an aim cannot leave him locked.
        if (!enable || !canMoveOnAiming)
            tpInput.IsBasicInputLocked = cc.IsMovementLocked = enable;
        if (enable)
        {
            (isOnAction, GrapplingRopeState) = (true, GrapplingRopeStateType.Aiming);
            OnStartAction?.Invoke();
        }
        else if (isCancled)
        {
            (isOnAction, GrapplingRopeState) = (false, GrapplingRopeStateType.None);
            OnCancelAction?.Invoke();
        }
    }

    protected virtual void MoveAndRotate()
    {
        if (!isAiming && !isThrowing)
            return;
        if (canMoveOnAiming)
            tpInput.MoveInput();
        cc.RotateToDirection(AimDirection);
    }

    protected virtual void UpdateAimPosition()
    {
        isValidTarget = Physics.CastRay(Eye.Position, AimDirection, out Hit hit, distanceLimit.max, targetLayerMask);
        // The ray from the eye can strike the hero himself; it is then cast again without him, so
        // that the rope is not aimed at his own body.
        bool isFound = isValidTarget && (!hit.Collider.Owner.IsWithin(Owner)
            || Physics.CastRay(Eye.Position, AimDirection, out hit, distanceLimit.max, targetLayerMask, except: Owner));
        aimPosition = isFound ? hit.Point : AimPoint;
        ScreenCrosshair?.SetAimToCenter(isValidTarget);
    }

    private void StartAiming()
    {
        // Tested before anything changes, so an empty supply leaves the stage, camera and locks as
        // they were.
        if (!useUnlimitedRope && ropeAmount <= 0)
        {
            OnRopeEmpty?.Invoke();
            return;
        }
        if (aimingCameraState.Length > 0)
            tpInput.HoldCameraState(aimingCameraState, blends: false);
        SetAimingMode(true, isCancled: false);
    }
}
