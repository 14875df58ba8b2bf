/*
 * Builds a hall that can be entered, unlike a building whose footprint is filled from the ground
 * up. Draw makes the walls one by one in their own frames, with wall 0 split around the doorway,
 * and then closes the room with a ceiling and floor. Collision comes from the wall slabs and from
 * a fill that starts at the ceiling, which keeps the hall itself open. Wall builds both faces of a
 * slab, and Entrance adds what surrounds the opening in wall 0's frame.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The night club: a dark hall trimmed with neon, with a doorway that is always open.</summary>
internal static class NightClub
{
    private const float Thickness = 1f, Ceiling = 7.5f, DoorWidth = 4.4f, DoorHeight = 3.8f;

    private static readonly Colour Plum = Colour.Mix(Palette.Violet, Palette.Iron, 0.72f);
    private static readonly Finish Pink = Finish.Glowing(Palette.Pink), Cyan = Finish.Glowing(Palette.Cyan);

    public static void Draw(Site site, Lot lot)
    {
        var footprint = new Footprint(lot.Size);
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(footprint.Wall(wall));
            float width = footprint.Width(wall), wing = (width - DoorWidth) / 2f;
            if (wall > 0)
            {
                Wall(site, 0f, width, 0f, lot.Height);
                continue;
            }
            // Two wings and a lintel leave the opening free. For a width of 30 a wing is 12.8 wide
            // and centred 8.6 from the middle, so it stops at 2.2, half the DoorWidth.
            Wall(site, (wing - width) / 2f, wing, 0f, lot.Height);
            Wall(site, (width - wing) / 2f, wing, 0f, lot.Height);
            Wall(site, 0f, DoorWidth, DoorHeight, lot.Height);
            Entrance(site, lot.Height);
        }

        // Shrinking by the wall's Thickness puts the edges of the ceiling and floor on the walls'
        // inner faces.
        Footprint room = footprint.Grown(-Thickness);
        site.Shell.Mould(footprint, Pink, new(0f, Ceiling - 0.3f), new(0.15f, Ceiling - 0.2f), new(0f, Ceiling - 0.1f));
        site.Shell.Plate(Vector3.Up * Ceiling, room.Size, Vector3.Down, Finish.Glowing(Plum.Shaded(0.4f)));
        ClubInterior.Draw(site, room, Ceiling);
        site.Paint.Lid(room, 0f, Finish.Glossy(Plum.Shaded(0.55f), 0.2f));
        // Only the part above the ceiling is filled; starting at 0 would block the hall.
        footprint.Fill(site, Ceiling, lot.Height);
        site.Occlude(footprint, 0f);
        Roofs.Flat(site, footprint, lot.Height, Palette.Iron, Palette.Slate);
        Roofs.Furnish(site, lot.Size, lot.Height, new FacadeStyle(Plum));
    }

    private static void Wall(Site site, float x, float width, float bottom, float top)
    {
        site.Shell.Panel(x, width, bottom, top, 0f, Plum.Shaded(0.75f), Plum.Shaded(1.1f));
        site.Solid(new Vector3(x, (bottom + top) / 2f, -Thickness / 2f), new Vector3(width, top - bottom, Thickness));
        // A piece that starts above the ground is the lintel, and gets no ribs, since ribs stand
        // from y = 0 and would bar the doorway. A wing of 12.8 asks for 3.
        float[] ribs = [.. Spread(width, bottom > 0f ? 0 : (int)(width / 3.8f))];
        foreach (var (i, along) in ribs.Index())
        {
            site.Shell.Relief(x + along, 0.8f, 0f, 6.6f, 0f, 0.2f, Palette.Ink, Jambs | Sides.Top);
            site.Detail.Panel(x + along, 0.16f, 1f, 6f, 0.24f, i % 2 == 0 ? Cyan : Pink);
        }

        using Site.Scope inside = site.At(x, 0f, -Thickness, 180f);
        site.Shell.Panel(
            0f, width - 0.02f, bottom, Ceiling, 0f, Finish.Glowing(Colour.Mix(Plum, Palette.Violet, 0.35f)),
            Finish.Glowing(Plum.Shaded(0.5f)));
        foreach (var (i, along) in ribs.Index())
            site.Detail.Panel(along, 0.14f, 1.2f, 5.5f, 0.04f, i % 2 == 0 ? Pink : Cyan);
    }

    private static void Entrance(Site site, float roof)
    {
        site.Shell.Mirrored(() =>
        {
            // The frame runs from 0.05 behind the wall to 0.25 in front, and so covers the cut
            // edge of the slab.
            site.Shell.Relief(DoorWidth / 2f + 0.24f, 0.5f, 0f, DoorHeight, -Thickness - 0.05f, 0.25f, Palette.Ochre, Sides.Walls);
            site.Shell.Relief(DoorWidth / 2f + 0.24f, 0.14f, 0.2f, DoorHeight, 0.25f, 0.32f, Cyan, Jambs);
        });
        site.Shell.Relief(0f, 10f, DoorHeight, DoorHeight + 0.7f, -Thickness + 0.05f, 3f, Palette.Ink);
        foreach (float x in Spread(10f, 16))
            site.Detail.Panel(x, 0.25f, DoorHeight + 0.22f, DoorHeight + 0.47f, 3.04f, Finish.Glowing(Palette.Lamplight));
        site.Forms.Relief(0f, 19f, 5.6f, roof + 1.6f, -0.5f, 0.5f, Palette.Ink, Sides.All);
        site.Shell.Panel(0f, 18f, 5.9f, 6.05f, 0.6f, Cyan);
        site.Shell.Panel(0f, 18f, roof + 1.1f, roof + 1.25f, 0.6f, Cyan);
        // The canopy is solid only from the wall outward, as the lintel already blocks the part
        // inside the wall.
        site.Solid(new Vector3(0f, DoorHeight + 0.35f, 1.5f), new Vector3(10f, 0.7f, 3f));
        site.Letter(Lettering.Club, new Vector3(0f, 7.8f, 0.62f), 3f, Pink);
        // Centred on 2.9 and 7.8 long, the carpet starts at -1, the wall's inner face, and so
        // passes right through the doorway.
        site.Paint.Floor(0f, 2.9f, DoorWidth - 0.6f, 7.8f, Palette.Red.Shaded(0.75f));
        foreach (float side in (float[])[-1f, 1f])
            Greenery.Palm(site, new Vector3(side * 12f, 0f, 2f));
    }
}
