/*
 * Runs one command as three processes side by side, each under its own locale, and requires their
 * diaries to be identical. DiaryOf starts each run through OwnProcess and hands back the text of
 * its diary file.
 */
using Morvane.Playtest;

namespace Morvane.Tests;

public sealed class ReplayTests
{
    private static readonly string[] Locales = ["en_US.UTF-8", "de_DE.UTF-8", "tr_TR.UTF-8"];

    /// <param name="sample">Something that the diary must hold, which another language would write differently.</param>
    [Theory]
    [InlineData("run phone", "shows 106.8")]
    [InlineData("monkey --seed 3 --minutes 1.5", "\"LevelIndex\"")]
    public async Task ASeedGivesTheSamePosesTextsAndFilesInEveryProcessAndLocale(string command, string sample)
    {
        string[] diaries = await Task.WhenAll(Locales.Select(locale => Task.Run(() => DiaryOf(command, locale))));

        // Diaries could be equal and yet all lack the telling text, so the first must also hold
        // the sample; German would write 106,8.
        Assert.Contains(sample, diaries[0]);
        Assert.All(diaries[1..], diary => Assert.Equal(diaries[0], diary));
    }

    private static string DiaryOf(string command, string locale)
    {
        string file = Path.GetTempFileName();
        var (passed, output) = OwnProcess.RunUnder(locale, [.. command.Split(' '), "--diary", file]);
        string diary = File.ReadAllText(file);
        File.Delete(file);
        Assert.True(passed, output);
        return diary;
    }
}
