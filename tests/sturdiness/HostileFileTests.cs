/*
 * Puts a pipe, a device, an oversized file and links where the engine keeps its data, then checks
 * what it reads, writes and leaves alone. Link targets lie in a second temporary folder, so a
 * change there betrays a write through a link. Where the engine has to meet the obstacle at its
 * start, the test stops it, lays the obstacle and starts it again on the same DataFolder.
 */
using System.Diagnostics;

namespace Morvane.Tests;

/// <summary>Whatever is put in the data folder in place of the game's files, the game neither waits on it nor writes through it.</summary>
public sealed class HostileFileTests : EngineTest
{
    private readonly string outside = Directory.CreateTempSubdirectory("morvane-outside-").FullName;

    public override void Dispose()
    {
        Directory.Delete(outside, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to a device")]
    [InlineData("a huge sparse file")]
    [InlineData("a link out of the folder")]
    public void InPlaceOfThePreferencesTheLastGoodCopyIsUsedBeside(string thing)
    {
        Preferences.SetInt("Cash", 600);
        Preferences.Save();
        Engine.Stop();
        string path = DataFiles.PathOf(Preferences.FileName);
        File.Delete(path);
        // The link's text says 999 instead of the saved 600, so following it would show.
        Make(thing, path, """{ "ints": { "Cash": 999 }, "floats": {}, "strings": {} }""");

        Engine.Start(new EngineSetup { DataFolder = DataFolder });
        // A plain open of a pipe without a writer would wait, and /dev/zero has no end, so
        // reaching this line at all is part of the test.
        Assert.Equal(600, Preferences.GetInt("Cash"));
        Assert.Equal("preferences.json is damaged. Using the last good copy.", Assert.Single(Warnings));
        Assert.False(DataFiles.Exists(Preferences.DamagedName));
    }

    [Theory]
    [InlineData(Preferences.FileName + ".tmp", false)]
    [InlineData(Preferences.FileName, false)]
    [InlineData(LogFile.Name, true)]
    public void AWriteReplacesALinkThatLiesInItsWayAndLeavesItsTargetAlone(string linked, bool isThereAtTheStart)
    {
        string target = Path.Combine(outside, "precious.txt");
        File.WriteAllText(target, "precious");
        // The log is in use while the engine runs, so its link has to be laid while the engine is
        // stopped.
        if (isThereAtTheStart)
        {
            Engine.Stop();
            File.Delete(DataFiles.PathOf(linked));
        }
        File.CreateSymbolicLink(DataFiles.PathOf(linked), target);
        if (isThereAtTheStart)
            Engine.Start(new EngineSetup { DataFolder = DataFolder });

        Log.Info("A line for the log.");
        Preferences.SetInt("Cash", 600);
        Preferences.Save();

        Assert.Equal("precious", File.ReadAllText(target));
        Assert.Contains("\"Cash\": 600", DataFiles.ReadText(Preferences.FileName, Preferences.MostBytes));
        // File.ReadAllText follows links, so it is the untouched target above that shows the line
        // went into a file of the engine's own.
        Assert.Contains("A line for the log.", File.ReadAllText(DataFiles.PathOf(LogFile.Name)));
    }

    [Fact]
    public void AFolderThatIsALinkIsNeitherWrittenNorRead()
    {
        File.WriteAllText(Path.Combine(outside, "IMG_1.png"), "outside");
        Directory.CreateSymbolicLink(DataFiles.PathOf("photos"), outside);

        Assert.False(DataFiles.Write("photos/IMG_2.png", [1, 2, 3]));
        Assert.False(DataFiles.CreateFolder("photos/more"));
        Assert.Null(DataFiles.Read("photos/IMG_1.png", 1000));
        Assert.Empty(DataFiles.List("photos", "*.png"));
        Assert.Equal(["IMG_1.png"], Directory.GetFiles(outside).Select(Path.GetFileName));
        // The four refused calls give one warning between them.
        Assert.Contains("link", Assert.Single(Warnings));
    }

    [Fact]
    public void ALinkSwappedInJustBeforeAReadIsNotFollowed()
    {
        string target = Path.Combine(outside, "secret.json"), path = DataFiles.PathOf("swapped.json");
        File.WriteAllText(target, "outside");
        using var stop = new CancellationTokenSource();
        // Alternates a link and a real file under one name. The rename replaces the old one in a
        // single step, so a reader finds one or the other, and it frees next0 or next1 for its
        // next turn.
        var swapper = new Thread(() =>
        {
            for (int i = 0; !stop.IsCancellationRequested; i++)
            {
                string next = DataFiles.PathOf($"next{i % 2}");
                if (i % 2 == 0)
                    File.CreateSymbolicLink(next, target);
                else
                    File.WriteAllText(next, "inside");
                File.Move(next, path, overwrite: true);
            }
        });
        swapper.Start();

        var seen = new HashSet<string?>();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(2) && !seen.Contains("outside"))
            seen.Add(DataFiles.ReadText("swapped.json", 100));
        // The thread must end before the assertions, since a failing one would otherwise leave it
        // swapping in the folder.
        stop.Cancel();
        swapper.Join();

        Assert.DoesNotContain("outside", seen);
        // Shows that some reads succeeded; if each had been refused, the check above would pass
        // without testing anything.
        Assert.Contains("inside", seen);
    }

    [Fact]
    public void DraftsLeftByAKilledProcessAreRemovedAtTheStart()
    {
        Engine.Stop();
        string[] drafts = [DataFiles.PathOf(Preferences.FileName + ".tmp"), DataFiles.PathOf("lists/Trophies.json.tmp")];
        foreach (string draft in drafts)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            File.WriteAllBytes(draft, new byte[6_000_000]);
        }
        File.WriteAllText(Path.Combine(outside, "theirs.tmp"), "theirs");
        // The sweep at the start has to go into lists but not through this link, though the file
        // behind it ends in .tmp as well.
        Directory.CreateSymbolicLink(DataFiles.PathOf("linked"), outside);

        Engine.Start(new EngineSetup { DataFolder = DataFolder });
        Assert.All(drafts, draft => Assert.False(File.Exists(draft)));
        Assert.True(File.Exists(Path.Combine(outside, "theirs.tmp")));
    }

    /// <summary>
    /// Needs a Unix-like system for mkfifo and /dev/zero, and a free path. A name without a case
    /// creates nothing.
    /// </summary>
    private void Make(string thing, string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (thing)
        {
            case "a named pipe":
                using (Process made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a huge sparse file":
                // Setting the length writes no data, so on a file system with sparse files this
                // takes little disk space.
                using (var file = new FileStream(path, FileMode.CreateNew))
                    file.SetLength(1_200_000_000);
                break;
            case "a link out of the folder":
                File.WriteAllText(Path.Combine(outside, "elsewhere.json"), text);
                File.CreateSymbolicLink(path, Path.Combine(outside, "elsewhere.json"));
                break;
        }
    }
}
