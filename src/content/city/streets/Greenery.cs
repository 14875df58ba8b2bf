/*
 * Models plants once and sets out copies of them that differ in turn, size and tint. The static
 * models hold the drawing code, and the planting methods choose a tint and pass it through Plant
 * to the site's fixtures. A hedge takes its size from the caller, so it is built straight into the
 * site's shell instead. Choices come from the site's seeded dice, so an added, dropped or
 * reordered roll changes what is rolled after it.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>Trees, bushes and hedges. Leaves are drawn grey and take their colour from each copy's tint.</summary>
internal static class Greenery
{
    /// <summary>
    /// Untinted, so that a trunk stays brown while the copy's tint colours the leaves on the same
    /// mesh.
    /// </summary>
    private static readonly Finish Bark = new(Palette.Wood.Shaded(0.72f), IsUntinted: true);

    /// <summary>
    /// The order matters: Pine takes the last entry by its index, and Palm picks by index from the
    /// front.
    /// </summary>
    private static readonly Colour[] Greens =
    [
        Palette.Leaf.Shaded(1.1f), Palette.Grass, Colour.Mix(Palette.Grass, Palette.Ochre, 0.35f),
        Colour.Mix(Palette.Leaf, Palette.Verdigris, 0.4f),
    ];

    /// <summary>
    /// Tree uses only the first two, by index; the third is reached through Pick, for bushes and
    /// flowers.
    /// </summary>
    private static readonly Colour[] Blossoms =
        [Colour.Mix(Palette.Rose, Palette.Pink, 0.25f).Shaded(1.08f), Colour.Hex(0xE9BE55), Palette.Cream];

    // A tree's middle mesh keeps the outline of its near one, so that it changes unseen; its far one, beyond the least draw
    // distance, is cheaper still.
    public static readonly FixtureModel Broadleaf = new("Tree", (mesh, isNear) => DrawBroadleaf(mesh, isNear ? Detail.Near : Detail.Far))
    { Bulk = new(0.45f, 4f, 0.45f), DrawDistance = 520f, DrawMiddle = mesh => DrawBroadleaf(mesh, Detail.Middle) };

    private static readonly FixtureModel Conifer = new("Pine", (mesh, isNear) =>
    {
        mesh.Lathe(Vector3.Zero, [new(0.28f, 0f), new(0.18f, 2f)], Bark, isNear ? 6 : 3);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers overlap by 1.4 m: the lowest runs from 1.7 to 5.0 with radius 2.3, and the
            // next starts at 3.6 with radius 1.7. The near profile begins on the axis, 0.4 above
            // the rim, which adds the underside that the far one leaves out.
            float radius = 2.3f - 0.6f * tier, foot = 1.7f + 1.9f * tier;
            Vector2[] profile =
                isNear ? [new(0f, foot + 0.4f), new(radius, foot), new(0f, foot + 3.3f)] : [new(radius, foot), new(0f, foot + 3.3f)];
            mesh.Lathe(Vector3.Zero, profile, Colour.White.Shaded(0.8f + 0.1f * tier), isNear ? 8 : 5, crease: 0f);
        }
    })
    { Bulk = new(0.45f, 4f, 0.45f), DrawDistance = 700f };

    private static readonly FixtureModel Fronded = new("Palm", (mesh, isNear) => DrawPalm(mesh, isNear ? Detail.Near : Detail.Far))
    { Bulk = new(0.45f, 4f, 0.45f), DrawDistance = 520f, DrawMiddle = mesh => DrawPalm(mesh, Detail.Middle) };

    private static readonly FixtureModel Shrub = new("Bush", (mesh, isNear) =>
    {
        Foliage(mesh, new Vector3(0f, 0.45f, 0f), new Vector3(0.85f, 0.7f, 0.85f), isNear ? 6 : 4);
        Foliage(mesh, new Vector3(0.65f, 0.3f, 0.2f), new Vector3(0.55f), isNear ? 5 : 4);
    })
    { Bulk = new(1.7f, 1.1f, 1.7f), Layer = Layers.Foliage, IsSeenPast = true };

    private static readonly FixtureModel Blooms = new("Flowers", (mesh, isNear) =>
    {
        mesh.Lathe(Vector3.Zero, [new(1f, 0f), new(0.7f, 0.28f), new(0f, 0.4f)], new Finish(Palette.Leaf, IsUntinted: true), 6, crease: 0f);
        for (int i = 0; i < (isNear ? 11 : 4); i++)
        {
            // The square root spreads the heads evenly over the area instead of crowding the
            // middle: of 11, the first lies 0.17 out and the last 0.78. Turning 137.5° each time
            // keeps them from lining up in spokes, and the height falls with the reach to follow
            // the mound.
            float reach = 0.8f * MathF.Sqrt((i + 0.5f) / (isNear ? 11f : 4f));
            Vector3 head = Bearing(137.5f * i) * reach + Vector3.Up * (0.46f - 0.25f * reach);
            mesh.Lathe(head, [new(isNear ? 0.16f : 0.26f, 0f), new(0f, 0.12f)], Finish.Glowing(Colour.White, 0.25f), 4);
        }
    });

    /// <summary>The colour of grass, which drifts from lush to sunburnt across the island.</summary>
    public static Colour TurfAt(Vector3 position) =>
        Colour.Mix(
            Colour.Mix(Palette.Grass, Palette.Leaf, 0.5f), Colour.Mix(Palette.Grass, Palette.Ochre, 0.25f),
            Noise.At(position.X / 27f, position.Z / 27f));

    public static void Flowers(Site site, Vector3 foot) => Plant(site, Blooms, foot, 1f, site.Dice.Pick(Blossoms));

    /// <summary>
    /// At the default chance about 5.6% of trees take the first blossom colour and 2.4% the second.
    /// The tint is rolled before Plant rolls the turn and the size.
    /// </summary>
    public static void Tree(Site site, Vector3 foot, float scale = 1f, float blossomChance = 0.08f) =>
        Plant(
            site, Broadleaf, foot, scale,
            site.Dice.Chance(blossomChance) ? Blossoms[site.Dice.Chance(0.7f) ? 0 : 1] : site.Dice.Pick(Greens));

    public static void Pine(Site site, Vector3 foot, float scale = 1f) => Plant(site, Conifer, foot, scale, Greens[3].Shaded(0.85f));

    public static void Palm(Site site, Vector3 foot, float scale = 1f) => Plant(site, Fronded, foot, scale, Greens[site.Dice.Whole(0, 2)]);

    public static void Bush(Site site, Vector3 foot, float scale = 1f) =>
        Plant(site, Shrub, foot, scale, site.Dice.Pick(site.Dice.Chance(0.3f) ? Blossoms : Greens));

    public static void Hedge(Site site, Vector3 foot, Vector3 size)
    {
        using Site.Scope scope = site.At(new Pose(foot));
        var footprint = new Footprint(size.X, size.Z);
        // The sides lean out by 0.1 and then draw in by 0.2 at the top. The lid has to be shrunk
        // by that same 0.2 to meet the last ring, and the height must exceed 0.2 for the rings to
        // climb.
        site.Shell.Mould(footprint, Palette.Leaf.Shaded(0.85f), new(-0.1f, 0f), new(0f, size.Y - 0.2f), new(-0.2f, size.Y));
        site.Shell.Lid(footprint.Grown(-0.2f), size.Y, Palette.Leaf);
        footprint.Fill(site, 0f, size.Y, Layers.Obstacles);
    }

    /// <summary>Roughens a mesh's later vertices. The push depends only on position, so that faces stay joined.</summary>
    public static void Crumple(MeshBuilder mesh, int from, float amount)
    {
        // Vertices are changed in place through the ref, and only their positions, so normals stay
        // as they were built. Taking 0.5 from the noise lets the push go either way along each
        // axis.
        foreach (ref Vertex vertex in mesh.Vertices[from..])
        {
            Vector3 at = vertex.Position * 1.7f;
            vertex.Position += (new Vector3(Noise.At(at.Y, at.Z), Noise.At(at.Z, at.X), Noise.At(at.X, at.Y)) - new Vector3(0.5f)) * amount;
        }
    }

    /// <summary>
    /// A model's main callback knows only near or not, so Middle is reached through DrawMiddle
    /// alone.
    /// </summary>
    private enum Detail { Near, Middle, Far }

    private static void DrawBroadleaf(MeshBuilder mesh, Detail detail)
    {
        bool isNear = detail == Detail.Near;
        mesh.Lathe(
            Vector3.Zero, isNear ? [new(0.32f, 0f), new(0.2f, 0.6f), new(0.15f, 4f)] : [new(0.24f, 0f), new(0.15f, 4f)], Bark,
            isNear ? 6 : 3);
        Foliage(mesh, new Vector3(0f, 5.4f, 0f), new Vector3(1.9f, 1.7f, 1.9f), isNear ? 9 : 6);
        if (detail == Detail.Far)
        {
            // One flat clump stands in for the five round the boughs.
            Foliage(mesh, new Vector3(0f, 4.3f, 0f), new Vector3(2.5f, 1.15f, 2.5f), 5);
            return;
        }

        // Between, the boughs are too thin to see, but every clump keeps its place, so that the crown keeps its outline.
        for (int i = 0; i < 5; i++)
        {
            // Steps of 144° visit five directions 72° apart, never two neighbours in a row, while
            // each bough sits higher and closer in: from 1.55 out at 3.9 up to 1.31 out at 4.94.
            Vector3 bough = Bearing(144f * i) * (1.55f - 0.06f * i) + Vector3.Up * (3.9f + 0.26f * i);
            if (isNear)
                mesh.Tube([(Vector3.Up * 2.5f, 0.1f), (bough, 0.06f)], Bark, 3, false);
            Foliage(mesh, bough, new Vector3(1.2f, 1f, 1.2f), isNear ? 7 : 5);
        }
    }

    private static void DrawPalm(MeshBuilder mesh, Detail detail)
    {
        // Both the trunk's last point and the root of the fronds, so the two move together.
        Vector3 crown = new(0f, 7.2f, 1f);
        mesh.Tube(
            [(Vector3.Zero, 0.3f), (new(0f, 2.5f, 0.1f), 0.2f), (new(0f, 5f, 0.45f), 0.17f), (crown, 0.15f)], Bark.Shaded(1.35f),
            detail == Detail.Near ? 6 : 3, false);

        // The crown is seen from below in the street, so until far off it keeps every frond and both their faces.
        int fronds = detail == Detail.Far ? 6 : 10;
        // Fronds alternate between pitches of -14° and 10°. Both counts are even, so the
        // alternation also holds where the ring closes.
        for (int i = 0; i < fronds; i++)
        {
            using MeshBuilder.Scope scope = mesh.At(crown, Quaternion.FromAngles(i % 2 * 24f - 14f, 360f * i / fronds, 0f));
            Frond(mesh, detail != Detail.Far);
        }
    }

    private static void Plant(Site site, FixtureModel model, Vector3 foot, float scale, Colour tint) =>
        site.Put(model, foot, site.Dice.Between(0f, 360f), scale * site.Dice.Between(0.85f, 1.15f), tint);

    private static void Foliage(MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides)
    {
        // Taken before the ellipsoid is added, so that crumpling and shading touch this clump and
        // not the trunk or earlier clumps. Both scale with the clump: a height radius of 1.7 gives
        // a push of 0.61.
        int first = mesh.VertexCount;
        mesh.Ellipsoid(centre, radii, Finish.Glowing(Colour.White, 0.12f), sides, crease: 0f);
        Crumple(mesh, first, 0.36f * radii.Y);
        mesh.Occlude(centre.Y - radii.Y, 2f * radii.Y, 0.25f, first);
    }

    private static void Frond(MeshBuilder mesh, bool isTwoFaced)
    {
        // The frond rises to 0.7 at the bend and droops to -0.5 at the tip, 3.5 out along z. Only
        // the half toward positive x is laid out below; Mirrored supplies the other.
        Vector3 bend = new(0f, 0.7f, 1.7f), tip = new(0f, -0.5f, 3.5f);
        Finish leaf = Finish.Glowing(Colour.White, 0.15f);
        foreach (Vector3 facing in isTwoFaced ? (Vector3[])[Vector3.Up, Vector3.Down] : [Vector3.Up])
        {
            mesh.Mirrored(() =>
            {
                Vector3 edge = bend + new Vector3(0.6f, -0.35f, 0f);
                mesh.Polygon(leaf, facing, Vector3.Zero, bend, edge);
                mesh.Polygon(leaf, facing, bend, tip, edge);
            });
        }
    }
}
