namespace Morvane.Content;

/// <summary>A car that can be driven, and its parts.</summary>
public sealed record BuiltCar(CarController Controller, VehicleModel Model)
{
    public SceneObject Owner => Controller.Owner;

    /// <summary>Lets it drive itself, by the city's roads unless it is elsewhere.</summary>
    public CarAutopilot AddAutopilot(bool usesCityRoads = true) =>
        Owner.Add(new CarAutopilot { Car = Controller, Roads = usesCityRoads ? CityPlan.Standard.Lanes : null });
}
