namespace Morvane.Content;

/// <summary>The raw sources that sounds are made from. Each makes a new wave of the synthesiser's length.</summary>
public sealed partial class Synth(float seconds, Dice dice)
{
    public float Seconds => seconds;

    public Dice Dice => dice;

    /// <summary>A synthesiser for a short part of this sound.</summary>
    public Synth Part(float partSeconds) => new(partSeconds, dice);

    public Wave Silence() => new(seconds);

    public Wave Sine(Contour hertz) => Oscillate(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Wave Saw(Contour hertz) => Oscillate(hertz, SawAt);

    public Wave Square(Contour hertz) => Oscillate(hertz, static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1f, step));

    /// <summary>A sine whose phase is bent by another at <paramref name="ratio"/> times its pitch: bells, keys and zaps.</summary>
    public Wave Bent(float hertz, float ratio, Contour depth)
    {
        Wave wave = Sine(hertz * ratio).Shaped(depth);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = (float)Math.Sin(Math.Tau * hertz * i / Sound.SampleRate + wave.Samples[i]);
        return wave;
    }

    public Wave Noise()
    {
        Wave wave = Silence();
        foreach (ref float sample in wave.Samples.AsSpan())
            sample = dice.Between(-1f, 1f);
        return wave;
    }

    /// <summary>Noise around a frequency, about equally loud however narrow or low it is.</summary>
    public Wave Hiss(Contour hertz, float resonance = 1f) =>
        Noise().BandPass(hertz, resonance).Shaped(new Contour(time => MathF.Sqrt(resonance * 6000f / hertz.At(time))));

    /// <summary>A falling low tone: the weight of a blow.</summary>
    public Wave Thump(float hertz, float decay) => Sine(Contour.Glide(hertz * 2.6f, hertz, decay * 0.7f)).Decay(decay);

    /// <summary>Struck metal, glass or wood: partials that are not in tune, the higher dying sooner.</summary>
    public Wave Ring(float hertz, float decay)
    {
        Wave wave = Silence();
        foreach (float partial in (float[])[1f, 1.59f, 2.32f, 3.17f, 4.41f])
        {
            if (hertz * partial < 14000f)
                wave.Add(Sine(hertz * partial).Decay(decay / MathF.Sqrt(partial), attack: 0.0007f), gain: 0.5f / partial);
        }
        return wave;
    }

    /// <summary>Many small sounds at random moments, thickest at the start and thinning out: shards, drops, rubble.</summary>
    public Wave Scatter(int count, float over, float grainSeconds, Func<Synth, Wave> grain)
    {
        Wave wave = Silence();
        for (int i = 0; i < count; i++)
        {
            float lateness = MathF.Pow(dice.Roll(), 1.7f);
            wave.Add(Grain(grainSeconds, grain), lateness * over, dice.Between(0.4f, 1f) * (1f - 0.85f * lateness));
        }
        return wave;
    }

    /// <summary>Many small sounds at random moments, evenly throughout.</summary>
    public Wave Sprinkle(int count, float grainSeconds, Func<Synth, Wave> grain)
    {
        Wave wave = Silence();
        for (int i = 0; i < count; i++)
            wave.Add(Grain(grainSeconds, grain), (i + dice.Roll()) / count * (seconds - grainSeconds), dice.Between(0.25f, 1f));
        return wave;
    }

    /// <summary>A tune in the notation of <see cref="Notes.Tune"/>, one step every <paramref name="step"/> seconds.</summary>
    public Wave Play(Instrument instrument, string tune, float step)
    {
        Wave wave = Silence();
        foreach ((int start, int steps, int note) in Notes.Tune(tune))
            wave.Add(instrument.Play(note, steps * step), start * step);
        return wave;
    }

    /// <summary>Wanders about 1 by up to <paramref name="depth"/>, turning some <paramref name="hertz"/> times a second.</summary>
    public Contour Drift(float hertz, float depth) =>
        Contour.Through(seconds, [.. Enumerable.Range(0, 2 + (int)(seconds * hertz)).Select(_ => 1f + dice.Between(-depth, depth))]);

    public float Between(float min, float max) => dice.Between(min, max);

    /// <summary>The drop is rounded off over two samples, or its overtones would fold back as a whine.</summary>
    private static float SawAt(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - phase / step), before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }

    private Wave Grain(float grainSeconds, Func<Synth, Wave> grain) =>
        grain(Part(grainSeconds)).Held(grainSeconds * 0.7f, attack: 0.0005f, release: grainSeconds * 0.3f);

    private Wave Oscillate(Contour hertz, Func<float, float, float> shape)
    {
        Wave wave = Silence();
        double phase = 0.0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            float step = hertz.At(i * Wave.SampleSeconds) * Wave.SampleSeconds;
            wave.Samples[i] = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return wave;
    }
}
