namespace Morvane.Content;

/// <summary>Mono samples being worked on. Every step changes them in place and returns the wave, so that steps chain.</summary>
public sealed partial class Wave(float[] samples)
{
    public const float SampleSeconds = 1f / Sound.SampleRate;

    // Envelopes and filters stop short of zero, because arithmetic on the tiniest floats is many times slower.
    private const float Floor = 1e-12f;

    public Wave(float seconds) : this(new float[Count(seconds)])
    {
    }

    public float[] Samples => samples;

    public static Wave operator +(Wave wave, Wave other) => wave.Add(other);

    public static Wave operator *(Wave wave, float gain)
    {
        foreach (ref float sample in wave.Samples.AsSpan())
            sample *= gain;
        return wave;
    }

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Sound.SampleRate);

    /// <summary>Mixes another wave in. What sticks out at the end is lost.</summary>
    public Wave Add(Wave other, float at = 0f, float gain = 1f)
    {
        Span<float> into = samples.AsSpan(Math.Min(Count(at), samples.Length));
        ReadOnlySpan<float> from = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, into.Length));
        for (int i = 0; i < from.Length; i++)
            into[i] += from[i] * gain;
        return this;
    }

    /// <summary>Starts it later.</summary>
    public Wave At(float seconds) => new Wave(new float[samples.Length]).Add(this, seconds);

    public Wave Shaped(Contour gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain.At(i * SampleSeconds);
        return this;
    }

    /// <summary>A struck sound: it rises over the attack, then falls to about a third in every <paramref name="seconds"/>.</summary>
    public Wave Decay(float seconds, float attack = 0.002f)
    {
        float level = 1f, fall = MathF.Exp(-SampleSeconds / seconds);
        int rising = Count(attack);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= i < rising ? (float)i / rising : level = MathF.Max(level * fall, Floor);
        return this;
    }

    /// <summary>A held sound: it rises, stays until <paramref name="until"/>, and is gone after the release.</summary>
    public Wave Held(float until, float attack = 0.01f, float release = 0.05f) =>
        Shaped(new Contour(time => Maths.Smooth(time / attack) * Maths.Smooth(1f - (time - until) / release)));

    /// <summary>Rises to its peak and dies away by its end, as something passing does.</summary>
    public Wave Swell(float peak, float end) => Shaped(new Contour(time =>
    {
        float level = Maths.Smooth(time < peak ? time / peak : (end - time) / (end - peak));
        return level * level;
    }));

    /// <summary>Overdrives it, which adds bite and body.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }
}
