/*
 * Describes the sword, grenade, baton and bat as drawing functions with a few measured points. A
 * function runs only when MeshIn first needs the mesh in some skin, so it must depend on nothing
 * but the builder and the skin. Shapes are given in centimetres as (z, y) and converted by At and
 * the GunParts helpers, while raw vectors are already in metres. IsSwung makes InHand turn the
 * weapon upright in the fist.
 */
using static Morvane.Content.GunParts;

namespace Morvane.Content;

// What is swung or thrown. Blades and clubs run along +Z from the fist, a blade's edges up and down.
public static partial class WeaponDesigns
{
    public static WeaponDesign Sword { get; } = new("Sword", (mesh, skin) =>
    {
        // One cross-section of the blade: top edge, right face, bottom edge, left face. Both sizes
        // are measured from the middle, so 4.4 and 1.1 give a blade 8.8 high and 2.2 thick. The
        // last section is all zeros, which draws the blade to a point.
        static Vector3[] Diamond(float z, float half, float thick) =>
            [At(z, half), At(z, 0f) + Vector3.Right * thick * Centimetre, At(z, -half), At(z, 0f) + Vector3.Left * thick * Centimetre];
        Finish steel = skin == WeaponSkin.Standard ? Finish.Glossy(Colour.Hex(0xB9CDE8), 0.35f) : skin.Metal;
        mesh.Loft([Diamond(9f, 4.4f, 1.1f), Diamond(20f, 3.4f, 1f), Diamond(78f, 4.4f, 0.9f), Diamond(95f, 0f, 0f)], steel, crease: 10f)
            .Part(2.3f, skin.Accent, (10f, 1.1f), (52f, 0.5f), (52f, -0.5f), (10f, -1.1f))
            .Part(3.4f, skin.Accent, (6f, 0f), (7f, 8f), (14f, 13f), (10.5f, 6.5f), (13f, 0f), (10.5f, -6.5f), (14f, -13f), (7f, -8f))
            .Ellipsoid(At(9.5f, 0f), new Vector3(0.025f, 0.018f, 0.018f), Finish.Glowing(Palette.Cyan, 0.6f), 6)
            .Turned(0f, skin.Furniture, (-14f, 1.7f), (-3f, 2f), (7f, 1.7f))
            .Turned(0f, skin.Accent, (-20f, 0f), (-16.5f, 3f), (-13.5f, 1.8f));
        // Rings round the grip at z -11, -7, -3, 1 and 5. Their radius of 2.15 stands just proud
        // of the grip, which is at most 2.
        for (float z = -11f; z < 6f; z += 4f)
            mesh.Turned(0f, skin.Furniture.Shaded(1.5f), (z, 2.15f), (z + 1f, 2.15f));
    })
    { Muzzle = At(95f, 0f), OffHand = At(-9f, 0f), IsSwung = true };

    public static WeaponDesign Grenade { get; } = new("Grenade", (mesh, skin) =>
    {
        Finish shell = skin == WeaponSkin.Standard ? Colour.Hex(0x5F7F45) : skin.Metal;
        // Pairs of radius and height from bottom to top, starting and ending at radius 0 to close
        // the shell. Ten points make bands 0 to 8, and the colours below go by band number: 4 is
        // the stripe round the middle, 2 and 6 are the dark grooves. Adding a point shifts those
        // numbers.
        Vector2[] egg = [new(0f, -0.06f), new(0.03f, -0.055f), new(0.046f, -0.03f), new(0.047f, -0.025f), new(0.051f, -0.003f),
            new(0.051f, 0.003f), new(0.047f, 0.025f), new(0.045f, 0.03f), new(0.024f, 0.055f), new(0f, 0.056f)];
        mesh.Lathe(Vector3.Zero, egg, band => band == 4 ? skin.Accent : band is 2 or 6 ? shell.Shaded(0.5f) : shell, 10, crease: 10f)
            .Cylinder(At(0f, 5f), At(0f, 8f), 0.016f, Blued, 8)
            .Part(1.8f, Palette.Steel, (2f, 7.6f), (2f, 8.8f), (-2.6f, 8.8f), (-6f, 3f), (-6.2f, -3f), (-5.3f, -3f), (-5f, 2.8f),
                (-2.2f, 7.6f));
        // The turn applies only inside this using, so shapes added after it would be back in the
        // grenade's own frame.
        using (mesh.At(At(3f, 6.4f), Quaternion.FromAngles(0f, 0f, 90f)))
            mesh.Torus(Vector3.Zero, 0.017f, 0.003f, Palette.Steel, 10, 4);
    })
    { Muzzle = Vector3.Zero };

    /// <summary>
    /// The side handle is only for show: with no OffHand set, Assemble makes no point for a second
    /// hand.
    /// </summary>
    public static WeaponDesign Baton { get; } = new("Baton", (mesh, skin) => mesh
        .Turned(0f, Blued, (6f, 1.8f), (52f, 2.1f), (54f, 1.2f)).Turned(0f, skin.Furniture, (-9f, 2.6f), (-7f, 2.1f), (7f, 2.1f))
        .Turned(0f, skin.Accent, (6.5f, 2.5f), (8.5f, 2.5f)).Turned(0f, skin.Metal, (46f, 2.3f), (49f, 2.3f))
        .Cylinder(At(12f, 0f), At(12f, 11f), 0.017f, skin.Furniture, 8).Ball(At(12f, 11.5f), 0.023f, skin.Metal, 8))
    { Muzzle = At(54f, 0f), IsSwung = true };

    /// <summary>
    /// The coloured bands are a little wider than the wood they wrap, or the surfaces would
    /// coincide and flicker. At z 44 the barrel's radius is about 3.74 and the band's 3.9.
    /// </summary>
    public static WeaponDesign Bat { get; } = new("Bat", (mesh, skin) => mesh
        .Turned(0f, skin == WeaponSkin.Standard ? Colour.Hex(0xD9AE74) : skin.Metal,
            (-15f, 2f), (-14f, 2.9f), (-12f, 1.7f), (14f, 1.8f), (42f, 3.7f), (66f, 4.2f), (69f, 3.4f), (70f, 1.6f))
        .Turned(0f, skin.Furniture, (-12f, 2f), (13f, 2.1f)).Turned(0f, skin.Accent, (44f, 3.9f), (47f, 4f))
        .Turned(0f, Palette.Red, (49f, 4f), (55f, 4.15f)))
    { Muzzle = At(70f, 0f), OffHand = At(-8f, 0f), IsSwung = true };
}
