namespace Morvane.Game;

/// <summary>Floats him down under a canopy that he can steer. It folds away when he lands.</summary>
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

    /// <summary>Its origin is the harness, which it grows from and swings about.</summary>
    public required SceneObject Canopy;

    private double opened;

    public static ParachuteAction? Instance { get => field.IfExists(); private set; }

    /// <summary>Does nothing on the ground, or while it is open or he is busy.</summary>
    public void Open()
    {
        if (!IsFree || Motor.IsGrounded)
            return;
        Vector3 velocity = Motor.Body.Velocity;
        opened = Clock.Now;
        Canopy.LocalScale = Vector3.Zero;
        Canopy.Show();
        Begin(CharacterStates.Parachute, CameraStates.Parachute);
        Motor.Body.Velocity = velocity;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        // It streams out to its full height first, and then fills.
        float t = Clock.Since(opened) / OpeningSeconds, filled = Maths.Mix(0.1f, 1f, Maths.Smooth(t));
        Canopy.LocalScale = new Vector3(filled, Maths.Smooth(t * 2f), filled);
        Canopy.LocalRotation = Quaternion.Mix(
            Canopy.LocalRotation, Quaternion.FromAngles(Motor.Tilt.X, 0f, Motor.Tilt.Y), Maths.Decay(BrakingResponse, Clock.FrameTime));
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

    protected override void OnEnded() => Canopy.Hide();
}
