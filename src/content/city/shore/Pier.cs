/*
 * Builds the pier in the frame of the coast's pier pose: a long walkway, then a wider head that
 * starts at Length. Draw lays both decks with Boards, then adds rails, lanterns, kiosks and the
 * entrance sign, and last the wheel on the head. The wheel's legs and axle go into the site's
 * meshes, while the turning part is handed to Animate to be built in the scene.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The pleasure pier off the beach, with its big wheel. It is drawn from the promenade, with the sea toward +Z.</summary>
internal static class Pier
{
    private const float Length = Coastline.PierLength, Width = 10f, Deck = 0.14f;

    public static readonly Vector2 Head = new(48f, 32f);

    public static void Draw(Site site, CityPlan plan)
    {
        using Site.Scope scope = site.At(plan.Coast.Pier);
        Boards(site, Length / 2f, new Vector2(Width, Length));
        Boards(site, Length + Head.Y / 2f, Head);
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Block(new Vector3(side * (Width / 2f - 0.4f), 0f, 3f), new Vector3(0.7f, 7f, 0.7f), Palette.Chalk);
            // The side rails start halfway out, leaving the landward half open.
            Boardwalk.Railing(
                site, new Vector3(side * (Width / 2f - 0.2f), Deck, Length / 2f), new Vector3(side * (Width / 2f - 0.2f), Deck, Length));
            // 23.8 and 31.8 are half of Head.X and all of Head.Y, each less 0.2, so these numbers
            // must follow any change to Head.
            Boardwalk.Railing(site, new Vector3(side * 23.8f, Deck, Length), new Vector3(side * 23.8f, Deck, Length + 31.8f));
            // These stop at the walkway's edge, which leaves its full width open as the way onto
            // the head.
            Boardwalk.Railing(site, new Vector3(side * 23.8f, Deck, Length + 0.2f), new Vector3(side * Width / 2f, Deck, Length + 0.2f));
            foreach (float z in Spread(Length - 10f, 5))
                site.Put(StreetFixtures.Lantern, new Vector3(side * (Width / 2f - 0.8f), Deck, Length / 2f + 5f + z));
            using (site.At(side * 19f, Deck, Length + 9f, -90f * side))
                Plaza.Kiosk(site, side < 0f ? Palette.Rose : Palette.Verdigris);
        }
        Boardwalk.Railing(site, new Vector3(-23.8f, Deck, Length + 31.8f), new Vector3(23.8f, Deck, Length + 31.8f));
        // The half turn makes the sign face the promenade, since +Z runs out to sea.
        using (site.At(0f, 6.2f, 3f, 180f))
        {
            site.Shell.Box(Vector3.Zero, new Vector3(Width + 0.6f, 1.8f, 0.9f), Palette.Terracotta);
            site.Letter(Lettering.Pier, Vector3.Forward * 0.5f, 1.6f, Finish.Glowing(Palette.Cream, 0.6f));
        }
        using (site.At(0f, Deck, Length + 23f))
            Wheel(site);
    }

    private static void Boards(Site site, float middle, Vector2 size)
    {
        using (site.At(0f, 0f, middle))
            Boardwalk.Deck(site, size, Deck, plank: 1f);
        // The deck's scope has closed, so middle is added to each pile by hand. The tops at -0.3
        // end inside the deck, whose underside is at 0.14 - 0.6 = -0.46.
        foreach (float z in Spread(size.Y, (int)(size.Y / 8f)))
        {
            foreach (float x in (float[])[0.4f - size.X / 2f, size.X / 2f - 0.4f])
                site.Shell.Strut(new Vector3(x, -3f, middle + z), new Vector3(x, -0.3f, middle + z), 0.5f, Palette.Wood.Shaded(0.6f));
        }
    }

    private static void Wheel(Site site)
    {
        // The rim clears the deck by 4.
        var hub = new Vector3(0f, BigWheel.Radius + 4f, 0f);
        // Scaling face leans the legs inward: the feet stand at 1.3 * 3.5 = 4.55 from the middle
        // and the tops at 1.95.
        foreach (Vector3 face in (Vector3[])[Vector3.Forward * 1.3f, Vector3.Back * 1.3f])
        {
            foreach (float x in (float[])[-10f, 10f])
            {
                site.Shell.Strut(Vector3.Right * x + face * 3.5f, hub + face * 1.5f, 0.8f, Palette.Verdigris);
                site.Ramp(Vector3.Right * x + face * 3.5f, hub + face * 1.5f, 0.8f, 0.6f);
            }
        }
        site.Shell.Cylinder(hub + Vector3.Back * 2.5f, hub + Vector3.Forward * 2.5f, 1.5f, Palette.Ochre);
        site.Solid(hub, new Vector3(2.6f, 2.6f, 5f));
        using (site.At(new Pose(hub)))
            site.Animate("Big wheel", holder => holder.Add(new BigWheel(holder)));
    }
}
