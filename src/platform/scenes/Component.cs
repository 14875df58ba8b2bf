namespace Morvane.Platform;

/// <summary>One piece of behaviour or data on a <see cref="SceneObject"/>. Override the handlers it needs.</summary>
public abstract partial class Component
{
    private Handlers handlers;
    private bool isCreating;

    /// <summary>The object this component was added to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no frame or step handlers.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected internal virtual Turn Turn => Turn.Normal;

    internal bool HasStarted { get; set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Finish();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object first becomes active, also if the component is disabled.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame handler and after animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnQuitting() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected internal virtual void OnDestroyed() { }

    internal bool Hears(Handlers handler) => (handlers & handler) != 0;

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        Owner = owner;
        handlers = Dispatch.HandlersOf(GetType());
    }

    /// <summary>Raises whichever of created, enabled and disabled is owed. Safe to call again from inside them.</summary>
    internal void Reconcile()
    {
        if (Owner is null || isCreating)
            return;
        if (!IsCreated && Owner.IsActive && !IsDestroyed)
        {
            IsCreated = isCreating = true;
            Guard(static component => component.OnCreated());
            isCreating = false;
        }

        bool shouldRun = Enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Dispatch.Join(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            Dispatch.Leave(this);
            Guard(static component => component.OnDisabled());
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Reconcile();
        if (IsCreated)
            Guard(static component => component.OnDestroyed());
        CancelAll();
        StopRoutines();
        Lookup.Remove(this);
    }

    /// <summary>Runs a handler so that its failure is logged and the frame goes on.</summary>
    internal void Guard(Action<Component> handler) => Guard(handler, static (component, call) => call(component));

    internal void Guard<T>(T argument, Action<Component, T> handler)
    {
        try
        {
            handler(this, argument);
        }
        catch (Exception failure)
        {
            Log.Error($"{this} failed: {failure}");
        }
    }
}
