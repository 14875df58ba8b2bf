/*
 * Checks that a saving process can be killed at a random moment, or turned away from a folder in
 * use, while the data stays whole. Each kill round stops the engine, lets KillAfter run an
 * EndlessSaver process on the same folder, and starts the engine again to read what was left. The
 * order matters, because the second test shows that a saver is refused while the engine holds the
 * folder.
 */
using System.Diagnostics;
using Tessavik;

namespace Morvane.Tests;

public sealed class KillTests : EngineTest
{
    private const int Kills = 200, LongestLifeMilliseconds = 20;

    [Fact]
    public void KilledWhileSavingTheGameLeavesTheOldFilesOrTheNew()
    {
        var dice = new Dice(1);
        for (int kill = 0; kill < Kills; kill++)
        {
            Engine.Stop();
            int lastSafe = KillAfter(TimeSpan.FromMilliseconds(dice.Between(0f, LongestLifeMilliseconds)));
            Engine.Start(new EngineSetup { DataFolder = DataFolder });

            int round = Preferences.GetInt(EndlessSaver.FirstKey);
            var trophies = PhoneFiles.Parse<TrophyManager.TrophyDataList>(DataFiles.ReadText(PhoneFiles.Trophies, PhoneFiles.MostBytes)!).trophies;
            Assert.Empty(Warnings);
            Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp", SearchOption.AllDirectories));
            // The saver can die after storing a round and before reporting it, so with 12 as the
            // last report, 12 and 13 both pass.
            Assert.InRange(round, lastSafe, lastSafe + 1);
            Assert.Equal(round, Preferences.GetInt(EndlessSaver.LastKey));
            Assert.InRange(int.Parse(trophies[0].Title), lastSafe, round);
            Assert.Equal(EndlessSaver.Size, DataFiles.Read(Assert.Single(DataFiles.List(PhoneFiles.Photos, "*.png")), EndlessSaver.Size)!.Length);
        }
    }

    [Fact]
    public void ASecondProcessOnTheFolderIsTurnedAwayAndTouchesNothing()
    {
        Preferences.SetInt(EndlessSaver.FirstKey, 7);
        Preferences.Save();
        string[] before = Snapshot();

        using Process saver = Process.Start("dotnet", [typeof(EndlessSaver).Assembly.Location, DataFolder]);
        Assert.True(saver.WaitForExit(60_000));
        Assert.Equal(EndlessSaver.Refused, saver.ExitCode);
        Assert.Equal(before, Snapshot());

        Preferences.SetInt(EndlessSaver.FirstKey, 8);
        Restart();
        Assert.Equal(8, Preferences.GetInt(EndlessSaver.FirstKey));
    }

    private string[] Snapshot() => [.. Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Order()
        .Select(path => $"{path} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}")];

    /// <summary>Returns the last round that the saver reported.</summary>
    private int KillAfter(TimeSpan life)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, DataFolder]) { RedirectStandardOutput = true };
        using Process saver = Process.Start(start)!;
        // Blocks until the first report, so that the random life is not spent on start-up and
        // there is a number to parse.
        string? first = saver.StandardOutput.ReadLine();
        Thread.Sleep(life);
        saver.Kill();
        saver.WaitForExit();
        // With 4 read first and 5 and 6 still in the pipe, the last line of the joined text gives
        // 6.
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }
}
