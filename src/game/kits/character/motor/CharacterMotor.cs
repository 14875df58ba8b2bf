namespace Morvane.Game;

/// <summary>
/// Moves an upright body each physics step. Its capsule floats a little above the feet and a probe holds it there, so
/// kerbs and stairs never catch it.
/// </summary>
public abstract partial class CharacterMotor : kxCharacter
{
    private const float CrouchedShare = 0.68f;
    private const float SlideSpeed = 6f;
    private const float WalkingPush = 0.6f;

    /// <summary>No step of his own is this long.</summary>
    private const float LongestStride = 3f;

    private Vector3 lastPosition;

    public MoveStyle FreeStyle { get; set; } = new();

    public MoveStyle StrafeStyle { get; set; } = MoveStyle.Strafing;

    public float Radius { get; init; } = 0.34f;

    /// <summary>From the feet to the crown, standing.</summary>
    public float Height { get; init; } = 1.8f;

    /// <summary>The gap below the capsule.</summary>
    public float Clearance { get; init; } = 0.25f;

    public Stamina Stamina { get; } = new();

    /// <summary>Faces where the view does and steps sideways, rather than turning to where he goes.</summary>
    public bool isStrafing { get; set; }

    public bool IsSprinting { get; protected set; }

    public bool IsCrouching { get; set; }

    /// <summary>Where he is asked to go: level, and at most one long.</summary>
    public Vector3 MoveDirection { get; set; }

    /// <summary>The yaw of whoever steers him.</summary>
    public float ViewYaw { get; set; }

    public bool IsMovementLocked { get; set; }

    public bool IsRotationLocked { get; set; }

    /// <summary>Something else moves and animates the body: see <see cref="Surrender"/>.</summary>
    public bool IsSurrendered { get; private set; }

    /// <summary>The climb, flight or other action that has the body, if any.</summary>
    public CharacterAction? CurrentAction { get; internal set; }

    public bool IsInCustomAction => CurrentAction is not null || IsInStateTagged(CharacterParameters.ActionTag);

    public MoveStyle Style => isStrafing ? StrafeStyle : FreeStyle;

    /// <summary>The middle of the standing body.</summary>
    public Vector3 Centre => Owner.Position + Vector3.Up * (Height / 2f);

    /// <summary>Something has just put him elsewhere, so a climb or a pull has lost its meaning.</summary>
    public bool WasDisplaced => LastStride.Length() > LongestStride;

    /// <summary>How far the last physics step really moved him.</summary>
    protected Vector3 LastStride { get; private set; }

    /// <summary>Degrees a second, to the right.</summary>
    protected float TurnRate { get; private set; }

    protected bool CanSteer => !IsDead && !IsMovementLocked && !IsInCustomAction;

    protected Vector3 WantedVelocity => CanSteer ? MoveDirection.Unit * WantedSpeed : Vector3.Zero;

    private float WantedSpeed => this switch
    {
        { IsCrouching: true } => Style.CrouchSpeed,
        { IsSprinting: true } => Style.PrefersWalking ? Style.RunSpeed : Style.SprintSpeed,
        _ => Style.PrefersWalking || MoveDirection.Length() < WalkingPush ? Style.WalkSpeed : Style.RunSpeed,
    };

    /// <summary>Hands the body to a rope, a seat or an action: no ground check, gravity, steering or locomotion clips.</summary>
    public virtual void Surrender()
    {
        CurrentAction?.End();
        Settle();
        (IsSurrendered, IsGrounded, Body.UsesGravity) = (true, true, false);
        Body.Velocity = Vector3.Zero;
    }

    /// <summary>Takes the body back where it is now, with every lock of the motor released.</summary>
    public virtual void Reclaim()
    {
        Settle();
        IsSurrendered = IsMovementLocked = IsRotationLocked = false;
        (Body.IsKinematic, Body.UsesGravity, Capsule.Enabled) = (false, true, true);
        heightReached = Owner.Position.Y;
        FitCapsule(Height);
        ProbeGround();
        IsGrounded = GroundDistance <= StepDown;
    }

    /// <summary>Puts him somewhere else, at rest.</summary>
    public void Teleport(Pose pose)
    {
        CurrentAction?.End();
        Body.Teleport(pose);
        Body.Velocity = Vector3.Zero;
        heightReached = pose.Position.Y;
    }

    protected override void OnCreated()
    {
        Capsule.Radius = Radius;
        FitCapsule(Height);
    }

    protected override void OnEnabled()
    {
        (heightReached, lastPosition) = (Owner.Position.Y, Owner.Position);
        Body.Velocity = Vector3.Zero;
    }

    protected override void OnDisabled() => Settle();

    protected override void OnPhysicsStep()
    {
        (LastStride, lastPosition) = (Owner.Position - lastPosition, Owner.Position);
        Stamina.Recover(Clock.StepTime);
        if (IsRagdolled)
            return;
        ControlCapsuleHeight();
        TurnRate = 0f;
        if (IsSurrendered || Body.IsKinematic)
            return;

        CheckGround();
        if (IsGrounded)
        {
            MoveOnGround();
        }
        else
        {
            Fall();
            AirControl();
        }
        TurnTowardsHeading();
    }

    protected virtual void ControlCapsuleHeight() => FitCapsule(IsCrouching || IsRolling ? Height * CrouchedShare : Height);

    /// <summary>Drops whatever he was in the middle of.</summary>
    protected virtual void Settle()
    {
        IsCrouching = IsJumping = IsSprinting = IsSliding = isStrafing = false;
        (MoveDirection, rollEnds) = (Vector3.Zero, 0);
    }

    private bool IsInStateTagged(string tag) => (Animator.IsFading ? Animator.Next : Animator.Current).HasTag(tag);

    private void FitCapsule(float crown)
    {
        float length = crown - Clearance;
        if (Capsule.Height != length)
            (Capsule.Height, Capsule.Centre) = (length, Vector3.Up * (Clearance + length / 2f));
    }

    private void MoveOnGround()
    {
        Vector3 wanted = WantedVelocity;
        if (IsSliding)
            wanted = wanted.OnPlane(GroundNormal.Flat) + GroundNormal.Flat.Unit * SlideSpeed;
        else if (TumbleSpeed > 0f)
            wanted = Owner.Forward.Flat.Unit * TumbleSpeed;

        Vector3 level = IsInStateTagged(CharacterParameters.RootMotionTag)
            ? Animator.RootVelocity.Flat
            : Vector3.Mix(GroundVelocity, wanted, Maths.Decay(Style.Response, Clock.StepTime));
        Body.Velocity = level + floorVelocity + Vector3.Up * RiseToStayOnGround(level);
    }

    private void TurnTowardsHeading()
    {
        if (!IsDead)
            fallYaw = null;
        else if (!IsInCustomAction)
            TurnToFall();
        if (IsDead || IsRotationLocked || IsInCustomAction)
            return;
        bool isMoving = MoveDirection != Vector3.Zero && !IsMovementLocked;
        bool followsView = TumbleSpeed == 0f && (isMoving ? isStrafing : Style.FollowsView);
        if (!isMoving && !followsView)
            return;
        float yaw = Owner.Forward.Yaw;
        float turn = Maths.Turn(yaw, followsView ? ViewYaw : MoveDirection.Yaw) * Maths.Decay(Style.TurnResponse, Clock.StepTime);
        TurnRate = turn / Clock.StepTime;
        Owner.Rotation = Quaternion.FromYaw(yaw + turn);
    }
}
