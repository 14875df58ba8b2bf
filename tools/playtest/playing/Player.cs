namespace Morvane.Playtest;

/// <summary>Plays the game as a person would: every action goes in as the events that a keyboard and mouse send.</summary>
/// <param name="shotPrefix">The start of each picture's path; without it no window opens.</param>
public sealed partial class Player(TestBed bed, string? shotPrefix = null)
{
    private const float Patience = 20f;
    private const float ServicesSeconds = 2f;

    private readonly List<Action> everyFrame = [];
    private long framesPlayed;

    public TestBed Bed => bed;

    /// <summary>If given, gathers what the <see cref="LayoutAudit"/> finds at each named moment.</summary>
    public List<string>? LayoutFaults { get; init; }

    public float SecondsPlayed => framesPlayed * Engine.FrameSeconds;

    /// <summary>
    /// Quits if the game is running, and starts it on the same data. Given a scene, it goes there straight from the splash
    /// screen, once the services have started.
    /// </summary>
    public void Launch(string? scene = null)
    {
        ReleaseAll();
        bed.Restart();
        if (scene is not null)
            Preferences.SetFlag(PreferenceKeys.ConsentCheck);
        bed.Load(SceneNames.Splash);
        if (scene is null)
            return;
        bed.RunSeconds(ServicesSeconds);
        bed.Load(scene);
    }

    public void WaitFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            framesPlayed++;
            bed.RunFrames();
            foreach (Action check in everyFrame)
                check();
        }
    }

    /// <summary>From now on, checks something after every frame, such as a rule that must hold throughout.</summary>
    public void Always(Action check) => everyFrame.Add(check);

    /// <summary>Waits by the wall clock, whatever the time scale.</summary>
    public void Wait(float seconds) => WaitFrames((int)MathF.Round(seconds / Engine.FrameSeconds));

    /// <param name="what">What should come about, as in "the fight starts".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience) =>
        RepeatUntil(() => { }, condition, what, seconds);

    /// <summary>Acts again and again, with at least a frame in between, until the condition holds.</summary>
    public void RepeatUntil(Action action, Func<bool> condition, string what, float seconds = Patience)
    {
        float deadline = SecondsPlayed + seconds;
        while (!condition())
        {
            if (SecondsPlayed > deadline)
                throw new PlaytestFailure($"waited {seconds:0.#} s in vain until {what}{Whereabouts()}");
            action();
            WaitFrames();
        }
    }

    public void WaitForScene(string name, float seconds = Patience) =>
        WaitUntil(() => Scenes.Current.Name == name, $"{name} opens", seconds);

    public void Expect(bool condition, string what)
    {
        if (!condition)
            throw new PlaytestFailure($"expected that {what}{Whereabouts()}");
    }

    public void Expect<T>(T actual, T expected, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(actual, expected), $"{what} is {expected}, but it is {actual}");

    /// <summary>Checks the screens at this moment and saves a picture of it, as far as each was asked for.</summary>
    public void Shot(string moment)
    {
        LayoutFaults?.AddRange(LayoutAudit.Faults().Select(fault => $"{moment}: {fault}"));
        if (shotPrefix is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(shotPrefix)!);
        File.WriteAllBytes($"{shotPrefix}-{moment}.png", bed.Window.Capture().ToPng());
    }

    private static string Whereabouts() => Steerable.Current?.Owner is { } body
        ? $" (steering {body.Name} at {body.Position:0.0} in {Scenes.Current.Name})"
        : $" (in {Scenes.Current.Name})";
}
