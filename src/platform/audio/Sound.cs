namespace Morvane.Platform;

/// <summary>A clip. Its length is known at once; its samples are made only when something mixes or exports them.</summary>
/// <param name="synthesise">Makes the samples, left and right in turn if the sound is stereo. It runs on any thread.</param>
public sealed class Sound(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);
    private int isRequested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsStereo { get; init; }

    /// <summary>Its end joins its start, so it can loop without a seam.</summary>
    public bool IsSeamless { get; init; }

    public SoundChannel Channel { get; init; }

    /// <summary>Waits for the samples to be made.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Null until the samples have been made.</summary>
    public float[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Makes the samples of many sounds, one after another on a thread that gives way to the game's.</summary>
    public static void PrepareAll(Sound[] sounds) => new Thread(() => Array.ForEach(sounds, sound => sound.Synthesise()))
    {
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
    }.Start();

    /// <summary>Starts making the samples in the background, if there is anything to hear them with.</summary>
    public void Prepare()
    {
        if (Audio.Mixer is not null && Interlocked.Exchange(ref isRequested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static sound => sound.Synthesise(), this, preferLocal: false);
    }

    /// <summary>The contents of a 16-bit WAV file.</summary>
    public byte[] ToWav()
    {
        float[] all = Samples;
        short channels = (short)(IsStereo ? 2 : 1);
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(36 + all.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(channels);
        file.Write(SampleRate);
        file.Write(SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(all.Length * sizeof(short));
        foreach (float sample in all)
            file.Write(short.CreateSaturating(MathF.Round(sample * short.MaxValue)));
        return bytes.ToArray();
    }

    public override string ToString() => name;

    private void Synthesise()
    {
        try
        {
            _ = samples.Value;
        }
        catch (Exception failure)
        {
            Log.Error($"The sound {name} could not be made: {failure}");
        }
    }
}
