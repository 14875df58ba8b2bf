namespace Morvane.Game;

/// <summary>Breath for sprinting, rolling and roping. It comes back after a rest.</summary>
public sealed class Stamina
{
    public float Max { get; set => Current = field = value; } = 200f;

    public float Current { get; private set; } = 200f;

    public float Fraction => Current / Max;

    public float RecoveryRate { get; set; } = 70f;

    /// <summary>The seconds left before it starts to come back.</summary>
    public float RecoveryDelay { get; set; }

    public void Spend(float amount, float recoveryDelay)
    {
        Current = MathF.Max(Current - amount, 0f);
        RecoveryDelay = recoveryDelay;
    }

    public void Refill() => Current = Max;

    public void Recover(float seconds)
    {
        if (RecoveryDelay > 0f)
            RecoveryDelay -= seconds;
        else
            Current = MathF.Min(Current + RecoveryRate * seconds, Max);
    }
}
