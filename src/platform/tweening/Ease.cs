namespace Morvane.Platform;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Arrives like a dropped ball.</summary>
    Bounce,

    /// <summary>Wobbles about the end before it settles.</summary>
    Elastic,
}
