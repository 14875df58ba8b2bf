/*
 * Builds three vessels on one shared hull shape. Yacht and Trawler are fixture models, and Moor
 * places one of the two at sea level with a tint drawn from Paints. Freighter is drawn straight
 * into the site's meshes at the origin of its current frame, so a caller places it by opening a
 * scope first. All three get their sides, keel and deck from Hull, whose height sets the level
 * that everything aboard stands on.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>What floats round the island. Each is drawn on its waterline with its bow toward +Z.</summary>
internal static class Boats
{
    private static readonly Colour[] Paints = [Palette.Chalk, Palette.Terracotta, Palette.Verdigris, Palette.Ochre, Palette.Glass];
    /// <summary>
    /// Untinted parts keep their colour whichever paint Moor picks; what is drawn in plain
    /// Colour.White, such as the hull's main band, takes the tint.
    /// </summary>
    private static readonly Finish White = new(Palette.Chalk, IsUntinted: true), Deck = new(Palette.Sand, IsUntinted: true);
    private static readonly Finish Keel = new(Palette.Terracotta, IsUntinted: true);

    private static readonly FixtureModel Yacht = new("Yacht", (mesh, _) =>
    {
        Hull(mesh, new Vector3(3f, 0.9f, 9f), Colour.White, White, Deck);
        // The hull is 0.9 high, so the cabin and the mast start at that height; change them
        // together.
        mesh.Stand(new Vector3(0f, 0.9f, -0.6f), new Vector3(1.6f, 0.55f, 2.8f), White);
        mesh.Strut(new Vector3(0f, 0.9f, 0.9f), new Vector3(0f, 11f, 0.9f), 0.14f, Deck);
        // Each sail is a single flat polygon, so it is laid once for each facing to show from both
        // sides.
        foreach (Vector3 facing in (Vector3[])[Vector3.Left, Vector3.Right])
        {
            mesh.Polygon(White with { Glow = 0.3f }, facing, new(0f, 2f, 0.8f), new(0f, 10.8f, 0.8f), new(0.9f, 2.1f, -3.8f));
            mesh.Polygon(Finish.Glowing(Colour.White, 0.3f), facing, new(0f, 1.2f, 4.3f), new(0f, 9.5f, 1f), new(0.8f, 1.7f, 1.2f));
        }
    })
    { Bulk = new(2.6f, 0.9f, 8f), Layer = Layers.Default, DrawDistance = 900f, IsAfloat = true };

    private static readonly FixtureModel Trawler = new("Trawler", (mesh, _) =>
    {
        Hull(mesh, new Vector3(3.6f, 1.3f, 10f), Colour.White, White, Deck);
        mesh.Stand(new Vector3(0f, 1.3f, 0.8f), new Vector3(2.1f, 2.1f, 2.6f), White);
        // The glass is 2.16 wide on a cabin of 2.1, so it stands 0.03 proud of each side. In front
        // it ends at 2.15 against the cabin's 2.1, while its back at -0.35 lies hidden inside the
        // wall at -0.5.
        mesh.Box(new Vector3(0f, 2.8f, 0.9f), new Vector3(2.16f, 0.6f, 2.5f), new Finish(Palette.Glass, 0.6f, IsUntinted: true), Sides.Walls);
        mesh.Stand(new Vector3(0f, 3.4f, 0.8f), new Vector3(2.5f, 0.15f, 3f), Colour.White);
        mesh.Strut(new Vector3(0f, 1.3f, -1.2f), new Vector3(0f, 6f, -1.2f), 0.14f, Deck);
        mesh.Strut(new Vector3(0f, 2.5f, -1.2f), new Vector3(0f, 4.6f, -4.4f), 0.12f, Deck);
    })
    { Bulk = new(3.2f, 1.3f, 9f), Layer = Layers.Default, DrawDistance = 600f, IsAfloat = true };

    /// <summary>Sets a small boat on the sea below a point.</summary>
    public static void Moor(Site site, Vector3 position, float yaw) => site.Put(
        site.Dice.Chance(0.6f) ? Yacht : Trawler, position with { Y = CityPlan.SeaLevel }, yaw, tint: site.Dice.Pick(Paints));

    public static void Freighter(Site site)
    {
        const float Height = 6f;
        Hull(site.Forms, new Vector3(19f, Height, 112f), Palette.Glass, Palette.Cream, Palette.Brick);
        foreach (float z in Spread(60f, 6))
        {
            foreach (float x in Spread(13.5f, 5))
                Cargo.Stack(site, new Vector3(x, Height, z - 4f), 0f, site.Dice.Whole(1, 4));
        }
        using Site.Scope scope = site.At(0f, Height, -44f);
        // The deckhouse has four storeys of 3, and that total of 12 is repeated in the fill, the
        // roof and the funnel's foot.
        var house = new Footprint(13f, 10f);
        Facade.Wrap(site, new FacadeStyle(Palette.Chalk) { Bay = 2f, PierWidth = 0.7f, BandHeight = 1.9f }, house, 0f, 3f, 4);
        house.Fill(site, 0f, 12f);
        Roofs.Flat(site, house, 12f, Palette.Chalk, Palette.Sage);
        // Each point is a radius and a height. The last one, on the axis at 5, lies below the rim
        // at 5.2, so the top closes as a shallow dish.
        Vector2[] funnel = [new(2f, 0f), new(1.8f, 3f), new(1.75f, 4.2f), new(1.7f, 5.2f), new(0f, 5f)];
        site.Shell.Lathe(
            new Vector3(0f, 12f, -1.5f), funnel, band => band switch { 0 => Palette.Terracotta, 1 => Palette.Cream, _ => Palette.Ink }, 10);
        // Centred at 14.6 and 5.2 high, it runs from the roof at 12 to the funnel's rim at 17.2.
        site.Solid(new Vector3(0f, 14.6f, -1.5f), new Vector3(3.2f, 5.2f, 3.2f));
    }

    /// <summary>
    /// Lofts a unit hull scaled by size, which is beam, height above the water and length. The
    /// origin is amidships on the waterline, and the deck comes out at exactly size.Y.
    /// </summary>
    private static void Hull(MeshBuilder mesh, Vector3 size, Finish paint, Finish strake, Finish deck)
    {
        Vector2[] side = [new(0.38f, -0.5f), new(0.5f, -0.36f), new(0.5f, 0.2f), new(0.33f, 0.38f)];
        // One side runs from stern to bow, then the bow point, then the mirrored side in reverse,
        // so that the nine points go round in one unbroken loop.
        Vector2[] outline = [.. side, new(0f, 0.5f), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        Vector3[] Ring(float height, float beam, float length) =>
            [.. outline.Select(point => new Vector3(point.X * beam, height, point.Y * length) * size)];
        // The lowest ring is under water and narrower, so the sides flare upward. For the
        // freighter, 6 high, the rings lie at -1.2, 1.2, 4.8 and 6.
        Vector3[][] rings = [Ring(-0.2f, 0.78f, 0.9f), Ring(0.2f, 0.87f, 0.935f), Ring(0.8f, 0.98f, 0.985f), Ring(1f, 1f, 1f)];
        mesh.Loft(rings, (ring, _) => ring switch { 0 => Keel, 1 => paint, _ => strake }, deck, crease: 40f);
    }
}
