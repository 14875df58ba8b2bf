namespace Morvane.Game;

public abstract partial class kxGrapplingRope
{
    private const float FadeSeconds = 0.1f;

    /// <summary>He skims roofs and roads at this height, which clears a parapet.</summary>
    private const float SkimHeight = 0.7f;
    private const float SkimResponse = 14f;

    /// <summary>After this many steps with hardly any headway, something is in the way for good.</summary>
    private const int StepsToGiveUp = 3;
    private const float LeastHeadway = 0.12f;

    /// <summary>The speed left over at the end, which carries him from above a roof's edge onto the roof.</summary>
    private const float FollowThrough = 5.5f;

    private const float LeanShare = 0.6f;

    public Curve moveSpeedCurve = Curve.Through((0f, 1f), (0.95f, 1.5f), (1f, 1f));
    public Curve offsetYCurve = new(new CurveKey(0f, 0f, SlopeOut: 0.35f), new CurveKey(0.65f, 0.06f), new CurveKey(1f, 0f));
    public float moveSpeed = 10f;

    /// <summary>For each second of pull; 0 makes the rope free.</summary>
    public float grapplingStamina = 20f;
    public float staminaRecoveryDelay = 1.5f;

    private Vector3 startPosition;
    private Vector3 targetPosition;
    private float timer;
    private float remainDistance;
    private float targetDistance;
    private int stalledSteps;

    /// <summary>The rope holds, and the pull has begun.</summary>
    public event Action? Hooked;

    public event Action? OnMoving;

    public event Action? OnFinishAction;

    public bool isOnMoveAction { get; private set; }

    /// <summary>The throw's second event: the rope holds, and the pull begins.</summary>
    public virtual void ReadyToGrappleRope()
    {
        if (GrapplingRopeState != GrapplingRopeStateType.Throw || !springRope!.isOnAction)
            return;
        CheckChainedAction();
        tpInput.LockEverything(true);
        cc.Surrender();
        PlayAtRandomPitch(acStartGrappling);
        GrapplingRopeState = GrapplingRopeStateType.GrapplingMove;
        cc.Animator.FadeTo(MoveState, FadeSeconds);

        (startPosition, targetPosition) = (Owner.Position, springRope.targetPosition + Vector3.Up * cc.Height);
        remainDistance = targetDistance = startPosition.DistanceTo(targetPosition);
        (timer, stalledSteps, isThrowing, isOnMoveAction) = (0f, -1, false, true);
        cc.IsCrouching = true;
        cc.Animator.Set(CharacterParameters.IsCrouching, true);
        cc.RotateToDirection(targetPosition - startPosition);
        tpInput.HoldCameraState(cameraState);
        Hooked?.Invoke();
    }

    public virtual void FinishGrapplingMove(bool byForce)
    {
        if (byForce)
            remainDistance = cc.Radius;
        if (!isOnMoveAction)
        {
            Log.Error(nameof(FinishGrapplingMove));
            return;
        }
        PutRopeAway();
        (isOnAction, GrapplingRopeState) = (false, GrapplingRopeStateType.None);
        cc.Body.Velocity = (targetPosition - startPosition).Flat.Unit * FollowThrough;
        OnFinishAction?.Invoke();
    }

    /// <summary>Ends whatever the pull takes over from.</summary>
    protected virtual void CheckChainedAction()
    {
        if (allowFromVehicleRider && cc.IsVehicleRiderOnAction)
            cc.zorVehicleRider!.Interrupt();
    }

    protected override void OnPhysicsStep()
    {
        if (!isOnMoveAction)
            return;
        if (cc.WasDisplaced)
        {
            Interrupt();
            cc.Body.Velocity = Vector3.Zero;
            return;
        }
        float before = remainDistance;
        remainDistance = Owner.Position.DistanceTo(targetPosition);
        timer += Clock.StepTime;
        stalledSteps = before - remainDistance < LeastHeadway * moveSpeed * Clock.StepTime ? stalledSteps + 1 : 0;
        bool isTired = grapplingStamina > 0f && cc.Stamina.Current <= 0f;
        if (cc.IsDead || remainDistance <= cc.Radius || isTired || stalledSteps >= StepsToGiveUp)
        {
            FinishGrapplingMove(byForce: false);
            return;
        }
        if (grapplingStamina > 0f)
            cc.Stamina.Spend(grapplingStamina * Clock.StepTime, staminaRecoveryDelay);

        float t = ZORMath.Remap(timer, 0f, targetDistance / moveSpeed, 0f, 1f);
        Vector3 next = Vector3.Mix(startPosition, targetPosition, t)
            .Approach(targetPosition, Clock.StepTime * moveSpeed * moveSpeedCurve.At(t));
        HaulTo(next + Vector3.Up * offsetYCurve.At(t));
        if (t >= 1f && springRope!.isOnAction)
            ReleaseHook(immediate: false);
        OnMoving?.Invoke();
    }

    // By velocity rather than by pose, so that what lies in the way turns him aside or stops him instead of being passed through.
    private void HaulTo(Vector3 point)
    {
        Vector3 velocity = ((point - Owner.Position) / Clock.StepTime).AtMost(1.5f * moveSpeed), course = targetPosition - Owner.Position;
        cc.ProbeGround();
        if (cc.GroundDistance < SkimHeight + MathF.Max(-velocity.Y, 0f) * Clock.StepTime)
            velocity.Y = MathF.Max(velocity.Y, (SkimHeight - cc.GroundDistance) * SkimResponse);
        cc.Body.Velocity = velocity;

        // He leans along the rope, and swings upright to meet its end feet first.
        float fromUpright = course.AngleTo(Vector3.Up) * Maths.Fraction(0f, moveSpeed * 0.3f, remainDistance);
        cc.Tilt = new Vector2(fromUpright * LeanShare, 0f);
    }
}
