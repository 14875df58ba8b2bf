/*
 * Brings remote settings into public fields and passes them on. OnStarted connects to the
 * services, then fetches with the shipped values and with IsMeaningful as the check on a value.
 * OnRemoteConfigFetched fills the fields, hands the second network's flags to adsManager and
 * starts both networks. Until then the fields hold their initial values, which readers of instance
 * will see.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Morvane.Game;

/// <summary>Fetches the remote configuration once into fields named as its keys, and then starts the ad networks.</summary>
public sealed class RemoteConfigurationSetting : Component
{
    /// <summary>
    /// Finds the flags by reflection, so a public bool field added here becomes a key under its own
    /// name, and renaming one changes the key that is fetched.
    /// </summary>
    private static readonly FieldInfo[] Flags = [.. typeof(RemoteConfigurationSetting).GetFields().Where(flag =>
        flag.FieldType == typeof(bool))];

    public required Ads_Manager adsManager;

    public bool AdmobBanner, AdmobMediumBanner, AdmobIntertital, AdmobRewarded, AdmobAppOpen;
    public bool AdBanner, AdBannerAdaptive, AdBanner2, AdMrec, AdInter;
    public bool AdAppopen, FirstAppOpen, InGameAppOpen, AdAppopen2, FirstAppOpen2, InGameAppOpen2;
    public bool InterMaxCloseAppOpen, InterAdmobCloseAppOpen;
    public bool IsShowFirstIntertital, AdmobIntertitalFirst, IsShowSecondIntertital, AdmobIntertitalSecond;
    public bool IsShowThirdIntertital, AdmobIntertitalThird;
    public bool Force_update, ShowPrice;
    public bool InterMaxMissAdmob, InterAdmobMissMax, RewardedMaxMissAdmob, RewardedAdmobMissMax;
    public bool InGameReward;
    /// <summary>
    /// The 80 stands until the fetch ends; then the remote, cached or shipped value replaces it.
    /// </summary>
    public float InGameRewardInterval = 80f;

    /// <summary>Null until the component has started.</summary>
    public static RemoteConfigurationSetting? instance { get => field.IfExists(); private set; }

    /// <summary>The flags that are on in the configuration a fresh install gets.</summary>
    public string[] ShippedFlags { get; init; } = [];

    public float ShippedRewardInterval { get; init; }

    protected override void OnStarted()
    {
        instance = this;
        RemoteConfig.Connect(failure =>
        {
            if (failure is null)
                Log.Debug("The services were initialised.");
            else
                Log.Error($"The services failed to initialise: {failure}");
            // Runs after a failed connection too, because the ad networks are started from
            // OnRemoteConfigFetched and would otherwise stay off.
            RemoteConfig.Fetch(ShippedValues(), IsMeaningful, OnRemoteConfigFetched);
        });
    }

    private JsonObject ShippedValues()
    {
        JsonObject values = [];
        // A flag missing from ShippedFlags is sent as false, and a name there that matches no
        // field is ignored.
        foreach (FieldInfo flag in Flags)
            values[flag.Name] = ShippedFlags.Contains(flag.Name);
        values[nameof(InGameRewardInterval)] = ShippedRewardInterval;
        return values;
    }

    /// <summary>A wait cannot be negative, nor beyond what a float holds: either would open the reward panel as the city loads.</summary>
    private static bool IsMeaningful(string key, JsonNode value) => key != nameof(InGameRewardInterval)
        || (value.AsValue().TryGetValue(out double seconds) && seconds >= 0 && float.IsFinite((float)seconds));

    private void OnRemoteConfigFetched(ConfigValues values)
    {
        Log.Info(values.Origin switch
        {
            ConfigOrigin.Remote => "Using remote configuration values.",
            ConfigOrigin.Cached => "Using cached configuration values.",
            _ => "Using default configuration values.",
        });
        foreach (FieldInfo flag in Flags)
            flag.SetValue(this, values.GetBool(flag.Name));
        InGameRewardInterval = values.GetFloat(nameof(InGameRewardInterval));

        // Copied before InitializeMaxlovin, because the second network reads isAdmobRewarded once
        // it has started and loads no ad then if it is still false.
        adsManager.isAdmobBanner = AdmobBanner;
        adsManager.isAdmobMedium = AdmobMediumBanner;
        adsManager.isAdmobInter = AdmobIntertital;
        adsManager.isAdmobRewarded = AdmobRewarded;
        adsManager.isAdmobAppOpen = AdmobAppOpen;
        adsManager.InitializeMaxlovin();
        Log.Debug($"Fetched value for 'someKey': {values.GetString("someKey", "defaultValue")}");
    }
}
