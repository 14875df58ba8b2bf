namespace Morvane.Platform;

/// <summary>Scalar arithmetic for gameplay. Angles are degrees and interpolation factors clamp to [0, 1].</summary>
public static class Maths
{
    public const float Tiny = 1e-5f;

    public static float Radians(float degrees) => degrees * (MathF.PI / 180f);

    public static float Degrees(float radians) => radians * (180f / MathF.PI);

    public static float Saturate(float value) => Math.Clamp(value, 0f, 1f);

    public static float Mix(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Saturate((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1 that starts and ends level.</summary>
    public static float Smooth(float t)
    {
        t = Saturate(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Steps toward a goal by at most <paramref name="step"/>, landing exactly on it.</summary>
    public static float Approach(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + MathF.CopySign(step, goal - value);

    /// <summary>The interpolation factor that closes a gap at <paramref name="rate"/> per second at any frame rate.</summary>
    public static float Decay(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    /// <summary>A critically damped spring that reaches its goal in about <paramref name="settleSeconds"/>.</summary>
    public static float Spring(float value, float goal, ref float speed, float settleSeconds, float seconds)
    {
        float stiffness = 2f / MathF.Max(settleSeconds, Tiny);
        float gap = value - goal;
        float drift = (speed + stiffness * gap) * seconds;
        float fade = MathF.Exp(-stiffness * seconds);
        speed = (speed - stiffness * drift) * fade;
        return goal + (gap + drift) * fade;
    }

    /// <summary>Wraps into [0, <paramref name="length"/>), also from below zero.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0f) : 0f;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back as <paramref name="value"/> grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2f * length) - length);

    /// <summary>The shortest turn between two angles, in [-180, 180).</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    public static float MixAngle(float from, float to, float t) => from + Turn(from, to) * Saturate(t);
}
