namespace Morvane.Playtest;

/// <summary>Every vehicle: whole, from the chase camera, opened up, as traffic and burnt out.</summary>
public sealed class VehiclesExhibit : IExhibit
{
    private const float Aspect = 1.5f;

    public void Show(Studio studio)
    {
        IReadOnlyList<VehicleDesign> all = VehicleDesigns.All;
        studio.Sheet("vehicles", Each(all, (design, root) => design.Assemble(root)), 5, Aspect, new Viewpoint(42f));
        studio.Sheet("vehicles-rear", Each(all, Lit), 5, Aspect, new Viewpoint(155f, 16f));
        studio.Sheet("vehicles-open", Each(all, Opened), 5, Aspect, new Viewpoint(105f, 16f));
        studio.Sheet("vehicles-traffic", Each(all, (design, root) => design.AssembleClosed(root, hasDriver: true)), 5, Aspect, new Viewpoint(-50f));
        studio.Sheet("vehicles-far", Each(all, FromAfar), 5, Aspect);
        studio.Sheet("vehicles-wrecks", all.Select(design => Specimen.Of(design.Name, design.Wreck)), 5, Aspect);
        VehicleDesign[] chosen = [VehicleDesigns.Vanguard, VehicleDesigns.Saloon, VehicleDesigns.Supercar];
        studio.Sheet(
            "vehicles-close",
            [
                .. Each(chosen, (design, root) => design.Assemble(root)),
                .. Each(chosen, (design, root) => design.Assemble(root)).Select(specimen => specimen with { From = new Viewpoint(168f, 15f) }),
                .. Each(chosen, Opened).Select(specimen => specimen with { From = new Viewpoint(-110f, 18f) }),
            ],
            3,
            1.7f);
    }

    private static IEnumerable<Specimen> Each(IEnumerable<VehicleDesign> designs, Action<VehicleDesign, SceneObject> build) =>
        designs.Select(design => new Specimen(design.Name, () =>
        {
            var root = new SceneObject(design.Name);
            build(design, root);
            return root;
        }));

    private static void Lit(VehicleDesign design, SceneObject root)
    {
        VehicleModel model = design.Assemble(root);
        model.BrakeLights?.Show();
        model.BlueBeacon?.Show();
        if (design.Layout == VehicleLayout.Aircraft)
            model.Flames?.Show();
    }

    private static void Opened(VehicleDesign design, SceneObject root)
    {
        VehicleModel model = design.Assemble(root);
        foreach (var (panel, door) in model.Doors.Zip(design.Doors))
            panel?.LocalPose = door.PoseAt(1f);
    }

    private static void FromAfar(VehicleDesign design, SceneObject root)
    {
        VehicleModel model = design.AssembleClosed(root);
        root.Draw(model.Body.Get<MeshView>().FarMesh!).Tint = design.Paint;
        model.Root.Hide();
    }
}
