/*
 * Furnishes the club's room with glowing shapes, whose colours Neon picks by number. DanceFloor
 * and Rigging work from the room's middle; for the stage, the bar and the booths Draw first moves
 * the origin to a wall and turns it where needed, so that in those methods z is the distance from
 * the wall into the room. Spotlights, stage and bar throw the same site's dice in turn, so a throw
 * added in one changes the look of what is drawn after it.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>Inside the night club, with the door toward +Z: a lit dance floor, a stage, a bar and booths. The middle is clear.</summary>
internal static class ClubInterior
{
    private const float Tile = 1.5f, TrussHeight = 6.2f, StageHeight = 0.3f, LightShowReach = 40f;
    private const int Columns = 10, Rows = 8;

    private static readonly Colour[] Lights = [Palette.Pink, Palette.Cyan, Palette.Violet, Palette.Amber];
    private static readonly Colour Dark = Colour.Mix(Palette.Ink, Palette.Violet, 0.16f), Velvet = Colour.Mix(Palette.Pink, Palette.Ink, 0.4f);

    public static void Draw(Site site, Footprint room, float ceiling)
    {
        DanceFloor(site);
        Rigging(site, ceiling);
        using (site.At(0f, 0f, -room.Size.Y / 2f))
            Stage(site);
        using (site.At(-room.Size.X / 2f, 0f, 0f, 90f))
            Bar(site);
        using Site.Scope wall = site.At(room.Size.X / 2f, 0f, 0f, -90f);
        // The scope opened above lasts to the end of the method, so anything added after this loop
        // would also be placed from this wall.
        foreach (float x in Spread(20f, 4))
            Booth(site, x);
    }

    /// <summary>
    /// Wraps round the four colours, so 5 gives cyan just as 1 does; a negative number would fail
    /// as an index. Brightness runs from 0, the dark of the room, to 1, the full colour.
    /// </summary>
    private static Finish Neon(int turn, float brightness = 1f) => Finish.Glowing(Colour.Mix(Dark, Lights[turn % Lights.Length], brightness));

    private static void DanceFloor(Site site)
    {
        const float Lift = 0.03f;
        foreach (var (column, x) in Spread(Columns * Tile, Columns).Index())
        {
            foreach (var (row, z) in Spread(Rows * Tile, Rows).Index())
            {
                // Counts tiles from the middle along both axes, which makes diamonds. At x 0.75
                // and z 2.25 that is 3 / 1.5 = 2 tiles, and 2 / 2 % 3 picks colour 1. The added
                // 0.1 keeps a rounding error such as 1.9999 from being cut down to 1.
                int diamond = (int)((MathF.Abs(x) + MathF.Abs(z)) / Tile + 0.1f);
                site.Detail.Floor(x, z, Tile - 0.08f, Tile - 0.08f, Neon(diamond / 2 % 3, (row + column) % 2 == 0 ? 0.9f : 0.42f), Lift);
            }
        }
        site.Detail.Mould(new Footprint(Columns * Tile, Rows * Tile), Neon(1), new(0.3f, Lift), new(0.15f, Lift));
    }

    private static void Rigging(Site site, float ceiling)
    {
        MeshBuilder mesh = site.Detail;
        Vector3[] corners = new Footprint(Columns * Tile, Rows * Tile).Ring(TrussHeight);
        for (int side = 0; side < 4; side++)
        {
            // The remainder joins the fourth corner back to the first and so closes the truss.
            Vector3 from = corners[side], to = corners[(side + 1) % 4];
            mesh.Strut(from, to, 0.25f, Palette.Slate);
            mesh.Strut(from, from.Flat + Vector3.Up * ceiling, 0.1f, Palette.Slate);
            // Puts the lamps at 1/6, 1/2 and 5/6 of the beam, clear of the corners.
            for (int lamp = 0; lamp < 3; lamp++)
                Spotlight(site, Vector3.Mix(from, to, (lamp + 0.5f) / 3f), side + lamp);
        }
        // i % 2 * 2 is 0 or 2, so the strips alternate between pink and violet.
        foreach (var (i, x) in Spread(32f, 8).Index())
            mesh.Plate(new Vector3(x, ceiling - 0.05f, 0f), new Vector2(0.14f, 23f), Vector3.Down, Neon(i % 2 * 2, 0.7f));

        // Remembers where the ball's vertices begin, so that the repainting leaves the mesh built
        // before it alone. The strut that holds the ball is added after the repainting for the
        // same reason.
        int first = mesh.VertexCount;
        mesh.Ellipsoid(Vector3.Up * (TrussHeight - 0.5f), new Vector3(0.8f), Finish.Glowing(Palette.Chalk), 12, crease: 0f);
        mesh.Repaint(
            vertex => Colour.Mix(Palette.Violet, Palette.Chalk, 2f * Noise.At(9f * vertex.Normal.X + vertex.Normal.Z, 9f * vertex.Normal.Y) - 0.3f), first);
        mesh.Strut(Vector3.Up * TrussHeight, Vector3.Up * ceiling, 0.05f, Palette.Steel);
    }

    private static void Spotlight(Site site, Vector3 mount, int turn)
    {
        // Aims at the floor, at 45% of the lamp's distance from the middle plus a random shift, so
        // that the beams lean inward without all meeting in one point.
        Vector3 target = mount.Flat * 0.45f + site.Dice.InDisc().AtHeight(0f) * 2.5f, aim = (target - mount).Unit;
        site.Detail.Cylinder(mount, mount + aim * 0.6f, 0.16f, Palette.Iron, 6, 0.26f);
        site.Detail.Cylinder(mount + aim * 0.6f, mount + aim * 0.64f, 0.23f, Neon(turn), 6);
        // The light starts where the lamp's barrel ends. Turn goes from 0 to 5 here, so turn / 6
        // spreads the lamps' last argument from 0 to 5/6.
        using (site.At(Pose.Looking(mount + aim * 0.6f, target)))
            site.AnimateWithin(LightShowReach, "Spotlight", lamp => Searchlight.Shine(lamp, Lights[turn % Lights.Length], turn / 6f));
    }

    private static void Stage(Site site)
    {
        site.Block(Vector3.Forward * 2.2f, new Vector3(17f, StageHeight, 4.4f), Dark.Shaded(1.5f), Layers.Default);
        site.Detail.Panel(0f, 17f, 0.1f, 0.2f, 4.42f, Neon(0));
        site.Detail.Panel(0f, 13f, StageHeight, 7f, 0.1f, Finish.Glowing(Palette.Ink));
        site.Letter(Lettering.Club, new Vector3(0f, 5.7f, 0.2f), 1.9f, Neon(0));
        foreach (float x in Spread(12f, 20))
        {
            // The dice are thrown once for a column, and counting down to 0 fills it from there to
            // the bottom: a 3 gives four bars. Levels 0 to 3 are cyan, 4 to 6 violet and higher
            // ones pink.
            for (int level = site.Dice.Whole(3, 10); level >= 0; level--)
                site.Detail.Panel(x, 0.48f, 1f + 0.38f * level, 1.28f + 0.38f * level, 0.14f, Neon(level < 4 ? 1 : level < 7 ? 2 : 0));
        }
        site.Block(new Vector3(0f, StageHeight, 2.4f), new Vector3(3.6f, 1f, 0.9f), Palette.Ink, Layers.Obstacles);
        site.Detail.Panel(0f, 3.2f, 0.7f, 1.05f, 2.87f, Neon(3));
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Detail.Disc(new Vector3(side, StageHeight + 1.03f, 2.4f), 0f, 0.35f, Palette.Steel, 10);
            site.Block(new Vector3(side * 7.4f, StageHeight, 1.4f), new Vector3(1.7f, 3.9f, 1.3f), Palette.Rubber);
            // The cones lie at 2.08, just clear of the cabinet's front at 1.4 + 0.65 = 2.05.
            foreach (float y in (float[])[1.1f, 2.4f, 3.55f])
            {
                using MeshBuilder.Scope cone = site.Detail.At(new Vector3(side * 7.4f, y, 2.08f), Quaternion.FromAngles(90f, 0f, 0f));
                site.Detail.Disc(Vector3.Zero, 0f, 0.46f, Palette.Ink, 12, Palette.Slate);
                site.Detail.Disc(Vector3.Zero, 0.46f, 0.52f, Neon(1), 12);
            }
        }
    }

    private static void Bar(Site site)
    {
        const float Length = 13f;
        // The counter's back is at 2.2 and the shelves reach out to 0.5, which leaves 1.7 m to
        // stand in behind the bar.
        site.Block(Vector3.Forward * 2.6f, new Vector3(Length, 1.05f, 0.8f), Dark.Shaded(1.3f), Layers.Obstacles);
        site.Detail.Box(new Vector3(0f, 1.09f, 2.65f), new Vector3(Length + 0.3f, 0.08f, 1.1f), Finish.Glowing(Palette.Ochre, 0.5f));
        site.Detail.Panel(0f, Length, 0.1f, 1f, 3.02f, Neon(1, 0.05f), Neon(1, 0.7f));
        site.Detail.Panel(0f, Length, 1.2f, 4.2f, 0.1f, Neon(3, 0.75f), Neon(0, 0.4f));
        foreach (float shelf in (float[])[1.5f, 2.4f, 3.3f])
        {
            site.Detail.Relief(0f, Length, shelf - 0.07f, shelf, 0.1f, 0.5f, Palette.Ink);
            // Where is lazy, so the throw for a place comes just before the throws for its bottle.
            // Collecting the places first would reorder the throws and change the bottles.
            foreach (float x in Spread(Length - 0.6f, 26).Where(_ => site.Dice.Chance(0.75f)))
            {
                Finish bottle = Neon(site.Dice.Whole(0, 4), site.Dice.Between(0.1f, 0.9f));
                // With its neck a bottle is at most 0.4 + 0.16 = 0.56 m tall, so it fits under the
                // next shelf, whose underside is 0.83 m up.
                float shoulder = shelf + site.Dice.Between(0.26f, 0.4f);
                site.Detail.Panel(x, 0.17f, shelf, shoulder, 0.3f, bottle);
                site.Detail.Panel(x, 0.06f, shoulder, shoulder + 0.16f, 0.3f, bottle);
            }
        }
        // The first two bands of the stool's profile, foot and post, are steel; the seat above
        // them glows.
        foreach (float x in Spread(Length, 8))
            site.Detail.Lathe(
                new Vector3(x, 0f, 3.6f), [new(0.22f, 0f), new(0.04f, 0.08f), new(0.04f, 0.65f), new(0.26f, 0.7f), new(0f, 0.82f)],
                band => band < 2 ? Palette.Steel : Neon(0, 0.7f), 6);
    }

    private static void Booth(Site site, float x)
    {
        Finish velvet = Finish.Glowing(Velvet, 0.5f);
        site.Block(new Vector3(x, 0f, 0.25f), new Vector3(4.2f, 1.25f, 0.4f), velvet, Layers.Obstacles);
        // The seat begins at 0.45, where the backrest ends, and the side seats begin at 1.15,
        // where this one ends, so the pieces meet without overlapping.
        site.Block(new Vector3(x, 0f, 0.8f), new Vector3(4.2f, 0.5f, 0.7f), velvet.Shaded(1.2f), Layers.Obstacles);
        foreach (float side in (float[])[-1f, 1f])
            site.Block(new Vector3(x + side * 1.75f, 0f, 1.85f), new Vector3(0.7f, 0.5f, 1.4f), velvet.Shaded(1.2f), Layers.Obstacles);
        Vector2[] table = [new(0.35f, 0f), new(0.07f, 0.1f), new(0.07f, 0.68f), new(0.7f, 0.72f), new(0.7f, 0.78f), new(0f, 0.78f)];
        // Band 3 joins the points at 0.72 and 0.78, which share a radius, so it is the upright rim
        // of the table that lights up.
        site.Detail.Lathe(new Vector3(x, 0f, 2f), table, band => band == 3 ? Neon(1) : Palette.Iron, 10);
        // As tall as the table but 1.1 m square, so the top, 1.4 m across, juts out beyond it.
        site.Solid(new Vector3(x, 0.39f, 2f), new Vector3(1.1f, 0.78f, 1.1f), Layers.Obstacles);
        site.Detail.Ball(new Vector3(x, 0.92f, 2f), 0.14f, Finish.Glowing(Palette.Lamplight), 6);
    }
}
