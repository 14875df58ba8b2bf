namespace Morvane.Content;

/// <summary>A kind of aircraft: its design, how it flies and sounds, and where the camera rides.</summary>
public sealed partial record Aircraft(VehicleDesign Design, DroneTuning Tuning, Vector3 CameraOffset)
{
    public static Aircraft Helicopter { get; } = new(VehicleDesigns.Helicopter, new DroneTuning(), new Vector3(0f, 3.8f, -13.5f));

    public static Aircraft FlyingCar { get; } = new(
        VehicleDesigns.FlyingCar,
        new DroneTuning { TopSpeed = 34f, ClimbSpeed = 13f, Response = 1.9f, TurnSpeed = 190f, Dip = 10f, Bank = 26f },
        new Vector3(0f, 1.4f, -8.5f));

    /// <summary>Unlocked by finishing the parkour course.</summary>
    public static Aircraft SpecialFlyer { get; } = new(
        VehicleDesigns.SpecialFlyer,
        new DroneTuning { TopSpeed = 52f, ClimbSpeed = 18f, Response = 1.8f, TurnSpeed = 200f, Dip = 6f, Bank = 42f },
        new Vector3(0f, 1.8f, -11f));

    /// <summary>The island with a margin of sea all round.</summary>
    public static Airspace Airspace { get; } = new(Vector3.Forward * CityPlan.AirportDepth / 2f, 760f, CityPlan.SeaLevel, 220f);

    public string ParkedName => $"Parked {Design.Name.ToLowerInvariant()}";

    private Sound EngineSound => this == Helicopter ? Sounds.RotorLoop : Sounds.JetLoop;
}
