namespace Morvane.Game;

/// <summary>Shows its object on every map.</summary>
public sealed class MapMark : Component
{
    public required Texture Icon;
    public required Colour Colour;
    public float Size = 22f;

    /// <summary>Beyond the map's edge it waits at the edge, to show the way. Such marks lie on top of the others.</summary>
    public bool IsGoal;

    public static Roster<MapMark> Running { get; } = new();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
