/*
 * Keeps a collider's shapes in the solver in step with its object. Changes of pose, parent or
 * measure only set flags and defer one Sync, which finds the carrying body, works out the volume
 * in that body's frame, and then builds, reshapes or rebuilds. Solid shapes hang on the carrier's
 * rigid body or on a static anchor, while a trigger is a single shape in a tree of its own.
 * Dismantle reads the trigger flag and the carrier to know where the shapes are, so it has to run
 * before either changes.
 */
using Jitter2.Dynamics;

namespace Morvane.Platform;

public abstract partial class Collider : IPoseWatcher
{
    // A solid collider that no body carries has a fixed one of its own in the solver.
    private RigidBody? anchor;
    private bool isPending, isBuilt, needsHome;
    private Box sceneryBounds;

    /// <summary>The running body that it belonged to when it was last brought up to date.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>Its form in its body's frame; without a body, in its own object's.</summary>
    internal RoundedBox CarriedVolume { get; private set; }

    internal ColliderShape[] Shapes { get; private set; } = [];

    /// <summary>It has moved or changed since the triggers last looked.</summary>
    internal bool IsStirred { get; set; }

    void IPoseWatcher.PoseChanged() => Invalidate();

    void IPoseWatcher.Reparented() => Rehome();

    internal void Rehome()
    {
        needsHome = true;
        Invalidate();
    }

    /// <summary>Brings the solver's side of it up to date with its object.</summary>
    internal void Sync()
    {
        isPending = false;
        if (!IsRunning)
            return;
        Body? carrier = needsHome || !isBuilt ? FindCarrier() : Carrier;
        RoundedBox volume = VolumeAt(Owner.Scale);
        Pose seat = carrier is null ? Pose.Origin : SeatOn(carrier.Owner);
        if (seat != Pose.Origin)
            volume = volume.From(seat);
        bool isReshaped = volume != CarriedVolume;
        // A lone primitive takes a new volume in place, but other shapes are made from points
        // already scaled and seated, so they are built anew. The old carrier is still needed here,
        // so this comes before the assignment below.
        if (carrier != Carrier || (isReshaped && Shapes is not [PrimitiveShape]))
            Dismantle();
        (Carrier, CarriedVolume, needsHome) = (carrier, volume, false);

        if (!isBuilt)
            Build(seat);
        else if (IsTrigger || isReshaped)
            Reshape();
        // Without a body the volume is in the object's own frame, so a mere move leaves it
        // unchanged and only the anchor has to follow.
        if (anchor is not null && Owner.Pose != new Pose(anchor.Position, anchor.Orientation))
            (anchor.Data.Orientation, anchor.Position) = (Owner.Rotation, Owner.Position);
        if (ShapesNavigation && Bounds != sceneryBounds)
        {
            Simulation.NoteSceneryChange(sceneryBounds.Including(Bounds), Owner.Layer);
            sceneryBounds = Bounds;
        }
        Overlaps.Stir(this);
    }

    internal void FitShapes()
    {
        // A trigger belongs to no rigid body, so its volume is in the world. A solid's is measured
        // from its body's pivot: with the pivot at (0, 1, 0), a centre at (0, 3, 0) becomes (0, 2,
        // 0).
        if (Shapes is [PrimitiveShape primitive])
            primitive.Volume = IsTrigger ? WorldVolume : CarriedVolume.Shifted(-(Carrier?.Pivot ?? Vector3.Zero));
        else if (Shapes is [HullShape hull])
            hull.Offset = -Carrier!.Pivot;
    }

    internal void Dismantle()
    {
        if (!isBuilt)
            return;
        foreach (ColliderShape shape in Shapes)
        {
            Collisions.Forget(shape);
            if (IsTrigger)
                Simulation.Triggers.RemoveProxy(shape);
            else
                Carrier?.Rigid!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        // Carried shapes were taken off their body one by one above; an anchor goes as a whole.
        if (anchor is not null)
            Simulation.World.Remove(anchor);
        if (ShapesNavigation)
            Simulation.NoteSceneryChange(sceneryBounds, Owner.Layer);
        Carrier?.Colliders.Remove(this);
        Carrier?.Unbalance();
        (Carrier, anchor, Shapes, isBuilt) = (null, null, [], false);
    }

    /// <summary>Its solid pieces, given its object's pose in the frame of its body.</summary>
    private protected virtual ColliderShape[] MakeShapes(Pose seat) => [new PrimitiveShape(this)];

    /// <summary>
    /// Many changes before the next Sync queue it only once. Those made while it is not running are
    /// dropped, as enabling calls Rehome and everything is then read afresh.
    /// </summary>
    private protected void Invalidate()
    {
        if (isPending || !IsRunning)
            return;
        isPending = true;
        Simulation.Defer(this);
    }

    private Body? FindCarrier()
    {
        for (SceneObject? above = Owner; above is not null; above = above.Parent)
        {
            if (above.Find<Body>() is { Rigid: not null } body)
                return body;
        }
        return null;
    }

    // Made of local poses alone, so that it comes out exactly the same however the body moves.
    private Pose SeatOn(SceneObject body)
    {
        Pose seat = Pose.Origin;
        // Climbs link by link to the body. A child at local (0, 1, 0) under a body of scale 2 is
        // seated at (0, 2, 0); on the body's own object the seat stays the origin.
        for (SceneObject link = Owner; link != body; link = link.Parent!)
            seat = new Pose(link.LocalPosition * link.Parent!.Scale, link.LocalRotation).ToWorld(seat);
        return seat;
    }

    private void Build(Pose seat)
    {
        (Shapes, isBuilt) = (IsTrigger ? [new PrimitiveShape(this)] : MakeShapes(seat), true);
        // Empty bounds make Sync see a difference afterwards and report the new scenery.
        sceneryBounds = Box.Empty;
        FitShapes();
        Carrier?.Colliders.Add(this);
        if (IsTrigger)
        {
            // The tree files a proxy by its bounding box, so the box is worked out first.
            Shapes[0].UpdateWorldBoundingBox();
            Simulation.Triggers.AddProxy(Shapes[0], active: false);
            return;
        }
        if (Carrier is null)
        {
            anchor = Simulation.World.CreateRigidBody();
            (anchor.MotionType, anchor.Position, anchor.Orientation) = (MotionType.Static, Owner.Position, Owner.Rotation);
        }
        foreach (ColliderShape shape in Shapes)
        {
            (anchor ?? Carrier!.Rigid!).AddShape(shape, MassInertiaUpdateMode.Preserve);
            Collisions.Remember(shape);
        }
        Carrier?.Unbalance();
        Carrier?.Wake();
    }

    /// <summary>
    /// Sync has dismantled any changed solid that is not a lone primitive, so the first shape is
    /// the only one here.
    /// </summary>
    private void Reshape()
    {
        FitShapes();
        if (IsTrigger)
        {
            Simulation.MoveTrigger(Shapes[0]);
            return;
        }
        Simulation.Solids.Update(Shapes[0]);
        Shapes[0].RigidBody.ClearContactCache();
        Carrier?.Unbalance();
        Carrier?.Wake();
    }
}
