/*
 * Holds the vehicle designs to what driving, boarding, traffic and drawing need of them. Most
 * tests run once for each design: they take its name, look the design up through Named, and then
 * measure its mounts and hulls or the models assembled from it. Two stand apart, one comparing the
 * traffic and the parking spots with the drivable designs, and one following the geometry of a
 * hand-made draft into its finished meshes.
 */
namespace Morvane.Tests;

public sealed class VehicleDesignTests : EngineTest
{
    public static TheoryData<string> Names => [.. VehicleDesigns.All.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheHeroReachesTheControlsAndFitsUnderTheRoof(string name)
    {
        VehicleDesign design = Named(name);
        SeatMount seat = design.DriverSeat;
        Person hero = new SceneObject("Driver") { Position = seat.Origin }.AddPerson(Cast.Hero, seat.Posture.Held("Driving"));
        RunFrames(3);

        Assert.True(seat.IsDriver);

        // His shoulders are 3 cm broader than those of the rig that the pose is solved on.
        Assert.InRange(hero.Model.Descendant(HumanBones.RightHand).Position.DistanceTo(seat.RightHand), 0f, 0.04f);
        Assert.InRange(hero.Model.Descendant(HumanBones.LeftFoot).Position.DistanceTo(seat.LeftFoot), 0f, 0.03f);
        // What rises above his hips, his height less his hip height, needs 8 cm to spare below the
        // design's highest point. A motorbike has no roof to fit under.
        if (design.Layout != VehicleLayout.Motorbike)
            Assert.InRange(design.Bounds.Max.Y - seat.Hips.Y, HumanRig.Height - HumanRig.HipHeight + 0.08f, 3f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void DoorsOpenOutwardAndAreReachedFromOutside(string name)
    {
        VehicleDesign design = Named(name);
        foreach (DoorMount door in design.Doors)
        {
            Vector3 chest = door.Standing.Position + Vector3.Up;
            Assert.All(design.Hulls, hull => Assert.False(hull.Grown(0.35f).Contains(chest)));
            // The place to stand is checked for a motorbike too, but the rest needs a door panel.
            if (design.Layout == VehicleLayout.Motorbike)
                continue;
            Vector3 middle = door.Panel!.Bounds.Centre, shut = door.PoseAt(0f).ToWorld(middle), open = door.PoseAt(1f).ToWorld(middle);
            // The distance from the middle line is compared without its sign, so one rule serves
            // both sides: a panel shut at x = -0.9 has to open beyond -1.0. One that lifts instead
            // has to rise more than 30 cm.
            Assert.True(MathF.Abs(open.X) > MathF.Abs(shut.X) + 0.1f || open.Y > shut.Y + 0.3f);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryVersionHasTheSameWheelsAndSoundMeshes(string name)
    {
        VehicleDesign design = Named(name);
        var yard = new SceneObject("Yard");
        VehicleModel whole = design.Assemble(yard), closed = design.AssembleClosed(yard, hasDriver: true);
        // Added before the yard is searched below, so that the wreck's meshes are checked with the
        // others.
        whole.AddWreck();

        // Compared in order, so both versions have to list their wheels alike as well as place
        // them alike.
        Assert.Equal(whole.Wheels.Select(wheel => wheel.Position), closed.Wheels.Select(wheel => wheel.Position));
        // The first hull's underside has to lie between 20 cm and the wheel's full height: for a
        // radius of 0.35 m, from 0.2 to 0.7 m.
        Assert.All(design.Wheels, wheel => Assert.InRange(design.Hulls[0].Min.Y, 0.2f, 2f * wheel.Radius));
        foreach (Mesh mesh in yard.FindAllBelow<MeshView>(includeHidden: true).Select(view => view.Mesh))
            Assert.DoesNotContain(mesh.Vertices, vertex => !vertex.Position.IsNumber || MathF.Abs(vertex.Normal.Length() - 1f) > 0.01f);
    }

    public static TheoryData<string> RoadNames => [.. VehicleDesigns.Drivable.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(RoadNames))]
    public void FromAfarACarKeepsItsOutlineUntilTheLeastDrawDistance(string name)
    {
        VehicleModel model = Named(name).AssembleClosed(new SceneObject("Yard"), hasDriver: true);
        MeshView body = model.Body.Get<MeshView>();
        Box near = model.Root.FindAllBelow<MeshView>().Where(view => view.Owner.Name != "Driver")
            .Aggregate(Box.Empty, (all, view) => all.Including(view.Bounds));

        // Past 45 m a car is some 60 pixels long: its spoiler, rack or sign is not seen to go until 150 m.
        Assert.Equal(body.MiddleMesh, body.MeshAt(46f));
        Assert.Equal(body.MiddleMesh, body.MeshAt(FixtureModel.LeastDrawDistance));
        // A part left out of the middle mesh shows here if it reached past the rest: without a
        // sign 30 cm high on the roof, the top corner would drop by 0.3 m and fail.
        Assert.InRange(Vector3.Distance(body.MiddleMesh!.Bounds.Max, near.Max), 0f, 0.1f);
        Assert.InRange(Vector3.Distance(body.MiddleMesh.Bounds.Min, near.Min), 0f, 0.1f);
    }

    [Fact]
    public void EveryDrivableDesignIsOnTheRoadAndHasAKerbToParkAt()
    {
        TrafficSystem traffic = TrafficScene.AddTraffic(Vector3.Zero);

        // Many cars may share a design, so names are counted once and sorted; a design missing
        // from the traffic fails, and so does a stranger in it.
        Assert.Equal(
            VehicleDesigns.Drivable.Select(design => $"{design.Name} in traffic").Order(),
            traffic.Cars.Select(car => car.Owner.Name).Distinct().Order());
        Assert.True(
            CityPlan.Standard.Places.ParkingSpots.Count >= VehicleDesigns.Drivable.Count,
            "every drivable car needs a spot of its own in Places.ParkingSpots");
    }

    [Fact]
    public void AFinishedDraftKeepsItsMeshesAndMeasurementsButNotWhatItsBuildersGathered()
    {
        // At full detail the trim and the fine parts are drawn into the body's own builder.
        var draft = new VehicleDraft(VehicleDetail.Full);
        draft.Body.Box(Vector3.Up, new Vector3(2f, 1f, 4f), Colour.White);
        draft.Fine.Box(new Vector3(0f, 1.6f, 0f), new Vector3(0.4f, 0.2f, 0.4f), Colour.Black, Sides.Top);
        draft.Glass.Box(new Vector3(0f, 1.7f, 0f), new Vector3(1.8f, 0.4f, 2f), Colour.White);
        draft.BrakeLights.Plate(new Vector3(0f, 1f, -2.01f), new Vector2(1.6f, 0.1f), Vector3.Back, Colour.White);
        draft.Hulls.Add(new Box(new Vector3(-1f, 0.5f, -2f), new Vector3(1f, 1.5f, 2f)));

        var meshes = new VehicleMeshes(draft);

        // A whole box is 12 triangles and a single face 2, so the body has 12 + 2 with the fine
        // part's top, the glass 12 and the brake lights 2.
        Assert.Equal([14, 12, 2], [meshes.Body.TriangleCount, meshes.Glass!.TriangleCount, meshes.BrakeLights!.TriangleCount]);
        Assert.Null(meshes.Flames);
        Assert.Single(meshes.Draft.Hulls);
        // Making the meshes empties the builders, so a draft gives its geometry only once.
        Assert.All([draft.Body, draft.Glass, draft.BrakeLights], builder => Assert.Equal(0, builder.VertexCount + builder.TriangleCount));
    }

    private static VehicleDesign Named(string name) => VehicleDesigns.All.Single(design => design.Name == name);
}
