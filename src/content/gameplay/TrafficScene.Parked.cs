namespace Morvane.Content;

public static partial class TrafficScene
{
    /// <summary>One of each drivable design, in the order of their numbers, the first beside the hero's start.</summary>
    private static SceneObject[] ParkCars()
    {
        IReadOnlyList<VehicleDesign> cars = VehicleDesigns.Drivable;
        IReadOnlyList<Pose> spots = CityPlan.Standard.Places.ParkingSpots;
        // A car past the last spot is parked nowhere, and the player finds it at no kerb; the error fails the lint and every playthrough.
        if (cars.Count > spots.Count)
            Log.Error($"{cars.Count} cars can be driven, but there are only {spots.Count} parking spots: {cars[spots.Count].Name} and after it are not parked");
        return [.. cars.Zip(spots, (design, spot) => design.Park(spot))];
    }
}
