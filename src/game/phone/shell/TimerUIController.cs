namespace Tessavik;

/// <summary>A countdown, shown both in its app and in the notch.</summary>
public sealed class TimerUIController : Component
{
    private const float FinishedSeconds = 2f;
    private const string TimeIsUp = "Time's up!";

    public required Image timerCircle, DITimerCircle;
    public required Label timerText, DITimerText, DITimerResponseText;
    public required Animator DITimer;
    public required SceneObject TimeText, SigBatt;
    public float startTime = 300f;

    private string runningCaption = "";
    private double putAwayAt;

    public event Action? Finished;

    public float currentTime { get; private set; }

    public bool isTimerRunning { get; private set; }

    public void StartTimer() => isTimerRunning = true;

    public void ResetTimer()
    {
        // Else a run started soon after one ran out would have its notch shut by the old run's close, and say "Time's up!" throughout.
        Cancel(CloseDI);
        DITimerResponseText.Text = runningCaption;
        DITimer.Owner.Hide();
        (currentTime, timerCircle.Fill, isTimerRunning) = (startTime, 1f, false);
        Display();
        TimeText.IsShown = SigBatt.IsShown = true;
    }

    public void CloseDI()
    {
        TimeText.IsShown = SigBatt.IsShown = true;
        DITimer.Play(PhoneStates.TimerCloses, from: 0f);
    }

    public void OnTimerFinish()
    {
        Log.Debug("Time's up! You can add game logic here");
        Finished?.Invoke();
    }

    protected override void OnStarted()
    {
        (currentTime, runningCaption) = (startTime, DITimerResponseText.Text);
        Display();
    }

    // No frames run while the phone is in a pocket, so the time spent there is taken off at once.
    protected override void OnEnabled() => CountDown(Clock.Since(putAwayAt));

    protected override void OnDisabled()
    {
        putAwayAt = Clock.Now;

        // Its animator starts over when the phone comes out again, which would bring back a finished timer.
        if (!isTimerRunning)
            DITimer.Owner.Hide();
    }

    protected override void OnFrame() => CountDown(Clock.FrameTime);

    private void CountDown(float seconds)
    {
        if (!isTimerRunning)
            return;
        currentTime = MathF.Max(0f, currentTime - seconds);
        Display();
        timerCircle.Fill = DITimerCircle.Fill = currentTime / startTime;
        if (currentTime > 0f)
            return;

        After(FinishedSeconds, CloseDI);
        (DITimerResponseText.Text, isTimerRunning) = (TimeIsUp, false);
        OnTimerFinish();
    }

    private void Display() =>
        timerText.Text = DITimerText.Text =
            $"{(int)(currentTime / 60f):00}:{(int)(currentTime % 60f):00}:{(int)(currentTime * 100f % 100f):00}";
}
