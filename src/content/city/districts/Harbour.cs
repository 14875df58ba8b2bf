/*
 * Builds the quay in one local frame, where z runs from 0 at the landward edge to Depth at the
 * water. Draw enters that frame from the plan's harbour position, lays the ground through Quay,
 * then sets out cranes, cargo, tanks, a shed, a freighter and jetties. The coordinates are shared
 * by agreement between methods: the crane rails painted by Quay must match where Draw puts the
 * cranes. Shapes and collision are mostly added by separate calls, and the dice vary the stone,
 * cargo and boats.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The quay, with its cranes, containers and moorings. It is drawn with the sea toward +Z, and north toward -X.</summary>
internal static class Harbour
{
    private const float Half = Coastline.QuayHalfLength, Depth = Coastline.QuayDepth, Draught = 6f;

    public static void Draw(Site site, CityPlan plan)
    {
        using Site.Scope scope = site.At(new Pose(plan.Harbour, 90f));
        Quay(site);
        // The crane's legs stand 6 either side of its origin, at Depth - 16 and Depth - 4, which
        // are the lines where Quay paints the rails.
        foreach (float x in (float[])[-95f, -45f])
        {
            using (site.At(x, 0f, Depth - 10f))
                Crane(site);
        }
        // Dropping indexes 2 and 6 of the ten columns leaves two wider lanes through the stacks.
        foreach (float x in Spread(130f, 10).Where((_, i) => i % 4 != 2))
        {
            // Turned by 90 degrees, a container takes 2.6 of z, so rows 2.8 apart leave 0.2
            // between them. The jump from 18.6 to 28 is an aisle. A stack may come out with no
            // containers.
            foreach (float z in (float[])[13f, 15.8f, 18.6f, 28f, 30.8f])
                Cargo.Stack(site, new Vector3(x - 88f, 0f, z), 90f, site.Dice.Whole(0, 4));
        }
        foreach (float x in (float[])[130f, 150f])
        {
            using (site.At(x, 0f, 22f))
                Warehouse.Tank(site, 8f, 11f);
        }
        // This lot is made by hand rather than taken from a city block. The scope below uses its
        // pose, so the lot and the frame agree.
        var shed = new Lot(LotUse.Warehouse, new Pose(new Vector3(72f, 0f, 22f)), new Vector2(50f, 20f), 1);
        using (site.At(shed.Pose))
            Warehouse.Draw(site, shed, 0);
        using (site.At(20f, 0f, 6f, 180f))
            Roofs.Hoarding(site, Lettering.Harbour, 14f, Palette.Glass);
        foreach (float x in (float[])[-10f, 14f, 18f, 26f])
            Cargo.Stack(site, new Vector3(x, 0f, 20f), 0f, site.Dice.Whole(1, 3));
        foreach (float x in (float[])[-14f, 28f, 58f, 104f, -130f])
            Cargo.Clutter(site, new Vector3(x, 0f, site.Dice.Between(44f, 50f)));

        using (site.At(-72f, CityPlan.SeaLevel, Depth + 11f, 90f))
            Boats.Freighter(site);
        foreach (float x in (float[])[50f, 95f, 140f])
        {
            // The origin is on the quay's edge, so a jetty's local +Z runs straight out over the
            // water.
            using (site.At(x, 0f, Depth))
                Jetty(site);
        }
    }

    private static void Quay(Site site)
    {
        foreach (float x in Spread(2f * Half, 20))
        {
            // Each of the 20 by 4 slabs is exactly one step wide and deep, so they meet without
            // gaps, and each draws its own shade.
            foreach (float z in Spread(Depth, 4))
                site.Ground.Floor(x, Depth / 2f + z, Half / 10f, Depth / 4f, Palette.Stone.Shaded(site.Dice.Between(0.76f, 0.88f)));
            site.Shell.Lathe(
                new Vector3(x, 0f, Depth - 1f), [new(0.28f, 0f), new(0.22f, 0.5f), new(0.4f, 0.62f), new(0f, 0.78f)], Palette.Iron, 6);
            // The fenders hang on the sea face below the quay's top and stand out 0.4 from it.
            site.Shell.Relief(x, 0.8f, -2.2f, -0.2f, Depth, Depth + 0.4f, Palette.Rubber);
        }
        // Centred at half the draught below zero, the block has its top at y 0, level with the
        // slabs. The collision box repeats the same centre and size, so the two must change
        // together.
        site.Ground.Box(new Vector3(0f, -Draught / 2f, Depth / 2f), new Vector3(2f * Half, Draught, Depth), Palette.Stone.Shaded(0.66f), Jambs);
        site.Solid(new Vector3(0f, -Draught / 2f, Depth / 2f), new Vector3(2f * Half, Draught, Depth), Layers.Default);
        site.Paint.Floor(0f, Depth - 0.25f, 2f * Half, 0.5f, Palette.Ochre);
        foreach (float x in Spread(2f * Half - 10f, 44))
            site.Paint.Floor(x, 40f, 3.5f, 0.25f, Palette.Cream);
        foreach (float x in Spread(44f, 11))
            site.Paint.Floor(x + 8f, 20f, 0.25f, 12f, Palette.Ochre);
        foreach (float z in (float[])[-4f, -16f])
            site.Paint.Floor(-80f, Depth + z, 160f, 0.35f, Palette.Iron);
        foreach (float x in Spread(2f * Half, 8))
            site.Put(StreetFixtures.Lamp, new Vector3(x, 0f, 36f), scale: 1.3f);
    }

    private static void Crane(Site site)
    {
        const float Deck = 26f, Peak = 40f;
        Finish paint = Palette.Terracotta;
        foreach (float x in (float[])[-6f, 6f])
        {
            foreach (float z in (float[])[-6f, 6f])
            {
                site.Block(new Vector3(x, 0f, z), new Vector3(3.4f, 1.2f, 1.5f), Palette.Iron);
                // The leg starts on top of the 1.2 foot, and taking 1.2 off its height ends it
                // exactly at Deck.
                site.Block(new Vector3(x, 1.2f, z), new Vector3(1.2f, Deck - 1.2f, 1.2f), paint);
            }
            site.Shell.Strut(new Vector3(x, 11f, -6f), new Vector3(x, 11f, 6f), 1f, paint);
            site.Shell.Strut(new Vector3(x, 11f, -6f), new Vector3(x, Deck - 1f, 6f), 0.6f, paint);
            site.Shell.Strut(new Vector3(x, Deck, 6f), new Vector3(0f, Peak, 4f), 0.7f, paint);
        }
        Girder(site, new Vector3(0f, Deck + 0.5f, -6f), new Vector3(13.4f, 1.2f, 1.4f), paint);
        Girder(site, new Vector3(0f, Deck + 0.5f, 6f), new Vector3(13.4f, 1.2f, 1.4f), paint);
        // The boom spans z -17 to 35. As the crane stands 10 back from the edge, that reaches 25
        // out over the water.
        Girder(site, new Vector3(0f, Deck + 1f, 9f), new Vector3(3.2f, 1.6f, 52f), Palette.Cream);
        Girder(site, new Vector3(0f, Deck + 3.6f, -11f), new Vector3(5.5f, 3.6f, 8f), paint);
        // The stays end at Deck + 1.8, which is the top face of the boom.
        foreach (float z in (float[])[-15f, 19f, 33f])
            site.Shell.Strut(new Vector3(0f, Peak, 4f), new Vector3(0f, Deck + 1.8f, z), 0.25f, Palette.Cream);
        site.Shell.Box(new Vector3(0f, Deck - 1f, 13f), new Vector3(2.4f, 2.4f, 2.6f), Finish.Glossy(Palette.Glass));
        // The cables end at 19.7, the top of a 2.7 high container standing at 17. Changing either
        // height, or the container's size, would part them.
        foreach (float x in (float[])[-1.4f, 1.4f])
            site.Shell.Strut(new Vector3(x, Deck, 19f), new Vector3(2.5f * x, 19.7f, 19f), 0.12f, Palette.Iron);
        Cargo.Stack(site, new Vector3(0f, 17f, 19f), 90f, 1);
    }

    /// <summary>
    /// Gives the box a collision shape of the same size, which the plain struts of the crane don't
    /// get.
    /// </summary>
    private static void Girder(Site site, Vector3 centre, Vector3 size, Finish finish)
    {
        site.Shell.Box(centre, size, finish);
        site.Solid(centre, size);
    }

    private static void Jetty(Site site)
    {
        const float Length = 36f;
        using (site.At(0f, 0f, Length / 2f))
            Boardwalk.Deck(site, new Vector2(3.5f, Length), 0f, plank: 0.8f);
        // The offsets are -12, 0 and 12, so boats may lie at z 6, 18 and 30 on both sides, each
        // with a 75% chance. The posts are 5 further out and run from y -2 to 0.8.
        foreach (float z in Spread(Length, 3))
        {
            foreach (float side in (float[])[-1f, 1f])
            {
                site.Shell.Stand(
                    new Vector3(side * 1.9f, -2f, Length / 2f + z + 5f), new Vector3(0.35f, 2.8f, 0.35f), Palette.Wood.Shaded(0.65f));
                if (site.Dice.Chance(0.75f))
                    Boats.Moor(site, new Vector3(side * 7.5f, 0f, Length / 2f + z), 90f * side);
            }
        }
    }
}
