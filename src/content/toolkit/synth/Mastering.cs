using System.Runtime.CompilerServices;

namespace Morvane.Content;

/// <summary>Turns a recipe into a finished sound: centred, at a set loudness, never clipping, and without clicks at its ends.</summary>
public static class Mastering
{
    public const float HighestPeak = 0.9f;

    private const float Knee = 0.6f;
    private const float MostOvershoot = 1.25f;
    private const float LowestHertz = 28f, LowestHeardHertz = 80f;
    private const float OverlapSeconds = 0.12f;
    private const float EarSeconds = 0.15f;

    /// <summary>A sound that plays once. It is named after the property that asks for it.</summary>
    public static Sound Once(float seconds, Loudness loudness, Func<Synth, Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            float release = MathF.Min(seconds * 0.2f, 0.3f);
            Wave wave = Record(name, seconds, recipe).Held(seconds - release - 0.001f, attack: 0.001f, release);
            return Level(wave.Samples, loudness, Wave.Count(EarSeconds));
        });

    /// <summary>A sound whose end runs into its start. Whatever repeats in it should do so a whole number of times.</summary>
    public static Sound Loop(float seconds, Loudness loudness, Func<Synth, Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            Wave wave = Record(name, seconds + OverlapSeconds, recipe);
            return Level(Join(wave.Samples, Wave.Count(seconds)), loudness, Sound.SampleRate);
        })
        { IsSeamless = true };

    /// <summary>Brings the loudest stretch of <paramref name="window"/> samples to the loudness, and rounds off the peaks.</summary>
    public static float[] Level(float[] samples, Loudness loudness, int window)
    {
        // The ear, and a small speaker more so, makes little of the lowest notes.
        float[] heard = new Wave(samples).Copy().HighPass(LowestHeardHertz, resonance: 0.5f).Samples;
        double energy = 0.0, most = 0.0;
        float peak = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0f : heard[i - window] * heard[i - window]);
            (most, peak) = (Math.Max(most, energy), MathF.Max(peak, MathF.Abs(samples[i])));
        }
        if (peak == 0f)
            return samples;

        float gain = MathF.Min(MathF.Pow(10f, (int)loudness / 20f) / (float)Math.Sqrt(most / window), MostOvershoot / peak);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (HighestPeak - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (HighestPeak - Knee)), sample);
        }
        return samples;
    }

    private static Wave Record(string name, float seconds, Func<Synth, Wave> recipe)
    {
        // A string's own hash changes from run to run, and a sound must not.
        var dice = new Dice(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        return new Wave(seconds).Add(recipe(new Synth(seconds, dice))).HighPass(LowestHertz);
    }

    /// <summary>Fades the overhang into the start, keeping the level whether the two are alike, as tones are, or not, as noise is.</summary>
    private static float[] Join(float[] samples, int length)
    {
        int overlap = samples.Length - length;
        float shared = 0f, total = Maths.Tiny;
        for (int i = 0; i < overlap; i++)
        {
            shared += 2f * samples[i] * samples[length + i];
            total += samples[i] * samples[i] + samples[length + i] * samples[length + i];
        }
        float likeness = MathF.Max(0f, shared / total);
        for (int i = 0; i < overlap; i++)
        {
            float rising = Maths.Smooth((float)i / overlap), falling = 1f - rising;
            float level = MathF.Sqrt(rising * rising + falling * falling + 2f * rising * falling * likeness);
            samples[i] = (samples[i] * rising + samples[length + i] * falling) / level;
        }
        return samples[..length];
    }
}
