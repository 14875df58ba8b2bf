/*
 * Assembles traffic cars from vehicle designs, each with a closed model, colliders, a body, damage
 * handling and sprung wheels. AddCar builds the car hidden, wires its events, has AddParts finish
 * it and then puts it in the system's pool. BurningWreck supplies the template that the damage and
 * crash components share, made on first request for a design and kept in a static dictionary.
 */
namespace Morvane.Content;

/// <summary>Builds the cars of the traffic, and the wrecks that they leave.</summary>
public static class TrafficCars
{
    private const float ChargingSpeed = 14f, KnockedBraking = 6f, KnockedGrip = 0.9f;
    private const float WreckMass = 110f, BurnSeconds = 9f, SinkSeconds = 2f;

    /// <summary>
    /// Keyed by design alone, so cars of different paint share one wreck.
    /// </summary>
    private static readonly Dictionary<VehicleDesign, Template> Wrecks = [];

    /// <summary>Adds one to the system's pool.</summary>
    public static TrafficCar AddCar(this TrafficSystem traffic, VehicleDesign design, Colour paint)
    {
        var root = new SceneObject($"{design.Name} in traffic") { Tag = Tags.Traffic, Layer = Layers.Vehicle, IsShown = false };
        VehicleModel model = design.AssembleClosed(root, paint, hasDriver: true);
        model.Body.Get<MeshView>().DrawDistance = TrafficSystem.SightRange;
        design.AddHulls(root);
        design.AddId(root);

        Vector3 size = design.Bounds.Size;
        Template wreck = design.BurningWreck();
        var car = root.Add(new TrafficCar
        {
            System = traffic,
            Body = root.Add(design.Chassis()),
            Paint = paint,
            Size = size,
            Health = root.Add(new DamageManager { Effect = wreck, Traffic_Car = root }),
            Suspension = root.AddChild("Suspension"),
        });
        // Longer vehicles honk lower: one 5 m long lies halfway between the two pitches, at 0.95.
        car.Honked += () => Audio.PlayAt(Sounds.Horn, root.Position, pitch: Maths.Mix(1.2f, 0.7f, size.Z / 10f));
        car.Smashed += root.Add(new DestroyCarZq { explosionFx = wreck }).CarDestroyEffect;
        root.Add(new DestroyTrafficCar { explosionFx = wreck, LeastSpeed = ChargingSpeed });
        // Must follow the initialiser above, because the wheels hang from the Suspension object
        // made there.
        AddParts(car, model);
        traffic.Cars.Add(car);
        return car;
    }

    /// <summary>Its burnt shell, which bursts into flames as it appears. It is light, so that a blast tosses it.</summary>
    public static Template BurningWreck(this VehicleDesign design) => Wrecks.GetValueOrDefault(design) ?? (Wrecks[design] = new Template(() =>
    {
        var wreck = new SceneObject($"Wrecked {design.Name}") { Layer = Layers.Vehicle };
        Box bounds = design.Bounds;
        wreck.Draw(design.Wreck);
        wreck.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        wreck.Add(new Body { Mass = WreckMass, CentreOfMass = Vector3.Up * 0.4f, Friction = 0.9f, AngularDrag = 0.6f });
        wreck.Add(new SoundSource { Sound = Sounds.Explosion, IsSpatial = true, PlaysOnEnable = true, Near = 15f, Far = 160f });
        wreck.AddEffect(Effects.Explosion, bounds.Centre);
        wreck.AddEffect(Effects.Fire, Bonnet(design), 1.4f);
        wreck.AddEffect(Effects.Smoke, Vector3.Up * bounds.Max.Y);
        kxResetParticleLoop blaze = wreck.Add(new kxResetParticleLoop());
        // It sinks by its height plus half a metre: a shell 1.5 m tall goes down at 1 m/s, so 2 m
        // in 2 s. The lifetime below, 11 s, is the burning and the sinking together.
        wreck.Add(new SinkingWreck { Blaze = blaze, Delay = BurnSeconds, Speed = (bounds.Size.Y + 0.5f) / SinkSeconds });
        wreck.Add(new DeadTime { LifeTime = BurnSeconds + SinkSeconds });
        return wreck;
    }));

    /// <summary>
    /// On top of the first hull, 65% of the way from the origin to its front, so the order of the
    /// design's hulls matters.
    /// </summary>
    private static Vector3 Bonnet(VehicleDesign design) => new(0f, design.Hulls[0].Max.Y, design.Hulls[0].Max.Z * 0.65f);

    private static void AddParts(TrafficCar car, VehicleModel model)
    {
        VehicleDesign design = model.Design;
        Wheel[] wheels = design.AddWheels(car.Suspension);
        // Torque is force times radius, with the force for a 6 m/s² slowdown shared among the
        // wheels: 1400 kg on four wheels needs 2100 N each, or 735 Nm at a radius of 0.35 m.
        foreach (Wheel wheel in wheels)
            (wheel.BrakeTorque, wheel.SideGrip) = (KnockedBraking * design.Tuning.Mass / wheels.Length * wheel.Radius, KnockedGrip);

        SceneObject nearby = car.Owner.AddChild("Nearby");
        // Hidden before it is filled, so that the engine loop, which plays on enable, waits until
        // this object is shown.
        nearby.Hide();
        design.AddReach(nearby, Tags.CarSnatch);
        car.Owner.Add(new TrafficCarParts
        {
            Car = car,
            Tyres = model.Wheels,
            Wheels = wheels,
            BrakeLights = model.BrakeLights,
            Smoke = car.Owner.AddEffect(Effects.Smoke, Bonnet(design), 0.6f).Owner,
            Nearby = nearby,
            Engine = nearby.Add(new SoundSource
            {
                Sound = design.EngineSound,
                Loops = true,
                PlaysOnEnable = true,
                IsSpatial = true,
                Volume = 0.45f,
                Far = 32f,
            }),
        });
    }
}
