namespace Morvane.Platform;

/// <summary>
/// An upright capsule that goes where it is told, sliding along walls and climbing slopes and steps. It brings no gravity.
/// </summary>
public sealed class CapsuleMover : CapsuleCollider
{
    private const int MostSlides = 4;
    private const float Slack = 0.01f;

    private static readonly List<ColliderShape> Nearby = [];

    private readonly List<Hit> bumps = [];
    private RoundedBox capsule;

    /// <summary>The steepest ground it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    private float Sole => capsule.Centre.Y - capsule.Half.Y - capsule.Radius;

    /// <summary>Moves as far as it can and returns how far that was. Going downhill or downstairs it keeps to the ground.</summary>
    public Vector3 Move(Vector3 motion)
    {
        if (!IsRunning || !motion.IsNumber)
            return Vector3.Zero;
        Simulation.Sync();
        capsule = WorldVolume with { Rotation = Quaternion.Identity };
        Vector3 start = capsule.Centre;
        bumps.Clear();
        GatherNearby(motion.Length() + StepHeight + Slack);
        Unstick();
        if (motion.Y > 0f)
            Slide(Vector3.Up * motion.Y, isWalking: false);
        Walk(motion.Flat);
        IsGrounded = motion.Y <= 0f && Descend(-motion.Y);

        Vector3 moved = capsule.Centre - start;
        if (moved != Vector3.Zero)
            Owner.Position += moved;
        Velocity = Clock.FrameTime > 0f ? moved / Clock.FrameTime : Vector3.Zero;
        for (int i = 0; i < bumps.Count; i++)
            Owner.Send(Handlers.Bumped, bumps[i], static (component, hit) => component.OnBumped(hit));
        return moved;
    }

    private void GatherNearby(float reach)
    {
        Nearby.Clear();
        foreach (ColliderShape shape in BroadPhase.Gather(capsule.Bounds.Grown(reach), Vector3.Zero, new(LayerSet.All, Except: Owner)))
        {
            if (Meets(shape.Collider))
                Nearby.Add(shape);
        }
    }

    // Free bodies are left to the solver, which pushes them out instead.
    private void Unstick()
    {
        foreach (ColliderShape shape in Nearby)
        {
            if (shape.Collider.Carrier is { IsImmovable: false } || !shape.Bounds.Overlaps(capsule.Bounds.Grown(-Slack)))
                continue;
            Vector3 way = shape.WayOut(capsule);
            if (way.Length() > Slack)
                capsule = capsule.Shifted(shape.Collider.IsMobile ? way.Flat / 2f : way);
        }
    }

    private void Walk(Vector3 motion)
    {
        RoundedBox before = capsule;
        float sole = Sole;
        if (Slide(motion, isWalking: true) || !IsGrounded)
            return;

        // Something steep is in the way: try lifting over it, and keep that only if it lands on a step and gets further.
        (RoundedBox blocked, int bumpCount) = (capsule, bumps.Count);
        capsule = before;
        float lift = Cast(Vector3.Up, StepHeight, out Hit above) ? above.Distance : StepHeight;
        capsule = capsule.Shifted(Vector3.Up * lift);
        Slide(motion, isWalking: true);
        bumps.RemoveRange(bumpCount, bumps.Count - bumpCount);
        bool steps = Vector3.Dot(capsule.Centre - blocked.Centre, motion.Unit) > Slack / 10f
            & Cast(Vector3.Down, lift + Slack, out Hit below)
            && below.Point.Y <= sole + StepHeight + Slack && !below.Collider.IsMobile && IsFooting(below, out _);
        capsule = steps ? capsule.Shifted(Vector3.Down * below.Distance) : blocked;
    }

    private bool Descend(float fall)
    {
        float reach = MathF.Max(fall, IsGrounded ? StepHeight : Slack);
        if (Cast(Vector3.Down, reach, out Hit below) && IsFooting(below, out Vector3 normal))
        {
            (capsule, GroundNormal) = (capsule.Shifted(Vector3.Down * below.Distance), normal);
            bumps.Add(below);
            return true;
        }
        Slide(Vector3.Down * fall, isWalking: false);
        return false;
    }

    /// <summary>Returns whether the way was free of anything too steep to walk up.</summary>
    private bool Slide(Vector3 motion, bool isWalking)
    {
        Vector3 wanted = motion;
        bool isFree = true;
        for (int i = 0; i < MostSlides && motion.Unit != Vector3.Zero && Vector3.Dot(motion, wanted) > 0f; i++)
        {
            if (!Cast(motion.Unit, motion.Length(), out Hit hit))
            {
                capsule = capsule.Shifted(motion);
                break;
            }
            bumps.Add(hit);
            capsule = capsule.Shifted(motion.Unit * hit.Distance);
            motion -= motion.Unit * hit.Distance;
            bool isWall = isWalking && !IsGentle(hit.Normal);
            isFree &= !isWall;
            motion = isWall ? motion.Flat.OnPlane(hit.Normal.Flat) : motion.OnPlane(hit.Normal);
        }
        return isFree;
    }

    private bool Cast(Vector3 direction, float distance, out Hit nearest)
    {
        nearest = default;
        Box way = capsule.Bounds.Including(capsule.Shifted(direction * distance).Bounds).Grown(Slack);
        foreach (ColliderShape shape in Nearby)
        {
            // What it already touches stops it only if it heads further in.
            if (shape.Bounds.Overlaps(way) && shape.Cast(capsule, direction, distance, out Hit hit)
                && Vector3.Dot(hit.Normal, direction) < -Slack / 10f)
            {
                (nearest, distance) = (hit, hit.Distance);
            }
        }
        return nearest.Collider is not null;
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(Maths.Radians(SlopeLimit)) - Maths.Tiny;

    // On the edge of a step the capsule's own normal is steep, so the surface just beyond the edge decides.
    private bool IsFooting(Hit hit, out Vector3 normal)
    {
        normal = hit.Normal;
        if (IsGentle(normal))
            return true;
        Vector3 beyond = hit.Point + (Vector3.Up * 3f - hit.Normal.Flat.Unit) * Slack;
        if (!Physics.CastRay(beyond, Vector3.Down, out Hit top, 6f * Slack, Physics.LayersMeeting(Owner.Layer), except: Owner))
            return false;
        normal = top.Normal;
        return IsGentle(normal);
    }
}
