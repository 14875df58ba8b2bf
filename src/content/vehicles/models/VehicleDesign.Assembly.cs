namespace Morvane.Content;

// Putting a design into a scene.
public sealed partial class VehicleDesign
{
    // Its trim and stripes are left out only where a change would not be seen to come within reach.
    private const float MiddleDistance = 45f, FarDistance = FixtureModel.LeastDrawDistance;

    // A part measures its own distance, so it outlasts the near body a little rather than leave a gap.
    private const float PartDistance = MiddleDistance + 5f;

    private static readonly Material Glazing = new() { Blending = Blending.Transparent, IsDoubleSided = true };
    private static readonly Material Glare = new() { Blending = Blending.Transparent, Shading = Shading.Unlit };

    // Drawn in a little, so that it does not shade the body that it stands in for.
    private Mesh Shadow => field ??= MeshBuilder.Make(mesh =>
    {
        using (mesh.At(Vector3.Zero, scale: new Vector3(0.95f, 0.94f, 0.97f)))
            mesh.Append(Far);
    });

    /// <summary>The burnt-out shell, wheels and all, as one mesh that needs no tint.</summary>
    public Mesh Wreck => wreck.Value;

    /// <summary>Adds the whole vehicle under <paramref name="parent"/>: interior, opening doors and every moving part.</summary>
    public VehicleModel Assemble(SceneObject parent, Colour? paint = null)
    {
        VehicleModel model = Assemble(parent, paint ?? Paint, Full);

        // Few of these are about at once, so they cast their true shadow and the sun reaches the driver.
        model.Body.Get<MeshView>().ShadowMesh = null;
        foreach (SceneObject? part in model.Doors.Concat(model.Wheels.Select(wheel => wheel.Children[0])))
            part?.Get<MeshView>().CastsShadow = true;
        return model;
    }

    /// <summary>Adds the cheap version for traffic and parking: no doors or interior, and a token driver if asked.</summary>
    public VehicleModel AssembleClosed(SceneObject parent, Colour? paint = null, bool hasDriver = false)
    {
        VehicleModel model = Assemble(parent, paint ?? Paint, Traffic);
        if (hasDriver)
        {
            // The paint's channels, shifted round, give each driver a coat that differs from the car.
            var (red, green, blue, _) = paint ?? Paint;
            Detail(model.Body, "Driver", TokenDriver.For(this), DriverSeat.Hips).Get<MeshView>().Tint = new Colour(blue, red, green);
        }
        return model;
    }

    private static SceneObject Detail(SceneObject parent, string name, Mesh mesh, Vector3 place = default, Material? material = null)
    {
        MeshView view = parent.AddChild(name, place).Draw(mesh, material);
        (view.CastsShadow, view.DrawDistance) = (false, PartDistance);
        return view.Owner;
    }

    private static SceneObject? Light(SceneObject body, string name, Mesh? mesh, Material? material = null)
    {
        if (mesh is null)
            return null;
        MeshView view = body.AddChild(name).Draw(mesh, material);
        view.CastsShadow = false;
        view.Owner.Hide();
        return view.Owner;
    }

    private VehicleModel Assemble(SceneObject parent, Colour paint, VehicleMeshes meshes)
    {
        VehicleDraft draft = meshes.Draft;
        SceneObject root = parent.AddChild("Model");
        MeshView shell = root.AddChild("Body").Draw(meshes.Body);
        SceneObject body = shell.Owner;
        (shell.MiddleMesh, shell.MiddleDistance, shell.FarMesh, shell.FarDistance) = (Middle, MiddleDistance, Far, FarDistance);
        shell.ShadowMesh = Shadow;
        if (meshes.Glass is { } glass)
            Detail(body, "Glass", glass, material: Glazing);

        var model = new VehicleModel
        {
            Design = this,
            Root = root,
            Body = body,
            Wheels = [.. draft.Wheels.Select(wheel => AddWheel(root, wheel, draft.Detail))],
            Doors = [.. draft.Doors.Select(door => AddDoor(body, door))],
            Rotors = [.. draft.Rotors.Select(rotor => Mounted(body, rotor.Name, rotor.Hub, rotor.Mesh))],
            Steering = draft.Steering is var (hub, wheel) ? Mounted(body, "Steering", hub, wheel) : null,
            BrakeLights = Light(body, "Brake lights", meshes.BrakeLights),
            RedBeacon = Light(body, "Red beacon", meshes.RedBeacon, Glare),
            BlueBeacon = Light(body, "Blue beacon", meshes.BlueBeacon, Glare),
            Flames = Light(body, "Flames", meshes.Flames, Glare),
        };
        model.Repaint(paint);
        return model;
    }

    private static SceneObject AddWheel(SceneObject root, WheelMount wheel, VehicleDetail detail)
    {
        SceneObject hub = root.AddChild(wheel.Name, wheel.Centre);
        SceneObject tyre = Detail(hub, "Tyre", WheelMeshes.Unit(wheel.Style, detail, isTwoFaced: wheel.Centre.X == 0f));
        (tyre.LocalRotation, tyre.LocalScale) = WheelMeshes.Fit(wheel);
        return hub;
    }

    private static SceneObject? AddDoor(SceneObject body, DoorMount door)
    {
        if (door.Panel is null)
            return null;
        SceneObject panel = Detail(body, door.Name, door.Panel, door.Hinge);
        if (door.Glass is not null)
            Detail(panel, "Window", door.Glass, material: Glazing);
        return panel;
    }

    private static SceneObject Mounted(SceneObject body, string name, Pose hub, Mesh mesh)
    {
        SceneObject mount = body.AddChild($"{name} mount");
        mount.LocalPose = hub;
        return mount.AddModel(name, mesh);
    }
}
