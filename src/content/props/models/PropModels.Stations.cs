namespace Morvane.Content;

// Things to step on, and things that show the way. Whatever is white takes the view's tint.
public static partial class PropModels
{
    /// <summary>The height of the floor of the pads and of the skin pod.</summary>
    public const float PadHeight = 0.18f;

    private static readonly Finish Neon = Finish.Glowing(Colour.White, 0.9f);
    private static readonly Finish Casing = new(Palette.Iron, Gloss: 0.2f, IsUntinted: true);
    private static readonly Finish Enamel = new(Palette.Chalk, Gloss: 0.3f, IsUntinted: true);

    /// <summary>1.3 m in radius.</summary>
    public static Mesh JumpPad => field ??= MeshBuilder.MakeInFacings(mesh =>
    {
        Finish amber = Finish.Glowing(Palette.Amber, 0.7f);
        Vector2[] profile = [new(0f, 0f), new(1.3f, 0f), new(1.12f, 0.2f), new(0.98f, 0.2f), new(0.94f, PadHeight - 0.02f),
            new(0.84f, PadHeight - 0.02f), new(0.5f, PadHeight), new(0.36f, PadHeight), new(0f, PadHeight)];
        Vector2[] circle = Outlines.Ellipse(Vector2.One, 24);
        mesh.Loft(
            [.. profile.Select(step => circle.Select(point => (point * step.X).AtHeight(step.Y)).ToArray())],
            (band, side) => band switch
            {
                1 => side % 2 == 0 ? Palette.Yellow : Palette.Ink,
                4 or 6 => amber,
                5 or 7 => Palette.Blue,
                _ => Metal,
            },
            crease: 25f);
    });

    /// <summary>Three chevrons pointing up, to hover over a jump pad.</summary>
    public static Mesh JumpChevrons => field ??= MeshBuilder.Make(mesh =>
    {
        Vector2[] chevron = [new(0f, 0.6f), new(1f, -0.1f), new(1f, -0.6f), new(0f, 0.1f), new(-1f, -0.6f), new(-1f, -0.1f)];
        for (int i = 0; i < 3; i++)
            mesh.Emblem(Vector3.Up * (i - 1) * 0.33f, chevron, 0.4f - 0.05f * i, 0.09f, Finish.Glowing(Palette.Amber, 0.7f));
    });

    /// <summary>A booth open toward +Z, with room for a person. Tint it, and stand a <see cref="Halo"/> in it.</summary>
    public static Mesh SkinPod => field ??= MeshBuilder.MakeInFacings(mesh =>
    {
        Plinth(mesh, 1.15f);
        Vector2[] hood = [new(0f, 0f), new(0.7f, 0f), new(0.95f, 0f), new(1.1f, 0.1f), new(1.1f, 0.18f), new(0.85f, 0.38f),
            new(0.3f, 0.5f), new(0f, 0.5f)];
        mesh.Lathe(Vector3.Up * 2.5f, hood, band => band is 0 or 3 or 6 ? Neon : band == 1 ? Casing : Enamel, 20, crease: 35f);
        foreach (float yaw in (float[])[-105f, 105f, 180f])
        {
            using var rib = mesh.At(Vector3.Zero, Quaternion.FromYaw(yaw));
            mesh.BevelledSlab([new(0.8f, 0.1f), new(1.12f, 0.05f), new(1.2f, 1.3f), new(1.02f, 2.6f), new(0.8f, 2.55f), new(1f, 1.3f)],
                0.24f, 0.04f, Enamel)
                .Slab([new(0.86f, 0.55f), new(1.19f, 0.55f), new(1.22f, 1.3f), new(1.12f, 2.1f), new(0.85f, 2.1f), new(0.98f, 1.3f)],
                    -0.035f, 0.035f, Neon);
        }
    });

    /// <summary>1.6 m in radius. Tint it.</summary>
    public static Mesh TransformationPad => field ??= MeshBuilder.Make(mesh =>
    {
        Plinth(mesh, 1.6f);
        mesh.Around(6, _ => mesh.BevelledSlab([new(1.3f, 0.1f), new(1.72f, 0f), new(1.66f, 0.22f), new(1.5f, 0.42f)], 0.2f, 0.03f, Casing)
            .Ellipsoid(new Vector3(0f, 0.52f, 1.5f), new Vector3(0.08f, 0.16f, 0.08f), Neon, 4, crease: 0f));

        // A paw print.
        mesh.Ellipsoid(new Vector3(0f, PadHeight, -0.22f), new Vector3(0.38f, 0.015f, 0.3f), Neon, 12).Mirrored(() => mesh
            .Ellipsoid(new Vector3(0.18f, PadHeight, 0.4f), new Vector3(0.14f, 0.015f, 0.2f), Neon)
            .Ellipsoid(new Vector3(0.5f, PadHeight, 0.14f), new Vector3(0.13f, 0.015f, 0.18f), Neon));
    });

    /// <summary>A wall of light 1 m in radius and 2 m high, in <see cref="Radiance"/>: the spot to walk or drive into.</summary>
    public static Mesh Halo => field ??= LightColumn(1f, (0f, 0.9f), (0.12f, 0.9f), (0.14f, 0.5f), (0.8f, 0.22f), (2f, 0f));

    /// <summary>A shaft of light that shows over the rooftops, in <see cref="Radiance"/>.</summary>
    public static Mesh Beam => field ??= LightColumn(0.5f, (0f, 0f), (3f, 0.1f), (8f, 0.4f), (60f, 0.3f), (140f, 0f));

    /// <summary>An exclamation mark in a diamond, to hover over a mission. Tint it.</summary>
    public static Mesh MissionMarker => field ??= MeshBuilder.Make(mesh => mesh
        .Emblem(Vector3.Zero, [new(0f, 1f), new(0.8f, 0.1f), new(0f, -1.1f), new(-0.8f, 0.1f)], 0.7f, 0.16f,
            Finish.Glowing(Colour.White, 0.7f))
        .Emblem(Vector3.Zero, [new(-0.2f, 0.85f), new(0.2f, 0.85f), new(0.11f, -0.15f), new(-0.11f, -0.15f)], 0.5f, 0.2f, Casing)
        .BevelledBox(Vector3.Down * 0.24f, new Vector3(0.14f, 0.14f, 0.2f), 0.03f, Casing));

    /// <summary>Passed through along Z, with a clear radius of 1: scale it to size, and tint it.</summary>
    public static Mesh CheckpointRing => field ??= MeshBuilder.Make(mesh =>
    {
        using var standing = mesh.At(Vector3.Zero, Upright);
        mesh.Torus(Vector3.Zero, 1.07f, 0.06f, Neon, 32).Around(8, _ => mesh
            .Prism([new(1.3f, -0.11f), new(1.3f, 0.11f), new(1.17f, 0f)], -0.025f, 0.025f, Neon)
            .BevelledBox(new Vector3(1.07f, 0f, 0f), new Vector3(0.15f, 0.15f, 0.12f), 0.03f, Enamel with { Glow = 0.6f }));
    });

    /// <summary>1 m long, lying flat and pointing along +Z. Tint it.</summary>
    public static Mesh Arrow => field ??= MeshBuilder.Make(mesh =>
    {
        using (mesh.At(Vector3.Zero, Upright))
            mesh.Emblem(Vector3.Zero, ArrowOutline, 0.5f, 0.14f, Finish.Glowing(Colour.White, 0.55f));
    });

    /// <summary>
    /// An arrow 3.6 m long that stands on its edge about the origin and points along +Z, rimmed in iron so that it shows against
    /// the sky as well as the streets. Tint it.
    /// </summary>
    public static Mesh TurnArrow => field ??= MeshBuilder.Make(mesh =>
    {
        // The emblem's outline lies in (x, y) and points up y: stood on its edge, x goes up and y forward.
        using (mesh.At(Vector3.Zero, Quaternion.About(Vector3.One.Unit, 120f)))
        {
            mesh.Emblem(Vector3.Zero, ArrowOutline, 1.8f, 0.36f, Finish.Glowing(Colour.White, 0.75f));
            mesh.Emblem(Vector3.Zero, ArrowOutline, 2.05f, 0.2f, Casing);
        }
    });

    /// <summary>A round stage 1.5 m in radius, to show off a hero or a prize. Tint it.</summary>
    public static Mesh Stage => field ??= MeshBuilder.Make(mesh => Plinth(mesh, 1.5f));

    /// <summary>Three steps 1.2 m wide; the winner's is 0.9 m high.</summary>
    public static Mesh Podium => field ??= MeshBuilder.Make(mesh =>
    {
        (string, float, float, Colour)[] steps =
            [("1", 0f, 0.9f, Palette.Amber), ("2", 1.2f, 0.65f, Palette.Steel), ("3", -1.2f, 0.48f, Palette.Terracotta)];
        foreach (var (place, x, height, medal) in steps)
        {
            mesh.Box(new Vector3(x, height / 2f - 0.02f, 0f), new Vector3(1.2f, height - 0.04f, 1.2f), Palette.Teal, Sides.Walls)
                .BevelledBox(new Vector3(x, height - 0.04f, 0f), new Vector3(1.26f, 0.08f, 1.26f), 0.02f, medal);
            BlockLetters.Write(mesh, place, new Vector3(x, height / 2f - 0.04f, 0.606f), Vector3.Forward, height * 0.55f, Palette.Chalk);
        }
    });

    public static Mesh Trophy => field ??= MeshBuilder.Make(mesh =>
    {
        Vector2[] cup = [new(0f, 0.14f), new(0.13f, 0.14f), new(0.04f, 0.21f), new(0.03f, 0.3f), new(0.06f, 0.33f), new(0.04f, 0.36f),
            new(0.15f, 0.44f),
            new(0.2f, 0.58f), new(0.21f, 0.72f), new(0.235f, 0.75f), new(0.19f, 0.74f), new(0.15f, 0.52f), new(0f, 0.48f)];
        mesh.BevelledBox(Vector3.Up * 0.07f, new Vector3(0.34f, 0.14f, 0.34f), 0.02f, Palette.DeepTeal)
            .Box(new Vector3(0f, 0.07f, 0.17f), new Vector3(0.18f, 0.06f, 0.01f), Gold).Lathe(Vector3.Zero, cup, Gold, 16)
            .Emblem(new Vector3(0f, 0.61f, 0.195f), StarOutline, 0.07f, 0.035f, Palette.Chalk)
            .Mirrored(() => mesh.Tube([.. Outlines.Arc(new Vector2(0.21f, 0.57f), 0.12f, 95f, -130f, 7)
                .Select(point => (new Vector3(point, 0f), 0.02f))], Gold, 5));
    });

    private static void Plinth(MeshBuilder mesh, float radius)
    {
        Vector2[] profile = [new(0f, 0f), new(radius, 0f), new(radius, 0.06f), new(radius - 0.12f, PadHeight),
            new(radius - 0.22f, PadHeight), new(radius - 0.34f, PadHeight), new(0f, PadHeight)];
        mesh.Lathe(Vector3.Zero, profile, band => band is 1 or 4 ? Neon : band == 5 ? Casing : Enamel, 24, crease: 25f);
    }

    private static Mesh LightColumn(float radius, params (float Height, float Alpha)[] levels) => MeshBuilder.Make(mesh =>
    {
        Curve fade = Curve.Straight(levels);
        mesh.Lathe(Vector3.Zero, [.. levels.Select(level => new Vector2(radius, level.Height))], Colour.White, 24)
            .Repaint(vertex => Colour.White.WithAlpha(fade.At(vertex.Position.Y)));
    });
}
