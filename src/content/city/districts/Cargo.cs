/*
 * Supplies loose goods for other districts to set down. Three fixture models are held in static
 * fields, each drawn by a callback that gives less detail when isNear is false. Stack and Clutter
 * place them through Site.Put, taking colours and small variations from the site's dice.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>Containers, crates and drums, for quays and yards.</summary>
internal static class Cargo
{
    public static readonly Vector3 ContainerSize = new(2.6f, 2.7f, 9f);

    private static readonly Colour[] Liveries =
        [Palette.Terracotta, Palette.Verdigris, Palette.Ochre, Palette.Glass.Shaded(1.15f), Palette.Brick, Palette.Cream, Palette.Sage];

    /// <summary>
    /// The body is white so that the tint given to Put supplies its colour. Testing isNear in the
    /// loop condition leaves the distant model as a plain box.
    /// </summary>
    private static readonly FixtureModel Container = new("Container", (mesh, isNear) =>
    {
        mesh.Stand(Vector3.Zero, ContainerSize, Colour.White);
        var plan = new Footprint(ContainerSize.X, ContainerSize.Z);
        for (int wall = 0; isNear && wall < 4; wall++)
        {
            using MeshBuilder.Scope scope = mesh.At(plan.Wall(wall));
            foreach (float x in Spread(plan.Width(wall) - 0.4f, wall % 2 == 0 ? 4 : 13))
                mesh.Panel(x, wall % 2 == 0 ? 0.07f : 0.26f, 0.2f, ContainerSize.Y - 0.2f, 0.02f, Colour.White.Shaded(0.74f));
        }
        mesh.Occlude(0f, ContainerSize.Y, 0.16f);
    })
    { Bulk = ContainerSize, Layer = Layers.Buildings, DrawDistance = 900f };

    private static readonly FixtureModel Pallet = new("Crates", (mesh, isNear) =>
    {
        var plan = new Footprint(1.5f, 1.5f);
        mesh.Stand(Vector3.Zero, new Vector3(1.5f, 1.3f, 1.5f), Palette.Wood.Shaded(1.15f));
        for (int wall = 0; isNear && wall < 4; wall++)
        {
            using MeshBuilder.Scope scope = mesh.At(plan.Wall(wall));
            mesh.Panel(0f, 1.2f, 0.15f, 1.15f, 0.01f, Palette.Wood.Shaded(0.85f));
            // The brace runs corner to corner over a panel 1.2 wide and 1 high, whose diagonal is
            // about 1.56.
            mesh.Plate(
                new Vector3(0f, 0.65f, 0.025f), new Vector2(0.16f, 1.56f), Vector3.Forward, Palette.Wood.Shaded(1.15f),
                new Vector3(1.2f, 1f, 0f));
        }
    })
    { Bulk = new(1.5f, 1.3f, 1.5f) };

    /// <summary>
    /// Band 1, between heights 0.4 and 0.68, is marked untinted, so it stays cream whatever colour
    /// the drum is given.
    /// </summary>
    private static readonly FixtureModel Drum = new("Drum", (mesh, isNear) => mesh.Lathe(
        Vector3.Zero,
        [new(0.38f, 0f), new(0.38f, 0.4f), new(0.38f, 0.68f), new(0.38f, 1.05f), new(0f, 1.02f)],
        band => band == 1 ? new Finish(Palette.Cream, IsUntinted: true) : Colour.White,
        isNear ? 10 : 5))
    { Bulk = new(0.7f, 1.05f, 0.7f) };

    /// <summary>
    /// A count of zero places nothing, which callers can use to leave random gaps.
    /// </summary>
    public static void Stack(Site site, Vector3 foot, float yaw, int count)
    {
        for (int level = 0; level < count; level++)
            site.Put(Container, foot + Vector3.Up * (level * ContainerSize.Y), yaw, tint: site.Dice.Pick(Liveries));
    }

    /// <summary>
    /// The crates reach at most 1.06 from their centre at any yaw, and the drums start about 1.4
    /// away, so they don't touch.
    /// </summary>
    public static void Clutter(Site site, Vector3 foot)
    {
        site.Put(Pallet, foot, site.Dice.Between(0f, 30f));
        site.Put(Drum, foot + new Vector3(-1.7f, 0f, 0.7f), tint: site.Dice.Pick(Liveries));
        site.Put(Drum, foot + new Vector3(0.6f, 0f, -1.7f), tint: site.Dice.Pick(Liveries));
    }
}
