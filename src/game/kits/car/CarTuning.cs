namespace Morvane.Game;

/// <summary>What sets one car's handling apart from another's.</summary>
/// <param name="Mass">In kilograms.</param>
/// <param name="TopSpeed">In metres a second.</param>
/// <param name="Acceleration">From a standstill, in metres a second squared. It fades towards the top speed.</param>
/// <param name="Cornering">The sideways acceleration that full lock asks for at speed.</param>
public sealed record CarTuning(float Mass, float TopSpeed, float Acceleration, float Cornering)
{
    public float Braking { get; init; } = 20f;

    /// <summary>The front wheels' greatest angle, in degrees.</summary>
    public float Lock { get; init; } = 36f;

    public int Gears { get; init; } = 5;

    /// <summary>How far the tail swings out in a drift, in degrees.</summary>
    public float DriftAngle { get; init; } = 42f;

    /// <summary>How far a two-wheeler leans into its hardest turn, in degrees. Zero for whatever stands up by itself.</summary>
    public float Lean { get; init; }
}
