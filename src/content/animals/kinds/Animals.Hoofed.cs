using static Morvane.Content.Regions;

namespace Morvane.Content;

// The goat, the horse and the buffalo.
public static partial class Animals
{
    /// <summary>Its fur is white, for one of <see cref="GoatCoats"/> to colour.</summary>
    public static AnimalModel Goat => field ??= new("Goat", Colour.White, new()
    {
        Rump = new(0.6f, -0.24f, 0.19f),
        Belly = new(0.57f, -0.01f, 0.2f),
        Chest = new(0.6f, 0.2f, 0.205f),
        Head = new(1.02f, 0.46f, 0.16f),
        Tail = [new(0.72f, -0.38f, 0.035f), new(0.77f, -0.44f, 0.045f), new(0.84f, -0.47f, 0.04f), new(0.91f, -0.46f, 0.018f)],
        Neck = (0.135f, 0.095f),
        Legs = (0.06f, 0.037f),
        Shank = 0.33f,
        HeadTilt = 10f,
        Ear = new(0.78f, 0.36f, -0.25f),
        Mouth = new(0f, -0.68f, 1.6f),
    }, goat =>
    {
        goat.BodyAt(AnimalBones.Chest).Limb(new(0f, 0.68f, 0.34f), 0.09f, new(0f, 0.5f, 0.4f), 0.03f, 0.04f);
        goat.Head.Egg(default, new(0.92f, 0.98f, 1f)).Limb(new(0f, -0.18f, 0.5f), 0.6f, new(0f, -0.36f, 1.35f), 0.43f)
            .Paint(Milk, Spot(new(0f, -0.55f, 1.7f), 0.72f));
        goat.Jaw(new(0f, -0.76f, 1.3f), 0.32f, Milk);
        goat.Nose(new(0f, -0.36f, 1.35f), 0.24f, Colour.Hex(0xD9808A));
        goat.Eyes(44f, 0.3f, Palette.Amber, brow: Hazel);
        goat.Ears(new(1.15f, -0.22f, -0.05f), 0.3f, Colour.White, Blush);
        goat.Hooves(Colour.Hex(0x4D3B36));
        goat.OnHead(mesh => mesh.Mirrored(() => goat.Horn(mesh, new(0.36f, 0.7f, 0f), new(0.5f, 2.3f, -0.3f), new(0.85f, 1.65f, -1.65f), 0.25f, Colour.Hex(0xB08D5E))));
        goat.OnHead(mesh => goat.Leaf(mesh, new(0f, -0.75f, 1.15f), new(0f, -1.1f, 0.05f), 0.26f, Vector3.Forward, Bone, 1f), AnimalBones.Jaw);
    })
    { Butts = true, Material = Person.Material with { Texture = GoatCoats.All[^1] } };

    public static AnimalModel Horse => field ??= new("Horse", Colour.Hex(0xB5673A), new()
    {
        Rump = new(1.14f, -0.47f, 0.335f),
        Belly = new(1.08f, -0.02f, 0.31f),
        Chest = new(1.12f, 0.4f, 0.34f),
        Head = new(1.93f, 0.97f, 0.215f),
        Tail = [new(1.34f, -0.74f, 0.05f), new(1.32f, -0.98f, 0.1f), new(0.98f, -1.1f, 0.135f), new(0.55f, -1.12f, 0.035f)],
        Neck = (0.27f, 0.155f),
        Legs = (0.105f, 0.06f),
        Shank = 0.35f,
        HeadTilt = 28f,
        Width = 0.86f,
        EyeHeight = 0.3f,
        Ear = new(0.46f, 0.7f, -0.42f),
        Mouth = new(0f, -0.6f, 2.2f),
    }, horse =>
    {
        Colour hair = Colour.Hex(0x40261E), muzzle = Colour.Hex(0xE9C9A8);
        horse.Body.Paint(Milk, Below(0.3f));
        horse.Tail.Paint(hair, Above(0f));
        horse.Head.Egg(default, new(0.86f, 1f, 1.05f)).Limb(new(0f, 0f, 0.6f), 0.68f, new(0f, -0.08f, 1.7f), 0.48f).Egg(new(0f, -0.12f, 1.9f), new(0.58f, 0.54f, 0.56f))
            .Paint(Milk, Streak(new(0f, 0.8f, 0.6f), 0.3f, new(0f, 0.45f, 1.7f), 0.2f)).Paint(muzzle, Spot(new(0f, -0.2f, 2.4f), 0.92f));
        horse.Jaw(new(0f, -0.62f, 1.85f), 0.4f, muzzle);
        horse.Nostrils(new(0f, -0.1f, 1.9f), new(0.6f, 0.45f, 0.8f), 0.15f, hair);
        horse.Eyes(52f, 0.29f, Hazel);
        horse.Ears(new(0.2f, 0.95f, -0.25f), 0.26f, Colour.Hex(0xB5673A), hair);
        horse.Hooves(Soot);
        horse.Crest(new(1.3f, 0.5f, 0.17f), new(1.95f, 0.9f, 0.24f), 8, new(0f, 0.35f, -1f), hair, 0.52f, 0.62f);
        horse.OnHead(mesh => horse.Leaf(mesh, new(0f, 1f, -0.7f), new(0.1f, -0.02f, 1.5f), 0.38f, Vector3.Up, hair, 0.7f));
    })
    { Butts = true };

    public static AnimalModel Buffalo => field ??= new("Buffalo", Colour.Hex(0x8A5A3A), new()
    {
        Rump = new(0.95f, -0.62f, 0.37f),
        Belly = new(0.92f, -0.26f, 0.41f),
        Chest = new(0.98f, 0.36f, 0.5f),
        Head = new(1.1f, 1.08f, 0.33f),
        Tail = [new(1.16f, -0.92f, 0.04f), new(1.05f, -1.07f, 0.035f), new(0.8f, -1.11f, 0.035f), new(0.66f, -1.11f, 0.05f)],
        Neck = (0.42f, 0.3f),
        Legs = (0.14f, 0.085f),
        Shank = 0.28f,
        HeadTilt = 14f,
        EyeHeight = 0.12f,
        Ear = new(0.85f, 0f, -0.2f),
        Mouth = new(0f, -0.72f, 1.3f),
    }, buffalo =>
    {
        Colour wool = Colour.Hex(0x54342A), muzzle = Colour.Hex(0xC9A183);
        buffalo.BodyAt(AnimalBones.Chest).Egg(new(0f, 1.36f, 0.42f), new(0.3f, 0.38f, 0.38f)).Limb(new(0f, 0.8f, 0.68f), 0.2f, new(0f, 0.48f, 0.7f), 0.06f, 0.08f)
            .Paint(wool, Above(0.36f).And(point => 0.06f + 0.045f * MathF.Sin(point.Y * 24f) - point.Z));
        buffalo.Head.Egg(default, new(0.95f, 0.95f, 0.92f)).Limb(new(0f, -0.2f, 0.4f), 0.6f, new(0f, -0.36f, 0.95f), 0.46f, squash: new(1.25f, 1f, 1f))
            .Paint(muzzle, Spot(new(0f, -0.55f, 1.55f), 0.86f));
        buffalo.Jaw(new(0f, -0.76f, 0.92f), 0.38f, muzzle);
        buffalo.Nostrils(new(0f, -0.36f, 0.95f), new(0.5f, 0.2f, 0.85f), 0.12f, Soot);
        buffalo.Eyes(42f, 0.21f, Hazel, 12f, Soot);
        buffalo.Ears(new(0.65f, -0.2f, 0f), 0.2f, wool, muzzle);
        buffalo.Hooves(Soot);
        buffalo.OnHead(mesh =>
        {
            mesh.Mirrored(() => buffalo.Horn(mesh, new(0.6f, 0.5f, 0.05f), new(2.1f, 0.3f, 0.15f), new(1.5f, 1.55f, 0.35f), 0.25f, Bone));
            foreach (Vector3 curl in (Vector3[])[new(0f, 0.72f, 0.42f), new(0.38f, 0.72f, 0.15f), new(-0.38f, 0.72f, 0.15f), new(0f, 0.86f, -0.1f)])
                mesh.Ball(curl, 0.38f, wool, 8);
        });
        buffalo.OnHead(mesh => buffalo.Leaf(mesh, new(0f, -0.7f, 0.6f), new(0f, -0.85f, 0f), 0.36f, Vector3.Forward, wool, 1f), AnimalBones.Jaw);
        buffalo.OnTail(mesh => buffalo.Leaf(mesh, new(0f, 0.76f, -1.11f), new(0f, -0.3f, 0f), 0.08f, Vector3.Forward, wool, 1f));
    })
    { Butts = true, Livery = Palette.Red };
}
