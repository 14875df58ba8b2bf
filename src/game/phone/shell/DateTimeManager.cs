/*
 * Adds a status bar copy of the time and three turning hands to the base clock. The base rewrites
 * its text only when the minute turns, but the hands are set on each frame, and also on enabling,
 * because the base calls OnFrame then.
 */
namespace Tessavik;

/// <summary>The clock-face widget and the status bar's clock.</summary>
public sealed class DateTimeManager : ClockDisplay
{
    private const float hoursToDegrees = 30f, minutesToDegrees = 6f, secondsToDegrees = 6f;

    public required Label notchTime;
    public required SceneObject hours, minutes, seconds;

    /// <summary>The hands sweep rather than step.</summary>
    public bool analog = true;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Copied after the base has run, so both clocks change in the same frame.
        notchTime.Text = digitalTime.Text;
        TimeSpan time = WallClock.Now.TimeOfDay;
        // At 15:30 a sweeping hand gets 30 × 15.5 = 465 degrees, which Point reduces to 105; a
        // stepping one gets 450, reduced to 90.
        Point(hours, hoursToDegrees * (analog ? time.TotalHours : time.Hours));
        Point(minutes, minutesToDegrees * (analog ? time.TotalMinutes : time.Minutes));
        Point(seconds, secondsToDegrees * (analog ? time.TotalSeconds : time.Seconds));
    }

    private static void Point(SceneObject hand, double degrees) => hand.LocalAngles = new Vector3(0f, 0f, (float)-(degrees % 360.0));
}
