namespace Morvane.Game;

public abstract partial class CharacterMotor
{
    private const float ProbeShare = 0.72f;
    private const float SteepestWalk = 52f;
    private const float StepDown = 0.45f;
    private const float FarthestGround = 200f;

    /// <summary>The share of a kerb's height that is taken in each step.</summary>
    private const float StepEasing = 0.55f;

    /// <summary>Nearer than this, a falling body has landed.</summary>
    public float groundMinDistance = 0.08f;

    private Vector3 floorVelocity;

    /// <summary>Raised with the speed at which he came down.</summary>
    public event Action<float>? Landed;

    public LayerSet GroundLayers { get; init; } = Layers.Solid;

    public bool IsGrounded { get; set; } = true;

    /// <summary>On ground too steep to stand on.</summary>
    public bool IsSliding { get; private set; }

    /// <summary>From the feet down; below 0 while he is still rising onto a step.</summary>
    public float GroundDistance { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>The level velocity, relative to what he stands on.</summary>
    public Vector3 GroundVelocity => (Body.Velocity - floorVelocity).Flat;

    /// <summary>Whether there is room to stand up from a crouch.</summary>
    public bool HasHeadroom() =>
        !Physics.CastSphere(Centre, Radius * 0.9f, Vector3.Up, out _, Height / 2f - Radius * 0.9f, GroundLayers);

    /// <summary>Measures the distance to the ground, which an action that has the body must do for itself.</summary>
    public Body? ProbeGround()
    {
        float radius = Radius * ProbeShare;
        Vector3 feet = Owner.Position, from = Centre;
        float reach = Height / 2f + StepDown + MathF.Max(-Body.Velocity.Y, 0f) * Clock.StepTime;
        if (!Physics.CastSphere(from, radius, Vector3.Down, out Hit hit, reach, GroundLayers))
        {
            bool isFound = Physics.CastRay(from, Vector3.Down, out hit, FarthestGround, GroundLayers);
            (GroundDistance, GroundNormal) = (isFound ? feet.Y - hit.Point.Y : FarthestGround, Vector3.Up);
            return null;
        }

        // A sphere that meets the edge of a kerb reports a slanting normal, so a ray asks the surface itself.
        Vector3 aside = (hit.Point - feet).Flat, above = hit.Point + aside.Unit * 0.03f + Vector3.Up * 0.15f;
        GroundNormal = Physics.CastRay(above, Vector3.Down, out Hit surface, 0.3f, GroundLayers) ? surface.Normal : Vector3.Up;
        GroundDistance = feet.Y - hit.Point.Y + RiseAlongGround(aside);
        return hit.Body;
    }

    protected virtual void CheckGround()
    {
        Body? floor = ProbeGround();
        float fallSpeed = -Body.Velocity.Y;
        bool wasGrounded = IsGrounded;
        IsGrounded = wasGrounded
            ? GroundDistance <= StepDown
            : fallSpeed >= 0f && GroundDistance <= MathF.Max(groundMinDistance, fallSpeed * Clock.StepTime);
        IsSliding = IsGrounded && GroundNormal.AngleTo(Vector3.Up) > SteepestWalk;

        // A parent carries him by itself.
        floorVelocity = IsGrounded && floor is not null && Owner.Parent is null ? floor.Velocity : Vector3.Zero;
        if (!IsGrounded)
        {
            // What was left of the last step up or down must not launch him.
            if (wasGrounded)
                Body.Velocity = Body.Velocity.Flat;
            return;
        }

        if (!wasGrounded)
        {
            IsJumping = false;
            CheckFallDamage(SafeDrop, fallMinVerticalVelocity);
            Landed?.Invoke(fallSpeed);
        }
        (heightReached, lastOnGround) = (Owner.Position.Y, Clock.Now);
    }

    private float RiseAlongGround(Vector3 level) => -Vector3.Dot(level, GroundNormal.Flat) / MathF.Max(GroundNormal.Y, 0.3f);

    private float RiseToStayOnGround(Vector3 level) =>
        RiseAlongGround(level) - GroundDistance * StepEasing / Clock.StepTime - WorldPull;
}
