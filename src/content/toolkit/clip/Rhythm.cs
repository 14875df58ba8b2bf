namespace Morvane.Content;

/// <summary>Waves for cycles, by a phase that runs from 0 to 1.</summary>
public static class Rhythm
{
    /// <summary>0, 1, 0, -1 at each quarter.</summary>
    public static float Sine(float phase) => float.SinPi(2f * phase);

    /// <summary>1, 0, -1, 0 at each quarter.</summary>
    public static float Cosine(float phase) => float.CosPi(2f * phase);

    /// <summary>Rises from 0 to 1 and falls back; 0 outside the phase's range.</summary>
    public static float Hump(float phase) => float.SinPi(Maths.Saturate(phase));
}
