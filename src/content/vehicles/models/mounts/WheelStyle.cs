namespace Morvane.Content;

/// <summary>The look of a wheel's rim and tyre.</summary>
public enum WheelStyle
{
    Hubcap,
    Alloy,
    Racing,
    Gold,
    Rugged,
}
