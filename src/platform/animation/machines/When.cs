namespace Morvane.Platform;

/// <summary>A condition on one parameter of an animator.</summary>
public sealed class When
{
    private When(string parameter, Func<float, bool> holds) => (Parameter, Holds) = (parameter, holds);

    internal string Parameter { get; }

    internal Func<float, bool> Holds { get; }

    /// <summary>A bool is true, or a trigger has been fired. The transition uses the trigger up.</summary>
    public static When On(string parameter) => IsNot(parameter, 0);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Above(string parameter, float limit) => new(parameter, value => value > limit);

    public static When Below(string parameter, float limit) => new(parameter, value => value < limit);

    public static When Is(string parameter, int number) => new(parameter, value => value == number);

    public static When IsNot(string parameter, int number) => new(parameter, value => value != number);
}
