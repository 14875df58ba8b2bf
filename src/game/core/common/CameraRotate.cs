namespace Morvane.Game;

/// <summary>Carries its object round another, turning with it.</summary>
public sealed class CameraRotate : Component
{
    public required SceneObject target;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 2f;

    public Vector3 rotationAxis = Vector3.Up;

    protected override void OnFrame()
    {
        Quaternion turn = Quaternion.About(rotationAxis, rotationSpeed * Clock.FrameTime);
        Owner.Pose = new Pose(target.Position + turn * (Owner.Position - target.Position), turn * Owner.Rotation);
    }
}
