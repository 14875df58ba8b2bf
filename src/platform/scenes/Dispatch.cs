/*
 * Works out by reflection which handlers a component class overrides, and keeps a roster for each
 * phase and turn so that Run visits only listeners. Join sends a component that has not started to
 * a queue; StartDue marks it as started and joins it again, this time into the rosters. Leave
 * takes it out.
 */
using System.Reflection;

namespace Morvane.Platform;

/// <summary>Calls the frame's handlers, only on running components that override them.</summary>
internal static class Dispatch
{
    private static readonly Handlers[] Phases =
        [Handlers.Frame, Handlers.LateFrame, Handlers.PhysicsStep, Handlers.FocusChanged, Handlers.Quitting];

    private static readonly Dictionary<Handlers, Roster<Component>[]> Listeners =
        Phases.ToDictionary(phase => phase, _ => new Roster<Component>[] { new(), new(), new() });

    private static readonly Dictionary<Type, Handlers> Overridden = [];
    private static readonly Queue<Component> DueToStart = new();

    public static Handlers HandlersOf(Type type)
    {
        if (Overridden.TryGetValue(type, out Handlers found))
            return found;
        // The handlers are protected internal, which reflection counts as non-public. Inherited
        // overrides come from the recursive call on the base type.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type != typeof(Component))
        {
            found = HandlersOf(type.BaseType!);
            foreach (MethodInfo method in type.GetMethods(Own))
            {
                // The base definition tells a true override from a new method of the same name.
                // OnLateFrame becomes LateFrame and sets that flag; OnCreated has no flag and is
                // passed over.
                if (method.GetBaseDefinition().DeclaringType == typeof(Component) && Enum.TryParse(method.Name[2..], out Handlers one))
                    found |= one;
            }
        }
        return Overridden[type] = found;
    }

    public static void Join(Component component)
    {
        if (!component.HasStarted)
        {
            DueToStart.Enqueue(component);
            return;
        }
        foreach (Handlers phase in Phases)
        {
            if (component.Hears(phase))
                Listeners[phase][(int)component.Turn].Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (Handlers phase in Phases)
        {
            if (component.Hears(phase))
                Listeners[phase][(int)component.Turn].Remove(component);
        }
    }

    public static void StartDue()
    {
        while (DueToStart.TryDequeue(out Component? component))
        {
            // A component switched off and on before its start is queued twice, and one switched
            // off since is not due; it queues again when it next joins.
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Has to be set before Join, which would otherwise put the component back in this
            // queue. Joining before OnStarted lets a handler that disables its own component leave
            // the rosters properly.
            component.HasStarted = true;
            Join(component);
            component.Guard(static started => started.OnStarted());
        }
    }

    public static void Run(Handlers phase, Action<Component> handler)
    {
        foreach (Roster<Component> turn in Listeners[phase])
        {
            foreach (Component component in turn)
                component.Guard(handler);
        }
    }

    public static void Reset() => DueToStart.Clear();
}
