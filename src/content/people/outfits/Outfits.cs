/*
 * Lists the pieces a hero can choose from and draws the watches and glasses. A list entry holds
 * only a name, a body part and a drawing callback; nothing is drawn until a piece is first fitted
 * to a wearer, and the piece then keeps that mesh. The callbacks lead to the costume, bag and mask
 * methods or to Watch and Spectacles, which take colours and shapes as arguments so that one
 * method serves several entries.
 */
namespace Morvane.Content;

/// <summary>The five kinds of outfit piece. The first of each is to wear none.</summary>
public static partial class Outfits
{
    private static readonly Finish Gold = Finish.Glossy(Colour.Hex(0xF2C040), 0.35f), Silver = Finish.Glossy(Palette.Steel, 0.35f);

    /// <summary>
    /// Given as plain method groups, since each costume opens the body parts it needs by itself.
    /// The lists are built once, so every reader shares the same pieces and their fitted meshes.
    /// </summary>
    public static IReadOnlyList<OutfitPiece> Costumes { get; } =
    [
        new("Own suit", BodyPart.Trunk),
        new("Regal cape", BodyPart.Trunk, RegalCape),
        new("Plate armour", BodyPart.Trunk, PlateArmour),
        new("Pilot jacket", BodyPart.Trunk, PilotJacket),
        new("Dinner suit", BodyPart.Trunk, DinnerSuit),
    ];

    /// <summary>
    /// The number of sides shapes the case: 12 looks round, 4 is square and 6 a hexagon.
    /// </summary>
    public static IReadOnlyList<OutfitPiece> Watches { get; } =
    [
        new("No watch", BodyPart.LeftArm),
        new("Diver", BodyPart.LeftArm, tailor => Watch(tailor, Palette.Ink, Silver, Palette.Blue, sides: 12)),
        new("Tycoon", BodyPart.LeftArm, tailor => Watch(tailor, Fabrics.Leather, Gold, Palette.Chalk, sides: 12)),
        new("Pulse", BodyPart.LeftArm, tailor => Watch(tailor, Palette.Chalk, Palette.Ink, Palette.Green, sides: 4)),
        new("Reactor", BodyPart.LeftArm, tailor => Watch(tailor, Palette.Red, Palette.Iron, Palette.Cyan, sides: 6)),
    ];

    /// <summary>
    /// A lens outline is given about its own centre and for one eye only; Spectacles places it and
    /// mirrors it.
    /// </summary>
    public static IReadOnlyList<OutfitPiece> Glasses { get; } =
    [
        new("No glasses", BodyPart.Head),
        new(
            "Shades", BodyPart.Head,
            tailor => Spectacles(tailor, Palette.Ink, Palette.Rubber, Outlines.RoundedRectangle(new Vector2(0.086f, 0.056f), 0.016f))),
        new(
            "Goggles", BodyPart.Head,
            tailor => Spectacles(tailor, Fabrics.Leather, Palette.Cyan, Outlines.Ellipse(new Vector2(0.044f), 12), depth: 0.03f)),
        new("Stars", BodyPart.Head, tailor => Spectacles(tailor, Gold, Palette.Pink, Star)),
        new("Racers", BodyPart.Head, tailor => Spectacles(
            tailor, Palette.Chalk, Palette.Red, [new(-0.05f, 0.018f), new(0.062f, 0.036f), new(0.04f, -0.024f), new(-0.03f, -0.022f)])),
    ];

    public static IReadOnlyList<OutfitPiece> Bags { get; } =
    [
        new("No bag", BodyPart.Trunk),
        new("Day pack", BodyPart.Trunk, tailor => Bag(tailor, DayPack)),
        new("Explorer", BodyPart.Trunk, tailor => Bag(tailor, Rucksack)),
        new("Twin rockets", BodyPart.Trunk, tailor => Bag(tailor, Rockets)),
        new("Loot sack", BodyPart.Trunk, tailor => Bag(tailor, LootSack)),
    ];

    /// <summary>
    /// The mask methods draw straight onto the mesh, so the head is opened for them here.
    /// </summary>
    public static IReadOnlyList<OutfitPiece> Masks { get; } =
    [
        new("No mask", BodyPart.Head),
        new("Bandit", BodyPart.Head, tailor => tailor.OnHead(() => Kerchief(tailor))),
        new("Breather", BodyPart.Head, tailor => tailor.OnHead(() => Breather(tailor))),
        new("Fox", BodyPart.Head, tailor => tailor.OnHead(() => Fox(tailor))),
        new("Pumpkin", BodyPart.Head, tailor => tailor.OnHead(() => Pumpkin(tailor))),
    ];

    /// <summary>
    /// Nine steps of 36 degrees from 90 to 414 give ten points, which take the outer and inner
    /// radius in turn and so make five tips, the first pointing up. The array is built anew on each
    /// read.
    /// </summary>
    private static Vector2[] Star =>
        [.. Outlines.Arc(Vector2.Zero, 1f, 90f, 414f, 9).Select((point, i) => point * (i % 2 == 0 ? 0.058f : 0.032f))];

    private static void Watch(Tailor tailor, Finish strap, Finish casing, Colour dial, int sides) => tailor.OnLeftArm(() =>
    {
        tailor.Band(tailor.Arm, 0.935f, 0.985f, strap, 0.017f);
        // The roll turns the lathe's upright axis outward from the arm, so the case stands on the
        // strap. The yaw spins the case and its hands about that axis.
        using (tailor.Mesh.At(tailor.Arm.Point(90f, 0.96f), Quaternion.FromAngles(0f, 0f, -90f) * Quaternion.FromYaw(45f)))
        {
            // Four profile points give three bands: 0 is the wall, 1 the bevel and 2 the flat
            // dial, the only one that glows. The hands are centred at 0.037, just above the dial's
            // 0.036, so they are not lost in its surface.
            tailor.Mesh.Lathe(
                Vector3.Zero, [new(0.044f, 0f), new(0.044f, 0.032f), new(0.034f, 0.036f), new(0f, 0.036f)],
                band => band == 2 ? Finish.Glowing(dial, 0.7f) : casing, sides, 30f)
                .Box(new Vector3(0f, 0.037f, 0.01f), new Vector3(0.005f, 0.003f, 0.026f), Palette.Ink)
                .Box(new Vector3(0.007f, 0.037f, 0f), new Vector3(0.018f, 0.003f, 0.005f), Palette.Ink);
        }
    });

    private static void Spectacles(Tailor tailor, Finish frame, Colour glass, Vector2[] lens, float depth = 0.01f) => tailor.OnHead(() =>
    {
        const float Height = Faces.EyeHeight + 0.004f;
        var bridge = new Vector3(0f, Height + 0.01f, 0.148f);
        tailor.Mesh.Mirrored(() =>
        {
            var place = new Pose(new Vector3(0.054f, Height, 0.132f), 14f);
            // Scales the lens outline and slides it along the lens's own forward direction, which
            // is turned 14 degrees, so that rim and glass stay parallel.
            Vector3[] Ring(float size, float ahead) => Outlines.Place(
                lens, place with { Position = place.ToWorld(Vector3.Forward * ahead) }, size);
            // The glass is 0.76 of the rim's size, which leaves a border of frame, and lies 0.002
            // in front of it so that the two do not flicker. For goggles with a depth of 0.03 it
            // lies at 0.032. The tube starts at X 0, where its mirrored half meets it to form the
            // bridge, and runs back past the temple.
            tailor.Mesh.Loft([Ring(1f, 0f), Ring(1f, depth)], frame)
                .Polygon(new Finish(glass, Gloss: 0.4f, Glow: 0.3f), Vector3.Forward, Ring(0.76f, depth + 0.002f))
                .Tube([(bridge, 0.006f), (bridge with { X = 0.1f, Z = 0.115f }, 0.007f), (new(0.125f, Height, 0f), 0.007f)], frame, 4);
        });
    });
}
