namespace Morvane.Game;

/// <summary>What moves a traffic car.</summary>
public enum TrafficState
{
    /// <summary>Nothing: it waits in the pool.</summary>
    Pooled,

    /// <summary>It runs along its lane, which costs the simulation next to nothing.</summary>
    Driving,

    /// <summary>It was struck, and is an ordinary body on braked wheels.</summary>
    Knocked,

    /// <summary>It follows a curve from where it came to rest back into a lane.</summary>
    Rejoining,
}
