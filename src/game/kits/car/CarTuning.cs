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

    /// <summary>
    /// How the pull fades towards the top speed: as this power of the share of it that the car has reached. At 1 it fades in
    /// step with the speed, as a road car's does; at 2 it holds up until high speeds, as a car built for long runs needs.
    /// </summary>
    public float PullFade { get; init; } = 1f;

    /// <summary>How far the tail swings out in a drift, in degrees.</summary>
    public float DriftAngle { get; init; } = 42f;

    /// <summary>How far a two-wheeler leans into its hardest turn, in degrees. Zero for whatever stands up by itself.</summary>
    public float Lean { get; init; }
}
