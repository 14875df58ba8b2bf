namespace Morvane.Platform;

/// <summary>Gives an object a solid form, or a volume that reports what enters it. Sizes are in the object's own space.</summary>
public abstract partial class Collider : Component
{
    private HashSet<Collider>? ignored;

    /// <summary>Reports overlaps and blocks nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            Dismantle();
            field = value;
            Spell++;
            Invalidate();
        }
    }

    /// <summary>Takes the ground inside a static trigger, such as the sea, off the navigation mesh.</summary>
    public bool BarsAgents { get; init; }

    /// <summary>The nearest body at or above it; without one it is static.</summary>
    public Body? Body => Owner.FindAbove<Body>();

    /// <summary>Its own object's tag.</summary>
    public string Tag => Owner.Tag;

    /// <summary>In the world.</summary>
    public Box Bounds => WorldVolume.Bounds;

    /// <summary>Tells colliders apart in a way that is the same on every run.</summary>
    internal long Serial { get; private set; }

    /// <summary>Changes whenever it is switched off, which ends its overlaps and contacts without a word.</summary>
    internal int Spell { get; private set; }

    /// <summary>Part of the fixed world.</summary>
    internal bool IsScenery => !IsTrigger && !IsMobile;

    internal bool ShapesNavigation => !IsMobile && (!IsTrigger || BarsAgents);

    /// <summary>Carried by a body, or moving by itself.</summary>
    internal bool IsMobile => Carrier is not null || this is CapsuleMover;

    internal RoundedBox WorldVolume => VolumeAt(Owner.Scale).From(Owner.Pose);

    /// <summary>The point of it nearest to another, which is that point itself if it lies inside.</summary>
    public Vector3 NearestPoint(Vector3 to)
    {
        Simulation.Sync();
        var nearest = new Gap(float.MaxValue, Owner.Position, default);
        foreach (ColliderShape shape in Shapes)
        {
            if (shape.GapTo(RoundedBox.Sphere(to, 0f)) is var gap && gap.Width < nearest.Width)
                nearest = gap;
        }
        return nearest.Width <= 0f ? to : nearest.Point;
    }

    /// <summary>Whether the layers, the ignored pairs and their bodies let two colliders meet.</summary>
    internal bool Meets(Collider other) =>
        Physics.LayersMeeting(Owner.Layer).Contains(other.Owner.Layer)
        && (Carrier is null || Carrier != other.Carrier)
        && ignored?.Contains(other) != true;

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        if (!(ignore ? ignored.Add(other) : ignored.Remove(other)))
            return;
        Carrier?.Rigid!.ClearContactCache();
        Carrier?.Wake();
        Invalidate();
    }

    internal bool IsHeardFor(Handlers handlers) => Owner.Hears(handlers) || (Carrier?.Owner.Hears(handlers) ?? false);

    /// <summary>Calls a handler on its object and on its body's.</summary>
    internal void Report<T>(Handlers handler, T argument, Action<Component, T> call)
    {
        // What came into being during this step starts before it hears of a touch or a trigger.
        Dispatch.StartDue();
        SceneObject? bodyObject = Carrier?.Owner;
        Owner.Send(handler, argument, call);
        if (bodyObject != Owner)
            bodyObject?.Send(handler, argument, call);
    }

    /// <summary>Its form about the object's origin, with the object's scale worked in.</summary>
    internal abstract RoundedBox VolumeAt(Vector3 scale);

    protected internal override void OnCreated() => Serial = Simulation.NextSerial();

    protected internal override void OnEnabled()
    {
        Owner.Watch(this);
        Rehome();
    }

    protected internal override void OnDisabled()
    {
        Owner.Unwatch(this);
        Dismantle();
        Spell++;
    }

    protected internal override void OnDestroyed()
    {
        if (ignored is null)
            return;
        foreach (Collider other in ignored)
            other.ignored!.Remove(this);
    }

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        Invalidate();
    }
}
