namespace Morvane.Platform;

/// <summary>Why an ad could not be loaded or shown.</summary>
public enum AdError
{
    NoFill,
    Offline,
    NotReady,
    AlreadyShowing,
    Internal,
}
