namespace Morvane.Game;

// The engine, the automatic gears and the brakes.
public sealed partial class CarController
{
    private const float ReverseSpeed = 11f, ReverseBelow = 0.8f;

    /// <summary>
    /// Reverse is a low gear, which pulls with this many times the car's pull away from a standstill, and no less than this, in
    /// metres a second squared, so that a car backed off what it has run into is soon clear of it.
    /// </summary>
    private const float ReverseGear = 2f, ReversePull = 6f;
    private const float ShiftSeconds = 0.14f, ShiftPull = 0.45f, ShiftDownAt = 0.82f, GearSpacing = 0.85f;
    private const float NitroPull = 1.7f, NitroSpeed = 1.35f;
    private const float CoastingDrag = 2.2f, HandbrakeDrag = 7f, HoldBelow = 1.5f;
    private const float RevsRate = 11f, FreeRevs = 0.85f;

    // The pull aims at a little more than the top speed, or the car would only ever creep up to it, and eases off over the last
    // this many parts of a metre a second below it, or what little pull is left there would leave the car short of it.
    private const float Headroom = 1.12f, TopEasing = 4f;

    private float? maxSpeed;
    private double shiftEnds;

    /// <summary>The engine was started or stopped.</summary>
    public event Action? EngineSwitched;

    /// <summary>A car whose engine is off holds its brakes.</summary>
    public bool IsEngineRunning
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            EngineSwitched?.Invoke();
        }
    }

    /// <summary>In metres a second. Unless set, it is the tuning's.</summary>
    public float MaxSpeed { get => maxSpeed ?? Tuning.TopSpeed; set => maxSpeed = value; }

    /// <summary>From 1 up, or -1 in reverse.</summary>
    public int Gear { get; private set; } = 1;

    /// <summary>From 0, idling, to 1 at the red line.</summary>
    public float Revs { get; private set; }

    /// <summary>How hard the engine pulls, from 0 to 1, whichever way.</summary>
    public float Effort { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>Each wheel's full braking, in newton metres. Unless set, it follows from the tuning.</summary>
    public float? BrakeTorque { get; set; }

    public void StartEngine() => IsEngineRunning = true;

    public void KillEngine() => IsEngineRunning = false;

    private float TopOfGear(int gear) => gear < 0 ? ReverseSpeed : MaxSpeed * MathF.Pow(gear / (float)Tuning.Gears, GearSpacing);

    private void ChooseGear(float speed)
    {
        if (Gear < 0)
        {
            if (speed > -ReverseBelow && (ThrottleInput > 0f || BrakeInput == 0f))
                Gear = 1;
        }
        else if (speed < ReverseBelow && BrakeInput > 0f && ThrottleInput == 0f && HandbrakeInput == 0f && IsEngineRunning)
        {
            Gear = -1;
        }
        else if (Gear < Tuning.Gears && speed > TopOfGear(Gear))
        {
            (Gear, shiftEnds) = (Gear + 1, Clock.Now + ShiftSeconds);
        }
        else if (Gear > 1 && speed < TopOfGear(Gear - 1) * ShiftDownAt)
        {
            Gear--;
        }
    }

    private void Drive(float speed)
    {
        var (gas, brake) = Gear < 0 ? (BrakeInput, ThrottleInput) : (ThrottleInput, BrakeInput);
        if (!IsEngineRunning)
            (gas, brake) = (0f, 1f);
        bool isCrawling = MathF.Abs(speed) < HoldBelow;
        float freeRevs = (isCrawling && HandbrakeInput > 0f) || !IsGrounded || Drift > 0.5f ? gas * FreeRevs : 0f;
        float drivenRevs = Maths.Saturate(MathF.Abs(speed) / TopOfGear(Gear));
        Revs = Maths.Mix(Revs, MathF.Max(freeRevs, drivenRevs), Maths.Decay(RevsRate, Clock.StepTime));
        Effort = gas;
        IsBraking = IsEngineRunning && brake + HandbrakeInput > 0f;

        // At rest the handbrake holds against the engine, and a car with no pedal pressed does not roll away.
        if (isCrawling && (HandbrakeInput > 0f || gas == 0f))
            brake = 1f;
        float pull = brake > 0f ? 0f : gas * Pull(speed) * PullLeftByTurn(speed);
        float drag = gas == 0f ? CoastingDrag : 0f;
        foreach (Wheel wheel in Wheels)
        {
            float torquePerAcceleration = Body.Mass / Wheels.Length * wheel.Radius;
            float handbrake = IsFront(wheel) ? 0f : HandbrakeInput * HandbrakeDrag * 2f;
            wheel.MotorTorque = pull * torquePerAcceleration;
            wheel.BrakeTorque = brake * (BrakeTorque ?? Tuning.Braking * torquePerAcceleration) + (drag + handbrake) * torquePerAcceleration;
        }
    }

    /// <summary>The acceleration that full throttle gives at a speed.</summary>
    private float Pull(float speed)
    {
        if (Gear < 0)
            return -MathF.Max(Tuning.Acceleration * ReverseGear, ReversePull) * Maths.Saturate(1f + speed / ReverseSpeed);
        float top = MaxSpeed * (NitroInput ? NitroSpeed : 1f), share = MathF.Max(0f, speed) / (top * Headroom);
        float pull = Tuning.Acceleration * (1f - MathF.Pow(share, Tuning.PullFade)) * Maths.Saturate((top - speed) * TopEasing);
        return pull * (NitroInput ? NitroPull : 1f) * (Clock.HasReached(shiftEnds) ? 1f : ShiftPull);
    }
}
