namespace Morvane.Platform;

public sealed partial class Animator
{
    private (RootMatch Goal, MachineState State)? match;

    /// <summary>Lets root motion move the object. It is ignored when a component of the object handles root motion itself.</summary>
    public bool MovesRoot { get; set; }

    /// <summary>How far the base layer's clips travelled this frame, in the world.</summary>
    public Vector3 RootShift { get; private set; }

    /// <summary>How far they turned this frame, about the object's own axes.</summary>
    public Quaternion RootTurn { get; private set; } = Quaternion.Identity;

    /// <summary>This frame's shift as metres a second.</summary>
    public Vector3 RootVelocity { get; private set; }

    public bool IsMatching => match is not null;

    public void ApplyRootMotion()
    {
        if (RootShift != Vector3.Zero)
            Owner.Position += RootShift;
        if (!RootTurn.IsIdentity)
            Owner.Rotation *= RootTurn;
    }

    /// <summary>Bends the path of the base layer's newest state so that it meets a target. Call again if the target moves.</summary>
    public void Match(RootMatch goal) => match = (goal, layers[0].Newest.State);

    public void StopMatching() => match = null;

    private void MeasureRootMotion(float seconds)
    {
        var (shift, turn) = (Vector3.Zero, Quaternion.Identity);
        foreach (Playback playback in layers[0].Playing)
            playback.AddTravel(Rig?.Skeleton, ref shift, ref turn);
        RootShift = shift == Vector3.Zero ? shift : InWorld(shift);
        RootTurn = turn;
        RootVelocity = seconds > 0f ? RootShift / seconds : Vector3.Zero;
    }

    private Vector3 InWorld(Vector3 shift) => Owner.Rotation * (shift * (Rig?.Model ?? Owner).Scale);

    private void MoveRoot()
    {
        bool isHandled = Owner.Hears(Handlers.RootMotion);
        if (isHandled)
            Owner.Send(Handlers.RootMotion, this, static (component, animator) => component.OnRootMotion(animator));
        else if (MovesRoot)
            ApplyRootMotion();

        Playback playback = layers[0].Newest;
        if (match is not var (goal, state))
            return;
        if (playback.State == state && playback.Progress > goal.Start)
            Correct(goal, playback, isHandled || MovesRoot ? playback.TravelUntil(goal.End, Rig?.Skeleton) : Pose.Origin);
        if (playback.State != state || playback.Progress >= goal.End)
            match = null;
    }

    // Takes this frame's share of the miss that the clip's remaining travel would leave.
    private void Correct(RootMatch goal, Playback playback, Pose remaining)
    {
        float share = playback.ShareOfWay(goal.Start, goal.End);
        Quaternion heading = goal.Target.Rotation * remaining.Rotation.Inverted;
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, heading, share * goal.RotationWeight);

        Vector3 part = goal.Limb is { } limb && Rig is not null ? Rig[limb].Position : Owner.Position;
        Vector3 miss = -goal.Target.ToLocal(part + InWorld(remaining.Position));
        Owner.Position += goal.Target.Rotation * (miss * goal.PositionWeights) * share;
    }
}
