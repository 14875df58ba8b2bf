namespace Morvane.Game;

public abstract partial class CharacterMotor
{
    private const float RisingGravity = 24f;
    private const float FallingGravity = 30f;
    private const float FastestFall = 46f;
    private const float AirAcceleration = 24f;
    private const float AirDrag = 7f;

    /// <summary>How long after running off an edge a jump still counts.</summary>
    private const float LedgeGrace = 0.14f;

    /// <summary>The strength of a jump: the upward speed at take-off.</summary>
    public float jumpHeight = 9.6f;

    /// <summary>Coming down faster than this is a fall.</summary>
    public float fallMinVerticalVelocity = -18f;

    /// <summary>The top of the present fall.</summary>
    public float heightReached;

    private double lastOnGround;

    public event Action? Jumped;

    /// <summary>The metres that can be fallen unhurt.</summary>
    public float SafeDrop { get; init; } = 7f;

    /// <summary>The damage for each metre beyond <see cref="SafeDrop"/>.</summary>
    public float DamagePerMetreFallen { get; init; } = 6f;

    /// <summary>From take-off until landing.</summary>
    public bool IsJumping { get; private set; }

    public bool CanJump => CanSteer && !IsJumping && !IsRolling && !IsSurrendered
        && (IsGrounded || Clock.Since(lastOnGround) < LedgeGrace) && (!IsCrouching || HasHeadroom());

    /// <summary>What the world's gravity is about to add to the vertical velocity.</summary>
    private float WorldPull => Body.UsesGravity ? Physics.Gravity.Y * Clock.StepTime : 0f;

    /// <summary>Takes off at once, from the ground or not.</summary>
    public virtual void Jump()
    {
        (IsJumping, IsGrounded, IsCrouching) = (true, false, false);
        Body.Velocity = Body.Velocity with { Y = jumpHeight };
        Animator.Fire(CharacterParameters.Jump);
        Jumped?.Invoke();
    }

    /// <summary>Steers in the air. Speed brought from a sprint or a rope is kept as long as he presses on.</summary>
    protected virtual void AirControl()
    {
        Vector3 level = Body.Velocity.Flat, wanted = WantedVelocity;
        level = wanted == Vector3.Zero
            ? level.Approach(Vector3.Zero, AirDrag * Clock.StepTime)
            : level.Approach(wanted.Unit * MathF.Max(wanted.Length(), level.Length()), AirAcceleration * Clock.StepTime);
        Body.Velocity = level with { Y = Body.Velocity.Y };
    }

    protected void CheckFallDamage(float safeDrop, float fallVelocity)
    {
        if (Body.Velocity.Y > fallVelocity || safeDrop == 0f || IsInCustomAction)
            return;
        int damage = (int)((heightReached - Owner.Position.Y - safeDrop) * DamagePerMetreFallen);
        if (damage > 0)
            TakeDamage(new DamageRecord(damage) { SkipsReaction = true });
    }

    private void Fall()
    {
        heightReached = MathF.Max(heightReached, Owner.Position.Y);
        if (!Body.UsesGravity)
            return;
        float rise = Body.Velocity.Y;
        rise = MathF.Max(rise - (rise > 0f ? RisingGravity : FallingGravity) * Clock.StepTime, -FastestFall);
        Body.Velocity = Body.Velocity with { Y = rise - WorldPull };
    }
}
