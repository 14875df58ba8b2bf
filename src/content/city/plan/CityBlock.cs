namespace Morvane.Content;

/// <summary>A square of pavement with roads all round, and what stands on it.</summary>
/// <param name="District">What it is given over to.</param>
/// <param name="Centre">Its middle, at pavement height.</param>
/// <param name="Cells">How many cells of the road grid it spans each way.</param>
public sealed record CityBlock(District District, Vector3 Centre, int Cells)
{
    public IReadOnlyList<Lot> Lots { get; init; } = [];

    /// <summary>From the middle to the kerb.</summary>
    public float Half => Cells * StreetSizes.Pitch / 2f - StreetSizes.HalfRoad;

    /// <summary>At the middle, facing one of the four streets: 0 is north, and the rest follow clockwise.</summary>
    public Pose Facing(int side) => new(Centre, 90f * side);

    /// <summary>A place on a side, so far to the right of its middle and in from its kerb, facing the road unless turned.</summary>
    public Pose Kerbside(int side, float along, float inset, float yaw = 0f) =>
        Facing(side).ToWorld(new Pose(new Vector3(along, 0f, Half - inset), yaw));

    public Pose Spot(float x, float z, float yaw = 0f) => new(Centre + new Vector3(x, 0f, z), yaw);
}
