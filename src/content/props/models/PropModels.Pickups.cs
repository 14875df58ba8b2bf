/*
 * Builds the meshes of things to collect, each once on first use and most of them centred on the
 * origin. Shapes that are turned about Y are laid along Z with the Upright pose. Two pieces are
 * shared: RopePickup includes the RopeHook mesh, and both cubes come from Cube, which is handed
 * the sign to draw. Parts that overlap differ by a few millimetres, so that no two faces lie in
 * the same plane.
 */
namespace Morvane.Content;

// Things to collect.
public static partial class PropModels
{
    public static Mesh MoneyBundle => field ??= MeshBuilder.Make(mesh =>
    {
        Finish note = Finish.Glowing(Palette.Green, 0.25f), pale = Finish.Glowing(Colour.Hex(0xBDEDC4), 0.25f);
        // The wads are 0.1 apart and 0.095 thick, which leaves a thin gap, and each is turned a
        // little so that the stack looks loose.
        foreach (var (y, yaw) in new[] { (-0.1f, 14f), (0f, -10f), (0.1f, 4f) })
        {
            using var wad = mesh.At(Vector3.Up * y, Quaternion.FromYaw(yaw));
            // Each layer stands just proud of the one beneath. On top the note ends at 0.0475, the
            // plate lies at 0.049 and the amber band reaches 0.052.
            mesh.Box(Vector3.Zero, new Vector3(0.6f, 0.095f, 0.3f), note)
                .Box(Vector3.Zero, new Vector3(0.606f, 0.025f, 0.306f), pale, Sides.Walls)
                .Plate(Vector3.Up * 0.049f, new Vector2(0.52f, 0.22f), Vector3.Up, pale)
                .Box(Vector3.Zero, new Vector3(0.17f, 0.104f, 0.314f), Finish.Glowing(Palette.Amber, 0.3f));
        }
        // The top band ends at 0.1 + 0.052 = 0.152, so the star has to move if the wads do.
        using (mesh.At(Vector3.Up * 0.152f, Upright))
            mesh.Emblem(Vector3.Zero, StarOutline, 0.075f, 0.012f, Palette.DeepTeal);
    });

    public static Mesh Coin => field ??= MeshBuilder.Make(mesh =>
    {
        Vector2[] profile = [new(0f, -0.02f), new(0.23f, -0.02f), new(0.25f, -0.04f), new(0.3f, -0.035f), new(0.3f, 0.035f),
            new(0.25f, 0.04f), new(0.23f, 0.02f), new(0f, 0.02f)];
        // Bands 0 and 6 are the two sunken faces, 0.02 from the middle where the rim is at 0.04;
        // the darker gold sets them off.
        using (mesh.At(Vector3.Zero, Upright))
            mesh.Lathe(Vector3.Zero, profile, band => band is 0 or 6 ? Gold with { Colour = Colour.Hex(0xF0961E) } : Gold, 14, crease: 30f);
        // At 0.085 deep, against 0.08 across the rims, the star is slightly thicker than the coin.
        mesh.Emblem(Vector3.Zero, StarOutline, 0.19f, 0.085f, Gold with { Colour = Palette.Yellow });
    });

    public static Mesh Star => field ??= MeshBuilder.Make(mesh => mesh.Emblem(Vector3.Zero, StarOutline, 0.4f, 0.14f, Gold));

    public static Mesh Pumpkin => field ??= MeshBuilder.MakeInFacings(mesh =>
    {
        Finish rind = Finish.Glowing(Palette.Orange, 0.2f), candle = Finish.Glowing(Colour.Hex(0xFFF07A));
        var radii = new Vector3(0.42f, 0.33f, 0.42f);
        // Every third of 30 points is drawn in to 0.9, which makes ten grooves.
        Vector2[] lobes = [.. Outlines.Ellipse(Vector2.One, 30).Select((point, i) => point * (i % 3 == 0 ? 0.9f : 1f))];
        // The ends on the axis, at -0.85 and 0.75, lie nearer the middle than the rings beside
        // them at 0.93, so top and bottom are dimpled.
        Vector2[] profile = [new(0f, -0.85f), .. Outlines.Arc(Vector2.Zero, 1f, -68f, 68f, 6), new(0f, 0.75f)];
        // The shading has ten waves to match the ten grooves, and runs from 0.72 to 1.
        mesh.Loft([.. profile.Select(step => lobes.Select(point => (point * step.X).AtHeight(step.Y) * radii).ToArray())], rind,
            crease: 180f)
            .Repaint(vertex => vertex.Colour.Shaded(0.86f + 0.14f * -MathF.Cos(10f * MathF.Atan2(vertex.Position.Z, vertex.Position.X))))
            .Tube([(new(0f, 0.22f, 0f), 0.07f), (new(0.01f, 0.37f, 0f), 0.04f), (new(0.08f, 0.45f, 0f), 0.035f)], Colour.Hex(0x4F7A35), 6);
        // Lifts each corner on to the front of the pumpkin, 0.015 clear of the smooth ellipsoid.
        // The corner (0.21, 0.05) lands at about 0.37. Corners have to lie within 0.42 by 0.33, or
        // the root is of a negative number and gives NaN.
        void Carve(params Vector2[] corners) => mesh.Polygon(candle, Vector3.Forward, [.. corners.Select(point =>
            new Vector3(point, 0.015f + radii.Z * MathF.Sqrt(1f - (point / new Vector2(radii.X, radii.Y)).LengthSquared())))]);
        mesh.Mirrored(() =>
        {
            Carve(new(0.06f, 0.04f), new(0.21f, 0.05f), new(0.16f, 0.17f));
            // Half the mouth, in three pieces with shared edges so that it bends with the rind. It
            // starts at x = 0, where it meets its mirror image.
            Carve(new(0f, -0.1f), new(0.06f, -0.06f), new(0.07f, -0.15f), new(0f, -0.19f));
            Carve(new(0.06f, -0.06f), new(0.13f, -0.09f), new(0.14f, -0.17f), new(0.07f, -0.15f));
            Carve(new(0.13f, -0.09f), new(0.25f, -0.03f), new(0.14f, -0.17f));
        });
    });

    /// <summary>
    /// The bars of the cross are 0.22 and 0.222 deep, so their faces do not coincide where they
    /// cross, and both stand out from the case, which is 0.2 deep.
    /// </summary>
    public static Mesh HealthPack => field ??= MeshBuilder.Make(mesh => mesh
        .BevelledBox(Vector3.Zero, new Vector3(0.58f, 0.42f, 0.2f), 0.05f, Finish.Glowing(Palette.Chalk, 0.3f), steps: 2)
        .Box(Vector3.Zero, new Vector3(0.28f, 0.09f, 0.22f), Finish.Glowing(Palette.Green, 0.6f))
        .Box(Vector3.Zero, new Vector3(0.09f, 0.28f, 0.222f), Finish.Glowing(Palette.Green, 0.6f))
        .BevelledBox(Vector3.Zero, new Vector3(0.594f, 0.36f, 0.03f), 0.014f, Palette.Green)
        .Tube([(new(-0.12f, 0.2f, 0f), 0.02f), (new(-0.09f, 0.29f, 0f), 0.02f), (new(0.09f, 0.29f, 0f), 0.02f),
            (new(0.12f, 0.2f, 0f), 0.02f)], Palette.Iron, 6));

    /// <summary>A coil of rope with its hook.</summary>
    public static Mesh RopePickup => field ??= MeshBuilder.Make(mesh =>
    {
        Finish hemp = Finish.Glowing(Colour.Hex(0xE0B46E), 0.2f);
        using (mesh.At(Vector3.Zero, Upright))
        {
            // Three outer turns and a smaller one inside. The shade follows the radius, so the
            // inner turn is darkest at 0.9.
            foreach (var (y, radius) in new[] { (-0.055f, 0.24f), (0f, 0.27f), (0.055f, 0.24f), (0f, 0.2f) })
                mesh.Torus(Vector3.Up * y, radius, 0.034f, hemp.Shaded(0.7f + radius), 14, 5);
        }
        mesh.BevelledBox(Vector3.Up * 0.235f, new Vector3(0.1f, 0.17f, 0.2f), 0.04f, Palette.Teal);
        using (mesh.At(new Vector3(0f, 0.2f, 0f), Upright))
            mesh.Append(RopeHook);
    });

    /// <summary>The rope ties on at the origin and the hook flies along +Z.</summary>
    public static Mesh RopeHook => field ??= MeshBuilder.Make(mesh =>
    {
        // Shaft and prongs are modelled upward along Y, and this pose, which holds to the end of
        // the action, lays them along +Z.
        using var forward = mesh.At(Vector3.Zero, Upright);
        mesh.Lathe(Vector3.Zero,
            [new(0f, 0f), new(0.03f, 0.01f), new(0.018f, 0.08f), new(0.018f, 0.25f), new(0.04f, 0.27f), new(0f, 0.36f)], Gold, 6)
            .Around(3, _ => mesh.Tube(
                [(new(0f, 0.27f, 0f), 0.02f), (new(0.08f, 0.29f, 0f), 0.02f), (new(0.14f, 0.22f, 0f), 0.018f),
                    (new(0.14f, 0.11f, 0f), 0f)], Metal, 5));
    });

    public static Mesh EnergyCube => field ??= Cube(Palette.Cyan, (mesh, at, ink) => mesh.Emblem(at, BoltOutline, 0.17f, 0.03f, ink));

    /// <summary>
    /// The outline is the two stems and their beam. Scaled by 0.15, the stems end at heights of
    /// -0.09 and -0.06, and the two ellipsoids sit there as the heads.
    /// </summary>
    public static Mesh MusicCube => field ??= Cube(Palette.Pink, (mesh, at, ink) => mesh
        .Emblem(at, [new(-0.45f, -0.6f), new(-0.45f, 0.75f), new(0.8f, 1f), new(0.8f, -0.4f), new(0.62f, -0.4f), new(0.62f, 0.6f),
            new(-0.27f, 0.42f), new(-0.27f, -0.6f)], 0.15f, 0.03f, ink)
        .Ellipsoid(at + new Vector3(-0.085f, -0.095f, 0f), new Vector3(0.048f, 0.038f, 0.02f), ink, 8)
        .Ellipsoid(at + new Vector3(0.075f, -0.065f, 0f), new Vector3(0.048f, 0.038f, 0.02f), ink, 8));

    private static Mesh Cube(Colour colour, Action<MeshBuilder, Vector3, Finish> drawSign) => MeshBuilder.Make(mesh => mesh
        .BevelledBox(Vector3.Zero, new Vector3(0.5f), 0.04f, Finish.Glowing(colour, 0.6f))
        .Around(4, _ =>
        {
            // The sign is drawn on one side and repeated by the quarter turns, so top and bottom
            // stay bare. Each turn also adds two corner blocks, eight in all, which stick out by
            // 0.025.
            drawSign(mesh, Vector3.Back * 0.25f, Finish.Glowing(Palette.Chalk));
            foreach (float y in (float[])[-0.215f, 0.215f])
                mesh.BevelledBox(new Vector3(0.215f, y, 0.215f), new Vector3(0.12f), 0.025f, Palette.DeepTeal);
        }));
}
