// The platform is one per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Morvane.Tests;

/// <summary>Gives each test a fresh engine and data folder, and fails it if an error is logged and not claimed.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        Log.Written += Record;
        Engine.Start(new EngineSetup { DataFolder = DataFolder });
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("morvane-test-").FullName;

    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Engine.Stop();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame();
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Engine.FrameSeconds));

    /// <summary>Quits and starts again on the same data folder.</summary>
    protected void Restart(params SceneRecipe[] scenes)
    {
        Engine.Stop();
        Engine.Start(new EngineSetup { DataFolder = DataFolder, Scenes = scenes });
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] ClaimErrors()
    {
        string[] claimed = [.. errors];
        errors.Clear();
        return claimed;
    }

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
        else if (level == LogLevel.Warning)
            Warnings.Add(line);
    }
}
