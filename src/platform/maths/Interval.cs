namespace Morvane.Platform;

/// <summary>The numbers from one to another. Write it as a pair, or as one number for no choice.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float only) => new(only, only);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Roll(Dice dice) => dice.Between(Min, Max);
}
