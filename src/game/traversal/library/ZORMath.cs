namespace Morvane.Game;

/// <summary>Small sums of the traversal layer.</summary>
public static class ZORMath
{
    private const float NearZero = 0.0001f;

    public static bool IsCircaZero(float x) => x is > -NearZero and < NearZero;

    /// <summary>Ties go to the even digit.</summary>
    public static float Round(float value, int digits) => (float)Math.Round(value, digits, MidpointRounding.ToEven);

    /// <summary>Not clamped.</summary>
    public static float Remap(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;
}
