namespace Morvane.Platform;

/// <summary>
/// Lets a rig fall limp. Its jointed bodies exist only meanwhile, on <paramref name="layer"/>, and overrule the animator.
/// They pass through the colliders of this object, which stays where it is: move it after <see cref="Position"/> if need be.
/// </summary>
public sealed partial class Ragdoll(Rig rig, int layer) : Component
{
    private const float RestingSpeed = 0.4f;

    private readonly List<Body> bodies = [];
    private (Pose Animated, Pose Fallen, Pose Written)[] poses = [];
    private Pose fallenHips;
    private float recovery, recoverySeconds;

    /// <summary>Swapping it ends the fall.</summary>
    public Rig Rig
    {
        get;
        set
        {
            End();
            field = value;
        }
    } = rig;

    /// <summary>Of the whole body, in kilograms.</summary>
    public float Mass { get; set; } = 70f;

    public bool IsLimp => bodies.Count > 0;

    public bool IsRecovering => recovery < recoverySeconds;

    /// <summary>Hips first; empty unless it is limp.</summary>
    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>Of the hips.</summary>
    public Vector3 Position => IsLimp ? bodies[0].Owner.Position : Hips.Position;

    public Vector3 Velocity => IsLimp ? bodies[0].Velocity : Vector3.Zero;

    public bool IsAtRest => Velocity.Length() < RestingSpeed;

    public bool LiesOnBack => Hips.Forward.Y > 0f;

    protected internal override Turn Turn => Turn.Early;

    private SceneObject Hips => Rig.Bones[0];

    /// <summary>Falls from the pose it is in, at a velocity. If it is limp already, it is only thrown.</summary>
    public void GoLimp(Vector3 velocity = default)
    {
        if (!IsRunning)
            return;
        if (!IsLimp)
        {
            if (!IsRecovering)
                poses = Array.ConvertAll(Rig.Bones, bone => (bone.LocalPose, bone.LocalPose, bone.LocalPose));
            recoverySeconds = 0f;
            Assemble();
        }
        foreach (Body body in bodies)
            body.Velocity += velocity;
    }

    /// <summary>Strikes the part nearest to a point, which sets the body tumbling.</summary>
    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        Body? nearest = null;
        foreach (Body body in bodies)
        {
            if (nearest is null || body.WorldCentreOfMass.DistanceTo(point) < nearest.WorldCentreOfMass.DistanceTo(point))
                nearest = body;
        }
        nearest?.AddImpulse(impulse);
    }

    /// <summary>Blends from where it lies to whatever the animator plays. The object may be moved before or after.</summary>
    public void Recover(float seconds = 0.4f)
    {
        if (!IsLimp)
            return;
        FollowBodies();
        for (int i = 0; i < poses.Length; i++)
            poses[i].Fallen = poses[i].Written = Rig.Bones[i].LocalPose;
        (fallenHips, recovery, recoverySeconds) = (Hips.Pose, 0f, MathF.Max(seconds, Maths.Tiny));
        Disassemble();
    }

    protected internal override void OnLateFrame()
    {
        if (IsLimp)
            FollowBodies();
        else if (IsRecovering)
            Blend();
    }

    protected internal override void OnDisabled() => End();

    private void FollowBodies()
    {
        // The bones that have no body keep the pose they fell in, whatever the animator goes on to play.
        for (int i = 0; i < poses.Length; i++)
            Rig.Bones[i].LocalPose = poses[i].Fallen;
        Hips.Position = bodies[0].Owner.Position;
        for (int i = 0; i < bodies.Count; i++)
            Rig.Bones[parts[i].Bone].Rotation = bodies[i].Owner.Rotation;
    }

    private void Blend()
    {
        recovery += Clock.FrameTime;
        float t = Maths.Smooth(recovery / recoverySeconds);
        poses[0].Fallen = new Pose(Rig.Model.ToLocal(fallenHips.Position), Rig.Model.Rotation.Inverted * fallenHips.Rotation);
        for (int i = 0; i < poses.Length; i++)
        {
            // The animator does not pose every frame, and there may be none.
            SceneObject bone = Rig.Bones[i];
            if (bone.LocalPose != poses[i].Written)
                poses[i].Animated = bone.LocalPose;
            bone.LocalPose = poses[i].Written = Pose.Mix(poses[i].Fallen, poses[i].Animated, t);
        }
    }

    private void End()
    {
        for (int i = 0; i < poses.Length && (IsLimp || IsRecovering); i++)
            Rig.Bones[i].LocalPose = poses[i].Animated;
        recoverySeconds = 0f;
        Disassemble();
    }
}
