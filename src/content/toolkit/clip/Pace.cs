namespace Morvane.Content;

/// <summary>How a move travels to a key.</summary>
public enum Pace
{
    /// <summary>Sweeps through its keys without stopping, and never beyond them.</summary>
    Flowing,

    /// <summary>Starts and ends at rest.</summary>
    Smooth,

    Steady,

    /// <summary>Fastest on arrival, like a blow or a fall.</summary>
    Quickening,

    /// <summary>Fastest at the start, like a flinch or a leap.</summary>
    Slowing,

    /// <summary>Goes a little too far and settles back.</summary>
    Springy,
}
