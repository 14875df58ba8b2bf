namespace Morvane.Content;

public sealed partial class Wave
{
    private const int SamplesPerRetuning = 16;
    private const float Flat = 0.707f;

    // In samples, and without common factors, so that the echoes never pile up into a tone.
    private static readonly int[] EchoDelays = [1051, 1223, 1361, 1499, 1637, 1801];
    private static readonly int[] ScatterDelays = [523, 337, 151];

    public Wave LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    /// <summary>Keeps what lies around a frequency; the higher the resonance, the narrower.</summary>
    public Wave BandPass(Contour hertz, float resonance = 1f) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Wave HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitZ);

    public Wave Copy() => new([.. samples]);

    /// <summary>Puts it in a room whose echoes last about <paramref name="seconds"/>.</summary>
    public Wave Room(float seconds, float amount = 0.25f) => Add(Echoes(seconds), gain: amount);

    /// <summary>The room's answer alone. Rooms of slightly different <paramref name="width"/> make a stereo pair.</summary>
    public Wave Echoes(float seconds, int width = 0)
    {
        const float Dullness = 0.35f;
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
        {
            var line = new float[delay + width];
            float feedback = MathF.Pow(0.001f, line.Length * SampleSeconds / seconds), dulled = 0f;
            for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                wet[i] += line[slot] * 0.3f;
                dulled = line[slot] + (dulled - line[slot]) * Dullness;
                line[slot] = samples[i] + dulled * feedback + Floor;
            }
        }
        foreach (int delay in ScatterDelays)
        {
            var line = new float[delay + width];
            for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                float delayed = line[slot];
                line[slot] = wet[i] + delayed * 0.6f;
                wet[i] = delayed - line[slot] * 0.6f;
            }
        }
        return new Wave(wet);
    }

    /// <summary>A state-variable filter, which stays stable while it is swept. The blend is of its low, band and high outputs.</summary>
    private Wave Filter(Contour hertz, float resonance, Vector3 blend)
    {
        float damping = 1f / resonance, tuning = 0f, scale = 0f, bandState = 0f, lowState = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz.At(i * SampleSeconds), 10f, 18000f) * SampleSeconds);
                scale = 1f / (1f + tuning * (tuning + damping));
            }
            float high = (samples[i] + Floor - (damping + tuning) * bandState - lowState) * scale;
            float band = tuning * high + bandState, low = tuning * band + lowState;
            (bandState, lowState) = (band + tuning * high, low + tuning * band);
            samples[i] = low * blend.X + band * blend.Y + high * blend.Z;
        }
        return this;
    }
}
