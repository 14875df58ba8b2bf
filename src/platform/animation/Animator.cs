namespace Morvane.Platform;

/// <summary>Runs a state machine on a rig, or on its own object. It restarts when its object is reactivated.</summary>
public sealed partial class Animator : Component
{
    private static readonly Roster<Animator> Running = new();

    private LayerRun[] layers = [];
    private int hidingsSeen;
    private bool hasRun;

    public Animator(StateMachine machine, Rig? rig = null)
    {
        Read = name => values[Machine.IndexOf(name)];
        Machine = machine;
        Rig = rig;
    }

    /// <summary>Another machine starts from its beginning. Parameters of the same name keep their values.</summary>
    public StateMachine Machine
    {
        get;
        set
        {
            if (field == value)
                return;
            LeaveStates();
            AdoptParameters(field, value);
            field = value;
            layers = Array.ConvertAll(value.Layers, layer => new LayerRun(layer, this));
        }
    }

    /// <summary>The bones it poses. Another rig takes over where this one was, in the same states.</summary>
    public Rig? Rig { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>Ignores the time scale, as a panel shown during a pause must.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The base layer's state; during a fade, the one being left.</summary>
    public StateView Current => CurrentOn(0);

    /// <summary>The state that the base layer is fading into, if any.</summary>
    public StateView Next => NextOn(0);

    public bool IsFading => IsFadingOn(0);

    public StateView CurrentOn(int layer) => layers[layer].Current.View;

    public StateView NextOn(int layer) => IsFadingOn(layer) ? layers[layer].Newest.View : default;

    public bool IsFadingOn(int layer) => layers[layer].IsFading;

    /// <summary>True while a state is current or being faded into.</summary>
    public bool IsIn(string state, int? layer = null) =>
        StateNamed(state, layer) is { } found && (layers[found.Layer].Current.State == found || layers[found.Layer].Newest.State == found);

    /// <summary>True while any layer is in, or fading into, a state with that tag.</summary>
    public bool IsTagged(string tag)
    {
        foreach (LayerRun layer in layers)
        {
            if (layer.Current.View.HasTag(tag) || layer.Newest.View.HasTag(tag))
                return true;
        }
        return false;
    }

    /// <summary>Cuts to a state. One that is already playing runs on, unless a progress to start from is given.</summary>
    public void Play(string state, int? layer = null, float? from = null) => FadeTo(state, 0f, layer, from);

    /// <summary>Cross-fades to a state. One that is playing or being faded into runs on, unless a progress is given.</summary>
    public void FadeTo(string state, float seconds, int? layer = null, float? from = null)
    {
        if (StateNamed(state, layer) is not { } found)
            return;
        LayerRun run = layers[found.Layer];
        if (from is not null || run.Newest.State != found)
            run.Enter(found, seconds, from ?? 0f);
    }

    /// <summary>Goes back to the first states and the initial parameters.</summary>
    public void Restart()
    {
        ResetParameters();
        match = null;
        foreach (LayerRun layer in layers)
            layer.Restart();
    }

    /// <summary>Plays on by some seconds and poses. The engine does so each frame; 0 shows a change at once.</summary>
    public void Advance(float seconds)
    {
        foreach (LayerRun layer in layers)
        {
            layer.TakeTransition(values);
            layer.Advance(seconds * Speed, dueEvents);
        }
        MeasureRootMotion(seconds);
        Deliver();
        if (!Owner.IsActive)
            return;
        MoveRoot();
        ShowPose();
    }

    internal static void AdvanceAll()
    {
        Viewpoint = Camera.Main?.Owner.Position;
        foreach (Animator animator in Running)
        {
            animator.Guard(static component =>
            {
                var due = (Animator)component;
                due.Advance(due.UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime);
            });
        }
    }

    protected internal override void OnEnabled()
    {
        // A restart is owed to an object that was hidden while its animator was switched off.
        if (hidingsSeen != Owner.Hidings && hasRun)
            Restart();
        (hidingsSeen, hasRun) = (Owner.Hidings, true);
        isPoseOverdue = true;
        Running.Add(this);
    }

    protected internal override void OnDisabled()
    {
        Running.Remove(this);
        if (Owner.IsActive)
            return;

        // Restarting now rather than on waking keeps what is asked of the animator just before its object is shown.
        Restart();
        hasRun = false;
    }

    private MachineState? StateNamed(string name, int? layer)
    {
        MachineState? state = Machine.Find(name, layer);
        if (state is null)
            ReportMissing("state", name);
        return state;
    }

    private void ReportMissing(string what, string name) => Log.Error($"{this}: the machine {Machine.Name} has no {what} \"{name}\".");
}
