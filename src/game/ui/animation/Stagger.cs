namespace Morvane.Game;

/// <summary>The timing of one property of a panel's animation, in seconds.</summary>
public sealed record Stagger
{
    public bool IsUsed { get; init; } = true;

    public float Delay { get; init; }

    public float Duration { get; init; } = 0.5f;

    public float DelayPerElement { get; init; } = 0.2f;

    public Curve Curve { get; init; } = Curve.Eased;

    public float LengthFor(int elements) => DelayPerElement * elements + Duration;

    /// <summary>How far along, from 0 to 1, the element that goes in a given turn is.</summary>
    public float ShareAt(float seconds, int turn) =>
        (seconds - Delay - turn * DelayPerElement) / Duration is < 1f and var time ? Maths.Saturate(Curve.At(time)) : 1f;
}
