namespace Morvane.Game;

/// <summary>
/// Drives a body on wheels from pedals and a steering wheel. The player's controls are read before any other frame handler, so
/// game code that writes an input each frame overrules them.
/// </summary>
public sealed partial class CarController : Component
{
    private const float CrashFrom = 2.5f;

    public required CarTuning Tuning;
    public required Body Body;
    public required Wheel[] Wheels;

    /// <summary>These two run while the player is in control.</summary>
    public required Steerable Steerable;
    public required PointerCapture Capture;

    /// <summary>It hit something, at this contact's impact speed.</summary>
    public event Action<Contact>? Crashed;

    /// <summary>The car that the player is driving.</summary>
    public static CarController? Driven => Steerable.Current?.Owner.Find<CarController>();

    /// <summary>Whether the player drives it. A car that drives itself has a <see cref="CarAutopilot"/> instead.</summary>
    public bool CanControl
    {
        get;
        set
        {
            if (field != value)
                ReleaseControls();
            field = Steerable.Enabled = Capture.Enabled = value;
        }
    }

    /// <summary>From 0 to 1. In reverse it is the brake.</summary>
    public float ThrottleInput { get; set; }

    /// <summary>From 0 to 1. Held at a standstill it reverses, unless the handbrake is on.</summary>
    public float BrakeInput { get; set; }

    /// <summary>From -1, full left, to 1.</summary>
    public float SteerInput { get; set; }

    public float HandbrakeInput { get; set; }

    public bool NitroInput { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed => Body.Speed;

    /// <summary>Negative while it rolls backward.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>Whether any wheel touches the ground.</summary>
    public bool IsGrounded => groundedShare > 0f;

    protected override Turn Turn => Turn.Early;

    public void ReleaseControls() => (ThrottleInput, BrakeInput, SteerInput, HandbrakeInput, NitroInput) = (0f, 0f, 0f, 0f, false);

    /// <summary>Stands it there, at rest.</summary>
    public void PlaceAt(Pose pose)
    {
        Body.Teleport(pose);
        Body.Halt();
        Settle();
    }

    protected override void OnCreated()
    {
        Steerable.Enabled = Capture.Enabled = CanControl;
        Wheelbase = Wheels[0].Owner.LocalPosition.Z - Wheels[^1].Owner.LocalPosition.Z;
    }

    protected override void OnDisabled() => Settle();

    protected override void OnFrame()
    {
        if (!CanControl)
            return;
        NitroInput = Input.IsHeld(CarInputs.Nitro);
        ThrottleInput = NitroInput || Input.IsHeld(CarInputs.ForcedGas) ? 1f : Held(CarInputs.Gas);
        BrakeInput = Held(CarInputs.Brake);
        SteerInput = Held(CarInputs.Right) - Held(CarInputs.Left);
        HandbrakeInput = Held(CarInputs.Handbrake);
    }

    protected override void OnPhysicsStep()
    {
        int grounded = 0;
        foreach (Wheel wheel in Wheels)
            grounded += wheel.IsGrounded ? 1 : 0;
        groundedShare = grounded / (float)Wheels.Length;

        float speed = ForwardSpeed;
        ChooseGear(speed);
        Drive(speed);
        Steer(speed);
        if (Body.IsImmovable || (Body.IsAsleep && !IsOverturned))
            return;
        HoldCourse(speed);
        KeepUpright(speed);
    }

    protected override void OnCollided(Contact contact)
    {
        if (contact.ImpactSpeed >= CrashFrom)
            Crashed?.Invoke(contact);
    }

    private static float Held(string button) => Input.IsHeld(button) ? 1f : 0f;

    private void Settle() => (Gear, Steering, Drift, overturnedFor, isRighting) = (1, 0f, 0f, 0f, false);
}
