namespace Morvane.Game;

/// <summary>The game's identifiers at the first ad network.</summary>
public sealed record MaxId(string MaxSdkKey = "", string LovinRewarded = "");
