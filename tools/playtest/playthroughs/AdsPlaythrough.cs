/*
 * Asks for the menu's free cash with an ad watched, an ad closed early, one network empty and the
 * device offline, then restarts the game and takes the city's periodic reward twice. The balance
 * carries through both parts: 500, still 500, 1000, still 1000, then 1100 and 1300. Each step
 * counts on the sum before it, so adding or moving one changes the amounts expected after it.
 */
using System.Text.Json.Nodes;

namespace Morvane.Playtest;

/// <summary>The main menu's free cash under every answer that the networks can give, and the city's periodic reward.</summary>
public sealed class AdsPlaythrough : Playthrough
{
    private const string FreeCash = "Free $500";

    public override void Play(Player player)
    {
        MainMenuManager menu = player.ReachMainMenu();
        player.Click(FreeCash);
        player.Wait(3.5f);
        player.Shot("promo");
        player.WatchAd();
        player.Wait(3f);
        player.ExpectCash(500);
        player.Expect(menu.Coin_Text.Text, "500", "the balance shown");

        // The network runs dry before it can replace the ad that is closed early.
        AdNetwork.First.Script.LoadError = AdError.NoFill;
        player.Click(FreeCash);
        player.WaitUntil(() => AdBreak.IsShowing, "a second ad starts");
        player.Wait(1f);
        player.Press(Key.Escape);
        player.Wait(6f);
        player.ExpectCash(500);
        player.Expect(menu.MainMenu.IsShown, "closing the ad pressed nothing behind it");

        player.Click(FreeCash);
        player.Expect(Lookup.First<Ads_Manager>()!.NoAdLoaded.IsShown, "the notice shows");
        player.WatchAd();
        player.Expect(AdNetwork.Second.AdsShown, 1, "the count of the second network's ads");
        player.ExpectCash(1000);

        // With the first network able to load again, being offline is the only reason left for the
        // next click to pay nothing.
        AdNetwork.First.Script.LoadError = null;
        Device.IsOnline = false;
        player.Click(FreeCash);
        player.Wait(6f);
        player.ExpectCash(1000);

        Device.IsOnline = true;
        TakeThePeriodicRewards(player);
    }

    private static void TakeThePeriodicRewards(Player player)
    {
        Preferences.SetFlag(PreferenceKeys.HeliScene);
        string file = Path.Combine(player.Bed.DataFolder, "remote-config.json");
        JsonNode settings = JsonNode.Parse(File.ReadAllText(file))!;
        settings[nameof(RemoteConfigurationSetting.InGameRewardInterval)] = 5;
        // Written before the launch, so that the restarted game finds the short interval in its
        // data.
        File.WriteAllText(file, settings.ToJsonString());

        // Without a scene, Launch stops at the splash screen, so the way to the city leads through
        // the menu's own buttons.
        player.Launch();
        player.Click("Play story", seconds: 20f);
        player.Click("Play", seconds: 20f);
        player.WaitForScene(SceneNames.GamePlay);
        GameManager game = GameManager.Instance!;

        player.WaitUntil(() => game.WellPlayPanel.IsShown, "the reward is offered");
        player.Wait(2f);
        player.Shot("periodic-reward");
        player.Press(Key.Enter);
        // Enter takes 100 without an ad; the O pressed at the second offer takes 200 for watching
        // one.
        player.ExpectCash(1000 + 100);
        player.WaitUntil(() => game.WellPlayPanel.IsShown, "the reward is offered again");
        player.WaitFrames();
        player.Press(Key.O);
        player.WatchAd();
        player.ExpectCash(1000 + 100 + 200);
    }
}
