/*
 * Builds a test yard in code, with its ground surface at Y = 0: a walking course along Z, a wall
 * with an agent to send round it, a drivable car and a figure that the player moves. Build lays
 * the ground and wall first, then the course and car, and last the two people with their panel and
 * camera. Block makes the plain solids, and Terrace places those of the course by their near edge.
 */
namespace Morvane.Content;

/// <summary>A yard with a little of everything that the platform does. Only the playtest tool goes there.</summary>
public static class ProvingGround
{
    public const string Name = "ProvingGround";
    public const float DeckHeight = 2.5f;

    private const float LandingHeight = 1.5f, CourseWidth = 4f, CrateSize = 0.6f;
    private const int Stairs = 5;

    public static SceneRecipe Recipe { get; } = SceneRecipe.AtOnce(Name, Build);

    /// <summary>Behind the wall, as the agent sees it from where it starts.</summary>
    public static Vector3 AgentGoal { get; } = new(9f, 0f, 14f);

    private static void Build()
    {
        new SceneObject("Sky").Add(new Atmosphere());
        Block("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(2000f, 1f, 2000f), Palette.Paving);
        Block("Wall", new Vector3(9f, 1f, 9f), new Vector3(6f, 2f, 0.5f), Palette.Terracotta);
        BuildCourse();
        BuildCar();

        // The walker starts at Z = 4 and its goal is at Z = 14 on the same X, so the wall at Z = 9
        // cuts the straight line between them.
        var walker = new SceneObject("Agent") { Position = AgentGoal with { Z = 4f } };
        walker.AddPerson(Cast.Civilians[0], ProvingFigure.Machine);
        walker.Add(new ProvingStride());
        ProvingPanel.Build(walker.Add(new NavigationAgent { Speed = 1.5f }));

        var figure = new SceneObject("Figure") { Layer = Layers.Player };
        // The initialiser is evaluated before the outer Add, so the mover, the person and the
        // ragdoll are on the figure before this component joins them. The ragdoll needs the
        // person's rig, which is why AddPerson is called inside its constructor.
        figure.Add(new ProvingFigure
        {
            Mover = figure.Add(new CapsuleMover { Radius = 0.3f, Height = 1.8f, Centre = Vector3.Up * 0.9f }),
            Ragdoll = figure.Add(new Ragdoll(figure.AddPerson(Cast.Hero, ProvingFigure.Machine).Rig, Layers.Ragdoll)),
            Eye = new SceneObject("Camera").Add(new Camera()),
        });
        figure.Add(new ProvingStride());
    }

    /// <summary>A ramp, stairs, a gate, a stack of crates and a drop, one after the other along Z.</summary>
    private static void BuildCourse()
    {
        var ramp = new SceneObject("Ramp");
        // The outline is in (z, y) and is extruded along X: it climbs from the ground at Z = 2 to
        // LandingHeight at Z = 8, where the landing begins.
        Mesh wedge = MeshBuilder.Make(mesh =>
            mesh.Slab([new(2f, 0f), new(8f, 0f), new(8f, LandingHeight)], -CourseWidth / 2f, CourseWidth / 2f, Palette.Sage, crease: 5f));
        ramp.Draw(wedge);
        ramp.Add(new MeshCollider(wedge));
        Terrace("Landing", 8f, 2f, LandingHeight, Palette.Slate);
        // Each stair rises 0.2 m, with tops at 1.7, 1.9, 2.1, 2.3 and 2.5 m. The last is level
        // with the deck and ends at Z = 12, where the deck starts; a change to Stairs must keep
        // that sum.
        for (int i = 0; i < Stairs; i++)
            Terrace("Stair", 10f + 0.4f * i, 0.4f, Maths.Mix(LandingHeight, DeckHeight, (i + 1f) / Stairs), Palette.Cream);
        Terrace("Deck", 12f, 10f, DeckHeight, Palette.Slate);

        var gate = new SceneObject("Gate") { Position = new Vector3(0f, DeckHeight, 14f), Layer = Layers.Triggers };
        gate.Draw(MeshBuilder.Make(mesh => mesh
            .Mirrored(() => mesh.Box(new Vector3(1.8f, 1.3f, 0f), new Vector3(0.2f, 2.6f, 0.2f), Palette.Chalk))
            .Box(Vector3.Up * 2.7f, new Vector3(3.8f, 0.2f, 0.2f), Palette.Chalk)));
        // As wide as the gap between the posts, whose inner faces are at X = 1.7 and -1.7.
        gate.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * 1.3f, Size = new Vector3(3.4f, 2.6f, 0.5f) });
        gate.Add(new ProvingGate());

        for (int i = 0; i < 4; i++)
        {
            // The half lifts the first crate's centre to 2.8 m, so that it rests on the deck; the
            // others follow at 3.4, 4 and 4.6 m.
            var centre = new Vector3(0.25f, DeckHeight + (i + 0.5f) * CrateSize, 17f);
            Block("Crate", centre, new Vector3(CrateSize), Palette.Wood, Layers.Props).Add(new Body { Mass = 8f });
        }
    }

    private static void BuildCar()
    {
        VehicleDesign design = VehicleDesigns.Drivable[1];
        var car = new SceneObject("Car") { Position = new Vector3(-6f, 0f, 4f), Layer = Layers.Vehicle };
        foreach (Box hull in design.Hulls)
            car.Add(new BoxCollider { Centre = hull.Centre, Size = hull.Size });
        car.Add(new Body { Mass = 1200f });
        // ProvingCar pairs Tyres and Wheels by index, so both must keep the order of the design's
        // wheels. It steers those mounts whose Z is above zero.
        car.Add(new ProvingCar
        {
            Tyres = design.Assemble(car).Wheels,
            Wheels = [.. design.Wheels.Select(mount => car.AddChild("Wheel", mount.Centre).Add(new Wheel { Radius = mount.Radius }))],
        });
    }

    /// <summary>
    /// Stands a block on the ground with its near edge at the given Z: the deck, from 12 and 10
    /// long, is centred at Z = 17 and Y = 1.25.
    /// </summary>
    private static void Terrace(string name, float from, float length, float height, Colour colour) =>
        Block(name, new Vector3(0f, height / 2f, from + length / 2f), new Vector3(CourseWidth, height, length), colour);

    internal static SceneObject Block(string name, Vector3 centre, Vector3 size, Colour colour, int layer = Layers.Default)
    {
        var block = new SceneObject(name) { Position = centre, Layer = layer };
        block.Draw(MeshBuilder.Make(mesh => mesh.BevelledBox(Vector3.Zero, size, 0.03f, colour)));
        block.Add(new BoxCollider { Size = size });
        return block;
    }
}
