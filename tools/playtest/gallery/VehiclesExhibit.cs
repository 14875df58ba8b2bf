/*
 * Shows the vehicle designs as sheets of specimens, and then as one view of a street. Show decides
 * which pictures there are. Each pairs designs with a build action, and the small builders
 * (Driven, Lit, Opened, FromAfar) put one vehicle under the root they are handed. Lit and Opened
 * both start from Driven, so a change to how the driver is seated shows in those sheets too.
 */
namespace Morvane.Playtest;

/// <summary>Every vehicle: whole, from behind, opened up, as traffic, from afar, burnt out and in a street.</summary>
public sealed class VehiclesExhibit : IExhibit
{
    private const float Aspect = 1.5f;

    public void Show(Studio studio)
    {
        IReadOnlyList<VehicleDesign> all = VehicleDesigns.All;
        studio.Sheet("vehicles", Each(all, (design, root) => design.Assemble(root)), 5, Aspect, new Viewpoint(42f));
        studio.Sheet("vehicles-rear", Each(all, Lit), 5, Aspect, new Viewpoint(155f, 16f));
        studio.Sheet("vehicles-open", Each(all, Opened), 5, Aspect, new Viewpoint(-100f, 10f));
        studio.Sheet("vehicles-traffic", Each(all, (design, root) => design.AssembleClosed(root, hasDriver: true)), 5, Aspect,
            new Viewpoint(-50f));
        studio.Sheet("vehicles-far", Each(all, (design, root) => FromAfar(design, root, view => view.MiddleMesh!)), 5, Aspect,
            new Viewpoint(-50f));
        studio.Sheet("vehicles-farthest", Each(all, (design, root) => FromAfar(design, root, view => view.FarMesh!)), 5, Aspect,
            new Viewpoint(-50f));
        // Wrecks do not go through Each, so they get neither its framing, which makes room for a
        // driver, nor its short running time. No viewpoint is passed either, which leaves the
        // angle to the defaults.
        studio.Sheet("vehicles-wrecks", all.Select(design => Specimen.Of(design.Name, design.Wreck)), 5, Aspect);
        CloseUps(studio, "vehicles-close-cars", VehicleDesigns.Vanguard, VehicleDesigns.Saloon, VehicleDesigns.Supercar);
        CloseUps(studio, "vehicles-close-others", VehicleDesigns.Motorbike, VehicleDesigns.Bus, VehicleDesigns.PoliceCruiser);
        CloseUps(studio, "vehicles-close-aircraft", VehicleDesigns.Helicopter, VehicleDesigns.FlyingCar, VehicleDesigns.SpecialFlyer);
        InTheStreet(studio);
    }

    private static void InTheStreet(Studio studio)
    {
        // Asked first, so that the search for a lane is skipped when nobody wants this picture.
        if (!studio.Wants("vehicles-street"))
            return;
        // Length is that of the position vector, so this picks the lane that starts nearest the
        // world's origin, not the shortest lane.
        Lane lane = CityPlan.Standard.Lanes.RoadLanes.MinBy(lane => lane.Start.Length())!;
        Pose road = Pose.Looking(lane.Start, lane.End);
        // Positions are in the lane's own frame: metres to the right of its start, metres along
        // it, and a turn away from its direction.
        SceneObject Park(float right, float ahead, float yaw = 0f) =>
            new("Car") { Pose = road.ToWorld(new Pose(new Vector3(right, 0f, ahead), yaw)) };
        studio.Views(
            SceneRecipe.AtOnce("Street", () =>
            {
                City.Backdrop();
                Driven(VehicleDesigns.Vanguard, Park(0f, 8f));
                // Every third car (i = 2, 5, 8) drives ahead of the hero in his lane, at 24, 45
                // and 66 m. The others face him 4 m to the side, from 12 m (i = 0) to 82 m (i =
                // 10). The first drivable design is left out, and the 7 m step keeps cars in one
                // lane apart.
                foreach (var (i, design) in VehicleDesigns.Drivable.Skip(1).Take(11).Index())
                    design.AssembleClosed(i % 3 == 2 ? Park(0f, 10f + 7f * i) : Park(-4f, 12f + 7f * i, 180f), hasDriver: true);
            }),
            new View("vehicles-street", road.ToWorld(new Vector3(0f, 2.9f, 1f)), road.ToWorld(new Vector3(0f, 1.2f, 12f))));
    }

    private static void CloseUps(Studio studio, string name, params VehicleDesign[] designs)
    {
        // The viewpoint is set on each specimen, because one sheet here mixes three angles.
        IEnumerable<Specimen> Row(Action<VehicleDesign, SceneObject> build, Viewpoint from) =>
            Each(designs, build).Select(specimen => specimen with { From = from });
        // The order makes the grid: with three designs, each of the three rows holds one
        // treatment, and each column one vehicle.
        studio.Sheet(
            name,
            [.. Row((design, root) => Driven(design, root), new(35f)), .. Row(Lit, new(168f, 15f)), .. Row(Opened, new(-100f, 12f))],
            3,
            1.7f);
    }

    /// <summary>
    /// The driver becomes a child of the body at the seat's origin, so he goes wherever the body
    /// goes. The model is returned so that Lit and Opened can go on to change it.
    /// </summary>
    private static VehicleModel Driven(VehicleDesign design, SceneObject root)
    {
        VehicleModel model = design.Assemble(root);
        model.Body.AddChild("Driver", design.DriverSeat.Origin).AddPerson(Cast.Hero, design.DriverSeat.Posture.Held("Driving"));
        return model;
    }

    /// <summary>
    /// Nothing is built here: the root and its vehicle come into being when the specimen's delegate
    /// is called, and each call makes a new one. The framing is the design's bounds stretched to a
    /// point 0.3 m above the driver's eye, so that a head above the bodywork is not cut off.
    /// </summary>
    private static IEnumerable<Specimen> Each(IEnumerable<VehicleDesign> designs, Action<VehicleDesign, SceneObject> build) =>
        designs.Select(design => new Specimen(design.Name, () =>
        {
            var root = new SceneObject(design.Name);
            build(design, root);
            return root;
        })
        { Seconds = 0.05f, Framing = design.Bounds.Including(design.DriverSeat.Eye + Vector3.Up * 0.3f) });

    private static void Lit(VehicleDesign design, SceneObject root)
    {
        VehicleModel model = Driven(design, root);
        model.BrakeLights?.Show();
        model.BlueBeacon?.Show();
        // Lamps are lit on whatever design has them, but flames only on aircraft; other layouts
        // keep theirs as assembled.
        if (design.Layout == VehicleLayout.Aircraft)
            model.Flames?.Show();
    }

    private static void Opened(VehicleDesign design, SceneObject root)
    {
        VehicleModel model = Driven(design, root);
        // Doors are paired by position, so the model must list its panels in the design's order. A
        // null panel is passed over but still uses up its place, which keeps the later pairs
        // aligned.
        foreach (var (panel, door) in model.Doors.Zip(design.Doors))
            panel?.LocalPose = door.PoseAt(1f);
    }

    /// <summary>Seen from 45 m, and from the least draw distance on.</summary>
    private static void FromAfar(VehicleDesign design, SceneObject root, Func<MeshView, Mesh> look)
    {
        VehicleModel model = design.AssembleClosed(root);
        // The coarser mesh is drawn on the outer root because the model's own root is hidden next.
        // Drawn apart from the model it has no paint, hence the tint.
        root.Draw(look(model.Body.Get<MeshView>())).Tint = design.Paint;
        model.Root.Hide();
    }
}
