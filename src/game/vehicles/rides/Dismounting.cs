namespace Morvane.Game;

/// <summary>Finds room to get down from something.</summary>
public static class Dismounting
{
    private const float WaistHeight = 0.9f, Elbowroom = 0.4f, OverheadHeight = 3.5f;

    /// <summary>At an offset from the mount, or opposite that if it is blocked; hemmed in on both sides, on top.</summary>
    public static Pose Beside(SceneObject mount, Vector3 offset)
    {
        float yaw = mount.Forward.Yaw;
        Vector3 waist = mount.Position + Vector3.Up * WaistHeight;
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            Vector3 step = Quaternion.FromYaw(yaw) * new Vector3(offset.X * side, 0f, offset.Z);
            if (!Physics.CastSphere(waist, Elbowroom, step.Unit, out _, step.Length(), Layers.Solid, except: mount))
                return new Pose(mount.Position + step, yaw);
        }
        return new Pose(mount.Position + Vector3.Up * OverheadHeight, yaw);
    }
}
