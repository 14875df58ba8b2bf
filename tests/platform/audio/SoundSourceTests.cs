/*
 * Checks how a source keeps time when no mixer is set, by running the engine for a while and
 * reading IsPlaying and Time. The shared sound throws if its samples are ever made, so these tests
 * also show that timing needs only its stated length.
 */
namespace Morvane.Tests;

public sealed class SoundSourceTests : EngineTest
{
    private static readonly Sound Second = new("Second", 1f, () => throw new InvalidOperationException("Nothing is listening."));

    private readonly SoundSource source;

    // Not an initialiser, which would run before the engine has started.
    public SoundSourceTests() => source = new SceneObject("Speaker").Add(new SoundSource { Sound = Second });

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    public void ASoundLastsItsLengthOverItsPitchWhateverTheTimeScale(float pitch, float timeScale, float seconds)
    {
        (source.Pitch, Clock.TimeScale) = (pitch, timeScale);
        source.Play();
        // Looks 0.05 seconds before the expected end and 0.05 after it, as at pitch 2, where 1
        // second should last 0.5.
        RunSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ItPausesSeeksAndLoops()
    {
        (source.Loops, source.Time) = (true, 0.25f);
        source.Play();
        RunSeconds(0.25f);
        source.Pause();
        RunSeconds(3f);
        Assert.Equal(0.5f, source.Time, 0.001f);
        Assert.False(source.IsPlaying);

        source.Resume();
        source.Time = 0.9f;
        RunSeconds(0.3f);
        // 0.9 and 0.3 make 1.2, which wraps round the 1 second length to 0.2.
        Assert.Equal(0.2f, source.Time, 0.001f);
    }

    [Fact]
    public void HidingItsObjectStopsEverythingAndShowingItPlaysAgainIfAsked()
    {
        source.Play();
        source.PlayOnce(Second);
        RunSeconds(0.5f);
        source.Owner.Hide();
        source.Play();
        Assert.False(Audio.IsPlaying(Second));

        source.PlaysOnEnable = true;
        source.Owner.Show();
        // A time of 0 shows that it starts afresh and does not go on from 0.5.
        Assert.Equal((true, 0f), (source.IsPlaying, source.Time));
    }
}
