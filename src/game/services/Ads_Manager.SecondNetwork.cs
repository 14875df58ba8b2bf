/*
 * Loads and shows the second network's rewarded ad, the fallback of ShowRewardedVideo.
 * InitializeAdmob attaches the handlers and starts the network; once its own adapter reports
 * ready, MediationAdapterConsent opens the gate that loading and showing both test. rAdStatus
 * records how loading goes, while rewardedAd holds the ad itself and decides whether one can be
 * shown. Closing an ad loads the next, but after a failed load the next try comes from
 * ShowAdmobRewardedVideo.
 */
namespace Morvane.Game;

public sealed partial class Ads_Manager
{
    private const string OwnAdapter = "MobileAds";

    /// <summary>
    /// Static, so it outlasts the component; OnCreated sets it back to NotLoaded.
    /// </summary>
    public static AdLoadingStatus rAdStatus;

    /// <summary>From the remote configuration: load an ad as soon as the network is ready.</summary>
    public bool isAdmobRewarded;

    /// <summary>The remote configuration's choices for the formats that the game does not show.</summary>
    public bool isAdmobBanner, isAdmobMedium, isAdmobInter, isAdmobAppOpen;

    private bool isAdmobInitialized;
    private Advert? rewardedAd;

    public bool IsRewardedAdAvailable => rewardedAd is { CanShow: true };

    private bool MayUseSecondNetwork => isAdmobInitialized && adsStatus == AdType.Ads;

    public bool IsRewardedAdReady() => IsRewardedAdAvailable;

    public void LoadAdmobRewardedVideo()
    {
        // Loading blocks a second request while one is under way; NoInventory does not, so a
        // failed load can be tried again.
        if (!MayUseSecondNetwork || IsRewardedAdReady() || rAdStatus == AdLoadingStatus.Loading || !Device.IsOnline)
            return;
        Log.Debug("QZ >> Admob:rad:LoadRequest");
        LoadRewardedAd(ADMOB_ID.ADMOB_REWARDED_AD_ID);
        rAdStatus = AdLoadingStatus.Loading;
    }

    private static void NoteStatus(AdLoadingStatus status, string line)
    {
        rAdStatus = status;
        Log.Debug(line);
    }

    private void ShowAdmobRewardedVideo(RewardUserDelegate reward)
    {
        if (!MayUseSecondNetwork)
            return;
        Log.Debug("QZ >> Admob:rad:ShowCall");
        // Set before Show, as the Rewarded handler calls whatever is held here. With no ad ready,
        // the ad loaded below is not shown by itself; it waits for another request, which brings
        // its own callback.
        NotifyReward = reward;
        if (IsRewardedAdReady())
        {
            Log.Debug("QZ >> Admob: Rewarded Ad WillDisplay.");
            rewardedAd!.Show();
            return;
        }
        Log.Debug("QZ >> Admob: Rewarded Ad No Inventory.");
        EnableNoAdLoaded();
        LoadAdmobRewardedVideo();
    }

    private void InitializeAdmob()
    {
        AdNetwork network = AdNetwork.Second;
        network.Started += OnSecondNetworkStarted;
        network.LoadFailed += error =>
            NoteStatus(AdLoadingStatus.NoInventory, $"QZ >> Admob: Rewarded Ad failed to load with error: {error}");
        network.Loaded += ad =>
        {
            rewardedAd = ad;
            NoteStatus(AdLoadingStatus.Loaded, "QZ >> Admob: Rewarded Ad loaded.");
        };
        network.Opened += () => NoteStatus(AdLoadingStatus.NotLoaded, "QZ >> Admob: Rewarded Ad opening.");
        network.ImpressionRecorded += () => NoteStatus(AdLoadingStatus.NotLoaded, "QZ >> Admob: Rewarded Ad recorded an impression.");
        network.Clicked += () => Log.Debug("QZ >> Admob: Rewarded Ad recorded a click.");
        network.ShowFailed += error => Log.Info($"QZ >> Admob: Rewarded Ad failed to show with error: {error}");
        // Revenue is logged in millionths: 0.5 becomes 500000.
        network.Paid += ad => Log.Debug($"Rewarded ad received a paid event. (currency: {ad.Currency}, value: {(long)(ad.Revenue * 1e6)}");
        network.Rewarded += () =>
        {
            Log.Debug("QZ >> give reward to user after watching Rewarded Ad");
            NotifyReward?.Invoke();
        };
        network.Closed += () =>
        {
            NoteStatus(AdLoadingStatus.NotLoaded, "QZ >> Admob: Rewarded Ad closed.");
            LoadAdmobRewardedVideo();
        };
        network.Start(OwnAdapter);
    }

    private void OnSecondNetworkStarted(AdAdapter[] adapters)
    {
        Log.Debug("QZ >> Admob:Initialized");
        foreach ((string name, bool isReady, string description) in adapters)
        {
            Log.Debug(isReady ? $"QZ >> Adapter: {name} is initialized." : $"QZ >> Adapter: {description} not ready.Name={name}");
            if (isReady)
                MediationAdapterConsent(name);
        }
    }

    private void MediationAdapterConsent(string adapter)
    {
        // Other adapters may report ready too; the gate waits for one whose name contains
        // MobileAds, in exactly that case.
        if (!adapter.Contains(OwnAdapter, StringComparison.Ordinal))
            return;
        Log.Debug("QZ >> Admob consent is send");
        isAdmobInitialized = true;
        // Copied from the remote configuration before the network starts. When false, the first
        // load waits until ShowAdmobRewardedVideo finds no ad.
        if (isAdmobRewarded)
            LoadAdmobRewardedVideo();
    }

    private void LoadRewardedAd(string unit)
    {
        // The old ad is discarded and set to null first, so IsRewardedAdAvailable is false until
        // Loaded brings the new one.
        DestroyRewardedlAd();
        AdNetwork.Second.Load(CreateAdRequest(unit));
    }

    private void DestroyRewardedlAd()
    {
        if (rewardedAd is null)
            return;
        Log.Debug("QZ >> Admob: Rewarded Ad Destroyed.");
        rewardedAd.Discard();
        rewardedAd = null;
    }
}
