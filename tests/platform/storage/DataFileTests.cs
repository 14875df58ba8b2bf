namespace Morvane.Tests;

public sealed class DataFileTests : EngineTest
{
    [Fact]
    public void FilesAreWrittenIntoNewFoldersAndListedInOrder()
    {
        foreach (string name in new[] { "b.png", "a.png", "c.jpg" })
            Assert.True(DataFiles.WriteText($"media/photos/{name}", name));

        Assert.Equal(["a.png", "b.png"], DataFiles.List("media/photos", "*.png").Select(DataFiles.ReadText));
        Assert.Empty(DataFiles.List("missing", "*"));
        Assert.Null(DataFiles.Read("missing/file"));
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
        Engine.Start(new EngineSetup { DataFolder = Path.Combine(DataFolder, "a file", "data") });

        Preferences.SetInt("cash", 5);
        RunSeconds(2f);
        Preferences.Save();
        Assert.False(DataFiles.WriteText("notes.json", "[]"));
        Assert.Equal(5, Preferences.GetInt("cash"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        for (int i = 0; i < 2000; i++)
            Log.Info($"line {i} {new string('.', 1000)}");
        Log.Info(new string('世', LogFile.MostBytes));
        Log.Info("the last line");
        Engine.Stop();

        Assert.All(Directory.GetFiles(DataFolder), path => Assert.InRange(new FileInfo(path).Length, 0, LogFile.MostBytes));
        string kept = DataFiles.ReadText(LogFile.PreviousName) + DataFiles.ReadText(LogFile.Name);
        Assert.Contains("line 1999 ", kept);
        Assert.DoesNotContain("line 0 ", kept);
        Assert.EndsWith("the last line\n", kept);
    }
}
