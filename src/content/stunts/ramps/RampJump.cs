namespace Morvane.Content;

/// <summary>A kicker, the gap beyond it and the slope to land on.</summary>
/// <param name="Kick">The kicker's climb, in degrees.</param>
/// <param name="Gap">Metres of nothing.</param>
/// <param name="Drop">How far the landing starts below the lip.</param>
/// <param name="Speed">What a good run leaves the lip at, in metres a second. The coins hang on that arc.</param>
public sealed record RampJump(float Kick, float Gap, float Drop, float Speed)
{
    /// <summary>Whether the kicker brings a slow car up to speed. Otherwise that is the nitro's job.</summary>
    public bool IsBoosted { get; init; }

    /// <summary>Whether the flight is shown from the side, in slow motion.</summary>
    public bool IsFilmed { get; init; }

    /// <summary>How far the landing lies to the right, so that the car has to be steered in the air.</summary>
    public float Offset { get; init; }
}
