namespace Morvane.Content;

/// <summary>Turns a road vehicle's design into a car that drives.</summary>
public static class CarBuilding
{
    // Whatever its skirts look like, a car clears a kerb even while it dives on the brakes.
    private const float LeastClearance = 0.34f;
    private const float CarBalanceHeight = 0.45f, BikeBalanceHeight = 0.1f;

    // The sight looks level over the roof, and locks on generously because the driver is busy steering.
    private const float SightElevation = 7.5f, LockAngle = 20f;

    private static readonly Colour Rubber = Colour.Hex(0x14161C, 0.6f);

    /// <summary>Builds it at the scene's root, parked with its engine off.</summary>
    /// <param name="design">A road vehicle.</param>
    /// <param name="paint">Unless given, the design's own.</param>
    /// <param name="hasDriver">Makes the closed model with a token driver, for a car that the player never enters.</param>
    public static BuiltCar BuildCar(this VehicleDesign design, Colour? paint = null, bool hasDriver = false)
    {
        CarTuning tuning = design.Tuning;
        var root = new SceneObject(design.Name) { Tag = Tags.Vehicle, Layer = Layers.Vehicle };
        VehicleModel model = hasDriver ? design.AssembleClosed(root, paint, hasDriver) : design.Assemble(root, paint);
        design.AddHulls(root);
        var car = root.Add(new CarController
        {
            Tuning = tuning,
            Body = root.Add(design.Chassis()),
            Wheels = design.AddWheels(root),
            Steerable = root.Add(new Steerable { Enabled = false }),
            Capture = root.Add(new PointerCapture { Enabled = false }),
        });
        root.Add(new CarParts
        {
            Car = car,
            Tyres = model.Wheels,
            SteeringWheel = model.Steering,
            BrakeLights = model.BrakeLights,
            Flames = model.Flames,
        });
        design.AddId(root);
        root.Add(new PropsDestroy());
        if (design == VehicleDesigns.Bulwark)
            car.WeighDown();
        AddSounds(car, design);
        AddSkids(car, design);
        AddBeacons(car, model);
        if (design.Number != Car_Id.None)
            AddFraming(root, design);
        if (design.IsArmed && !hasDriver)
            model.Arm(new Gunsight { Elevation = SightElevation, LockAngle = LockAngle });
        return new BuiltCar(car, model);
    }

    /// <summary>Adds its solid boxes to an object.</summary>
    public static void AddHulls(this VehicleDesign design, SceneObject root)
    {
        foreach (Box hull in design.Hulls)
        {
            Box raised = hull with { Min = hull.Min with { Y = MathF.Max(hull.Min.Y, LeastClearance) } };
            root.Add(new BoxCollider { Centre = raised.Centre, Size = raised.Size });
        }
    }

    /// <summary>Adds its number, with a seat point beside the driver's door.</summary>
    public static Car_Id AddId(this VehicleDesign design, SceneObject root) => root.Add(new Car_Id
    {
        carId = design.Number,
        Transform_Position = new SceneObject("Seat point", root) { LocalPose = design.Doors[0].Standing },
    });

    /// <summary>A body that is weighted low, and slides along walls rather than catching on them.</summary>
    internal static Body Chassis(this VehicleDesign design) => new()
    {
        Mass = design.Tuning.Mass,
        CentreOfMass = Vector3.Up * (design.Tuning.Lean > 0f ? BikeBalanceHeight : CarBalanceHeight)
            + Vector3.Forward * design.Wheels.Average(wheel => wheel.Centre.Z),
        Friction = 0.15f,
        Bounce = 0.1f,
        AngularDrag = 0.5f,
        MaxAngularSpeed = 6f,
    };

    internal static Wheel[] AddWheels(this VehicleDesign design, SceneObject root)
    {
        bool isTall = design.Layout is VehicleLayout.TallCar or VehicleLayout.Bus;
        return [.. design.Wheels.Select(mount =>
        {
            SceneObject hub = root.AddChild($"{mount.Name} spring", mount.Centre);
            hub.Layer = Layers.Vehicle;
            return hub.Add(new Wheel
            {
                Radius = mount.Radius,
                Travel = isTall ? 0.22f : 0.17f,
                SpringRate = isTall ? 1.7f : 2f,
                ForwardGrip = 3f,
                SlipAngle = 5f,
                Tipping = design.Tuning.Lean > 0f ? 0f : 0.45f,
            });
        })];
    }

    /// <summary>Pins it to the road. Its springs are wound up to bear the extra weight.</summary>
    internal static void WeighDown(this CarController car)
    {
        car.Owner.Add(new HandleTyreGrip());
        foreach (Wheel wheel in car.Wheels)
            wheel.Preload = HandleTyreGrip.Heaviness;
    }

    private static SoundSource Loop(SceneObject holder, Sound sound) =>
        holder.Add(new SoundSource { Sound = sound, Loops = true, IsSpatial = true, Near = 12f, Volume = 0f });

    private static void AddSounds(CarController car, VehicleDesign design) => car.Owner.Add(new CarSounds
    {
        Car = car,
        Engine = Loop(car.Owner.AddChild("Engine"), design.EngineSound),
        Start = Sounds.EngineStart,
        Stop = Sounds.EngineStop,
        Crash = Sounds.Crash,
        Nitro = Sounds.Nitro,
        Sparks = Effects.BulletImpact,
    });

    private static void AddSkids(CarController car, VehicleDesign design)
    {
        Wheel[] rear = car.Wheels[(car.Wheels.Length / 2)..];
        SceneObject skids = car.Owner.AddChild("Skids");
        skids.Add(new TyreSkids
        {
            Car = car,
            Wheels = rear,
            Smoke = [.. rear.Select(wheel => wheel.Owner.AddEffect(Effects.TyreSmoke, Vector3.Down * wheel.Radius / 2f, 1.25f, waits: true))],
            Marks = skids.Add(new SkidMarks()),
            Squeal = Loop(skids, Sounds.SkidLoop),
            Rubber = Rubber,
            TyreWidth = design.Wheels[^1].Width,
        });
    }

    private static void AddBeacons(CarController car, VehicleModel model)
    {
        if (model is not { RedBeacon: { } red, BlueBeacon: { } blue })
            return;
        SoundSource siren = Loop(car.Owner.AddChild("Siren"), Sounds.SirenLoop);
        (siren.Volume, siren.PlaysOnEnable, siren.Far) = (0.5f, true, 120f);
        siren.Owner.Hide();
        car.Owner.Add(new Beacons { Car = car, Red = red, Blue = blue, Siren = siren });
    }

    private static void AddFraming(SceneObject root, VehicleDesign design)
    {
        Vector3 size = design.Bounds.Size;
        root.Add(new Vdk_Customise_Camera_ByTobrin
        {
            TPS_Distance = size.Z * 0.6f + size.Y * 1.1f + 2.2f,
            TPS_Height = MathF.Max(size.Y, 1.4f) * 1.4f + 0.7f,
            Max_Speed = design.Tuning.TopSpeed,
        });
    }
}
