namespace Morvane.Content;

/// <summary>Every vehicle in the game.</summary>
public static partial class VehicleDesigns
{
    /// <summary>
    /// Those that the hero can drive, in the order of their numbers. Each is parked at one of <see cref="Places.ParkingSpots"/>
    /// and is on the road, as many times as <c>TrafficScene</c>'s fleet says or else once.
    /// </summary>
    public static IReadOnlyList<VehicleDesign> Drivable => field ??=
    [
        Vanguard, Hatchback, Saloon, Taxi, Coupe, Supercar, Muscle, Pickup,
        OffRoader, Van, Truck, Bus, Motorbike, Roadster, Runabout, Bulwark,
    ];

    public static IReadOnlyList<VehicleDesign> Police => field ??= [PoliceCruiser, PoliceInterceptor, PoliceOffRoader];

    public static IReadOnlyList<VehicleDesign> All =>
        field ??= [.. Drivable, .. Police, BankVan, StuntCar, Estate, Helicopter, FlyingCar, SpecialFlyer];

    /// <summary>Paints that suit any vehicle without a livery.</summary>
    public static IReadOnlyList<Colour> Paints => field ??=
    [
        Palette.Red, Palette.Orange, Palette.Green, Palette.Blue, Palette.Violet, Palette.Chalk, Palette.Steel, Palette.Iron,
        Palette.Cream, Colour.Hex(0x56C8D8), Colour.Hex(0xB02A45), Colour.Hex(0x27477F),
    ];
}
