/*
 * Turns vehicle designs into scene objects. Drivable and ForGoat hold templates that run
 * BuildDrivable or BuildForGoat when a car is wanted, while Park builds a standing car straight
 * away at a given place. The two driven kinds share BuildCar, FitForTown and AddPaintwork; only
 * the hero's also gets seating, an entry button and handlers for its end. When it dies, Explode
 * leaves a wreck behind, and when it is recycled, the parked car with the same design number is
 * asked to replace itself.
 */
namespace Morvane.Content;

/// <summary>The three versions of each drivable design that the city keeps: the hero's, the parked one and the goat's.</summary>
public static class CityCars
{
    /// <summary>
    /// WreckLeap is added to the speed that the car already has, so a car that stands still when it
    /// dies sends its wreck straight up at 4.
    /// </summary>
    private const float ParkedGrip = 0.9f, ParkedDrawDistance = 170f, TyreHeight = 0.4f, WreckLeap = 4f;
    private const float GoatSize = 0.72f, GoatRearing = 24f;

    /// <summary>
    /// A design listed here goes through AddCameraModes in BuildDrivable; the others keep what
    /// AddSeating gave them.
    /// </summary>
    private static readonly VehicleDesign[] WithOwnCamera = [VehicleDesigns.Roadster, VehicleDesigns.Runabout];

    /// <summary>
    /// Filled on the first read and then kept. The order is that of VehicleDesigns.Drivable, as in
    /// ForGoat, so one index means the same design in both.
    /// </summary>
    public static Template[] Drivable => field ??= [.. VehicleDesigns.Drivable.Select(design => new Template(() => BuildDrivable(design)))];

    public static Template[] ForGoat => field ??= [.. VehicleDesigns.Drivable.Select(design => new Template(() => BuildForGoat(design)))];

    /// <summary>It has no wheels to speak of: it sleeps where it stands, and slides when it is rammed.</summary>
    public static SceneObject Park(this VehicleDesign design, Pose place)
    {
        var root = new SceneObject($"Parked {design.Name}") { Pose = place, Layer = Layers.Vehicle };
        VehicleModel model = design.AssembleClosed(root);
        model.Body.Get<MeshView>().DrawDistance = ParkedDrawDistance;
        AddPaintwork(model);
        design.AddHulls(root);
        // One low box round the footprints of the wheels serves for the tyres. It is 0.4 high, and
        // its centre is raised by half of that so that it stands on the footprints instead of
        // being sunk halfway through them.
        Box tyres = design.Wheels.Aggregate(
            Box.Empty, (all, wheel) => all.Including(Box.Around(wheel.Centre.Flat, new Vector3(wheel.Width, 0f, wheel.Radius))));
        root.Add(new BoxCollider { Centre = tyres.Centre + Vector3.Up * TyreHeight / 2f, Size = tyres.Size with { Y = TyreHeight } });
        design.AddId(root);
        design.AddReach(root.AddChild("Nearby"), Tags.CarSnatch);

        Body body = root.Add(design.Chassis());
        (body.Friction, body.Frozen) = (ParkedGrip, Freeze.Tilt);
        root.Add(new ParkedCar { Body = body, Home = place });
        return root;
    }

    /// <summary>The scene's one three-mode vehicle camera, hidden.</summary>
    public static kxVehicleCamera BuildVehicleCamera()
    {
        var rig = new SceneObject("Vehicle camera") { IsShown = false };
        return rig.Add(new kxVehicleCamera
        {
            localCamera = rig.Add(new Camera { Near = 0.12f, FieldOfView = 68f, Sees = LayerSet.AllBut(Layers.Preview) }),
            changeCameraViewInput = new InputBinding(CarInputs.View),
        });
    }

    /// <summary>Tells a car that a player drives how the island's streets, junctions and pavements lie.</summary>
    public static void FitForTown(CarController car)
    {
        (car.StreetsRun, car.IsAtJunction, car.JunctionNear) = (CityPlan.StreetsRun, CityPlan.Standard.IsAtJunction, CityPlan.Standard.JunctionNear);
        (car.KeepsRightBy, car.KerbWay, car.WayIn, car.RoadWay) =
            (StreetSizes.LaneOffset, CityPlan.Standard.KerbWay, CityPlan.Standard.WayIn, CityPlan.Standard.RoadWay);
    }

    private static SceneObject BuildDrivable(VehicleDesign design)
    {
        BuiltCar car = design.BuildCar();
        FitForTown(car.Controller);
        AddPaintwork(car.Model);
        kxCarAssistantVdk assistant = car.AddSeating();
        car.Owner.Get<Car_Id>().Transform_Position.Parent!.Add(new Car_Enter_Button());
        if (WithOwnCamera.Contains(design))
            AddCameraModes(assistant, design);

        // Remembers who got in last, because Died comes later and playerRider may have changed by
        // then. It stays null until somebody gets in, and Explode then finds no limbs to exempt.
        kxVehicleRider? lastRider = null;
        assistant.OnStartRiderEnter += () => lastRider = assistant.playerRider;
        assistant.Died += _ => Explode(assistant, design, lastRider);
        assistant.Recycled += () => ParkedCar.Of(design.Number)?.Replace();
        return car.Owner;
    }

    /// <summary>Its wreck takes its place at once, round a rider who has only just been thrown and must pass through it.</summary>
    private static void Explode(kxVehicleAssistant car, VehicleDesign design, kxVehicleRider? rider)
    {
        // Pose and velocity are read before DeadNow is called on the car, so the wreck carries on
        // from the same place at the same speed.
        SceneObject wreck = design.BurningWreck().Spawn(car.Owner.Pose);
        wreck.Get<Body>().Velocity = car.rb.Velocity + Vector3.Up * WreckLeap;
        foreach (Body limb in rider?.Owner.Find<Ragdoll>()?.Bodies ?? [])
            Physics.Ignore(limb.Owner, wreck);
        car.DeadNow();
    }

    private static SceneObject BuildForGoat(VehicleDesign design)
    {
        BuiltCar car = design.BuildCar();
        FitForTown(car.Controller);
        AddPaintwork(car.Model);
        // The goat is a child of the car's body and so moves with it. It is placed from the
        // driver's hips, 0.03 lower and 0.3 further along Z.
        SceneObject driver = car.Model.Body.AddChild("Goat", design.DriverSeat.Hips + new Vector3(0f, -0.03f, 0.3f));
        driver.LocalAngles = new Vector3(-GoatRearing, 0f, 0f);
        driver.LocalScale = new Vector3(GoatSize);
        driver.Add(new Animator(StateMachine.Playing(Animals.Goat.Clips.Idle)));
        driver.Add(new Perch());
        return car.Owner;
    }

    /// <summary>
    /// Panels are picked by colour: a mesh counts if its tint equals the design's paint. The list
    /// is taken once, so call this after the model is assembled and its root has a parent to hold
    /// the component.
    /// </summary>
    private static void AddPaintwork(VehicleModel model) => model.Root.Parent!.Add(new Paintwork
    {
        Panels = [.. model.Root.FindAllBelow<MeshView>(includeHidden: true).Where(view => view.Tint == model.Design.Paint)],
    });

    private static void AddCameraModes(kxCarAssistantVdk assistant, VehicleDesign design)
    {
        Box bounds = design.Bounds;
        assistant.defaultCameraMode = kxVehicleCamera.VehicleCameraMode.Orbit;
        // The pivot follows the size of the design, 0.65 over its highest point and 0.3 beyond its
        // lowest Z. Bounds that reach up to 1.4 and back to -2 put it at (0, 2.05, -2.3).
        assistant.outsidePivot = assistant.Owner.AddChild("Outside view", new Vector3(0f, bounds.Max.Y + 0.65f, bounds.Min.Z - 0.3f));
        assistant.insideModeData = new kxInsideModeData
        {
            rotationLimit = { horizontal = new(110f), vertical = new(-35f, 40f, 0f), rotationSpeed = 18f },
            xMoveLookRange = 0.2f,
            xMoveLookDeadRange = 0.06f,
            yMaxMoveLookRange = 0.06f,
            yMoveLookDeadRange = 0.03f,
        };
        assistant.outsideModeData = new kxOutsideModeData { rotationLimit = { vertical = new(-20f, 45f, 8f), rotationSpeed = 18f } };
        assistant.orbitModeData = OrbitAround(design);
    }

    /// <summary>How the vehicle camera circles a car of that design that has its own camera.</summary>
    public static kxOrbitModeData OrbitAround(VehicleDesign design) => new()
    {
        rotationLimit = { vertical = new(-12f, 70f, 8f), rotationSpeed = 7f },
        mainTargetOffset = Vector3.Up * (design.Bounds.Max.Y + 0.45f),
        distance = new(3f, 8f, 0f),
        followSpeed = 18f,
    };
}
