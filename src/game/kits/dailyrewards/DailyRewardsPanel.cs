namespace Morvane.Game;

/// <summary>Shows the round of daily prizes with a countdown, and offers to double the one just claimed.</summary>
public sealed class DailyRewardsPanel : Component
{
    public required DailyRewards Rewards;

    /// <summary>For each day: its tick once claimed, and its highlight while it is next.</summary>
    public SceneObject[] ClaimedMarks = null!, NextMarks = null!;

    public Button ClaimButton = null!;
    public Label Countdown = null!, RewardText = null!;

    /// <summary>Says what a claim has brought.</summary>
    public SceneObject RewardPanel = null!;

    /// <summary>The round stays on the screen once the claim has been acknowledged.</summary>
    public bool KeepOpen;

    private Ads_Manager? mediation;
    private long shownSeconds;

    public void Claim()
    {
        if (!Rewards.CanClaim)
            return;
        int before = Preferences.GetInt(PreferenceKeys.Cash);
        Rewards.Claim();
        RewardText.Text = $"+ ${(long)Preferences.GetInt(PreferenceKeys.Cash) - before}";
        RewardPanel.Show();
        Refresh();
    }

    public void Reward2XBtn()
    {
        if (mediation.Exists() && Device.IsOnline)
            mediation.ShowRewardedVideo(DoubleReward);
    }

    public void DoubleReward()
    {
        if (MainMenuManager.menumanager.IfExists() is { } menu)
        {
            menu.DoubleReward();
            menu.ShowCoins();
        }
        AddLIstnerReward();
    }

    public void AddLIstnerReward()
    {
        RewardPanel.Hide();
        Owner.IsShown = KeepOpen;
    }

    protected override void OnCreated() => mediation = Lookup.First<Ads_Manager>();

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        if ((long)Math.Ceiling(Rewards.TimeLeft.TotalSeconds) != shownSeconds)
            Refresh();
    }

    private void Refresh()
    {
        shownSeconds = (long)Math.Ceiling(Rewards.TimeLeft.TotalSeconds);
        ClaimButton.IsUsable = shownSeconds == 0;
        Countdown.Text = shownSeconds == 0
            ? "Today's reward is waiting for you"
            : $"Next reward in {shownSeconds / 3600:00}:{shownSeconds / 60 % 60:00}:{shownSeconds % 60:00}";
        for (int day = 1; day <= ClaimedMarks.Length; day++)
        {
            ClaimedMarks[day - 1].IsShown = day < Rewards.NextDay;
            NextMarks[day - 1].IsShown = day == Rewards.NextDay;
        }
    }
}
