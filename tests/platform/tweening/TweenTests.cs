/*
 * Steps engine time with RunSeconds and checks what tweens wrote to a position or a captured
 * variable. A tween is built by chained calls and then runs by itself, so the expected values
 * follow from the seconds run so far. The tests use one target object, made anew for each test.
 */
namespace Morvane.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject target;

    public TweenTests() => target = new SceneObject("Target");

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetIsThenAndEndsOnce()
    {
        int endings = 0;
        target.MoveTo(new Vector3(10f, 0f, 0f), 1f).Eased(Ease.Linear).Delayed(0.5f).Then(() => endings++);
        RunSeconds(0.25f);
        target.Position = new Vector3(6f, 0f, 0f);
        target.Hide();

        // One second has passed, half of it delay, so the tween is halfway from the 6 it found
        // when the delay ran out to 10, which gives 8.
        RunSeconds(0.75f);
        Assert.Equal(8f, target.Position.X, 0.01f);

        RunSeconds(2f);
        Assert.Equal((10f, 1), (target.Position.X, endings));
    }

    [Theory]
    [InlineData(Repeat.Never, 1f)]
    [InlineData(Repeat.FromStart, 0.25f)]
    [InlineData(Repeat.BackAndForth, 0.75f)]
    public void PastItsEndATweenHoldsRestartsOrTurnsBack(Repeat repeat, float expected)
    {
        float value = 0f;
        Tween.Value(target, 0f, 1f, 1f, now => value = now).Repeating(repeat);
        // A quarter second past the end reads 1 when held, 0.25 when restarted and 1 - 0.25 = 0.75
        // when turned back.
        RunSeconds(1.25f);
        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void PausingAllSparesLaterTweensAndOnlyRealTimeOnesOutrunAStoppedClock()
    {
        var doomed = new SceneObject("Doomed");
        float paused = 0f, scaled = 0f, real = 0f, orphan = 0f;
        Tween.Value(target, 0f, 1f, 1f, now => paused = now).OnRealTime();
        Tween.PauseAll();
        Tween.Value(target, 0f, 1f, 1f, now => scaled = now);
        Tween.Value(target, 0f, 1f, 1f, now => real = now).OnRealTime();
        Tween.Value(doomed, 0f, 1f, 1f, now => orphan = now).OnRealTime();
        doomed.DestroyNow();
        Clock.TimeScale = 0f;

        RunSeconds(1f);

        Assert.Equal((0f, 0f, 1f, 0f), (paused, scaled, real, orphan));
    }
}
