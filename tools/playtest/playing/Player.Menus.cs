namespace Morvane.Playtest;

public sealed partial class Player
{
    /// <summary>Launches a fresh install and takes the shortest way to the main menu, making a profile on arrival.</summary>
    public MainMenuManager ReachMainMenu()
    {
        Launch();
        Click("Accept and play");
        WaitForScene(SceneNames.ModeSelection);
        Click("Play story");
        WaitForScene(SceneNames.Intro);
        Click("Skip");
        WatchAd();
        WaitForScene(SceneNames.MainMenu);
        Click("Flag 1");
        Click("Save profile");
        MainMenuManager menu = MainMenuManager.menumanager!;
        WaitUntil(() => menu.MainMenu.IsShown, "the main menu opens");
        return menu;
    }

    /// <summary>Sits through the ad that was just asked for.</summary>
    public void WatchAd()
    {
        WaitUntil(() => AdBreak.IsShowing, "an ad starts", PanelPatience);
        WaitUntil(() => !AdBreak.IsShowing, "the ad ends");
        Wait(0.2f);
    }

    public void ExpectCash(int amount) => Expect(Preferences.GetInt(PreferenceKeys.Cash), amount, "the cash");

    /// <summary>What the bundles of money that are gone from this scene's streets were worth.</summary>
    public int StreetMoney => 50
        * (CityPlan.Standard.Places.Money.Count - Lookup.Named("Pickups")!.Children.Count(pickup => pickup.Tag == Tags.MoneyTrigger));
}
