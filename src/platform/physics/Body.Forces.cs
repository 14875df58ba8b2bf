using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Morvane.Platform;

public sealed partial class Body
{
    // Above this speed a body could cross a thin wall between two steps.
    private const float TunnellingSpeed = 8f;

    private Vector3 storedVelocity, storedSpin, force;

    /// <summary>An immovable body reads the speed at which it is being carried, and ignores writes.</summary>
    public Vector3 Velocity
    {
        get => IsImmovable ? carriedVelocity : Rigid is null ? storedVelocity : Rigid.Velocity;
        set
        {
            if (!Accepts(value))
                return;
            if (Rigid is null)
                storedVelocity = value;
            else
                Rigid.Velocity = value;
        }
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid is null ? storedSpin : Rigid.AngularVelocity;
        set
        {
            if (!Accepts(value))
                return;
            if (Rigid is null)
                storedSpin = value;
            else
                Rigid.AngularVelocity = value;
        }
    }

    public float Speed => Velocity.Length();

    /// <summary>The velocity with which it went into the latest step, before anything stopped it.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    internal Vector3 ApproachSpin { get; private set; }

    internal bool IsSwept => IsContinuous || ApproachVelocity.LengthSquared() > TunnellingSpeed * TunnellingSpeed;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>Stops it dead.</summary>
    public void Halt() => Velocity = AngularVelocity = force = Vector3.Zero;

    /// <summary>Pushes for the next step, in newtons.</summary>
    public void AddForce(Vector3 newtons)
    {
        if (Accepts(newtons))
            force += newtons;
    }

    /// <summary>Pushes for the next step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    /// <summary>Changes its velocity at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    public void AddAngularImpulse(Vector3 impulse)
    {
        Sync();
        AngularVelocity += SpinFrom(impulse);
    }

    /// <summary>Throws it away from a blast that fades to nothing at its radius; a radius of 0 never fades.</summary>
    /// <param name="strength">A force for one step, or an impulse.</param>
    /// <param name="centre">Where the blast is.</param>
    /// <param name="radius">How far it reaches.</param>
    /// <param name="upwardBias">How many metres lower the blast seems to be, so that it lifts.</param>
    /// <param name="isImpulse">Whether the strength is an impulse.</param>
    public void AddExplosion(float strength, Vector3 centre, float radius, float upwardBias = 0f, bool isImpulse = false)
    {
        Simulation.Sync();
        Vector3 nearest = WorldCentreOfMass;
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsTrigger && collider.NearestPoint(centre) is var point && point.DistanceTo(centre) < nearest.DistanceTo(centre))
                nearest = point;
        }
        float share = radius > 0f ? 1f - Maths.Saturate(nearest.DistanceTo(centre) / radius) : 1f;
        Vector3 away = (WorldCentreOfMass - centre + Vector3.Up * upwardBias).Unit;
        AddImpulseAt((away == Vector3.Zero ? Vector3.Up : away) * strength * share * (isImpulse ? 1f : Clock.StepTime), nearest);
    }

    /// <summary>The change of spin that an angular impulse causes.</summary>
    internal Vector3 SpinFrom(Vector3 impulse) =>
        Rigid is null ? impulse / Mass : JVector.Transform(impulse, Rigid.Data.InverseInertiaWorld);

    /// <summary>Turns the step's forces into velocity. The solver's own forces would act a step late.</summary>
    internal void Accelerate()
    {
        if (IsImmovable)
            return;
        if (force != Vector3.Zero)
            Wake();
        else if (IsAsleep)
            return;

        const float Step = Clock.StepTime;
        ref RigidBodyData data = ref Rigid!.Data;
        Vector3 velocity = data.Velocity, spin = data.AngularVelocity, yielding = data.InverseMassVector;
        velocity += (UsesGravity ? force + Physics.Gravity * Mass : force) * yielding * Step;
        data.Velocity = velocity / (1f + Drag * Step);
        data.AngularVelocity = (spin / (1f + AngularDrag * Step)).AtMost(MaxAngularSpeed);
        force = default;
    }

    /// <summary>The last thing before the solver runs.</summary>
    internal void Launch()
    {
        if (IsImmovable)
            MeasureCarriedVelocity();
        (ApproachVelocity, ApproachSpin) = (Velocity, AngularVelocity);
        bool isSwept = IsSwept && !IsImmovable;
        if (Rigid!.EnableCcd != isSwept)
            Rigid.EnableCcd = isSwept;
    }

    // One NaN would spread through every body that this one touches.
    private bool Accepts(Vector3 push)
    {
        if (!push.IsNumber)
            Log.Error($"{this} was given a push or a velocity that is not a number.");
        return push.IsNumber && !IsImmovable;
    }
}
