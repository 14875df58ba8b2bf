namespace Morvane.Platform;

/// <summary>The way an image's fill grows.</summary>
public enum FillStyle
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
