namespace Morvane.Content;

public static partial class TrafficScene
{
    /// <summary>One of each of the sixteen, in the order of their numbers, the first beside the hero's start.</summary>
    private static SceneObject[] ParkCars() =>
        [.. VehicleDesigns.Drivable.Zip(CityPlan.Standard.Places.ParkingSpots, (design, spot) => design.Park(spot))];
}
