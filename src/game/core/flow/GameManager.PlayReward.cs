/*
 * Runs a repeating cash offer: ArmPlayReward starts a wait, ShowWellPlayPanel makes the offer, and
 * either payout arms the next wait. Closing the panel pays 100, and the rewarded video's callback
 * pays 200.
 */
namespace Morvane.Game;

public sealed partial class GameManager
{
    public const int PlayReward = 100, DoubledPlayReward = 200;

    private const float RewardTimerSeconds = 8f;

    /// <summary>Offers a little cash for every few minutes played.</summary>
    public SceneObject WellPlayPanel = null!;

    public Image RewardTimer = null!;

    public void Rewar2XWelPlay()
    {
        // Without an ad manager the panel stays open, so closing it for the single reward remains
        // possible.
        if (!mediation.Exists())
            return;
        HideWellPlayPanel();
        mediation.ShowRewardedVideo(GivePlayReward);
    }

    public void CloseWellPanel()
    {
        HideWellPlayPanel();
        PayPlayReward(PlayReward);
    }

    private void ArmPlayReward()
    {
        if (RemoteConfigurationSetting.instance.IfExists() is { InGameReward: true } remote)
            After(remote.InGameRewardInterval, ShowWellPlayPanel);
    }

    private void ShowWellPlayPanel()
    {
        Cancel(ShowWellPlayPanel);
        Civilianscheck();
        // During an arena fight or a pause the offer is put off by another whole interval.
        if (isPlayingLevel || PausePanel.IsActive)
        {
            ArmPlayReward();
            return;
        }
        WellPlayPanel.Show();
        Tween.Value(RewardTimer.Owner, RewardTimer.Fill, 0f, RewardTimerSeconds, left => RewardTimer.Fill = left);
    }

    private void HideWellPlayPanel()
    {
        WellPlayPanel.Hide();
        // Stopped before the refill, since a running tween would overwrite the 1 that the next
        // countdown starts from.
        Tween.StopAll(RewardTimer.Owner);
        RewardTimer.Fill = 1f;
    }

    private void GivePlayReward() => PayPlayReward(DoubledPlayReward);

    private void PayPlayReward(int cash)
    {
        Preferences.AddInt(PreferenceKeys.Cash, cash);
        ArmPlayReward();
    }
}
