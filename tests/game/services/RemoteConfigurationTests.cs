/*
 * Checks which settings a launch ends up with: those in the file, the cached ones or the defaults.
 * Each Launch starts the services again over the same data files, so a test changes a file between
 * launches and then reads two settings through PeriodicReward.
 */
using System.Text.Json.Nodes;

namespace Morvane.Tests;

public sealed class RemoteConfigurationTests : ServicesTest
{
    private static (bool, float) PeriodicReward =>
        (RemoteConfigurationSetting.instance!.InGameReward, RemoteConfigurationSetting.instance.InGameRewardInterval);

    [Fact]
    public void TheFirstRunWritesTheShippedValuesAndLaterRunsFollowTheFile()
    {
        Launch();
        Assert.Equal((true, 240f), PeriodicReward);
        Assert.Equal(32, JsonNode.Parse(DataFiles.ReadText(RemoteConfig.FileName, RemoteConfig.MostBytes)!)!.AsObject().Count);

        // The file replaces the shipped values as a whole: InGameReward is absent and becomes
        // false, not the shipped true. An unknown key is ignored without a warning.
        DataFiles.WriteText(RemoteConfig.FileName, """{ "InGameRewardInterval": 12.5, "unknown": [] }""");
        Launch();
        Assert.Equal((false, 12.5f), PeriodicReward);

        DataFiles.WriteText(RemoteConfig.FileName, """{ "InGameRewardInterval": 0 }""");
        Launch();
        Assert.Equal((false, 0f), PeriodicReward);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Besides broken JSON, wrong types and a repeated key, numbers must be zero or more and fit a
    /// float; 3.5e38 is just too large.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"InGameReward\": tru")]
    [InlineData("[1]")]
    [InlineData("""{ "InGameReward": "yes" }""")]
    [InlineData("""{ "InGameRewardInterval": null }""")]
    [InlineData("""{ "AdInter": true, "AdInter": false }""")]
    [InlineData("""{ "InGameRewardInterval": -1 }""")]
    [InlineData("""{ "InGameRewardInterval": -0.001 }""")]
    [InlineData("""{ "InGameRewardInterval": 1e400 }""")]
    [InlineData("""{ "InGameRewardInterval": 3.5e38 }""")]
    public void ABadFileGivesOneWarningAndTheCachedValuesOrElseTheDefaults(string text)
    {
        // This good launch fills the cache that the bad one falls back on.
        Launch();
        DataFiles.WriteText(RemoteConfig.FileName, text);
        Launch();
        Assert.Equal((true, 240f), PeriodicReward);
        Assert.Single(Warnings);

        File.Delete(DataFiles.PathOf(RemoteConfig.CacheName));
        Launch();
        Assert.Equal((false, 0f), PeriodicReward);
        Assert.True(AdNetwork.First.IsStarted);
    }

    [Fact]
    public void AFailedConnectionIsLoggedAndTheFetchStillHappens()
    {
        Launch(() => RemoteConfig.ConnectFailure = "no project");
        Assert.Contains("no project", Assert.Single(ClaimErrors()));
        Assert.Equal((true, 240f), PeriodicReward);
    }
}
