namespace Tessavik;

/// <summary>The notch: it announces each notification, hands it to its app, and shows what plays behind the home screen.</summary>
public sealed partial class DynamicIslandController : Component
{
    private const float ClosingSeconds = 1f, BounceDelay = 0.5f, LiveActivityDelay = 0.6f;

    public Animator NotchAnim = null!, MusicNotchAnim = null!, TimerNotchAnim = null!;

    /// <summary>The status bar's two halves, which make way for a live activity.</summary>
    public SceneObject TimeText = null!, SigBatt = null!;

    public Texture radio = null!, music = null!;
    public Image musicIcon = null!;
    public TimerUIController timerController = null!;
    public RadioController radioController = null!;
    public MusicPlayerController musicPlayerController = null!;

    /// <summary>Closes the app whose panel that animator moves.</summary>
    public void UniversalBack(Animator anim)
    {
        anim.Play(PhoneStates.BackPanel, from: 0f);
        Run(HideOnceClosed(anim));
        Run(NotchBounce(BounceDelay));
    }

    public void DITimerAnimation(Animator anim)
    {
        UniversalBack(anim);
        if (timerController.isTimerRunning)
            Run(TimerNotch(LiveActivityDelay));
    }

    public void DIRadioAnimation(Animator anim) => LeavePlayer(anim, radioController.isRadioPlaying, radio);

    public void DIMusicAnimation(Animator anim) => LeavePlayer(anim, musicPlayerController.isMusicPlaying, music);

    // The waits are in real time, since a paused song stops the game's.
    public IEnumerable<Wait> HideAfterDelay(SceneObject shown, float delay)
    {
        yield return Wait.RealSeconds(delay);
        shown.Hide();
    }

    public IEnumerable<Wait> NotchBounce(float delay)
    {
        yield return Wait.RealSeconds(delay);
        NotchAnim.Play(PhoneStates.NotchBounce, from: 0f);
    }

    public IEnumerable<Wait> TimerNotch(float delay) => GoLive(TimerNotchAnim, PhoneStates.TimerOpens, delay);

    public IEnumerable<Wait> MusicNotch(float delay) => GoLive(MusicNotchAnim, PhoneStates.MusicOpens, delay);

    // Putting the phone away ends the routines that would have hidden the banners.
    protected override void OnDisabled() =>
        DIGetCall.IsShown = DIGetTropy.IsShown = DIQuest.IsShown = DIEmailSMSActivity.IsShown = false;

    private static IEnumerable<Wait> HideOnceClosed(Animator app)
    {
        yield return Wait.RealSeconds(ClosingSeconds);

        // The player may have opened it again meanwhile.
        if (app.IsIn(PhoneStates.BackPanel))
            app.Owner.Hide();
    }

    private void LeavePlayer(Animator anim, bool isPlaying, Texture icon)
    {
        UniversalBack(anim);
        if (!isPlaying)
            return;
        musicIcon.Sprite = icon;
        Run(MusicNotch(LiveActivityDelay));
    }

    private IEnumerable<Wait> GoLive(Animator liveActivity, string state, float delay)
    {
        yield return Wait.RealSeconds(delay);
        TimeText.IsShown = SigBatt.IsShown = false;
        liveActivity.Owner.Show();
        liveActivity.Play(state, from: 0f);
        liveActivity.Owner.Raise();
    }
}
