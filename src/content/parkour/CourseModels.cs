/*
 * Makes the meshes of the parkour course: the footings, the flag and the gate. Each shared mesh is
 * built on first use and then kept, while Gate builds a new one per call because the name is part
 * of the shape. Paint and Neon are white so that a view's tint colours them; the other finishes
 * are marked untinted and keep their own colour. Block and Crystal hold the parts that several
 * shapes have in common. A footing's surface lies at height 0 with its body below, a level that
 * any change of size must keep.
 */
namespace Morvane.Content;

/// <summary>The course's footings. Each has its origin in the middle of its top; what is white takes the view's tint.</summary>
internal static class CourseModels
{
    public const float StoneRadius = 2f, TrampolineRadius = 2.8f, Thickness = 0.7f;

    /// <summary>
    /// Not every part follows these sizes: the key's upper and lower boxes and the tile's slabs
    /// have fixed measures, so a change here means adjusting those by hand.
    /// </summary>
    public static readonly Vector3 KeySize = new(6f, Thickness, 2.4f), BeamSize = new(1.1f, 0.5f, 9f);
    public static readonly Vector3 RaftSize = new(4.4f, Thickness, 4.4f), TileSize = new(3.2f, 0.5f, 3.2f);
    public static readonly Vector3 TowerSize = new(8f, 6f, 8f), WallSize = new(7f, 12f, 6f);

    private static readonly Finish Paint = Finish.Glowing(Colour.White, 0.18f), Neon = Finish.Glowing(Colour.White, 0.9f);
    private static readonly Finish Trim = new(Palette.Chalk, Glow: 0.15f, IsUntinted: true);
    private static readonly Finish Dark = new(Palette.DeepTeal, Gloss: 0.3f, IsUntinted: true);
    private static readonly Finish Gold = new(Palette.Amber, Glow: 0.5f, IsUntinted: true);

    /// <summary>A disc on a crystal.</summary>
    public static Mesh Stone => field ??= MeshBuilder.Make(mesh =>
    {
        const float R = StoneRadius;
        // The outline runs from the bottom centre out, up the side and back in, and band n joins
        // point n to point n + 1. The extra points at height 0 only split the flat top into bands,
        // so that band 6, from 0.9 to 0.7, can be a ring of trim.
        Vector2[] profile = [new(0f, -Thickness), new(R - 0.25f, -Thickness), new(R, -0.45f), new(R, -0.12f), new(R - 0.1f, 0f),
            new(R - 0.3f, 0f), new(0.9f, 0f), new(0.7f, 0f), new(0f, 0f)];
        mesh.Lathe(Vector3.Zero, profile, band => band is 3 or 4 or 6 ? Trim : band < 3 ? Paint.Shaded(0.85f) : Paint, 24, crease: 30f);
        // The crystal hangs from the disc's underside at -0.7 and is 2.4 deep, so its tip is at
        // -3.1.
        Crystal(mesh, Vector3.Down * Thickness, 1.3f, 2.4f);
    });

    /// <summary>A piano's key, lying across the way.</summary>
    public static Mesh Key => field ??= MeshBuilder.Make(mesh => mesh
        .BevelledBox(Vector3.Down * Thickness / 2f, KeySize, 0.12f, Trim with { Gloss = 0.4f }, steps: 2)
        .BevelledBox(new Vector3(-1.2f, -0.3f, 0f), new Vector3(3f, 0.63f, 1.8f), 0.01f, Paint)
        .BevelledBox(new Vector3(0f, -Thickness - 0.1f, 0f), new Vector3(5.6f, 0.4f, 2f), 0.12f, Paint)
        .BevelledBox(new Vector3(2.1f, -0.22f, 0.75f), new Vector3(2f, 0.7f, 1.1f), 0.1f, Dark));

    public static Mesh Beam => field ??= MeshBuilder.Make(mesh =>
    {
        const int Stripes = 9;
        for (int i = 0; i < Stripes; i++)
        {
            // Each stripe is 9 / 9 = 1 long, and the half step puts this point in its middle: -4
            // for the first, 0 for the fifth and 4 for the last. The odd count gives both ends the
            // same finish.
            var middle = new Vector3(0f, -BeamSize.Y / 2f, BeamSize.Z * ((i + 0.5f) / Stripes - 0.5f));
            mesh.BevelledBox(middle, BeamSize with { Z = BeamSize.Z / Stripes }, 0.05f, i % 2 == 0 ? Paint : Trim);
        }
        Crystal(mesh, new Vector3(0f, -BeamSize.Y, 3f), 0.5f, 1.3f);
        Crystal(mesh, new Vector3(0f, -BeamSize.Y, -3f), 0.5f, 1.3f);
    });

    /// <summary>A deck on four thrusters.</summary>
    public static Mesh Raft => field ??= MeshBuilder.Make(mesh => mesh
        .BevelledBox(Vector3.Down * (Thickness / 2f + 0.01f), RaftSize, 0.15f, Trim, steps: 2)
        .Box(Vector3.Down * Thickness / 2f, new Vector3(RaftSize.X + 0.04f, 0.2f, RaftSize.Z + 0.04f), Neon)
        .Plate(Vector3.Zero, new Vector2(RaftSize.X - 0.7f), Vector3.Up, Paint)
        .Around(4, _ => mesh
            .Polygon(Trim, Vector3.Up, new(-0.55f, 0.02f, 0.8f), new(0f, 0.02f, 1.45f), new(0.55f, 0.02f, 0.8f))
            .Lathe(new Vector3(1.4f, -Thickness, 1.4f), [new(0f, -1.5f), new(0.42f, -0.5f), new(0.62f, -0.5f), new(0.5f, 0f)],
                band => band == 0 ? Gold with { Glow = 1f } : Dark, 10)));

    public static Mesh Trampoline => field ??= MeshBuilder.Make(mesh =>
    {
        const float R = TrampolineRadius;
        Vector2[] profile = [new(0f, -1.5f), new(R * 0.6f, -1.2f), new(R, -0.3f), new(R - 0.3f, 0f), new(1.8f, 0f), new(1.5f, 0f),
            new(0.8f, 0f), new(0.5f, 0f), new(0f, 0f)];
        // Bands 4 and 6 are the glowing rings, from 1.8 to 1.5 and from 0.8 to 0.5. Bands 0 to 2
        // are the painted underside and rim, and the rest of the top is dark.
        mesh.Lathe(Vector3.Zero, profile, band => band is 4 or 6 ? Neon : band < 3 ? Paint : Dark, 24, crease: 40f)
            .Torus(Vector3.Down * 0.1f, R - 0.1f, 0.3f, Paint, 24, 8)
            .Around(8, _ => mesh.Ball(new Vector3(0f, -0.1f, R - 0.1f), 0.37f, Trim, 8));
    });

    /// <summary>Four slabs that hardly hold together.</summary>
    public static Mesh Tile => field ??= MeshBuilder.Make(mesh => mesh.Around(4, i =>
    {
        // A quarter of 3.2 puts the middle at 0.8, so a slab 1.5 wide runs from 0.05 to 1.55
        // before it is turned. That leaves a gap of 0.1 between neighbours.
        var middle = new Vector3(TileSize.X / 4f, -TileSize.Y / 2f, TileSize.Z / 4f);
        // The second angle is -4, -1, 2 and 5 for the four slabs, and the first is 2 for every
        // other one, so no two lie alike. Disposing of the placement at the end of each pass keeps
        // it from carrying over to the next slab.
        using var slab = mesh.At(middle, Quaternion.FromAngles(i % 2 * 2f, 3f * i - 4f, 0f));
        mesh.BevelledBox(Vector3.Zero, new Vector3(1.5f, TileSize.Y, 1.5f), 0.1f, Paint.Shaded(i % 2 == 0 ? 1f : 0.8f))
            .Ellipsoid(Vector3.Down * (0.7f + 0.2f * i), new Vector3(0.25f), Paint.Shaded(0.7f), 4, crease: 0f);
    }));

    /// <summary>A block with a bull's eye on each side, for the rope.</summary>
    public static Mesh Tower => field ??= MeshBuilder.Make(mesh =>
    {
        Block(mesh, TowerSize);
        mesh.Around(4, _ =>
        {
            // The discs start 0.1 inside the block's side, which is at 4. With a radius of 2.2 the
            // largest spans -0.5 to -4.9, between the trim at the top and at the base.
            var centre = new Vector3(0f, -2.7f, TowerSize.Z / 2f - 0.1f);
            for (int ring = 0; ring < 4; ring++)
            {
                // Each smaller disc ends 0.03 further out, at 4.04, 4.07, 4.1 and 4.13, so that it
                // shows in front of the larger one and their faces do not flicker.
                Vector3 face = centre + Vector3.Forward * (0.14f + 0.03f * ring);
                mesh.Cylinder(centre, face, 2.2f - 0.55f * ring, ring % 2 == 0 ? Trim : Gold, 24);
            }
        });
    });

    /// <summary>A block with holds up the side that faces back along the course.</summary>
    public static Mesh Wall => field ??= MeshBuilder.Make(mesh =>
    {
        Block(mesh, WallSize);
        // The mesh is kept after the first build, so the rolls happen once and all walls that draw
        // it have the same holds.
        var dice = new Dice(4);
        for (int i = 0; i < 45; i++)
        {
            // The holds form 5 columns and 9 rows. The whole-number division gives the row, so i =
            // 7 is column 2 of row 1, at x 0 and height -2.35. The scatter has no depth, which
            // keeps each hold on the wall's face at -3.
            var hold = new Vector3((i % 5 - 2) * 1.25f, -1.2f - i / 5 * 1.15f, -WallSize.Z / 2f) + new Vector3(dice.InDisc() * 0.35f, 0f);
            // Starting from Trim keeps the hold untinted, so its rainbow colour survives the tint
            // of the wall's view.
            Finish finish = Trim with { Colour = dice.Pick(SkyModels.Rainbow) };
            mesh.Ellipsoid(hold, new Vector3(dice.Between(0.2f, 0.34f), 0.18f, 0.16f), finish, 6);
        }
    });

    /// <summary>A pennant on a pole, to turn in the wind.</summary>
    public static Mesh Flag => field ??= MeshBuilder.Make(mesh => mesh
        .Cylinder(Vector3.Zero, Vector3.Up * 3.4f, 0.06f, Trim, 8)
        .Ball(Vector3.Up * 3.5f, 0.16f, Gold)
        .Slab([new(0.05f, 3.3f), new(1.6f, 2.8f), new(0.05f, 2.3f)], -0.025f, 0.025f, Finish.Glowing(Colour.White, 0.5f)));

    /// <summary>A gateway 7 m wide, with its name on both sides.</summary>
    public static Mesh Gate(string name) => MeshBuilder.Make(mesh =>
    {
        // Nine points make eight bands of 0.6, so the post ends at 4.8, hidden inside the board
        // that spans 4.25 to 5.45.
        Vector2[] post = [.. Enumerable.Range(0, 9).Select(i => new Vector2(0.28f, 0.6f * i))];
        mesh.Mirrored(() => mesh
            .Lathe(new Vector3(3.5f, 0f, 0f), post, band => band % 2 == 0 ? Paint : Trim, 10)
            .Cylinder(new Vector3(3.5f, 0f, 0f), new Vector3(3.5f, 0.35f, 0f), 0.55f, Dark, 10, 0.4f)
            .Ball(new Vector3(3.5f, 5.75f, 0f), 0.38f, Gold));
        mesh.BevelledBox(Vector3.Up * 4.85f, new Vector3(7.8f, 1.2f, 0.6f), 0.15f, Paint, steps: 2);
        // The board's face is at 0.3, so 0.31 keeps the letters just clear of it. The second pass,
        // half a turn round, writes the name to read correctly from behind.
        mesh.Around(2, _ => BlockLetters.Write(mesh, name, new Vector3(0f, 4.85f, 0.31f), Vector3.Forward, 0.7f, Trim with { Glow = 0.8f }));
    });

    /// <summary>
    /// The layers at the top are kept at different heights so that no two faces coincide: the body
    /// ends at -0.1, the trim at -0.01, the plate lies at 0 and the ring at 0.02. For the tower,
    /// the crystal starts at -6 with a radius of 3.6 and a depth of 5.6.
    /// </summary>
    private static void Block(MeshBuilder mesh, Vector3 size)
    {
        mesh.BevelledBox(Vector3.Down * (size.Y / 2f + 0.05f), size - Vector3.Up * 0.1f, 0.2f, Paint)
            .BevelledBox(Vector3.Down * 0.21f, new Vector3(size.X + 0.12f, 0.4f, size.Z + 0.12f), 0.1f, Trim)
            .BevelledBox(Vector3.Down * size.Y, new Vector3(size.X + 0.12f, 0.4f, size.Z + 0.12f), 0.1f, Trim)
            .Plate(Vector3.Zero, new Vector2(size.X - 1f, size.Z - 1f), Vector3.Up, Paint)
            .Lathe(Vector3.Up * 0.02f, [new(1.7f, 0f), new(1.4f, 0f)], Trim, 24);
        Crystal(mesh, Vector3.Down * size.Y, size.Z * 0.45f, size.Z * 0.7f);
    }

    /// <summary>
    /// Widest a fifth of the way down, with a top at 80% of that: a radius of 1.3 gives 1.04 at the
    /// top. The outline does not close at the top, so the footing above must cover the opening. Six
    /// sides and a crease of 0 keep the facets sharp.
    /// </summary>
    private static void Crystal(MeshBuilder mesh, Vector3 top, float radius, float depth) => mesh.Lathe(
        top, [new(0f, -depth), new(radius, -depth * 0.2f), new(radius * 0.8f, 0f)], Finish.Glowing(Colour.White, 0.4f), 6, crease: 0f);
}
