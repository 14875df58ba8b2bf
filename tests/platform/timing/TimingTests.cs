/*
 * Checks the clock's frames and physics steps, delayed and repeated calls, and routines that wait.
 * The constructor makes a probe on which the tests schedule work, and the order or number of
 * entries in a list shows what ran. A second of running is 60 frames, and at normal time scale 50
 * steps of 0.02 s.
 */
namespace Morvane.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly List<string> story = [];
    private readonly Probe probe;

    public TimingTests() => probe = new SceneObject("probe").Add(new Probe());

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 0)]
    public void StepsFollowScaledTimeWhileFramesAlwaysRun(float scale, int expectedSteps)
    {
        int frames = 0;
        List<float> steps = [];
        new SceneObject("counter").Add(new Probe { Frame = () => frames++, Step = () => steps.Add(Clock.FrameTime) });
        Clock.TimeScale = scale;
        RunSeconds(1f);
        Assert.Equal((60, expectedSteps), (frames, steps.Count));
        // Inside a step FrameTime is the step's length, and scaling time changes the number of
        // steps but not that length.
        Assert.All(steps, step => Assert.Equal(0.02f, step));
    }

    [Fact]
    public void DelayedCallsRunInOrderOutliveHidingAndEndWithDestruction()
    {
        // All three fall due in the same frame, the seventh, at about 0.117 s. They must still run
        // by due time, and equal times in the order they were asked for.
        probe.After(0.105f, () => story.Add("later"));
        probe.After(0.101f, () => story.Add("first"));
        probe.After(0.101f, () => story.Add("second"));
        // Due at 1 s, but its object is destroyed after 0.5 s.
        probe.After(1f, () => story.Add("never"));
        probe.Owner.Hide();
        RunSeconds(0.5f);
        probe.Owner.Destroy();
        RunSeconds(1f);
        Assert.Equal(["first", "second", "later"], story);
    }

    [Fact]
    public void CancellingAMethodDropsEveryCopyAndACallFromACallWaitsAFrame()
    {
        probe.After(0f, Tick);
        probe.Every(0.1f, Tick);
        // Drops both the single and the repeating call. Delegates made separately from one method
        // compare equal, so Tick can be matched by name.
        probe.Cancel(Tick);
        // The outer call runs in the first frame, and the one it schedules must wait for the next,
        // although its delay is 0.
        probe.After(0f, () => probe.After(0f, Tick));
        RunFrames();
        Assert.Empty(story);
        RunSeconds(1f);
        Assert.Single(story);

        probe.Every(0.25f, Tick);
        RunSeconds(1f);
        // Four ticks at 0.25 s in a second, and the one from before.
        Assert.Equal(5, story.Count);
    }

    [Fact]
    public void ARoutineSurvivesDisablingAndPauseButNotHiding()
    {
        Clock.TimeScale = 0f;
        probe.Run(Steps());
        // No frame has run yet. Run starts the routine at once, and a condition that already holds
        // does not hold it up.
        Assert.Equal(["begun"], story);

        probe.Enabled = false;
        RunSeconds(0.5f);
        // The real wait ends although time is stopped and the component disabled. The scaled one
        // that follows cannot end at time scale 0.
        Assert.Equal(["begun", "real"], story);

        probe.Owner.Hide();
        probe.Owner.Show();
        Clock.TimeScale = 1f;
        RunSeconds(1f);
        // Hiding ended the routine, and showing the object again does not resume it.
        Assert.Equal(["begun", "real"], story);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => true);
            story.Add("begun");
            yield return Wait.RealSeconds(0.25f);
            story.Add("real");
            yield return Wait.Seconds(0.1f);
            story.Add("scaled");
        }
    }

    [Fact]
    public void ATimedWaitLastsAFrameWhileTheEndOfTheFrameComesInTheSameOne()
    {
        List<long> frames = [];
        new SceneObject("starter").Add(new Probe { Started = () => probe.Run(Steps()) });
        RunFrames(3);
        // The end of the frame is reached within frame 1, while a wait of 0 seconds resumes in
        // frame 2.
        Assert.Equal([1, 2], frames);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            frames.Add(Clock.FrameNumber);
            yield return Wait.Seconds(0f);
            frames.Add(Clock.FrameNumber);
        }
    }

    private void Tick() => story.Add("tick");
}
