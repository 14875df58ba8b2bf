/*
 * Builds the supply crate, its round canopy and the hero's wing, each once on first use. Both
 * canopies start as a flat outline that is swept into rows of points, which Cloth or Loft then
 * skins, and Cord strings them to the origin or to a riser. The crate and its canopy are separate
 * meshes that meet at SupplyCrateHeight.
 */
namespace Morvane.Content;

// Things that come down from the sky.
public static partial class PropModels
{
    /// <summary>How far above the supply crate's origin its canopy ties on.</summary>
    public const float SupplyCrateHeight = 1f;

    public static Mesh SupplyCrate => field ??= MeshBuilder.Make(mesh =>
    {
        // Only the body and the straps follow the height. The lid, whose top is at 1, and the base
        // are placed by their own figures and have to be changed with it.
        var middle = Vector3.Up * SupplyCrateHeight / 2f;
        mesh.BevelledBox(middle, new Vector3(1.2f, 0.94f, 1.2f), 0.04f, Palette.Red)
            .BevelledBox(Vector3.Up * 0.9f, new Vector3(1.28f, 0.2f, 1.28f), 0.04f, Palette.Blue)
            .BevelledBox(Vector3.Up * 0.07f, new Vector3(1.28f, 0.14f, 1.28f), 0.03f, Palette.Iron)
            .Around(4, _ => mesh
                .Emblem(new Vector3(0f, 0.46f, 0.6f), StarOutline, 0.24f, 0.04f, Palette.Chalk)
                .Mirrored(() => mesh.Box(middle + new Vector3(0.4f, 0.005f, 0.62f), new Vector3(0.09f, 1f, 0.06f), Palette.Amber)));
    });

    /// <summary>A round canopy whose cords meet at the origin.</summary>
    public static Mesh SupplyCanopy => field ??= MeshBuilder.Make(mesh =>
    {
        const int Gores = 12;
        const float Hem = 2.6f, Radius = 2f;
        // Two steps to a gore: even points are seams and odd ones the middles, which stand 5%
        // further out and a little higher. At the hem they rise by 0.14, which scallops the edge.
        // The cords end on the even points, at Radius and Hem.
        Vector2[] circle = Outlines.Arc(Vector2.Zero, 1f, 0f, 360f, 2 * Gores);
        Vector3[][] rows = [.. Outlines.Arc(Vector2.Zero, Radius, 0f, 86f, 5).Select((step, row) => circle.Select((point, i) =>
            (point * step.X * (1f + i % 2 * 0.05f)).AtHeight(Hem + step.Y * 0.75f + i % 2 * (row == 0 ? 0.14f : 0.04f))).ToArray())];
        Cloth(mesh, rows, (_, column) => column / 2 % 2 == 0 ? Palette.Red : Palette.Chalk);
        mesh.Around(Gores, _ => Cord(mesh, Vector3.Zero, new Vector3(Radius, Hem, 0f)));
    });

    /// <summary>The hero's wing, flying along +Z. Its origin goes between his shoulders.</summary>
    public static Mesh Parachute => field ??= MeshBuilder.Make(mesh =>
    {
        const int Cells = 11;
        const float Radius = 3.3f, Spread = 54f;
        Vector2[] aerofoil = [new(1f, 0f), new(0.85f, 0.16f), new(0.35f, 0.24f), new(-0.4f, 0.15f), new(-1f, -0.04f), new(0f, -0.02f),
            new(0.8f, -0.07f)];
        // Places a point of the aerofoil on an arc of 54 degrees to either side. The taper shrinks
        // the section to 0.6 of its size at the tips.
        Vector3 Point(float span, Vector2 foil)
        {
            float taper = 1f - 0.4f * span * span;
            var onTop = new Vector3(0f, Radius + foil.Y * taper, foil.X * taper);
            return Quaternion.FromAngles(0f, 0f, -Spread * span) * onTop + Vector3.Up * 0.3f;
        }

        // Two ribs to a cell, 23 in all. Odd ribs run through the middles of cells and are 1.3
        // times as thick, so each cell bulges.
        Vector3[][] ribs = [.. Enumerable.Range(0, 2 * Cells + 1).Select(rib =>
            aerofoil.Select(foil => Point(rib / (float)Cells - 1f, foil with { Y = foil.Y * (1f + rib % 2 * 0.3f) })).ToArray())];
        // Picked by distance from the middle cell, which runs from 0 to 5. More than 11 cells
        // would run past the end of this list.
        Colour[] fromMiddle = [Palette.Amber, Palette.Teal, Palette.Teal, Palette.Teal, Palette.Amber, Palette.Chalk];
        mesh.Loft(ribs, (rib, _) => Finish.Glowing(fromMiddle[Math.Abs(rib / 2 - Cells / 2)], 0.35f), Palette.DeepTeal);
        mesh.Mirrored(() =>
        {
            var riser = new Vector3(0.3f, 0.6f, 0f);
            mesh.Beam(new Vector3(0.17f, 0f, 0f), riser, 0.04f, 0.03f, Palette.DeepTeal);
            // With 11 cells these spans fall on ribs 14, 18 and 22, which are even, so the cords
            // reach seams and not bulges.
            foreach (float span in (float[])[3f / Cells, 7f / Cells, 1f])
            {
                Cord(mesh, riser, Point(span, new Vector2(0.7f, 0f)));
                Cord(mesh, riser, Point(span, new Vector2(-0.6f, 0f)));
            }
        });
    });

    /// <summary>
    /// The same rows are laid twice, facing up and facing down, so the cloth can be seen from both
    /// sides with a darker underside.
    /// </summary>
    private static void Cloth(MeshBuilder mesh, Vector3[][] rows, Func<int, int, Colour> colourAt) => mesh
        .Sheet(rows, Vector3.Up, (row, column) => Finish.Glowing(colourAt(row, column), 0.15f))
        .Sheet(rows, Vector3.Down, (row, column) => Finish.Glowing(colourAt(row, column).Shaded(0.85f), 0.4f));

    private static void Cord(MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Tube([(from, 0.011f), (to, 0.011f)], Palette.Cream, 3, capped: false);
}
