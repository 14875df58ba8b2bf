/*
 * Runs each playthrough as a test case of its own. The first case to ask for Runs starts them all,
 * Cores limits how many go at once, and each case then awaits the one under its name.
 */
using Morvane.Playtest;

namespace Morvane.Tests;

public sealed class PlaythroughTests
{
    // They run side by side in processes of their own, and each case waits for its result.
    private static readonly SemaphoreSlim Cores = new(Math.Max(1, Environment.ProcessorCount - 1));

    private static readonly Lazy<Dictionary<string, Task<(bool Passed, string Output)>>> Runs =
        new(() => Playthrough.All.ToDictionary(playthrough => playthrough.Name, playthrough => Play(playthrough.Name)));

    public static TheoryData<string> Names => [.. Playthrough.All.Select(playthrough => playthrough.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Passes(string name)
    {
        var (passed, output) = await Runs.Value[name];
        Assert.True(passed, output);
    }

    private static async Task<(bool, string)> Play(string name)
    {
        await Cores.WaitAsync();
        try
        {
            // Run blocks until it has a result, so LongRunning asks for a thread outside the pool.
            return await Task.Factory.StartNew(() => OwnProcess.Run("run", name, "--layout"), TaskCreationOptions.LongRunning);
        }
        finally
        {
            Cores.Release();
        }
    }
}
