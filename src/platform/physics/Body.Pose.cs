using Jitter2.Dynamics;

namespace Morvane.Platform;

public sealed partial class Body : IPoseWatcher
{
    // A write that moves a body less than this in a frame is a nudge, and keeps the lead it has over its drawn pose.
    private const float LongestNudge = 0.5f;

    // A write that moves it further than this in a step is a leap: it is not drawn on the way and pushes nothing.
    private const float LongestStride = 3f;

    private Pose simulated, previous, shown;
    private Vector3 carriedFrom, carriedVelocity;
    private double carriedSince;
    private bool isPending, isPlacing, wasMovedInStep;

    /// <summary>The pose at the latest step, which the object's own pose trails while it is interpolated.</summary>
    public Pose Pose
    {
        get
        {
            Sync();
            return Rigid is null ? Owner.Pose : simulated;
        }
    }

    /// <summary>How far the latest step moved it.</summary>
    internal Vector3 Stride => IsImmovable ? carriedVelocity * Clock.StepTime : simulated.Position - previous.Position;

    /// <summary>Puts it exactly there, with nothing drawn in between. Its velocity stays.</summary>
    public void Teleport(Pose pose)
    {
        (simulated, previous, carriedFrom, carriedVelocity) = (pose, pose, pose.Position, default);
        if (pose == Owner.Pose)
            shown = pose;
        else
            Show(pose);
        if (Rigid is not null)
            PlaceRigid();
    }

    /// <summary>Moves a body, kinematic or not, from a step handler so that it is drawn moving smoothly.</summary>
    public void MoveTo(Pose pose)
    {
        Sync();
        Pose from = previous;
        Owner.Pose = pose;
        Sync();
        if (Clock.IsInStep && from.Position.DistanceTo(pose.Position) < LongestStride)
            previous = from;
    }

    public void MoveTo(Vector3 position) => MoveTo(Pose with { Position = position });

    public void TurnTo(Quaternion rotation) => MoveTo(Pose with { Rotation = rotation });

    void IPoseWatcher.PoseChanged() => PoseChanged();

    void IPoseWatcher.Reparented() => Reparented();

    /// <summary>Takes in whatever the game has done to the object's pose and to the body's make-up.</summary>
    internal void Sync()
    {
        if (!isPending)
            return;
        isPending = false;
        if (Rigid is null)
            return;
        if (Owner.Pose is var written && written != shown)
            Follow(written);
        if (isUnbalanced)
            Balance();
    }

    internal void BeginStep()
    {
        if (previous == simulated)
            return;
        previous = simulated;
        Show(simulated);
    }

    /// <summary>While the solver runs, an immovable body has the velocity it is carried at, so that it shoves what it meets.</summary>
    internal void BeginShove()
    {
        if (IsImmovable && carriedVelocity != Vector3.Zero)
            Rigid!.Data.Velocity = carriedVelocity;
    }

    internal void EndShove()
    {
        if (!IsImmovable || carriedVelocity == Vector3.Zero)
            return;
        Rigid!.Data.Velocity = Vector3.Zero;
        Rigid.Data.Position = simulated.ToWorld(Pivot);
    }

    /// <summary>
    /// Friction almost along a frozen axis can overflow in the solver. The body then loses a step, not the game its world.
    /// </summary>
    internal void UndoOverflow()
    {
        ref RigidBodyData data = ref Rigid!.Data;
        if (((Vector3)data.Position + (Vector3)data.Velocity + (Vector3)data.AngularVelocity).IsNumber && float.IsFinite(data.Orientation.W))
            return;
        (data.Position, data.Orientation) = (simulated.ToWorld(Pivot), simulated.Rotation);
        data.Velocity = data.AngularVelocity = Vector3.Zero;
        Rigid.ClearContactCache();
        Log.Warning($"{this} was stopped, because its motion could not be solved.");
    }

    internal void EndStep()
    {
        if (IsImmovable || IsAsleep)
            return;
        ref RigidBodyData data = ref Rigid!.Data;
        Quaternion rotation = (Frozen & Freeze.Rotation) == Freeze.Rotation ? simulated.Rotation : data.Orientation;
        simulated = new Pose((Vector3)data.Position - rotation * Pivot, rotation);
        Show(simulated);
    }

    internal void Interpolate(float fraction)
    {
        if (IsInterpolated && previous != simulated)
        {
            Quaternion rotation = Quaternion.Lerp(previous.Rotation, simulated.Rotation, fraction);
            Show(new Pose(Vector3.Lerp(previous.Position, simulated.Position, fraction), rotation));
        }
    }

    private void PoseChanged()
    {
        if (isPending || isPlacing)
            return;
        isPending = true;
        Simulation.Defer(this);
    }

    private void Reparented()
    {
        int depth = 0;
        for (SceneObject? above = Owner.Parent; above is not null; above = above.Parent)
            depth++;
        Rank = (depth, Simulation.NextSerial());
        Simulation.Reorder();
    }

    private void Follow(Pose written)
    {
        if (!written.Position.IsNumber || !float.IsFinite(written.Rotation.W))
        {
            Log.Error($"{this} was given a pose that is not a number.");
            Show(simulated);
            return;
        }

        // Position and rotation are taken apart: turning a running hero must not set him back to where he is drawn.
        Vector3 shift = written.Position - shown.Position;
        Quaternion rotation = written.Rotation == shown.Rotation ? simulated.Rotation : written.Rotation;
        if (IsImmovable || shift.Length() > (Clock.IsInStep ? LongestStride : LongestNudge))
        {
            simulated = previous = written;
        }
        else
        {
            if (!Clock.IsInStep)
                previous = new Pose(previous.Position + shift, rotation == simulated.Rotation ? previous.Rotation : rotation);
            simulated = new Pose(simulated.Position + shift, rotation);
        }
        (shown, wasMovedInStep) = (written, Clock.IsInStep && Simulation.HasBegunStep);
        PlaceRigid();
    }

    private void MeasureCarriedVelocity()
    {
        Vector3 moved = simulated.Position - carriedFrom;
        float seconds = wasMovedInStep ? Clock.StepTime : MathF.Max(Clock.Since(carriedSince), Engine.FrameSeconds);
        carriedVelocity = moved.Length() > LongestStride ? Vector3.Zero : moved / seconds;
        (carriedFrom, carriedSince) = (simulated.Position, Clock.Now);
    }

    private void Show(Pose pose)
    {
        isPlacing = true;
        if (Owner.Parent is null)
            Owner.LocalPose = pose;
        else
            Owner.Pose = pose;
        isPlacing = false;
        shown = Owner.Pose;
    }

    private void PlaceRigid()
    {
        // Each of the solver's two setters places the body's shapes again in its tree; once is enough.
        Rigid!.Data.Orientation = Quaternion.Normalize(simulated.Rotation);
        if (Rigid.MotionType != MotionType.Kinematic)
        {
            Rigid.Position = simulated.ToWorld(Pivot);
            return;
        }

        // A carried body is moved nearly every step, and its shapes are placed again only once they have left the room they have.
        Rigid.Data.Position = simulated.ToWorld(Pivot);
        Rigid.ClearContactCache();
        Wake();
        for (int i = 0; i < Rigid.Shapes.Count; i++)
            ((ColliderShape)Rigid.Shapes[i]).Follow(carriedVelocity);
    }
}
