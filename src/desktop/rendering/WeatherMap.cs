/*
 * Paints a square picture in memory, four bytes to a pixel, from one Dice started with a fixed
 * number. Paint heaps puffs into a depth grid, then takes each pixel's light from that grid and
 * its ripple slope from a sum of waves. Both wrap at the edges, so the tiles join without a seam.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The tiling picture behind sky and sea: cloud depth and cloud light in red and green, ripples in blue and alpha.</summary>
internal static class WeatherMap
{
    public const int Size = 256;

    private const int Clouds = 17;
    private const int PuffsInACloud = 26;
    private const int Waves = 9;

    public static byte[] Paint()
    {
        var dice = new Dice(11);
        float[,] depth = HeapClouds(dice);
        // Whole numbers of cycles across Size let each wave meet itself at the edge. HeapClouds
        // rolls the same dice first, so swapping the two would change the picture.
        Vector3[] waves = [.. Enumerable.Range(0, Waves).Select(_ => new Vector3(dice.Whole(-7, 8), dice.Whole(2, 11), dice.Roll()))];
        uint[] pixels = new uint[Size * Size];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                Vector2 slope = new(0.5f);
                foreach (Vector3 wave in waves)
                    slope += wave.AsVector2().Unit * (0.11f * MathF.Cos(MathF.Tau * ((wave.X * x + wave.Y * y) / Size + wave.Z)));
                // Depth that falls away toward higher x and y is lit: 0.6 here and 0.4 three
                // texels on give 0.55 + 0.14 - 0.072 = 0.618.
                float light = 0.55f + 0.7f * (depth[x, y] - depth[(x + 3) % Size, (y + 3) % Size]) - 0.12f * depth[x, y];
                pixels[y * Size + x] = new Colour(depth[x, y], light, slope.X, slope.Y).Packed;
            }
        }
        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }

    private static float[,] HeapClouds(Dice dice)
    {
        float[,] depth = new float[Size, Size];
        for (int cloud = 0; cloud < Clouds; cloud++)
        {
            // Stepping by two irrational fractions spreads the clouds evenly without a pattern.
            Vector2 centre = new Vector2(cloud * 0.7549f % 1f, cloud * 0.5698f % 1f) * Size;
            Vector2 reach = new Vector2(1.5f, 0.9f) * dice.Between(6f, 15f);
            for (int puff = 0; puff < PuffsInACloud; puff++)
                AddPuff(depth, centre + dice.InDisc() * reach, dice.Between(3.5f, 8f));
        }
        return depth;
    }

    private static void AddPuff(float[,] depth, Vector2 centre, float radius)
    {
        for (int y = (int)(centre.Y - radius); y <= centre.Y + radius; y++)
        {
            // Adding Size first keeps the remainder from going negative, so -3 lands on 253.
            for (int x = (int)(centre.X - radius); x <= centre.X + radius; x++)
                depth[(x + Size) % Size, (y + Size) % Size] += 0.5f * Maths.Smooth(1f - Vector2.Distance(new Vector2(x, y), centre) / radius);
        }
    }
}
