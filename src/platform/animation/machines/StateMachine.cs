namespace Morvane.Platform;

/// <summary>The states, transitions and parameters that animators run. It never changes, so any number of them share one.</summary>
/// <example><code>
/// new StateMachine("Door", plan =>
/// {
///     plan.Bools("Open");
///     plan.State("Shut", shut).To("Ajar", 0.3f, When.On("Open"));
///     plan.State("Ajar", ajar).To("Shut", 0.3f, When.Off("Open"));
/// });
/// </code></example>
public sealed class StateMachine
{
    private readonly Action<MachinePlan>[] parts;
    private readonly Dictionary<string, int> parameterIndices = [];

    /// <summary>Lets each part add to the plan in turn, then checks that every name used is defined.</summary>
    public StateMachine(string name, params Action<MachinePlan>[] parts)
    {
        (Name, this.parts) = (name, parts);
        var plan = new MachinePlan();
        foreach (Action<MachinePlan> part in parts)
            part(plan);
        Layers = [.. plan.Layers];
        Parameters = [.. plan.Parameters];
        for (int i = 0; i < Parameters.Length; i++)
            parameterIndices.Add(Parameters[i].Name, i);
        foreach (MachineLayer layer in Layers)
            Resolve(layer);
    }

    public string Name { get; }

    internal MachineLayer[] Layers { get; }

    internal (string Name, ParameterKind Kind, float Initial)[] Parameters { get; }

    /// <summary>A machine with a state for each clip, named after it. It starts in the first.</summary>
    public static StateMachine Playing(params Clip[] clips) =>
        new(clips[0].Name, plan => Array.ForEach(clips, clip => plan.State(clip.Name, clip)));

    /// <summary>A new machine with all of this one and more.</summary>
    public StateMachine Extended(string name, params Action<MachinePlan>[] more) => new(name, [.. parts, .. more]);

    /// <summary>The parameter's index, or -1.</summary>
    internal int IndexOf(string parameter) => parameterIndices.TryGetValue(parameter, out int index) ? index : -1;

    internal int Require(string parameter) =>
        IndexOf(parameter) is >= 0 and var index ? index : throw new InvalidOperationException($"{Name} has no parameter {parameter}.");

    /// <summary>Looks in one layer, or in each from the base up.</summary>
    internal MachineState? Find(string state, int? onLayer)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            if ((onLayer ?? i) == i && Layers[i].Find(state) is { } found)
                return found;
        }
        return null;
    }

    private void Resolve(MachineLayer layer)
    {
        if (layer.First is null)
            new LayerPlan(layer).State("Empty");
        foreach (MachineState state in layer.States)
        {
            if (!state.IsDefined)
                throw new InvalidOperationException($"{Name} refers to a state {state.Name} that nothing defines.");
            foreach (string parameter in (state.Source?.Parameters ?? []).Append(state.SpeedParameter).OfType<string>())
                Require(parameter);
            state.Source?.Prepare();
        }
        foreach (Transition transition in layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAnyState))
            transition.Resolve(this, layer);
    }
}
