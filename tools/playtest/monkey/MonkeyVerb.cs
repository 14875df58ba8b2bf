namespace Morvane.Playtest;

internal static class MonkeyVerb
{
    /// <summary>How long the monkey stays with one launch. Left alone it would never get far from where it starts.</summary>
    private const float StintSeconds = 100f;

    /// <summary>How long it may stray into other scenes before it is brought back.</summary>
    private const float StraySeconds = 20f;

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
                Begin(player, scene, dice);
                Play(player, monkey, scene, MathF.Min(player.SecondsPlayed + StintSeconds, minutes * 60f));
            }
        }
        catch (PlaytestFailure failure)
        {
            player.Shot("failed");
            throw new PlaytestFailure($"seed {seed} in {scene}, {player.SecondsPlayed:0.0} s in: {failure.Message}\nIts last moves: {monkey.Trail}");
        }
        Console.WriteLine($"seed {seed} found nothing wrong in {minutes:0.#} minutes of {scene}");
        return true;
    }

    private static void Begin(Player player, string scene, Dice dice)
    {
        const float FirstRunChance = 0.08f;
        if (scene != SceneNames.GamePlay)
        {
            player.Launch(scene == SceneNames.Splash ? null : scene);
        }
        else if (dice.Chance(FirstRunChance))
        {
            Preferences.SetFlag(PreferenceKeys.HeliScene, false);
            player.Launch(scene);
        }
        else
        {
            player.EnterCity(dice.Whole(0, Missions.All.Length), StartingPlace(dice));
        }
    }

    /// <summary>A few steps from something that can be used.</summary>
    private static Pose StartingPlace(Dice dice)
    {
        Places places = CityPlan.Standard.Places;
        IReadOnlyList<Pose>[] kinds =
        [
            [places.HeroStart], places.ParkingSpots, places.AircraftPads, places.Rides, places.TransformationPads, places.SkinPods,
            places.JumpPads, places.Throwables, places.Shore, [places.Yard, places.ClubDoor, places.BossRoof, places.PracticeRange],
        ];
        return dice.Pick(dice.Pick(kinds)).ToWorld(new Pose(new Vector3(-2.4f, 0.3f, 0f), 90f));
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
