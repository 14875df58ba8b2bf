namespace Morvane.Game;

/// <summary>Adds each daily reward to the running total without paying it, for a scene that has no main menu.</summary>
public sealed class IntegrationDailyRewards : Component
{
    private DailyRewards? dailyRewards;

    protected override void OnEnabled() => (dailyRewards = DailyRewards.Instance)?.Claimed += Count;

    protected override void OnDisabled() => dailyRewards?.Claimed -= Count;

    private void Count(int day)
    {
        Preferences.AddInt(PreferenceKeys.DailyRewardTotal, dailyRewards!.GetReward(day).Amount);
        Preferences.Save();
    }
}
