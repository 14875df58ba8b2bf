namespace Morvane.Platform;

/// <summary>A scene's sun, sky and haze. The defaults are a late afternoon, and serve a scene that has none.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Atmosphere Afternoon = new();
    private static Atmosphere? running;

    public static Atmosphere Current => running ?? Afternoon;

    /// <summary>The direction from the ground to the sun.</summary>
    public Vector3 ToSun { get; set; } = new Vector3(0.62f, 0.6f, 0.5f).Unit;

    public Colour Sunlight { get; set; } = new(0.66f, 0.56f, 0.38f);

    /// <summary>Falls on what faces up, and is all that lights the shade.</summary>
    public Colour Skylight { get; set; } = new(0.72f, 0.77f, 0.93f);

    /// <summary>Falls on what faces down.</summary>
    public Colour Bounce { get; set; } = new(0.86f, 0.75f, 0.68f);

    public Colour Zenith { get; set; } = Colour.Hex(0x3C88DE);

    /// <summary>The colour of the horizon, which distant things fade into.</summary>
    public Colour Haze { get; set; } = Colour.Hex(0xF5E7D8);

    /// <summary>The distance at which things are half faded.</summary>
    public float HazeDistance { get; set; } = 1250f;

    /// <summary>The radius of the space in front of the camera that has sharp shadows, and any from things that move.</summary>
    public float ShadowReach { get; set; } = 50f;

    protected internal override void OnEnabled() => running = this;

    protected internal override void OnDisabled()
    {
        if (running == this)
            running = null;
    }
}
