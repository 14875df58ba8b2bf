namespace Morvane.Content;

/// <summary>The measures of every street, in metres. Roads lie at height 0.</summary>
public static class StreetSizes
{
    /// <summary>From the middle of one road to the middle of the next.</summary>
    public const float Pitch = 80f;
    public const float HalfRoad = 7f;
    public const float Pavement = 5f;
    public const float Kerb = 0.15f;

    /// <summary>From the middle of an ordinary block to the fronts of its buildings.</summary>
    public const float BuildingLine = Pitch / 2f - HalfRoad - Pavement;

    // From the middle of the road.
    public const float LaneOffset = 2.2f;
    public const float ParkingOffset = 5.7f;

    // From the kerb.
    public const float FurnitureInset = 0.9f;
    public const float WalkInset = 2.7f;

    // From the middle of a junction.
    public const float CrossingReach = HalfRoad + WalkInset;
    public const float StopReach = 13f;

    /// <summary>A key pressed within this of a junction's middle, coming along one of its roads, is taken for a turn into the other.</summary>
    public const float TurnReach = StopReach + 7f;

    /// <summary>The paved walk outside the outermost roads.</summary>
    public const float Promenade = 7f;
}
