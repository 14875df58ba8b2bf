namespace Morvane.Platform;

/// <summary>What one showing of an ad earned.</summary>
public sealed record AdImpression(string Network, string Unit, string Format, double Revenue, string Currency);
