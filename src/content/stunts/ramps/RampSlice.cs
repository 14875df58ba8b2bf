namespace Morvane.Content;

/// <summary>A ramp's cross-section at one place: the middle of its deck, facing the way that it is driven.</summary>
public readonly record struct RampSlice(Pose Pose, float Width, bool HasRails)
{
    /// <summary>Metres from one slice to the next.</summary>
    public const float Spacing = 3f;

    /// <summary>A point by its share of the way from the middle to the right edge, and its height over the deck.</summary>
    public Vector3 At(float across, float height = 0f) => Pose.ToWorld(new Vector3(across * Width / 2f, height, 0f));
}
