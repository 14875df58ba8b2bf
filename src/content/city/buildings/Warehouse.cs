/*
 * Builds a gabled works, and apart from it a yard with a chimney and a tank. Draw gives every wall
 * the service back from ShopFront, adds loading doors to the front, wraps the upper storeys, then
 * lays one pitched roof for each gable and a signboard over the front. SideYard places its pieces
 * beyond the lot's right side, and Tank can also be called alone, in whatever frame the site has.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>A brick works under a row of gables, with loading doors along its front.</summary>
internal static class Warehouse
{
    private const float GableWidth = 10f;

    public static void Draw(Site site, Lot lot, int turn)
    {
        var style = new FacadeStyle(turn % 2 == 0 ? Palette.Brick : site.Dice.Pick([Palette.Sand, Palette.Slate, Palette.Sage]))
        {
            Bay = 4.6f,
            PierWidth = 1.4f,
            Trim = Palette.Stone,
            Dressing = WindowDressing.Sills,
            Paint = site.Dice.Pick([Palette.Verdigris, Palette.Ochre, Palette.Mist]),
        };
        var footprint = new Footprint(lot.Size);
        // Gables stretch or shrink to fill the front: a lot 34 wide gets 3 of about 11.3. It must
        // be more than 5 wide to get one.
        int gables = (int)MathF.Round(lot.Size.X / GableWidth);
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(footprint.Wall(wall));
            ShopFront.Rear(site, style, footprint.Width(wall));
            // The doors use the same width and count as the roofs below, so each stands under the
            // middle of a gable. The other walls ask for none.
            foreach (float x in Spread(lot.Size.X, wall == 0 ? gables : 0))
                LoadingDoor(site, x, style.Paint);
        }
        Facade.Wrap(site, style, footprint, Lot.GroundFloor, lot.Storey, lot.Floors);
        footprint.Fill(site, 0f, lot.Height);
        site.Occlude(footprint, 0f);

        Colour sheeting = site.Dice.Pick([Palette.Slate, Palette.Steel.Shaded(0.85f), Palette.Verdigris]);
        foreach (float x in Spread(lot.Size.X, gables))
        {
            using Site.Scope scope = site.At(x, 0f, 0f);
            Roofs.Pitched(site, lot.Size with { X = lot.Size.X / gables }, lot.Height, 2.4f, sheeting, style.Wall, 0f);
        }
        site.Shell.Relief(
            0f, 14f, lot.Height - 0.5f, lot.Height + 1.5f, lot.Size.Y / 2f - 0.1f, lot.Size.Y / 2f + 0.3f, Palette.Iron, Sides.All);
        site.Letter(site.Trades.Deal(), new Vector3(0f, lot.Height + 0.5f, lot.Size.Y / 2f + 0.4f), 2f, Palette.Cream);
    }

    /// <summary>A chimney and a tank in the lot's side yard.</summary>
    public static void SideYard(Site site, Lot lot)
    {
        float x = lot.Size.X / 2f + 7f, height = site.Dice.Between(22f, 30f);
        Vector2[] stack =
        [
            new(1.8f, 0f), new(1.25f, height - 5f), new(1.2f, height - 3.5f), new(1.15f, height - 2f), new(1.15f, height),
            new(0f, height - 0.3f),
        ];
        // Band n joins points n and n + 1 of the profile. For a height of 25, the cream rings run
        // from 20 to 21.5 and from 23 to 25, and band 4 is the dark mouth, dipping to 24.7.
        site.Shell.Lathe(
            new Vector3(x, 0f, -7f), stack, band => band switch { 1 or 3 => Palette.Cream, 4 => Palette.Ink, _ => Palette.Brick }, 10);
        site.Solid(new Vector3(x, height / 2f, -7f), new Vector3(2.4f, height, 2.4f));
        using (site.At(x, 0f, 4f))
            Tank(site, 4f, 7f);
    }

    public static void Tank(Site site, float radius, float height)
    {
        Vector2[] profile =
            [new(radius, 0f), new(radius, height * 0.65f), new(radius, height * 0.8f), new(radius, height), new(0f, height + 0.7f)];
        site.Shell.Lathe(Vector3.Zero, profile, band => band == 1 ? Palette.Terracotta : Palette.Cream, 14);
        // Round takes a diameter, hence twice the radius. Eight sides are enough for the filling,
        // which ends partway up the shallow cone of the lid.
        Footprint.Round(2f * radius, 8).Fill(site, 0f, height + 0.3f);
        site.Occlude(Footprint.Round(1.9f * radius, 14), 0f);
    }

    private static void LoadingDoor(Site site, float x, Colour paint)
    {
        // At 0.2 the door stands in front of its own frame and of the service door and windows
        // that Rear may have put there, which lie at most 0.08 out.
        site.Shell.Panel(x, 5f, 0f, 3.9f, 0.2f, paint.Shaded(0.75f), paint);
        site.Detail.Relief(x, 5.6f, 0f, 4.2f, 0f, 0.17f, Palette.Stone, Jambs | Sides.Top);
        for (float y = 0.5f; y < 3.8f; y += 0.55f)
            site.Detail.Panel(x, 5f, y, y + 0.06f, 0.23f, paint.Shaded(0.65f));
    }
}
