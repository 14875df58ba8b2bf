/*
 * Lays out weapons and props as contact sheets. Show passes Studio.Sheet a list of specimens per
 * sheet, and the helpers below it wrap a model in a build function, which Studio runs on a new
 * stage just before it captures that cell. A build must therefore create its objects anew and
 * return their root, since Studio measures and poses the camera from what hangs below it.
 */
namespace Morvane.Playtest;

/// <summary>The weapons in all their skins, the props, and the pieces that props break into.</summary>
public sealed class EquipmentExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        studio.Sheet(
            "weapons",
            [.. WeaponDesigns.All.Select(design => Specimen.Of(design.Name, design.MeshIn())), Specimen.Of("Rocket", WeaponDesigns.Rocket)],
            4,
            1.7f,
            new Viewpoint(68f));
        // Skins are the outer loop and the column count is the number of designs, so a row holds
        // one skin and a design stays in its column.
        studio.Sheet(
            "weapons-skins",
            WeaponSkin.All.SelectMany(skin => WeaponDesigns.All.Select(design => Specimen.Of(skin.Name, design.MeshIn(skin)))),
            WeaponDesigns.All.Count,
            1.3f,
            new Viewpoint(-115f));
        studio.Sheet("weapons-held", WeaponDesigns.All.Select(Held), 5, from: new Viewpoint(70f));
        studio.Sheet("props", [.. Props(), .. LooseProps.All.Select(prop => Specimen.Of(prop.Name, prop.Mesh))], 8,
            from: new Viewpoint(25f, 18f));
        studio.Sheet("props-broken", LooseProps.All.Select(Burst), 5, from: new Viewpoint(25f, 25f));
    }

    /// <summary>
    /// The beam is framed by a box 20 high with no width, so the cell shows its lowest 20 units
    /// whatever the mesh's full height.
    /// </summary>
    private static IEnumerable<Specimen> Props() =>
    [
        Specimen.Of("Money", PropModels.MoneyBundle), Specimen.Of("Coin", PropModels.Coin), Specimen.Of("Star", PropModels.Star),
        Specimen.Of("Pumpkin", PropModels.Pumpkin), Specimen.Of("Health pack", PropModels.HealthPack),
        Specimen.Of("Rope", PropModels.RopePickup), Specimen.Of("Hook", PropModels.RopeHook),
        Specimen.Of("Energy cube", PropModels.EnergyCube), Specimen.Of("Music cube", PropModels.MusicCube),
        Stacked("Supply drop", PropModels.SupplyCrate, PropModels.SupplyCanopy, PropModels.SupplyCrateHeight, Colour.White),
        Specimen.Of("Parachute", PropModels.Parachute),
        Stacked("Jump pad", PropModels.JumpPad, PropModels.JumpChevrons, 1f, Colour.White),
        Tinted("Skin pod", PropModels.SkinPod, Palette.Cyan), Tinted("Transformation pad", PropModels.TransformationPad, Palette.Violet),
        Stacked("Mission", PropModels.Halo, PropModels.MissionMarker, 2f, Palette.Amber, PropModels.Radiance),
        Specimen.Of("Beam", PropModels.Beam,
            PropModels.Radiance with { Tint = Palette.Amber }) with { Framing = new Box(default, Vector3.Up * 20f) },
        Tinted("Checkpoint", PropModels.CheckpointRing, Palette.Cyan),
        Tinted("Arrow", PropModels.Arrow, Palette.Amber) with { From = new Viewpoint(150f, 45f) },
        Tinted("Stage", PropModels.Stage, Palette.Amber), Specimen.Of("Podium", PropModels.Podium),
        Specimen.Of("Trophy", PropModels.Trophy),
        Specimen.Of("Boulder", PropModels.Boulder), Specimen.Of("Ice spikes", PropModels.IceSpikes),
    ];

    /// <summary>
    /// The framing is set by hand, from 0.8 to 2.2 high and 1.2 out in front, because a skinned
    /// figure's bounds are those of its rest pose and would not follow the raised arm.
    /// </summary>
    private static Specimen Held(WeaponDesign design) => new(design.Name, () =>
    {
        var root = new SceneObject(design.Name);
        Stance stance = Stance.Standing.Fists().RightHand(0.22f, 1.3f, 0.36f).RightAim(Vector3.Forward);
        design.Assemble(root.AddPerson(Cast.Hero, stance.Held("Holding")).RightHand).Root.LocalRotation = design.InHand;
        return root;
    })
    { Seconds = 0.1f, Framing = new Box(new Vector3(-0.3f, 0.8f, -0.3f), new Vector3(0.3f, 2.2f, 1.2f)) };

    private static Specimen Tinted(string label, Mesh mesh, Colour tint) => Specimen.Of(label, mesh, new Material { Tint = tint });

    /// <summary>
    /// Both parts take the tint: a lower material keeps its other settings but loses its own tint.
    /// The height counts from the lower mesh's origin, not from its top.
    /// </summary>
    private static Specimen Stacked(string label, Mesh lower, Mesh upper, float height, Colour tint, Material? lowerMaterial = null) =>
        new(label, () =>
    {
        SceneObject root = new SceneObject(label).Draw(lower, (lowerMaterial ?? Material.Plain) with { Tint = tint }).Owner;
        root.AddModel("Upper", upper, Vector3.Up * height, new Material { Tint = tint });
        return root;
    });

    /// <summary>
    /// Fragments move away from the prop's origin but keep their size, so a piece at 0.5 lands at
    /// 0.85 and gaps open between them.
    /// </summary>
    private static Specimen Burst(LooseProp prop) => new(prop.Name, () =>
    {
        var root = new SceneObject(prop.Name);
        foreach (PropFragment fragment in prop.Fragments)
            root.AddModel("Fragment", fragment.Mesh, fragment.Place * 1.7f);
        return root;
    });
}
