namespace Morvane.Platform;

/// <summary>Where the values of a remote configuration came from.</summary>
public enum ConfigOrigin
{
    Default,
    Cached,
    Remote,
}
