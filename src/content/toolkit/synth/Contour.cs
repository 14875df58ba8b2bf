namespace Morvane.Content;

/// <summary>A value that changes over a sound's seconds, such as a pitch or a cut-off. A plain number is a level one.</summary>
public readonly struct Contour(Func<float, float> at)
{
    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(time => a.At(time) * b.At(time));

    /// <summary>Quickly at first: most of the way is covered in <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-2f * time / seconds));

    /// <summary>Smoothly through values that are spread evenly over the seconds, and then level.</summary>
    public static Contour Through(float seconds, params float[] values) => new(time =>
    {
        float place = Maths.Saturate(time / seconds) * (values.Length - 1);
        int passed = (int)place;
        return Maths.Mix(values[passed], values[Math.Min(passed + 1, values.Length - 1)], Maths.Smooth(place - passed));
    });

    /// <summary>Swings about 1 by <paramref name="depth"/>, to be multiplied into another.</summary>
    public static Contour Wobble(float hertz, float depth) => new(time => 1f + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Leaps to 1 and dies away, again and again.</summary>
    public static Contour Beats(float hertz, float sharpness) => new(time =>
    {
        float phase = time * hertz % 1f;
        return Maths.Smooth(phase * 12f) * MathF.Exp(-sharpness * phase);
    });

    public float At(float seconds) => at(seconds);
}
