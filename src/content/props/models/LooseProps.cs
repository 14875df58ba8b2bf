/*
 * Lists the props, each with a name, a mass and a function that yields one drawing action per
 * breakable piece. LooseProp runs all the actions into one mesh for the whole prop, and each one
 * alone for its fragments, so an action has to draw its piece where it belongs in the whole and
 * give the same result when run again. Most round props get their pieces from Wedges; the rest
 * list them by hand.
 */
namespace Morvane.Content;

/// <summary>Everything that lies about to be thrown or smashed.</summary>
public static class LooseProps
{
    private static readonly Colour Pine = Colour.Hex(0xD2A266);
    /// <summary>
    /// Turns that carry a side drawn facing +Z to each face of a cube: four about the upright axis,
    /// then two for top and bottom.
    /// </summary>
    private static readonly Vector3[] CubeSides =
        [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];

    public static LooseProp Crate { get; } = new("Crate", 12f, () =>
        CubeSides.Select(angles => Piece(mesh =>
        {
            // This pose holds until the action ends, and the poses for the edges below are set
            // within it. The sides reach 0.4 from a centre 0.4 up, so the crate stands on its
            // origin.
            using var side = mesh.At(Vector3.Up * 0.4f, Quaternion.FromAngles(angles));
            // Three planks fill the height from -0.33 to 0.33, shaded 0.93, 1 and 1.07. The frame
            // covers what is left at the edges.
            for (int plank = -1; plank <= 1; plank++)
                mesh.Box(new Vector3(0f, plank * 0.22f, 0.35f), new Vector3(0.7f, 0.22f, 0.03f), Pine.Shaded(1f + 0.07f * plank));
            mesh.Beam(new Vector3(-0.3f, -0.3f, 0.37f), new Vector3(0.3f, 0.3f, 0.37f), 0.04f, 0.09f, Palette.Wood);
            for (int edge = 0; edge < 4; edge++)
            {
                // Each batten runs from -0.3 to 0.4 along its edge. It leaves one corner free,
                // which the next batten fills after a quarter turn, so none overlap.
                using (mesh.At(Vector3.Zero, Quaternion.FromAngles(0f, 0f, 90f * edge)))
                    mesh.Box(new Vector3(0.05f, 0.35f, 0.38f), new Vector3(0.7f, 0.1f, 0.04f), Palette.Wood);
            }
        })));

    /// <summary>
    /// Band n lies between steps n and n + 1, so bands 1 and 4 are the hoops, at 0.14 to 0.2 and
    /// 0.74 to 0.8. Adding a step before them shifts these numbers. The last two steps go over the
    /// lip and down to a sunken lid.
    /// </summary>
    public static LooseProp Barrel { get; } = new("Barrel", 18f, () => Wedges(
        6,
        [new(0.28f, 0f), new(0.32f, 0.14f), new(0.335f, 0.2f), new(0.37f, 0.47f), new(0.335f, 0.74f), new(0.32f, 0.8f), new(0.28f, 0.94f),
            new(0.25f, 0.94f), new(0.25f, 0.9f)],
        (band, stave) => band is 1 or 4 ? Palette.Iron : Palette.Wood.Shaded(1.1f - stave % 2 * 0.14f),
        Pine));

    /// <summary>
    /// Band 4 is the plain stretch between the two ribs, from 0.34 to 0.58.
    /// </summary>
    public static LooseProp OilDrum { get; } = new("Oil drum", 22f, () => Wedges(
        4,
        [new(0.32f, 0f), new(0.3f, 0.04f), new(0.3f, 0.28f), new(0.325f, 0.31f), new(0.3f, 0.34f), new(0.3f, 0.58f), new(0.325f, 0.61f),
            new(0.3f, 0.64f), new(0.3f, 0.88f), new(0.32f, 0.92f), new(0.28f, 0.92f), new(0.28f, 0.89f)],
        (band, _) => Finish.Glossy(band == 4 ? Palette.Yellow : Palette.Red, 0.25f),
        Palette.Iron));

    /// <summary>
    /// Breaks in two, the foot and the cone. The cone starts at 0.05, the top of the foot, and band
    /// 2 is its pale stripe.
    /// </summary>
    public static LooseProp Cone { get; } = new("Cone", 2f, () =>
    [
        mesh => mesh.BevelledBox(Vector3.Up * 0.025f, new Vector3(0.44f, 0.05f, 0.44f), 0.015f, Palette.Rubber),
        mesh => mesh.Lathe(
            Vector3.Zero,
            [new(0f, 0.05f), new(0.17f, 0.05f), new(0.125f, 0.27f), new(0.085f, 0.46f), new(0.035f, 0.7f), new(0f, 0.7f)],
            band => band == 2 ? Palette.Chalk : Palette.Orange),
    ]);

    /// <summary>
    /// Every other strip of band 1 is darker, which makes the flutes. The lid is a piece of its
    /// own; it is 2 cm wider than the rim and starts 2 cm below it, so no gap shows.
    /// </summary>
    public static LooseProp Bin { get; } = new("Bin", 8f, () =>
    [
        .. Wedges(4, [new(0.25f, 0f), new(0.26f, 0.1f), new(0.3f, 0.64f), new(0.31f, 0.74f)],
            (band, rib) => Finish.Glossy(Palette.Steel.Shaded(band == 1 && rib % 2 == 0 ? 0.75f : 0.95f), 0.3f), Palette.Iron),
        mesh => mesh.Lathe(Vector3.Up * 0.72f, [new(0f, 0f), new(0.33f, 0f), new(0.33f, 0.05f), new(0.14f, 0.12f), new(0f, 0.12f)],
            Palette.Steel, 16, 30f)
            .BevelledBox(Vector3.Up * 0.86f, new Vector3(0.18f, 0.05f, 0.04f), 0.015f, Palette.Iron),
    ]);

    public static LooseProp Melon { get; } = new("Melon", 4f, () => Wedges(
        4,
        Outlines.Arc(new Vector2(0f, 0.22f), 0.22f, -90f, 90f, 7),
        (_, stripe) => Finish.Glossy(Colour.Hex(stripe % 2 == 0 ? 0x2E7D3Bu : 0x7CC457u), 0.2f),
        Colour.Hex(0xF2545B)));

    /// <summary>
    /// Band 7 is the disc that Wedges adds from the last step to the axis. It closes the neck at
    /// 0.68, and the dark colour makes it look hollow.
    /// </summary>
    public static LooseProp Vase { get; } = new("Vase", 7f, () => Wedges(
        6,
        [new(0.15f, 0f), new(0.26f, 0.22f), new(0.3f, 0.4f), new(0.27f, 0.52f), new(0.12f, 0.68f), new(0.18f, 0.8f), new(0.14f, 0.8f),
            new(0.08f, 0.68f)],
        (band, _) => band == 2 ? Palette.Teal : band == 7 ? Palette.Ink : Palette.Terracotta,
        Palette.Sand));

    /// <summary>
    /// One piece, so it does not split. The profile ends on the step it began with and never
    /// reaches the axis, which leaves the hole open; Wedges would have filled it.
    /// </summary>
    public static LooseProp Tyre { get; } = new("Tyre", 9f, () =>
    [
        mesh => mesh.Lathe(
            Vector3.Zero,
            [new(0.2f, 0.03f), new(0.33f, 0f), new(0.38f, 0.05f), new(0.38f, 0.19f), new(0.33f, 0.24f), new(0.28f, 0.235f),
                new(0.2f, 0.21f), new(0.2f, 0.03f)],
            band => band == 5 ? Palette.Chalk : Palette.Rubber,
            16),
    ]);

    /// <summary>A striped road barrier, 1.8 m across.</summary>
    public static LooseProp Barrier { get; } = new("Barrier", 14f, () =>
    [
        .. new[] { -0.7f, 0.7f }.Select(x => Piece(mesh => mesh
            .Box(new Vector3(x, 0.52f, 0f), new Vector3(0.07f, 1f, 0.06f), Palette.Steel)
            .BevelledBox(new Vector3(x, 0.04f, 0f), new Vector3(0.14f, 0.08f, 0.55f), 0.02f, Palette.Rubber)
            .Ball(new Vector3(x, 1.07f, 0f), 0.075f, Finish.Glowing(Palette.Amber, 0.7f), 8))),
        .. new Vector2[] { new(-0.9f, 0.45f), new(0f, 0.45f), new(-0.9f, 0.82f), new(0f, 0.82f) }.Select(start => Piece(mesh =>
        {
            // Four blocks of 0.225 make half a rail, 0.9 long. The even number lets red and pale
            // go on alternating where the second half begins.
            for (int i = 0; i < 4; i++)
                mesh.Box(new Vector3(start.X + (i + 0.5f) * 0.225f, start.Y, 0f), new Vector3(0.225f, 0.2f, 0.08f),
                    i % 2 == 0 ? Palette.Red : Palette.Chalk);
        })),
    ]);

    /// <summary>A panel of picket fence, 2 m across.</summary>
    public static LooseProp Fence { get; } = new("Fence", 10f, () =>
    [
        .. new[] { 0.3f, 0.72f }.Select(y =>
            Piece(mesh => mesh.Box(new Vector3(0f, y, -0.035f), new Vector3(2f, 0.09f, 0.04f), Palette.Cream))),
        .. Enumerable.Range(-3, 7).Select(picket => Piece(mesh =>
        {
            // Seven pickets from -0.855 to 0.855, each 0.16 wide, with gaps of 0.125 between them.
            using (mesh.At(Vector3.Right * picket * 0.285f, Quaternion.FromYaw(90f)))
                mesh.Slab([new(-0.08f, 0f), new(0.08f, 0f), new(0.08f, 0.92f), new(0f, 1.05f), new(-0.08f, 0.92f)], -0.015f, 0.015f,
                    Palette.Chalk);
        })),
    ]);

    /// <summary>Small enough to lift over one's head.</summary>
    public static IReadOnlyList<LooseProp> Throwable => field ??= [Crate, Barrel, OilDrum, Cone, Bin, Melon, Vase, Tyre];

    public static IReadOnlyList<LooseProp> All => field ??= [.. Throwable, Barrier, Fence];

    /// <summary>
    /// Hands back what it is given. It is there to give a lambda its delegate type, which Select
    /// could not infer from the bare lambda.
    /// </summary>
    private static Action<MeshBuilder> Piece(Action<MeshBuilder> draw) => draw;

    /// <summary>A turned shape of (radius, height) steps, cut like a cake. Its skin is coloured by band and by strip round it.</summary>
    private static IEnumerable<Action<MeshBuilder>> Wedges(int count, Vector2[] profile, Func<int, int, Finish> skinAt, Finish inside)
    {
        // Rounded up so that there are at least 16 strips round the whole: 4 wedges get 4 each,
        // and 6 get 3 each, making 18.
        int strips = (int)MathF.Ceiling(16f / count);
        // Two steps on the axis, level with the last and first of the profile, close the outline
        // so that each wedge is solid to the middle.
        Vector2[] section = [.. profile, profile[^1] with { X = 0f }, profile[0] with { X = 0f }];
        return Enumerable.Range(0, count).Select(wedge => Piece(mesh =>
        {
            Vector3[][] rings = [.. Outlines.Arc(Vector2.Zero, 1f, 360f * wedge / count, 360f * (wedge + 1) / count, strips)
                .Select(direction => section.Select(step => (direction * step.X).AtHeight(step.Y)).ToArray())];
            // Strips are numbered on from wedge to wedge, so strip 1 of wedge 2 is number 7 when
            // there are three to a wedge. Without this a pattern of alternate strips would start
            // afresh at each cut.
            mesh.Loft(rings, (strip, band) => skinAt(band, wedge * strips + strip), inside, crease: 40f);
        }));
    }
}
