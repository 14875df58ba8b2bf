namespace Morvane.Game;

public abstract partial class kxGrapplingRope
{
    private const float FadeSeconds = 0.1f;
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

    /// <summary>The rope holds, and the pull has begun.</summary>
    public event Action? Hooked;

    public event Action? OnMoving;

    public event Action? OnFinishAction;

    public bool isOnMoveAction { get; private set; }

    /// <summary>The throw's second event: the rope holds, and the pull begins.</summary>
    public virtual void ReadyToGrappleRope()
    {
        // A clip fading out after a cancel still reaches this, and would pull him towards the world's origin.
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
        (timer, isThrowing, isOnMoveAction) = (0f, false, true);
        cc.IsCrouching = true;
        cc.Animator.Set(CharacterParameters.IsCrouching, true);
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
        // Without this, a pull would haul him back towards its end from wherever the game has just put him.
        if (cc.WasDisplaced)
        {
            Interrupt();
            return;
        }
        if (cc.IsDead)
        {
            FinishGrapplingMove(byForce: false);
            return;
        }
        cc.heightReached = MathF.Max(cc.heightReached, Owner.Position.Y);
        remainDistance = Owner.Position.DistanceTo(targetPosition);
        timer += Clock.StepTime;
        if (remainDistance <= cc.Radius || (grapplingStamina > 0f && cc.Stamina.Current <= 0f))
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

    private void HaulTo(Vector3 point)
    {
        cc.Body.MoveTo(point);
        cc.Body.Velocity = Vector3.Zero;
        Vector3 course = targetPosition - Owner.Position;

        // He leans along the rope, and swings upright to meet its end feet first.
        float fromUpright = course.AngleTo(Vector3.Up) * Maths.Fraction(0f, moveSpeed * 0.3f, remainDistance);
        cc.Tilt = new Vector2(fromUpright * LeanShare, 0f);
    }
}
