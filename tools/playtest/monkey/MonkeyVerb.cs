namespace Morvane.Playtest;

internal static class MonkeyVerb
{
    /// <summary>How long the monkey stays with one launch. Left alone it would never get far from where it starts.</summary>
    private const float StintSeconds = 55f;

    /// <summary>How long it may stray into other scenes before it is brought back.</summary>
    private const float StraySeconds = 8f;

    /// <summary>How often it must show that it can get back to the controls and move.</summary>
    private const float TrialInterval = 25f;

    public static bool Run(int seed, float minutes, string scene, string? shots, string? diary)
    {
        if (TestBed.AllScenes.All(recipe => recipe.Name != scene))
            throw new PlaytestFailure($"there is no scene named {scene}");
        using var bed = new TestBed(seed, diary);
        var player = new Player(bed, shots is null ? null : Path.Combine(shots, $"monkey-{seed}"));
        var dice = new Dice(seed);
        var monkey = new Monkey(player, dice);
        try
        {
            while (player.SecondsPlayed < minutes * 60f)
            {
                Outset.Begin(player, scene, dice);
                monkey.ChangeHabits();
                Play(player, monkey, scene, MathF.Min(player.SecondsPlayed + StintSeconds, minutes * 60f));
            }
        }
        catch (PlaytestFailure failure)
        {
            player.Shot("failed");
            throw new PlaytestFailure(
                $"seed {seed} in {scene}, {player.SecondsPlayed:0.0} s in: {failure.Message}\nIts last moves: {monkey.Trail}");
        }
        Console.WriteLine($"seed {seed} found nothing wrong in {minutes:0.#} minutes of {scene} ({monkey.Haunts})");
        return true;
    }

    private static void Play(Player player, Monkey monkey, string scene, float until)
    {
        var watch = new Watch(player);
        bool mayStray = PlayController.Current is null;
        float lastAtHome = player.SecondsPlayed, lastTrial = player.SecondsPlayed;
        while (player.SecondsPlayed < until && !Engine.IsQuitting && player.SecondsPlayed < lastAtHome + StraySeconds)
        {
            monkey.Act();
            watch.Check();
            if (mayStray || Scenes.Current.Name == scene)
                lastAtHome = player.SecondsPlayed;
            if (player.SecondsPlayed < lastTrial + TrialInterval)
                continue;
            player.RegainControl();
            (watch, lastTrial) = (new Watch(player), player.SecondsPlayed);
        }
    }
}
