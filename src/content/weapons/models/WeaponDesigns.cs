/*
 * Describes the firearms, the launcher and its rocket as drawing functions over the GunParts
 * helpers, along with the points where shots leave, the second hand holds and the eye looks.
 * WeaponDesign runs a function when a skin's mesh is first wanted and places those points as
 * children when it assembles a model. The points are typed by hand beside the shapes, not worked
 * out from them, so moving a barrel, fore-end or sight means moving its point as well.
 */
using static Morvane.Content.GunParts;

namespace Morvane.Content;

/// <summary>Every weapon in the game, a little stouter than life so that it reads at playing distance.</summary>
public static partial class WeaponDesigns
{
    /// <summary>
    /// Details are cut a little wider than the part they pass through so that they show on both
    /// sides: the grooves are 4.1 and the stripe 4.15 on a slide of 4. The second hand sits 3
    /// centimetres to the left of the grip and 2.5 below its middle, wrapped round the first, so it
    /// is given as a raw vector in metres.
    /// </summary>
    public static WeaponDesign HandGun { get; } = new("Hand gun", (mesh, skin) => mesh
        .PistolGrip(skin)
        .Part(3.4f, skin.Furniture, (-5f, 6.4f), (17f, 6.4f), (16f, 3.8f), (-2.5f, 3.8f))
        .Part(4f, skin.Metal, (-4.4f, 6f), (19.5f, 6f), (20f, 9.4f), (18.5f, 10.4f), (-3.4f, 10.4f))
        .Slots(4.1f, Blued, -2.4f, 1.2f, 4, 7f, 9.5f).Block(4.15f, skin.Accent, 6f, 17f, 7.2f, 8f)
        .Part(4f, skin.Accent, (-5f, -5.6f), (1.7f, -6.1f), (1.6f, -7.8f), (-5.2f, -7.3f))
        .Turned(8.2f, Blued, (19f, 1.2f), (21f, 1.2f)).Mouth(21f, 8.2f, 0.75f, Bore)
        .Block(2f, Blued, -2.8f, -1.6f, 10f, 11.2f).Block(0.6f, skin.Accent, 16.6f, 18f, 10f, 11.3f))
    { Muzzle = At(21f, 8.2f), OffHand = new Vector3(-0.03f, -0.025f, 0.015f), Sight = At(-2.8f, 11.3f) };

    /// <summary>
    /// The muzzle repeats the end of the barrel, z 60 at height 9.5, where the bore disc also sits.
    /// The row of ten teeth on top starts at 12 with a pitch of 2.6, so the last runs from 35.4 to
    /// 36.83 and stops short of the front sight at 38. The eye point, at height 16.5, is level with
    /// the middle of the lens block, which spans 15.4 to 17.6.
    /// </summary>
    public static WeaponDesign AssaultRifle { get; } = new("Assault rifle", (mesh, skin) => mesh
        .PistolGrip(skin)
        .Part(5.4f, skin.Metal, (-7f, 5f), (9f, 4f), (10f, 1.5f), (19f, 1.5f), (21f, 5f), (21f, 13f), (-4f, 13f), (-7f, 11f))
        .Part(6f, skin.Furniture, (20f, 4.5f), (41f, 5.5f), (44f, 12.6f), (20f, 12.6f)).Slots(6.1f, skin.Accent, 24f, 4f, 4, 9f, 10.6f)
        .Part(3.4f, Blued, (11f, 2f), (18f, 2f), (19f, -5f), (22f, -12f), (15.5f, -14.5f), (12.3f, -6.5f))
        .Part(4f, skin.Accent, (22.2f, -11f), (23f, -13f), (15.6f, -16f), (14.8f, -13.8f))
        .Part(4.4f, skin.Furniture, (-6f, 11.5f), (-27f, 11.5f), (-28f, -2f), (-24f, -2f), (-17f, 5.5f), (-6f, 6.5f))
        .Part(4.8f, skin.Accent, (-26.6f, 12f), (-29f, 12f), (-30f, -2.5f), (-27.6f, -2.5f))
        .Turned(9.5f, Blued, (42f, 1.3f), (54f, 1.3f), (54f, 2.1f), (60f, 2.1f)).Mouth(60f, 9.5f, 1.2f, Bore)
        .Slots(2.4f, Blued, 12f, 2.6f, 10, 12.5f, 13.8f).Block(5.6f, Blued, 4f, 14f, 8.5f, 10.8f)
        .Part(3.6f, Blued, (0f, 12.5f), (10f, 12.5f), (9f, 18.5f), (4f, 18.5f), (3f, 15f))
        .Block(2.2f, skin.Accent, 3.2f, 9.6f, 15.4f, 17.6f)
        .Part(1f, Blued, (38f, 12f), (42f, 12f), (41.5f, 16.5f), (40.3f, 16.5f)))
    { Muzzle = At(60f, 9.5f), OffHand = At(28f, 4f), Sight = At(3f, 16.5f) };

    public static WeaponDesign Shotgun { get; } = new("Shotgun", (mesh, skin) =>
    {
        // The standard skin has real wood, and any other skin puts its furniture finish on both
        // the stock and the fore-end.
        Finish wood = skin == WeaponSkin.Standard ? Palette.Wood : skin.Furniture;
        // Takes the trigger guard alone, because the stock's own outline forms the grip. The
        // second hand is placed on the fore-end's lower edge, at height 2.
        mesh.TriggerGuard(skin)
            .Part(4.4f, wood, (3f, 4f), (2f, 10f), (-6f, 5.5f), (-9f, 7f), (-29f, 5.5f), (-30f, -8f), (-9f, -0.5f), (-5f, -4f), (-1f, -3f))
            .Part(4.8f, Blued, (-28.6f, 6f), (-31f, 6f), (-32f, -8.8f), (-29.6f, -8.4f))
            .Part(5.2f, skin.Metal, (0f, 4f), (21f, 3.4f), (21f, 12f), (5f, 12f), (0f, 9.5f))
            .Turned(9.6f, Blued, (20f, 2f), (60f, 2f), (60f, 2.5f), (64f, 2.5f)).Mouth(64f, 9.6f, 1.7f, Bore)
            .Turned(5.4f, skin.Metal, (20f, 1.7f), (56f, 1.7f)).Block(4.4f, skin.Accent, 51f, 53f, 3.6f, 11.4f)
            .Part(6f, wood, (25f, 2f), (44f, 2f), (45f, 8.4f), (24f, 8.4f)).Slots(6.1f, wood.Shaded(0.6f), 27f, 2.6f, 6, 3f, 7.4f)
            .Block(0.8f, skin.Accent, 61f, 63f, 12f, 13.2f);
        // Slots doubles here as a row of four spare shells, red above and amber below, with
        // matching starts and pitch so that the halves line up. At 6.8 wide on a receiver of 5.2
        // they stand out 0.8 on each side. Each is 0.55 of the pitch long, so the last ends at
        // 18.07, before the receiver does at 21.
        mesh.Slots(6.8f, Palette.Red, 6f, 3.4f, 4, 6.5f, 11f).Slots(6.9f, Palette.Amber, 6f, 3.4f, 4, 5.2f, 6.5f);
    })
    { Muzzle = At(64f, 9.6f), OffHand = At(32f, 2f), Sight = At(5f, 13f) };

    /// <summary>
    /// The scope is turned about height 17 from z -6 to 28, and the lenses and the eye point use
    /// those same ends. Its two mounts are Slots from 3 and 12, each 4.95 long, reaching from 11 to
    /// 15.6 so that they sink into both the receiver, whose top is 11.6, and the tube, whose
    /// underside is 15.2. The folded legs are drawn once and mirrored; the bolt and its knob are
    /// left out of that, so they are on one side only.
    /// </summary>
    public static WeaponDesign SniperRifle { get; } = new("Sniper rifle", (mesh, skin) => mesh
        .PistolGrip(skin)
        .Part(5f, skin.Metal, (-8f, 5f), (20f, 3.6f), (44f, 5.6f), (46f, 10.6f), (20f, 11.6f), (-8f, 11.6f))
        .Slots(5.1f, Blued, 25f, 4.6f, 4, 7.4f, 9f)
        .Part(4.2f, skin.Furniture, (-7f, 10f), (-13f, 10f), (-14f, 13f), (-31f, 13f), (-31f, -3f), (-21f, -3f), (-18f, 4.5f), (-7f, 5.5f))
        .Block(4.6f, skin.Accent, -33f, -30.6f, -3.4f, 13.4f).Part(3.2f, Blued, (11f, 5f), (19f, 5f), (19f, -2f), (11f, -3.5f))
        .Turned(9f, Blued, (44f, 1.6f), (80f, 1.2f)).Part(4.4f, skin.Metal, (79f, 7f), (88f, 7f), (88f, 11f), (79f, 11f))
        .Slots(4.5f, Bore, 80.6f, 2.4f, 3, 8f, 10f).Mouth(88f, 9f, 1f, Bore)
        .Turned(17f, Blued, (-6f, 2.7f), (-1f, 2.7f), (2f, 1.8f), (17f, 1.8f), (22f, 3.5f), (28f, 3.5f))
        .Mouth(28f, 17f, 2.9f, Finish.Glowing(Palette.Cyan, 0.6f)).Mouth(-6f, 17f, 2.1f, Finish.Glowing(Palette.Cyan, 0.4f))
        .Turned(17f, skin.Accent, (3f, 2.3f), (5f, 2.3f)).Turned(17f, skin.Accent, (14f, 2.3f), (16f, 2.3f))
        .Slots(2f, Blued, 3f, 9f, 2, 11f, 15.6f).Block(2.4f, Blued, 8.3f, 10.7f, 18f, 21f)
        .Mirrored(() => mesh.Cylinder(new Vector3(0.015f, 0.055f, 0.42f), new Vector3(0.025f, 0.045f, 0.62f), 0.007f, Blued, 5))
        .Cylinder(At(0f, 10f), new Vector3(0.06f, 0.08f, -0.01f), 0.006f, Palette.Steel, 5)
        .Ball(new Vector3(0.06f, 0.08f, -0.01f), 0.013f, Blued, 6))
    { Muzzle = At(88f, 9f), OffHand = At(28f, 3.5f), Sight = At(-6f, 17f) };

    /// <summary>Empty; a <see cref="Rocket"/> placed at its muzzle sits in its mouth.</summary>
    public static WeaponDesign RocketLauncher { get; } = new("Rocket launcher", (mesh, skin) => mesh
        .PistolGrip(skin).Part(4.4f, Blued, (-5f, 4f), (28f, 4f), (31f, 10f), (-8f, 10f))
        .Part(3.6f, skin.Furniture, (21f, 5f), (26f, 5f), (26f, -6f), (21.6f, -6f))
        .Turned(14f, skin.Metal, (-42f, 6f), (36f, 6f))
        .Turned(14f, Blued, (-56f, 9f), (-53f, 9f), (-42f, 6.4f), (-40f, 6.4f)).Mouth(-56f, 14f, 7.6f, Bore)
        .Turned(14f, Blued, (32f, 6.4f), (37f, 8.2f), (48f, 8.2f)).Mouth(48f, 14f, 6.6f, Bore)
        .Turned(14f, skin.Accent, (40f, 8.5f), (44f, 8.5f)).Turned(14f, skin.Accent, (-38f, 6.4f), (-34f, 6.4f))
        .Turned(14f, skin.Furniture, (-28f, 6.9f), (-9f, 6.9f))
        .Part(2f, Blued, (-4f, 19f), (-1f, 25f), (17f, 25f), (22f, 19f), (19f, 19f), (16f, 23f), (0.4f, 23f), (-1.4f, 19f))
        .BevelledBox(new Vector3(-0.085f, 0.19f, 0.12f), new Vector3(0.06f, 0.06f, 0.14f), 0.012f, Blued)
        .Box(new Vector3(-0.085f, 0.19f, 0.12f), new Vector3(0.034f, 0.034f, 0.144f), Finish.Glowing(Palette.Cyan, 0.6f)))
    { Muzzle = At(48f, 14f), OffHand = At(23.6f, 0f), Sight = new Vector3(-0.085f, 0.19f, 0.05f) };

    /// <summary>Centred on its middle, flying along +Z.</summary>
    public static Mesh Rocket => field ??= MeshBuilder.Make(mesh =>
    {
        // Each turned piece starts at the z where the last one ended, 2 and then 6, so the body
        // has no gaps. The nose closes at radius 0, and the whole is 49 centimetres long, from -24
        // to 25.
        mesh.Turned(0f, Palette.Chalk, (-24f, 3f), (-18f, 4.4f), (2f, 4.4f)).Turned(0f, Palette.Amber, (2f, 4.6f), (6f, 6f))
            .Turned(0f, Finish.Glossy(Palette.Red, 0.3f), (6f, 6f), (13f, 5.6f), (20f, 3.4f), (25f, 0f))
            .Mouth(-24f, 0f, 2.4f, Finish.Glowing(Palette.Yellow));
        // Fins at 45, 135, 225 and 315 degrees make an X when seen from behind. Each is drawn
        // upright, above the axis, and turned about it.
        for (int fin = 0; fin < 4; fin++)
        {
            // Leaving the using undoes the turn, so each fin's angle counts from zero and not from
            // the fin before.
            using (mesh.At(Vector3.Zero, Quaternion.FromAngles(0f, 0f, 45f + 90f * fin)))
                mesh.Part(0.8f, Palette.Red, (-10f, 4f), (-20f, 8.5f), (-26f, 8.5f), (-22f, 3f));
        }
    });

    /// <summary>
    /// Filled on first use and not by an initialiser: C# sets no order between the initialisers of
    /// a partial class's separate declarations, so an eager list could pick up designs that are
    /// still null. A new weapon must be added here by hand to be listed.
    /// </summary>
    public static IReadOnlyList<WeaponDesign> All => field ??=
        [HandGun, AssaultRifle, Shotgun, SniperRifle, RocketLauncher, Sword, Grenade, Baton, Bat];

    /// <summary>
    /// Takes the distance forward first and the height second, as the outlines do, and puts the
    /// point in the weapon's middle plane: At(21f, 8.2f) gives (0, 0.082, 0.21).
    /// </summary>
    private static Vector3 At(float z, float y) => new Vector3(0f, y, z) * Centimetre;
}
