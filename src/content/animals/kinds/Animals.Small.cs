/*
 * Describes the hare and the piggy bank, each built on first read and then kept, and the coin that
 * both carry. Their routines shape and paint the body and head, then add teeth, snout, slot and
 * tail as meshes. Coin comes last in its mesh, because it replaces the mesh's skin weights and
 * does not put them back.
 */
using static Morvane.Content.Regions;

namespace Morvane.Content;

// The coin creatures that run away.
public static partial class Animals
{
    private static readonly Finish Gold = new(Palette.Yellow, Gloss: 0.3f, Glow: 0.35f);

    /// <summary>The coin creature that flees, with its coin round its neck.</summary>
    public static AnimalModel Hare => field ??= new("Hare", Colour.Hex(0xB79BE8), new()
    {
        Rump = new(0.38f, -0.16f, 0.23f),
        Belly = new(0.37f, -0.02f, 0.19f),
        Chest = new(0.39f, 0.12f, 0.175f),
        Head = new(0.7f, 0.28f, 0.2f),
        Tail = [new(0.46f, -0.37f, 0.05f), new(0.49f, -0.42f, 0.085f), new(0.51f, -0.45f, 0.09f), new(0.53f, -0.47f, 0.07f)],
        Neck = (0.13f, 0.1f),
        Legs = (0.055f, 0.042f),
        Width = 0.92f,
        EyeHeight = 0.14f,
        Ear = new(0.36f, 0.75f, -0.15f),
        Mouth = new(0f, -0.55f, 1f),
    }, hare =>
    {
        hare.Body.Paint(Milk, Oval(new(0f, 0.36f, 0.26f), new(0.11f, 0.24f, 0.14f)), Below(0.08f));
        hare.Tail.Paint(Milk, Above(0f));
        hare.Head.Egg(default, new(0.88f, 0.92f, 0.92f)).Ball(new(0.42f, -0.36f, 0.2f), 0.5f).Ball(new(0.18f, -0.36f, 0.84f), 0.27f, 0.15f)
            .Paint(Milk, Oval(new(0f, -0.6f, 0.7f), new(0.8f, 0.48f, 0.7f)));
        hare.Jaw(new(0f, -0.68f, 0.66f), 0.24f, Milk);
        hare.Nose(new(0f, -0.28f, 0.85f), 0.14f, Palette.Pink);
        hare.Eyes(36f, 0.28f, Palette.Blue, -16f);
        hare.Ears(new(0.45f, 2.3f, -0.45f), 0.4f, Colour.Hex(0xB79BE8), Blush);
        hare.Paws(Milk, length: 1.9f);
        // Each tooth is 0.15 wide and centred 0.085 from the midline, so the pair has a gap of
        // 0.02 head radii.
        hare.OnHead(mesh => mesh.Mirrored(() => mesh.BevelledBox(new(0.085f, -0.68f, 0.97f), new(0.15f, 0.3f, 0.06f), 0.02f, Colour.White)));
        hare.OnBody(mesh => Coin(mesh, new(0f, 0.42f, 0.32f), Vector3.Forward, 0.075f));
    });

    /// <summary>The coin creature that wanders.</summary>
    public static AnimalModel PiggyBank => field ??= new("PiggyBank", Colour.Hex(0xF9A3B8), new()
    {
        Rump = new(0.44f, -0.17f, 0.28f),
        Belly = new(0.45f, -0.02f, 0.31f),
        Chest = new(0.44f, 0.14f, 0.28f),
        Head = new(0.58f, 0.42f, 0.25f),
        Tail = [new(0.56f, -0.42f, 0.03f), new(0.57f, -0.44f, 0.03f), new(0.58f, -0.46f, 0.03f), new(0.58f, -0.48f, 0.025f)],
        Neck = (0.24f, 0.2f),
        Legs = (0.08f, 0.055f),
        Width = 1f,
        EyeHeight = 0.26f,
        Ear = new(0.55f, 0.65f, 0f),
        Mouth = new(0f, -0.6f, 0.95f),
    }, pig =>
    {
        Colour rose = Colour.Hex(0xEB6F92);
        pig.Body.Paint(Milk, Spot(new(0.3f, 0.6f, -0.16f), 0.1f), Spot(new(0.34f, 0.46f, 0.02f), 0.07f), Spot(new(0.16f, 0.64f, -0.38f), 0.07f));
        pig.Head.Egg(default, new(1f, 0.92f, 0.9f)).Ball(new(0.36f, -0.3f, 0.2f), 0.52f).Paint(rose, Spot(new(0.74f, -0.22f, 0.62f), 0.24f));
        pig.Jaw(new(0f, -0.55f, 0.7f), 0.26f, Colour.Hex(0xF9A3B8));
        pig.Eyes(32f, 0.22f, Hazel, -14f);
        pig.Ears(new(0.45f, 0.6f, 0.25f), 0.34f, Colour.Hex(0xF9A3B8), rose);
        pig.Hooves(Colour.Hex(0x9C4A66));
        pig.OnHead(mesh =>
        {
            // Tips the lathe's axis forward and widens the snout by a quarter. Its flat end comes
            // to 0.7 + 0.55 = 1.25, and the nostrils below, centred at 1.24 and 0.03 deep, stand
            // just proud of it.
            using (mesh.At(new Vector3(0f, -0.18f, 0.7f), Quaternion.FromAngles(90f, 0f, 0f), new Vector3(1.25f, 1f, 1f)))
                mesh.Lathe(default, [new(0.33f, 0f), new(0.33f, 0.46f), new(0.27f, 0.54f), new(0f, 0.55f)], rose, 14);
            mesh.Mirrored(() => mesh.Ellipsoid(new(0.15f, -0.18f, 1.24f), new(0.07f, 0.12f, 0.03f), Soot, 8));
        });
        // The slot is added first, while the mesh still has the body's own weights. The coin's
        // lowest point, 0.85 - 0.13 = 0.72, is sunk in the slot, whose length of 0.26 matches the
        // coin's width.
        pig.OnBody(mesh => Coin(mesh.BevelledBox(new(0f, 0.745f, -0.04f), new(0.08f, 0.06f, 0.26f), 0.012f, Soot), new(0f, 0.85f, -0.04f),
            Vector3.Right, 0.13f));
        pig.OnTail(mesh => mesh.Tube([.. Enumerable.Range(0, 14).Select(Curl)], rose, 5));

        // Starts at height 0.63 - 0.05 = 0.58 and Z = -0.48, just where the build's tail ends.
        // Fourteen points, 0.75 radians apart, make about one and a half turns while the tube
        // thins from 0.024 to 0.011.
        static (Vector3, float) Curl(int i) =>
            (new(0.05f * MathF.Sin(i * 0.75f), 0.63f - 0.05f * MathF.Cos(i * 0.75f), -0.48f - 0.011f * i), 0.024f - 0.001f * i);
    })
    { Butts = true };

    private static void Coin(MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius)
    {
        // Takes the weights at the coin's centre and gives them to each of its vertices, so that
        // the metal moves stiffly and does not bend with the skin. The mesh must have a skin
        // already, and the weights have to be read before it is replaced.
        SkinWeights whole = mesh.Skin!(centre);
        mesh.Skin = _ => whole;
        // Radius and height for a coin of radius 1: faces sunk to 0.08 inside a rim that rises to
        // 0.16. Bands 0 and 6 are those faces, and turn Amber. Scaled by the hare's 0.075, the rim
        // is 0.024 m thick.
        Vector2[] profile = [new(0f, -0.08f), new(0.72f, -0.08f), new(0.78f, -0.16f), new(1f, -0.16f), new(1f, 0.16f), new(0.78f, 0.16f),
            new(0.72f, 0.08f), new(0f, 0.08f)];
        using (mesh.At(centre, Quaternion.Between(Vector3.Up, facing), new Vector3(radius)))
            mesh.Lathe(default, profile, band => band is 0 or 6 ? Gold with { Colour = Palette.Amber } : Gold, 16, crease: 30f);
    }
}
