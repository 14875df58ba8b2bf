/*
 * Describes the goat and its winged twin, each built on first read and then kept. Both take their
 * proportions from GoatBuild and their form from ShapeGoat, and the winged one adds its feathers
 * after that. Triples in the build give height, forward position and radius in metres, while
 * shapes on the head count in head radii from its centre.
 */
using static Morvane.Content.Regions;

namespace Morvane.Content;

// The goat, on foot and on the wing. Its fur is white, for one of the coats to colour.
public static partial class Animals
{
    public static AnimalModel Goat => field ??= new("Goat", Colour.White, GoatBuild, ShapeGoat) { Butts = true, Material = GoatFur };

    public static AnimalModel WingedGoat => field ??= new("WingedGoat", Colour.White, GoatBuild, goat =>
    {
        ShapeGoat(goat);
        goat.Wings(mesh =>
        {
            const int Feathers = 7;
            Vector3 wrist = new(0.26f, 0.33f, 0.02f), facing = new(-0.8f, 0.6f, 0f);
            goat.Leaf(mesh, -0.1f * wrist, wrist * 1.5f, 0.075f, facing, Milk, 0.6f);
            for (int i = 0; i < Feathers; i++)
            {
                // Goes from 0 at the first feather to 1 at the last, so there must be at least
                // two. Its square keeps the inner feathers pointing back and fans out the outer
                // ones: the turn towards the wrist is 0 at first, 0.2 at the middle feather and
                // 0.8 at the last.
                float t = i / (Feathers - 1f);
                Vector3 root = wrist * float.Lerp(0.2f, 1.1f, t);
                Vector3 reach = Vector3.Lerp(Vector3.Back, wrist.Unit, 0.8f * t * t).Unit * float.Lerp(0.38f, 0.6f, t);
                goat.Leaf(mesh, root, reach, 0.08f, facing, Palette.Amber, 0.16f);
                // Stops at 0.68 of the feather's length, so that the Amber shows beyond it as a
                // tip.
                goat.Leaf(mesh, root, reach * 0.68f, 0.09f, facing, Milk, 0.4f);
            }
        });
    })
    { Butts = true, Material = GoatFur };

    private static Material GoatFur => field ??= Person.Material with { Texture = GoatCoats.All[^1] };

    private static AnimalBuild GoatBuild => new()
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
    };

    private static void ShapeGoat(AnimalShaper goat)
    {
        goat.BodyAt(AnimalBones.Chest).Egg(new(0f, 0.62f, 0.32f), new(0.11f, 0.15f, 0.11f));
        goat.Head.Egg(default, new(0.92f, 0.98f, 1f)).Limb(new(0f, -0.18f, 0.5f), 0.6f, new(0f, -0.36f, 1.35f), 0.43f)
            .Paint(Milk, Spot(new(0f, -0.55f, 1.7f), 0.72f));
        goat.Jaw(new(0f, -0.76f, 1.3f), 0.32f, Milk);
        // Shares its point with the front end of the muzzle limb above, so move the two together.
        goat.Nose(new(0f, -0.36f, 1.35f), 0.24f, Colour.Hex(0xD9808A));
        goat.Eyes(42f, 0.3f, Colour.Hex(0xC9862B), brow: Hazel);
        goat.Ears(new(1.15f, -0.22f, -0.05f), 0.3f, Colour.White, Blush);
        goat.Hooves(Colour.Hex(0x4D3B36));
        goat.OnHead(mesh => mesh.Mirrored(() =>
            goat.Horn(mesh, new(0.36f, 0.7f, 0f), new(0.5f, 2.3f, -0.3f), new(0.85f, 1.65f, -1.65f), 0.25f, Colour.Hex(0xB08D5E))));
        // Hung from the jaw's bone, so that the beard follows the mouth and not the skull.
        goat.OnHead(mesh => goat.Leaf(mesh, new(0f, -0.75f, 1.15f), new(0f, -1.1f, 0.05f), 0.26f, Vector3.Forward, Bone, 1f), AnimalBones.Jaw);
    }
}
