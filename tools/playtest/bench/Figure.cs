namespace Morvane.Playtest;

/// <summary>A measured number, and the most that it is allowed to be.</summary>
public readonly record struct Figure(string Name, double Value, double AtMost = double.PositiveInfinity);
