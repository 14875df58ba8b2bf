namespace Morvane.Platform;

/// <summary>What the last frame drew of the world, shadows included. The host's renderer does the counting.</summary>
public sealed class DrawStatistics
{
    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    /// <summary>The draw calls that drew several copies of a mesh at once.</summary>
    public int Batches { get; set; }

    public int ShaderChanges { get; set; }
}
