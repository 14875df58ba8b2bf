using System.Runtime.ExceptionServices;

namespace Morvane.Desktop;

/// <summary>
/// Works the pieces of one job on this thread and on helpers of its own at once, and returns when all are done. It allocates
/// nothing, so it can run in every frame.
/// </summary>
/// <remarks>
/// The helpers sleep as soon as no piece is left, where the thread pool's would go on looking for work for a while, on cores
/// that a software driver's pixel threads want straight after.
/// </remarks>
internal sealed class SharedWork
{
    private static readonly int HelperCount = Math.Min(Math.Max(Environment.ProcessorCount - 1, 0), 7);
    private static readonly Action<int> Idle = static _ => { };

    /// <summary>One set of helpers serves every caller; a job that comes while another runs is worked on its own thread.</summary>
    public static SharedWork Shared { get; } = new();

    private readonly SemaphoreSlim woken = new(0);
    private readonly ManualResetEventSlim done = new();
    private Action<int> work = Idle;
    private int pieces, job, left;

    /// <summary>The job's number in the high half and the last piece taken in the low half, taken in one step.</summary>
    private long next = uint.MaxValue;
    private bool isStarted, isBusy;
    private ExceptionDispatchInfo? failure;

    private SharedWork()
    {
    }

    /// <summary>Calls <paramref name="piece"/> once for each piece, in any order and on any thread.</summary>
    public void Run(int count, Action<int> piece)
    {
        if (count <= 1 || !Begin(count, piece, isHelping: true))
        {
            for (int i = 0; i < count; i++)
                piece(i);
            return;
        }
        End();
    }

    /// <summary>
    /// Hands a job to the helpers while this thread goes on with other work, and is true if it did; <see cref="End"/> must then
    /// be called on this thread. False if the helpers are busy or there are none, when the job is left to the caller.
    /// </summary>
    public bool Begin(int count, Action<int> piece) => count > 0 && Begin(count, piece, isHelping: false);

    /// <summary>Works what is left of the job begun on this thread, and returns once every piece is done.</summary>
    public void End()
    {
        try
        {
            Take();
            done.Wait();

            // Or the last job's owner would be kept from being collected.
            work = Idle;
            if (failure is { } failed)
            {
                failure = null;
                failed.Throw();
            }
        }
        finally
        {
            isBusy = false;
            Monitor.Exit(this);
        }
    }

    private bool Begin(int count, Action<int> piece, bool isHelping)
    {
        if (HelperCount == 0 || !Monitor.TryEnter(this))
            return false;

        // This thread may already have a job of its own on the helpers.
        if (isBusy)
        {
            Monitor.Exit(this);
            return false;
        }
        isBusy = true;
        if (!isStarted)
            Start();

        // A helper woken for an earlier job may wake at any time, and one may have taken a number from the earlier job's count
        // and not yet looked at it. The job's number goes first, so that such a helper that sees the new count sees the new number
        // too and leaves the piece; until the count is set out, it finds no piece left.
        Volatile.Write(ref job, job + 1);
        (work, left) = (piece, count);
        Volatile.Write(ref pieces, count);
        done.Reset();
        Volatile.Write(ref next, ((long)job << 32) - 1);
        woken.Release(Math.Min(HelperCount, isHelping ? count - 1 : count));
        return true;
    }

    private void Start()
    {
        isStarted = true;
        for (int i = 0; i < HelperCount; i++)
        {
            new Thread(() =>
            {
                while (true)
                {
                    woken.Wait();
                    Take();
                }
            })
            { IsBackground = true, Name = "Sighting helper" }.Start();
        }
    }

    private void Take()
    {
        while (true)
        {
            long taken = Interlocked.Increment(ref next);
            int i = (int)(uint)taken;

            // Or a helper stopped between taking a number and looking at it would work a piece of the next job twice, and that
            // job would be counted done while one of its pieces was still being worked.
            if (i >= Volatile.Read(ref pieces) || (int)(taken >> 32) != Volatile.Read(ref job))
                break;
            try
            {
                work(i);
            }
            catch (Exception exception)
            {
                // Or a fault in a helper would end the game without a word on the thread that asked for the work.
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
            }
            finally
            {
                if (Interlocked.Decrement(ref left) == 0)
                    done.Set();
            }
        }
    }
}
