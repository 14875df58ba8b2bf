/*
 * Plays one scripted session of clicks, with checks and pictures along the way, then launches
 * again to see what was kept. Play runs its stages in a fixed order, because each one starts on
 * the screen where the one before stopped. What they share lies in no field: it is the stored
 * preferences, the cash balance and the wall clock. ComeBack therefore depends on exact values
 * left by earlier stages: the long name, the third flag, 200 in cash, the music switched off and a
 * rating of three stars.
 */
namespace Morvane.Playtest;

/// <summary>From a fresh install to the city by clicks alone, through every menu panel; then a second launch on the same data.</summary>
public sealed class MenusPlaythrough : Playthrough
{
    /// <summary>
    /// Mixes Cyrillic, markup tags and Chinese characters, so that comparing it with the menu's
    /// text in ComeBack proves the name comes back letter for letter.
    /// </summary>
    private const string LongName = "Жасмин <b>of the Very Long Harbour Road</b> 世界";

    /// <summary>
    /// A fixed noon from which ComeBack counts three days back and two days forward.
    /// </summary>
    private static readonly DateTimeOffset Today = new(2030, 5, 17, 12, 0, 0, TimeSpan.Zero);

    public override void Play(Player player)
    {
        ConsentAndWatchTheIntro(player);
        MakeAProfile(player);
        ClaimTheDailyReward(player);
        VisitThePanels(player);
        PlayPauseAndQuit(player);
        ComeBack(player);
    }

    private static void ConsentAndWatchTheIntro(Player player)
    {
        player.Launch();
        WallClock.Set(Today);
        player.Wait(10f);
        // Ten seconds have passed without a click, so this also shows that the question does not
        // answer itself.
        player.Expect(player.Sees("Before you play") && !Preferences.Has(PreferenceKeys.ConsentCheck), "consent waits for an answer");
        player.Shot("consent");
        player.Click("Accept and play");
        player.Wait(2f);
        player.Shot("splash");
        player.WaitForScene(SceneNames.ModeSelection);
        player.Wait(1f);
        player.Shot("modes");
        player.Click("Play story");
        player.WaitForScene(SceneNames.Intro);
        player.Wait(3f);
        // Five waits of five seconds lie between the six pictures. The sixth is followed by a wait
        // of zero, so the wait for the main menu begins at once.
        for (int shot = 1; shot <= 6; shot++)
        {
            player.Shot($"intro-{shot}");
            player.Wait(shot < 6 ? 5f : 0f);
        }
        player.WaitForScene(SceneNames.MainMenu);
    }

    private static void MakeAProfile(Player player)
    {
        player.WaitToSee("Your profile");
        player.Click(Lookup.First<TextField>()!);
        player.Type(LongName);
        // The name is typed but no flag is chosen, so the button must be missing here and can be
        // clicked only after the next step.
        player.Expect(player.ControlNamed("Save profile") is null, "a profile needs a flag");
        // The labels count from one: this is Flags.All[2], which ComeBack looks for.
        player.Click("Flag 3");
        player.Wait(0.6f);
        player.Shot("profile");
        player.Click("Save profile");
        player.WaitUntil(() => Preferences.GetInt(PreferenceKeys.Profile) == 1, "the profile is saved", 2f);
        // Nothing above picks a gender, so the value is the default.
        player.Expect(Preferences.GetString(PreferenceKeys.PlayerGender), "Male", "the gender stored for a player who gave none");
        player.Wait(1.2f);
        player.Shot("main");
    }

    private static void ClaimTheDailyReward(Player player)
    {
        player.Click("Daily reward");
        player.Wait(1f);
        player.Shot("daily");
        player.Click("Claim");
        // The claim pays 100 and the advertisement the same again, which makes the 200 that
        // ComeBack expects to find.
        player.ExpectCash(100);
        player.Wait(0.6f);
        player.Shot("daily-claimed");
        player.Click("Double today's prize");
        player.WatchAd();
        player.ExpectCash(200);
        player.Expect(player.ControlNamed("Claim") is null && player.Sees("Next reward in 23:59"), "the next claim is a day away");
        player.Click("Close");
    }

    private static void VisitThePanels(Player player)
    {
        player.Click("Settings");
        player.Click("Music");
        player.Click("Wheel");
        player.Click("Network settings");
        player.Wait(0.6f);
        player.Shot("settings");
        // The click on Music must silence that channel alone. It stays off for the rest of the
        // session, since ComeBack checks it again.
        player.Expect(Audio.IsSilenced(SoundChannel.Music) && !Audio.IsSilenced(SoundChannel.Effects), "only the music is off");
        player.Click("Done");

        player.Click("Rate");
        player.Click("3 stars");
        player.Wait(0.6f);
        player.Shot("rating");
        player.Click("Send rating");
        player.Click("Share");
        player.WaitToSee("clipboard");
        player.Click("Next game");
        player.Wait(1f);
        player.Click("Harbour Hustle");
        player.WaitToSee("not available");
        // The exit panel is opened and declined here, so that the session can go on. The accepted
        // exit comes at the end of PlayPauseAndQuit.
        player.Click("Exit");
        player.Wait(0.6f);
        player.Shot("exit");
        player.Click("Stay");
    }

    private static void PlayPauseAndQuit(Player player)
    {
        player.Click("Play");
        player.Shot("loading");
        player.WaitForScene(SceneNames.GamePlay);
        Pause(player);
        player.Shot("paused");
        player.Click("Resume");
        player.Expect(Clock.TimeScale, 1f, "the time scale");
        // The restarted city is the same scene, so waiting for a scene name would prove nothing. A
        // different manager object does.
        GameManager before = GameManager.Instance!;
        Pause(player);
        player.Click("Restart");
        player.WaitUntil(() => GameManager.Instance != before, "the city starts again");
        Pause(player);
        player.Click("Home");
        player.WaitForScene(SceneNames.MainMenu);
        player.Click("Exit");
        player.Click("Quit");
        player.Expect(Engine.IsQuitting, "the game quits");
    }

    /// <summary>
    /// Waits for both a steerable hero and the button, since neither need be there just after a
    /// load or a restart. It leaves the game paused at time scale 0, so the caller must resume,
    /// restart or go home.
    /// </summary>
    private static void Pause(Player player)
    {
        player.WaitUntil(() => Steerable.Current is not null && player.ControlNamed("Pause") is not null, "the hero can be steered");
        player.Wait(7f);
        player.Click("Pause");
        player.Wait(0.4f);
        player.Expect(Clock.TimeScale, 0f, "the time scale");
    }

    private static void ComeBack(Player player)
    {
        player.Launch();
        WallClock.Set(Today.AddDays(-3));
        player.WaitForScene(SceneNames.ModeSelection);
        player.Click("Play story");
        // On the first launch the same click led to the intro. Now it must lead straight to the
        // menu.
        player.WaitForScene(SceneNames.MainMenu);
        player.WaitFrames(2);
        MainMenuManager menu = MainMenuManager.menumanager!;
        player.Expect((menu.PlayerName.Text, menu.Coin_Text.Text), (LongName, "200"), "the name and the balance");
        player.Expect(menu.Player_Country.Sprite == Flags.All[2] && !menu.Profile.IsShown, "the profile is kept");
        player.Expect(Audio.IsSilenced(SoundChannel.Music) && Preferences.GetInt(PreferenceKeys.Rating) == 3, "the settings are kept");

        player.Click("Daily reward");
        player.Wait(1f);
        player.Expect(player.ControlNamed("Claim") is null, "turning the clock back gives no claim");
        // The panel is still open, so Claim has to appear without reopening it once the date is
        // two days past the first claim.
        WallClock.Set(Today.AddDays(2));
        player.Click("Claim");
        // The first 200 is the balance kept from before. This single claim adds 300, against 100
        // on the first day.
        player.ExpectCash(200 + 100 + 200);
    }
}
