/*
 * Closes buildings with a flat or pitched roof, giving both a visible shape and something solid to
 * stand on, and supplies the things set on top. Flat and Pitched take heights in the caller's
 * frame, while Furnish opens a frame at deck level for each corner, so that StairHead and the
 * fixtures build from y = 0. Hoarding likewise expects its caller to have moved the origin to the
 * deck. Furnish and Flat draw on the site's dice, so the order of calls affects what appears.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>Flat and pitched roofs, and what stands on them.</summary>
internal static class Roofs
{
    /// <summary>How far in from its edge a roof is kept clear, for whoever climbs onto it.</summary>
    public const float Landing = 1.9f;

    private const float Parapet = LadderSpot.ParapetHeight, Coping = LadderSpot.ParapetWidth;

    private static readonly Colour[] Decks =
    [
        Palette.Slate.Shaded(1.1f), Palette.Stone.Shaded(0.82f), Palette.Terracotta.Shaded(0.92f), Palette.Sage.Shaded(0.85f),
        Palette.Steel.Shaded(0.8f),
    ];

    /// <summary>A deck inside a cornice and a parapet that is low enough to step over.</summary>
    public static void Flat(Site site, Footprint footprint, float height, Colour trim, Colour? deck = null)
    {
        // The profile pairs an outward offset with a height. It climbs from just inside the wall
        // to the cornice, up to the parapet's top, inward over the coping and down to the deck,
        // where the Lid closes it.
        site.Shell.Mould(
            footprint, trim,
            new(
                -0.1f, height - 0.5f), new(0.3f, height - 0.1f), new(0.3f, height + Parapet), new(-Coping, height + Parapet), new(-Coping,
                height));
        // The dice are used only when no deck is given, so passing a colour also changes the later
        // rolls.
        Colour felt = deck ?? site.Dice.Pick(Decks);
        site.Shell.Lid(footprint.Grown(-Coping), height, felt);
        // Seams are laid out over a plain rectangle, so footprints with another number of walls go
        // without.
        if (footprint.WallCount == 4)
            Seams(site, footprint.Grown(-Coping).Size, height + Site.PaintLift, felt.Shaded(0.88f));
        site.Occlude(footprint.Grown(-Coping), height, -1.1f, 0.22f);
        for (int wall = 0; wall < footprint.WallCount; wall++)
        {
            Pose pose = footprint.Wall(wall);
            // The wall's pose is applied by hand here, and its rotation passed on, instead of
            // opening a scope. Half the Coping inward centres the solid under the parapet's top.
            Vector3 centre = pose.ToWorld(new Vector3(0f, height + Parapet / 2f, -Coping / 2f));
            site.Solid(centre, new Vector3(footprint.Width(wall), Parapet, Coping), rotation: pose.Rotation);
        }
    }

    /// <summary>Two slopes and their gables, with the ridge along Z.</summary>
    public static void Pitched(Site site, Vector2 size, float eaves, float rise, Finish tiles, Finish gable, float overhang = 0.5f)
    {
        // The drop continues the slope beyond the wall. With a half width of 4, a rise of 3 and an
        // overhang of 0.5, the edge hangs 0.375 below the eaves. A width of zero would divide by
        // zero.
        float half = size.X / 2f, reach = half + overhang, drop = eaves - rise * overhang / half, ridge = eaves + rise;
        float length = size.Y + 2f * overhang;
        foreach (float side in (float[])[-1f, 1f])
        {
            float z = side * size.Y / 2f;
            site.Forms.Polygon(gable, Vector3.Forward * side, new(-half, eaves, z), new(half, eaves, z), new(0f, ridge, z));
            // The ramps end at the wall line and the gables, so the overhang is not covered by
            // them.
            site.Ramp(new Vector3(side * half, eaves + 0.2f, 0f), new Vector3(0f, ridge + 0.2f, 0f), size.Y, 0.4f);
        }
        // The quarter turn brings the slab's length onto Z, in line with the ridge. The profile is
        // the same on both sides, so the direction of the turn does not matter.
        using (site.At(0f, 0f, 0f, 90f))
        {
            Vector2[] profile =
            [
                new(-reach, drop), new(0f, ridge), new(reach, drop), new(reach, drop + 0.25f), new(0f, ridge + 0.25f),
                new(-reach, drop + 0.25f),
            ];
            site.Shell.Slab(profile, -length / 2f, length / 2f, tiles, crease: 0f);
        }
    }

    /// <summary>Sets machinery in the corners of a roof, leaving the middle and the way to each wall's middle clear.</summary>
    public static void Furnish(Site site, Vector2 size, float height, FacadeStyle style)
    {
        int first = site.Dice.Whole(0, 6);
        for (int corner = 0; corner < 4; corner++)
        {
            // The corner number becomes a sign on each axis, and the roll sets the spot 3.2 to 3.5
            // in from both edges. On a 30 by 24 roof a roll of 6.6 gives 11.7 and 8.7 from the
            // middle. The roof must be larger than 7 each way, or the corners cross over.
            Vector2 spot = new Vector2(corner % 2 - 0.5f, corner / 2 - 0.5f) * (size - new Vector2(site.Dice.Between(6.4f, 7f)));
            using Site.Scope scope = site.At(spot.X, height, spot.Y, 90f * site.Dice.Whole(0, 4));
            // Corners take consecutive kinds from a random start, which keeps a roof varied. A
            // start of 4 gives a skylight, a cooler, vents and a water tank.
            switch ((first + corner) % 7)
            {
                case 0:
                    site.Put(RoofFixtures.WaterTank, Vector3.Zero, scale: site.Dice.Between(0.85f, 1.1f));
                    break;
                case 1 or 5:
                    site.Put(RoofFixtures.Cooler, Vector3.Zero);
                    break;
                case 2:
                    StairHead(site, style);
                    break;
                case 3:
                    site.Put(RoofFixtures.Aerial, Vector3.Zero);
                    break;
                case 4:
                    site.Put(RoofFixtures.Skylight, Vector3.Zero);
                    break;
                default:
                    site.Put(RoofFixtures.Vents, Vector3.Zero);
                    break;
            }
        }
    }

    /// <summary>A painted landing circle.</summary>
    public static void Helipad(MeshBuilder mesh, Vector3 centre, float radius)
    {
        // The letter is laid out in eighths of the radius. Its crossbar ends at 1.5 units, just
        // where the uprights begin, so the pieces meet without overlapping.
        float unit = radius / 8f;
        mesh.Disc(centre, radius - 0.6f * unit, radius, Palette.Ochre);
        mesh.Floor(centre.X, centre.Z, 3f * unit, unit, Palette.Chalk, centre.Y);
        mesh.Floor(centre.X - 2f * unit, centre.Z, unit, 7f * unit, Palette.Chalk, centre.Y);
        mesh.Floor(centre.X + 2f * unit, centre.Z, unit, 7f * unit, Palette.Chalk, centre.Y);
    }

    /// <summary>A lettered hoarding on legs, facing +Z.</summary>
    public static void Hoarding(Site site, string text, float width, Colour paint)
    {
        // The board's height follows from its width: 16 gives about 4.4. Only the board is made
        // solid, so the legs do not block the way.
        float tall = width / 3.6f, foot = 1.8f;
        site.Shell.Box(new Vector3(0f, foot + tall / 2f, 0f), new Vector3(width, tall, 0.3f), paint);
        site.Solid(new Vector3(0f, foot + tall / 2f, 0f), new Vector3(width, tall, 0.3f));
        site.Detail.Panel(0f, width - 0.8f, foot + 0.25f, foot + 0.37f, 0.2f, Palette.Ochre);
        site.Detail.Panel(0f, width - 0.8f, foot + tall - 0.37f, foot + tall - 0.25f, 0.2f, Palette.Ochre);
        site.Letter(text, new Vector3(0f, foot + tall / 2f, 0.3f), 0.95f * width / Lettering.Aspect, Finish.Glowing(Palette.Cream, 0.6f));
        foreach (float x in Spread(width, 3))
        {
            site.Shell.Strut(new Vector3(x, 0f, -0.2f), new Vector3(x, foot + tall, -0.2f), 0.18f, Palette.Iron);
            site.Detail.Strut(new Vector3(x, 0f, -1.6f), new Vector3(x, foot + tall * 0.7f, -0.2f), 0.12f, Palette.Iron);
        }
    }

    private static void Seams(Site site, Vector2 size, float height, Colour colour)
    {
        const float Sheet = 3.4f, Seam = 0.08f;
        // The count is cut to a whole number, so a side shorter than one Sheet asks for no seams.
        // The two directions cross in one plane, which does not show as they share a colour.
        foreach (float x in Spread(size.X, (int)(size.X / Sheet)))
            site.Detail.Floor(x, 0f, Seam, size.Y, colour, height);
        foreach (float z in Spread(size.Y, (int)(size.Y / Sheet)))
            site.Detail.Floor(0f, z, size.X, Seam, colour, height);
    }

    private static void StairHead(Site site, FacadeStyle style)
    {
        site.Block(Vector3.Zero, new Vector3(3f, 2.7f, 3f), style.Wall);
        // The lid is centred at 2.72 and 0.2 thick, so it sinks 0.08 into the block and leaves no
        // gap.
        site.Detail.Box(new Vector3(0f, 2.72f, 0f), new Vector3(3.4f, 0.2f, 3.4f), style.Trim);
        site.Detail.Panel(0f, 1.1f, 0f, 2.1f, 1.54f, style.Paint);
        site.Detail.Relief(0f, 0.3f, 2.25f, 2.4f, 1.5f, 1.65f, Finish.Glowing(Palette.Lamplight));
        site.Occlude(new Footprint(3f, 3f), 0f, 0.9f);
    }
}
