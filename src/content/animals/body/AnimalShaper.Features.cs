/*
 * Adds ears, jaws, noses, fangs and feet to an animal. Nothing is drawn when these methods are
 * called: each queues a callback in the shaper's parts, which ToMesh runs after adding the
 * finished sculpts, so surface lookups see the whole skull. The callbacks run again for the far
 * mesh with a larger coarseness, so they must leave no state changed. Head parts are measured in
 * skull radii and feet in ankle radii.
 */
namespace Morvane.Content;

// Ears, muzzles and feet.
public sealed partial class AnimalShaper
{
    private static readonly Colour Gullet = Colour.Hex(0x7A2B3A);

    /// <summary>Pointed ears, each from its root along <paramref name="reach"/>.</summary>
    public void Ears(Vector3 reach, float width, Colour outside, Colour inside) => EachEar(mesh =>
    {
        Vector3 facing = new Vector3(0.35f, 0f, 1f).OnPlane(reach).Unit;
        // The outer leaf starts 0.15 of the reach inside the skull, which hides the join, and is
        // 1.15 long, so its tip still lands on root plus reach.
        Leaf(mesh, build.Ear - reach * 0.15f, reach * 1.15f, width, facing, outside);
        // Pushed forward to show in front of the outer leaf: its face comes to 0.27 + 0.62 × 0.45,
        // about 0.55 widths, against the outer's 0.45.
        Leaf(mesh, build.Ear + reach * 0.05f + facing * width * 0.27f, reach * 0.8f, width * 0.62f, facing, inside);
    });

    public void RoundEars(float radius, Colour outside, Colour inside) => EachEar(mesh =>
    {
        using (mesh.At(build.Ear + build.Ear.Unit * radius * 0.7f, Quaternion.FromYaw(18f), new Vector3(radius)))
        {
            mesh.Ellipsoid(Vector3.Zero, new Vector3(1f, 1f, 0.5f), outside, Sides(12));
            // Its front lies at 0.3 + 0.26 = 0.56 radii, just proud of the outer ear's 0.5.
            mesh.Ellipsoid(new Vector3(0f, -0.02f, 0.3f), new Vector3(0.62f, 0.64f, 0.26f), inside, Sides(10));
        }
    });

    /// <summary>A lower jaw that reaches to <paramref name="chin"/>, with a tongue that shows when it opens.</summary>
    public void Jaw(Vector3 chin, float radius, Colour colour) => OnHead(
        mesh =>
        {
            Vector3 hinge = new(0f, -0.5f, 0.2f), top = Vector3.Up * radius * 0.42f;
            // A sculpt of its own, since the skull's is bound rigidly to the head bone and could
            // not open. The streak runs above the jaw's middle line, so the gullet colour covers
            // the upper side and leaves the chin in the coat's.
            new Sculpt(colour, 0.19f, 0.1f).Limb(hinge, radius * 1.35f, chin, radius, squash: new Vector3(1f, 0.62f, 1f))
                .Paint(Gullet, Regions.Streak(hinge + top * 2.2f, radius, chin + top * 1.7f, radius * 0.85f))
                .AddTo(mesh, coarseness);
            mesh.Ellipsoid(Vector3.Lerp(hinge, chin, 0.85f) + top * 1.3f, new Vector3(0.6f, 0.22f, 0.95f) * radius, Palette.Pink, Sides(8));
        },
        AnimalBones.Jaw);

    /// <summary>A button nose where a line along the muzzle, at some height, comes out.</summary>
    public void Nose(Vector3 withinMuzzle, float width, Colour colour) => OnHead(mesh =>
    {
        using (mesh.At(Head.Exit(withinMuzzle, new Vector3(0f, 0.4f, 1f)), scale: new Vector3(width)))
        {
            mesh.Ellipsoid(Vector3.Zero, new Vector3(1f, 0.58f, 0.62f), Finish.Glossy(colour, 0.25f), Sides(10));
            mesh.Ellipsoid(new Vector3(0f, -0.36f, 0.16f), new Vector3(0.48f, 0.55f, 0.42f), colour, Sides(8));
        }
    });

    public void Nostrils(Vector3 withinMuzzle, Vector3 outward, float size, Colour colour) => OnHead(mesh => mesh.Mirrored(() =>
    {
        Vector3 place = Head.Exit(withinMuzzle, outward);
        // Turned to the surface normal, so the thin axis points out of the skull and the nostril
        // lies flat on it.
        using (mesh.At(place, Quaternion.Looking(Head.NormalAt(place)), new Vector3(size)))
            mesh.Ellipsoid(Vector3.Zero, new Vector3(0.75f, 1f, 0.3f), colour, Sides(8));
    }));

    public void Fangs(Vector3 root, float length) =>
        OnHead(mesh =>
            mesh.Mirrored(() => mesh.Cylinder(root, root + Vector3.Down * length, length * 0.3f, Palette.Chalk, Sides(6), endRadius: 0.01f)));

    /// <summary>
    /// Profile points are radius, then height. The foot joint is 1.2 up in these units, so a hoof
    /// closing at 1.6 wraps the end of the leg.
    /// </summary>
    public void Hooves(Colour colour) => EachFoot(mesh => mesh.Lathe(
        new Vector3(0f, 0f, 0.1f), [new(0f, 0f), new(1.42f, 0f), new(1.42f, 0.25f), new(1.14f, 1.45f), new(0f, 1.6f)], colour, Sides(10)));

    public void Paws(Colour colour, Colour? toes = null, float length = 1.4f) => EachFoot(mesh =>
    {
        Vector2[] pad = [new(0f, 0f), new(1.1f, 0.02f), new(1.24f, 0.5f), new(1.12f, 1.1f), new(0.7f, 1.9f), new(0f, 2f)];
        // Shift and stretch together keep the heel nearly still, about 1.25 behind the joint,
        // while a greater length moves the front ahead.
        using (mesh.At(Vector3.Forward * (length - 1.2f), scale: new Vector3(1f, 1f, length / 1.2f)))
            mesh.Lathe(Vector3.Zero, pad, colour, Sides(12), crease: 180f);
        for (int toe = -1; toe <= 1; toe++)
        {
            // The outer toes sit 0.26 behind the middle one: at length 1.4, 1.12 against 1.38.
            var place = new Vector3(0.66f * toe, 0.42f, 2f * length - 1.42f - 0.26f * Math.Abs(toe));
            mesh.Ellipsoid(place, new Vector3(0.4f, 0.42f, 0.52f), toes ?? colour, Sides(7));
        }
    });

    private void EachEar(Action<MeshBuilder> draw) => OnHead(mesh => mesh.Mirrored(() =>
    {
        // Replaces the head bone that OnHead set. It has to be chosen inside Mirrored, where
        // IsMirrored tells which ear is being drawn.
        mesh.Skin = skeleton.Rigid(mesh.IsMirrored ? AnimalBones.LeftEar : AnimalBones.RightEar);
        draw(mesh);
    }));

    /// <summary>Draws in ankle radii from the ground under each foot.</summary>
    private void EachFoot(Action<MeshBuilder> draw) => parts.Add(mesh =>
    {
        foreach (Limb limb in Enum.GetValues<Limb>())
        {
            mesh.Skin = skeleton.Rigid(AnimalBones.Leg(limb)[^1]);
            using (mesh.At(build.JointsOf(limb)[^1].Flat, scale: new Vector3(build.Legs.Lower)))
                draw(mesh);
        }
    });
}
