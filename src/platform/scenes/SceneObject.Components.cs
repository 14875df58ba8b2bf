namespace Morvane.Platform;

public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a handler may add or remove components while they are being called.
    private Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a configured component and returns it. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is ISoleComponent && Array.Find(components, other => other.GetType() == component.GetType()) is T present)
            return present;
        component.AttachTo(this);
        components = [.. components, component];
        if (isAwake)
            Lookup.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>The component of that class or interface, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool Has<T>() where T : class => Find<T>() is not null;

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this object, then depth first below it.</summary>
    public T? FindBelow<T>(bool includeHidden = false) where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].IsShown)
                found = children[i].FindBelow<T>(includeHidden);
        }
        return found;
    }

    /// <summary>Every match on this object and below it, in hierarchy order, appended to <paramref name="into"/> if given.</summary>
    public List<T> FindAllBelow<T>(bool includeHidden = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (Component component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (SceneObject child in children)
        {
            if (includeHidden || child.IsShown)
                child.FindAllBelow(includeHidden, into);
        }
        return into;
    }

    /// <summary>Gives a message to each of this object's components that implements <typeparamref name="T"/>.</summary>
    public void Tell<T>(Action<T> message) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T && !component.IsDestroyed)
                component.Guard(message, static (receiver, call) => call((T)(object)receiver));
        }
    }

    internal bool Hears(Handlers handler)
    {
        foreach (Component component in components)
        {
            if (component.Hears(handler))
                return true;
        }
        return false;
    }

    /// <summary>Calls a handler on the components that override it, disabled ones too, while the object stays active.</summary>
    internal void Send<T>(Handlers handler, T argument, Action<Component, T> call)
    {
        foreach (Component component in components)
        {
            if (component.Hears(handler) && IsActive && !component.IsDestroyed)
                component.Guard(argument, call);
        }
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);
}
