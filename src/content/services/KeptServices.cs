/*
 * Assembles the service components and their screens under one root object. The ads manager comes
 * first because the remote configuration needs it, and the two are then linked both ways. Notices
 * and the promo get screens of their own, with the promo's priority the higher. AddPromo wires the
 * film, its buttons and its countdown to AdBreak and AdBreakView.
 */
namespace Morvane.Content;

/// <summary>The services that outlive every scene, with their views: ads, remote configuration, the store and the watchdog.</summary>
public static class KeptServices
{
    /// <summary>
    /// Both networks' ids are given this one name.
    /// </summary>
    private const string RewardedUnit = "rewarded";
    private const float PeriodicRewardSeconds = 240f;

    // In front of everything that a scene can show.
    private const int NoticePriority = 9000, PromoPriority = 10000;

    /// <summary>Builds them into the scene. The configuration is fetched and the store asked for an update when it starts.</summary>
    public static void Build()
    {
        SoundSwitches.Apply();
        var root = new SceneObject("Services");
        Screen notices = Panel.Screen("Notices", NoticePriority, root);
        Ads_Manager ads = root.Add(new Ads_Manager
        {
            NoAdLoaded = notices.Banner("No ad is available right now", Icons.Warning).Hidden().Owner,
            MAX_ID = new MaxId(LovinRewarded: RewardedUnit),
            ADMOB_ID = new AdmobId(RewardedUnit),
        });
        // The readout is split for DeviceNotice: the owner is the panel to show or hide, the value
        // is the label to write in.
        Readout<Label> notice = notices.Banner("", Icons.Info).At(Anchor.Top, 0f, 12f).Hidden();
        root.Add(new DeviceNotice { Panel = notice.Owner, Message = notice.Value });
        root.Add(new GameId { gameid = "morvane" });
        root.Add(new PreemptANRs());
        AddPromo(Panel.Screen("Ads", PromoPriority, root));

        root.Add(new GoogleReviewAndUpdate());
        // The manager and the configuration refer to each other, so the second link can only be
        // set once both exist. The flags are named by nameof, so renaming one of those members
        // also changes the string that is passed.
        ads.remoteSetting = root.Add(new RemoteConfigurationSetting
        {
            adsManager = ads,
            ShippedRewardInterval = PeriodicRewardSeconds,
            ShippedFlags =
            [
                nameof(RemoteConfigurationSetting.InGameReward),
                nameof(RemoteConfigurationSetting.AdmobRewarded),
                nameof(RemoteConfigurationSetting.RewardedMaxMissAdmob),
            ],
        });
    }

    private static void AddPromo(Screen screen)
    {
        // The link between player and screen: the VideoPlayer draws into this target and the
        // film's image shows it as a sprite, so both must be given the same one.
        var picture = new RenderTarget(1280, 720);
        Image panel = screen.Add("Promo", new Image { Colour = Palette.Ink, IsModal = true }).Hidden();
        panel.Add("Film", new Image { Sprite = picture, Fit = SpriteFit.Cover }).Owner.Add(new Button()).Clicked += AdBreak.Click;
        panel.Button("Close without reward", Key.Escape, AdBreak.Close, ButtonStyle.Secondary)
            .At(Anchor.TopRight, Theme.EdgeGap, Theme.EdgeGap);

        Widget timer = panel.Row().At(Anchor.TopLeft, Theme.EdgeGap, Theme.EdgeGap);
        Image ring = timer.Ring(52f).Value;
        timer.HudText("Your reward is on its way");
        // The view sits on the screen's object, not on the panel, which starts hidden; the player
        // sits on the panel itself.
        screen.Owner.Add(new AdBreakView
        {
            Panel = panel.Owner,
            Film = panel.Owner.Add(new VideoPlayer { Target = picture, Clip = PromoFilm.Clip, IgnoresSuspension = true }),
            Countdown = ring.HudText("").At(Anchor.Centre),
            Progress = ring,
        });
    }
}
