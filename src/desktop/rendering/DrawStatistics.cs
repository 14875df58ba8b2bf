namespace Morvane.Desktop;

/// <summary>What the last frame drew of the world, shadows included.</summary>
public sealed class DrawStatistics
{
    public int DrawCalls { get; internal set; }

    public int Triangles { get; internal set; }
}
