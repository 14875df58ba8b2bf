/*
 * Describes the horse and the buffalo, each built on first read and then kept. A model takes a
 * base colour, a table of proportions and a routine that shapes and paints the body and head, then
 * adds loose parts such as horns and hair. Body and tail positions are metres from the ground, but
 * head positions are head radii from the head's centre, so a head part grows with the head.
 */
using static Morvane.Content.Regions;

namespace Morvane.Content;

// The horse and the buffalo.
public static partial class Animals
{
    public static AnimalModel Horse => field ??= new("Horse", Colour.Hex(0xB5673A), new()
    {
        Rump = new(1.14f, -0.47f, 0.335f),
        Belly = new(1.08f, -0.02f, 0.31f),
        Chest = new(1.12f, 0.4f, 0.34f),
        Head = new(1.88f, 0.99f, 0.235f),
        Tail = [new(1.34f, -0.74f, 0.05f), new(1.32f, -0.98f, 0.1f), new(0.98f, -1.1f, 0.135f), new(0.55f, -1.12f, 0.035f)],
        Neck = (0.28f, 0.17f),
        Legs = (0.11f, 0.066f),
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
        // The lowest tail joint is at 0.55, so a limit of zero takes in the whole tail.
        horse.Tail.Paint(hair, Above(0f));
        // The muzzle colour goes on after the white blaze, so it wins where the end of the blaze
        // runs into it.
        horse.Head.Egg(default, new(0.86f, 1f, 1.05f)).Limb(new(0f, 0f, 0.6f), 0.68f, new(0f, -0.08f, 1.7f), 0.48f)
            .Egg(new(0f, -0.12f, 1.9f), new(0.58f, 0.54f, 0.56f))
            .Paint(Milk, Streak(new(0f, 0.8f, 0.6f), 0.3f, new(0f, 0.45f, 1.7f), 0.2f)).Paint(muzzle, Spot(new(0f, -0.2f, 2.4f), 0.92f));
        horse.Jaw(new(0f, -0.62f, 1.85f), 0.4f, muzzle);
        horse.Nostrils(new(0f, -0.1f, 1.9f), new(0.6f, 0.45f, 0.8f), 0.15f, hair);
        horse.Eyes(52f, 0.29f, Hazel);
        // Repeats the horse's base colour, so that the backs of the ears match the coat; change
        // both together.
        horse.Ears(new(0.2f, 0.95f, -0.25f), 0.26f, Colour.Hex(0xB5673A), hair);
        horse.Hooves(Soot);
        horse.Mane(new(1.42f, 0.58f, 0.085f), new(1.92f, 0.93f, 0.115f), 5, hair);
        // The forelock starts behind the crown, at -0.7, and reaches 1.5 head radii forward to
        // fall over the brow.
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
        // The two eggs add the hump and the deep breast. Wool covers what is ahead of a wavy edge,
        // which swings between 0.015 and 0.105 forward and repeats each 2π / 24, or about 0.26 m
        // of height.
        buffalo.BodyAt(AnimalBones.Chest).Egg(new(0f, 1.24f, 0.46f), new(0.32f, 0.36f, 0.38f)).Egg(new(0f, 0.74f, 0.66f), new(0.2f, 0.28f, 0.24f))
            .Paint(wool, Above(0.36f).And(point => 0.06f + 0.045f * MathF.Sin(point.Y * 24f) - point.Z));
        buffalo.Head.Egg(default, new(0.95f, 0.95f, 0.92f))
            .Limb(new(0f, -0.2f, 0.4f), 0.6f, new(0f, -0.36f, 0.95f), 0.46f, squash: new(1.25f, 1f, 1f))
            .Paint(muzzle, Spot(new(0f, -0.55f, 1.55f), 0.86f));
        buffalo.Jaw(new(0f, -0.76f, 0.92f), 0.38f, muzzle);
        buffalo.Nostrils(new(0f, -0.36f, 0.95f), new(0.5f, 0.2f, 0.85f), 0.12f, Soot);
        buffalo.Eyes(42f, 0.23f, Hazel, 10f, Soot);
        buffalo.Ears(new(0.65f, -0.2f, 0f), 0.2f, wool, muzzle);
        buffalo.Hooves(Soot);
        buffalo.OnHead(mesh =>
        {
            mesh.Mirrored(() => buffalo.Horn(mesh, new(0.6f, 0.5f, 0.05f), new(2.1f, 0.3f, 0.15f), new(1.5f, 1.55f, 0.35f), 0.25f, Bone));
            // The side curls are written out as a pair because the other two lie on the midline,
            // where Mirrored would make each of them twice.
            Vector3[] curls = [new(0f, 0.72f, 0.42f), new(0.38f, 0.72f, 0.15f), new(-0.38f, 0.72f, 0.15f), new(0f, 0.86f, -0.1f)];
            foreach (Vector3 curl in curls)
                mesh.Ball(curl, 0.38f, wool, 10);
        });
        buffalo.OnHead(mesh => buffalo.Leaf(mesh, new(0f, -0.7f, 0.6f), new(0f, -0.85f, 0f), 0.36f, Vector3.Forward, wool, 1f), AnimalBones.Jaw);
        // In metres, unlike the head parts: it starts at the height of 0.76 between the last two
        // tail joints and hangs 0.3 down, past the tail's end at 0.66. Move it when the tail
        // moves.
        buffalo.OnTail(mesh => buffalo.Leaf(mesh, new(0f, 0.76f, -1.11f), new(0f, -0.3f, 0f), 0.08f, Vector3.Forward, wool, 1f));
    })
    { Butts = true, Livery = Palette.Red };
}
