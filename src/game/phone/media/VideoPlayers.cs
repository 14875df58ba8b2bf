/*
 * Drives the film player vp and swaps the play and pause buttons to match. Each command that goes
 * through Offer, and each tap, restarts the countdown in timer, and OnFrame hides the controls
 * once it has run out.
 */
namespace Tessavik;

/// <summary>The film player's controls, which go away when they are left alone.</summary>
public sealed class VideoPlayers : Component
{
    private const float ControlsSeconds = 3f;

    public required VideoPlayer vp;
    public required SceneObject videoPlayerPanel, play, pause, vpUI;

    private float timer;

    public void ShowUIOnTap() => (timer, vpUI.IsShown) = (ControlsSeconds, true);

    public void PlayVideo()
    {
        vp.Play();
        Offer(isPlaying: true);
    }

    public void PauseVideo()
    {
        vp.Pause();
        Offer(isPlaying: false);
    }

    public void ExitVideo()
    {
        vp.Stop();
        videoPlayerPanel.Hide();
    }

    /// <summary>
    /// A film that ends is treated as paused, so the play button returns and the controls show
    /// again.
    /// </summary>
    protected override void OnCreated() => vp.Finished += PauseVideo;

    protected override void OnEnabled() => Offer(isPlaying: true);

    protected override void OnFrame()
    {
        // Sets the visibility anew in every frame, so showing vpUI without also setting timer
        // would not last.
        vpUI.IsShown = timer > 0f;
        timer -= Clock.FrameTime;
    }

    private void Offer(bool isPlaying)
    {
        (play.IsShown, pause.IsShown) = (!isPlaying, isPlaying);
        ShowUIOnTap();
    }
}
