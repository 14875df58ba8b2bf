/*
 * Draws the bags from simple shapes added to a tailor's mesh. Bag does the shared work: it lays a
 * strap over each shoulder, ties what follows to the chest bone and moves the origin to the
 * wearer's back, then hands the mesh to one of the drawing methods. Those give their points from
 * that origin, with negative Z leading away from the back.
 */
namespace Morvane.Content;

// Bags, each drawn about the point between the shoulder blades.
public static partial class Outfits
{
    private static void Bag(Tailor tailor, Action<MeshBuilder> draw) => tailor.OnTrunk(() =>
    {
        (float Angle, float Y)[] strap =
            [(150f, 1.4f), (125f, 1.475f), (55f, 1.475f), (35f, 1.4f), (42f, 1.3f), (75f, 1.2f), (140f, 1.16f)];
        // The tube's centre lies 0.014 off the trunk and its radius is 0.015, so the strap sinks
        // 0.001 into the surface and leaves no gap.
        tailor.Mesh.Mirrored(() => tailor.Mesh.Tube(
            [.. strap.Select(at => (tailor.Trunk.Point(at.Angle, at.Y) + tailor.Trunk.Normal(at.Angle, at.Y) * 0.014f, 0.015f))],
            Palette.Rubber, 4));
        // Set after the straps, which keep the trunk's own skinning, so that only the bag moves
        // stiffly with the chest.
        tailor.Mesh.Skin = tailor.Skeleton.Rigid(HumanBones.Chest);
        using (tailor.Mesh.At(tailor.Trunk.Point(180f, 1.3f)))
            draw(tailor.Mesh);
    });

    /// <summary>
    /// The main box is centred at -0.075 and 0.16 deep, so it reaches 0.005 into the back and does
    /// not float.
    /// </summary>
    private static void DayPack(MeshBuilder mesh) => mesh
        .BevelledBox(new Vector3(0f, -0.02f, -0.075f), new Vector3(0.28f, 0.36f, 0.16f), 0.06f, Palette.Red, steps: 2)
        .BevelledBox(new Vector3(0f, -0.09f, -0.16f), new Vector3(0.2f, 0.15f, 0.06f), 0.025f, Palette.Cream, steps: 2)
        .Box(new Vector3(0f, -0.055f, -0.19f), new Vector3(0.14f, 0.01f, 0.006f), Palette.Rubber);

    private static void Rucksack(MeshBuilder mesh) => mesh
        .BevelledBox(new Vector3(0f, -0.02f, -0.085f), new Vector3(0.3f, 0.34f, 0.18f), 0.04f, Fabrics.Olive, steps: 2)
        .BevelledBox(new Vector3(0f, 0.09f, -0.095f), new Vector3(0.31f, 0.14f, 0.19f), 0.04f, Fabrics.Khaki, steps: 2)
        .Cylinder(new Vector3(-0.21f, -0.25f, -0.09f), new Vector3(0.21f, -0.25f, -0.09f), 0.07f, Fabrics.Coral)
        .Mirrored(() => mesh
            .Box(new Vector3(0.075f, 0f, -0.187f), new Vector3(0.028f, 0.2f, 0.014f), Fabrics.Leather)
            .BevelledBox(new Vector3(0.17f, -0.07f, -0.085f), new Vector3(0.06f, 0.15f, 0.11f), 0.02f, Fabrics.Khaki));

    /// <summary>
    /// A band is the stretch between two neighbouring profile points, counted from the tail: 0 is
    /// the hollow of the nozzle, 3 the long straight body, and 4 and 5 the nose.
    /// </summary>
    private static void Rockets(MeshBuilder mesh) => mesh
        .BevelledBox(new Vector3(0f, 0f, -0.045f), new Vector3(0.2f, 0.24f, 0.1f), 0.02f, Palette.Iron)
        .Mirrored(() => mesh.Lathe(
            new Vector3(0.095f, 0f, -0.115f),
            [
                new(0f, -0.22f), new(0.062f, -0.25f), new(0.04f, -0.17f), new(0.072f, -0.15f), new(0.072f, 0.09f),
                new(0.05f, 0.16f), new(0f, 0.23f),
            ],
            band => band switch { 0 => Finish.Glowing(Palette.Cyan), 1 or 2 => Palette.Iron, 3 => Silver, _ => Palette.Red },
            crease: 40f));

    /// <summary>
    /// The profile narrows to 0.045 at height 0.13, where the leather ring sits, then flares and
    /// dips to 0.17 in the middle to form the open mouth.
    /// </summary>
    private static void LootSack(MeshBuilder mesh) => mesh
        .Lathe(
            new Vector3(0f, 0f, -0.15f),
            [
                new(0f, -0.24f), new(0.13f, -0.21f), new(0.175f, -0.1f), new(0.145f, 0.03f), new(0.045f, 0.13f), new(0.09f, 0.2f),
                new(0f, 0.17f),
            ],
            Fabrics.Khaki)
        .Torus(new Vector3(0f, 0.13f, -0.15f), 0.05f, 0.014f, Fabrics.Leather, 10, 4)
        .Cylinder(new Vector3(0f, -0.085f, -0.3f), new Vector3(0f, -0.083f, -0.332f), 0.068f, Gold, 14);
}
