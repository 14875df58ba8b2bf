/*
 * Describes the dino and the dragon, each built on first read and then kept. Their routines shape
 * and paint the body, tail and head, then add horns, crests and wings as separate meshes.
 * Transforms opened with mesh.At last until their using block ends, so the nesting of those blocks
 * decides where a part lands. Head parts count in head radii; body, tail and wing parts are in
 * metres.
 */
using static Morvane.Content.Regions;

namespace Morvane.Content;

// The dino and the dragon.
public static partial class Animals
{
    public static AnimalModel Dino => field ??= new("Dino", Colour.Hex(0x5DB560), new()
    {
        Rump = new(1.02f, -0.5f, 0.48f),
        Belly = new(0.96f, -0.12f, 0.5f),
        Chest = new(0.9f, 0.42f, 0.43f),
        Head = new(1.14f, 1.2f, 0.36f),
        Tail = [new(1.06f, -0.75f, 0.35f), new(0.92f, -1.3f, 0.22f), new(0.76f, -1.8f, 0.125f), new(0.8f, -2.3f, 0.045f)],
        Neck = (0.34f, 0.27f),
        Legs = (0.19f, 0.145f),
        Shank = 0.2f,
        Width = 0.92f,
        HeadTilt = 8f,
        Mouth = new(0f, -0.62f, 1.55f),
    }, dino =>
    {
        Colour dark = Colour.Hex(0x2F8455), belly = Colour.Hex(0xE8E6A8);
        // The dark bands are held to what lies behind 0.55, which leaves the neck and breast
        // plain.
        dino.Body.Paint(belly, Oval(new(0f, 0.42f, -0.02f), new(0.34f, 0.2f, 0.36f)), Oval(new(0f, 0.76f, 0.9f), new(0.22f, 0.25f, 0.3f)))
            .Paint(dark, Stripes(0.36f, 0.95f, 1.4f).And(point => point.Z - 0.55f));
        // Uses the body's spacing of 0.36, and since Stripes counts along Z from the same origin,
        // the bands run on from back to tail without a jump.
        dino.Tail.Paint(dark, Stripes(0.36f, 0.7f, 1.2f));
        // The second limb hooks down as a beak, and the tilted plane through its root paints just
        // that part Amber.
        dino.Head.Egg(default, new(0.9f, 0.9f, 1f)).Limb(new(0f, -0.15f, 0.5f), 0.66f, new(0f, -0.22f, 1.15f), 0.48f)
            .Limb(new(0f, -0.25f, 1.35f), 0.34f, new(0f, -0.58f, 1.68f), 0.1f, 0.15f)
            .Paint(Palette.Amber, Beyond(new(0f, -0.25f, 1.42f), new(0f, -0.4f, 1f)));
        dino.Jaw(new(0f, -0.68f, 1.12f), 0.38f, belly);
        dino.Nostrils(new(0f, -0.2f, 1.15f), new(0.9f, 0.3f, 0.4f), 0.08f, Soot);
        dino.Eyes(48f, 0.24f, Hazel, 5f);
        dino.Paws(Colour.Hex(0x5DB560), Bone, 1.3f);
        dino.Crest(new(1.02f, -1f, 0.2f), new(0.78f, -2.05f, 0.09f), 5, new(0f, 1f, -0.25f), Palette.Orange, onTail: true);
        dino.OnHead(mesh =>
        {
            // Stays outside Mirrored because it stands on the midline; only the brow horns need a
            // twin.
            dino.Horn(mesh, new(0f, 0.1f, 1.15f), new(0f, 0.55f, 1.35f), new(0f, 0.85f, 1.3f), 0.2f, Bone);
            mesh.Mirrored(() => dino.Horn(mesh, new(0.36f, 0.62f, 0.25f), new(0.5f, 1.15f, 0.85f), new(0.55f, 1.75f, 1.25f), 0.19f, Bone));
            // Leans the whole frill back by 26 degrees, with its spikes, about a point behind the
            // crown.
            using (mesh.At(new Vector3(0f, 0.5f, -0.55f), Quaternion.FromAngles(-26f, 0f, 0f)))
            {
                // Pairs of radius and half thickness, from the middle of one face out over the rim
                // to the middle of the other. Seven points make bands 0 to 5, coloured alike front
                // and back: Yellow to 0.9, Orange to 1.25, then dark to the rim at 1.48.
                Vector2[] frill =
                    [new(0f, -0.22f), new(0.9f, -0.16f), new(1.25f, -0.11f), new(1.48f, 0f), new(1.25f, 0.11f), new(0.9f, 0.16f), new(0f, 0.22f)];
                // A lathe turns about its upright axis, so the disc is tipped to face forward.
                // This ends before the spikes, which are already laid out in the upright plane.
                using (mesh.At(default, Quaternion.FromAngles(90f, 0f, 0f)))
                    mesh.Lathe(default, frill, band =>
                        band is 0 or 5 ? Palette.Yellow : band is 1 or 4 ? Palette.Orange : dark, 20, crease: 180f);
                // The arc runs from -18 to 198 degrees and leaves the bottom open, where the neck
                // is. Spikes start at 1.34, inside the rim, so that no gap shows, and end at 1.34
                // × 1.33 = 1.78.
                foreach (Vector2 rim in Outlines.Arc(default, 1.34f, -18f, 198f, 8))
                    mesh.Cylinder(new(rim, 0f), new(rim * 1.33f, 0f), 0.17f, Bone, 6, endRadius: 0.02f);
            }
        });
    })
    { Butts = true, Livery = Palette.Violet };

    /// <summary>The coin creature that attacks, and can breathe fire.</summary>
    public static AnimalModel Dragon => field ??= new("Dragon", Colour.Hex(0xE0504A), new()
    {
        Rump = new(0.5f, -0.25f, 0.25f),
        Belly = new(0.48f, -0.03f, 0.27f),
        Chest = new(0.52f, 0.2f, 0.255f),
        Head = new(1.04f, 0.48f, 0.25f),
        Tail = [new(0.5f, -0.4f, 0.16f), new(0.4f, -0.72f, 0.1f), new(0.46f, -1f, 0.06f), new(0.68f, -1.18f, 0.035f)],
        Neck = (0.18f, 0.13f),
        Legs = (0.095f, 0.07f),
        Shank = 0.22f,
        Ear = new(0.8f, 0.2f, -0.3f),
        Mouth = new(0f, -0.55f, 1.5f),
    }, dragon =>
    {
        Colour wine = Colour.Hex(0x8F2B4A), belly = Colour.Hex(0xFFDE8F);
        dragon.Body.Paint(belly, Streak(new(0f, 0.2f, -0.15f), 0.13f, new(0f, 0.34f, 0.36f), 0.14f),
            Streak(new(0f, 0.44f, 0.44f), 0.15f, new(0f, 0.9f, 0.55f), 0.1f));
        dragon.Head.Egg(default, new(0.95f, 0.92f, 0.95f))
            .Limb(new(0f, -0.3f, 0.5f), 0.42f, new(0f, -0.26f, 1.25f), 0.34f, squash: new(1.4f, 1f, 1f));
        dragon.Jaw(new(0f, -0.62f, 1.12f), 0.38f, belly);
        dragon.Nostrils(new(0.14f, -0.24f, 1.25f), new(0.2f, 0.7f, 1f), 0.09f, Soot);
        dragon.Fangs(new(0.36f, -0.44f, 1.36f), 0.26f);
        dragon.Eyes(38f, 0.28f, Palette.Yellow, 22f, wine);
        dragon.Ears(new(0.6f, 0.25f, -0.4f), 0.24f, wine, Palette.Amber);
        dragon.Paws(Colour.Hex(0xE0504A), Bone);
        dragon.Crest(new(0.5f, -0.32f, 0.1f), new(0.55f, 0.1f, 0.13f), 4, new(0f, 1f, -0.3f), Palette.Amber);
        // A crest of its own, apart from the one on the back, so that it moves with the tail.
        dragon.Crest(new(0.47f, -0.52f, 0.1f), new(0.44f, -0.92f, 0.06f), 4, new(0f, 1f, -0.3f), Palette.Amber, onTail: true);
        dragon.OnHead(mesh =>
            mesh.Mirrored(() => dragon.Horn(mesh, new(0.42f, 0.65f, -0.15f), new(0.6f, 1.1f, -0.8f), new(0.6f, 1.65f, -0.85f), 0.2f, Bone)));
        dragon.OnTail(mesh => dragon.Leaf(mesh, new(0f, 0.64f, -1.15f), new(0f, 0.24f, -0.14f), 0.11f, Vector3.Right, Palette.Amber));
        dragon.Wings(mesh =>
        {
            // The joints of one wing, measured from its shoulder at zero. The arm, the finger and
            // both sheets of skin share them, so moving a joint here keeps the parts together.
            Vector3 wrist = new(0.24f, 0.46f, -0.08f), behind = new(0.01f, 0.02f, -0.22f), tip = new(0.62f, 0.48f, -0.48f),
                finger = new(0.4f, 0.24f, -0.52f);
            mesh.Tube([(default, 0.04f), (wrist, 0.032f), (tip, 0.01f)], wine, 6).Cylinder(wrist, finger, 0.018f, wine, 5, 0.008f)
                .Cylinder(wrist, wrist + new Vector3(0f, 0.09f, 0.05f), 0.025f, Bone, 5, 0.003f);
            // The skin has no thickness, so it is laid twice with opposite facings, to be seen
            // from above and below.
            foreach (Vector3 side in (Vector3[])[new(1f, -1f, 0.5f), new(-1f, 1f, -0.5f)])
            {
                // The extra point pulls the free edge a fifth of the way to the wrist and scallops
                // it: the middle of tip and finger, (0.51, 0.36, -0.5), becomes (0.456, 0.38,
                // -0.416).
                mesh.Polygon(Palette.Orange, side, wrist, tip, Vector3.Lerp((tip + finger) / 2f, wrist, 0.2f), finger);
                mesh.Polygon(Palette.Orange, side, wrist, finger, Vector3.Lerp((finger + behind) / 2f, wrist, 0.2f), behind, default);
            }
        });
    });
}
