namespace Morvane.Platform;

/// <summary>What an image does with a sprite of another shape than its own.</summary>
public enum SpriteFit
{
    /// <summary>Shows all of it, as large as fits.</summary>
    Whole,

    /// <summary>Covers the rectangle and cuts off the rest.</summary>
    Cover,

    Stretch,
}
