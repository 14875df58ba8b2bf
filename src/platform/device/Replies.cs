namespace Morvane.Platform;

/// <summary>Brings the services' answers to the game: on its thread, in real time, and never inside the call that asked.</summary>
internal static class Replies
{
    public const float UsualDelay = 0.1f;

    private static readonly PriorityQueue<Action, (double Time, long Order)> Waiting = new();
    private static long sent;

    public static void After(float seconds, Action reply) => Waiting.Enqueue(reply, (Clock.RealNow + seconds, sent++));

    public static void DeliverDue()
    {
        long sentBefore = sent;
        while (Waiting.TryPeek(out _, out (double Time, long Order) due) && due.Order < sentBefore && Clock.HasReachedReal(due.Time))
            Deliver(Waiting.Dequeue());
    }

    /// <summary>Runs one of the game's handlers so that its failure is logged and the frame goes on.</summary>
    public static void Deliver(Action? reply)
    {
        try
        {
            reply?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error($"The handler of a service's answer failed: {failure}");
        }
    }

    public static void Reset() => Waiting.Clear();
}
