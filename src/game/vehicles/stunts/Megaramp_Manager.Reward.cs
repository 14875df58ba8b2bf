/*
 * Success opens the panel, Next advances the stored level and offers the bonus, and MissBonus or a
 * rewarded video ends in Pay. Pay adds the LevelReward preference to the cash, so
 * StarredPanel.GiveReward must have stored the choice before then, and it leaves the scene a
 * second later.
 */
namespace Morvane.Game;

// From the podium to the next ramp: the success panel, the bonus and the rating.
public sealed partial class Megaramp_Manager
{
    private const float LeavingSeconds = 1f;
    private const int LevelCount = 5;

    public SceneObject SuccessPanel = null!, BonusPanel = null!, RateUSPanel = null!;
    public SceneObject? CoinsParticles;
    public required string StorePage;

    private Ads_Manager? mediation;
    private bool isPaid;

    public void Success()
    {
        Log.Debug($"Level={Level_Index}");
        SuccessPanel.Show();
    }

    public void Next()
    {
        if (Level_Index is >= 0 and < LevelCount)
        {
            SuccessPanel.Hide();
            BonusPanel.Show();
        }
        int stored = Preferences.GetInt(PreferenceKeys.MegaRampLevel);
        if (stored < Levels.Length)
            Preferences.SetInt(PreferenceKeys.MegaRampLevel, stored + 1);
    }

    public void MissBonus() => Pay();

    public void RewardedCoins()
    {
        if (!isPaid && mediation.Exists() && Device.IsOnline)
            mediation.ShowRewardedVideo(GiveReward);
    }

    public void NotRate()
    {
        RateUSPanel.Hide();
        SuccessPanel.Show();
    }

    public void RateUs() => Device.OpenLink(StorePage);

    /// <summary>
    /// Pay checks isPaid again because the video may finish after MissBonus has already paid.
    /// </summary>
    private void GiveReward()
    {
        CoinsParticles?.Show();
        Pay();
    }

    private void Pay()
    {
        // Collect stays on screen until the scene changes, and each further press would pay the reward again.
        if (isPaid)
            return;
        isPaid = true;
        Preferences.AddInt(PreferenceKeys.Cash, Preferences.GetInt(PreferenceKeys.LevelReward));
        Play.Coin_Collect.Play();
        // Next has already raised the number: with five Levels, a stored 3 became 4 and the stunt
        // scene loads again, while 4 became 5, which resets it to 0 and goes home.
        bool wasLast = Preferences.GetInt(PreferenceKeys.MegaRampLevel) >= LevelCount;
        if (wasLast)
            Preferences.SetInt(PreferenceKeys.MegaRampLevel, 0);
        After(LeavingSeconds, wasLast ? Home : LoadScene);
    }

    private void LoadScene() => Scenes.Load(SceneNames.Stunts);
}
