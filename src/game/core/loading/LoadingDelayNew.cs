namespace Morvane.Game;

/// <summary>A loading overlay that loads nothing: it fills its bar and hides itself.</summary>
public sealed class LoadingDelayNew : Component
{
    private const float FillRate = 0.1f;

    public required Image SliderBar;
    public required Label loadingText;

    /// <summary>A speed, despite its name: the bar fills in ten seconds divided by this.</summary>
    public float Loading_Time = 1.2f;

    private int shownPercent = -1;

    protected override void OnEnabled() => Clock.TimeScale = 1f;

    protected override void OnLateFrame()
    {
        SliderBar.Fill += Clock.FrameTime * FillRate * Loading_Time;
        int percent = (int)MathF.Round(SliderBar.Fill * 100f);
        if (percent != shownPercent)
            loadingText.Text = $"<size=25>{shownPercent = percent}%</size>";
        if (SliderBar.Fill < 1f)
            return;
        Owner.Hide();
        (SliderBar.Fill, loadingText.Text) = (0f, "0");
    }
}
