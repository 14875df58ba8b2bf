namespace Morvane.Platform;

/// <summary>Asks for one rewarded ad of an ad unit. It says nothing about the player.</summary>
public sealed record AdRequest(string Unit);
