using Jitter2.Dynamics;

namespace Morvane.Platform;

public sealed partial class Wheel
{
    private const float Step = Clock.StepTime;

    // The tyres of a vehicle pull against each other, so they take several turns at agreeing.
    private const int Passes = 6;
    private const float RollingResistance = 0.012f;
    private const float BumpStopRate = 10f;
    private const float SteepestGround = 0.35f;
    private const float WheelspinSpeed = 12f;
    private const float FreeSpinRate = 25f;
    private const float SlipFromSpeed = 2f;

    // Tyres behind the centre of mass hold better, so that a vehicle at its limit runs wide instead of spinning.
    private const float RearGripBonus = 1.25f;

    // Anything lighter than this share of the vehicle is for its bumper to push aside, not for its wheels to climb.
    private const float LightestGround = 0.25f;

    private static readonly List<Wheel> Running = [];
    private static readonly List<Wheel> Working = [];
    private static readonly Hit[] Below = new Hit[4];

    private Body? body;
    private Push spring, along, across;
    private Vector3 groundVelocity;
    private float rimSpeed, springImpulse;
    private bool isRear;

    internal static void StepAll()
    {
        foreach (Wheel wheel in Running)
        {
            wheel.body = wheel.Owner.FindAbove<Body>() is { IsRunning: true } found ? found : null;
            wheel.body?.WheelCount = 0;
        }
        foreach (Wheel wheel in Running)
            wheel.body?.WheelCount += 1;
        Working.Clear();
        foreach (Wheel wheel in Running)
        {
            if (wheel.Feel())
                Working.Add(wheel);
        }
        foreach (Wheel wheel in Working)
            wheel.Apply(ref wheel.spring, wheel.springImpulse);
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (Wheel wheel in Working)
                wheel.Grip();
        }
        foreach (Wheel wheel in Working)
            wheel.MeasureSlip();
    }

    /// <summary>Finds the ground and sizes up the spring. Returns whether there is any pushing to do.</summary>
    private bool Feel()
    {
        if (body is null)
            return false;
        if (MotorTorque != 0f && !body.IsImmovable)
            body.Wake();
        else if (body.IsAsleep)
        {
            rimSpeed = 0f;
            return false;
        }

        Vector3 up = Owner.Up, forward = Owner.Rotation * Quaternion.FromYaw(SteerAngle) * Vector3.Forward;
        IsGrounded = FindGround(body, up);
        (Load, ForwardSlip, SideSlip) = (0f, 0f, 0f);
        if (!IsGrounded)
        {
            Compression = Maths.Approach(Compression, -Travel, Travel / 4f);
            float goal = BrakeTorque > 0f ? 0f : rimSpeed * 0.99f + MathF.Sign(MotorTorque);
            rimSpeed = Maths.Approach(rimSpeed, goal, FreeSpinRate * Step);
            return false;
        }
        float squeeze = Vector3.Dot(Ground.Point - Owner.Position, up) + Radius;
        Compression = MathF.Min(squeeze, Travel);
        if (body.IsImmovable)
        {
            rimSpeed = Vector3.Dot(body.Velocity, forward);
            return false;
        }

        Vector3 arm = Ground.Point - (Vector3)body.Rigid!.Position, gripArm = arm - arm.Along(up) * (1f - Tipping);
        isRear = Vector3.Dot(arm, Owner.Forward) < 0f;
        forward = forward.OnPlane(Ground.Normal).Unit;
        groundVelocity = Ground.Collider.Carrier?.VelocityAt(Ground.Point) ?? Vector3.Zero;
        spring = Prepare(Ground.Normal, arm);
        along = Prepare(forward, gripArm);
        across = Prepare(Vector3.Cross(Ground.Normal, forward), gripArm);

        // Damping works on the speed without this step's gravity, which the spring is about to take away again.
        float share = body.Mass / body.WheelCount, rate = MathF.Tau * SpringRate;
        float rising = SpeedOf(spring) - (body.UsesGravity ? Vector3.Dot(Physics.Gravity, Ground.Normal) * Preload * Step : 0f);
        float damper = MathF.Min(2f * Damping * rate * share * Step, 1.5f / (spring.Yield * body.WheelCount));
        springImpulse = MathF.Max(0f, share * (Physics.Gravity.Length() * Preload + rate * rate * Compression) * Step - damper * rising);
        Load = springImpulse / Step;
        spring.Goal = squeeze > Travel ? MathF.Min((squeeze - Travel) * BumpStopRate, 1f) : (squeeze - Travel) / Step;
        return true;
    }

    private bool FindGround(Body vehicle, Vector3 up)
    {
        float rise = Travel + Radius;
        LayerSet layers = Physics.LayersMeeting(Owner.Layer);
        int count = Physics.CastRayInto(Owner.Position + up * rise, -up, Below, 2f * rise, layers, except: vehicle.Owner);
        foreach (Hit hit in Below.AsSpan(0, count))
        {
            bool bears = hit.Collider.IsScenery || hit.Collider.Carrier?.Mass >= vehicle.Mass * LightestGround;
            if (!bears || Vector3.Dot(hit.Normal, up) < SteepestGround)
                continue;
            Ground = hit;
            return true;
        }
        return false;
    }

    private void Grip()
    {
        // The bump stop: the hub may not rise past the end of its travel.
        Apply(ref spring, MathF.Max(springImpulse, spring.Impulse + (spring.Goal - SpeedOf(spring)) / spring.Yield));

        // A hard landing does not multiply the grip, or it would throw the vehicle over.
        float load = MathF.Min(Load, 3f * body!.Mass / body.WheelCount * Physics.Gravity.Length()) * Step;
        float rolling = SpeedOf(along), brake = MathF.Abs(BrakeTorque) / Radius * Step + RollingResistance * load;
        float motor = MotorTorque / Radius * Step, most = MathF.Max(ForwardGrip, 0f) * load;
        along.Goal = Math.Clamp(along.Impulse - rolling / along.Yield, motor - brake, motor + brake);
        Apply(ref along, Math.Clamp(along.Goal, -most, most));

        // The tyre gives in proportion to its speed: soft on the road, and rigid at rest so that nothing creeps down a hill.
        most = MathF.Max(SideGrip, 0f) * load * (isRear ? RearGripBonus : 1f);
        float give = most > 0f ? MathF.Tan(Maths.Radians(SlipAngle)) * MathF.Abs(rolling) / most : 0f;
        float wanted = across.Impulse - (SpeedOf(across) + give * across.Impulse) / (across.Yield + give);
        Apply(ref across, Math.Clamp(wanted, -most, most));
    }

    private void MeasureSlip()
    {
        float rolling = SpeedOf(along), sliding = SpeedOf(across);
        float unmet = along.Goal == 0f ? 0f : 1f - along.Impulse / along.Goal;
        bool isBraking = MathF.Abs(BrakeTorque) > MathF.Abs(MotorTorque);
        ForwardSlip = isBraking ? -unmet * Maths.Saturate(MathF.Abs(rolling) / SlipFromSpeed) : unmet;
        SideSlip = sliding / MathF.Max(MathF.Sqrt(rolling * rolling + sliding * sliding), SlipFromSpeed);
        rimSpeed = isBraking ? rolling * (1f - unmet) : rolling + MathF.Sign(MotorTorque) * unmet * WheelspinSpeed;
    }

    private Push Prepare(Vector3 direction, Vector3 arm)
    {
        Vector3 lever = Vector3.Cross(arm, direction), shift = direction * (Vector3)body!.Rigid!.Data.InverseMassVector;
        Vector3 spin = body.SpinFrom(lever);
        float yielding = MathF.Max(Vector3.Dot(shift, direction) + Vector3.Dot(spin, lever), 1e-9f);
        return new Push(direction, lever, shift, spin, yielding);
    }

    private float SpeedOf(in Push push)
    {
        ref RigidBodyData data = ref body!.Rigid!.Data;
        return Vector3.Dot((Vector3)data.Velocity - groundVelocity, push.Direction) + Vector3.Dot(data.AngularVelocity, push.Lever);
    }

    // Written straight into the solver's data, since its setters would keep a parked vehicle awake.
    private void Apply(ref Push push, float total)
    {
        ref RigidBodyData data = ref body!.Rigid!.Data;
        data.Velocity = (Vector3)data.Velocity + push.Shift * (total - push.Impulse);
        data.AngularVelocity = (Vector3)data.AngularVelocity + push.Spin * (total - push.Impulse);
        push.Impulse = total;
    }

    /// <summary>One direction in which the wheel pushes: what a unit impulse does to the body, and how much has been given.</summary>
    private record struct Push(Vector3 Direction, Vector3 Lever, Vector3 Shift, Vector3 Spin, float Yield)
    {
        public float Impulse;
        public float Goal;
    }
}
