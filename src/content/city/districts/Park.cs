/*
 * Composes the park in rings about its centre: islet, pond, ring path, then lawn out to a square
 * edge. Draw lays the turf first, paints the paths over it, builds the pond, and repeats Quarter
 * at four right angles for the straight paths, gates and seats. Groves comes last and fills what
 * is left, rejecting spots near paths, water or the places listed in the plan. The radius
 * constants tie these steps together, so a change to one moves the paths, the bridges and the
 * planting limits.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The park: a pond with a bandstand, a ring path, groves, and open lawns where the rides and pads stand.</summary>
internal static class Park
{
    public const float PondRadius = 22f, PathRadius = 43f, PathWidth = 5f;

    private const float LawnRadius = 11f, IsletRadius = 7.5f, Bank = 0.25f;

    public static void Draw(Site site, CityPlan plan, float half)
    {
        Lawn(site, half);
        // The ring covers radii 40.5 to 45.5. The next disc starts half a unit inside the pond's
        // radius, so its inner edge is hidden under the stone bank.
        site.Paint.Disc(Vector3.Zero, PathRadius - PathWidth / 2f, PathRadius + PathWidth / 2f, Palette.Sand, 48);
        site.Paint.Disc(Vector3.Zero, PondRadius - 0.5f, PondRadius + 3f, Palette.Sand, 32);
        Pond(site);
        for (int side = 0; side < 4; side++)
        {
            using (site.At(0f, 0f, 0f, 90f * side))
                Quarter(site, half);
        }
        Places places = plan.Places;
        Groves(site, half, [.. places.Rides, .. places.TransformationPads, .. places.Creatures, .. places.Pumpkins]);
    }

    private static void Lawn(Site site, float half)
    {
        const int Cells = 12;
        float step = 2f * half / Cells;
        // One counter walks the grid: the remainder gives the column and the quotient the row, so
        // 13 is column 1, row 1.
        for (int i = 0; i < Cells * Cells; i++)
        {
            float x = i % Cells * step - half, z = i / Cells * step - half;
            site.Ground.Quad(Vector3.Up, Turf(x, z), Turf(x + step, z), Turf(x + step, z + step), Turf(x, z + step));
        }

        // Colour depends on the corner's position alone, so neighbouring quads agree where they
        // meet and the shades blend without seams.
        static (Vector3, Finish) Turf(float x, float z) => (new Vector3(x, 0f, z), Greenery.TurfAt(new Vector3(x, 0f, z)));
    }

    private static void Pond(Site site)
    {
        Footprint pond = Footprint.Round(2f * PondRadius, 32), islet = Footprint.Round(2f * IsletRadius, 8);
        site.Shell.Mould(pond, Palette.Stone, new(0.2f, 0f), new(0f, Bank), new(-0.5f, Bank), new(-0.6f, 0f));
        // The water lies at 0.14, below the bank's top at 0.25.
        site.Water.Disc(Vector3.Up * 0.14f, 0f, PondRadius - 0.3f, Palette.Shallows.Shaded(0.9f), 32, Palette.Sea);
        site.Shell.Mould(islet, Palette.Stone, new(0f, 0f), new(0f, Bank));
        site.Shell.Lid(islet, Bank, Palette.Paving);
        islet.Fill(site, 0f, Bank, Layers.Default);
        foreach (float yaw in (float[])[90f, 270f])
        {
            using (site.At(0f, 0f, 0f, yaw))
                Footbridge(site);
        }
        // Lilies alternate between two opposite arcs of 130 degrees, leaving bearings 65 to 115
        // and 245 to 295 free for the footbridges. Each leaf is 0.002 higher than the last so that
        // overlapping ones don't share a plane; the highest, at 0.22, is still below the bank.
        for (int i = 0; i < 26; i++)
        {
            Vector3 lily = Bearing(site.Dice.Between(-65f, 65f) + 180f * (i % 2)) * site.Dice.Between(15f, PondRadius - 2f);
            site.Detail.Disc(lily + Vector3.Up * (0.17f + 0.002f * i), 0f, site.Dice.Between(0.35f, 0.7f), Palette.Leaf, 6, Palette.Grass);
        }
        Bandstand(site);
    }

    private static void Footbridge(Site site)
    {
        // The deck runs from 7.3 to 22.6, overlapping the islet and the outer bank so that no gap
        // shows at either end. It lies 0.03 above the stone.
        const float Start = IsletRadius - 0.2f, End = PondRadius + 0.6f, Deck = Bank + 0.03f;
        using (site.At(0f, 0f, (Start + End) / 2f))
            Boardwalk.Deck(site, new Vector2(3f, End - Start), Deck, plank: 0.5f);
        foreach (float x in (float[])[-1.4f, 1.4f])
            Boardwalk.Railing(site, new Vector3(x, Deck, Start + 0.3f), new Vector3(x, Deck, End - 0.8f));
    }

    private static void Bandstand(Site site)
    {
        const float Eaves = 4.6f;
        Footprint roof = Footprint.Round(11f, 8);
        foreach (Vector3 post in roof.Ring(Bank, -0.8f))
        {
            // The posts start at Bank, so their length is Eaves less Bank and they end exactly at
            // the eaves.
            site.Shell.Lathe(post, [new(0.26f, 0f), new(0.16f, 0.6f), new(0.14f, Eaves - Bank)], Palette.Chalk, 6);
            site.Solid(post + Vector3.Up * Eaves / 2f, new Vector3(0.35f, Eaves, 0.35f), Layers.Obstacles);
        }
        site.Shell.Mould(roof, Palette.Chalk, new(-5.4f, Eaves), new(-0.5f, Eaves - 0.3f), new(0f, Eaves), new(0f, Eaves + 0.3f));
        site.Forms.Mould(roof, Palette.Verdigris, new(0f, Eaves + 0.3f), new(-3.2f, Eaves + 1.6f), new(-5.45f, Eaves + 3.8f));
        // The roof narrows to a hole of radius 0.05 at Eaves + 3.8, which this ball covers.
        site.Shell.Ball(Vector3.Up * (Eaves + 4f), 0.4f, Finish.Glossy(Palette.Ochre), 6);
    }

    /// <summary>
    /// Everything here lies toward +Z and is repeated by Draw at each quarter turn.
    /// </summary>
    private static void Quarter(Site site, float half)
    {
        // Both limits are moved 0.2 into the ring path, so the straight paths overlap it instead
        // of leaving a sliver of grass.
        float inner = PathRadius - PathWidth / 2f + 0.2f, outer = PathRadius + PathWidth / 2f - 0.2f;
        site.Paint.Floor(0f, (outer + half) / 2f, PathWidth, half - outer, Palette.Sand);
        site.Paint.Floor(0f, (PondRadius + 2.8f + inner) / 2f, 3.5f, inner - PondRadius - 2.8f, Palette.Sand);
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Block(new Vector3(side * 3.6f, 0f, half - 1f), new Vector3(1f, 5.6f, 1f), Palette.Brick);
            site.Shell.Ball(new Vector3(side * 3.6f, 6f, half - 1f), 0.5f, Palette.Stone, 6);
            Greenery.Hedge(site, new Vector3(side * 19f, 0f, half - 1f), new Vector3(26f, 0.9f, 1.1f));
            Greenery.Hedge(site, new Vector3(side * 52f, 0f, half - 1f), new Vector3(24f, 0.9f, 1.1f));
            foreach (float z in Spread(16f, 5))
                Greenery.Flowers(site, new Vector3(side * 3.8f, 0f, 56f + z));
        }
        site.Shell.Box(new Vector3(0f, 4.9f, half - 1f), new Vector3(6.4f, 1f, 0.25f), Palette.Verdigris.Shaded(0.8f));
        site.Letter(Lettering.Park, new Vector3(0f, 4.9f, half - 0.83f), 0.9f, Palette.Cream);
        // With four turns, these bearings give twelve benches 30 degrees apart, and the straight
        // paths pass midway between two of them. Each lantern stands 6 degrees from its bench.
        foreach (float bearing in (float[])[15f, 45f, 75f])
        {
            site.Put(StreetFixtures.Lantern, Bearing(bearing - 6f) * (inner - 0.8f));
            site.Put(StreetFixtures.Bench, Bearing(bearing) * (inner - 0.8f), bearing);
        }
    }

    private static void Groves(Site site, float half, Pose[] lawns)
    {
        foreach (float x in Spread(2f * half - 6f, 15))
        {
            foreach (float z in Spread(2f * half - 6f, 15))
            {
                // Each grid point is shifted by up to 3 to hide the rows. The local point serves
                // the path and pond tests, and the world point is compared with the plan's poses.
                Vector3 foot = new Vector3(x, 0f, z) + site.Dice.InDisc().AtHeight(0f) * 3f, world = site.ToWorld(foot);
                // The first test clears the ring path, the second the straight paths along both
                // axes. A foot at (4, 50) fails the second, since its smaller coordinate is under
                // 6.
                bool isOnPath = MathF.Abs(foot.Length() - PathRadius) < 5f || MathF.Min(MathF.Abs(foot.X), MathF.Abs(foot.Z)) < 6f;
                if (isOnPath || foot.Length() < PondRadius + 5f || lawns.Any(lawn => lawn.Position.DistanceTo(world) < LawnRadius))
                    continue;
                // The shares are 55% trees, 13% pines, 17% bushes and 15% flowers.
                float roll = site.Dice.Roll();
                if (roll < 0.55f)
                    Greenery.Tree(site, foot, site.Dice.Between(1.1f, 1.6f), blossomChance: 0.22f);
                else if (roll < 0.68f)
                    Greenery.Pine(site, foot, 1.4f);
                else if (roll < 0.85f)
                    Greenery.Bush(site, foot, 1.5f);
                else
                    Greenery.Flowers(site, foot);
            }
        }
    }
}
