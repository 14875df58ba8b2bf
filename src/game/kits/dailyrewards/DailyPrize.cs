namespace Morvane.Game;

/// <summary>What one day's claim is worth.</summary>
public sealed record DailyPrize(string Unit, int Amount);
