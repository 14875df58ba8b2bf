namespace Morvane.Platform;

/// <summary>Reads one sound into the mix. Gain and pitch glide to what is asked, because a jump in either is a click.</summary>
internal sealed class MixerStrip
{
    private const float GainGlide = 1f / (0.005f * Sound.SampleRate);
    private const float PitchGlide = 1f / (0.02f * Sound.SampleRate);
    private const float Silent = 1e-4f;

    private Sound? sound;
    private double cursor;
    private Vector2 gain, wantedGain;
    private float pitch, wantedPitch;
    private bool loops, isEnding;

    /// <summary>0 while the strip is free.</summary>
    public long Ticket { get; private set; }

    public void Begin(long ticket, Sound played, double time, Vector2 startGain, float startPitch, bool isLoop)
    {
        (Ticket, sound, cursor, pitch, isEnding) = (ticket, played, time * Sound.SampleRate, startPitch, false);

        // A sound with a start of its own keeps its attack; anything cut into is faded in.
        gain = time == 0.0 && !played.IsSeamless ? startGain : Vector2.Zero;
        Adjust(startGain, startPitch, isLoop);
    }

    public void Adjust(Vector2 newGain, float newPitch, bool isLoop) => (wantedGain, wantedPitch, loops) = (newGain, newPitch, isLoop);

    public void FadeOut() => (wantedGain, isEnding) = (Vector2.Zero, true);

    /// <summary>A sound whose samples are still being made waits for them.</summary>
    public void AddTo(Span<float> output)
    {
        if (sound is null)
            return;
        bool isOver = sound.ReadySamples is { } samples ? !Read(samples, sound.IsStereo ? 2 : 1, output) : isEnding;
        if (isOver || (isEnding && gain.X + gain.Y < Silent))
            (Ticket, sound) = (0, null);
    }

    private bool Read(float[] samples, int channels, Span<float> output)
    {
        int count = samples.Length / channels, right = channels - 1;
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (cursor >= count)
            {
                if (!loops || count == 0)
                    return false;
                cursor %= count;
            }
            int frame = (int)cursor, here = frame * channels, next = frame + 1 < count ? here + channels : 0;
            Vector2 from = new(samples[here], samples[here + right]), to = new(samples[next], samples[next + right]);
            Vector2 heard = gain * Vector2.Lerp(from, to, (float)(cursor - frame));
            output[i] += heard.X;
            output[i + 1] += heard.Y;
            gain += (wantedGain - gain) * GainGlide;
            pitch += (wantedPitch - pitch) * PitchGlide;
            cursor += pitch;
        }
        return true;
    }
}
