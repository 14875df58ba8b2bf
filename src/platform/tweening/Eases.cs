namespace Morvane.Platform;

public static class Eases
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the change made after a share <paramref name="t"/> of the time: exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0f or >= 1f)
            return Maths.Saturate(t);
        float left = 1f - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1f - left * left,
            Ease.InOut => Maths.Smooth(t),
            Ease.Overshoot => 1f + left * left * (Overshoot - (Overshoot + 1f) * left),
            Ease.Bounce => 1f - left * left * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
            Ease.Elastic => 1f - left * left * left * MathF.Cos(t * 4.5f * MathF.PI),
            _ => t,
        };
    }
}
