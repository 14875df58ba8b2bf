/*
 * Sums cosine waves of differing direction and phase into a square of RGBA bytes, row by row.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The tiling picture behind water: its slope each way in red and green.</summary>
internal static class RippleMap
{
    public const int Size = 128;

    private const int Waves = 18;

    public static byte[] Paint()
    {
        var dice = new Dice(11);
        Vector3[] waves = [.. Enumerable.Range(0, Waves).Select(_ => new Vector3(dice.Whole(-8, 9), dice.Whole(1, 10), dice.Roll()))];
        uint[] pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Half stands for a level surface, since a colour channel cannot hold negative slopes.
            Vector2 slope = new(0.5f);
            // Whole numbers of turns make the edges meet: with X = 3, a wave turns three times
            // over 128 pixels.
            foreach (Vector3 wave in waves)
                slope += wave.AsVector2().Unit
                    * (0.06f * MathF.Cos(MathF.Tau * ((wave.X * (i % Size) + wave.Y * (i / Size)) / Size + wave.Z)));
            pixels[i] = new Colour(slope.X, slope.Y, 0f).Packed;
        }
        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }
}
