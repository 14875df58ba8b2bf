namespace Morvane.Platform;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double time;
    private readonly object? subject;

    private Wait(Kind kind, double time = 0, object? subject = null) => (this.kind, this.time, this.subject) = (kind, time, subject);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        Scaled,
        Real,
        Condition,
        Routine,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>Waits on a condition or a routine may be over as they begin; the others last a frame at least.</summary>
    internal bool CanEndAtOnce => kind is Kind.Condition or Kind.Routine;

    internal bool IsOver => kind switch
    {
        Kind.Scaled => Clock.HasReached(time),
        Kind.Real => Clock.HasReachedReal(time),
        Kind.Condition => ((Func<bool>)subject!)(),
        Kind.Routine => !((Routine)subject!).IsRunning,
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.Scaled, Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);
}
