namespace Morvane.Platform;

public sealed partial class SceneObject
{
    private Vector3 localPosition, localScale = Vector3.One, position, scale;
    private Quaternion localRotation = Quaternion.Identity, rotation;
    private bool isStale = true;
    private int poseRevision;
    private IPoseWatcher[] watchers = [];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => LocalPose = new Pose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => LocalPose = new Pose(localPosition, value);
    }

    public Pose LocalPose
    {
        get => new(localPosition, localRotation);
        set
        {
            (localPosition, localRotation) = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Pitch, yaw and roll relative to the parent, in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>The scales of the object and its ancestors multiplied axis by axis; nothing is ever skewed.</summary>
    public Vector3 Scale => Fresh().scale;

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that derived values can be cached.</summary>
    public int PoseRevision => Fresh().poseRevision;

    public Vector3 ToWorld(Vector3 point) => Position + rotation * (point * scale);

    public Vector3 ToLocal(Vector3 point) => Divide(Rotation.Inverted * (point - position), scale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    public float DistanceTo(SceneObject other) => Position.DistanceTo(other.Position);

    /// <summary>Takes another object's position and rotation.</summary>
    public void PlaceAt(SceneObject other) => Pose = other.Pose;

    /// <summary>Points the forward axis along a direction; a zero direction keeps the rotation.</summary>
    public void LookAlong(Vector3 direction, Vector3? up = null)
    {
        if (direction.Unit != Vector3.Zero)
            Rotation = Quaternion.Looking(direction, up);
    }

    public void Face(Vector3 point, Vector3? up = null) => LookAlong(point - Position, up);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void TurnBy(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(pitch, yaw, roll));

    internal void Watch(IPoseWatcher watcher)
    {
        Fresh();
        watchers = [.. watchers, watcher];
    }

    internal void Unwatch(IPoseWatcher watcher) => watchers = Array.FindAll(watchers, other => other != watcher);

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    // Everything below a stale object is stale too, so the walk stops at the first one.
    private void Moved()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (IPoseWatcher watcher in watchers)
            watcher.PoseChanged();
        foreach (SceneObject child in children)
            child.Moved();
    }

    private void AnnounceReparenting()
    {
        foreach (IPoseWatcher watcher in watchers)
            watcher.Reparented();
        foreach (SceneObject child in children)
            child.AnnounceReparenting();
    }

    // Drawing reads poses on several threads at once: a pose is written whole before it is marked fresh, or another thread could
    // read the old one as new, and two threads freshening one object write the same values.
    private SceneObject Fresh()
    {
        if (!Volatile.Read(ref isStale))
            return this;
        if (Parent is null)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }
        else
        {
            position = Parent.ToWorld(localPosition);
            rotation = Parent.rotation * localRotation;
            scale = Parent.scale * localScale;
        }
        Interlocked.Increment(ref poseRevision);
        Volatile.Write(ref isStale, false);
        return this;
    }
}
