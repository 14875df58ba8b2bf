namespace Morvane.Game;

/// <summary>A success panel: three stars arrive one by one, and then the reward part opens.</summary>
public abstract class StarredPanel : Component
{
    private const float StarSeconds = 0.5f, LingerSeconds = 1f;
    private const int TripledMultiple = 3;

    public SceneObject Title = null!, Buttons = null!;
    public SceneObject EmptyStar1 = null!, EmptyStar2 = null!, EmptyStar3 = null!;
    public SceneObject Star1 = null!, Star2 = null!, Star3 = null!;

    /// <summary>The running total and the rows that add up to it. A panel without rows has neither.</summary>
    public SceneObject? TotalRewards, Rewards;

    public Label[] RewardTxts = [];

    /// <summary>The running total, the plain reward and the tripled reward.</summary>
    public Label? TotalReward, TotalEarnReward, DoubleReward;

    /// <summary>When set, it is shown before the rows.</summary>
    public SceneObject? NewCarClaimPanel;

    public int[] levelRewards = [];

    /// <summary>From 1.</summary>
    public int levelNo = 1;

    public int totalReward { get; private set; }

    public int rewardToGive { get; private set; }

    /// <summary>Raised with the number of stars shown, from 0 as the panel opens to 3.</summary>
    public event Action<int>? StarsShown;

    /// <summary>Adds a row to the total.</summary>
    public void CalculateReward(int reward)
    {
        totalReward += levelRewards[reward];
        TotalReward?.Show(totalReward);
        TotalEarnReward?.Show(totalReward);
        DoubleReward?.Show(totalReward * TripledMultiple);
    }

    public void EnableBtns() => Buttons.Show();

    /// <summary>Stores the choice for the mode to pay: the tripled total for an odd number, else the total.</summary>
    public void GiveReward(int mul) =>
        Preferences.SetInt(PreferenceKeys.LevelReward, rewardToGive = totalReward * (mul % 2 != 0 ? TripledMultiple : 1));

    public void ClaimRewardCar()
    {
        NewCarClaimPanel?.Hide();
        TotalRewards?.Show();
        Rewards?.Show();
    }

    private SceneObject[] EmptyStars => [EmptyStar1, EmptyStar2, EmptyStar3];

    private SceneObject[] Stars => [Star1, Star2, Star3];

    protected override void OnEnabled()
    {
        Title.Show();
        EmptyStars.Show();
        Stars.Hide();
        Buttons.Hide();
        TotalRewards?.Hide();
        Rewards?.Hide();
        StarsShown?.Invoke(0);
        Run(AwardStars());
    }

    /// <summary>Works out the five rows for <see cref="levelNo"/>.</summary>
    protected void FillRows()
    {
        levelRewards = [levelNo * 400 + 100, levelNo * 15, levelNo * 10, levelNo * 5, levelNo * 2];
        for (int i = 0; i < RewardTxts.Length; i++)
            RewardTxts[i].Show(levelRewards[i]);
    }

    protected virtual void OpenRewards()
    {
        if (NewCarClaimPanel is null)
            ClaimRewardCar();
        else
            NewCarClaimPanel.Show();
    }

    // On real time, so that a game paused behind the panel cannot leave it without buttons.
    private IEnumerable<Wait> AwardStars()
    {
        SceneObject[] stars = Stars;
        for (int i = 0; i < stars.Length; i++)
        {
            yield return Wait.RealSeconds(StarSeconds);
            stars[i].Show();
            StarsShown?.Invoke(i + 1);
        }
        yield return Wait.RealSeconds(LingerSeconds);
        EmptyStars.Hide();
        Stars.Hide();
        Title.Hide();
        OpenRewards();
    }
}
