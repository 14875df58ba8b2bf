/*
 * Runs components' methods once their scaled time comes, either once or repeatedly. Schedule
 * queues a record by due time, with ties in scheduling order, and RunDue moves the due ones to a
 * second queue and fires them. A dropped record stays queued with its fields cleared, and is
 * reused only after Fire has taken it out.
 */
namespace Morvane.Platform;

/// <summary>A method waiting for its time. The records are reused, since some rules schedule one every frame.</summary>
internal sealed class DelayedCall
{
    private static readonly PriorityQueue<DelayedCall, (double Due, long Order)> Waiting = new();
    private static readonly Stack<DelayedCall> Spare = new();
    private static readonly Queue<DelayedCall> Due = new();
    private static long order;

    private Component? caller;
    private double dueTime;
    private float? interval;

    public Action? Method { get; private set; }

    public static DelayedCall Schedule(Component caller, Action method, float delay, float? interval)
    {
        DelayedCall call = Spare.TryPop(out DelayedCall? spare) ? spare : new DelayedCall();
        (call.caller, call.Method, call.interval) = (caller, method, interval);
        call.WaitFor(Clock.Now + delay);
        return call;
    }

    public static void RunDue()
    {
        // Gathered first, so that a call scheduled by one of these waits for the next frame.
        while (Waiting.TryPeek(out _, out var when) && Clock.HasReached(when.Due))
            Due.Enqueue(Waiting.Dequeue());
        while (Due.TryDequeue(out DelayedCall? call))
            call.Fire();
    }

    public static void Reset() => Waiting.Clear();

    public void Drop() => (caller, Method) = (null, null);

    private void WaitFor(double time) => Waiting.Enqueue(this, (dueTime = time, order++));

    private void Fire()
    {
        if (caller is not { } component || Method is not { } method)
        {
            Spare.Push(this);
            return;
        }
        if (interval is { } seconds)
        {
            // Queued before the method runs, so the method can cancel its own repeats. Missed
            // repeats merge: due at 1.0 with interval 0.5, fired at 1.7, it is next due at 1.7,
            // not 1.5.
            WaitFor(Math.Max(dueTime + seconds, Clock.Now));
        }
        else
        {
            // Forget clears the fields, so the call below uses the locals; the method may schedule
            // itself again and even get this record.
            component.Forget(this);
            Spare.Push(this);
        }
        component.Guard(method, static (_, call) => call());
    }
}
