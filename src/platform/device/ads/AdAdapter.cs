namespace Morvane.Platform;

/// <summary>How one of a network's sources of ads fared when the network started.</summary>
public sealed record AdAdapter(string Name, bool IsReady, string Description);
