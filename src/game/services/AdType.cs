namespace Morvane.Game;

/// <summary>Whether the device has memory enough for the second network.</summary>
public enum AdType
{
    NoAds,
    Ads,
}
