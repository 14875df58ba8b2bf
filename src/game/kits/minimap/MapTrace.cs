namespace Morvane.Game;

/// <summary>A line through points in the world that every map shows.</summary>
public class MapTrace : Component
{
    public required Colour Colour;

    public static Roster<MapTrace> Running { get; } = new();

    public List<Vector3> Points { get; } = [];

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
