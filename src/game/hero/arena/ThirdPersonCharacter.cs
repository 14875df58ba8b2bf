using static Morvane.Game.BrawlerAnimation;

namespace Morvane.Game;

/// <summary>The fighting hero's body. It runs, crouches, jumps, crawls, docks, swings and superkicks.</summary>
public sealed partial class ThirdPersonCharacter : Component
{
    /// <summary>Metres a second when the animator's forward amount is 1.</summary>
    public const float FullSpeed = 15f;

    private const float GroundRayLift = 0.1f;
    private const float TakeOffReach = 0.1f, RisingReach = 0.01f;
    private const float FigureResponse = 13f;

    public float m_MovingTurnSpeed = 360f, m_StationaryTurnSpeed = 180f;
    public float m_JumpPower = 12f, m_GravityMultiplier = 2f;
    public float m_GroundCheckDistance = 0.1f;

    /// <summary>What is drawn of him. When the body snaps to a new pose, this catches up over a moment.</summary>
    public SceneObject? Figure;

    private Body body = null!;
    private Animator animator = null!;
    private CapsuleCollider capsule = null!;
    private float m_CapsuleHeight, m_OrigGroundCheckDistance;
    private Vector3 m_CapsuleCenter, m_GroundNormal;
    private float m_TurnAmount, m_ForwardAmount;
    private bool ResetRotation;

    public CharacterCameraMode CameraMode { get; set; }

    public bool m_IsGrounded { get; private set; }

    public bool m_Crouching { get; private set; }

    public bool dead { get; private set; }

    /// <summary>A roll that the next step will start.</summary>
    public bool Roll { get; set; }

    private ThirdPersonUserControl? Steering => Owner.Find<ThirdPersonUserControl>();

    /// <summary>One physics step of movement along a direction in the world.</summary>
    public void Move(Vector3 move, bool crouch, bool jump, bool dock)
    {
        CheckForWallClimb(jump, dock);
        if (jumping)
            return;
        if (IsCrawling)
        {
            body.AddAcceleration(-myNormal * gravity);
            AnimateCrawl();
            return;
        }
        Walk(move.AtMost(1f), crouch, jump);
    }

    /// <summary>Drives him along his facing. His rise or fall goes on, and a roll, swing or fling keeps its own speed.</summary>
    public void New_Animator_Move()
    {
        if (IsCrawling || jumping || isRopeFly || IsCarriedByClip)
            return;
        body.Velocity = (Owner.Forward * FullSpeed * animator.Float(Forward)) with { Y = body.Velocity.Y };
    }

    /// <summary>Ends any crawl, flight or swing, and stands him upright and still, facing along a direction.</summary>
    public void SquareUp(Vector3 facing)
    {
        Vector3 clearance = IsCrawling || jumping ? Owner.Up.Flat * capsule.Radius : Vector3.Zero;
        EndDockFlight();
        DisableForce();
        if (IsCrawling)
            LeaveWall(StandingPivot, m_OrigGroundCheckDistance);
        Snap(new Pose(Owner.Position + clearance, (facing.Flat == Vector3.Zero ? Owner.Forward : facing).Yaw));
        body.Velocity = Vector3.Zero;
    }

    /// <summary>Puts him somewhere else, on his feet.</summary>
    public void Teleport(Pose pose)
    {
        SquareUp(pose.Forward);
        body.Teleport(pose);
        Figure?.LocalPose = Pose.Origin;
    }

    /// <summary>Knocks him out for good.</summary>
    public void OnDeath()
    {
        animator.Play(KnockedOut);
        dead = true;
        body.Velocity = body.Velocity.Along(Vector3.Up);
        Figure?.LocalPose = Pose.Origin;
        Steering?.Destroy();
        Destroy();
    }

    protected override void OnCreated()
    {
        (body, animator, capsule) = (Owner.Get<Body>(), Owner.Get<Animator>(), Owner.Get<CapsuleCollider>());
        (m_CapsuleHeight, m_CapsuleCenter) = (capsule.Height, capsule.Centre);
        body.Frozen = Freeze.Rotation;
        m_OrigGroundCheckDistance = m_GroundCheckDistance;
        distGround = boxCollider.Size.Y - boxCollider.Centre.Y;
        animator.On(nameof(OnDeath), OnDeath);
    }

    // The same body serves every fight, and the last may have ended with him on a wall or a rope.
    protected override void OnEnabled()
    {
        LeaveWall(StandingPivot, m_OrigGroundCheckDistance);
        Teleport(new Pose(Owner.Position, Owner.Forward.Yaw));
        kickoff();
    }

    protected override void OnDisabled() => DisableForce();

    // While a blow has taken the controls away he must still fall, land and come to rest.
    protected override void OnPhysicsStep()
    {
        if (Steering is { Enabled: false } && !IsCrawling && !jumping)
            Walk(Vector3.Zero, crouch: false, jump: false);
    }

    protected override void OnFrame()
    {
        Figure?.LocalPose = Pose.Mix(Figure.LocalPose, Pose.Origin, Maths.Decay(FigureResponse, Clock.FrameTime));
        ReadSuperkick();
    }

    private void Walk(Vector3 move, bool crouch, bool jump)
    {
        CheckGround();
        Vector3 local = Owner.DirectionToLocal(move.OnPlane(m_GroundNormal));
        (m_TurnAmount, m_ForwardAmount) = (move == Vector3.Zero ? 0f : MathF.Atan2(local.X, local.Z), local.Z);
        float turn = m_TurnAmount * Maths.Mix(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount) * Clock.FrameTime;
        body.TurnTo(Quaternion.FromYaw(turn) * body.Pose.Rotation);

        if (!m_IsGrounded)
        {
            body.AddAcceleration(Physics.Gravity * (m_GravityMultiplier - 1f));
            m_GroundCheckDistance = body.Velocity.Y < Maths.Tiny ? m_OrigGroundCheckDistance : RisingReach;
        }
        else if (jump && !crouch && animator.IsIn(Grounded))
        {
            body.Velocity = body.Velocity with { Y = m_JumpPower };
            (m_IsGrounded, m_GroundCheckDistance) = (false, TakeOffReach);
            Jumped?.Invoke();
        }
        FitCapsule(crouch);
        UpdateAnimator(move);
    }

    private void CheckGround()
    {
        Vector3 ankles = Owner.Position + Vector3.Up * GroundRayLift;
        m_IsGrounded = Physics.CastRay(ankles, Vector3.Down, out Hit ground, m_GroundCheckDistance, except: Owner);
        m_GroundNormal = m_IsGrounded ? ground.Normal : Vector3.Up;
        if (m_IsGrounded && !ResetRotation)
        {
            Snap(new Pose(Owner.Position, Owner.Forward.Yaw));
            Log.Debug("Reset Rotation by Kessin");
            Landed?.Invoke();
        }
        ResetRotation = m_IsGrounded;
    }

    private void FitCapsule(bool wantsCrouch)
    {
        float half = capsule.Radius / 2f;
        Vector3 ankles = Owner.Position + Vector3.Up * (half + GroundRayLift);
        float headroom = m_CapsuleHeight - capsule.Radius - GroundRayLift;
        m_Crouching = m_IsGrounded && (wantsCrouch || Physics.CastSphere(ankles, half, Vector3.Up, out _, headroom, Layers.Scenery));
        float share = m_Crouching ? 0.5f : 1f;
        if (capsule.Height != m_CapsuleHeight * share)
            (capsule.Height, capsule.Centre) = (m_CapsuleHeight * share, m_CapsuleCenter * share);
    }

    private void Snap(Pose pose)
    {
        Pose seen = Figure?.Pose ?? pose;
        body.Teleport(pose);
        Figure?.Pose = seen;
    }
}
