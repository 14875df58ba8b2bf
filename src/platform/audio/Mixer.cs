namespace Morvane.Platform;

/// <summary>
/// Sums the voices into stereo samples. The game thread gives it orders; the sound device's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    /// <summary>No sample that leaves the mixer is louder than this.</summary>
    public const float Ceiling = 0.95f;

    private const float LimiterRecoverySeconds = 0.25f;

    // Voices that are fading out need a strip beside the ones that took their place.
    private readonly MixerStrip[] strips = [.. Enumerable.Range(0, Audio.MostVoices * 2).Select(_ => new MixerStrip())];
    private readonly Lock gate = new();
    private long lastTicket;
    private float limiterGain = 1f;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (MixerStrip strip in strips)
                strip.AddTo(output);
        }
        Limit(output);
    }

    /// <summary>Returns the ticket by which to adjust or end the voice, or 0 if there is no room yet.</summary>
    internal long Begin(Sound sound, double time, Vector2 gain, float pitch, bool loops)
    {
        sound.Prepare();
        lock (gate)
        {
            if (Find(0) is not { } strip)
                return 0;
            strip.Begin(++lastTicket, sound, time, gain, pitch, loops);
            return lastTicket;
        }
    }

    internal void Adjust(long ticket, Vector2 gain, float pitch, bool loops)
    {
        lock (gate)
            Find(ticket)?.Adjust(gain, pitch, loops);
    }

    internal void End(long ticket)
    {
        lock (gate)
            Find(ticket)?.FadeOut();
    }

    private MixerStrip? Find(long ticket)
    {
        foreach (MixerStrip strip in strips)
        {
            if (strip.Ticket == ticket)
                return strip;
        }
        return null;
    }

    /// <summary>Ducks at once under a peak and comes back slowly, so that a pile-up gets quieter instead of clipping.</summary>
    private void Limit(Span<float> output)
    {
        const float Recovery = 1f / (LimiterRecoverySeconds * Sound.SampleRate);
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiterGain += (1f - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
