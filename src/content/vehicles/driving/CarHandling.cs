using static Morvane.Content.VehicleDesigns;

namespace Morvane.Content;

/// <summary>How each road vehicle drives and sounds.</summary>
public static class CarHandling
{
    // Mass in kilograms, top speed in metres a second, then acceleration and cornering in metres a second squared. The pull from
    // a standstill fades in step with the speed: held from the first car's kerb, the gas gives some 75 km/h by the junction where
    // the way to the airport turns, and the first car runs to 100 km/h in about 7 s, a supercar in under 4 and a bus in 8 to 50.
    private static readonly Dictionary<VehicleDesign, CarTuning> Tunings = new()
    {
        [Vanguard] = new(1500f, 47f, 6f, 24f) { Gears = 6 },
        [Supercar] = new(1300f, 55f, 10.75f, 27f) { Gears = 6, Braking = 24f },
        [Coupe] = new(1300f, 46f, 7.5f, 24f),
        [Roadster] = new(1100f, 44f, 7.5f, 25f),
        [Muscle] = new(1600f, 49f, 8.75f, 21f) { Gears = 4, DriftAngle = 50f },
        [Hatchback] = new(1100f, 36f, 5.5f, 22f),
        [Runabout] = new(850f, 30f, 4.75f, 22f) { Gears = 4 },
        [Saloon] = new(1400f, 39f, 5.75f, 21f),
        [Estate] = new(1500f, 37f, 5.25f, 20f),
        [Taxi] = new(1400f, 40f, 5.75f, 21f),
        [Pickup] = new(1900f, 36f, 5f, 19f) { Gears = 4 },
        [OffRoader] = new(2000f, 35f, 5f, 19f) { Gears = 4 },
        [Bulwark] = new(3600f, 33f, 4.75f, 18f) { Gears = 4, DriftAngle = 34f },
        [Van] = new(2200f, 32f, 4.25f, 17f) { DriftAngle = 34f },
        [Truck] = new(5000f, 28f, 3.5f, 15f) { Braking = 16f, Lock = 42f, DriftAngle = 28f },
        [Bus] = new(8000f, 26f, 2.75f, 14f) { Braking = 15f, Lock = 46f, DriftAngle = 24f },
        [Motorbike] = new(320f, 50f, 13f, 25f) { Gears = 6, Lock = 28f, DriftAngle = 22f, Lean = 32f },
        [PoliceCruiser] = new(1500f, 38f, 6f, 22f),
        [PoliceInterceptor] = new(1650f, 45f, 8f, 22f),
        [PoliceOffRoader] = new(2100f, 35f, 5.5f, 20f) { Gears = 4 },
        [BankVan] = new(3400f, 28f, 3.75f, 17f) { DriftAngle = 30f },
        // Built for the ramps' long runs, it keeps its pull up to high speeds.
        [StuntCar] = new(1400f, 56f, 20f, 33f) { Gears = 6, Braking = 30f, DriftAngle = 40f, PullFade = 2f },
    };

    extension(VehicleDesign design)
    {
        public CarTuning Tuning => Tunings[design];

        /// <summary>Its place in <see cref="Drivable"/>, or <see cref="Car_Id.None"/>.</summary>
        public int Number => Drivable.ToList().IndexOf(design);

        public Sound EngineSound => design.Tuning switch
        {
            { Lean: > 0f } => Sounds.BikeEngineLoop,
            { Mass: > 3000f } => Sounds.TruckEngineLoop,
            { TopSpeed: > 42f } => Sounds.SportsEngineLoop,
            _ => Sounds.EngineLoop,
        };
    }
}
