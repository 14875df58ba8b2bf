namespace Morvane.Platform;

public abstract partial class Component
{
    private List<DelayedCall>? pendingCalls;

    /// <summary>Rises whenever this component's routines are stopped, which ends all that began before.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Calls a method after scaled seconds, even if the object is hidden meanwhile.</summary>
    public void After(float seconds, Action method) => Schedule(method, seconds, null);

    /// <summary>Calls a method every <paramref name="seconds"/>, the first time after <paramref name="firstAfter"/> if given.</summary>
    public void Every(float seconds, Action method, float? firstAfter = null) => Schedule(method, firstAfter ?? seconds, seconds);

    /// <summary>Drops every pending call of that method by this component.</summary>
    public void Cancel(Action method)
    {
        for (int i = (pendingCalls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (pendingCalls![i].Method == method)
                Forget(pendingCalls[i]);
        }
    }

    public void CancelAll()
    {
        while (pendingCalls is [.., var last])
            Forget(last);
    }

    public bool IsPending(Action method)
    {
        for (int i = 0; i < pendingCalls?.Count; i++)
        {
            if (pendingCalls[i].Method == method)
                return true;
        }
        return false;
    }

    /// <summary>Runs an iterator to its first wait, and on from there until it ends or the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Begin(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    internal void Forget(DelayedCall call)
    {
        call.Drop();
        pendingCalls!.Remove(call);
    }

    private void Schedule(Action method, float delay, float? interval)
    {
        if (!IsDestroyed)
            (pendingCalls ??= []).Add(DelayedCall.Schedule(this, method, delay, interval));
    }
}
