namespace Morvane.Game;

/// <summary>The timing of one property of a panel's animation, in seconds.</summary>
internal readonly record struct Stagger(bool IsUsed, float Delay, float Duration, float DelayPerElement, Curve Curve)
{
    public float LengthFor(int elements) => DelayPerElement * elements + Duration;

    /// <summary>How far along, from 0 to 1, an element is that waits so long for its turn.</summary>
    public float ShareAt(float seconds, float wait) =>
        (seconds - Delay - wait) / Duration is < 1f and var time ? Maths.Saturate(Curve.At(time)) : 1f;
}
