using Jitter2.Dynamics;

namespace Morvane.Platform;

/// <summary>Lets the simulation move an object. It carries the colliders at and below it, down to the next body.</summary>
public sealed partial class Body : Component, ISoleComponent
{
    private const float LeastMass = 1e-3f;
    private const float RestingSpeed = 0.08f;
    private const float RestingSpin = 0.15f;

    private static readonly List<Collider> Found = [];

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            value = MathF.Max(value, LeastMass);
            if (field == value)
                return;
            field = value;
            Unbalance();
        }
    } = 1f;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 12f;

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Follows its pose and its parent, pushes other bodies, and is pushed by nothing.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>With every axis frozen it acts as a kinematic body, but reports all that it touches.</summary>
    public Freeze Frozen { get; set => Change(ref field, value); }

    /// <summary>From 0, ice, to about 1, rubber. Where two bodies meet the lower holds.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>From 0 to 1. Where two bodies meet the higher holds.</summary>
    public float Bounce { get; set => Change(ref field, value); }

    /// <summary>Shown between its last two steps in frame handlers. Step handlers always see the simulated pose.</summary>
    public bool IsInterpolated { get; set; } = true;

    /// <summary>Tests the whole way it travels in a step, at any speed. A fast body does so unasked.</summary>
    public bool IsContinuous { get; set; }

    /// <summary>Kinematic, or frozen on every axis.</summary>
    public bool IsImmovable => IsKinematic || Frozen == Freeze.All;

    public bool IsAsleep => Rigid is { IsActive: false };

    /// <summary>The solver's side of it, while the component runs.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    internal int WheelCount { get; set; }

    /// <summary>Parents come before their children in this order, since placing a parent drags its children along.</summary>
    internal (int Depth, long Serial) Rank { get; private set; }

    public void Wake() => Rigid?.SetActivationState(true);

    protected internal override void OnEnabled()
    {
        Rigid = Simulation.World.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0f, 0f);
        Rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
        Rigid.BeginCollide += Collisions.Begin;
        Rigid.Velocity = storedVelocity;
        Rigid.AngularVelocity = storedSpin;
        Owner.Watch(this);
        Reparented();
        Teleport(Owner.Pose);
        Configure();
        Unbalance();
        Simulation.Add(this);
        RehomeColliders();
    }

    protected internal override void OnDisabled()
    {
        while (Colliders.Count > 0)
            Colliders[^1].Dismantle();
        Owner.Unwatch(this);
        Simulation.Remove(this);
        Simulation.World.Remove(Rigid!);
        Rigid = null;
        storedVelocity = storedSpin = force = default;
        if (Owner.IsActive)
            RehomeColliders();
    }

    private static MotionAxes FreeAxes(Freeze frozen)
    {
        return Unless(Freeze.PositionX, MotionAxes.LinearX) | Unless(Freeze.RotationX, MotionAxes.AngularX)
            | Unless(Freeze.PositionY, MotionAxes.LinearY) | Unless(Freeze.RotationY, MotionAxes.AngularY)
            | Unless(Freeze.PositionZ, MotionAxes.LinearZ) | Unless(Freeze.RotationZ, MotionAxes.AngularZ);

        MotionAxes Unless(Freeze axis, MotionAxes motion) => (frozen & axis) == 0 ? motion : MotionAxes.None;
    }

    // Controllers assign the same values every step, which must not keep the body awake.
    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Configure();
    }

    private void Configure()
    {
        if (Rigid is null)
            return;
        if (IsImmovable != (Rigid.MotionType == MotionType.Kinematic))
        {
            if (IsImmovable)
                Rigid.Velocity = Rigid.AngularVelocity = force = Vector3.Zero;
            Rigid.MotionType = IsImmovable ? MotionType.Kinematic : MotionType.Dynamic;
            Teleport(Owner.Pose);
            Unbalance();
        }
        if (FreeAxes(IsImmovable ? Freeze.None : Frozen) is var free && free != Rigid.AllowedMotion)
            Rigid.AllowedMotion = free;
        Rigid.Restitution = Maths.Saturate(Bounce);
        foreach (Arbiter arbiter in Rigid.Contacts)
            Collisions.SetFriction(arbiter);
        Wake();
    }

    private void RehomeColliders()
    {
        foreach (Collider collider in Owner.FindAllBelow(into: Found))
            collider.Rehome();
        Found.Clear();
    }
}
