/*
 * Lists the playthroughs by name and runs the chosen ones. A single one is played in this process
 * by Play. Several are handed to OwnProcess.RunAll, each as a run command with one name, so that
 * each comes back through Run and ends in Play. Unknown names and failed plays surface as a
 * PlaytestFailure.
 */
namespace Morvane.Playtest;

internal static class RunVerb
{
    private const string Everything = "all";

    public static bool List()
    {
        foreach (Playthrough playthrough in Playthrough.All)
            Console.WriteLine(playthrough.Name);
        return true;
    }

    public static bool Run(string[] names, RunOptions options)
    {
        // "all" overrides whatever other names are given, so those are not even looked up.
        Playthrough[] chosen = names.Contains(Everything) ? [.. Playthrough.All] : [.. names.Select(Named)];
        if (chosen is [var only])
            return Play(only, options);
        // RunOptions.Arguments leaves the diary out, so the processes started below would not keep
        // one.
        if (options.Diary is not null)
            throw new PlaytestFailure("a diary is kept of one playthrough at a time");

        return OwnProcess.RunAll(
            chosen.Select(playthrough => (string[])["run", playthrough.Name, .. options.Arguments]),
            Math.Max(1, Environment.ProcessorCount / 2));
    }

    private static Playthrough Named(string name) =>
        Playthrough.All.FirstOrDefault(playthrough => playthrough.Name == name)
        ?? throw new PlaytestFailure($"there is no playthrough named {name}");

    private static bool Play(Playthrough playthrough, RunOptions options)
    {
        using var bed = new TestBed(options.Seed, options.Diary);
        Display.Size = options.WindowSize;
        var player = new Player(bed, options.Shots is { } shots ? Path.Combine(shots, playthrough.Name) : null)
        {
            LayoutFaults = options.ChecksLayout ? [] : null,
        };
        try
        {
            playthrough.Play(player);
            bed.ThrowIfAnythingFailed();
        }
        catch (PlaytestFailure failure)
        {
            player.Shot("failed");
            // The first stack frame that mentions the playthrough's own type shows which of its
            // steps failed, rather than the helper in Player that threw.
            string? line = failure.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains(playthrough.GetType().Name));
            throw new PlaytestFailure($"{playthrough.Name}, {player.SecondsPlayed:0.0} s in: {failure.Message}\n{line}");
        }
        // Shot gathers the faults along the way, and they fail the run only once the play itself
        // has passed.
        if (player.LayoutFaults is [_, ..] faults)
            throw new PlaytestFailure($"{playthrough.Name} has faults in its screens:\n{string.Join('\n', faults)}");
        Console.WriteLine($"{playthrough.Name} passed after {player.SecondsPlayed:0} s of play");
        return true;
    }
}
