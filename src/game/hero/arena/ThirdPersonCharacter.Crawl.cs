/*
 * Takes the hero onto crawlable surfaces, moves him over them and puts him back on his feet.
 * CheckForWallClimb chooses: a dock in view wins over a jump, and a jump lets go of the wall he is
 * on or leaps to one ahead. JumpOnto and the dock flight both end in Cling, and StepOff ends in
 * LeaveWall. These two go through SetMode, which keeps gravity, the camera's pivot and the visible
 * stick in step with CameraMode. myNormal holds the normal of the surface he is on, or up when
 * there is none.
 */
namespace Morvane.Game;

public sealed partial class ThirdPersonCharacter
{
    private const float WallRayHeight = 3f;
    private const float SurfaceRayLift = 0.2f, SurfaceRayLength = 1f;
    private const float LevelPitch = 4f;
    private const float DroppingReach = 0.03f, LevelledReach = 0.3f;

    private static readonly Vector3 StandingPivot = new(0f, 3.5f, 0f), LevelledPivot = new(0f, 3.8f, -1f);
    private static readonly Vector3 ClingingPivot = new(0f, 1.5f, -1f), FlyingPivot = new(0f, 2f, 0f), DockedPivot = new(0f, 1.7f, 0f);

    /// <summary>Metres and degrees a second on a wall.</summary>
    public float moveSpeed = 10f, turnSpeed = 180f;

    public float lerpSpeed = 10f, gravity = 10f, jumpRange = 10f;
    public LayerSet CrawlerGround = LayerSet.Of(Layers.Crawlable);

    /// <summary>Its height less the height of its centre, and a metre more, is how far from a wall he is set down.</summary>
    public required BoxCollider boxCollider;

    /// <summary>Exactly one is shown. Hiding a stick centres it.</summary>
    public required SceneObject WalkJoystick, CrawlJoystick;

    private Vector3 myNormal = Vector3.Up;
    private float distGround;

    public bool IsCrawling => CameraMode == CharacterCameraMode.Crawller;

    /// <summary>Where the camera's boom hangs from: how high above his feet, and how much further back.</summary>
    public Vector3 CameraPivot { get; private set; } = StandingPivot;

    private void CheckForWallClimb(bool jump, bool dock)
    {
        if (jumping)
            return;
        if (dock && FindDock(out Hit hold))
        {
            Dock(hold);
            return;
        }
        if (jump && IsCrawling)
        {
            Steering?.jumped = false;
            // Drops any swing waiting to start, so that letting go of the wall does not also throw
            // a rope.
            Swing = false;
            Log.Debug("called");
            DisableForce();
            // He turns his back to the wall. Under a ceiling the normal has no level part to face
            // along, so he turns about instead.
            StepOff(myNormal.Flat == Vector3.Zero ? -Owner.Forward : myNormal, StandingPivot, DroppingReach);
            return;
        }
        if (jump && Physics.CastRay(Owner.Position + Owner.Up * WallRayHeight, Owner.Forward, out Hit wall, jumpRange, CrawlerGround))
        {
            JumpOnto(wall);
            Log.Debug("wallllllllllllllllllllllllllllllllllllllllllllllll");
        }
        // A jump onto a wall gets here in the same call. A pitch below 4 degrees counts as level,
        // and he stands up facing the way he was going.
        if (IsCrawling && Owner.Angles.X < LevelPitch)
            StepOff(Owner.Forward, LevelledPivot, LevelledReach);
        else if (IsCrawling)
            CrawlOn();
    }

    private void JumpOnto(Hit wall)
    {
        Log.Debug("ssssssssssssssssssssssssssssssssssssssssssssssss");
        var perch = new Pose(PerchOn(wall.Point, wall.Normal), Quaternion.Looking(HeadingOn(wall.Normal), wall.Normal));
        Cling(perch, wall.Normal, ClingingPivot);
        Log.Debug("ttttttttttttttttttttttttttttttttttttttttttttttttttttttttt");
        Jumped?.Invoke();
    }

    private void CrawlOn()
    {
        // Casting against the last normal lets him follow a surface as it bends. On a miss the
        // normal becomes up, and the turn below begins to level him.
        bool isOnSurface =
            Physics.CastRay(Owner.Position + Owner.Up * SurfaceRayLift, -myNormal, out Hit surface, SurfaceRayLength, CrawlerGround);
        myNormal = isOnSurface ? surface.Normal : Vector3.Up;
        if (isOnSurface)
        {
            Owner.Find<weapons>()?.ShowJumpIcon(weapons.CrawlingIcon);
            SlowMotion.Set(SlowMotion.Acrobatics);
        }

        body.TurnTo(body.Pose.Rotation * Quaternion.FromYaw(Input.Axis(ControlNames.CrawlTurn) * turnSpeed * Clock.FrameTime));
        // Turns him only part of the way to the surface: in a frame of 0.02 seconds, a fifth of
        // what is left.
        body.TurnTo(Quaternion.Mix(Owner.Rotation, Quaternion.Looking(HeadingOn(myNormal), myNormal), lerpSpeed * Clock.FrameTime));
        // Keeps only the speed along the normal, so the stick's speed replaces last step's instead
        // of piling up on it.
        body.Velocity = body.Velocity.Along(myNormal) + Owner.Forward.OnPlane(myNormal) * Input.Axis(ControlNames.CrawlAhead) * moveSpeed;
    }

    private Vector3 PerchOn(Vector3 point, Vector3 normal) => point + normal * (distGround + 1f);

    /// <summary>The way he faces once he lies on a surface. With his side square to it, any way along it will do.</summary>
    private Vector3 HeadingOn(Vector3 normal) =>
        Vector3.Cross(Owner.Right, normal).Unit is var heading && heading != Vector3.Zero ? heading : Owner.Forward;

    private void Cling(Pose perch, Vector3 normal, Vector3 pivot)
    {
        // Ends any fling first, or it would still count as under way on the wall.
        DisableForce();
        Snap(perch);
        (myNormal, body.Velocity, Swing) = (normal, Vector3.Zero, false);
        SetMode(CharacterCameraMode.Crawller, pivot);
        AnimateCrawl();
    }

    // Upright, he needs room beside the wall that his feet were on.
    private void StepOff(Vector3 facing, Vector3 pivot, float groundReach)
    {
        // Must run before LeaveWall, which resets myNormal to up and so loses the direction away
        // from the wall. Under a ceiling the shift is zero.
        Snap(new Pose(Owner.Position + myNormal.Flat * capsule.Radius, facing.Yaw));
        body.Velocity = Vector3.Zero;
        LeaveWall(pivot, groundReach);
    }

    private void LeaveWall(Vector3 pivot, float groundReach)
    {
        SetMode(CharacterCameraMode.Adventure, pivot);
        (myNormal, m_GroundCheckDistance) = (Vector3.Up, groundReach);
        animator.Set(BrawlerAnimation.Crawl, false);
        animator.Set(BrawlerAnimation.Forward, 0f);
    }

    private void SetMode(CharacterCameraMode mode, Vector3 pivot)
    {
        (CameraMode, CameraPivot) = (mode, pivot);
        // IsCrawling reads the CameraMode set just above, so these lines must stay after it.
        body.UsesGravity = WalkJoystick.IsShown = !IsCrawling;
        CrawlJoystick.IsShown = IsCrawling;
    }
}
