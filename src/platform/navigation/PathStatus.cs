namespace Morvane.Platform;

/// <summary>How far a search for a path got.</summary>
public enum PathStatus
{
    /// <summary>The start is not on the mesh.</summary>
    None,

    /// <summary>It leads toward the goal over what is baked so far. Ask again next frame.</summary>
    Pending,

    /// <summary>The goal cannot be reached; it ends as near as it came.</summary>
    Partial,
    Complete,
}
