/*
 * Blends four pseudo-random slopes, one hashed from each corner of the unit cell around a point,
 * so equal coordinates give equal values without stored state.
 */
namespace Morvane.Platform;

/// <summary>Smooth gradient noise with about one bump per unit.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1] that varies smoothly with both coordinates.</summary>
    public static float At(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row, across = Fade(u);
        float near = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), across);
        float far = float.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), across);
        // Each slope is 0 at its own corner, so whole coordinates give 0.5. The blend stays within
        // about ±0.707, which 0.7 scales to nearly fill 0 to 1.
        return Maths.Saturate(0.5f + 0.7f * float.Lerp(near, far, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x8DA6B343u ^ (uint)row * 0xD8163841u;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return cos * x + sin * y;
    }
}
