namespace Morvane.Platform;

/// <summary>When a component's handlers run within each phase of the frame, relative to other components'.</summary>
public enum Turn
{
    Early,
    Normal,
    Late,
}
