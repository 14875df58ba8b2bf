namespace Morvane.Content;

/// <summary>A stretch of bare wall for a ladder.</summary>
/// <param name="Foot">On the ground against the wall, facing it.</param>
/// <param name="RoofHeight">From the foot to the roof.</param>
public readonly record struct LadderSpot(Pose Foot, float RoofHeight)
{
    public const float ParapetHeight = 0.5f, ParapetWidth = 0.4f;

    /// <summary>On the roof, past the parapet.</summary>
    public Pose Top => Foot.ToWorld(new Pose(new Vector3(0f, RoofHeight, 1.3f)));
}
