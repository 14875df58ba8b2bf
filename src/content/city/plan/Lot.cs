namespace Morvane.Content;

/// <summary>The ground that one building stands on.</summary>
/// <param name="Use">What is built there.</param>
/// <param name="Pose">The middle of the lot, at pavement height, facing its street.</param>
/// <param name="Size">Its width along the street, and its depth.</param>
/// <param name="Floors">How many storeys stand on the ground floor.</param>
/// <param name="Storey">The height of each of those.</param>
public sealed record Lot(LotUse Use, Pose Pose, Vector2 Size, int Floors, float Storey = 3.6f)
{
    public const float GroundFloor = 4.8f;

    /// <summary>The walls that face a street.</summary>
    public Sides Fronts { get; init; } = Sides.Walls;

    /// <summary>Keeps the middle of the right-hand wall, and the roof above it, clear for a ladder.</summary>
    public bool HasLadder { get; init; }

    /// <summary>From the pavement to the topmost roof.</summary>
    public float Height => HeightOf(Floors);

    public Pose Roof => Spot(0f, Height, 0f);

    public float HeightOf(int floors) => GroundFloor + floors * Storey;

    public Pose Spot(float x, float y, float z, float yaw = 0f) => Pose.ToWorld(new Pose(new Vector3(x, y, z), yaw));
}
