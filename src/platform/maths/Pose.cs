namespace Morvane.Platform;

/// <summary>A place and the way something faces there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0f) : this(position, Quaternion.FromYaw(yaw))
    {
    }

    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Quaternion.Looking(at - from));

    /// <summary>Upright at a point, turned towards another however much higher or lower it is.</summary>
    public static Pose Facing(Vector3 from, Vector3 at) => new(from, (at - from).Yaw);

    public static Pose Mix(Pose from, Pose to, float t) =>
        new(Vector3.Mix(from.Position, to.Position, t), Quaternion.Mix(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);
}
