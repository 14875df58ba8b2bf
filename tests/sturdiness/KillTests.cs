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
            int lastSafe = KillAfter(TimeSpan.FromMilliseconds(dice.Between(0f, LongestLifeMilliseconds)));
            Restart();

            int round = Preferences.GetInt(EndlessSaver.FirstKey);
            var trophies = PhoneFiles.Parse<TrophyManager.TrophyDataList>(DataFiles.ReadText(PhoneFiles.Trophies)!).trophies;
            Assert.Empty(Warnings);
            Assert.InRange(round, lastSafe, lastSafe + 1);
            Assert.Equal(round, Preferences.GetInt(EndlessSaver.LastKey));
            Assert.InRange(int.Parse(trophies[0].Title), lastSafe, round);
            Assert.Equal(EndlessSaver.Size, DataFiles.Read(Assert.Single(DataFiles.List(PhoneFiles.Photos, "*.png")))!.Length);
        }
    }

    /// <summary>Returns the last round that the saver reported.</summary>
    private int KillAfter(TimeSpan life)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, DataFolder]) { RedirectStandardOutput = true };
        using Process saver = Process.Start(start)!;
        string? first = saver.StandardOutput.ReadLine();
        Thread.Sleep(life);
        saver.Kill();
        saver.WaitForExit();
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }
}
