namespace Tessavik;

/// <summary>Writes the time and the date, and rewrites them when the minute turns.</summary>
public abstract class ClockDisplay : Component
{
    public required Label digitalTime, DateText;

    private long shownMinute = -1;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        DateTime now = WallClock.Now.DateTime;
        long minute = now.Ticks / TimeSpan.TicksPerMinute;
        if (minute != shownMinute)
            (shownMinute, digitalTime.Text, DateText.Text) = (minute, now.ToString("hh:mm"), now.ToString("dddd dd MMMM"));
    }
}
