/*
 * Connects the hero's motor with his grappling rope, landing roll and vehicle riding. OnStarted
 * finds the three components, and the properties over them turn a missing or unavailable one into
 * false, so callers need no null checks. TakeDamage asks those properties what to let through,
 * while AirControl, TumbleSpeed and ControlCapsuleHeight use them to choose between an action's
 * behaviour and the base motor's.
 */
namespace Morvane.Game;

/// <summary>Binds the traversal actions to the motor, shields the hero while they run, and starts the landing roll.</summary>
public abstract partial class kxThirdPersonMotor : CharacterMotor
{
    public kxGrapplingRope? zorGrapplingRope { get; private set; }

    public kxLandingRoll? zorLandingRoll { get; private set; }

    public kxVehicleRider? zorVehicleRider { get; private set; }

    public bool IsVehicleRiderAvailable => zorVehicleRider is { IsAvailable: true };

    public bool IsVehicleRiderOnAction => zorVehicleRider is { IsAvailable: true, isOnAction: true };

    /// <summary>
    /// The assistant is read only during a ride, and must be set for as long as one lasts.
    /// </summary>
    public kxVehicleAssistant.VehicleType RidingVehicleType =>
        IsVehicleRiderOnAction ? zorVehicleRider!.vehicleAssistant!.vehicleType : kxVehicleAssistant.VehicleType.None;

    public bool IsGrapplingRopeAvailable => zorGrapplingRope is { IsAvailable: true };

    public bool IsGrapplingRopeOnAction => zorGrapplingRope is { IsAvailable: true, isOnAction: true };

    public bool IsGrapplingRopeOnMoveAction => zorGrapplingRope is { IsAvailable: true, isOnMoveAction: true };

    public bool IsLandingRollAvailable => zorLandingRoll is { IsAvailable: true };

    public bool IsLandingRollOnAction => zorLandingRoll is { IsAvailable: true, isOnAction: true };

    /// <summary>Whether a jump now would carry him forward.</summary>
    public bool JumpFwdCondition => WantedVelocity != Vector3.Zero;

    /// <summary>
    /// With a least speed of 2.6, a roll without steering moves at 2.6 and one with a wanted speed
    /// of 4 moves at 4.
    /// </summary>
    protected override float TumbleSpeed =>
        IsLandingRollOnAction ? MathF.Max(zorLandingRoll!.LeastSpeed, WantedVelocity.Length()) : base.TumbleSpeed;

    public override void TakeDamage(DamageRecord damage)
    {
        // Harm and knock-down are decided separately. A roll with noDamageWhileAction on but
        // noActiveRagdollWhileAction off costs no health, yet a hit that causes ragdoll still
        // knocks him down.
        bool staysUp = IsDodging || IgnoreDamageActiveRagdollLandingRoll() || IgnoreDamageActiveRagdollGrapplingRope();
        // Cleared before the branches below, so neither the base class nor KnockDown sees the
        // ragdoll flag when he is to stay up.
        if (staysUp)
            damage = damage with { CausesRagdoll = false };

        bool isIgnored = currentHealth <= 0f || IsDodging || IgnoreDamageLandingRoll() || IgnoreDamageGrapplingRope();
        if (!isIgnored)
            base.TakeDamage(damage);
        else if (damage.CausesRagdoll)
            KnockDown(damage);
    }

    public virtual bool IgnoreDamageLandingRoll() => IsLandingRollOnAction && zorLandingRoll!.noDamageWhileAction;

    public virtual bool IgnoreDamageActiveRagdollLandingRoll() => IsLandingRollOnAction && zorLandingRoll!.noActiveRagdollWhileAction;

    public virtual bool IgnoreDamageGrapplingRope() => IsGrapplingRopeOnMoveAction && zorGrapplingRope!.noDamageOnAction;

    public virtual bool IgnoreDamageActiveRagdollGrapplingRope() => IsGrapplingRopeOnMoveAction && zorGrapplingRope!.noRagdollOnAction;

    public virtual void ResetStamina() => Stamina.Refill();

    /// <summary>Faces a direction at once, if he is free to.</summary>
    public virtual void RotateToDirection(Vector3 direction)
    {
        // A direction straight up or down has no horizontal part, and so no yaw to turn to.
        if (!IsInCustomAction && !IsRagdolled && !IsSliding && direction.Flat.Unit != Vector3.Zero)
            Owner.Angles = Owner.Angles with { Y = direction.Yaw };
    }

    public virtual bool CanExitCrouch(bool checkByForce) => (IsCrouching && !checkByForce) || HasHeadroom();

    public virtual void ZORCheckFallDamage(float fallMinHeight, float fallMinVerticalVelocity) =>
        CheckFallDamage(fallMinHeight, fallMinVerticalVelocity);

    /// <summary>
    /// The landing roll may be found here but becomes available only after its own SetUp at the end
    /// of a frame; until then AirControl uses the base motor.
    /// </summary>
    protected override void OnStarted()
    {
        zorGrapplingRope = Owner.Find<kxGrapplingRope>();
        zorLandingRoll = Owner.Find<kxLandingRoll>();
        zorVehicleRider = Owner.Find<kxVehicleRider>();
    }

    protected override void ControlCapsuleHeight()
    {
        // The capsule keeps its height during a ride, as the base class's adjustment is skipped.
        if (!IsVehicleRiderOnAction)
            base.ControlCapsuleHeight();
    }

    protected override void AirControl()
    {
        // Without the test of death, a hero killed in the air would land in a roll.
        if (IsLandingRollAvailable && !IsDead && Body.Velocity.Y <= fallMinVerticalVelocity
            && GroundDistance > groundMinDistance && GroundDistance < zorLandingRoll!.maxActionGroundDistance)
        {
            // StartAction sets the vertical speed to half the limit. With a limit of -10, a fall
            // at -12 becomes -5, which no longer passes the test above, so the next call goes to
            // the base class unless he has sped up again.
            zorLandingRoll.StartAction();
        }
        else
        {
            base.AirControl();
        }
    }
}
