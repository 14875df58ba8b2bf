/*
 * Turns the states of the layers into something visible, as the last step of Advance. ShowPose
 * runs the Drive of each weighted layer's lead clip, then poses the rig or, without one, the
 * object itself. Both ways blend through Compose, which lays the layers in order over the rest
 * pose. AdvanceAll sets Viewpoint first, as its distance thins the posing of background rigs.
 */
namespace Morvane.Platform;

public sealed partial class Animator
{
    // A background figure skips one more frame for each such stretch between it and the camera.
    private const float ThinningMetres = 25f;
    private const int MostFramesSkipped = 5;

    private (Pose Pose, Vector3 Scale)? placement;
    private BonePose? shownOwnPose;
    private int framesSkipped;
    private bool isPoseOverdue;

    /// <summary>Lets it pose less often when far from the main camera. States, events and root motion are never thinned.</summary>
    public bool IsBackground { get; set; }

    private static Vector3? Viewpoint { get; set; }

    private void ShowPose()
    {
        // Once posed, the object stays posed after its clips end, so that Compose's rest pose can
        // bring it back to its placement.
        bool movesOwnObject = shownOwnPose is not null;
        foreach (LayerRun layer in layers)
        {
            if (layer.Weight <= 0f || layer.Newest.Lead is not { } clip)
                continue;
            clip.Drive?.Invoke(Owner, clip.SecondsAt(layer.Newest.PhaseOf(clip)));
            movesOwnObject |= clip.Skeleton == Clip.OwnObject;
        }
        if (Rig is not null && IsPoseDue())
            PoseRig(Rig);
        else if (Rig is null && movesOwnObject)
            PoseOwnObject();
    }

    private bool IsPoseDue()
    {
        // At 60 m the limit is (int)(60 / 25) = 2, so two frames are skipped and the third poses.
        // Without a main camera nothing is skipped.
        if (IsBackground && !isPoseOverdue && Viewpoint is { } eye
            && framesSkipped++ < Math.Min((int)(eye.DistanceTo(Owner.Position) / ThinningMetres), MostFramesSkipped))
        {
            return false;
        }
        (framesSkipped, isPoseOverdue) = (0, false);
        return true;
    }

    private void PoseRig(Rig rig)
    {
        Span<BonePose> pose = stackalloc BonePose[rig.Bones.Length];
        Compose(rig.Skeleton, pose);
        rig.Apply(pose);
        Owner.Send(Handlers.IkPass, this, static (component, animator) => component.OnIkPass(animator));
    }

    private void PoseOwnObject()
    {
        BonePose pose = default;
        Compose(Clip.OwnObject, new Span<BonePose>(ref pose));

        // A door at rest must not keep waking its colliders.
        if (pose == shownOwnPose)
            return;
        shownOwnPose = pose;
        // Taken once, before the first write, so that poses offset the starting placement and do
        // not add up frame by frame.
        var (placed, scale) = placement ??= (Owner.LocalPose, Owner.LocalScale);
        Owner.LocalPose = placed.ToWorld(new Pose(pose.Shift, pose.Rotation));
        Owner.LocalScale = scale * pose.Scale;
    }

    private void Compose(Skeleton body, Span<BonePose> pose)
    {
        Span<BonePose> scratch = stackalloc BonePose[2 * pose.Length];
        pose.Fill(BonePose.Rest);
        foreach (LayerRun layer in layers)
        {
            if (layer.Weight > 0f)
                layer.Overlay(body, pose, scratch[..pose.Length], scratch[pose.Length..]);
        }
    }
}
