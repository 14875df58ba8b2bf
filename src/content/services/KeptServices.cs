namespace Morvane.Content;

/// <summary>The services that outlive every scene, with their views: ads, remote configuration, the store and the watchdog.</summary>
public static class KeptServices
{
    private const string RewardedUnit = "rewarded";
    private const float PeriodicRewardSeconds = 240f;

    // In front of everything that a scene can show.
    private const int NoticePriority = 9000, PromoPriority = 10000;

    /// <summary>
    /// Builds them into the scene. Returns a hidden object, to be shown once the player has consented: until then nothing is
    /// fetched and no ad network starts.
    /// </summary>
    public static SceneObject Build()
    {
        SoundSwitches.Apply();
        var root = new SceneObject("Services");
        Screen notices = root.AddChild("Notices").Add(new Screen { Priority = NoticePriority, IgnoresPointer = true });
        Ads_Manager ads = root.Add(new Ads_Manager
        {
            NoAdLoaded = Notice(notices, "No ad is available right now.", fromTop: 84f).Panel,
            MAX_ID = new MaxId(LovinRewarded: RewardedUnit),
            ADMOB_ID = new AdmobId(RewardedUnit),
        });
        (SceneObject panel, Label message) = Notice(notices, "", fromTop: 24f);
        root.Add(new DeviceNotice { Panel = panel, Message = message });
        root.Add(new GameId { gameid = "morvane" });
        root.Add(new PreemptANRs());
        AddPromo(root.AddChild("Ads").Add(new Screen { Priority = PromoPriority }));

        SceneObject consented = root.AddChild("After consent");
        consented.Hide();
        consented.Add(new GoogleReviewAndUpdate());
        ads.remoteSetting = consented.Add(new RemoteConfigurationSetting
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
        return consented;
    }

    private static (SceneObject Panel, Label Message) Notice(Screen screen, string text, float fromTop)
    {
        Image pill = screen.Add("Notice", Pill()).At(Anchor.Top, 0f, fromTop).Sized(0f, 48f).Hidden();
        (pill.BorderWidth, pill.BorderColour) = (2f, Palette.Amber);
        return (pill.Owner, pill.Add("Message", Text(text)).At(Anchor.Fill, 26f));
    }

    private static void AddPromo(Screen screen)
    {
        var picture = new RenderTarget(1280, 720);
        Image panel = screen.Add("Promo", new Image { Colour = Palette.Ink, IsModal = true }).Hidden();
        panel.Add("Film", new Image { Sprite = picture, Fit = SpriteFit.Cover }).Owner.Add(new Button()).Clicked += AdBreak.Click;

        Image timer = panel.Add("Timer", Pill()).At(Anchor.TopLeft, 24f, 24f).Sized(196f, 52f);
        timer.Add("Caption", Text("Reward in")).At(Anchor.Left, 24f);
        Image ring = timer.Add("Ring", new Image
        {
            Colour = Colour.Clear,
            Radius = 20f,
            BorderWidth = 4f,
            BorderColour = Palette.Amber,
            FillStyle = FillStyle.Radial,
        }).At(Anchor.Right, 7f).Sized(40f);

        Image close = panel.Add("Close", Pill()).At(Anchor.TopRight, 24f, 24f).Sized(0f, 52f);
        close.Add("Caption", Text("Close without reward   [Esc]")).At(Anchor.Fill, 24f);
        close.Owner.Add(new Button { Key = Key.Escape }).Clicked += AdBreak.Close;

        screen.Owner.Add(new AdBreakView
        {
            Panel = panel.Owner,
            Film = panel.Owner.Add(new VideoPlayer { Target = picture, Clip = PromoFilm.Clip, IgnoresSuspension = true }),
            Countdown = ring.Add("Seconds", Text("5")),
            Progress = ring,
        });
    }

    private static Image Pill() => new() { Colour = Palette.Ink.WithAlpha(0.9f), Radius = 26f };

    private static Label Text(string text) => new() { Text = text, FontSize = 20f, Weight = Weight.Bold };
}
