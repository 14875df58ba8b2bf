namespace Morvane.Playtest;

/// <summary>Something that should have held in the game did not.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
