namespace Morvane.Game;

/// <summary>Where roads meet.</summary>
public sealed class Junction(int index, Vector3 position)
{
    /// <summary>Its place in <see cref="LaneGraph.Junctions"/>.</summary>
    public int Index => index;

    public Vector3 Position => position;

    /// <summary>The junctions one road away.</summary>
    public List<Junction> Neighbours { get; } = [];
}
