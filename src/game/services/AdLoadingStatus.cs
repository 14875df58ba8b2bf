namespace Morvane.Game;

/// <summary>How far the second network's rewarded ad has got.</summary>
public enum AdLoadingStatus
{
    NotLoaded,
    Loading,
    Loaded,
    NoInventory,
}
