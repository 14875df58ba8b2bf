/*
 * Checks that preferences survive restarts, are saved unasked, and recover from a damaged, missing
 * or mistyped file. A test sets values, often calls Save, may spoil the file on disk, and then
 * calls Restart to make the engine load it again. Three files matter: the current one, a last good
 * copy, and the damaged one set aside. Warnings add up over restarts, so a single one at the end
 * also shows that the repair lasted.
 */
namespace Morvane.Tests;

public sealed class PreferenceTests : EngineTest
{
    [Fact]
    public void ValuesSurviveARestartAndKeepTheirTypes()
    {
        const string Name = "Zoë \"世界\"\n🦊";
        Preferences.SetString("name", Name);
        Preferences.SetFloat("whole float", 3f);
        Preferences.SetFloat("tenth", 0.1f);
        Preferences.SetFloat("broken", float.NaN);
        Preferences.SetString("retyped", "7");
        // Setting a name as another type replaces the old value, so the string must be gone after
        // the restart.
        Preferences.SetInt("retyped", int.MaxValue - 1);
        // The sum passes int.MaxValue and must stop there instead of wrapping to a negative
        // number.
        Preferences.AddInt("retyped", 500);
        Restart();

        Assert.Equal(Name, Preferences.GetString("name"));
        // NaN is not kept and reads as the default of 0.
        Assert.Equal((3f, 0.1f, 0f), (Preferences.GetFloat("whole float"), Preferences.GetFloat("tenth"), Preferences.GetFloat("broken")));
        Assert.Equal((int.MaxValue, ""), (Preferences.GetInt("retyped"), Preferences.GetString("retyped")));
        // 3f has no fraction but must come back as a float, so reading it as an int gives the
        // fallback.
        Assert.Equal(-1, Preferences.GetInt("whole float", -1));
        // Names are told apart by case.
        Assert.False(Preferences.Has("Name"));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void AnIndexOutsideItsListReadsAsTheFirst(int stored, int read)
    {
        Preferences.SetInt("index", stored);
        // For a list of 3 the valid indexes are 0 to 2. A stored 3 reads as 0 and is not clamped
        // to 2.
        Assert.Equal(read, Preferences.GetIndex("index", 3));
    }

    [Theory]
    [InlineData("a second of pause")]
    [InlineData("a scene change")]
    [InlineData("losing focus")]
    public void AChangeReachesTheDiskUnaskedAfter(string occasion)
    {
        Restart(SceneRecipe.AtOnce("Next", () => { }));
        // With game time stopped, the save after a second has to count real time.
        Clock.TimeScale = 0f;
        Preferences.SetInt("cash", 4321);
        if (occasion == "a scene change")
            Scenes.Load("Next");
        if (occasion == "losing focus")
            Input.Post(InputEvent.Focus(gained: false));
        // 60 frames make the second. The other occasions must start the save within one frame.
        RunFrames(occasion == "a second of pause" ? 60 : 1);

        // Polls for up to 10 seconds, as the write need not be finished when the frame ends. The
        // text is null while there is no file.
        Assert.True(SpinWait.SpinUntil(() => DataFiles.ReadText(Preferences.FileName, Preferences.MostBytes)?.Contains("4321") == true, 10_000));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"cash\": 9")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[]")]
    [InlineData("{}")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damaged)
    {
        Preferences.SetInt("cash", 250);
        Preferences.Save();
        // One Save must already have left a good copy, because this overwrites the current file.
        // Even "{}" and "[]", which are valid JSON, count as damaged.
        File.WriteAllText(DataFiles.PathOf(Preferences.FileName), damaged);
        Restart();
        Assert.Equal(250, Preferences.GetInt("cash"));
        Assert.Equal(damaged, DataFiles.ReadText(Preferences.DamagedName, Preferences.MostBytes));

        // The second start finds a sound file again, so it adds no warning.
        Restart();
        Assert.Equal(250, Preferences.GetInt("cash"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AMissingFileBesideTheLastGoodCopyIsTakenFromIt()
    {
        Preferences.SetInt("Cash", 600);
        Preferences.Save();
        File.Delete(DataFiles.PathOf(Preferences.FileName));
        Restart();
        Assert.Equal(600, Preferences.GetInt("Cash"));
        Assert.Equal("preferences.json is missing. Using the last good copy.", Assert.Single(Warnings));
        // With nothing damaged there is nothing to set aside.
        Assert.False(DataFiles.Exists(Preferences.DamagedName));

        Restart();
        // The file has been written anew from the copy, so the second start is an ordinary one.
        Assert.Contains("\"Cash\": 600", DataFiles.ReadText(Preferences.FileName, Preferences.MostBytes));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AValueOfTheWrongTypeCostsOnlyItselfAndIsKeptAsideBeforeASave()
    {
        // Wrong are a, a string, b, a fraction, and d, a number among strings. That makes 3, and c
        // is still read.
        const string Mistyped = """{ "ints": { "a": "x", "b": 1.5, "c": 2 }, "floats": {}, "strings": { "d": 4 } }""";
        DataFiles.WriteText(Preferences.FileName, Mistyped);
        Restart();
        Assert.Equal((0, 0, 2, ""), (Preferences.GetInt("a"), Preferences.GetInt("b"), Preferences.GetInt("c"), Preferences.GetString("d")));
        Assert.Equal(Mistyped, DataFiles.ReadText(Preferences.DamagedName, Preferences.MostBytes));
        Assert.Equal(
            "preferences.json holds 3 values of the wrong type, which read as their defaults, and the file is kept as preferences.damaged.json.",
            Assert.Single(Warnings));

        Preferences.SetInt("c", 3);
        // This restart saves c and rewrites the file without the mistyped values. The next one
        // loads that file and must neither warn nor replace what was set aside.
        Restart();
        Restart();
        Assert.Equal(Mistyped, DataFiles.ReadText(Preferences.DamagedName, Preferences.MostBytes));
        Assert.Single(Warnings);
    }

    [Fact]
    public async Task TheFileIsWholeAtEveryInstantOfBeingRewritten()
    {
        // The ballast makes each write large, so that a file rewritten in place would likely be
        // caught half done.
        Preferences.SetString("ballast", new string('x', 200_000));
        // The file has to exist before the reader starts.
        Preferences.Save();
        using var done = new CancellationTokenSource();
        Task reader = Task.Run(() =>
        {
            // The body runs at least once. On Windows the loop ends after that one read.
            do
                Assert.EndsWith("}", DataFiles.ReadText(Preferences.FileName, Preferences.MostBytes));
            while (!done.IsCancellationRequested && !OperatingSystem.IsWindows());
        });
        for (int i = 1; i <= 30; i++)
        {
            Preferences.SetInt("count", i);
            Preferences.Save();
        }
        await done.CancelAsync();
        // Awaiting the task brings a failed assertion in the reader back to the test.
        await reader;
    }
}
