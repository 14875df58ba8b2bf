using System.Diagnostics;
using Morvane.Desktop;

namespace Morvane.Playtest;

/// <summary>The real game on a temporary data folder and a hand-stepped clock. The window opens only if it is asked for.</summary>
public sealed class TestBed : IDisposable
{
    private readonly int seed;
    private readonly List<string> errors = [];
    private readonly Diary? diary;
    private GameWindow? window;
    private Action<FrameCost>? watcher;

    /// <summary>The time of day moves with the frames, so that a replay shows and stores the same times.</summary>
    private DateTimeOffset now = new(2025, 3, 14, 15, 30, 0, TimeSpan.Zero);

    /// <param name="diaryFile">Where to keep a <see cref="Diary"/> of the run.</param>
    public TestBed(int seed = 1, string? diaryFile = null)
    {
        this.seed = seed;
        diary = diaryFile is null ? null : new Diary(diaryFile);
        Log.Written += Record;
        Start([]);
    }

    /// <summary>The game's scenes and those that only this tool visits.</summary>
    public static IReadOnlyList<SceneRecipe> AllScenes { get; } = [.. MorvaneGame.Scenes, ProvingGround.Recipe, ProvingYard.Recipe];

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("morvane-playtest-").FullName;

    public GameWindow Window => window ??= GameWindow.Open((int)Display.Size.X, (int)Display.Size.Y);

    /// <summary>Starts a scene as if the game had just been launched into it.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        RunFrames(2);
    }

    /// <summary>Quits, and starts again on the same data in a scene made for the occasion.</summary>
    public void Stage(SceneRecipe recipe)
    {
        Restart(recipe);
        Load(recipe.Name);
    }

    public void Stage(Action build) => Stage(SceneRecipe.AtOnce("Stage", build));

    /// <summary>Quits, and starts again on the same data with no scene loaded.</summary>
    public void Restart(params SceneRecipe[] extraScenes)
    {
        now = WallClock.Now;
        Engine.Stop();
        Start(extraScenes);
    }

    /// <exception cref="PlaytestFailure">The game logged an error.</exception>
    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Engine.RunFrame();
            watcher?.Invoke(new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
            diary?.NoteFrame();
            ThrowIfAnythingFailed();
        }
    }

    /// <summary>Tells <paramref name="afterFrame"/> the cost of each frame that <paramref name="play"/> runs.</summary>
    public void Watch(Action play, Action<FrameCost> afterFrame)
    {
        watcher = afterFrame;
        play();
        watcher = null;
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Engine.FrameSeconds));

    public void ThrowIfAnythingFailed()
    {
        if (errors.Count == 0)
            return;
        string first = errors[0];
        errors.Clear();
        throw new PlaytestFailure($"the game logged an error: {first}");
    }

    public void Dispose()
    {
        Engine.Stop();
        diary?.Close(DataFolder);
        Log.Written -= Record;
        window?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Start(SceneRecipe[] extraScenes)
    {
        Engine.Start(MorvaneGame.Setup(DataFolder, seed) with { Scenes = [.. AllScenes, .. extraScenes] });
        WallClock.Set(now);
    }

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
    }
}
