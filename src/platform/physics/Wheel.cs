namespace Morvane.Platform;

/// <summary>
/// A sprung ray that carries and drives the nearest body above it. Put its object where the hub is when the vehicle
/// stands still; the spring is worked out from the body's mass. Draw the tyre on another object, at <see cref="HubPose"/>.
/// </summary>
public sealed partial class Wheel : Component
{
    private float spinAngle;

    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the hub can rise above its resting place, and drop below it.</summary>
    public float Travel { get; set; } = 0.18f;

    /// <summary>How many times a second the vehicle would bob: 1.2 is a soft saloon, 2.5 a racer.</summary>
    public float SpringRate { get; set; } = 1.7f;

    /// <summary>How many times the vehicle's own weight the spring bears at rest, for one that something presses down.</summary>
    public float Preload { get; set; } = 1f;

    /// <summary>From 0, bobbing for ever, to 1, no overshoot.</summary>
    public float Damping { get; set; } = 0.6f;

    /// <summary>The hardest it can push along, as a multiple of its load.</summary>
    public float ForwardGrip { get; set; } = 1.6f;

    /// <summary>The hardest it can push across, as a multiple of its load. Lower it at the rear to drift.</summary>
    public float SideGrip { get; set; } = 1.6f;

    /// <summary>The angle, in degrees, by which it runs askew when it uses all its side grip. More is softer.</summary>
    public float SlipAngle { get; set; } = 6f;

    /// <summary>How much grip tips the body: at 1 it acts at the ground, at 0 level with the centre of mass.</summary>
    public float Tipping { get; set; } = 0.3f;

    /// <summary>In newton metres; negative reverses.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque
    {
        get;
        set
        {
            if (value < field)
                body?.Wake();
            field = value;
        }
    }

    /// <summary>In degrees; positive is to the right.</summary>
    public float SteerAngle { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>What it stands on, while it is grounded.</summary>
    public Hit Ground { get; private set; }

    /// <summary>How hard it presses on the ground, in newtons.</summary>
    public float Load { get; private set; }

    /// <summary>How far the hub is above its resting place.</summary>
    public float Compression { get; private set; }

    /// <summary>0 while it rolls, up to 1 when it spins and down to -1 when it is locked.</summary>
    public float ForwardSlip { get; private set; }

    /// <summary>The sine of the angle at which it slides; positive is to the right.</summary>
    public float SideSlip { get; private set; }

    /// <summary>Turns a minute; negative is backward.</summary>
    public float Rpm => rimSpeed / (MathF.Tau * Radius) * 60f;

    /// <summary>Where to draw the tyre, sprung, steered and spun about its X axis.</summary>
    public Pose HubPose => new(Owner.Position + Owner.Up * Compression, Owner.Rotation * Quaternion.FromAngles(spinAngle, SteerAngle, 0f));

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled()
    {
        Running.Remove(this);
        body?.Wake();
        (body, IsGrounded, Load, ForwardSlip, SideSlip, rimSpeed) = (null, false, 0f, 0f, 0f, 0f);
    }

    protected internal override void OnFrame() =>
        spinAngle = Maths.Wrap(spinAngle + Maths.Degrees(rimSpeed / Radius) * Clock.FrameTime, 360f);
}
