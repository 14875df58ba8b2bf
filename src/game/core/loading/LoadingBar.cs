namespace Morvane.Game;

/// <summary>A panel that fills a bar on the way to another scene: by the clock, or as that scene is built.</summary>
public abstract class LoadingBar : Component
{
    private const int Full = 100;

    public required Label progressTxt;
    public required Image progress_bar;

    private int shownPercent = -1;

    protected void FillByClock(float seconds, string scene)
    {
        Tween.Value(Owner, progress_bar.Fill, 1f, seconds, fill => progress_bar.Fill = fill);
        Tween.Value(Owner, 0f, 1f, seconds, ShowPercent).Then(() => Begin(scene));
    }

    protected IEnumerable<Wait> LoadAsynchronously(string scene)
    {
        SceneLoad load = Begin(scene);
        while (!load.IsDone)
        {
            progress_bar.Fill = Maths.Saturate(load.Progress / SceneLoad.Ready);
            ShowPercent(progress_bar.Fill);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        Tween.PauseAll();
    }

    // Gradually even after a timed bar, so that the window never stops answering.
    private static SceneLoad Begin(string scene)
    {
        Clock.TimeScale = 1f;
        return Scenes.LoadGradually(scene);
    }

    private void ShowPercent(float share)
    {
        int percent = (int)(share * Full);
        if (percent != shownPercent)
            progressTxt.Text = $"{shownPercent = percent}%";
    }
}
