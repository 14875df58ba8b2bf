namespace Morvane.Platform;

/// <summary>Describes a machine's parameters and its base layer. Several parts may declare the same parameter or layer.</summary>
public sealed class MachinePlan : LayerPlan
{
    internal MachinePlan() : base(new MachineLayer("Base", 0)) => Layers = [Planned];

    internal List<MachineLayer> Layers { get; }

    internal List<(string Name, ParameterKind Kind, float Initial)> Parameters { get; } = [];

    public MachinePlan Floats(params string[] names) => Declare(ParameterKind.Float, names);

    public MachinePlan Ints(params string[] names) => Declare(ParameterKind.Int, names);

    public MachinePlan Bools(params string[] names) => Declare(ParameterKind.Bool, names);

    public MachinePlan Triggers(params string[] names) => Declare(ParameterKind.Trigger, names);

    /// <summary>Declares a float that does not start at 0.</summary>
    public MachinePlan Float(string name, float initial) => Declare(ParameterKind.Float, [name], initial);

    public MachinePlan Bool(string name, bool initial) => Declare(ParameterKind.Bool, [name], initial ? 1f : 0f);

    /// <summary>The layer of that name, added on top if it is new. It overrides the masked bones and all below them.</summary>
    public LayerPlan Layer(string name, float? weight = null, params string[] mask)
    {
        MachineLayer? layer = Layers.Find(other => other.Name == name);
        if (layer is null)
            Layers.Add(layer = new MachineLayer(name, Layers.Count));
        layer.Weight = weight ?? layer.Weight;
        layer.Mask = [.. layer.Mask, .. mask];
        return new LayerPlan(layer);
    }

    private MachinePlan Declare(ParameterKind kind, string[] names, float initial = 0f)
    {
        foreach (string name in names)
        {
            int known = Parameters.FindIndex(parameter => parameter.Name == name);
            if (known < 0)
                Parameters.Add((name, kind, initial));
            else if (Parameters[known].Kind != kind)
                throw new InvalidOperationException($"The parameter {name} is declared as {Parameters[known].Kind} and as {kind}.");
            else if (initial != 0f)
                Parameters[known] = (name, kind, initial);
        }
        return this;
    }
}
