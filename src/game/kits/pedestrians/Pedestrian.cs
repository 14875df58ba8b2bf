namespace Morvane.Game;

/// <summary>Someone on foot who needs no navigation mesh: he heads for a point, and feels his way over the ground.</summary>
public abstract class Pedestrian : Component
{
    private const float FeelingSeconds = 0.2f, FeelerRadius = 0.25f, FeelerHeight = 0.65f, FeelerReach = 0.45f, FeelerLead = 0.3f;
    private const float HighestStep = 0.6f, DeepestDrop = 1.2f, StepSpeed = 1.5f, GivingWaySpeed = 2.5f;
    private const float BargingSpeed = 2.5f, PassingSeconds = 0.5f, JumpSeconds = 0.22f, JumpSpeed = 5.5f;

    public required Casualty Casualty;

    /// <summary>The waypoint being walked to.</summary>
    public SceneObject? target;

    /// <summary>The share of the way that he turns in a second, roughly.</summary>
    public float rotationSpeed = 7f;

    private double feelAt;
    private float groundHeight;
    private Vector3? obstacle;
    private bool isAtEdge;

    /// <summary>None for someone who stands about and belongs to no crowd.</summary>
    protected Crowd? Crowd { get; private set; }

    protected Animator animator => field ??= Owner.Get<Animator>();

    protected virtual LayerSet InTheWay => Layers.Solid | LayerSet.Of(Layers.People, Layers.Enemy, Layers.Player);

    protected virtual bool IsSeated => false;

    /// <summary>For how long something has been in his way.</summary>
    protected float HinderedSeconds { get; set; }

    /// <summary>Takes him off the street.</summary>
    public abstract void Retire();

    internal virtual void SetOut(Crowd crowd, Waypoint start)
    {
        (Crowd, target, Owner.Pose) = (crowd, start.GetNextWaypoint(), start.Owner.Pose);
        (groundHeight, obstacle, isAtEdge, HinderedSeconds) = (Owner.Position.Y, null, false, 0f);
    }

    protected override void OnEnabled() => groundHeight = Owner.Position.Y;

    protected override void OnDisabled() => Crowd?.TakeBack(this);

    // A busy pavement must not bring a running hero up short, so whoever he runs into jumps aside.
    protected override void OnCollided(Contact contact)
    {
        if (contact.Other is not { Owner.Layer: Layers.Player, Body: { } runner } || contact.ImpactSpeed < BargingSpeed || IsSeated)
            return;
        Vector3 course = contact.RelativeVelocity.Flat, aside = Vector3.Cross(Vector3.Up, course.Unit);
        runner.Velocity = course with { Y = runner.Velocity.Y };
        Physics.Ignore(contact.Own, contact.Other);
        After(PassingSeconds, () => Physics.Ignore(contact.Own, contact.Other, ignore: false));
        Run(JumpAside(Vector3.Dot(aside, Owner.Position - runner.Owner.Position) < 0f ? -aside : aside));
    }

    // His body cannot be pushed, so he gives way of his own accord rather than stand like a post.
    protected override void OnTouching(Contact contact)
    {
        if (contact.Other.Owner.Layer is not (Layers.Player or Layers.Vehicle) || Crowd is null)
            return;
        GiveWay((Owner.Position - contact.Point).Flat.Unit, GivingWaySpeed);
    }

    /// <summary>One frame's walk in a direction, or along whatever stands in it.</summary>
    protected void Stride(Vector3 direction, float speed)
    {
        direction = direction.Flat.Unit;
        if (Clock.HasReached(feelAt))
            Feel(direction, speed);
        if (obstacle is { } normal)
        {
            // Met squarely, everybody keeps to the right.
            Vector3 along = Vector3.Cross(normal, Vector3.Up);
            direction = Vector3.Dot(along, direction) < -0.15f ? -along : along;
        }
        HinderedSeconds = obstacle is not null || isAtEdge ? HinderedSeconds + Clock.FrameTime : 0f;

        Vector3 position = Owner.Position + (isAtEdge ? Vector3.Zero : direction * speed * Clock.FrameTime);
        position.Y = Maths.Approach(position.Y, groundHeight, StepSpeed * Clock.FrameTime);
        Owner.Pose = new Pose(position, TurnedTowards(direction));
    }

    protected Quaternion TurnedTowards(Vector3 direction) => direction.Flat == Vector3.Zero
        ? Owner.Rotation
        : Quaternion.Mix(Owner.Rotation, Quaternion.FromYaw(direction.Yaw), rotationSpeed * Clock.FrameTime);

    private void GiveWay(Vector3 away, float speed)
    {
        if (!Physics.CastRay(Owner.Position + Vector3.Up * FeelerHeight, away, out _, FeelerReach, Layers.Scenery))
            Owner.Position += away * speed * Clock.FrameTime;
    }

    private IEnumerable<Wait> JumpAside(Vector3 away)
    {
        for (double start = Clock.Now; Clock.Since(start) < JumpSeconds;)
        {
            GiveWay(away, JumpSpeed * (1f - Clock.Since(start) / JumpSeconds));
            yield return Wait.NextFrame;
        }
    }

    private void Feel(Vector3 direction, float speed)
    {
        feelAt = Clock.Now + FeelingSeconds * Dice.Shared.Between(0.7f, 1f);
        Vector3 knee = Owner.Position + Vector3.Up * FeelerHeight;
        float reach = FeelerReach + speed * FeelerLead;
        bool isBlocked = Physics.CastSphere(knee, FeelerRadius, direction, out Hit hit, reach, InTheWay, except: Owner);
        obstacle = isBlocked && hit.Normal.Flat.Unit is var normal && normal != Vector3.Zero ? normal : null;

        Vector3 above = Owner.Position + Vector3.Up * HighestStep + (isBlocked ? Vector3.Zero : direction * speed * FeelingSeconds);
        isAtEdge = !Physics.CastRay(above, Vector3.Down, out Hit ground, HighestStep + DeepestDrop, Layers.Scenery);
        if (!isAtEdge)
            groundHeight = ground.Point.Y;
    }
}
