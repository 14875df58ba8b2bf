/*
 * Builds an aircraft twice from one design: a parked copy on its pad and a hidden one that flies.
 * Place makes both and surrounds the parked one with a boarding trigger, whose event hands the
 * pair to the flight object. BuildFlyable gives the second copy its body, controls, camera, guns,
 * pilots and sounds, and routes its dismissal back to that same flight object.
 */
namespace Morvane.Content;

// The two copies of each aircraft: the one that stands on its pad, and the one that flies.
public sealed partial record Aircraft
{
    private const float Mass = 1200f, LeanHeight = 1.3f;
    private const float BoardingReach = 2.2f, ExitGap = 0.35f;
    private const float LockAngle = 11f, GunRange = 160f;

    private static readonly Material Haze = new() { Blending = Blending.Transparent, Shading = Shading.Unlit, IsDoubleSided = true };

    /// <summary>Builds both copies, and a trigger that hands them to <paramref name="flight"/>. Returns the parked one.</summary>
    public SceneObject Place(Pose pad, Vehicle_Enter_Exit flight, SceneObject? parent = null)
    {
        var parked = new SceneObject(ParkedName, parent) { Pose = pad, Layer = Layers.Vehicle };
        AddHulls(parked);
        parked.Add(new ParkedAircraft { Rotors = Design.Assemble(parked).Rotors, Dust = Effects.Dust, LandingSound = Sounds.Crash });

        SceneObject flyable = BuildFlyable(flight);
        var reach = new SceneObject("Boarding", parked) { Layer = Layers.Triggers };
        // Only the first hull sets the boarding zone, so reordering the design's hulls would move
        // it.
        Box around = Design.Hulls[0].Grown(BoardingReach);
        reach.Add(new BoxCollider { Centre = around.Centre, Size = around.Size, IsTrigger = true });
        // The pair is handed over when the event fires, not while building, so a flight object
        // that serves several aircraft receives the two copies of the one being boarded.
        reach.Add(this == SpecialFlyer ? new FlyingVehicleEnterTriggerSpecial() : new FlyingVehicleEnterTrigger()).ObjectReplace += () =>
        {
            flight.GetReplaceObject(flyable);
            flight.GetOrignalObject(parked);
        };
        return parked;
    }

    private SceneObject BuildFlyable(Vehicle_Enter_Exit flight)
    {
        var root = new SceneObject(Design.Name) { IsShown = false, Layer = Layers.Vehicle };
        root.AddChild("Exit point", Design.Doors[0].Standing.Position + Vector3.Left * ExitGap);
        // The gimbal is raised by 1.3 and the model lowered by as much, so the model rests where
        // it would without them but leans about a point 1.3 above the root's origin. The hulls and
        // the exit point hang from the root and do not lean with it.
        SceneObject gimbal = root.AddChild("Gimbal", Vector3.Up * LeanHeight);
        VehicleModel model = Design.Assemble(gimbal);
        model.Root.LocalPosition = Vector3.Down * LeanHeight;
        AddHulls(root);
        // Rotors and mounts are paired by position, so both lists must keep the same order.
        foreach (var (rotor, mount) in model.Rotors.Zip(Design.Rotors))
            AddBlur(rotor, mount.Mesh);

        // With gravity off and tilt frozen, the body neither falls by itself nor tips over when
        // struck; the visible lean is left to the gimbal.
        var body = new Body { Mass = Mass, UsesGravity = false, Frozen = Freeze.Tilt, Friction = 0f, IsContinuous = true };
        var drone = root.Add(new DroneController { Body = root.Add(body), Tuning = Tuning, Airspace = Airspace, Hull = Design.Bounds });
        root.Add(new Steerable { Dismiss = flight.Exit_FlyingVehicle });
        root.Add(new DroneCameraConfig { Position = CameraOffset, Character_In = true, Character_Config = AddPilots(model) });
        model.Arm(new Gunsight { LockAngle = LockAngle, Range = GunRange });
        root.Add(new DroneLook
        {
            Drone = drone,
            Gimbal = gimbal,
            Rotors = model.Rotors,
            Flames = model.Flames,
            Dust = root.AddEffect(Effects.DustWash),
            Spray = root.AddEffect(Effects.SprayWash),
            Engine = root.AddChild("Engine").Add(new SoundSource { Sound = EngineSound, Volume = 0.7f, Loops = true, PlaysOnEnable = true }),
            Wind = root.AddChild("Wind").Add(new SoundSource { Sound = Sounds.WindLoop, Volume = 0f, Loops = true, PlaysOnEnable = true }),
            BumpSound = Sounds.Crash,
            Sparks = Effects.BulletImpact,
        });
        return root;
    }

    private static void AddBlur(SceneObject rotor, Mesh blades)
    {
        // Scaled by the blade vertex farthest from the axis, measured flat: one at 3 across and 4
        // along gives 5. A mesh without vertices would throw here.
        MeshView disc = rotor.AddChild("Blur").Draw(RotorMeshes.Blur, Haze);
        (disc.CastsShadow, disc.Owner.LocalScale) = (false, new Vector3(blades.Vertices.Max(vertex => vertex.Position.Flat.Length())));
    }

    private SceneObject[] AddPilots(VehicleModel model)
    {
        Clip seated = Design.DriverSeat.Posture.Held("Flying");
        // One hidden pilot for each hero, in the order of Cast.Heroes, all in the same seat, so no
        // more than one should be shown at a time.
        return [.. Cast.Heroes.Select(hero =>
        {
            SceneObject pilot = model.Body.AddChild("Pilot", Design.DriverSeat.Origin);
            pilot.AddPerson(hero, seated);
            pilot.Hide();
            return pilot;
        })];
    }

    private void AddHulls(SceneObject root)
    {
        foreach (Box hull in Design.Hulls)
            root.Add(new BoxCollider { Centre = hull.Centre, Size = hull.Size });
    }
}
