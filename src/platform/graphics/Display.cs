namespace Morvane.Platform;

/// <summary>The surface the game is drawn on.</summary>
public static class Display
{
    /// <summary>In pixels. The host sets it whenever the window changes.</summary>
    public static Vector2 Size { get; set; } = new(1280f, 720f);

    public static Vector2 Centre => Size * 0.5f;

    /// <summary>Set by a host that can draw: takes a still of that width and height through a camera.</summary>
    public static Func<Camera, int, int, Texture>? Photographer { get; set; }

    /// <summary>Set by a host that can draw.</summary>
    public static DrawStatistics? Statistics { get; set; }
}
