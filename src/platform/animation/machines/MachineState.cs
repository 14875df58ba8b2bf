namespace Morvane.Platform;

/// <summary>One state of a machine. Nothing changes it once the machine is made.</summary>
internal sealed class MachineState(string name, int layer)
{
    public string Name => name;

    public int Layer => layer;

    /// <summary>None for a state that lets the layers below show through.</summary>
    public ClipSource? Source { get; set; }

    public bool IsDefined { get; set; }

    public float Speed { get; set; } = 1f;

    public string? SpeedParameter { get; set; }

    public List<string> Tags { get; } = [];

    public List<Transition> Transitions { get; } = [];

    public List<Func<StateBehaviour>> Behaviours { get; } = [];
}
