namespace Morvane.Game;

/// <summary>Tells the animator what the motor is doing, and leans the body into its turns.</summary>
public abstract class CharacterAnimation : kxThirdPersonMotor
{
    /// <summary>Degrees of lean for each degree a second of turning at one metre a second.</summary>
    private const float LeanPerTurn = 0.009f;
    private const float MostLean = 16f;
    private const float LeanResponse = 9f;

    private Vector3 travel;
    private float lean;

    /// <summary>A pitch and roll of the whole body about its hips, in degrees, that an action asks for. It is eased into.</summary>
    public Vector2 Tilt { get; set; }

    private Vector2 ShownTilt { get; set; }

    public abstract void ResetInputAnimatorParameters();

    public override void Surrender()
    {
        base.Surrender();
        ResetInputAnimatorParameters();
    }

    public override void Reclaim()
    {
        base.Reclaim();
        Tilt = Vector2.Zero;
        ResetInputAnimatorParameters();
        Animator.Set(CharacterParameters.IsGrounded, IsGrounded);
    }

    public override void Revive()
    {
        base.Revive();
        Animator.Set(CharacterParameters.IsDead, false);
    }

    protected virtual void DeadAnimation() => Animator.Set(CharacterParameters.IsDead, true);

    protected override void Settle()
    {
        base.Settle();
        Animator.Withdraw(CharacterParameters.Jump);
        Animator.Withdraw(CharacterParameters.Roll);
    }

    protected override void OnPhysicsStep()
    {
        // The legs follow the ground really covered, so they stop against a wall.
        Vector3 velocity = GroundVelocity;
        base.OnPhysicsStep();
        travel = velocity.AtMost(LastStride.Flat.Length() / Clock.StepTime);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        DeadAnimation();
        float wantedLean = IsGrounded && !isStrafing && TumbleSpeed == 0f ? -TurnRate * travel.Length() * LeanPerTurn : 0f;
        lean = Maths.Mix(lean, Math.Clamp(wantedLean, -MostLean, MostLean), Maths.Decay(LeanResponse, Clock.FrameTime));
        ShownTilt = Vector2.Mix(ShownTilt, Tilt, Maths.Decay(LeanResponse, Clock.FrameTime));
        if (!IsSurrendered)
            ReportMovement();
    }

    protected override void OnIkPass(Animator animator)
    {
        if (animator.Rig?.Bones[0] is not { } hips)
            return;
        Quaternion leaning = Quaternion.FromAngles(0f, 0f, lean);
        hips.LocalPose = new Pose(
            leaning * hips.LocalPosition, leaning * Quaternion.FromAngles(ShownTilt.X, 0f, ShownTilt.Y) * hips.LocalRotation);
    }

    private void ReportMovement()
    {
        Vector3 local = Owner.DirectionToLocal(travel);
        Animator.Ease(CharacterParameters.InputHorizontal, local.X, Style.AnimationLag);
        Animator.Ease(CharacterParameters.InputVertical, local.Z, Style.AnimationLag);
        Animator.Ease(CharacterParameters.InputMagnitude, travel.Length(), Style.AnimationLag);
        Animator.Ease(CharacterParameters.VerticalVelocity, IsGrounded ? 0f : Body.Velocity.Y, Style.AnimationLag);
        Animator.Set(CharacterParameters.GroundDistance, GroundDistance);
        Animator.Set(CharacterParameters.IsGrounded, IsGrounded);
        Animator.Set(CharacterParameters.IsSprinting, IsSprinting);
        Animator.Set(CharacterParameters.IsCrouching, IsCrouching);
        Animator.Set(CharacterParameters.IsSliding, IsSliding);
        Animator.Set(CharacterParameters.IsStrafing, isStrafing);
    }
}
