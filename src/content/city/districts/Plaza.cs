/*
 * Fills a square with patterned paving and arranges everything on it about a central fountain.
 * Draw lays the tiles, paints rings over them, builds the fountain, then places gardens and kiosks
 * on both sides, turned so that their local +Z faces the middle. Kiosk is also open to other
 * callers and takes its colour from them. Shapes, water, painted ground and collision go to
 * separate parts of the site, so a solid-looking piece needs its own Solid, Block or Fill call.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The town square: patterned paving round a fountain, with raised gardens and cafes along its sides.</summary>
internal static class Plaza
{
    private const float SprayReach = 45f;
    /// <summary>
    /// Tiles is five whole bays. Lines fall on the fourth tile of each, at 3, 10, 17, 24 and 31, so
    /// the pattern is symmetrical and one line crosses the exact centre.
    /// </summary>
    private const int Tiles = 35, TilesInABay = 7;
    private const float BasinRadius = 6.5f;

    private static readonly Colour Warm = Colour.Mix(Palette.Paving, Palette.Terracotta, 0.3f);
    private static readonly Colour Cool = Colour.Mix(Palette.Paving, Palette.Slate, 0.55f);

    public static void Draw(Site site, Footprint inside)
    {
        // The width alone sets the size of a tile in both directions, so the footprint must be
        // square for the rows to meet.
        float tile = inside.Size.X / Tiles;
        foreach (var (column, x) in Spread(inside.Size.X, Tiles).Index())
        {
            foreach (var (row, z) in Spread(inside.Size.Y, Tiles).Index())
            {
                // The exclusive or leaves out crossings, which become knots instead. Row 3, column
                // 4 is a band; row 3, column 3 is a knot.
                bool isBand = row % TilesInABay == 3 ^ column % TilesInABay == 3, isKnot = row % TilesInABay == 3 && column % TilesInABay == 3;
                Colour stone = isKnot ? Cool : isBand ? Warm : Palette.Paving;
                // Odd tiles are 0.04 lighter than even ones, which gives a faint chequer on top of
                // the random shade.
                site.Ground.Floor(x, z, tile, tile, stone.Shaded(site.Dice.Between(0.96f, 1f) + 0.04f * ((row + column) % 2)));
            }
        }
        // The three rings share their edges at 9 and 11.5, so they meet without overlapping.
        // Moving one edge means moving its neighbour's.
        site.Paint.Disc(Vector3.Zero, BasinRadius, 9f, Warm, 32);
        site.Paint.Disc(Vector3.Zero, 9f, 11.5f, Palette.Cream.Shaded(0.93f), 32);
        site.Paint.Disc(Vector3.Zero, 11.5f, 12.3f, Cool, 32);
        Fountain(site);

        foreach (float side in (float[])[-1f, 1f])
        {
            foreach (float z in (float[])[-15f, 13f])
            {
                using (site.At(side * 22f, 0f, z, -90f * side))
                    Garden(site);
            }
            using (site.At(side * 24f, 0f, -1f, -90f * side))
                Kiosk(site, side < 0f ? Palette.Verdigris : Palette.Terracotta);
        }
        foreach (float bearing in (float[])[45f, 135f, 225f, 315f])
            site.Put(StreetFixtures.Lantern, Bearing(bearing) * 13.2f);
    }

    /// <summary>A stall with a striped roof, and tables in front of it.</summary>
    public static void Kiosk(Site site, Colour paint)
    {
        var stall = new Footprint(4.4f, 2.6f);
        site.Block(Vector3.Zero, stall.Size.AtHeight(3.1f), paint);
        site.Occlude(stall, 0f, 0.9f);
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(stall.Wall(wall));
            float width = stall.Width(wall);
            site.Detail.Panel(0f, width - 0.8f, 1.1f, 2.3f, 0.03f, Palette.Wood.Shaded(0.5f), Finish.Glowing(Palette.Lamplight, 0.6f));
            site.Detail.Relief(0f, width - 0.5f, 1f, 1.1f, 0f, 0.3f, Palette.Cream);
            // Even walls are the long ones, 4.4 wide, and they carry the lettering.
            if (wall % 2 == 0)
                site.Letter(Lettering.Kiosk, new Vector3(0f, 2.65f, 0.04f), 0.6f, Palette.Cream);
        }
        // Seven stripes over 5.2 have a pitch of about 0.743. The half-width of 0.372 makes them
        // just meet, and an odd count puts the kiosk's own colour at both ends.
        foreach (var (i, x) in Spread(5.2f, 7).Index())
        {
            using (site.Shell.At(new Vector3(x, 3.1f, 0f)))
                site.Shell.Slab(
                    [new(-1.9f, 0f), new(0f, 0.9f), new(1.9f, 0f)], -0.372f, 0.372f, i % 2 == 0 ? paint : Palette.Cream, crease: 0f);
        }
        site.Put(StreetFixtures.CafeTable, new Vector3(-3f, 0f, 4.6f), tint: paint);
        site.Put(StreetFixtures.CafeTable, new Vector3(3f, 0f, 5f), 40f, tint: paint);
    }

    private static void Garden(Site site)
    {
        const float Height = 0.3f;
        var bed = new Footprint(14f, 6f);
        site.Shell.Mould(bed, Palette.Stone, new(0f, 0f), new(0f, Height), new(-0.4f, Height));
        // The grass is shrunk by the same 0.4 as the inner edge of the stone rim, so the two meet.
        site.Shell.Lid(bed.Grown(-0.4f), Height, Palette.Grass);
        bed.Fill(site, 0f, Height, Layers.Default);
        site.Occlude(bed, 0f, 0.6f, 0.2f);
        // Two places across 16 fall at -4 and 4, which puts the benches at -2.2 and 2.2, just in
        // front of the bed.
        foreach (float x in Spread(16f, 2))
        {
            Greenery.Tree(site, new Vector3(x, Height, -0.6f), 1.15f, blossomChance: 0.6f);
            // Close together: a gap of a car's length between them held a car that drove in along the bed, with nowhere to turn.
            site.Put(StreetFixtures.Bench, new Vector3(x * 0.55f, 0f, 3.5f));
        }
        foreach (float x in Spread(13f, 5))
            Greenery.Flowers(site, new Vector3(x, Height, 1.5f));
        Greenery.Bush(site, Vector3.Up * Height, 1.2f);
    }

    /// <summary>
    /// Built on first use and then kept. The with expression makes a changed copy, so the Drops
    /// style itself is untouched.
    /// </summary>
    private static ParticleStyle Spray => field ??= EffectParts.Drops with
    {
        Loops = true,
        Duration = 1f,
        Rate = 55f,
        Spread = (28f, 44f),
        Speed = (4.6f, 5.4f),
        Life = (1.45f, 1.55f),
        Drag = 0.1f,
        Gravity = 10f,
        Size = (0.12f, 0.22f),
        Colours = [Colour.White, EffectParts.Frost],
    };

    private static void Fountain(Site site)
    {
        const float Rim = 0.55f;
        Footprint basin = Footprint.Round(2f * BasinRadius, 16);
        site.Shell.Mould(
            basin, Palette.Cream, new(0f, 0f), new(0f, Rim - 0.15f), new(0.12f, Rim - 0.1f), new(0.12f, Rim), new(-0.6f, Rim),
            new(-0.6f, 0f));
        // The water reaches 6.1 while the rim's inner face is at 5.9, so its edge is hidden in the
        // stone.
        site.Water.Disc(Vector3.Up * 0.38f, 0f, BasinRadius - 0.4f, Palette.Shallows, 16, Palette.Sea);
        // Collision fills the whole basin up to the rim, not just the wall, so nothing sinks into
        // the water.
        basin.Fill(site, 0f, Rim, Layers.Default);
        site.Occlude(basin, 0f, 0.9f);

        Vector2[] stem =
        [
            new(1.5f, 0f), new(1.3f, 0.9f), new(0.7f, 1.2f), new(0.8f, 1.9f), new(2.9f, 2.5f), new(3f, 2.8f), new(0.55f, 2.7f), new(0.4f, 4f),
            new(1.5f, 4.5f), new(1.55f, 4.75f), new(0.3f, 4.65f), new(0.2f, 5.8f),
        ];
        // Bands 5 and 9 are the tops of the two bowls, finished as water. They are counted along
        // stem, so a point inserted earlier shifts both numbers.
        site.Shell.Lathe(Vector3.Zero, stem, band => band is 5 or 9 ? Finish.Glossy(Palette.Shallows) : Palette.Cream, 14, crease: 40f);
        // Two boxes stand in for the curved stem: a column up to 4.8 and a wide slab between 2.4
        // and 2.8 for the lower bowl.
        site.Solid(Vector3.Up * 2.4f, new Vector3(1.6f, 4.8f, 1.6f), Layers.Default);
        site.Solid(Vector3.Up * 2.6f, new Vector3(4.6f, 0.4f, 4.6f), Layers.Default);
        Finish gilt = Finish.Glossy(Palette.Ochre), spray = new(Colour.Mix(Palette.Shallows, Palette.Chalk, 0.65f), Gloss: 0.5f, Glow: 0.5f);
        site.Shell.Ball(Vector3.Up * 6.6f, 0.45f, gilt, 8);
        // Three tilted hoops, 60 degrees apart in yaw, form a cage round the gilt ball.
        foreach (float yaw in (float[])[0f, 60f, 120f])
        {
            using (site.Shell.At(Vector3.Up * 6.6f, Quaternion.FromAngles(70f, yaw, 0f)))
                site.Shell.Torus(Vector3.Zero, 0.95f, 0.06f, gilt, 14, 3);
        }
        // The nozzle is 0.1 below the tip of the stem, so the spray seems to leave the stone.
        using (site.At(0f, 5.7f, 0f))
            site.AnimateWithin(SprayReach, "Spray", static nozzle => nozzle.Add(new ParticleEmitter(Spray)));
        for (int jet = 0; jet < 8; jet++)
        {
            Vector3 outward = Bearing(45f * jet);
            (Vector3, float) Arc(float reach, float height, float radius) => (outward * reach + Vector3.Up * height, radius);
            // Each jet starts by the lower bowl's lip and widens as it falls to 0.4, just above
            // the water at 0.38. The ripple disc lies at 0.41 to stay clear of the surface.
            site.Detail.Tube([Arc(2.9f, 2.7f, 0.04f), Arc(3.5f, 2.6f, 0.06f), Arc(4.1f, 1.8f, 0.08f), Arc(4.5f, 0.4f, 0.11f)], spray, 4, false);
            site.Detail.Disc(outward * 4.5f + Vector3.Up * 0.41f, 0f, 0.5f, spray, 7);
        }
    }
}
