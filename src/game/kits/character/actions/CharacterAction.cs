namespace Morvane.Game;

/// <summary>A way of moving that takes the body from the motor for a while. One runs at a time.</summary>
public abstract class CharacterAction : Component
{
    private const float FadeSeconds = 0.18f;

    public event Action? Started;

    /// <summary>Raised however it ended: by itself, by a blow, or because he was hidden.</summary>
    public event Action? Finished;

    public bool IsActive => Motor.CurrentAction == this;

    protected CharacterInput Driver => field ??= Owner.Get<CharacterInput>();

    protected kxThirdPersonController Motor => Driver.cc;

    protected bool IsFree => IsRunning && !Motor.IsDead && !Motor.IsRagdolled && !Motor.IsInCustomAction && !Motor.IsSurrendered
        && !Motor.IsGrapplingRopeOnAction && !Driver.IsBasicInputLocked;

    /// <summary>Gives the body back to the motor, with whatever velocity it has. Does nothing unless it is running.</summary>
    public void End()
    {
        if (!IsActive)
            return;
        Motor.CurrentAction = null;
        Motor.Reclaim();
        Driver.LockEverything(false);
        Driver.ReleaseCameraState();
        if (Owner.IsActive && !Motor.IsDead)
            Motor.Animator.FadeTo(Motor.IsGrounded ? CharacterStates.Move : CharacterStates.Fall, FadeSeconds);
        OnEnded();
        Finished?.Invoke();
    }

    protected void Begin(string state, string? cameraState)
    {
        Motor.Surrender();
        (Motor.CurrentAction, Motor.IsGrounded) = (this, false);
        Driver.LockEverything(true);
        if (cameraState is not null)
            Driver.HoldCameraState(cameraState);
        Motor.Animator.FadeTo(state, FadeSeconds, from: 0f);
        Started?.Invoke();
    }

    /// <summary>Moves the body for one physics step.</summary>
    protected abstract void Step();

    protected virtual void OnEnded() { }

    protected void TurnTo(Vector3 direction, float response) =>
        Owner.Rotation = Quaternion.FromYaw(Maths.MixAngle(Owner.Forward.Yaw, direction.Yaw, Maths.Decay(response, Clock.StepTime)));

    /// <summary>Tells the action's clips how he is moving: to the right, and ahead or up.</summary>
    protected void ShowMovement(Vector2 movement, float lag = 0.08f)
    {
        Motor.Animator.Ease(CharacterParameters.InputHorizontal, movement.X, lag);
        Motor.Animator.Ease(CharacterParameters.InputVertical, movement.Y, lag);
    }

    protected override void OnDisabled() => End();

    protected sealed override void OnPhysicsStep()
    {
        if (IsActive && (Motor.IsDead || Motor.IsRagdolled || Motor.WasDisplaced))
            End();
        else if (IsActive)
            Step();
    }
}
