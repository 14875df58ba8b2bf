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

    public static bool Run(string[] names, int seed, string? shots, string? diary)
    {
        Playthrough[] chosen = names.Contains(Everything) ? [.. Playthrough.All] : [.. names.Select(Named)];
        if (chosen is [var only])
            return Play(only, seed, shots, diary);
        if (diary is not null)
            throw new PlaytestFailure("a diary is kept of one playthrough at a time");

        string[] options = shots is null ? ["--seed", $"{seed}"] : ["--seed", $"{seed}", "--shots", shots];
        return OwnProcess.RunAll(
            chosen.Select(playthrough => (string[])["run", playthrough.Name, .. options]), Math.Max(1, Environment.ProcessorCount / 2));
    }

    private static Playthrough Named(string name) =>
        Playthrough.All.FirstOrDefault(playthrough => playthrough.Name == name)
        ?? throw new PlaytestFailure($"there is no playthrough named {name}");

    private static bool Play(Playthrough playthrough, int seed, string? shots, string? diary)
    {
        using var bed = new TestBed(seed, diary);
        var player = new Player(bed, shots is null ? null : Path.Combine(shots, playthrough.Name));
        try
        {
            playthrough.Play(player);
            bed.ThrowIfAnythingFailed();
        }
        catch (PlaytestFailure failure)
        {
            player.Shot("failed");
            string? line = failure.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains(playthrough.GetType().Name));
            throw new PlaytestFailure($"{playthrough.Name}, {player.SecondsPlayed:0.0} s in: {failure.Message}\n{line}");
        }
        Console.WriteLine($"{playthrough.Name} passed after {player.SecondsPlayed:0} s of play");
        return true;
    }
}
