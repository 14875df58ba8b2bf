namespace Morvane.Game;

/// <summary>Marks an object as part of the street's comings and goings.</summary>
public sealed class TrafficData : Component;
