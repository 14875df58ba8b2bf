/*
 * Checks when a rewarded ad pays, using scripted ad networks and a simulated device. Launch starts
 * the services, Ask requests an ad whose reward adds one to paid, and WatchToTheEnd runs just past
 * the length of an ad. Faults, memory and connection are mostly set in Launch's script, because
 * the first ad is already loaded during the launch.
 */
namespace Morvane.Tests;

public sealed class RewardedAdTests : ServicesTest
{
    private int paid;

    [Fact]
    public void AWatchedAdPaysOnceRestoresTimeAndIsFollowedByAnother()
    {
        Launch();
        Clock.TimeScale = 0f;
        Ask();
        // A request made while an ad is up must be dropped. Had it been taken, paid would reach
        // 100 or more instead of 1.
        Ads.ShowRewardedVideo(() => paid += 100);
        RunSeconds(AdBreak.Seconds - 0.1f);
        Assert.Equal((0, "Promo"), (paid, Screens.Modal?.Owner.Name));
        RunSeconds(0.5f);
        // The time scale comes back as 1, although it was 0 when the ad began.
        Assert.Equal((1, 1f, null), (paid, Clock.TimeScale, Screens.Modal));
        Assert.Contains("ad_impression (ad_platform=", DataFiles.ReadText(LogFile.Name, LogFile.MostBytes));

        Ask();
        WatchToTheEnd();
        Assert.Equal((2, 2), (paid, AdNetwork.First.AdsShown));
    }

    [Fact]
    public void TheGameIsSuspendedDuringAnAdAndEscapeClosesItForNothing()
    {
        Launch();
        var (frames, escapes) = (0, 0);
        var game = new SceneObject("Game");
        // The probe counts the frames the game gets and the Escape presses it sees in them.
        game.Add(new Probe { Frame = () => (frames, escapes) = (frames + 1, escapes + (Input.WasPressed(Key.Escape) ? 1 : 0)) });
        SoundSource music = game.Add(new SoundSource { Sound = Music.City, PlaysOnEnable = true });
        double began = Clock.Now;
        Ask();
        RunSeconds(2f);
        Assert.Equal((0, began, 0f, true), (frames, Clock.Now, music.Time, Audio.IsPlaying(Music.Promo)));

        Input.Post(InputEvent.KeyDown(Key.Escape));
        Input.Post(InputEvent.KeyUp(Key.Escape));
        RunFrames(2);
        // Of the two frames, the ad takes the first with its Escape and the game gets the second.
        // The game must not see the press, or closing an ad would also act on its menus.
        Assert.Equal((1, 0, false), (frames, escapes, Audio.IsPlaying(Music.Promo)));
        WatchToTheEnd();
        Assert.Equal(0, paid);
    }

    [Theory]
    [InlineData("as shipped", 1)]
    [InlineData("little memory", 0)]
    [InlineData("no fall-over", 0)]
    [InlineData("second is not ready", 0)]
    [InlineData("second has no fill", 0)]
    public void NoFillShowsTheNoticeAndFallsOverIfItCan(string situation, int pays)
    {
        Launch(() =>
        {
            AdNetwork.First.Script.LoadError = AdError.NoFill;
            // The second network needs more than 1024 MB, so 1024 and 1025 stand on either side of
            // the limit.
            Device.MemoryMegabytes = situation == "little memory" ? 1024 : 1025;
            AdNetwork.Second.Script.AreAdaptersReady = situation != "second is not ready";
            AdNetwork.Second.Script.LoadError = situation == "second has no fill" ? AdError.NoFill : null;
            if (situation == "no fall-over")
                DataFiles.WriteText(RemoteConfig.FileName, """{ "AdmobRewarded": true }""");
        });
        int loads = AdNetwork.First.LoadsRequested;
        Ask();
        // Even when the second network steps in, the notice shows and the first network is asked
        // to load once more.
        Assert.Equal((true, loads + 1), (Ads.NoAdLoaded.IsShown, AdNetwork.First.LoadsRequested));
        WatchToTheEnd();
        Assert.Equal((pays, pays), (paid, AdNetwork.Second.AdsShown));
        Assert.Equal(situation is "as shipped" or "no fall-over", Ads.IsRewardedAdAvailable);
    }

    [Fact]
    public void StartingOfflinePaysNothingThenButPaysOnceBackOnline()
    {
        Launch(() => Device.IsOnline = false);
        Ask();
        WatchToTheEnd();
        Assert.Equal((0, 0), (paid, AdNetwork.First.LoadsRequested));

        // Two requests half a second apart, once online, must give one ad and one payment. The
        // request made offline is not paid later.
        Device.IsOnline = true;
        Ask();
        RunSeconds(0.5f);
        Ask();
        WatchToTheEnd();
        Assert.Equal((1, 1), (paid, AdNetwork.First.AdsShown));
    }

    [Fact]
    public void TheNoticeLeavesASecondAfterTheLastRequestAlsoWhilePaused()
    {
        Launch(() => Device.IsOnline = false);
        Clock.TimeScale = 0f;
        Ask();
        RunSeconds(0.7f);
        Ask();
        // This is 1.6 s after the first request but 0.9 s after the second, so the notice is still
        // up; at 1.1 s it has gone. It must count real time, since the time scale is 0.
        RunSeconds(0.9f);
        Assert.True(Ads.NoAdLoaded.IsShown);
        RunSeconds(0.2f);
        Assert.False(Ads.NoAdLoaded.IsShown);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUpToALimit()
    {
        List<double> failures = [];
        Launch(() =>
        {
            (AdNetwork.First.Script.LoadError, AdNetwork.First.Script.DelaySeconds) = (AdError.Internal, 0f);
            AdNetwork.First.LoadFailed += _ => failures.Add(Clock.Now);
        });
        // The waits add up to 190 s (2+4+8+16+32+64+64), and eight failures give those seven gaps.
        // Loads fail without delay, so each gap is the wait alone.
        RunSeconds(191f);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => (int)Math.Round(b - a)));
    }

    [Fact]
    public void AnAdThatFailsToShowPaysNothingAndIsReplaced()
    {
        Launch(() => AdNetwork.First.Script.ShowError = AdError.Internal);
        Ask();
        // A failed show must not leave the engine suspended, or the game would stay frozen with no
        // ad to close.
        Assert.False(Engine.IsSuspended);
        WatchToTheEnd();
        Assert.Equal((0, true), (paid, AdNetwork.First.IsReady(Ads.MAX_ID.LovinRewarded)));
    }

    [Fact]
    public void TheServicesOutliveTheirSceneAndALaterCopyChangesNothing()
    {
        Launch();
        object?[] first = Live();
        // Going back to First builds the services a second time. That copy has to give way, so the
        // same objects stay in use and one manager remains.
        foreach (string scene in new[] { "Second", "First" })
        {
            Scenes.Load(scene);
            RunSeconds(1f);
        }
        Assert.Equal(first, Live());
        Assert.Single(Lookup.All<Ads_Manager>(includeInactive: true));
        Ask();
        WatchToTheEnd();
        Assert.Equal(1, paid);

        static object?[] Live() => [Ads, RemoteConfigurationSetting.instance, GoogleReviewAndUpdate.Instace, AdBreak.View];
    }

    /// <summary>
    /// The amount and currency follow from the button's name, and an unknown name pays nothing.
    /// </summary>
    [Theory]
    [InlineData("100Coins", 100, 0, false, false)]
    [InlineData("500Cash", 0, 500, false, false)]
    [InlineData("1500CoinsArchery", 1500, 0, false, true)]
    [InlineData("skip", 0, 0, true, false)]
    [InlineData("anything else", 0, 0, false, false)]
    public void ARewardButtonPaysByItsNameEvenWithoutAMenu(string reward, int coin, int cash, bool skips, bool reloads)
    {
        Launch();
        SceneObject intro = new("Intro"), film = new("Film");
        intro.Add(new IntroSceneManager { VideoPlayer = film, LoadingPanel = new SceneObject("Loading") });
        intro.Add(new RewardedVideoAdz()).ShowRewarded(reward);
        WatchToTheEnd();
        Assert.Equal((coin, cash, skips), (Preferences.GetInt(PreferenceKeys.Coin), Preferences.GetInt(PreferenceKeys.Cash), !film.IsShown));
        RunSeconds(1f);
        // A reload ends in the scene of the same name, so the destroyed intro is what tells it
        // from no reload.
        Assert.Equal(("First", reloads), (Scenes.Current.Name, intro.IsDestroyed));
    }

    private void Ask() => Ads.ShowRewardedVideo(() => paid++);
}
