/*
 * Pays out rewards once the ad manager calls back. ShowRewarded stores the reward's name and
 * passes GiveReward as the callback, which branches on that name to add saved currency, complete
 * the intro's video, or add coins and reload the current scene after a delay. A name that matches
 * none of the constants pays nothing.
 */
namespace Morvane.Game;

/// <summary>Offers a named reward for a watched ad, to the buttons of the menus and the intro.</summary>
public sealed class RewardedVideoAdz : Component
{
    public const string Coins = "100Coins", Cash = "500Cash", Skip = "skip", ArcheryCoins = "1500CoinsArchery";

    private const float ReloadSeconds = 1f;

    public static RewardedVideoAdz? ins;

    private Ads_Manager? mediation;
    private string rewardType = "";

    public void ShowRewarded(string reward)
    {
        GameManager.Instance?.Button_Sound_Play();
        if (!mediation.Exists() || !Device.IsOnline)
            return;
        // Stored before the ad is requested, because GiveReward takes no argument and reads the
        // choice from here.
        rewardType = reward;
        mediation.ShowRewardedVideo(GiveReward);
    }

    protected override void OnCreated() => (ins, mediation) = (this, Lookup.First<Ads_Manager>());

    private void GiveReward()
    {
        switch (rewardType)
        {
            case Coins:
                Preferences.AddInt(PreferenceKeys.Coin, 100);
                break;
            case Cash:
                Preferences.AddInt(PreferenceKeys.Cash, 500);
                MainMenuManager.menumanager.IfExists()?.ShowCoins();
                break;
            case Skip:
                Owner.Find<IntroSceneManager>()?.OnCompleteVideo();
                break;
            case ArcheryCoins:
                Preferences.AddInt(PreferenceKeys.Coin, 1500);
                After(ReloadSeconds, LoadScene);
                break;
        }
    }

    private void LoadScene() => Scenes.Load(Scenes.Current.Index);
}
