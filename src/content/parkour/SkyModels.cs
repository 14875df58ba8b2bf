/*
 * Makes the meshes for islands, trees, clouds, arch and balloons. Each is built at its first use,
 * then kept and shared, so differences in colour come from the tint of the view that draws it:
 * surfaces made with Fixed refuse the tint, those with Finish.Glowing take it. The order of steps
 * within a builder matters, because crumpling and repainting work on what the mesh already holds.
 */
namespace Morvane.Content;

/// <summary>The islands, clouds and rainbow among which the parkour course climbs.</summary>
internal static class SkyModels
{
    /// <summary>Islands are scaled from this.</summary>
    public const float IslandRadius = 7f;

    /// <summary>
    /// PianoKey picks by note, so there must be at least as many colours as notes in the scale.
    /// </summary>
    public static readonly Colour[] Rainbow =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Cyan, Palette.Blue, Palette.Violet, Palette.Pink];

    private static readonly Colour Rock = Colour.Mix(Palette.Terracotta, Palette.Rose, 0.5f);
    private static readonly Colour DeepRock = Colour.Mix(Palette.Violet, Palette.Slate, 0.4f);

    /// <summary>A lawn on a hanging rock, with a paved round in its middle whose ring takes the tint.</summary>
    public static Mesh Island => field ??= MeshBuilder.Make(mesh =>
    {
        const float R = IslandRadius, Depth = 10f;
        Vector2[] rock =
            [new(0f, -Depth), new(1.5f, -7.6f), new(2.6f, -6.6f), new(3.6f, -4.4f), new(5.2f, -3.3f), new(6.2f, -1.7f), new(6.2f, -0.9f)];
        // Five spurs hang round the core. Their tips lie 3.4, 4.4 or 5.4 m below their own centre,
        // by i % 3, so that they don't all look alike.
        mesh.Lathe(Vector3.Zero, rock, Fixed(Rock), 13, crease: 0f).Around(5, i => mesh.Lathe(
            new Vector3(0f, -2f, 3.9f), [new(0f, -3.4f - i % 3), new(1.2f, -1.8f), new(1.8f, 0f)], Fixed(Rock), 5, crease: 0f));
        // Crumpled before the lawn is added, so that the lawn stays flat at y 0, level with the
        // island's collider.
        Greenery.Crumple(mesh, 0, 1.2f);
        // The share of deep rock passes 0 near y -1.15 and 1 near y -8.85. This too must come
        // before the lawn, or it would paint over the grass.
        mesh.Repaint(vertex => Colour.Mix(Rock, DeepRock, -vertex.Position.Y / Depth * 1.3f - 0.15f));

        Vector2[] lawn = [new(5.5f, -1.3f), new(R, -0.7f), new(R + 0.1f, -0.25f), new(R - 0.15f, 0f), new(5.6f, 0f), new(3.1f, 0f),
            new(2.8f, 0f), new(2.4f, 0f), new(0f, 0f)];
        // Nine points make eight bands, counted from the underside inwards. Bands 5 and 7 are the
        // paving, and band 6, between the radii 2.8 and 2.4, is the ring and the one band that
        // takes the tint.
        mesh.Lathe(Vector3.Zero, lawn, band => band switch
        {
            0 or 1 => Fixed(Palette.Leaf),
            2 or 3 => Fixed(Palette.Grass.Shaded(0.94f)),
            4 => Fixed(Palette.Grass),
            6 => Finish.Glowing(Colour.White, 0.4f),
            _ => Fixed(Palette.Cream),
        }, 28, crease: 40f);
        Plant(mesh);
    });

    /// <summary>Its leaves take the tint.</summary>
    public static Mesh Tree => field ??= MeshBuilder.Make(mesh =>
    {
        (Vector3 Centre, float Radius)[] crown =
            [(new(0f, 4.2f, 0f), 1.6f), (new(1.2f, 3.4f, 0.3f), 1.1f), (new(-0.9f, 3.5f, 0.7f), 1.15f), (new(-0.2f, 3.3f, -1.1f), 1f)];
        foreach (var (centre, radius) in crown)
            mesh.Ellipsoid(centre, new Vector3(radius, radius * 0.85f, radius), Finish.Glowing(Colour.White, 0.25f), 8, crease: 0f);
        // The trunk comes after this, so the crumpling leaves its shape alone.
        Greenery.Crumple(mesh, 0, 0.4f);
        mesh.Occlude(2.3f, 3f, 0.2f)
            .Tube([(Vector3.Zero, 0.32f), (new(0.1f, 1f, 0f), 0.2f), (new(-0.05f, 3.2f, 0f), 0.15f)], Fixed(Palette.Wood), 6);
    });

    /// <summary>About 20 m long.</summary>
    public static Mesh Cloud => field ??= MeshBuilder.Make(mesh =>
    {
        (Vector3 Centre, float Radius)[] puffs =
        [
            (new(0f, 1.6f, 0f), 4.6f), (new(4.8f, 0.8f, 1f), 3.5f), (new(-4.6f, 0.7f, -0.6f), 3.7f), (new(8f, 0f, 0f), 2.3f),
            (new(-8f, 0f, 0.5f), 2.2f), (new(1.5f, 0f, -3.6f), 2.9f), (new(-1.8f, 0.1f, 3.6f), 3f),
        ];
        foreach (var (centre, radius) in puffs)
            mesh.Ellipsoid(centre, new Vector3(radius, radius * 0.72f, radius), Finish.Glowing(Colour.White, 0.6f), 12);
        // The mix goes from a violet chalk at y -2 to white at y 2, which shades the undersides.
        mesh.Repaint(vertex => Colour.Mix(Colour.Mix(Palette.Chalk, Palette.Violet, 0.16f), Colour.White, (vertex.Position.Y + 2f) / 4f));
    });

    /// <summary>Half a ring, 1 m in radius, that is passed under along Z.</summary>
    public static Mesh Arch => field ??= MeshBuilder.Make(mesh =>
    {
        const float Band = 0.036f;
        // Leaves out pink and puts red outermost. The radii shrink by 0.036 a band, from 1 to
        // 0.784, while each tube is about 0.045 thick, so neighbours overlap and no sky shows
        // between them.
        foreach (var (i, colour) in Rainbow.SkipLast(1).Index())
        {
            Vector2[] arc = Outlines.Arc(Vector2.Zero, 1f - Band * i, 0f, 180f, 28);
            mesh.Tube([.. arc.Select(point => (new Vector3(point, 0f), Band * 0.62f))], Finish.Glowing(colour, 0.6f), 6);
        }
    });

    /// <summary>A hot-air balloon whose every other gore takes the tint.</summary>
    public static Mesh Balloon => field ??= MeshBuilder.Make(mesh =>
    {
        // The profile starts at the mouth, 0.8 m out at y 2.4, and joins an arc that runs from
        // about 3 m out at y 5.3 to the crown at y 12. The four ropes below end just inside that
        // mouth.
        Vector2[] profile = [new(0.8f, 2.4f), .. Outlines.Arc(Vector2.UnitY * 8f, 4f, -42f, 90f, 8)];
        Vector2[] circle = Outlines.Ellipse(Vector2.One, 16);
        mesh.Loft([.. profile.Select(step => circle.Select(point => (point * step.X).AtHeight(step.Y)).ToArray())],
                (_, gore) => gore % 2 == 0 ? Finish.Glowing(Colour.White, 0.25f) : Fixed(Palette.Chalk))
            .BevelledBox(Vector3.Up * 0.5f, new Vector3(1.4f, 1f, 1.4f), 0.1f, Fixed(Palette.Wood))
            .Around(4, _ => mesh.Cylinder(new Vector3(0.6f, 1f, 0.6f), new Vector3(0.55f, 2.5f, 0.55f), 0.04f, Fixed(Palette.Iron), 4));
    });

    private static Finish Fixed(Colour colour) => new(colour, Glow: 0.1f, IsUntinted: true);

    /// <summary>Flagstones along the way, and flowers and shrubs on either side of it.</summary>
    private static void Plant(MeshBuilder mesh)
    {
        // A seed of its own keeps the planting the same, whatever the course has drawn from its
        // dice.
        var dice = new Dice(11);
        foreach (float z in (float[])[-6.1f, -5f, -3.9f, 3.9f, 5f, 6.1f])
            mesh.BevelledBox(new Vector3(dice.Between(-0.2f, 0.2f), -0.03f, z), new Vector3(1.6f, 0.12f, 0.85f), 0.04f, Fixed(Palette.Cream));
        for (int i = 0; i < 70; i++)
        {
            // Bearings of 25 to 155 degrees, turned half round for odd i, leave the way along Z
            // free. The distance keeps flowers outside the paving (3.1 m) and within the lawn's
            // edge (6.85 m).
            Vector3 foot = Masonry.Bearing(dice.Between(25f, 155f) + i % 2 * 180f) * dice.Between(3.6f, 6.6f);
            // Ten of the 70 become shrubs, five on each side, since multiples of 7 alternate
            // between even and odd. They keep their bearing but are all set 6.3 m out.
            if (i % 7 == 0)
            {
                mesh.Ellipsoid(foot.Unit * 6.3f, new Vector3(dice.Between(0.4f, 0.7f)), Fixed(Palette.Leaf), 6, crease: 0f);
                continue;
            }
            mesh.Cylinder(foot, foot + Vector3.Up * 0.2f, 0.015f, Fixed(Palette.Leaf), 3)
                .Ellipsoid(foot + Vector3.Up * 0.22f, new Vector3(0.12f, 0.06f, 0.12f), Fixed(dice.Pick(Rainbow)), 5);
        }
    }
}
