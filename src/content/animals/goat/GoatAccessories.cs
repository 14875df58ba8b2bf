/*
 * Models wearable meshes in units of the skull or ankle, with no skin or animal involved. Each of
 * the three lists is built whole at its first read and then kept, so callers share the same
 * meshes. Spectacles, Hat and Shoe hold what a kind has in common, and the entries give them an
 * outline, colours or further drawing steps.
 */
namespace Morvane.Content;

/// <summary>The goat's glasses and caps, in skull radii, and its shoes, in ankle radii.</summary>
public static class GoatAccessories
{
    private static readonly Finish Gold = new(Palette.Amber, Gloss: 0.35f, Glow: 0.25f);

    /// <summary>
    /// The star's ten points stand 36 degrees apart, from 90 to 414, with radii of 0.56 and 0.33 by
    /// turns, which makes five tips. Both arcs stop one step short of a full turn, because
    /// Spectacles closes the rim itself.
    /// </summary>
    public static IReadOnlyList<(string Name, Mesh Mesh)> Glasses => field ??=
    [
        ("Shades", Spectacles(Outlines.Ellipse(new Vector2(0.44f, 0.33f), 16, 3.5f), Palette.Ink, Palette.Rubber)),
        ("Goggles", Spectacles(Outlines.Ellipse(new Vector2(0.39f), 16), Gold, Palette.Cyan)),
        ("Stars", Spectacles([.. Outlines.Arc(default, 1f, 90f, 414f, 9).Select((point, i) => point * (i % 2 == 0 ? 0.56f : 0.33f))],
            Palette.Yellow, Palette.Violet)),
        ("Hearts", Spectacles([.. Outlines.Arc(default, 1f, 0f, 342f, 19).Select(Heart)], Palette.Red, Palette.Pink)),
    ];

    /// <summary>
    /// Heights count from the frame that Hat sets, not from the skull's centre. In the top hat,
    /// band 3 runs from the fourth outline point to the fifth, just above the brim, and makes the
    /// ribbon.
    /// </summary>
    public static IReadOnlyList<(string Name, Mesh Mesh)> Caps => field ??=
    [
        ("Ball cap", Hat(mesh => mesh
            .Lathe(default, [.. Outlines.Arc(default, 0.8f, 0f, 90f, 5).Select(point => point * new Vector2(1f, 0.8f) - Vector2.UnitY * 0.1f)],
                Palette.Red, 14)
            .Ellipsoid(new(0f, -0.02f, 0.8f), new(0.62f, 0.06f, 0.66f), Palette.Chalk, 12).Ball(new(0f, 0.55f, 0f), 0.1f, Palette.Chalk, 6))),
        ("Top hat", Hat(mesh => mesh.Lathe(
            default, [new(0f, 0f), new(0.95f, 0.02f), new(0.95f, 0.1f), new(0.52f, 0.1f), new(0.53f, 0.4f), new(0.62f, 1.35f), new(0f, 1.35f)],
            band => band == 3 ? Palette.Red : Palette.Rubber, 16))),
        ("Party hat", Hat(mesh => mesh
            .Lathe(default, [.. Enumerable.Range(0, 7).Select(i => new Vector2(0.6f - 0.1f * i, 0.27f * i - 0.1f))], band =>
                band % 2 == 0 ? Palette.Violet : Palette.Yellow, 14)
            .Ball(new(0f, 1.55f, 0f), 0.2f, Palette.Pink, 8))),
        ("Crown", Hat(mesh =>
        {
            mesh.Cylinder(new(0f, -0.1f, 0f), new(0f, 0.32f, 0f), 0.56f, Gold, 14, 0.62f).Ball(new(0f, 0.3f, 0f), 0.45f, Palette.Red)
                .Ball(new(0f, 0.16f, 0.58f), 0.12f, Palette.Cyan, 6);
            // Seven spikes, leaning outward: the foot of each is 0.48 from the middle and its tip
            // 0.48 * 1.4 = 0.67.
            foreach (Vector2 point in Outlines.Ellipse(new Vector2(0.48f), 7))
                mesh.Cylinder(point.AtHeight(0.25f), (point * 1.4f).AtHeight(0.8f), 0.2f, Gold, 5, 0.03f)
                    .Ball((point * 1.4f).AtHeight(0.82f), 0.09f, Gold, 6);
        })),
    ];

    /// <summary>
    /// The number after the colours is the height of the shaft, from 2 for the slipper to 4.2 for
    /// the wellington.
    /// </summary>
    public static IReadOnlyList<(string Name, Mesh Mesh)> Shoes => field ??=
    [
        ("Trainer",
            Shoe(Palette.Red, Palette.Chalk, 2.6f, mesh => mesh.Ellipsoid(new(0f, 0.9f, 1.95f), new(1.4f, 0.9f, 1.05f), Palette.Chalk, 8))),
        ("Wellington", Shoe(Finish.Glossy(Palette.Yellow, 0.25f), Palette.Iron, 4.2f)),
        ("Cowboy boot", Shoe(Palette.Wood, Palette.Rubber, 3.8f, mesh =>
            mesh.Cylinder(new(-0.1f, 1.3f, -2f), new(0.1f, 1.3f, -2f), 0.65f, Palette.Steel, 5))),
        ("Slipper", Shoe(Palette.Pink, Palette.Chalk, 2f, mesh => mesh.Ball(new(0f, 1.8f, 1.8f), 0.8f, Palette.Chalk, 8))),
        ("Winged boot", Shoe(Gold, Palette.Teal, 3.2f, mesh => mesh.Mirrored(() =>
            mesh.Slab([new(0.3f, 1.6f), new(0f, 3f), new(-3f, 4.6f), new(-2f, 3.3f), new(-2.8f, 3f), new(-1.5f, 2.2f)], 1.5f, 1.7f,
                Palette.Chalk)))),
    ];

    /// <summary>
    /// Bends a unit circle into a heart. The top (0, 1) goes to 0.24, below the 0.37 reached at 45
    /// degrees, which leaves the notch; the bottom goes to -0.48. Abs is needed, since a negative
    /// number to the power 0.7 is not a number.
    /// </summary>
    private static Vector2 Heart(Vector2 round) => new(0.46f * round.X, 0.36f * round.Y + 0.3f * MathF.Pow(MathF.Abs(round.X), 0.7f) - 0.12f);

    /// <summary>
    /// Draws one side only, and Mirrored adds the other; the bridge starts at x = 0 so that its
    /// halves meet.
    /// </summary>
    private static Mesh Spectacles(Vector2[] lens, Finish frame, Colour glass) => MeshBuilder.Make(mesh => mesh.Mirrored(() =>
    {
        var place = new Pose(new Vector3(0.66f, 0.26f, 1f), yaw: 34f);
        Vector3[] rim = Outlines.Place(lens, place);
        // The glass is laid twice, facing opposite ways, so that it shows from behind too. The
        // first rim point is added again to close the frame, so the lens can't be empty.
        mesh.Polygon(Finish.Glossy(glass, 0.4f), place.Forward, rim).Polygon(glass, -place.Forward, rim)
            .Tube([.. rim.Append(rim[0]).Select(point => (point, 0.06f))], frame, 5)
            .Tube([(new(0f, 0.42f, 1.2f), 0.05f), (new(0.36f, 0.36f, 1.2f), 0.05f)], frame, 5)
            .Tube([(new(1f, 0.3f, 0.77f), 0.05f), (new(0.95f, 0.42f, 0.1f), 0.05f), (new(0.76f, 0.5f, -0.3f), 0.05f)], frame, 5);
    }));

    /// <summary>
    /// The cap is drawn inside a frame on top of the head, pitched by 6 degrees, so the entries can
    /// treat that spot as zero.
    /// </summary>
    private static Mesh Hat(Action<MeshBuilder> draw) => MeshBuilder.Make(mesh =>
    {
        using (mesh.At(new Vector3(0f, 0.82f, 0.22f), Quaternion.FromAngles(6f, 0f, 0f)))
            draw(mesh);
    });

    private static Mesh Shoe(Finish upper, Colour trim, float height, Action<MeshBuilder>? extra = null) => MeshBuilder.Make(mesh =>
    {
        // The sole is moved 0.6 forward, so it runs from 1.7 behind the ankle to 2.9 ahead and
        // leaves room for the toes.
        mesh.Prism([.. Outlines.Ellipse(new Vector2(1.75f, 2.3f), 12).Select(point => point + Vector2.UnitY * 0.6f)], 0f, 0.45f, trim)
            .Ellipsoid(new(0f, 0.95f, 0.75f), new(1.6f, 0.95f, 2f), upper)
            .Cylinder(new(0f, 0.4f, 0f), new(0f, height, -0.05f), 1.58f, upper)
            .Torus(new(0f, height, -0.05f), 1.45f, 0.3f, trim, 10, 4);
        // Without an extra step the plain shoe stands as it is, as for the wellington.
        extra?.Invoke(mesh);
    });
}
