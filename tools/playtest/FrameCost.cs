namespace Morvane.Playtest;

/// <summary>What one frame took without drawing: the time by the wall clock, and the memory that the game's thread allocated.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes);
