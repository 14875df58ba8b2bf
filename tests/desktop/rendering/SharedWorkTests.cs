/*
 * Tests the shared worker that splits a job into numbered pieces. Run is expected to return only
 * when the pieces are done and to pass a piece's fault to its caller, while Begin starts a job
 * that End later waits for. Both tests count the work per piece in an array, one element to a
 * piece.
 */
using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class SharedWorkTests
{
    [Fact]
    public void EachPieceIsWorkedOnceInEveryJobAndAFaultComesBackToTheCaller()
    {
        var threads = new HashSet<int>();
        foreach (int count in (int[])[0, 1, 2, 3, 17, 64, 1000])
        {
            for (int job = 0; job < 50; job++)
            {
                var times = new int[count];
                SharedWork.Shared.Run(count, piece =>
                {
                    // Interlocked, so that a piece worked twice at the same moment would still
                    // count as 2.
                    Interlocked.Increment(ref times[piece]);
                    lock (threads)
                        threads.Add(Environment.CurrentManagedThreadId);
                    Thread.SpinWait(200);
                });
                Assert.All(times, worked => Assert.Equal(1, worked));
            }
        }
        if (Environment.ProcessorCount > 1)
            Assert.True(threads.Count > 1, "every piece was worked on one thread");

        var fault = Assert.Throws<InvalidOperationException>(() => SharedWork.Shared.Run(40, piece =>
        {
            if (piece == 30)
                throw new InvalidOperationException("piece 30");
        }));
        Assert.Equal("piece 30", fault.Message);
        var after = new int[40];
        // A job of the same size straight after the fault shows that nothing of the failed one is
        // left over.
        SharedWork.Shared.Run(40, piece => after[piece]++);
        Assert.All(after, worked => Assert.Equal(1, worked));
    }

    [Fact]
    public void AJobBegunGoesOnWhileTheCallerWorksAndAnotherAskedForMeanwhileIsWorkedWhole()
    {
        var times = new int[64];

        // Another test's drawing may hold the helpers for a moment.
        bool isBegun = false;
        for (int tries = 0; !isBegun && tries < 1000; tries++)
        {
            isBegun = SharedWork.Shared.Begin(times.Length, piece => Interlocked.Increment(ref times[piece]));
            if (!isBegun)
                Thread.Sleep(1);
        }
        var meanwhile = new int[32];
        // Asked for between Begin and End, so the first job may still hold the helpers.
        SharedWork.Shared.Run(meanwhile.Length, piece => meanwhile[piece]++);
        Assert.All(meanwhile, worked => Assert.Equal(1, worked));
        Assert.True(isBegun || Environment.ProcessorCount == 1, "the helpers were never free");
        if (isBegun)
            SharedWork.Shared.End();
        // If no try succeeded, no piece may have been touched.
        Assert.All(times, worked => Assert.Equal(isBegun ? 1 : 0, worked));
    }
}
