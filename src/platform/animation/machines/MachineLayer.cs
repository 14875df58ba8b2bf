namespace Morvane.Platform;

/// <summary>The states that share a set of bones. Nothing changes it once the machine is made.</summary>
internal sealed class MachineLayer(string name, int index)
{
    private readonly Dictionary<string, MachineState> byName = [];

    public string Name => name;

    public float Weight { get; set; } = 1f;

    /// <summary>The layer moves these bones and all below them; every bone when there are none.</summary>
    public string[] Mask { get; set; } = [];

    public MachineState? First { get; set; }

    public List<MachineState> States { get; } = [];

    public List<Transition> FromAnyState { get; } = [];

    public MachineState? Find(string state) => byName.GetValueOrDefault(state);

    public MachineState FindOrAdd(string state)
    {
        if (Find(state) is { } found)
            return found;
        States.Add(new MachineState(state, index));
        return byName[state] = States[^1];
    }
}
