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

        int done = 0;
        var fault = Assert.Throws<InvalidOperationException>(() => SharedWork.Shared.Run(40, piece =>
        {
            if (piece == 30)
                throw new InvalidOperationException("piece 30");
            Interlocked.Increment(ref done);
        }));
        Assert.Equal("piece 30", fault.Message);
        Assert.Equal(39, done);
        var after = new int[40];
        SharedWork.Shared.Run(40, piece => after[piece]++);
        Assert.All(after, worked => Assert.Equal(1, worked));
    }
}
