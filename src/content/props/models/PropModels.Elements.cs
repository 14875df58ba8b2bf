/*
 * Builds the boulder and the ice crystals, each once on first use, with a dice of fixed seed
 * wherever a shape is uneven. IceSpikes is put together from copies of IceSpike, so a change to
 * the single crystal alters the cluster too.
 */
namespace Morvane.Content;

// Stone and ice, for the hero's powers.
public static partial class PropModels
{
    /// <summary>About 1 m in radius, centred.</summary>
    public static Mesh Boulder => field ??= MeshBuilder.Make(mesh =>
    {
        var dice = new Dice(11);
        Vector2[] circle = Outlines.Ellipse(Vector2.One, 9);
        // The jitter shrinks with the ring's radius: up to 0.19 at the middle but only 0.07 at the
        // end rings, which are 0.37 wide and could otherwise fold over themselves.
        Vector3[][] rings = [.. Outlines.Arc(Vector2.Zero, 1f, -68f, 68f, 4).Select(step =>
            circle.Select(point => (point * step.X).AtHeight(step.Y) + dice.InBall() * 0.19f * step.X).ToArray())];
        Colour stone = Colour.Hex(0x9A9088);
        mesh.Loft(rings, (_, _) => stone.Shaded(dice.Between(0.85f, 1.1f)), stone, crease: 0f);
    });

    /// <summary>One crystal, 1 m tall.</summary>
    public static Mesh IceSpike => field ??= MeshBuilder.Make(mesh => mesh
        .Lathe(Vector3.Zero, [new(0f, -0.1f), new(0.11f, -0.1f), new(0.15f, 0.3f), new(0.09f, 0.72f), new(0f, 1f)],
            new Finish(Colour.White, 0.5f, 0.3f), 5, crease: 0f)
        .Repaint(vertex => Colour.Mix(Colour.Hex(0x3FA4E6), Colour.Hex(0xE6FBFF), vertex.Position.Y + 0.15f * vertex.Normal.X)));

    /// <summary>A burst of crystals 2 m tall, leaning toward +Z.</summary>
    public static Mesh IceSpikes => field ??= MeshBuilder.Make(mesh =>
    {
        var dice = new Dice(5);
        using (mesh.At(Vector3.Zero, Quaternion.FromAngles(10f, 0f, 0f), new Vector3(2f)))
            mesh.Append(IceSpike);
        // The dice are rolled afresh for each of the seven, so they differ in lean and height,
        // from 0.7 m to 1.4 m.
        mesh.Around(7, _ =>
        {
            var lean = Quaternion.FromAngles(dice.Between(22f, 48f), dice.Between(-15f, 15f), 0f);
            using (mesh.At(Vector3.Forward * 0.3f, lean, new Vector3(dice.Between(0.7f, 1.4f))))
                mesh.Append(IceSpike);
        });
    });
}
