/*
 * Builds the islands and the rope stages, up to the summit by the spiral's axis. Isle takes its
 * place from the cursor, while AddSummit works out a pose from the last island and the height
 * reached; both end in RaiseIsland, which adds lawn, collider and trees. AddStart and AddSummit
 * also set Exit and FinishLine, which the scene wires up afterwards, so both must run within the
 * constructor. The trees draw from the shared dice, so an extra draw here changes the scenery
 * built later.
 */
namespace Morvane.Content;

// The islands: the start, the checkpoints and the summit.
public sealed partial class ParkourCourse
{
    private const float SummitRise = 7f;

    private static readonly Colour[] Leaves =
        [Colour.Mix(Palette.Pink, Palette.Chalk, 0.35f), Palette.Yellow, Colour.Mix(Palette.Violet, Palette.Chalk, 0.4f), Palette.Orange];

    /// <summary>Stands in the gateway behind the start.</summary>
    public SceneObject Exit { get; private set; } = null!;

    /// <summary>Raised when the hero runs through the summit's gate.</summary>
    public CustomEventsbyTobrin FinishLine { get; private set; } = null!;

    private static Mesh StartGate => field ??= CourseModels.Gate("START");

    private static Mesh ExitGate => field ??= CourseModels.Gate("EXIT");

    private static Mesh FinishGate => field ??= CourseModels.Gate("FINISH");

    /// <summary>
    /// Two capsules make the posts solid, from y 0 to 5 and 3.5 m to either side, and leave the way
    /// between them open.
    /// </summary>
    private static SceneObject Gate(SceneObject island, Mesh mesh, Colour colour, float z)
    {
        SceneObject gate = Paint(island, mesh, colour, Vector3.Forward * z);
        gate.Layer = Layers.Obstacles;
        foreach (float x in (float[])[-3.5f, 3.5f])
            gate.Add(new CapsuleCollider { Radius = 0.3f, Height = 5f, Centre = new Vector3(x, 2.5f, 0f) });
        return gate;
    }

    private SceneObject Isle(float gap, float rise, float size) => RaiseIsland(Place("Island", gap, rise, 2f * size), size);

    private SceneObject RaiseIsland(SceneObject island, float size)
    {
        // The scale is on the model alone: a rest island of radius 6 draws the 7 m mesh at 0.857,
        // while the collider and the trees are set in real metres.
        Paint(island, SkyModels.Island, NextColour).LocalScale = new Vector3(size / SkyModels.IslandRadius);
        Round(island, size, 1.5f);
        foreach (float side in (float[])[-1f, 1f])
        {
            // One tree a side, 85 to 110 degrees off the island's forward and at 0.8 of its radius
            // (4.8 m on a rest island), keeps the way through the middle clear.
            Colour leaves = dice.Pick(Leaves);
            SceneObject tree = Paint(island, SkyModels.Tree, leaves, Masonry.Bearing(side * dice.Between(85f, 110f)) * size * 0.8f);
            (tree.LocalRotation, tree.Layer) = (Quaternion.FromYaw(dice.Between(0f, 360f)), Layers.Obstacles);
            tree.Add(new CapsuleCollider { Radius = 0.3f, Height = 3f, Centre = Vector3.Up * 1.5f });
        }
        return island;
    }

    private SceneObject AddStart()
    {
        SceneObject island = Isle(0f, 0f, StartRadius);
        Gate(island, StartGate, Palette.Teal, 7.5f);
        Gate(island, ExitGate, Palette.Slate, -8f);
        // The scene adds the exit's trigger to this object. It is a child like the gates, so it
        // follows when the constructor turns the island.
        Exit = island.AddChild("Exit", Vector3.Back * 8f);
        Hint(island, "Space jumps. Climb to the rainbow!", 4f);
        return island;
    }

    /// <summary>An island with a checkpoint, and a word on what comes next.</summary>
    private SceneObject Rest(float gap, float rise, string hint)
    {
        SceneObject island = Isle(gap, rise, RestRadius);
        CoursePickups.Checkpoint(island, 2f * RestRadius);
        Hint(island, hint, RestRadius);
        return island;
    }

    private static void Cube(SceneObject footing, string tag, float lift = 1.1f) => CoursePickups.Cube(footing, tag, lift);

    /// <summary>The rope holds only on buildings, and the towers are that only during their stage: no short cuts.</summary>
    private static void AddRopeStage(SceneObject shore, SceneObject[] towers, SceneObject? beyond)
    {
        var area = new Vector3(2f * RestRadius, 3f, 2f * RestRadius);
        // Entering the shore makes the towers buildings, and entering the far side undoes it. With
        // no far side nothing is wired to undo it, as at the summit, where the course ends.
        Enviornment_Parts holds = shore.Add(new Enviornment_Parts { Buildings = towers });
        Visit(shore, area).PlayerEntered += holds.Change_Layer_to_Buildings;
        if (beyond is not null)
            Visit(beyond, area).PlayerEntered += holds.Change_Layer_to_Default;
        // Ropes lie where a throw starts: with two towers, on the shore and the first tower. The
        // last tower gets none, since the way goes on from it without a rope.
        foreach (SceneObject footing in towers.SkipLast(1).Prepend(shore))
            SupplyRopes(footing.AddChild("Rope supply", Vector3.Forward * 2f));
    }

    private static void SupplyRopes(SceneObject place)
    {
        PickupSpawner spawner = place.Add(new PickupSpawner());
        // The spawner gets a factory, so each set of ropes comes with a holder of its own, and
        // collecting it calls Respawn on that holder's component.
        spawner.Pickup = new Template(() =>
        {
            var holder = new SceneObject("Ropes");
            RopePickups.Place(Vector3.Zero, parent: holder).onCollected += holder.Add(new FunctionPerforming()).Respawn;
            return holder;
        });
    }

    private SceneObject AddSummit(SceneObject shore)
    {
        // This pose is on the axis, 7 m above the last footing, and looks the way the throw goes.
        // The cursor stays as it is, so AddScenery still measures by the last island's height.
        var pose = new Pose(Hub + Vector3.Up * (height + SummitRise), (Hub - shore.Position).Yaw);

        // Turned half way, its trees stand neither where he arrives nor where he throws.
        shore.Rotation = Quaternion.FromYaw(Maths.MixAngle(shore.Forward.Yaw, (Hub - shore.Position).Yaw, 0.5f));
        // In the summit's own space, the tower's inner face comes 1.5 m inside the rim (8.5 m from
        // the centre), which leaves no gap to cross. The 5 cm of lift keeps its top out of the
        // lawn's plane.
        Vector3 landing = Vector3.Back * (SummitRadius + CourseModels.TowerSize.Z / 2f - 1.5f) + Vector3.Up * 0.05f;
        Pose summitPose = pose.ToWorld(new Pose(Vector3.Forward * SummitRadius));
        AddRopeStage(shore, [RaiseTower(new SceneObject("Tower", Root) { Pose = summitPose.ToWorld(new Pose(landing)) })], beyond: null);

        SceneObject summit = RaiseIsland(new SceneObject("Summit", Root) { Pose = summitPose }, SummitRadius);
        Gate(summit, FinishGate, Palette.Pink, -5f);
        SceneObject line = summit.AddChild("Finish line", Vector3.Forward * 2.5f);
        line.Tag = Tags.SuccessTrigger;
        // Set at z 2.5 and 15 m deep, the trigger runs from the gate at -5 to the far rim at 10,
        // and it is as wide as the island.
        FinishLine = line.Triggering(new CustomEventsbyTobrin(), new Vector3(2f * SummitRadius, 4f, 15f));

        // The arch mesh has a radius of 1, so it becomes 17 m here. Its bands come down about 13
        // to 17 m out, and the clouds at 15 m hide their feet.
        summit.AddModel("Rainbow", SkyModels.Arch, new Vector3(0f, -1f, 6f)).LocalScale = new Vector3(17f);
        foreach (float side in (float[])[-1f, 1f])
            Cloud(summit.ToWorld(new Vector3(side * 15f, -1.5f, 6f)), 0.55f);
        summit.AddModel("Podium", PropModels.Podium, Vector3.Forward * 2f).LocalRotation = Quaternion.FromYaw(180f);
        summit.AddModel("Trophy", PropModels.Trophy, new Vector3(0f, 7.5f, 6f)).Spinning(40f).LocalScale = new Vector3(6f);
        return summit;
    }
}
