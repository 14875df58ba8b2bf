namespace Morvane.Game;

// Steering and drifting. The tyres do the work, and a guiding hand on the yaw makes a car on keys go where it is pointed.
public sealed partial class CarController
{
    private const float TurnInRate = 5.5f, CentringRate = 9f;

    /// <summary>
    /// The speed at which a player's key turns the wheel half as fast as at a standstill, and so on as it rises, up to a town
    /// speed: faster than that, the turns are the long ones of a highway or a ramp, which want the wheel no slower.
    /// </summary>
    private const float KeyedTurnInSpeed = 6f, KeyedTurnInTop = 14f;
    private const float GripToSpare = 1.25f, Guidance = 9f, FastestYaw = 1.9f;
    private const float DriftFromSpeed = 6f, DriftRise = 7f, DriftFall = 2.6f, PoweredDriftFall = 1.1f;
    private const float DriftRearGrip = 0.45f, DriftFrontGrip = 0.8f, DriftYaw = 0.9f, DriftAligning = 5f, DriftCarry = 0.9f;

    private float groundedShare;

    /// <summary>Where the steering wheel is, from -1 to 1. It trails the input.</summary>
    public float Steering { get; private set; }

    /// <summary>From 0, gripping, to 1 with the tail let loose.</summary>
    public float Drift { get; private set; }

    public float Wheelbase { get; private set; }

    /// <summary>Degrees from where it points to where it is going.</summary>
    public float SlideAngle => Speed < 1f ? 0f : Owner.Forward.AngleAbout(Owner.Up, Body.Velocity.OnPlane(Owner.Up));

    /// <summary>One over the radius of the tightest turn at a speed.</summary>
    public float TightestTurn(float speed) =>
        MathF.Min(MathF.Tan(Maths.Radians(Tuning.Lock)) / Wheelbase, Tuning.Cornering / MathF.Max(speed * speed, 1f));

    private static bool IsFront(Wheel wheel) => wheel.Owner.LocalPosition.Z > 0f;

    private void Steer(float speed)
    {
        float wanted = Math.Clamp(SteerInput, -1f, 1f);
        bool isCentring = (wanted - Steering) * Steering < 0f;

        // Keys are all or nothing: at speed they turn the wheel gently, so that a tap nudges the car and a held key still
        // comes to full lock. Whatever steers by degrees, as a driver in traffic does, keeps the quick wheel.
        float turnIn = CanControl ? TurnInRate / (1f + MathF.Min(MathF.Abs(speed), KeyedTurnInTop) / KeyedTurnInSpeed) : TurnInRate;
        Steering = Maths.Approach(Steering, wanted, (isCentring ? CentringRate : turnIn) * Clock.StepTime);

        bool isLoose = HandbrakeInput > 0f && speed > DriftFromSpeed && IsEngineRunning;
        bool isPoweredOn = ThrottleInput > 0f && speed > DriftFromSpeed && Steering * SlideAngle < 0f;
        Drift = Maths.Approach(Drift, isLoose ? 1f : 0f, (isLoose ? DriftRise : isPoweredOn ? PoweredDriftFall : DriftFall) * Clock.StepTime);

        // In a drift the front wheels trail into the slide, as a driver would let them.
        float angle = Maths.Degrees(MathF.Atan(TightestTurn(speed) * Wheelbase)) * Steering + Drift * SlideAngle / 2f;
        float grip = Tuning.Cornering / Physics.Gravity.Length() * GripToSpare;
        foreach (Wheel wheel in Wheels)
        {
            wheel.SteerAngle = IsFront(wheel) ? Math.Clamp(angle, -Tuning.Lock, Tuning.Lock) : 0f;
            wheel.SideGrip = grip / wheel.Preload * Maths.Mix(1f, IsFront(wheel) ? DriftFrontGrip : DriftRearGrip, Drift);
        }
    }

    private void HoldCourse(float speed)
    {
        if (!IsGrounded || MathF.Abs(speed) < HoldBelow)
            return;
        float yaw = Math.Clamp(Steering * TightestTurn(speed) * speed, -FastestYaw, FastestYaw);
        if (Drift > 0f && speed > 0f)
        {
            // The steering chooses an angle of slide, so a drift can be held and never becomes a spin.
            float shortfall = Maths.Radians(SlideAngle + Steering * Tuning.DriftAngle);
            yaw = Maths.Mix(yaw, yaw * DriftYaw + shortfall * DriftAligning, Drift);

            // Its path bends after its nose at no cost in speed, which makes a drift the quick way round a tight corner.
            Body.Velocity = Quaternion.About(Owner.Up, -SlideAngle * DriftCarry * Drift * groundedShare * Clock.StepTime) * Body.Velocity;
        }
        Vector3 axis = Tuning.Lean > 0f ? GroundNormal() : Owner.Up;
        float error = yaw - Vector3.Dot(Body.AngularVelocity, axis);
        Body.AngularVelocity += axis * error * Maths.Decay(Guidance * groundedShare, Clock.StepTime);
    }
}
