namespace Morvane.Content;

/// <summary>How a vehicle is boarded and how it moves.</summary>
public enum VehicleLayout
{
    /// <summary>One drops into its seat.</summary>
    LowCar,

    /// <summary>One steps up into its seat.</summary>
    TallCar,
    Motorbike,
    Bus,
    Aircraft,
}
