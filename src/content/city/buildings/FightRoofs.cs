/*
 * Dresses two large roofs as open arenas, on buildings that share Body for their street floor,
 * tier and deck. Landing works in the lot's frame and adds the roof height to what it places. Boss
 * instead moves the origin up to the deck after Body, and then repeats a quarter of the layout
 * four times by turning it. PlantRoom relies on that raised frame, since it builds up from y = 0.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The two broad buildings whose roofs are stages: one to land on, and one to fight on.</summary>
internal static class FightRoofs
{
    public static void Landing(Site site, Lot lot)
    {
        var style =
            new FacadeStyle(Palette.Sand) { Band = Palette.Verdigris.Shaded(0.8f), Bay = 3.9f, PierWidth = 1.3f, Paint = Palette.Brick };
        Body(site, lot, style, Palette.Slate);
        Roofs.Helipad(site.Paint, Vector3.Up * (lot.Height + Site.PaintLift), 13f);
        Roofs.Furnish(site, lot.Size, lot.Height, style);
        foreach (float x in Spread(36f, 3))
        {
            site.Put(RoofFixtures.Skylight, new Vector3(x, lot.Height, 21f));
            site.Put(RoofFixtures.Cooler, new Vector3(x, lot.Height, -21f));
        }
    }

    public static void Boss(Site site, Lot lot)
    {
        var style = new FacadeStyle(Palette.Slate.Shaded(0.8f)) { Band = Palette.Brick, Bay = 3.9f, PierWidth = 1f, Paint = Palette.Iron };
        Body(site, lot, style, Colour.Mix(Palette.Stone, Palette.Slate, 0.55f));
        using Site.Scope roof = site.At(0f, lot.Height, 0f);
        // The lift keeps the ring out of the deck's own plane, where the two would flicker.
        // Heights from here on are measured from the deck.
        site.Paint.Disc(Vector3.Up * Site.PaintLift, 11.4f, 12f, Palette.Brick, 48);
        site.Paint.Disc(Vector3.Up * Site.PaintLift, 2.6f, 3f, Palette.Brick);
        for (int corner = 0; corner < 4; corner++)
        {
            using Site.Scope turned = site.At(0f, 0f, 0f, 90f * corner);
            // Heights go 7, 9, 7, 9 around the roof, so opposite corners match. PlantRoom puts an
            // aerial on the 9s and a water tank on the 7s.
            using (site.At(20f, 0f, 20f, 180f))
                PlantRoom(site, style, 7f + 2f * (corner % 2));
            site.Put(RoofFixtures.Cooler, new Vector3(-10f, 0f, 22f));
            site.Put(RoofFixtures.Vents, new Vector3(9f, 0f, 22.5f));
        }
        using (site.At(0f, 0f, -23f))
            Roofs.Hoarding(site, Lettering.Brands[0], 16f, Palette.Brick);
    }

    private static void Body(Site site, Lot lot, FacadeStyle style, Colour deck)
    {
        Tower.StreetFloor(site, lot, style);
        Tower.Tier(site, lot, style, new Footprint(lot.Size), 0, lot.Floors, deck);
    }

    private static void PlantRoom(Site site, FacadeStyle style, float height)
    {
        var footprint = new Footprint(9f, 9f);
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(footprint.Wall(wall));
            ShopFront.Rear(site, style with { Wall = Palette.Brick }, 9f);
            site.Shell.Panel(0f, 9f, Lot.GroundFloor, height, 0f, Palette.Stone);
            // Slats are 0.18 high at a pitch of 0.4, and the limit ends the last one at least 0.42
            // below the top. A room scarcely higher than the ground floor gets none.
            for (float y = Lot.GroundFloor + 0.5f; y < height - 0.6f; y += 0.4f)
                site.Detail.Relief(0f, 6f, y, y + 0.18f, 0f, 0.06f, Palette.Iron, Ledge);
        }
        site.Shell.Lid(footprint, height, Palette.Slate);
        footprint.Fill(site, 0f, height, Layers.Crawlable);
        site.Occlude(footprint, 0f);
        site.Put(height > 8f ? RoofFixtures.Aerial : RoofFixtures.WaterTank, new Vector3(-2f, height, -2f));
    }
}
