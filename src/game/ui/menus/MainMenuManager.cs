/*
 * Fills in the stored name, flag and cash on start, then subscribes to the daily rewards so that a
 * claim is paid here. The panel buttons share Open, which clicks and swaps the menu for a panel,
 * and back_to_Menu closes the rating, settings and exit panels again. Other menu components reach
 * the click sound and the way back through the static menumanager, which is set on creation.
 */
namespace Morvane.Game;

/// <summary>Runs the main menu: who is playing and with how much, the way to each panel, and the daily reward's pay.</summary>
public sealed class MainMenuManager : Component
{
    private const int SkinRewardDay = 8;

    public static MainMenuManager? menumanager;

    /// <summary>The amount of the last daily reward claimed in this run.</summary>
    public static int DoublReward;

    public Label PlayerName = null!, Coin_Text = null!;
    public Image Player_Country = null!;
    public SoundSource Button_Sound = null!;
    public SceneObject MainMenu = null!, Profile = null!, Exit = null!, Setting = null!, Rate_US = null!, LoadingPanel = null!;

    private DailyRewards? dailyRewards;

    public void ShowCoins() => Coin_Text.Show(Preferences.GetInt(PreferenceKeys.Cash));

    public void Button_Click()
    {
        if (SoundSwitches.AreEffectsOn)
            Button_Sound.Play();
    }

    public void Play()
    {
        Button_Click();
        Analytics.Record("Play");
        LoadingPanel.Show();
    }

    public void Profile_Panel() => Open(Profile);

    public void Exit_Panel() => Open(Exit);

    public void Setting_Panel() => Open(Setting);

    public void Rate_US_Panel() => Open(Rate_US);

    public void back_to_Menu()
    {
        Button_Click();
        Rate_US.Hide();
        Setting.Hide();
        Exit.Hide();
        MainMenu.Show();
    }

    public void Yes_Quit() => Engine.Quit();

    /// <summary>
    /// Adds the claimed day's own amount once more, not the running total that the claim itself
    /// paid.
    /// </summary>
    public void DoubleReward() => Preferences.AddInt(PreferenceKeys.Cash, DoublReward);

    /// <summary>Pays the running total of every claim so far, not only this day's amount.</summary>
    public void OnClaimPrizeDailyRewards(int day)
    {
        // The event can reach this method only after OnStarted has set dailyRewards; a direct call
        // before that would throw.
        DailyPrize prize = dailyRewards!.GetReward(day);
        Log.Debug($"Day {day}: {prize.Amount} {prize.Unit}");
        DoublReward = prize.Amount;
        if (day == SkinRewardDay)
        {
            Log.Debug("Sniper");
            Preferences.SetFlag(PreferenceKeys.SniperReward);
        }
        // The inner call returns the raised total, which is then added to the cash: from a total
        // of 0, claims of 100 and 200 pay 100 and then 300. Claims counted by
        // IntegrationDailyRewards raise the same total.
        int cash = Preferences.AddInt(PreferenceKeys.Cash, Preferences.AddInt(PreferenceKeys.DailyRewardTotal, prize.Amount));
        Log.Debug($"Cash={cash}");
        Preferences.Save();
    }

    protected override void OnCreated() => menumanager = this;

    protected override void OnStarted()
    {
        PlayerName.Text = Preferences.GetString(PreferenceKeys.PlayerName);
        // StoredFlag reads the preference and the flag buttons directly, so ProfileManager need
        // not have started first.
        Player_Country.Sprite = Owner.Get<ProfileManager>().StoredFlag;
        dailyRewards = DailyRewards.Instance;
        dailyRewards?.Claimed += OnClaimPrizeDailyRewards;
        ShowCoins();
    }

    protected override void OnDisabled() => dailyRewards?.Claimed -= OnClaimPrizeDailyRewards;

    private void Open(SceneObject panel)
    {
        Button_Click();
        MainMenu.Hide();
        panel.Show();
    }
}
