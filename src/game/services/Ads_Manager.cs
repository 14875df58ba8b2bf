namespace Morvane.Game;

/// <summary>Shows rewarded ads: from the first network, or from the second when the first has none. It outlives every scene.</summary>
public sealed partial class Ads_Manager : Component
{
    private const int LeastMegabytes = 1024;
    private const float NoticeSeconds = 1f;

    public static Ads_Manager? instance;
    public static AdType adsStatus;

    private static RewardUserDelegate? NotifyReward;

    public RemoteConfigurationSetting remoteSetting = null!;
    public required SceneObject NoAdLoaded;
    public MaxId MAX_ID = new();
    public AdmobId ADMOB_ID = new();

    /// <summary>Called when, and only when, an ad has been watched to its end.</summary>
    public delegate void RewardUserDelegate();

    /// <summary>Starts both networks, once the remote configuration is in.</summary>
    public void InitializeMaxlovin()
    {
        InitializeFirstNetwork();
        InitializeAdmob();
    }

    public void ShowRewardedVideo(RewardUserDelegate reward)
    {
        // A second press in the frame that began an ad must not take over that ad's reward.
        if (AdBreak.IsShowing)
            return;
        if (!Device.IsOnline)
        {
            EnableNoAdLoaded();
            return;
        }

        Log.Debug("Reward AppLovin Show Call");
        if (AdNetwork.First.IsReady(MAX_ID.LovinRewarded))
        {
            Log.Debug("Reward AppLovin Will Display");
            NotifyReward = reward;
            AdNetwork.First.Show(MAX_ID.LovinRewarded);
            return;
        }

        Log.Debug("Reward AppLovin Not Loaded");
        EnableNoAdLoaded();
        LoadRewardedVideo();
        if (remoteSetting.RewardedMaxMissAdmob)
            ShowAdmobRewardedVideo(reward);
    }

    public void EnableNoAdLoaded()
    {
        DisanleNoAd();
        NoAdLoaded.Show();
        Run(HideNoticeLater());
    }

    public void DisanleNoAd()
    {
        StopRoutines();
        NoAdLoaded.Hide();
    }

    protected override void OnCreated()
    {
        Device.KeepsScreenAwake = true;
        if (instance.Exists())
        {
            // Hidden first, so that the services below this copy never take the place of the live ones.
            Owner.Hide();
            Owner.Destroy();
            return;
        }
        (instance, NotifyReward, rAdStatus) = (this, null, AdLoadingStatus.NotLoaded);
        Scenes.Keep(Owner);

        adsStatus = Device.MemoryMegabytes > LeastMegabytes ? AdType.Ads : AdType.NoAds;
        Log.Debug(adsStatus == AdType.Ads
            ? "QZ >> System Memory is greater than 1024, Showing Ads"
            : "QZ >> System Memory is less than or equal to 1024, Not Showing Ads");
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Audio.IsPaused = false;
    }

    // Real time, because most offers are made on panels that stop the clock, where the notice would otherwise never leave.
    private IEnumerable<Wait> HideNoticeLater()
    {
        yield return Wait.RealSeconds(NoticeSeconds);
        NoAdLoaded.Hide();
    }
}
