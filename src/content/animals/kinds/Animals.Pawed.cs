/*
 * Describes the tiger, the wolf and the panda, each built on first read and then kept, and holds
 * the Stripes region that the dino uses too. Each routine shapes a part first and then paints it,
 * and later paint goes over earlier, so the order of the Paint calls decides what shows. A paint
 * region is a function of a point that is negative inside, and And keeps only what two regions
 * share. Body and tail points are in metres, head points in head radii.
 */
using static Morvane.Content.Regions;

namespace Morvane.Content;

// The tiger, the wolf and the panda.
public static partial class Animals
{
    public static AnimalModel Tiger => field ??= new("Tiger", Colour.Hex(0xF58A24), new()
    {
        Rump = new(0.74f, -0.47f, 0.235f),
        Belly = new(0.72f, -0.05f, 0.235f),
        Chest = new(0.74f, 0.36f, 0.28f),
        Head = new(1.03f, 0.8f, 0.25f),
        Tail = [new(0.85f, -0.65f, 0.055f), new(0.72f, -0.98f, 0.048f), new(0.8f, -1.26f, 0.05f), new(1.08f, -1.36f, 0.058f)],
        Neck = (0.22f, 0.18f),
        Legs = (0.11f, 0.075f),
        Ear = new(0.6f, 0.62f, -0.12f),
        Mouth = new(0f, -0.58f, 1.1f),
    }, tiger =>
    {
        // Two marks for the front legs, at about 0.25 forward, and two for the hind legs, at about
        // -0.65. They sit on the midline, X = 0, and rely on RightThrough to reach the legs on
        // either side.
        Vector3[] legStripes = [new(0f, 0.24f, 0.27f), new(0f, 0.38f, 0.22f), new(0f, 0.24f, -0.66f), new(0f, 0.39f, -0.64f)];
        // The white belly, breast and feet go on first, so that the stripes can run over their
        // edges. The last limit keeps body stripes between -0.69 and 0.51 forward, clear of the
        // neck.
        tiger.Body.Paint(Milk, Oval(new(0f, 0.48f, 0f), new(0.16f, 0.1f, 0.3f)), Oval(new(0f, 0.72f, 0.66f), new(0.15f, 0.27f, 0.2f)),
            Below(0.12f))
            .Paint(Soot, Stripes(0.2f, 0.56f, 1f).And(point => MathF.Abs(point.Z + 0.09f) - 0.6f))
            .Paint(Soot, [.. legStripes.Select(at => Streak(at, 0.045f, at + new Vector3(0f, 0.02f, 0.16f), 0.026f).RightThrough())]);
        // Rings lie where the sine is above 0.25, which is some 42% of each 2π / 27 = 0.23 m. Up
        // to Z = -1 they are counted along Z alone; from there to -1.3 height is blended in,
        // because the tail turns upwards and Z hardly changes along it. Above 1.04 the tip is
        // solid.
        tiger.Tail.Paint(Soot, point => 0.25f - MathF.Sin((point.Y * Maths.Fraction(-1f, -1.3f, point.Z) * 0.8f - point.Z) * 27f), Above(1.04f));
        // Cheeks, eye spots and side stripes are given for positive X only, without the Mirrored
        // call that mesh parts such as horns need.
        tiger.Head.Egg(default, new(1f, 0.9f, 0.92f)).Limb(new(0.5f, -0.3f, 0.05f), 0.5f, new(1.15f, -0.42f, -0.15f), 0.14f, 0.2f)
            .Limb(new(0f, 0f, 0.5f), 0.38f, new(0f, -0.16f, 1f), 0.26f).Ball(new(0.23f, -0.38f, 0.92f), 0.31f, 0.12f)
            .Paint(Milk, Beyond(new(0f, -0.24f, 0f), new(0f, -1f, 0.04f)), Spot(new(0.5f, 0.26f, 0.74f), 0.31f))
            .Paint(Soot, Streak(new(0f, 0.9f, -0.2f), 0.15f, new(0f, 0.55f, 0.72f), 0.07f),
                Streak(new(0f, 0.8f, 0.45f), 0.12f, new(0.42f, 0.76f, 0.3f), 0.07f),
                Streak(new(0f, 0.9f, -0.05f), 0.13f, new(0.5f, 0.76f, -0.15f), 0.08f),
                Streak(new(1f, 0.12f, -0.3f), 0.17f, new(0.9f, 0f, 0.42f), 0.07f),
                Streak(new(1.08f, -0.3f, -0.15f), 0.15f, new(0.75f, -0.36f, 0.5f), 0.08f),
                Streak(new(0f, 0.55f, -0.75f), 0.15f, new(0.7f, 0.3f, -0.58f), 0.08f));
        tiger.Jaw(new(0f, -0.7f, 0.8f), 0.32f, Milk);
        tiger.Nose(new(0f, -0.2f, 1f), 0.2f, Colour.Hex(0xD9707A));
        tiger.Fangs(new(0.27f, -0.6f, 0.98f), 0.19f);
        tiger.Eyes(32f, 0.23f, Colour.Hex(0x7DBE3C), 15f, Soot);
        tiger.RoundEars(0.32f, Soot, Milk);
        tiger.Paws(Milk);
    });

    public static AnimalModel Wolf => field ??= new("Wolf", Colour.Hex(0x8591A6), new()
    {
        Rump = new(0.72f, -0.36f, 0.18f),
        Belly = new(0.72f, -0.05f, 0.17f),
        Chest = new(0.71f, 0.25f, 0.24f),
        Head = new(1.07f, 0.62f, 0.205f),
        Tail = [new(0.8f, -0.5f, 0.045f), new(0.76f, -0.7f, 0.095f), new(0.64f, -0.9f, 0.11f), new(0.6f, -1.15f, 0.025f)],
        Neck = (0.21f, 0.15f),
        Legs = (0.078f, 0.05f),
        Shank = 0.26f,
        HeadTilt = 5f,
        Width = 0.84f,
        Ear = new(0.52f, 0.6f, -0.2f),
        Mouth = new(0f, -0.5f, 1.7f),
    }, wolf =>
    {
        Colour dark = Colour.Hex(0x4B556B);
        // Two tapering limbs make the ruff of the chest. The dark saddle is painted before the
        // white, so that the breast and legs stay pale where the regions meet.
        wolf.BodyAt(AnimalBones.Chest).Limb(new(0f, 0.82f, 0.46f), 0.15f, new(0f, 0.62f, 0.42f), 0.09f)
            .Limb(new(0.06f, 0.92f, 0.44f), 0.13f, new(0.14f, 0.82f, 0.28f), 0.09f)
            .Paint(dark, Oval(new(0f, 1.04f, 0f), new(0.3f, 0.28f, 0.66f)))
            .Paint(Milk, Oval(new(0f, 0.72f, 0.56f), new(0.15f, 0.3f, 0.2f)), Below(0.26f));
        // Negative behind -0.98, so the tail's last stretch turns white: its end at -1.15 gives
        // -0.17, while the joint at -0.9 gives 0.08 and stays grey.
        wolf.Tail.Paint(Milk, point => point.Z + 0.98f);
        wolf.Head.Egg(default, new(0.95f, 0.88f, 0.95f)).Limb(new(0.5f, -0.25f, 0f), 0.48f, new(1.25f, -0.5f, -0.35f), 0.12f, 0.2f)
            .Limb(new(0f, -0.18f, 0.6f), 0.48f, new(0f, -0.26f, 1.62f), 0.28f)
            .Paint(Milk, Beyond(new(0f, -0.12f, 0f), new(0f, -1f, -0.06f)))
            .Paint(dark, Streak(new(0f, 0.9f, -0.1f), 0.55f, new(0f, 0.25f, 1f), 0.14f));
        wolf.Jaw(new(0f, -0.58f, 1.45f), 0.24f, Milk);
        wolf.Nose(new(0f, -0.26f, 1.62f), 0.21f, Soot);
        wolf.Fangs(new(0.2f, -0.44f, 1.5f), 0.26f);
        wolf.Eyes(37f, 0.26f, Palette.Yellow, 22f, Soot);
        wolf.Ears(new(0.25f, 1.05f, -0.05f), 0.38f, dark, Milk);
        wolf.Paws(Milk);
    });

    public static AnimalModel Panda => field ??= new("Panda", Milk, new()
    {
        Rump = new(0.74f, -0.4f, 0.39f),
        Belly = new(0.7f, -0.08f, 0.41f),
        Chest = new(0.74f, 0.3f, 0.39f),
        Head = new(1.02f, 0.85f, 0.35f),
        Tail = [new(0.86f, -0.74f, 0.07f), new(0.87f, -0.79f, 0.09f), new(0.88f, -0.83f, 0.09f), new(0.88f, -0.86f, 0.07f)],
        Neck = (0.31f, 0.25f),
        Legs = (0.165f, 0.125f),
        Shank = 0.2f,
        Width = 0.95f,
        HeadTilt = 4f,
        EyeHeight = 0.1f,
        Ear = new(0.6f, 0.62f, -0.1f),
        Mouth = new(0f, -0.55f, 1f),
    }, panda =>
    {
        // A black band round Z = 0.33 that takes in the shoulders and front legs and narrows with
        // height: its half width is 0.36 at the ground and about 0.21 at 0.7 up. The streak
        // blackens the hind legs, and the belly between the two stays Milk.
        panda.Body.Paint(Soot, point =>
            MathF.Abs(point.Z - 0.33f) - 0.36f + 0.21f * point.Y, Streak(new(0.3f, 0.55f, -0.4f), 0.3f, new(0.24f, 0f, -0.46f), 0.3f));
        // The black eye patches slant down and outwards, and have to stay larger than the eyes
        // that are set into them below.
        panda.Head.Egg(default, new(1f, 0.9f, 0.88f)).Ball(new(0.38f, -0.28f, 0.12f), 0.56f)
            .Egg(new(0f, -0.3f, 0.76f), new(0.42f, 0.3f, 0.38f), 0.15f)
            .Paint(Soot, Streak(new(0.4f, 0.16f, 0.8f), 0.27f, new(0.58f, -0.08f, 0.74f), 0.29f));
        panda.Jaw(new(0f, -0.58f, 0.68f), 0.26f, Milk);
        panda.Nose(new(0f, -0.3f, 0.8f), 0.19f, Soot);
        panda.Eyes(30f, 0.175f, Hazel, brow: Soot);
        panda.RoundEars(0.33f, Soot, Palette.Iron);
        panda.Paws(Soot, Palette.Iron, 1.3f);
    })
    { Livery = Palette.Green };

    /// <summary>Wavy bands round the body, that grow from nothing at one height to their full width at another.</summary>
    private static Region Stripes(float spacing, float tipHeight, float fullHeight) => point =>
    {
        // Bends the bands by up to 0.02 m, so that their edges do not look ruled.
        float along = point.Z + 0.02f * MathF.Sin(point.Y * 15f + point.Z * 9f);
        // Measures from the nearest band's middle and takes off half the band's width. At
        // fullHeight that half is 0.23 of the spacing, so the tiger's 0.2 gives bands 0.092 wide.
        // A quarter of the way up the root is 0.5 and the band 0.042. The 0.02 makes the half
        // width negative at tipHeight, so that no hairline is left there.
        return Maths.Bounce(along, spacing / 2f) - spacing * (0.25f * MathF.Sqrt(Maths.Fraction(tipHeight, fullHeight, point.Y)) - 0.02f);
    };
}
