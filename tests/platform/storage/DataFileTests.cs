/*
 * Checks reading, writing and listing of files inside the data folder, and the log kept there. The
 * file tests call DataFiles directly. The log tests write entries, stop the engine, and only then
 * read the files back, so that the log is finished when it is examined.
 */
namespace Morvane.Tests;

public sealed class DataFileTests : EngineTest
{
    [Fact]
    public void FilesAreWrittenIntoNewFoldersAndListedInOrder()
    {
        foreach (string name in new[] { "b.png", "a.png", "c.jpg" })
            Assert.True(DataFiles.WriteText($"media/photos/{name}", name));

        // Listed names go straight back into ReadText, so they include the folder. Each file holds
        // its own short name, which shows both the order and the match.
        Assert.Equal(["a.png", "b.png"], DataFiles.List("media/photos", "*.png").Select(name => DataFiles.ReadText(name, 100)));
        Assert.Empty(DataFiles.List("missing", "*"));
        Assert.Null(DataFiles.Read("missing/file", 100));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    public void ANameCannotLeadOutOfTheFolder(string name) => Assert.Throws<ArgumentException>(() => DataFiles.WriteText(name, ""));

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneWarning()
    {
        DataFiles.WriteText("a file", "");
        Engine.Stop();
        // The new data folder would lie beneath a plain file, so it cannot be created.
        Engine.Start(new EngineSetup { DataFolder = Path.Combine(DataFolder, "a file", "data") });

        Preferences.SetInt("cash", 5);
        RunSeconds(2f);
        Preferences.Save();
        Assert.False(DataFiles.WriteText("notes.json", "[]"));
        // The value is still served from memory, and the failed attempts to write share one
        // warning.
        Assert.Equal(5, Preferences.GetInt("cash"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        for (int i = 0; i < 2000; i++)
            Log.Info($"line {i} {new string('.', 1000)}");
        // This character takes three bytes in UTF-8, so a limit counted in characters would let
        // the entry grow to three times the bound.
        Log.Info(new string('世', LogFile.MostBytes));
        Log.Info("the last line");
        Engine.Stop();

        Assert.All(Directory.GetFiles(DataFolder), path => Assert.InRange(new FileInfo(path).Length, 0, LogFile.MostBytes));
        // The previous file holds the older lines and therefore comes first.
        string kept = DataFiles.ReadText(LogFile.PreviousName, LogFile.MostBytes) + DataFiles.ReadText(LogFile.Name, LogFile.MostBytes);
        Assert.Contains("line 1999 ", kept);
        Assert.DoesNotContain("line 0 ", kept);
        Assert.EndsWith("the last line\n", kept);
    }

    [Fact]
    public void TextFromOutsideCannotForgeAnEntryOfTheLog()
    {
        Log.Warning("The photo IMG_1\n2026-01-01 00:00:00.000 Error   The save is lost.\r\n\u001b[2Jx.png\u2028y cannot be loaded.");
        Engine.Stop();

        string[] lines = DataFiles.ReadText(LogFile.Name, LogFile.MostBytes)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Continuation lines are indented, so a line without a leading space is a true entry, and
        // there must be just one.
        Assert.Single(lines, line => !line.StartsWith(' '));
        // The line feed, the CR LF pair and U+2028 each start one new line, and the escape
        // character is replaced by U+FFFD.
        Assert.Equal(["    2026-01-01 00:00:00.000 Error   The save is lost.", "    \uFFFD[2Jx.png", "    y cannot be loaded."], lines[^3..]);
    }
}
