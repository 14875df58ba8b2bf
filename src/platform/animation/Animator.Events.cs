namespace Morvane.Platform;

// Handlers may change anything, the animator included, so they are called only after the layers have moved.
public sealed partial class Animator
{
    // Behaviours that keep entering each other's states get the rest of their turns next frame.
    private const int MostNoticesInAFrame = 64;

    private readonly List<ClipEvent> dueEvents = [];
    private readonly Queue<(StateMoment Moment, StateBehaviour Behaviour, StateView State)> dueNotices = [];
    private readonly Dictionary<MachineState, StateBehaviour[]> behaviours = [];
    private readonly Dictionary<string, Action<ClipEvent>> listeners = [];

    /// <summary>Calls a handler whenever a clip passes an event of that name, until the handler's component is destroyed.</summary>
    public void On(string eventName, Action handler) => Listen(eventName, handler.Target, _ => handler());

    /// <inheritdoc cref="On(string, Action)"/>
    public void On(string eventName, Action<ClipEvent> handler) => Listen(eventName, handler.Target, handler);

    /// <summary>This animator's copies of the machine's behaviours of a class. It allocates, so keep it to set-up code.</summary>
    public IEnumerable<T> Behaviours<T>() => Machine.Layers.SelectMany(layer => layer.States).SelectMany(BehavioursOf).OfType<T>();

    internal void Notify(StateMoment moment, StateView view)
    {
        if (view.State is not { Behaviours.Count: > 0 } state)
            return;
        foreach (StateBehaviour behaviour in BehavioursOf(state))
            dueNotices.Enqueue((moment, behaviour, view));
    }

    private void Listen(string eventName, object? target, Action<ClipEvent> handler) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + (moment =>
        {
            if (target is not Component { IsDestroyed: true })
                Guard((handler, moment), static (_, call) => call.handler(call.moment));
        });

    private StateBehaviour[] BehavioursOf(MachineState state) =>
        behaviours.TryGetValue(state, out StateBehaviour[]? made) ? made : behaviours[state] = [.. state.Behaviours.Select(make => make())];

    private void LeaveStates()
    {
        foreach (LayerRun layer in layers)
        {
            if (layer.IsFading)
                Notify(StateMoment.Left, layer.Current.View);
            Notify(StateMoment.Left, layer.Newest.View);
        }
    }

    private void Deliver()
    {
        for (int i = 0; i < MostNoticesInAFrame && dueNotices.TryDequeue(out var notice); i++)
        {
            if (notice.Moment == StateMoment.Entered)
                notice.Behaviour.OnEntered(this, notice.State);
            else if (notice.Moment == StateMoment.Playing)
                notice.Behaviour.OnPlaying(this, notice.State);
            else
                notice.Behaviour.OnLeft(this, notice.State);
        }
        while (dueEvents.Count > 0)
        {
            ClipEvent moment = dueEvents[0];
            dueEvents.RemoveAt(0);
            listeners.GetValueOrDefault(moment.Name)?.Invoke(moment);
        }
    }
}
