namespace Morvane.Game;

/// <summary>A waypoint on the loop of pavement round a block.</summary>
public sealed class PavementPoint(Vector3 position)
{
    public Vector3 Position => position;

    /// <summary>Clockwise as seen from above.</summary>
    public PavementPoint Next { get; internal set; } = null!;

    public PavementPoint Previous { get; internal set; } = null!;

    /// <summary>The points at the far ends of the crossings that start here.</summary>
    public List<PavementPoint> Across { get; } = [];
}
