/*
 * Checks the paths between scenes, panels and stored progress: launching, pausing, failing, being
 * paid and coming back. The tests write preferences or a configuration file first, then launch a
 * scene or enter the city, act as a player would, and read panels, cash and preferences. The order
 * matters, since what is stored beforehand is what the scene is to pick up as it starts.
 */
using Morvane.Playtest;

namespace Morvane.Tests;

public sealed class FlowTests : GameTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void AStoredLevelOutsideTheStoryStartsItAgain(int stored)
    {
        // Both the running level and the stored one must be 0, so the bad number is also
        // overwritten and does not come back at the next start.
        GameManager game = Player.EnterCity(stored);
        Assert.Equal((0, 0), (game.curr_Level_Index, Preferences.GetInt(PreferenceKeys.LevelIndex)));
    }

    [Fact]
    public void AStoredFlagOrRatingOutsideItsListFallsBack()
    {
        Preferences.SetFlag(PreferenceKeys.Profile);
        Preferences.SetInt(PreferenceKeys.PlayerImage, 99);
        Preferences.SetInt(PreferenceKeys.Rating, -4);

        Player.Launch(SceneNames.MainMenu);

        Assert.Same(Flags.All[0], MainMenuManager.menumanager!.Player_Country.Sprite);
        // The default of -1 makes a missing rating differ from a stored 0, so the test passes only
        // if 0 was really written.
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.Rating, -1));
    }

    [Theory]
    [InlineData("arena")]
    [InlineData("car")]
    [InlineData("goat")]
    public void ResumingBringsBackTheHudThatWasShowingAndLosingFocusPauses(string where)
    {
        GameManager game = where == "arena" ? Player.EnterCity(level: 1, CityPlan.Standard.Places.YardGate) : Player.EnterCity();
        switch (where)
        {
            case "arena":
                Player.StartFight();
                break;
            case "car":
                Player.EnterCar(game.DummyCars[0]);
                break;
            default:
                Player.Press(Key.G);
                Player.WaitUntil(() => game.Form == game.Goat, "he is the goat", 3f);
                break;
        }
        Player.Wait(1f);
        string[] showing = ShowingHuds(game);

        // Losing focus pauses, and getting it back must not resume: the panel is still there until
        // Escape is pressed.
        Player.Focus(false);
        Player.Focus(true);
        Assert.True(game.PausePanel.IsShown);
        Assert.Empty(ShowingHuds(game));

        Player.Press(Key.Escape);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(showing, ShowingHuds(game));
        // Guards the test itself: if the walking HUD had been showing, bringing back the default
        // would look the same as bringing back the right one.
        Assert.DoesNotContain(game.Third_Person_Canvas.Name, showing);
    }

    [Fact]
    public void FocusLostDuringALoadPausesTheSceneThatArrives()
    {
        Player.Launch(SceneNames.MainMenu);
        // Focus goes while the menu is still up, so the next scene gets no such event of its own
        // and has to find out on arrival that it should be paused.
        Player.Focus(false);

        Scenes.Load(SceneNames.ParkourMode);
        Player.WaitFrames(3);

        Assert.Equal((0f, true), (Clock.TimeScale, PlayController.Current!.PausePanel.IsShown));
    }

    [Fact]
    public void TheConfigurationAndTheUpdateCheckStartWithTheFirstSceneWhileConsentIsAsked()
    {
        Player.Launch();
        Player.Wait(1f);

        Assert.True(Player.Sees("Before you play"));
        // Consent is still unanswered at this point, so the checks below show work that did not
        // wait for it.
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.ConsentCheck));
        Assert.True(RemoteConfigurationSetting.instance is { InGameReward: true } && AdNetwork.First.IsStarted);
        Assert.Contains(StoreStep.CheckForUpdate, Storefront.Requests);
    }

    [Fact]
    public void ThePeriodicRewardWaitsOutAFightAndARestartDoesNotKeepItAway()
    {
        // The file is written before the city is entered, so that the interval of 6 seconds is in
        // force from the start.
        DataFiles.WriteText(RemoteConfig.FileName, """{ "InGameReward": true, "InGameRewardInterval": 6 }""");
        GameManager game = Player.EnterCity(level: 1, CityPlan.Standard.Places.YardGate);
        Player.StartFight();
        Assert.False(game.WellPlayPanel.IsShown);
        // A whole interval passes in the fight without an offer. After the restart it must come
        // within 7 seconds, one interval and a second to spare.
        Player.Wait(6f);
        Assert.False(game.WellPlayPanel.IsShown);

        Player.Press(Key.Escape);
        Player.Click("Restart");
        // The pattern also waits out a moment with no manager at all, so the next line can rely on
        // there being one.
        Player.WaitUntil(() => GameManager.Instance is { } next && next != game, "the city starts again");
        Player.WaitUntil(() => GameManager.Instance!.WellPlayPanel.IsShown, "the reward is offered", 7f);
        Player.Press(Key.Enter);
        Player.ExpectCash(100);
    }

    [Fact]
    public void ADeadHeroCannotPause()
    {
        GameManager game = Player.EnterCity();
        new DamageRecord(10_000f).ApplyTo(game.Gangster);
        Player.WaitFrames();

        // Both ways to pause are tried on the dead hero, the key and the loss of focus. Either
        // would put the pause panel in the way of the fail panel, which must still open by itself.
        Player.Press(Key.Escape);
        Player.Focus(false);

        Assert.False(game.PausePanel.IsShown);
        Player.WaitUntil(() => game.FailPanel.IsShown, "the fail panel opens", 5.1f);
        Assert.Equal(0f, Clock.TimeScale);
        Player.Wait(1f);
        // The button stays active and is only not visible, so testing IsActive alone would not
        // tell whether the player can see it.
        Assert.True(game.Pause_Button.IsActive && !game.Pause_Button.Get<Widget>().IsVisible, "the pause button is out of sight");
    }

    // After the airport, which pays 5000 by itself, and after the yard, which pays nothing: the player ends with what the panel named.
    [Theory]
    [InlineData(0, 5000, false, "5000 IS ENOUGH ", 5000)]
    [InlineData(0, 5000, true, "20000 ", 20000)]
    [InlineData(1, 0, false, "1000 IS ENOUGH ", 1000)]
    [InlineData(1, 0, true, "4000 ", 4000)]
    public void TheSpinPrizeEndsWithWhatItShows(int level, int missionPay, bool claims, string shown, int cash)
    {
        GameManager game = Player.EnterCity(level);
        Qel_SpinPrize spin = game.SuccessPanel.Get<Qel_SpinPrize>();
        // The mission's pay is already in the purse when the panel opens, and the prize only tops
        // it up. After 5000 from the airport, a claim at four times ends at 20000, so it adds
        // 15000; after the yard, 1000 at four times adds the full 4000.
        if (missionPay > 0)
            game.PayMission(missionPay);
        game.Game_Success();
        Player.WaitToSee("IS ENOUGH");
        if (claims)
        {
            // The multiplier is 4 only while the arrow is in the middle, so Space must follow at
            // once.
            Player.WaitUntil(() => spin.multi == 4, "the arrow is in the middle");
            Player.Press(Key.Space);
            Player.WatchAd();
        }
        else
        {
            Player.Click("No thanks");
        }

        Assert.Equal(shown, claims ? spin.coin_text.Text : spin.Earn_text.Text);
        Player.ExpectCash(cash);
    }

    [Fact]
    public void ASecondSuccessInTheSceneKeepsTheFirstBaseAndTheStoppedArrow()
    {
        GameManager game = Player.EnterCity();
        Qel_SpinPrize spin = game.SuccessPanel.Get<Qel_SpinPrize>();
        game.PayMission(5000);
        game.Game_Success();
        Player.WaitToSee("5000 IS ENOUGH");
        // Waiting until the arrow has moved on makes its stopping place differ from where it
        // starts, so a reset would be noticed below.
        Player.WaitUntil(() => spin.multi == 3, "the arrow has left the first zone");
        Player.DeclineThePrize();
        float stoppedAt = spin.arrow.Offset.X;

        game.Game_Success();
        Player.WaitToSee("5000 IS ENOUGH");
        Player.Wait(1f);
        Assert.Equal((5000, stoppedAt), (spin.total_earning, spin.arrow.Offset.X));
        Player.Click("No thanks");
        // The first round leaves the mission's 5000. The second has no mission pay before it, so
        // declining adds the base once more and makes 10000.
        Player.ExpectCash(10000);
    }

    [Fact]
    public void TheSuccessHeadingPraisesNoMoreThanTheStarsShown()
    {
        GameManager game = Player.EnterCity();
        var success = game.SuccessPanel.Get<SuccessTransformationOpenWorld>();
        Label heading = success.Title.FindAllBelow<Label>().Last();
        List<(int Stars, string Heading)> seen = [];
        game.Game_Success();
        Player.WaitUntil(() => heading.IsVisible, "the panel opens");
        // Stars and heading are sampled as a pair while the heading is visible, and repeats are
        // dropped. A heading that changed before its star would leave an extra pair such as one
        // star with "Great work", and the comparison would fail.
        Player.RepeatUntil(
            () => seen.Add((((SceneObject[])[success.Star1, success.Star2, success.Star3]).Count(star => star.IsShown), heading.Text)),
            () => !heading.IsVisible,
            "the stars make way for the spin prize");

        Assert.Equal([(0, ""), (1, "Good work"), (2, "Great work"), (3, "Heroic work!")], seen.Distinct());
    }

    [Fact]
    public void TheEighthDayUnlocksTheSkinAndThenTheRoundBeginsAgain()
    {
        Preferences.SetFlag(PreferenceKeys.Profile);
        Player.Launch(SceneNames.MainMenu);
        DailyRewards rewards = DailyRewards.Instance!;
        for (int day = 1; day <= 8; day++)
        {
            Assert.Equal((day, false), (rewards.NextDay, Preferences.GetFlag(PreferenceKeys.SniperReward)));
            WallClock.Set(DateTimeOffset.UnixEpoch.AddDays(day));
            // The second claim on the same day must do nothing. If it counted, NextDay would be 3
            // instead of 2 at the next turn of the loop.
            rewards.Claim();
            rewards.Claim();
        }

        Assert.Equal((1, true), (rewards.NextDay, Preferences.GetFlag(PreferenceKeys.SniperReward)));
        // The total equals one of each prize, so none was paid twice or left out over the eight
        // days.
        Assert.Equal(rewards.Prizes.Sum(prize => prize.Amount), Preferences.GetInt(PreferenceKeys.DailyRewardTotal));
    }

    [Fact]
    public void TheClubAsksAgainAfterACancelAndShutsBehindTheHero()
    {
        Places places = CityPlan.Standard.Places;
        GameManager game = Player.EnterCity(startingPlace: places.ClubDoor);
        Player.Click("Not now");
        // After a refusal the offer stays away for at least two seconds, though he has not moved
        // from the door. It must then come back by itself for the next click to find it.
        Player.Wait(2f);
        Assert.False(game.EnterClubPoPUp.IsShown);

        Player.Click("Go in");
        Player.WalkTo(places.ClubEntrance.Position);
        Assert.True(game.OfferedClub!.Dancers.IsShown);

        Player.WalkTo(places.ClubDoor.ToWorld(Vector3.Back * 10f));
        // Once he is 10 m outside, the club still stands but its dancers are hidden again.
        Assert.True(game.OfferedClub.Owner.IsShown && !game.OfferedClub.Dancers.IsShown);
    }

    /// <summary>
    /// Names come in the order of the HUD's children, so two results are equal only if the same
    /// HUDs show in the same order.
    /// </summary>
    private static string[] ShowingHuds(GameManager game) =>
        [.. game.Huds.Children.Where(hud => hud.IsActive).Select(hud => hud.Name)];
}
