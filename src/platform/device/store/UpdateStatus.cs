namespace Morvane.Platform;

/// <summary>How a flexible update's download ended.</summary>
public enum UpdateStatus
{
    Downloaded,
    Cancelled,
    Installed,
}
