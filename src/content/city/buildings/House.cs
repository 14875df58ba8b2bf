/*
 * Assembles a house from the shared facade and roof builders, then adds a porch and garden that
 * are fitted to the lot's depth. Draw settles the style, the heights and the way the roof runs,
 * and passes the style and tile colour on so that the porch matches. Its random choices come from
 * the site's dice, so their order is part of the result.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>A gabled house with a porch and a hedged front garden.</summary>
internal static class House
{
    private const float Storey = 3f, GardenEdge = 9.2f;

    public static void Draw(Site site, Lot lot, int turn)
    {
        Dice dice = site.Dice;
        FacadeStyle style = FacadeStyle.Plastered(turn, dice) with
        {
            Bay = 3.2f,
            IsBanded = false,
            Dressing = dice.Chance(0.6f) ? WindowDressing.Shutters : WindowDressing.FlowerBoxes,
        };
        Colour tiles = dice.Pick([Palette.Terracotta, Palette.Brick, Palette.Slate, Palette.Slate.Shaded(0.8f)]);
        var footprint = new Footprint(lot.Size);
        // The 0.3 is the plinth, on which the facade also starts. A lot with 1 floor gets two
        // storeys and eaves at 6.3.
        float eaves = 0.3f + (lot.Floors + 1) * Storey, rise = dice.Between(2.4f, 3.2f);
        // The last point runs 0.3 inward, as deep as the facade's glass, so no gap shows at its
        // foot.
        site.Shell.Mould(footprint, Palette.Stone.Shaded(0.75f), new(0.08f, 0f), new(0.08f, 0.3f), new(-0.3f, 0.32f));
        Facade.Wrap(site, style, footprint, 0.3f, Storey, lot.Floors + 1);
        footprint.Fill(site, 0f, eaves);
        site.Occlude(footprint, 0f, 1.4f);

        bool isGableOn = dice.Chance(0.5f);
        using (site.At(0f, 0f, 0f, isGableOn ? 0f : 90f))
        {
            // Pitched lays its ridge along Z, so a roof turned by 90 degrees needs its sides
            // swapped to cover the same footprint. The chimney shares the turned frame and keeps
            // its place on the slope.
            Roofs.Pitched(site, isGableOn ? lot.Size : new Vector2(lot.Size.Y, lot.Size.X), eaves, rise, tiles, style.Wall);
            site.Shell.Stand(new Vector3(2f, eaves, -2f), new Vector3(0.9f, rise + 0.6f, 1.2f), Palette.Brick);
            site.Detail.Stand(new Vector3(2f, eaves + rise + 0.6f, -2f), new Vector3(1.1f, 0.2f, 1.4f), Palette.Stone);
        }
        using (site.At(0f, 0f, lot.Size.Y / 2f))
            Porch(site, style, tiles);
        Garden(site, lot);
    }

    private static void Porch(Site site, FacadeStyle style, Colour tiles)
    {
        // The origin is the middle of the front wall. The block sinks 0.1 into that wall, and its
        // front face at 1.1 sets the depths of the door and its window.
        site.Block(new Vector3(0f, 0f, 0.5f), new Vector3(2.8f, 2.7f, 1.2f), style.Trim);
        site.Detail.Panel(0f, 1.15f, 0f, 2.2f, 1.13f, style.Paint);
        site.Detail.Panel(0f, 0.6f, 1.4f, 1.95f, 1.16f, Finish.Glowing(Palette.Lamplight, 0.4f));
        using (site.At(0f, 0f, 0.55f))
            Roofs.Pitched(site, new Vector2(2.8f, 1.1f), 2.7f, 0.8f, tiles, style.Trim, 0.3f);
    }

    private static void Garden(Site site, Lot lot)
    {
        float door = lot.Size.Y / 2f + 1f;
        // The path starts 0.1 under the porch and ends at 9.5. A lot 10 deep gives a length of 3.5
        // centred on 7.75; a depth of 17 would leave none.
        site.Paint.Floor(0f, (door + 9.5f) / 2f, 1.8f, 9.5f - door, Palette.Sand);
        bool isHedged = site.Dice.Chance(0.6f);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Each side covers 1.3 to 8.7 from the middle, leaving a gap of 2.6 for the path,
            // which is 1.8 wide.
            var foot = new Vector3(side * 5f, 0f, GardenEdge - 0.3f);
            if (isHedged)
                Greenery.Hedge(site, foot, new Vector3(7.4f, 1f, 0.8f));
            else
                site.Block(foot, new Vector3(7.4f, 0.7f, 0.3f), Palette.Cream, Layers.Obstacles);
            Greenery.Bush(site, new Vector3(side * site.Dice.Between(2.8f, 5f), 0f, door + 0.4f));
        }
        Greenery.Tree(site, new Vector3(site.Dice.Between(-5f, 5f), 0f, -9f));
    }
}
