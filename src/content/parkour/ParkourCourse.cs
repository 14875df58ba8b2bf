namespace Morvane.Content;

/// <summary>The parkour course: a spiral of challenges over the sea, which narrows as it climbs to a summit in its middle.</summary>
public sealed partial class ParkourCourse
{
    private const float FirstBearing = 215f, FirstRadius = 58f, NarrowingPerMetre = 0.052f;
    private const float RestRadius = 6f, StartRadius = 10f, SummitRadius = 10f;

    /// <summary>The foot of the spiral's axis, off the beach.</summary>
    private static readonly Vector3 Hub = new(0f, 70f, -450f);

    private readonly Action<string> showHint;

    // Where the last footing ended.
    private float bearing = FirstBearing, radius = FirstRadius, height;
    private int colours;

    public ParkourCourse(Action<string> showHint)
    {
        this.showHint = showHint;
        Start = AddStart();

        SceneObject first = Stone(2f, 0.3f);
        Cube(first, Tags.Energy, lift: 1.2f);
        FaceTowards(Start, first);
        foreach (float side in (float[])[1f, -1f, 1.2f, -1.2f])
            Stone(2.1f, 0.8f, side);
        Cube(Stone(2.2f, 0.8f), Tags.Energy);

        Rest(2.2f, 0.8f, "Play the scale, then balance");
        for (int note = 0; note < Scale.Length; note++)
            PianoKey(note, hasCube: note % 4 == 3);
        Beam(1.5f, 0.5f);
        Cube(Stone(1.5f, 0.6f), Tags.Energy);
        Beam(1.5f, 0.6f);

        Rest(1.6f, 0.6f, "Wait for the raft, and ride it");
        Raft(1f, 0f, onward: 13f, up: 2f);
        Cube(Stone(1f, 0f), Tags.Energy);
        Raft(1f, 0f, onward: 0f, up: 11f);
        Cube(Stone(1f, 0f), Tags.Music);
        Raft(1f, 0f, onward: 11f, up: 4f);

        Rest(1f, 0f, "Bounce, and steer in the air");
        Cube(Trampoline(1.8f, -0.5f), Tags.Energy, lift: 6f);
        Trampoline(1.2f, 4.5f);
        Cube(Trampoline(1.2f, 4.5f), Tags.Music, lift: 6f);

        SceneObject shore = Rest(1.5f, 4.5f, "Take a rope: T aims, a click throws");
        SceneObject near = Tower(20f, 6f), far = Tower(22f, 7f);
        Cube(far, Tags.Energy);
        AddRopeStage(shore, [near, far], Rest(2f, 0f, "These tiles will not wait for you"));

        foreach (float side in (float[])[0f, 1f, -0.8f, 0.8f, -1f, 0f])
            Tile(2f, 0.7f, side);

        Rest(2f, 0.7f, "Hold Shift for a long jump");
        Cube(Isle(5f, -0.5f, RestRadius), Tags.Music);
        Hint(Root.Children[^1], "Jump at the wall to climb it", RestRadius);
        Cube(Wall(10f), Tags.Energy);
        Stone(2.3f, 0.8f, 0.8f);
        Trampoline(2f, 0f);

        SceneObject last = Rest(1.5f, 4.5f, "Rope across to the summit!");
        Summit = AddSummit(last);
        AddScenery();
    }

    /// <summary>Holds every footing, in the order in which they are crossed.</summary>
    public SceneObject Root { get; } = new("Course");

    public SceneObject Start { get; }

    public SceneObject Summit { get; }

    /// <summary>Hands out the colours of the rainbow in turn.</summary>
    private Colour NextColour => SkyModels.Rainbow[colours++ % SkyModels.Rainbow.Length];

    private Pose Here => new(Hub + Masonry.Bearing(bearing) * radius + Vector3.Up * height, bearing + 90f);

    private void Advance(float metres)
    {
        bearing += float.RadiansToDegrees(metres / radius);
        radius -= NarrowingPerMetre * metres;
    }

    /// <summary>The next footing's object, in the middle of its top, so far beyond and above the last one's end.</summary>
    private SceneObject Place(string name, float gap, float rise, float length, float side = 0f)
    {
        height += rise;
        Advance(gap + length / 2f);
        var footing = new SceneObject(name, Root) { Pose = Here.ToWorld(new Pose(Vector3.Right * side)) };
        Advance(length / 2f);
        return footing;
    }

    /// <summary>
    /// The course curves away from a straight line, so that a start laid along the curve would send a player who runs
    /// through its gate past the side of the first footing. It looks at that footing instead.
    /// </summary>
    private static void FaceTowards(SceneObject start, SceneObject next) =>
        start.Rotation = Quaternion.FromYaw((next.Position - start.Position).Yaw);

    private void Hint(SceneObject footing, string text, float width) =>
        Visit(footing, new Vector3(width, 3f, width)).PlayerEntered += () => showHint(text);

    private static CustomEventsbyTobrin Visit(SceneObject footing, Vector3 size) =>
        footing.AddChild("Visit").Triggering(new CustomEventsbyTobrin(), size);
}
