/*
 * Times the first read of the sounds' samples, then fills a mixer with voices and times the
 * mixing. The mixer is put into the shared Audio.Mixer and removed only when the caller asks for
 * more after the last figure, so the sequence must be read to its end.
 */
using System.Diagnostics;

namespace Morvane.Playtest;

/// <summary>How long the sounds take to make, and how much of the sound thread's time a full mixer needs.</summary>
internal sealed class SoundBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        yield return new Figure("sound_effects_synthesis_ms", Sounds.All.Sum(sound => Time(() => _ = sound.Samples)));
        yield return new Figure("sound_slowest_music_synthesis_ms", Sounds.In(typeof(Music)).Max(sound => Time(() => _ = sound.Samples)));

        var mixer = Audio.Mixer = new Mixer();
        for (int i = 0; i < Audio.MostVoices; i++)
            Audio.Play(Music.City, pitch: 1f + i * 0.01f);
        bed.RunFrames();
        var second = new float[Sound.SampleRate * 2];
        // The best of ten runs is the least disturbed one. The limit of 100 ms for a second of
        // sound is a tenth of the thread's time.
        yield return new Figure("sound_mix_ms_per_second", Enumerable.Range(0, 10).Min(_ => Time(() => mixer.Mix(second))), AtMost: 100);
        Audio.Mixer = null;
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
