namespace Morvane.Game;

/// <summary>Clings to walls that he jumps at or is pulled to, and scrambles over them, round their corners and onto the roof.</summary>
public sealed class WallClimb : CharacterAction
{
    public const float UpSpeed = 3.8f;
    public const float SideSpeed = 2.2f;

    /// <summary>The wall is felt for from this far behind him, so that he swings out round cornices.</summary>
    private const float Standoff = 0.9f;
    private const float DeepestRecess = 1f;

    /// <summary>He goes hand over hand under what juts out no further than this. Anything deeper is a ceiling.</summary>
    private const float DeepestOverhang = 5f;
    private const float Headroom = 0.15f;
    private const float Gap = 0.03f;
    private const float JumpingReach = 0.2f;
    private const float RopeReach = 1.2f;
    private const float HuggingResponse = 16f;
    private const float TurnResponse = 14f;
    private const float PushOffSpeed = 3f;
    private const float RegrabDelay = 0.7f;

    private static readonly float[] SearchAngles = [0f, 40f, -40f, 85f, -85f];
    private static readonly float[] LedgeAngles = [0f, 30f, -30f];

    private Vector3 wallNormal;
    private double mayGrabFrom;

    public InputBinding LetGoControl { get; init; } = new(ControlNames.LetGo);

    public LayerSet Walls { get; init; } = LayerSet.Of(Layers.Buildings, Layers.Crawlable);

    private LedgeHoist Hoist => field ??= Owner.Get<LedgeHoist>();

    private bool MayGrab => IsFree && Clock.HasReached(mayGrabFrom) && !Motor.IsLandingRollOnAction;

    /// <summary>Takes hold of a wall or ledge anywhere in front of him or beside him, as at the end of a rope's pull.</summary>
    public void GrabNearby()
    {
        foreach (float angle in SearchAngles)
        {
            if (!IsFree || Motor.IsGrounded || TryGrab(Quaternion.FromYaw(angle) * Owner.Forward, RopeReach, mustFace: false))
                return;
        }
    }

    protected override void OnFrame()
    {
        if (IsActive && LetGoControl.WentDown)
            LetGo(wallNormal * PushOffSpeed);
        else if (!Motor.IsGrounded && Motor.MoveDirection != Vector3.Zero && MayGrab)
            TryGrab(Motor.MoveDirection.Unit, JumpingReach, mustFace: true);
    }

    protected override void Step()
    {
        Vector2 stick = Driver.Stick;
        if (stick.Y > 0f && IsUnderOverhang())
        {
            Motor.Body.Velocity = wallNormal * (stick.Y * SideSpeed);
            ShowMovement(stick with { X = 0f });
            return;
        }
        if (!FeelWall(out float distance))
        {
            // Off the top of something with no ledge to take hold of, he hops onto it.
            LetGo(stick.Y > 0f ? Vector3.Up * UpSpeed - wallNormal * PushOffSpeed : Vector3.Zero);
            return;
        }
        if (stick.Y > 0f && TryHoist(distance + Motor.Radius))
            return;
        Motor.ProbeGround();
        if (stick.Y < 0f && Motor.GroundDistance < Motor.Clearance)
        {
            LetGo(Vector3.Zero);
            return;
        }

        Vector3 right = Vector3.Cross(wallNormal, Vector3.Up), along = right * MathF.Sign(stick.X);
        Motor.Body.Velocity = right * (stick.X * SideSpeed) + Vector3.Up * (stick.Y * UpSpeed)
            - wallNormal * ((distance - Gap) * HuggingResponse);
        if (stick.X != 0f && Physics.CastRay(Motor.Centre, along, out Hit corner, Motor.Radius + JumpingReach, Walls) && IsWall(corner))
            wallNormal = corner.Normal.Flat.Unit;
        TurnTo(-wallNormal, TurnResponse);
        ShowMovement(stick);
    }

    private static bool IsWall(Hit hit) => MathF.Abs(hit.Normal.Y) < 0.5f;

    private bool IsUnderOverhang()
    {
        float reach = Motor.Height / 2f + Headroom;
        return Physics.CastRay(Motor.Centre, Vector3.Up, out _, reach, Walls)
            && !Physics.CastRay(Motor.Centre + wallNormal * DeepestOverhang, Vector3.Up, out _, reach, Walls)
            && !Physics.CastRay(Motor.Centre, wallNormal, out _, DeepestOverhang, Walls);
    }

    // At the very corner of a roof, the ledge lies a little to one side.
    private bool TryHoist(float wallDistance)
    {
        foreach (float angle in LedgeAngles)
        {
            if (Hoist.TryBegin(Quaternion.FromYaw(angle) * -wallNormal, wallDistance / MathF.Cos(Maths.Radians(angle))))
                return true;
        }
        return false;
    }

    private bool TryGrab(Vector3 direction, float reach, bool mustFace)
    {
        const float Knee = 0.5f, Squarely = 0.6f;
        Vector3 feet = Owner.Position;
        reach += Motor.Radius;
        bool isTall = Physics.CastRay(feet + Vector3.Up * LedgeHoist.Reach, direction, out Hit wall, reach, Layers.Scenery);
        if ((!isTall && !Physics.CastRay(feet + Vector3.Up * Knee, direction, out wall, reach, Layers.Scenery)) || !IsWall(wall))
            return false;
        Vector3 normal = wall.Normal.Flat.Unit;
        if (mustFace && Vector3.Dot(direction, -normal) < Squarely)
            return false;

        // A jump that is still rising may clear a low wall by itself.
        if (Motor.Body.Velocity.Y > Motor.jumpHeight / 3f)
            return false;
        if (!isTall && Hoist.TryBegin(-normal, Vector3.Dot(feet - wall.Point, normal)))
            return true;
        if (!Walls.Contains(wall.Collider.Owner.Layer) || (mustFace && !isTall))
            return false;
        wallNormal = normal;
        Begin(CharacterStates.Climb, CameraStates.Climbing);
        return true;
    }

    // At an outside corner the sweep meets the edge, whose normal turns as he moves and so leads him round.
    private bool FeelWall(out float distance)
    {
        Vector3 behind = Owner.Position + wallNormal * Standoff;
        bool isFound = Physics.CastCapsule(
            behind + Vector3.Up * (Motor.Clearance + Motor.Radius), behind + Vector3.Up * Motor.Height, Motor.Radius,
            -wallNormal, out Hit hit, Standoff + DeepestRecess, Walls);
        distance = hit.Distance - Standoff;
        if (isFound && IsWall(hit))
            wallNormal = hit.Normal.Flat.Unit;
        return isFound;
    }

    private void LetGo(Vector3 velocity)
    {
        mayGrabFrom = Clock.Now + RegrabDelay;
        End();
        Motor.Body.Velocity = velocity;
    }
}
