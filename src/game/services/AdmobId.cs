namespace Morvane.Game;

/// <summary>The game's identifier at the second ad network.</summary>
public sealed record AdmobId(string ADMOB_REWARDED_AD_ID = "");
