/*
 * Describes small roof machines as shared models, which other code places by passing them to
 * Site.Put. Each model carries a callback that draws into the mesh it is given, with the base at y
 * = 0, and that leaves out or coarsens parts when isNear is false. Bulk, Layer and DrawDistance
 * are set beside the shape and do not follow from it, so a change of size must be made in both.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The machinery that stands on roofs.</summary>
internal static class RoofFixtures
{
    public static FixtureModel WaterTank { get; } = new("Water tank", (mesh, isNear) =>
    {
        Vector2[] profile = isNear
            ? [new(0f, 1.6f), new(1.4f, 1.6f), new(1.4f, 2.2f), new(1.4f, 2.32f), new(1.4f, 3.3f), new(1.4f, 3.42f), new(1.4f, 4.1f)]
            : [new(1.35f, 1.6f), new(1.35f, 4.1f)];
        // The band number counts the stretches between profile points. Near by, the even ones are
        // the underside and the two thin hoops, in iron, and the odd ones are wooden staves. The
        // far profile has a single wooden band.
        mesh.Lathe(Vector3.Zero, profile, band => isNear && band % 2 == 0 ? Palette.Iron : Palette.Wood, isNear ? 10 : 6);
        mesh.Lathe(Vector3.Zero, [new(1.6f, 4.05f), new(0f, 5f)], Palette.Slate, isNear ? 10 : 6, crease: 0f);
        for (int leg = 0; leg < 4; leg++)
            mesh.Strut(Bearing(45f + 90f * leg) * 1.4f, Bearing(45f + 90f * leg) * 1.1f + Vector3.Up * 1.7f, 0.16f, Palette.Iron);
    })
    { Bulk = new(2.4f, 4.3f, 2.4f), Layer = Layers.Buildings, DrawDistance = 260f };

    public static FixtureModel Cooler { get; } = new("Cooler", (mesh, isNear) =>
    {
        mesh.Stand(Vector3.Zero, new Vector3(2.8f, 1.2f, 1.5f), Palette.Steel);
        if (!isNear)
            return;
        // Only the right-hand fan is described, and mirroring supplies the left one. The slats
        // reach 0.02 past the casing at front and back, so one relief shows on both faces.
        mesh.Mirrored(() =>
        {
            mesh.Lathe(
                new Vector3(0.7f, 1.2f, 0f), [new(0.55f, 0f), new(0.55f, 0.14f), new(0f, 0.1f)],
                band => band == 0 ? Palette.Chalk : Palette.Iron, 8);
            for (int slat = 0; slat < 4; slat++)
                mesh.Relief(0.68f, 1.1f, 0.25f + 0.2f * slat, 0.35f + 0.2f * slat, -0.77f, 0.77f, Palette.Iron, Sides.Front | Sides.Back);
        });
    })
    { Bulk = new(2.8f, 1.2f, 1.5f), Layer = Layers.Buildings, DrawDistance = 220f };

    public static FixtureModel Skylight { get; } = new("Skylight", (mesh, isNear) =>
    {
        var frame = new Footprint(3f, 2.2f);
        mesh.Mould(frame, Palette.Cream, new(0f, 0f), new(0f, 0.4f), new(-0.15f, 0.4f));
        // Half the frame's depth is 1.1, so stopping at 1.099 brings the glass almost to a ridge
        // without collapsing its top edge to nothing. The strut near by covers that line.
        mesh.Mould(frame, Finish.Glossy(Palette.Mist.Shaded(0.8f)), new(-0.15f, 0.4f), new(-1.099f, 0.95f));
        if (isNear)
            mesh.Strut(new Vector3(-0.5f, 0.95f, 0f), new Vector3(0.5f, 0.95f, 0f), 0.1f, Palette.Cream);
    })
    { Bulk = new(3f, 0.5f, 2.2f), Layer = Layers.Buildings, DrawDistance = 200f };

    public static FixtureModel Aerial { get; } = new("Aerial", (mesh, isNear) =>
    {
        mesh.Stand(Vector3.Zero, new Vector3(0.7f, 0.3f, 0.7f), Palette.Stone);
        mesh.Strut(Vector3.Zero, Vector3.Up * 4.6f, 0.09f, Palette.Iron);
        // The test of isNear inside the condition drops the rungs from far off. Near by they
        // shrink from 1.6 to 0.8 wide on the way up.
        for (int rung = 0; isNear && rung < 3; rung++)
            mesh.Strut(
                new Vector3(-0.8f + 0.2f * rung, 3.5f + 0.4f * rung, 0f), new Vector3(0.8f - 0.2f * rung, 3.5f + 0.4f * rung, 0f), 0.05f,
                Palette.Iron);
        using (mesh.At(new Vector3(0f, 1.7f, 0.1f), Quaternion.FromAngles(60f, 0f, 0f)))
            mesh.Lathe(Vector3.Zero, [new(0f, 0f), new(0.7f, 0.28f), new(0f, 0.12f)], Palette.Chalk, isNear ? 10 : 5);
    });

    public static FixtureModel Vents { get; } = new("Vents", (mesh, isNear) =>
    {
        mesh.Stand(Vector3.Zero, new Vector3(2.2f, 1.3f, 0.8f), Palette.Brick);
        mesh.Stand(Vector3.Up * 1.3f, new Vector3(2.4f, 0.15f, 1f), Palette.Stone);
        // A count of zero leaves out the pots from far off. Their base of 1.45 is the stack's 1.3
        // plus the 0.15 slab.
        foreach (float x in Spread(2f, isNear ? 3 : 0))
            mesh.Lathe(new Vector3(x, 1.45f, 0f), [new(0.2f, 0f), new(0.15f, 0.6f), new(0f, 0.55f)], Palette.Terracotta, 6);
    })
    { Bulk = new(2.2f, 1.45f, 0.8f), Layer = Layers.Buildings, DrawDistance = 180f };
}
