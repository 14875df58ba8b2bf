namespace Morvane.Platform;

/// <summary>A state as it is playing just now. The default value is no state at all.</summary>
public readonly struct StateView
{
    internal StateView(MachineState state, float progress, float length) => (State, Progress, Length) = (state, progress, length);

    public string Name => State?.Name ?? "";

    public int Layer => State?.Layer ?? 0;

    /// <summary>Normalised time: the lengths played since it was entered. It keeps growing past 1.</summary>
    public float Progress { get; }

    /// <summary>The seconds one pass takes at normal speed.</summary>
    public float Length { get; }

    internal MachineState? State { get; }

    public bool Is(string name) => State?.Name == name;

    public bool HasTag(string tag) => State is not null && State.Tags.Contains(tag);
}
