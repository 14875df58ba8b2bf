/*
 * Runs the engine a frame at a time and checks the interleaved stereo samples that the mixer
 * writes. The constructor puts a new mixer in the static Audio.Mixer and Dispose takes it out
 * again, so no test hears another's sounds. Looping starts a source on a sound from Level, and
 * Listen alternates one game frame with one mixed block, which keeps the sources' time and the
 * output in step.
 */
namespace Morvane.Tests;

public sealed class MixerTests : EngineTest
{
    private const int SamplesPerFrame = Sound.SampleRate / 60 * 2;

    public MixerTests() => Audio.Mixer = new Mixer();

    public override void Dispose()
    {
        Audio.Mixer = null;
        base.Dispose();
    }

    [Fact]
    public void ASpatialSoundFadesWithDistanceAndComesFromItsSide()
    {
        new SceneObject("Camera") { Angles = new Vector3(0f, 90f, 0f) }.Add(new Camera());
        SoundSource source = Looping(Level(0.5f));
        source.IsSpatial = true;

        Near.Equal(new Vector3(0.5f, 0.5f, 0f), new Vector3(HeardFrom(new Vector3(3f, 0f, 0f)), 0f));
        Assert.Equal(0.25f, HeardFrom(new Vector3(12f, 0f, 0f)).X, 0.001f);
        Vector2 fromTheRight = HeardFrom(new Vector3(0f, 0f, -12f));
        Assert.True(fromTheRight.Y > fromTheRight.X * 2f);
        Assert.Equal(Vector2.Zero, HeardFrom(new Vector3(source.Far + 1f, 0f, 0f)));

        Vector2 HeardFrom(Vector3 place)
        {
            source.Owner.Position = place;
            // Ten frames let the gains settle after the move, and the last two samples are one
            // pair, X for the left ear and Y for the right.
            return new Vector2(Listen(10).AsSpan(^2));
        }
    }

    [Fact]
    public void NoChangeToAPlayingSoundClicks()
    {
        SoundSource source = Looping(Level(0.8f));
        List<float> heard = [];
        Action[] changes = [() => source.Volume = 0.1f, () => source.Volume = 1f, source.Pause, source.Resume, () =>
            source.Time = 0.7f, source.Stop];
        foreach (Action change in changes)
        {
            heard.AddRange(Listen(6));
            change();
        }
        heard.AddRange(Listen(6));

        Assert.Equal((0.8f, 0f), (MathF.Round(heard.Max(), 2), heard[^1]));
        // The ears alternate, so samples two apart are neighbours in one ear. With steps of at
        // most 0.005, falling from 0.8 to silence takes at least 160 of them.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.005f);
    }

    [Fact]
    public void AMuteOrASilencedChannelIsUnheardButKeepsTime()
    {
        SoundSource effect = Looping(Level(0.1f)), music = Looping(Level(0.4f, SoundChannel.Music));
        Audio.Silence(SoundChannel.Music);
        Assert.Equal(0.1f, Listen(15)[^1], 0.001f);

        Audio.Silence(SoundChannel.Music, false);
        effect.IsMuted = true;
        Assert.Equal(0.4f, Listen(15)[^1], 0.001f);
        // Two lots of 15 frames at 60 a second make 0.5 seconds, so the music's time also ran
        // while its channel was silenced.
        Assert.Equal(0.5f, music.Time, 0.001f);
    }

    [Fact]
    public void OnlyTheLoudestVoicesAreMixedAndAPileUpNeverClips()
    {
        Sound quiet = Level(0.01f), loud = Level(0.9f);
        for (int i = 0; i < Audio.MostVoices * 2; i++)
            Looping(quiet).Volume = i % 2 == 0 ? 0.5f : 1f;
        // Half and full volumes alternate, so mixing the first sources found would average 0.0075
        // a voice. Only choosing the loudest gives 0.01 for each.
        Assert.Equal(Audio.MostVoices * 0.01f, Listen(10)[^1], 0.001f);

        for (int i = 0; i < 100; i++)
            Audio.Play(loud, volume: 1.5f);
        Assert.Equal(Mixer.Ceiling, Listen(10).Max(), 0.001f);
    }

    [Fact]
    public void AShortSoundIsMadeOffTheGameThreadAndHeardWholeThoughTheGameHasMovedOn()
    {
        using var mayFinish = new ManualResetEventSlim();
        var click = new Sound("Click", 0.01f, () => mayFinish.Wait(10_000) ? [.. Enumerable.Repeat(0.5f, 441)] : []);
        Audio.Play(click);
        // The maker is still blocked here, so the output must be silent, and these three frames
        // outlast the click's 0.01 seconds.
        Assert.Equal(0f, Listen(3).Max());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => click.ReadySamples is not null, 10_000));
        // Each of the 441 samples goes to both ears, so none may be skipped to catch up with the
        // game.
        Assert.Equal(441 * 2, Listen(3).Count(sample => sample == 0.5f));
    }

    [Fact]
    public void SteadyMixingAllocatesNothing()
    {
        for (int i = 0; i < 40; i++)
            Looping(Level(0.01f)).IsSpatial = true;
        Listen(5);
        // Made before the count starts. Listen would spoil the count, as it allocates its own
        // array.
        var block = new float[SamplesPerFrame];
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Audio.Mixer!.Mix(block);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>A constant level, so that the output is the gain itself.</summary>
    private static Sound Level(float level, SoundChannel channel = SoundChannel.Effects)
    {
        var sound = new Sound("Level", 1f, () => [.. Enumerable.Repeat(level, Sound.SampleRate)]) { Channel = channel, IsSeamless = true };
        _ = sound.Samples;
        return sound;
    }

    private static SoundSource Looping(Sound sound) =>
        new SceneObject("Speaker").Add(new SoundSource { Sound = sound, Loops = true, PlaysOnEnable = true });

    private static float[] Listen(int frames)
    {
        var heard = new float[frames * SamplesPerFrame];
        for (int i = 0; i < frames; i++)
        {
            RunFrames();
            Audio.Mixer!.Mix(heard.AsSpan(i * SamplesPerFrame, SamplesPerFrame));
        }
        return heard;
    }
}
