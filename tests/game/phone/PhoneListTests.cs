/*
 * Checks that the phone's lists of mail, activity, messages, trophies, quests and bank transfers
 * agree with the data files behind them. Most tests send an entry through one of Notch's
 * notification methods, then compare the manager's list or rows with the file and the preferences.
 * Files that are meant to be damaged or unwritable are put in place before TakeOut, so the phone
 * meets them as it starts.
 */
using System.Text.Json;
using Tessavik;

namespace Morvane.Tests;

public sealed class PhoneListTests : PhoneTest
{
    [Fact]
    public void NewMailGoesFirstInTheListAndTheFileAndIsGoneAtTheNextStart()
    {
        TakeOut();
        int before = Notch.emailManager.emails.Count;
        Notch.NewEmailDINotification("Ada", "Hello");

        JsonElement[] saved =
            [.. JsonDocument.Parse(DataFiles.ReadText(PhoneFiles.Emails, PhoneFiles.MostBytes)!).RootElement.GetProperty("emails").EnumerateArray()];
        Assert.Equal(before + 1, saved.Length);
        Assert.Equal(["name", "msg", "date"], saved[0].EnumerateObject().Select(member => member.Name));
        Assert.Equal("Ada", saved[0].GetProperty("name").GetString());
        Assert.Equal("Hello", Notch.emailManager.emailParent.Children[0].LabelAt(2).Text);

        // The new mail was saved, yet the next start shows the old count again, so saved mail is
        // not carried into a new run.
        Restart();
        TakeOut();
        Assert.Equal(before, Notch.emailManager.emails.Count);
    }

    [Fact]
    public void TheActivityFileIsCompactAndKeepsEachNewEntryAtItsEnd()
    {
        TakeOut();
        Notch.NewActivityDINotification("First", "a");
        Notch.NewActivityDINotification("Second", "b");

        string text = DataFiles.ReadText(PhoneFiles.Activity, PhoneFiles.MostBytes)!;
        string[] titles = [.. PhoneFiles.Parse<ActivityDatas>(text).activity.Select(entry => entry.title)];
        Assert.DoesNotContain('\n', text);
        // New entries go to the end of the file but to the top of the rows. After First and Second
        // the file ends in that order, while the rows begin with Second.
        Assert.Equal(["Back in Morvane", "First", "Second"], [titles[0], .. titles[^2..]]);
        Assert.Equal(
            ["Second", "First", "Back in Morvane"], Notch.activityManager.parent.Children.Take(3).Select(row => row.LabelAt(0).Text));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheEntry()
    {
        // A folder at the file's path makes the write fail, yet the new message must stay in the
        // list in memory.
        DataFiles.CreateFolder(PhoneFiles.Messages);
        TakeOut();
        Notch.NewSMSDINotification("Ada", "Hello");

        Assert.Matches("^Error saving updated message data: .+", Assert.Single(ClaimErrors()));
        Assert.Equal("Ada", Notch.messageManager.messages[0].name);
    }

    /// <summary>
    /// The cases are text cut off midway, a list that is null and a root that is null. The last two
    /// are valid JSON and must still count as damaged.
    /// </summary>
    [Theory]
    [InlineData("{\"trophies\": [{\"Title\"")]
    [InlineData("{\"trophies\": null}")]
    [InlineData("null")]
    public void ADamagedTrophyFileIsLoggedAndLeftAlone(string damaged)
    {
        DataFiles.WriteText(PhoneFiles.Trophies, damaged);
        // Index 99 is meant to lie beyond the sprites, and the image then falls back to the first
        // one.
        Preferences.SetInt(PreferenceKeys.SpriteIndex, 99);
        TakeOut();
        Assert.Same(Notch.trophyManager.trophySprites[0], Notch.recentTrophyImage.Sprite);

        Notch.GetTrophyDINotification("Champion of Chaos", "Claimed", 100f, 2);

        Assert.Single(ClaimErrors());
        // The award must not write over the damaged file, whose text could still be rescued by
        // hand, nor record a title in the preferences.
        Assert.Equal(damaged, DataFiles.ReadText(PhoneFiles.Trophies, PhoneFiles.MostBytes));
        Assert.False(Preferences.Has(PreferenceKeys.TrophyTitle));
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a file too large for a list")]
    public void ATrophyFileThatIsNoListIsDamagedWithOneWarning(string thing)
    {
        string path = DataFiles.PathOf(PhoneFiles.Trophies);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (thing == "a named pipe")
        {
            // Opening a pipe for reading waits for a writer, so a plain read here would hang the
            // phone. Making one needs the mkfifo command.
            using var made = System.Diagnostics.Process.Start("mkfifo", [path]);
            made.WaitForExit();
        }
        else
        {
            using var file = new FileStream(path, FileMode.CreateNew);
            // Setting the length gives a file of 17 MiB without writing any content.
            file.SetLength(17 * 1024 * 1024);
        }
        TakeOut();

        Notch.GetTrophyDINotification("Champion of Chaos", "Claimed", 100f, 2);

        // One warning covers both the start of the phone and the award after it.
        Assert.Equal(["Orvessa/Common/Data/JSON/Trophies.json is damaged."], Warnings);
        Assert.Empty(ClaimErrors());
        Assert.False(Preferences.Has(PreferenceKeys.TrophyTitle));
    }

    [Fact]
    public void UnknownTitlesOnlyWarn()
    {
        TakeOut();
        Notch.trophyManager.SetTrophyClaimed("Nope", "Claimed", 100f, 1);
        Notch.questManager.UpdateQuestStatus("Nope", QuestManager.Completed);

        Assert.Equal(["Trophy with title Nope not found.", "Quest with title Nope not found."], Warnings);
        // An unknown title must leave no trace: no trophy preference and no quest file.
        Assert.False(Preferences.Has(PreferenceKeys.TrophyTitle) || DataFiles.Exists(PhoneFiles.Quests));
    }

    [Theory]
    [InlineData(500, 0, "Cash sent to Ada", false)]
    [InlineData(501, 500, "Insufficient Bank Balance", true)]
    public void TheBankPaysOnlyFromCashThatIsThereNow(int amount, int left, string title, bool bannerStays)
    {
        TakeOut();
        // The cash arrives after the phone is out, so the balance has to be read at the moment of
        // sending. Sending exactly 500 of 500 is allowed and leaves 0; 501 is refused and leaves
        // 500.
        Preferences.AddInt(PreferenceKeys.Cash, 500);
        Notch.NewCashDINotification("Ada", amount, MoneyManager.Send);
        // After 3.2 s the banner of a payment has gone while that of a refusal is still up. Only
        // the payment writes the transactions file.
        RunSeconds(3.2f);

        Assert.Equal(left, Preferences.GetInt(PreferenceKeys.Cash));
        Assert.Equal(title, Notch.DIEmailSMSActivity.Children[0].LabelAt(0).Text);
        Assert.Equal((bannerStays, !bannerStays), (Notch.DIEmailSMSActivity.IsShown, DataFiles.Exists(PhoneFiles.Transactions)));
    }
}
