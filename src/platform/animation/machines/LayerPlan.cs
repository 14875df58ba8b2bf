namespace Morvane.Platform;

/// <summary>Describes one layer while its machine is being made.</summary>
public class LayerPlan
{
    internal LayerPlan(MachineLayer layer) => Planned = layer;

    internal MachineLayer Planned { get; }

    /// <summary>Adds a state; the layer starts in its first. One that plays nothing lets the layers below show through.</summary>
    public StatePlan State(string name, ClipSource? plays = null)
    {
        MachineState state = Planned.FindOrAdd(name);
        if (state.IsDefined)
            throw new InvalidOperationException($"The layer {Planned.Name} already has a state {name}.");
        (state.Source, state.IsDefined) = (plays, true);
        Planned.First ??= state;
        return new StatePlan(state);
    }

    /// <summary>Adds to a state that is defined elsewhere, earlier or later.</summary>
    public StatePlan From(string name) => new(Planned.FindOrAdd(name));

    /// <summary>A transition tried before every state's own. Only a trigger makes it restart the state it leads to.</summary>
    public void FromAnyTo(string target, float fade, params When[] conditions) =>
        Planned.FromAnyState.Add(new Transition(target, fade, conditions));
}
