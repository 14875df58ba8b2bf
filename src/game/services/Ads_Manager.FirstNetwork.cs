/*
 * Keeps a rewarded ad from the first network in stock. InitializeFirstNetwork starts the network,
 * whose Started event attaches the handlers and asks for the first ad. After that the events drive
 * the loading: a closed ad or a failed showing asks for the next at once, and a failed load asks
 * again after a growing wait. The reward goes to NotifyReward, which the second network's handler
 * shares.
 */
namespace Morvane.Game;

public sealed partial class Ads_Manager
{
    private const int MostRetryDoublings = 6;

    private int rewardedRetryAttempt;

    public void LoadRewardedVideo()
    {
        // Offline the request is dropped and no retry is scheduled; ShowRewardedVideo asks again
        // when it is online and finds no ad ready.
        if (!Device.IsOnline)
            return;
        Log.Debug("Load Reward AppLovin");
        AdNetwork.First.Load(CreateAdRequest(MAX_ID.LovinRewarded));
    }

    private static AdRequest CreateAdRequest(string unit) => new(unit);

    private static void OnRewardedAdClickedEvent() => Log.Debug("Rewarded ad clicked");

    private static void OnRewardedAdReceivedRewardEvent()
    {
        Log.Debug("Rewarded ad received reward");
        // Time runs again before the callback, so a callback that sets the time scale has the last
        // word.
        Clock.TimeScale = 1f;
        NotifyReward?.Invoke();
    }

    private static void OnAdRevenuePaidEvent(AdImpression ad)
    {
        Analytics.Record(
            "ad_impression",
            ("ad_platform", "AppLovin"), ("ad_source", ad.Network), ("ad_unit_name", ad.Unit),
            ("ad_format", ad.Format), ("value", ad.Revenue), ("currency", "USD"));
        Analytics.RecordAdRevenue(ad.Network, AdNetwork.First.Name, ad.Revenue, "USD", ("ad_unit", ad.Unit), ("ad_type", ad.Format));
    }

    private void InitializeFirstNetwork()
    {
        AdNetwork network = AdNetwork.First;
        network.HasConsent = true;
        Log.Debug("Initial Max AppLovin");
        network.Started += _ =>
        {
            Log.Debug("InitSuccess");
            InitializeRewardedAds();
        };
        network.Key = MAX_ID.MaxSdkKey;
        network.Start();
    }

    /// <summary>Also when offline: an ad that is watched once the connection is back must still pay.</summary>
    private void InitializeRewardedAds()
    {
        Log.Debug("Initial Reward AppLovin");
        AdNetwork network = AdNetwork.First;
        network.Loaded += OnRewardedAdLoadedEvent;
        network.LoadFailed += OnRewardedAdFailedEvent;
        network.ShowFailed += OnRewardedAdFailedToDisplayEvent;
        network.Clicked += OnRewardedAdClickedEvent;
        network.Closed += OnRewardedAdDismissedEvent;
        network.Rewarded += OnRewardedAdReceivedRewardEvent;
        network.Paid += OnAdRevenuePaidEvent;
        LoadRewardedVideo();
    }

    private void OnRewardedAdLoadedEvent(Advert ad)
    {
        Log.Debug("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(AdError error)
    {
        rewardedRetryAttempt++;
        Log.Info($"Rewarded ad failed to load with error code: {error}");
        // Doubles the wait from 2 seconds: failures 1, 2 and 3 give 2, 4 and 8, and from the sixth
        // on it stays at 64. A successful load resets the count.
        After(1 << Math.Min(MostRetryDoublings, rewardedRetryAttempt), LoadRewardedVideo);
    }

    private void OnRewardedAdFailedToDisplayEvent(AdError error)
    {
        Log.Info($"Rewarded ad failed to display with error code: {error}");
        LoadRewardedVideo();
    }

    private void OnRewardedAdDismissedEvent()
    {
        Log.Debug("Rewarded ad dismissed");
        LoadRewardedVideo();
    }
}
