namespace Morvane.Game;

/// <summary>Covers the screen with the promo for as long as an ad is showing, and counts down to the reward.</summary>
public sealed class AdBreakView : Component
{
    public required SceneObject Panel;
    public required VideoPlayer Film;
    public required Label Countdown;
    public required Image Progress;

    protected override void OnEnabled()
    {
        AdBreak.View = Owner;
        AdBreak.Changed += Follow;
    }

    protected override void OnDisabled() => AdBreak.Changed -= Follow;

    protected override void OnFrame()
    {
        if (!AdBreak.IsShowing)
            return;
        Countdown.Show((int)MathF.Ceiling(AdBreak.SecondsLeft));
        Progress.Fill = AdBreak.SecondsLeft / AdBreak.Seconds;
    }

    private void Follow()
    {
        Panel.IsShown = AdBreak.IsShowing;
        if (AdBreak.IsShowing)
            Film.Play();
    }
}
