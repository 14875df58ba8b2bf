namespace Morvane.Game;

/// <summary>A point on a chain that people walk along, and where they are brought into the world.</summary>
public sealed class Waypoint : Component
{
    public required Crowd manager;

    /// <summary>None at the end of a chain.</summary>
    public Waypoint? nextWaypoint;

    public Waypoint? Previous { get; set; }

    /// <summary>The far ends of the crossings that start here.</summary>
    public List<Waypoint> Across { get; } = [];

    /// <summary>The chance that someone who starts here is one of the hero's fans.</summary>
    public float FanShare { get; init; }

    public SceneObject? GetNextWaypoint() => nextWaypoint?.Owner;

    public void Instatiate_Pedestrian()
    {
        if (manager.Count < manager.Limit)
            Instatiate_Pedestrian_Custome();
    }

    /// <summary>Ignores the crowd's limit.</summary>
    public void Instatiate_Pedestrian_Custome() => manager.BringOut(this);
}
