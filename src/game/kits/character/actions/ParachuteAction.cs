namespace Morvane.Game;

/// <summary>Floats him down under a canopy that he can steer. When he lands he lets it go, and it crumples.</summary>
public sealed class ParachuteAction : CharacterAction
{
    private const float SinkSpeed = 6f;
    private const float GlideSpeed = 9f;
    private const float BrakingResponse = 3.5f;
    private const float GlideResponse = 1.6f;
    private const float TurnResponse = 2.2f;
    private const float OpeningSeconds = 0.5f;
    private const float MostSwing = 14f;
    private const float TouchDown = 0.25f;
    private const float CrumplingSeconds = 1.1f;

    /// <summary>Its origin is the harness, which it grows from and swings about.</summary>
    public required kxRemoveParent Canopy;

    private Vector3 harness;
    private double opened;

    public static ParachuteAction? Instance { get => field.IfExists(); private set; }

    private SceneObject Cloth => Canopy.Owner;

    /// <summary>Does nothing on the ground, or while it is open or he is busy.</summary>
    public void Open()
    {
        if (!IsFree || Motor.IsGrounded)
            return;
        Vector3 velocity = Motor.Body.Velocity;
        opened = Clock.Now;
        Tween.StopAll(Cloth);
        Cloth.AttachTo(Owner);
        (Cloth.LocalPosition, Cloth.LocalScale) = (harness, Vector3.Zero);
        Cloth.Show();
        Begin(CharacterStates.Parachute, CameraStates.Parachute);
        Motor.Body.Velocity = velocity;
    }

    protected override void OnCreated()
    {
        (Instance, harness) = (this, Cloth.LocalPosition);
        Canopy.OnRemoved += Crumple;
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        // It streams out to its full height first, and then fills.
        float t = Clock.Since(opened) / OpeningSeconds, filled = Maths.Mix(0.1f, 1f, Maths.Smooth(t));
        Cloth.LocalScale = new Vector3(filled, Maths.Smooth(t * 2f), filled);
        Cloth.LocalRotation = Quaternion.Mix(
            Cloth.LocalRotation, Quaternion.FromAngles(Motor.Tilt.X, 0f, Motor.Tilt.Y), Maths.Decay(BrakingResponse, Clock.FrameTime));
    }

    protected override void Step()
    {
        Motor.ProbeGround();
        if (Motor.GroundDistance < TouchDown)
        {
            End();
            return;
        }
        Vector3 velocity = Motor.Body.Velocity, steer = Driver.StickInWorld;
        Motor.Body.Velocity = Vector3.Mix(velocity, steer * GlideSpeed, Maths.Decay(GlideResponse, Clock.StepTime)) with
        {
            Y = Maths.Mix(velocity.Y, -SinkSpeed, Maths.Decay(BrakingResponse, Clock.StepTime)),
        };
        if (steer != Vector3.Zero)
            TurnTo(steer, TurnResponse);
        Vector3 pull = Owner.DirectionToLocal(steer);
        Motor.Tilt = new Vector2(pull.Z / 2f, -pull.X) * MostSwing;
    }

    protected override void OnEnded()
    {
        if (Owner.IsActive)
            Canopy.RemoveParent();
        else
            Cloth.Hide();
    }

    // It topples forward, away from the camera, as it shrivels.
    private void Crumple()
    {
        var (start, size) = (Cloth.Pose, Cloth.LocalScale);
        var fallen = new Pose(start.Position - harness + start.Forward, Quaternion.FromAngles(80f, start.Forward.Yaw, 0f));
        Tween.Value(
            Cloth, 0f, 1f, CrumplingSeconds, t => (Cloth.Pose, Cloth.LocalScale) = (Pose.Mix(start, fallen, t), size * (1f - t * t)))
            .Then(Cloth.Hide);
    }
}
