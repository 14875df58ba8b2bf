namespace Morvane.Content;

/// <summary>The first scene: the services, consent, then the splash screen.</summary>
public static class SplashScene
{
    /// <summary>A little longer than the consent controller waits, so that only one of the two changes the scene.</summary>
    private const float BarSeconds = 4.05f;

    public static SceneRecipe Recipe { get; } = SceneRecipe.AtOnce(SceneNames.Splash, Build);

    private static void Build()
    {
        Skyline.Poster.Prepare();
        KeptServices.Build();
        new SceneObject("Camera").Add(new Camera { Background = Theme.Night });
        Screen screen = Panel.Screen("Splash");

        var card = new LoadingCard(screen, "Waking the city", "One hero. One rope. A whole island in trouble.");
        card.Owner.Add(
            new LoadingSplash { progress_bar = card.Bar, progressTxt = card.Percent, t = BarSeconds, SceneLoad = SceneNames.ModeSelection });
        card.Owner.Add(new AdsConsentFirstController());
        card.Owner.Add(new SoundSource { Sound = Music.Promo, Volume = 0.5f, PlaysOnEnable = true });

        Image consent = screen.Picture(Skyline.Poster, 0f).Named("Consent").Hidden();
        Splash_Script splash = screen.Owner.Add(new Splash_Script
        {
            Consent_Panel = consent.Owner,
            Splash_Screen = card.Owner,
            PrivacyAddress = Addresses.PrivacyPolicy,
        });
        // The island and its cast are made in the background while the bar fills.
        splash.Consented += GamePlayScene.PrepareAssets;

        Panel ask = Panel.Modal(consent, "Before you play", 520f, Icons.Shield);
        ask.Text("Morvane offers short promos of its own in return for rewards, and keeps a log of how you play. "
            + "Everything stays on this computer.");
        ask.Button("Accept and play", Key.Enter, splash.Splash);
        ask.Button("Privacy policy", splash.Privacy_Policy, ButtonStyle.Quiet);
    }
}
