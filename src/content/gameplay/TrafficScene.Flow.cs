using static Morvane.Content.VehicleDesigns;

namespace Morvane.Content;

public static partial class TrafficScene
{
    // How many of each are on the road at once, the everyday ones most of all, in the order in which they join it.
    private static readonly (VehicleDesign Design, int Count)[] Fleet =
    [
        (Saloon, 7), (Hatchback, 7), (Taxi, 6), (Runabout, 4), (Pickup, 3), (Van, 3), (Coupe, 2), (OffRoader, 2),
        (Bus, 2), (Truck, 2), (Motorbike, 2), (Roadster, 1), (Muscle, 1), (Supercar, 1), (Vanguard, 1), (Bulwark, 1),
    ];

    /// <summary>The fleet, and then one of each drivable design that it leaves out, so that every one is on the road.</summary>
    private static IEnumerable<(VehicleDesign Design, int Count)> OnTheRoad =>
        Fleet.Concat(Drivable.Where(design => !Fleet.Any(line => line.Design == design)).Select(design => (design, 1)));

    /// <summary>Fills the city's roads round a place, until the player moves on.</summary>
    public static TrafficSystem AddTraffic(Vector3 around)
    {
        var traffic = new SceneObject("Traffic").Add(new TrafficSystem { Roads = CityPlan.Standard.Lanes, Focus = around.Flat });
        var dice = new Dice(CityPlan.Seed);
        foreach (var (design, count) in OnTheRoad)
        {
            for (int i = 0; i < count; i++)
                traffic.AddCar(design, i == 0 || design.HasLivery ? design.Paint : dice.Pick(Paints));
        }
        return traffic;
    }
}
