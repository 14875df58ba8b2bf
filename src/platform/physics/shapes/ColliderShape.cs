using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Morvane.Platform;

/// <summary>A convex piece of a collider, given in the frame of the solver's body; a trigger has none and is given in the world.</summary>
internal abstract class ColliderShape(Collider collider) : RigidBodyShape
{
    // A cast stops when it is this near.
    private const float Touch = 5e-4f;
    private const int MostAdvances = 24;

    // A carried shape that leaves its place in the solver's tree is given room for this long on its way, and this much about it.
    private const float Lead = 0.25f, Slack = 0.05f;

    // The room added to its bounds while it is being placed in the tree, and only then.
    private Box room;

    public Collider Collider { get; } = collider;

    public Box Bounds => new(WorldBoundingBox.Min, WorldBoundingBox.Max);

    public Pose Frame => RigidBody is null ? Pose.Origin : new Pose(RigidBody.Position, RigidBody.Orientation);

    public sealed override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Bound(orientation, position, out box);
        if (room != default)
            box = new JBoundingBox((Vector3)box.Min + room.Min, (Vector3)box.Max + room.Max);
    }

    /// <summary>
    /// Brings its place in the solver's tree up to date once its body has been carried somewhere. Placing it again walks the tree
    /// twice for pairs, so it stays where it is while it keeps within the room that it was given there, and when placed, it is
    /// given room for the way that it is going.
    /// </summary>
    public void Follow(Vector3 velocity)
    {
        UpdateWorldBoundingBox();
        ref readonly TreeBox placed = ref Simulation.Solids.Nodes[((IDynamicTreeProxy)this).NodePtr].ExpandedBox;
        Vector3 min = WorldBoundingBox.Min, max = WorldBoundingBox.Max;
        if (Vector3.Min(min, (Vector3)placed.Min) == (Vector3)placed.Min && Vector3.Max(max, (Vector3)placed.Max) == (Vector3)placed.Max)
            return;
        Vector3 ahead = velocity * Lead;
        room = new Box(Vector3.Min(ahead, Vector3.Zero), Vector3.Max(ahead, Vector3.Zero)).Grown(Slack);
        Simulation.Solids.Update(this);
        room = default;
        UpdateWorldBoundingBox();
    }

    public bool CastRay(Vector3 origin, Vector3 direction, float distance, out Hit hit)
    {
        bool hits = RayCast(origin, direction, out JVector normal, out float along) && along <= distance;
        hit = hits ? new Hit(Collider, origin + direction * along, normal, along) : default;
        return hits;
    }

    public Gap GapTo(in RoundedBox probe)
    {
        Pose frame = Frame;
        Gap gap = LocalGapTo(probe.Into(frame));
        return new Gap(gap.Width, frame.ToWorld(gap.Point), frame.Rotation * gap.Normal);
    }

    /// <summary>Moves a probe up to the plane that parts it from the shape, again and again, until they touch or cannot.</summary>
    public bool Cast(in RoundedBox probe, Vector3 direction, float distance, out Hit hit)
    {
        Pose frame = Frame;
        RoundedBox start = probe.Into(frame);
        Vector3 way = frame.Rotation.Inverted * direction;
        Gap gap = LocalGapTo(start);
        float travelled = 0f;
        hit = default;
        for (int i = 0; i < MostAdvances && gap.Width > (i == 0 ? 0f : Touch); i++)
        {
            float closing = -Vector3.Dot(way, gap.Normal);
            if (closing < Maths.Tiny)
                return false;
            travelled += MathF.Max(gap.Width - Touch / 2f, gap.Width / 2f) / closing;
            if (travelled > distance)
                return false;

            // Between two sharp shapes that all but touch, the direction of the gap is mostly rounding.
            Gap next = LocalGapTo(start.Shifted(way * travelled));
            gap = next.Normal == Vector3.Zero ? new Gap(0f, start.Farthest(-gap.Normal) + way * travelled, gap.Normal)
                : next.Width <= Touch && probe.Radius == 0f ? next with { Normal = gap.Normal } : next;
        }
        hit = new Hit(Collider, frame.ToWorld(gap.Point), gap.Normal == Vector3.Zero ? -direction : frame.Rotation * gap.Normal, travelled);
        return true;
    }

    /// <summary>The least move that takes a probe out of the shape.</summary>
    public Vector3 WayOut(in RoundedBox probe)
    {
        Gap gap = GapTo(probe);
        if (gap.Normal != Vector3.Zero)
            return gap.Normal * MathF.Max(0f, -gap.Width);

        // One that rests on the shape only touches it, and the search for a depth below can take milliseconds to find so little.
        Gap inner = GapTo(probe.Shrunk(Touch));
        if (inner.Normal != Vector3.Zero && inner.Width >= 0f)
            return inner.Normal * MathF.Max(0f, Touch - inner.Width);
        Pose frame = Frame;
        return NarrowPhase.MprEpa(
                this, probe.Into(frame), JQuaternion.Identity, JVector.Zero, out _, out _, out JVector normal, out float depth)
            ? frame.Rotation * (Vector3)normal * depth
            : Vector3.Zero;
    }

    /// <summary>Writes its flat faces, in its frame and at most six, and returns how many.</summary>
    public virtual int Faces(Span<Plane> faces) => 0;

    protected static Gap Between<T>(in T core, float radius, in RoundedBox probe) where T : ISupportMappable
    {
        // Measuring between the sharp cores and then taking the radii off is exact, where a search on curves only comes near.
        RoundedBox probeCore = probe with { Radius = 0f };
        return NarrowPhase.Distance(
                core, probeCore, JQuaternion.Identity, JVector.Zero, out JVector near, out _, out JVector normal, out float width)
            ? new Gap(width - radius - probe.Radius, (Vector3)near + (Vector3)normal * radius, normal)
            : new Gap(-radius - probe.Radius, probe.Centre, Vector3.Zero);
    }

    protected virtual Gap LocalGapTo(in RoundedBox probe) => Between(this, 0f, probe);

    /// <summary>Its bounds in the world, given its body's pose.</summary>
    protected virtual void Bound(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        base.CalculateBoundingBox(orientation, position, out box);
}
