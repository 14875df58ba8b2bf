namespace Morvane.Game;

// It is far easier to fly in under a porch or between columns than out again. Asked to climb where it cannot, it slips back to
// where it last had the sky above it.
public sealed partial class DroneController
{
    private const float HeadRoom = 15f, BlockedSeconds = 0.7f, BlockedClimb = 0.3f;
    private const float EscapeSpeed = 9f, EscapeTurn = 120f;

    /// <summary>A box round all of it, in its own space.</summary>
    public required Box Hull;

    private Pose underOpenSky;
    private float blockedFor;

    private bool IsEscaping => Body.IsKinematic;

    private void ResetEscape() => (underOpenSky, blockedFor, Body.IsKinematic) = (Owner.Pose, 0f, false);

    private void WatchTheSky()
    {
        Pose pose = Body.Pose;
        bool isCovered = Physics.CastBox(
            pose with { Position = pose.ToWorld(Hull.Centre + Vector3.Down * Hull.Size.Y / 4f) },
            Hull.Size / 2f * new Vector3(1f, 0.4f, 1f), Vector3.Up, out _, HeadRoom, Layers.Solid, except: Owner);
        if (!isCovered)
            underOpenSky = pose;
        bool isBlocked = isCovered && Power == 1f && Lever > 0f && Body.Velocity.Y < BlockedClimb;
        blockedFor = isBlocked ? blockedFor + Clock.StepTime : 0f;
        if (blockedFor > BlockedSeconds)
            Body.IsKinematic = true;
    }

    private void Escape()
    {
        Pose pose = Body.Pose;
        if (pose.Position.DistanceTo(underOpenSky.Position) < 0.01f && pose.Rotation.AngleTo(underOpenSky.Rotation) < 0.5f)
        {
            (Body.IsKinematic, blockedFor) = (false, 0f);
            Body.Halt();
            return;
        }
        Body.MoveTo(new Pose(
            pose.Position.Approach(underOpenSky.Position, EscapeSpeed * Clock.StepTime),
            pose.Rotation.Approach(underOpenSky.Rotation, EscapeTurn * Clock.StepTime)));
    }
}
