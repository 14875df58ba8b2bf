/*
 * Builds the yard about the middle of its court. Draw goes round the four walls, each in a scope
 * whose +Z points out of the court, so Wall lays brick from the inner face at Z 0 to the outer one
 * at Thickness, and Dress is run once for each face. Wall 0 holds the gateway, which Dress must be
 * told of so that it keeps the opening clear. The coping and the court's paint come after the
 * loop, as they are measured from the middle and not from a wall.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The gang's yard: a disused works of four high brick walls with one gateway, which faces +Z. Its floor is clear.</summary>
internal static class WalledYard
{
    private const float Size = Places.YardSize, Height = Places.YardWallHeight, Gate = Places.YardGateWidth;
    private const float Thickness = 1.2f, GateHeight = 5f;

    /// <summary>The middle of the line painted round the court's centre, where the yard's fight is started.</summary>
    public const float CourtRing = 3.5f;

    private const float LineWidth = 0.2f;

    private static readonly Colour[] Sprays = [Palette.Verdigris, Palette.Ochre, Palette.Rose, Palette.Mist];

    public static void Draw(Site site)
    {
        var room = new Footprint(Size, Size);
        // The span takes in the corners, and a wing is what the gateway leaves on either side.
        // Were Size 40 and Gate 6, the span would be 42.4 and a wing 18.2, centred at 12.1 and so
        // reaching from 3 to 21.2.
        float span = Size + 2f * Thickness, wing = (span - Gate) / 2f;
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(room.Wall(wall));
            if (wall == 0)
            {
                Wall(site, (Gate + wing) / 2f, wing, 0f);
                Wall(site, -(Gate + wing) / 2f, wing, 0f);
                Wall(site, 0f, Gate, GateHeight);
                site.Shell.Relief(0f, Gate + 1.6f, GateHeight - 0.02f, GateHeight + 1.5f, -0.1f, Thickness + 0.1f, Palette.Iron, Sides.All);
                site.Letter(Lettering.Yard, new Vector3(0f, GateHeight + 0.75f, Thickness + 0.15f), 1.2f, Palette.Ochre);
            }
            else
            {
                // Walls 0 and 2 fill the corners, so the other two stop at Size and meet them
                // without overlapping.
                Wall(site, 0f, wall == 2 ? span : Size, 0f);
                Cargo.Stack(site, new Vector3(-9f, 0f, 6f), 90f, site.Dice.Whole(1, 3));
                Cargo.Clutter(site, new Vector3(8f, 0f, 4f));
            }
            // Inside the court at one end of the wall, so the four passes put a heap in each
            // corner.
            Cargo.Clutter(site, new Vector3(Size / 2f - 2.2f, 0f, -2.2f));
            using (site.At(0f, 0f, Thickness))
                Dress(site, wall == 0);
            // The half turn faces the court. It also mirrors X, but the gateway is centred and
            // Dress tests the absolute X, so its clearance still holds.
            using (site.At(0f, 0f, 0f, 180f))
                Dress(site, wall == 0);
        }
        // The profile climbs the outer face, crosses the top and comes down the inner one,
        // overhanging both by 0.2. The extra 0.02 keeps it off the brick's top.
        site.Shell.Mould(
            room, Palette.Stone,
            new(Thickness, Height - 0.5f), new(Thickness + 0.2f, Height - 0.3f), new(Thickness + 0.2f, Height + 0.02f),
            new(-0.2f, Height + 0.02f), new(-0.2f, Height - 0.3f), new(0f, Height - 0.5f));
        site.Occlude(room, 0f, -2.4f);
        site.Occlude(room.Grown(Thickness), 0f);
        Court(site);
    }

    private static void Wall(Site site, float x, float width, float bottom)
    {
        // Taken before the block is added, so that only this block's vertices are shaded. The
        // range is the full Height even above the gateway, which matches the lintel's shading to
        // the wings'.
        int first = site.Shell.VertexCount;
        site.Block(new Vector3(x, bottom, Thickness / 2f), new Vector3(width, Height - bottom, Thickness), Palette.Brick, Layers.Crawlable);
        site.Shell.Occlude(0f, Height, 0.2f, first);
    }

    /// <summary>Piers, bricked-up windows and daubs, all too shallow to matter to someone crawling over them.</summary>
    private static void Dress(Site site, bool hasGate)
    {
        const int Bays = 7;
        // Six piers at the joints between seven bays. Were Size 35, they would stand at 2.5, 7.5
        // and 12.5 either way, with windows at 0, 5, 10 and 15.
        foreach (float x in Spread(Size * (Bays - 1) / Bays, Bays - 1).Where(x => !hasGate || MathF.Abs(x) > Gate / 2f))
            site.Shell.Relief(x, 0.9f, 0f, Height - 0.5f, 0f, 0.14f, Palette.Terracotta.Shaded(0.92f), Jambs);
        // Windows and daubs are wider than piers, so they keep twice as far from the gateway's
        // middle.
        foreach (float x in Spread(Size, Bays).Where(x => !hasGate || MathF.Abs(x) > Gate))
        {
            site.Shell.Panel(x, 2.8f, 5.6f, 9f, 0.06f, Finish.Glossy(Palette.Glass.Shaded(0.6f)), Finish.Glossy(Palette.Glass));
            site.Detail.Relief(x, 3.2f, 5.4f, 5.6f, 0f, 0.14f, Palette.Stone, Ledge);
            site.Detail.Panel(x, 3.2f, 9f, 9.35f, 0.06f, Palette.Stone);
            site.Detail.Panel(x, Size / Bays, 0f, 0.9f, 0.04f, Palette.Stone.Shaded(0.55f), Palette.Stone.Shaded(0.7f));
            foreach (float bar in Spread(2.8f, 2))
            {
                // Two bars each way part the window into thirds. The depths differ from layer to
                // layer so that overlapping panels never share a plane.
                site.Detail.Panel(x + bar * 0.67f, 0.07f, 5.6f, 9f, 0.09f, Palette.Iron);
                site.Detail.Panel(x, 2.8f, 7.27f + bar * 0.8f, 7.34f + bar * 0.8f, 0.09f, Palette.Iron);
            }
            for (int brick = 0; brick < 7; brick++)
            {
                float y = 1.2f + 0.55f * brick;
                site.Detail.Panel(
                    x + site.Dice.Between(-1.6f, 1.6f), 0.7f, y, y + 0.25f, 0.02f, Palette.Brick.Shaded(site.Dice.Between(0.7f, 1.05f)));
            }
            if (site.Dice.Chance(0.45f))
                Daub(site, x);
        }
    }

    private static void Daub(Site site, float x)
    {
        Colour spray = site.Dice.Pick(Sprays);
        var pen = new Vector3(x - 1.6f, 1.6f, 0f);
        for (int stroke = 0; stroke < 7; stroke++)
        {
            var next =
                new Vector3(pen.X + site.Dice.Between(0.15f, 0.65f), (stroke % 2 == 0 ? 2.9f : 1.6f) + site.Dice.Between(-0.4f, 0.4f), 0f);
            // The strokes zigzag between about 1.6 and 2.9 high, each starting where the last
            // ended. The extra 0.15 of length covers the joints: a stroke 0.4 across and 1.3 up is
            // 1.36 long and drawn 1.51.
            site.Detail.Plate(
                (pen + next) / 2f + Vector3.Forward * 0.05f, new Vector2(0.22f, pen.DistanceTo(next) + 0.15f), Vector3.Forward, spray,
                next - pen);
            pen = next;
        }
    }

    private static void Court(Site site)
    {
        Colour line = Palette.Cream.Shaded(0.88f);
        site.Paint.Disc(Vector3.Zero, 0f, CourtRing - LineWidth / 2f, Colour.Mix(Palette.Brick, Palette.Stone, 0.3f));
        site.Paint.Disc(Vector3.Zero, CourtRing - LineWidth / 2f, CourtRing + LineWidth / 2f, line);
        site.Paint.Mould(new Footprint(28f, 22f), line, new(0f, 0f), new(-0.2f, 0f));
        foreach (float side in (float[])[-1f, 1f])
        {
            // Runs from 3.6, the ring's outer edge, to 10.8, the inner edge of the outline.
            site.Paint.Floor(0f, side * 7.2f, 0.2f, 7.2f, line);
            site.Paint.Floor(side * 11f, 0f, 5.6f, 5f, Colour.Mix(Palette.Verdigris, Palette.Stone, 0.3f).Shaded(0.85f));
        }
    }
}
