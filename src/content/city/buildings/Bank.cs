/*
 * Builds the bank on its lot: a two-storey hall with a flat roof, a domed drum on top and a
 * columned portico in front. Draw makes the hall in the lot's own frame, then shifts the site's
 * origin for each addition, so that Dome counts heights from the roof and Portico has the hall's
 * front wall at its back. Columns and beam get their visible shape and their solid from separate
 * calls, so a change of size has to be made in both.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The bank: a stone hall with a portico and a copper dome.</summary>
internal static class Bank
{
    private const float PorticoWidth = 24f, PorticoDepth = 5.5f, ColumnHeight = 9f, Step = 0.15f;

    public static void Draw(Site site, Lot lot)
    {
        var style = new FacadeStyle(Palette.Sand) { Trim = Palette.Chalk, Bay = 4.2f, PierWidth = 2.2f, Dressing = WindowDressing.Sills };
        var footprint = new Footprint(lot.Size);
        site.Shell.Mould(footprint, Palette.Stone.Shaded(0.8f), new(0.1f, 0f), new(0.1f, 1f), new(-0.3f, 1.1f));
        // The first metre is left to the plinth and the rest is halved between two storeys, so a
        // 15 m hall has storeys of 7 m.
        Facade.Wrap(site, style, footprint, 1f, (lot.Height - 1f) / 2f, 2);
        footprint.Fill(site, 0f, lot.Height);
        site.Occlude(footprint, 0f);
        Roofs.Flat(site, footprint, lot.Height, Palette.Chalk, Palette.Slate);
        using (site.At(0f, lot.Height, -1f))
            Dome(site, style);
        // Half the hall plus half the portico, so that the portico's back lies against the hall's
        // front.
        using (site.At(0f, 0f, lot.Size.Y / 2f + PorticoDepth / 2f))
            Portico(site);
    }

    private static void Dome(Site site, FacadeStyle style)
    {
        Footprint drum = Footprint.Round(14f, 12);
        Facade.Wrap(site, style with { Dressing = WindowDressing.None }, drum, 0f, 4.5f, 1);
        site.Shell.Mould(drum, Palette.Stone, new(-0.1f, 4.2f), new(0.5f, 4.5f), new(0.5f, 4.9f), new(-0.6f, 5f));
        site.Forms.Lathe(Vector3.Up * 4.9f, Outlines.Arc(Vector2.Zero, 6.8f, 0f, 90f, 5), Finish.Glossy(Palette.Verdigris, 0.35f), 16);
        // The dome peaks at 4.9 + 6.8 = 11.7. Starting the finial at 11.4 sinks its foot into the
        // curve, so that no gap shows round it.
        site.Shell.Lathe(
            Vector3.Up * 11.4f, [new(1f, 0f), new(0.8f, 1.5f), new(1.2f, 1.6f), new(0.15f, 2.6f), new(0f, 4.5f)],
            Finish.Glossy(Palette.Ochre), 8);
        drum.Fill(site, 0f, 5f);
    }

    private static void Portico(Site site)
    {
        const float Floor = 3f * Step, Top = Floor + ColumnHeight;
        for (int step = 0; step < 3; step++)
        {
            // All three blocks stand on the ground. Each is 1 m smaller and 0.15 m taller than the
            // one before, which leaves treads 0.5 m deep and ends at Floor, 0.45 m up.
            var size = new Vector3(PorticoWidth + 3f - step, Step * (step + 1), PorticoDepth + 3f - step);
            site.Block(Vector3.Zero, size, Palette.Stone.Shaded(0.9f + 0.06f * step), Layers.Default);
        }
        // Pairs of radius and height: a wide foot, a shaft tapering from 0.66 to 0.55, and a
        // flared head that meets the beam.
        Vector2[] column = [new(0.9f, 0f), new(0.9f, 0.35f), new(0.66f, 0.55f), new(0.55f, ColumnHeight - 0.6f), new(0.9f, ColumnHeight)];
        foreach (float x in Spread(PorticoWidth + 1.5f, 6))
        {
            site.Shell.Lathe(new Vector3(x, Floor, 1.7f), column, Finish.Glowing(Palette.Chalk, 0.25f), 10, crease: 40f);
            // Runs from the ground to the beam, but is 1.1 m square, so the column's foot, 1.8 m
            // across, juts out of it.
            site.Solid(new Vector3(x, Top / 2f, 1.7f), new Vector3(1.1f, Top, 1.1f));
        }
        site.Shell.Box(new Vector3(0f, Top + 1.1f, 0f), new Vector3(PorticoWidth, 2.2f, PorticoDepth), Finish.Glowing(Palette.Cream, 0.3f));
        site.Solid(new Vector3(0f, Top + 1.1f, 0f), new Vector3(PorticoWidth, 2.2f, PorticoDepth));
        Roofs.Pitched(site, new Vector2(PorticoWidth, PorticoDepth), Top + 2.2f, 3.6f, Palette.Verdigris, Finish.Glowing(Palette.Cream, 0.2f));
        site.Letter(Lettering.Bank, new Vector3(0f, Top + 1.1f, PorticoDepth / 2f + 0.08f), 2.5f, Palette.Wood.Shaded(0.6f));
        // The quarter turn stands the disc upright, and the 0.08 m keeps it clear of the front
        // face behind it.
        using (site.Detail.At(new Vector3(0f, Top + 3.6f, PorticoDepth / 2f + 0.08f), Quaternion.FromAngles(90f, 0f, 0f)))
            site.Detail.Disc(Vector3.Zero, 0f, 1.1f, Finish.Glossy(Palette.Ochre), 14, Palette.Lamplight);

        foreach (float side in (float[])[-1f, 1f])
        {
            site.Shell.Relief(side * 8.5f, 1.8f, Top - 5f, Top, 1.6f, 1.66f, Finish.Glowing(Palette.Verdigris, 0.3f), Sides.All);
            site.Detail.Plate(
                new Vector3(side * 8.5f, Top - 3f, 1.7f), new Vector2(0.8f), Vector3.Forward, Palette.Lamplight, new Vector3(1f, 1f, 0f));
            Greenery.Hedge(site, new Vector3(side * 17.5f, 0f, 0f), new Vector3(6f, 1f, 1.4f));
            // Before the hedge's middle: at its inner end, the lantern closed the way back for a car between the hedge and a column.
            site.Put(StreetFixtures.Lantern, new Vector3(side * 17.5f, 0f, 3.6f));
        }

        // The hall's front wall as seen from the portico's middle. Frame, door leaves and inlays
        // stand 0.3, 0.36 and 0.4 m in front of it; at equal depths they would flicker through one
        // another.
        const float Wall = -PorticoDepth / 2f;
        site.Shell.Relief(0f, 5.4f, Floor, 6.2f, Wall, Wall + 0.3f, Palette.Stone);
        foreach (float x in Spread(4.1f, 2))
        {
            site.Shell.Panel(x, 2f, Floor, 5.4f, Wall + 0.36f, Finish.Glossy(Palette.Wood.Shaded(0.7f), 0.3f));
            site.Detail.Panel(x, 1.3f, 2.6f, 4.9f, Wall + 0.4f, Finish.Glossy(Palette.Ochre));
        }
    }
}
