using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The hilly islands that stand round the horizon.</summary>
internal static class FarIslands
{
    private const int Rings = 6, Spokes = 22, Grove = 6;

    /// <summary>As a share of an island's height.</summary>
    private const float TreeLine = 0.42f;

    // Degrees round from north, metres beyond the town, and the island's length and height.
    private static readonly (float Bearing, float Distance, float Length, float Height)[] Chart =
    [
        (8f, 1350f, 620f, 260f), (42f, 1000f, 330f, 120f), (84f, 1250f, 560f, 200f), (128f, 720f, 170f, 60f), (160f, 1400f, 480f, 170f),
        (200f, 900f, 240f, 90f), (240f, 1300f, 600f, 230f), (283f, 850f, 300f, 130f), (322f, 1300f, 520f, 210f),
    ];

    public static int Count => Chart.Length;

    public static void Draw(Site site, CityPlan plan, int index)
    {
        var (bearing, distance, length, height) = Chart[index];
        Raise(site, new Pose(Bearing(bearing) * (plan.Edge + distance) + Vector3.Up * CityPlan.SeaLevel, bearing), length, height, index);
    }

    /// <summary>One island, whose shape goes by its index. It reaches about its length to either side, and half that ahead and behind.</summary>
    public static void Raise(Site site, Pose place, float length, float height, int index)
    {
        using Site.Scope scope = site.At(place);
        var dice = new Dice(index);
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                Facet(At(ring, spoke), At(ring + 1, spoke), At(ring + 1, spoke + 1));
                if (ring > 0)
                    Facet(At(ring, spoke), At(ring + 1, spoke + 1), At(ring, spoke + 1));
            }
        }

        Vector3 At(int ring, int spoke)
        {
            float reach = ring / (float)Rings;
            Vector3 spot = Bearing(360f * (spoke % Spokes - ring / 2f) / Spokes) * reach;
            float relief = Noise.At(2.6f * spot.X + 7.3f * index, 2.6f * spot.Z + 0.5f);
            float rise = ring == Rings ? -3f : height * MathF.Pow(1f - reach, 1.15f) * (0.25f + 1.5f * relief);
            return new Vector3(spot.X * length, 0f, spot.Z * length * 0.5f) * (0.8f + 0.4f * relief) + Vector3.Up * rise;
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            float altitude = (a.Y + b.Y + c.Y) / 3f;
            Colour green =
                Colour.Mix(Palette.Grass, Colour.Mix(Palette.Leaf, Palette.Verdigris, 0.5f).Shaded(0.8f), altitude / 70f + site.Dice.Between(-0.2f, 0.3f));
            site.Terrain.Polygon(
                altitude < 3f ? Palette.Beach : Colour.Mix(green, Palette.Slate, (altitude - 120f) / 160f), Vector3.Up, a, b, c);

            // What faces away from the town is seldom seen, and is left bare.
            if (altitude > TreeLine * height || a.Z > length * 0.1f)
                return;
            bool isSettled = altitude < 0.1f * height && dice.Chance(0.3f);
            for (int i = isSettled || dice.Chance(0.5f) ? 0 : Grove; i < Grove; i++)
            {
                Vector3 spot = Vector3.Mix(a, Vector3.Mix(b, c, dice.Roll()), MathF.Sqrt(dice.Roll()));
                if (spot.Y > 1f)
                    Dress(site.Terrain, spot, MathF.Sqrt(length) * dice.Between(0.22f, 0.36f), isSettled, green);
            }
        }
    }

    /// <summary>A house or a fir, far larger than life so that it shows from across the water.</summary>
    private static void Dress(MeshBuilder mesh, Vector3 foot, float size, bool isHouse, Colour ground)
    {
        if (!isHouse)
        {
            mesh.Lathe(foot, [new(size, -0.2f * size), new(0f, 2.8f * size)], Colour.Mix(ground, Palette.Leaf, 0.5f).Shaded(0.66f), 4, crease: 0f);
            return;
        }
        mesh.Box(foot, new Vector3(2.2f, 2f, 1.6f) * size, Palette.Chalk, Sides.Walls);
        using (mesh.At(foot + Vector3.Up * size, Quaternion.FromYaw(45f)))
            mesh.Lathe(Vector3.Zero, [new(1.7f * size, 0f), new(0f, 0.8f * size)], Palette.Terracotta, 4, crease: 0f);
    }
}
