namespace Morvane.Game;

/// <summary>Lets the intro film run its length, then moves on.</summary>
public sealed class IntroSceneManager : Component
{
    public const float FilmSeconds = 30f;

    public required SceneObject VideoPlayer, LoadingPanel;

    public void OnCompleteVideo()
    {
        VideoPlayer.Hide();
        LoadingPanel.Show();
    }

    protected override void OnStarted()
    {
        Preferences.SetFlag(PreferenceKeys.FirstTime);
        After(FilmSeconds, OnCompleteVideo);
    }
}
