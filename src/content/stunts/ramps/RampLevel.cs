/*
 * Turns a RampCourse into a scene that can be driven. Build makes new scene objects at each call,
 * while the meshes, pylon positions, start, arena and seascape are made on first use and kept with
 * the level, so a rebuild is cheaper than the first build. Looks are only seen; Solids and the
 * pylon boxes are what a car hits; coins, checkpoints, boosters and camera switches are triggers.
 * Gate makes the triggers that span the deck, and FinishArena uses it too.
 */
namespace Morvane.Content;

/// <summary>Puts a ramp in the scene with its pickups, triggers and scenery. Its meshes are made on first use and kept.</summary>
public sealed class RampLevel(RampCourse course, int number)
{
    private const int SlicesPerMesh = 60;
    private const float CoinScale = 3.4f, CoinReach = 2.6f;
    private const float FilmSeconds = 1f, LoopSeconds = 4.4f;

    /// <summary>
    /// A flat ring of radius 1, stood upright, which AddPickups scales to the hoop's radius. It is
    /// green at the rim and clear at the inner edge, so the colour fades toward the opening.
    /// </summary>
    private static readonly Mesh Curtain = MeshBuilder.Make(mesh =>
    {
        using (mesh.At(Vector3.Zero, Quaternion.FromAngles(90f, 0f, 0f)))
            mesh.Lathe(Vector3.Zero, [new(0.55f, 0f), new(1f, 0f)], Colour.White, 32);
        mesh.Repaint(vertex => Palette.Green.WithAlpha(vertex.Position.Length() > 0.9f ? 0.75f : 0f));
    });

    public static IReadOnlyList<RampLevel> All => field ??= [.. RampCourses.All.Select((course, i) => new RampLevel(course, i + 1))];

    public RampCourse Course => course;

    /// <summary>From 1.</summary>
    public int Number => number;

    /// <summary>
    /// Each part takes one slice more than its 60, shared with the next part, so that no gap opens
    /// between them. The count rounds (Count - 1) / 60 up: 61 slices make one part, and 62 make
    /// two, the second with the two slices that Draw needs at least.
    /// </summary>
    private Mesh[] Looks => field ??=
    [
        .. course.Decks.SelectMany(deck => Enumerable.Range(0, (deck.Count + SlicesPerMesh - 2) / SlicesPerMesh).Select(part =>
            RampDecks.Draw([.. deck.Skip(part * SlicesPerMesh).Take(SlicesPerMesh + 1)], part * SlicesPerMesh, course.Livery))),
        RampFurniture.Draw(course),
    ];

    /// <summary>
    /// Rails are kept apart from the deck because Build puts them on the obstacle layer.
    /// </summary>
    private (Mesh Surface, Mesh Barriers)[] Solids =>
        field ??= [.. course.Decks.Select(deck => (RampDecks.Surface(deck), RampDecks.Barriers(deck)))];

    /// <summary>
    /// Found by the same method that places the drawn pylons, so the boxes stand where the columns
    /// are seen.
    /// </summary>
    private Vector3[] PylonTops => field ??= RampFurniture.PylonTops(course);

    private StartDeck Start => field ??= new StartDeck(course, number);

    private FinishArena Arena => field ??= new FinishArena(course);

    private Seascape Seascape => field ??= new Seascape(course, number);

    /// <summary>
    /// Reads the car's Owner and, where the course has filmed lips or loops, its cameras and
    /// Stayable, so these must be set before the call.
    /// </summary>
    public SceneObject Build(RampCar car)
    {
        var level = new SceneObject(course.Name);
        foreach (Mesh look in Looks)
            level.AddModel("Ramp", look);
        foreach (var (surface, barriers) in Solids)
        {
            level.AddChild("Deck").Add(new MeshCollider(surface));
            // A deck without rails gives an empty mesh, which gets no collider.
            if (barriers.TriangleCount > 0)
                new SceneObject("Rails", level) { Layer = Layers.Obstacles }.Add(new MeshCollider(barriers));
        }
        AddPylons(level);
        Start.Place(level);
        Arena.Place(level, car.Owner);
        Seascape.Place(level);
        AddPickups(level);
        AddBoosters(level);
        AddCameraSwitches(level, car);
        return level;
    }

    /// <summary>A trigger right across the deck.</summary>
    internal static SceneObject Gate(SceneObject level, string name, RampSlice slice)
    {
        // The box stands on the deck and reaches 1 m past each edge. A car more than 16 m up
        // passes over it.
        const float Height = 16f, Depth = 4f;
        var gate = new SceneObject(name, level) { Pose = slice.Pose, Layer = Layers.Triggers };
        gate.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * Height / 2f, Size = new Vector3(slice.Width + 2f, Height, Depth) });
        return gate;
    }

    private void AddPylons(SceneObject level)
    {
        // They stop short of the girder, so that no corner shows through a banked deck.
        const float Side = 2.6f * RampFurniture.PylonRadius, Shortfall = 2f;
        foreach (Vector3 top in PylonTops)
        {
            // With a top 102 m above the sea the box is 100 m high and its centre 52 m below the
            // top, so it ends exactly at sea level.
            var size = new Vector3(Side, top.Y - Shortfall - CityPlan.SeaLevel, Side);
            new SceneObject("Pylon", level) { Position = top + Vector3.Down * (Shortfall + size.Y / 2f), Layer = Layers.Obstacles }
                .Add(new BoxCollider { Size = size });
        }
    }

    private void AddPickups(SceneObject level)
    {
        foreach (Vector3 place in course.Coins)
        {
            var coin = new SceneObject("Coin", level) { Position = place, Tag = Tags.RampCoin, Layer = Layers.Triggers };
            coin.Add(new SphereCollider { IsTrigger = true, Radius = CoinReach });
            // Only the model is scaled; scaling the coin itself would enlarge its trigger as well.
            coin.AddModel("Model", PropModels.Coin).Spinning(160f).LocalScale = new Vector3(CoinScale);
        }
        foreach (RampSlice slice in course.Checkpoints)
        {
            SceneObject gate = Gate(level, "Checkpoint", slice), light = gate.AddModel("Light", Curtain, material: PropModels.Radiance);
            gate.Tag = Tags.RampCheckpoint;
            (light.Pose, light.LocalScale) = (RampFurniture.HoopCentre(slice), new Vector3(RampFurniture.HoopRadius(slice)));
        }
    }

    private void AddBoosters(SceneObject level)
    {
        const float Headroom = 3f;
        foreach (var (run, leastSpeed) in course.Boosters)
        {
            // The strip takes its pose before the box is measured, because ToLocal below depends
            // on it. The run must hold at least one slice.
            var strip = new SceneObject("Booster", level) { Pose = run[0].Pose, Layer = Layers.Triggers };
            // Grows one box, in the strip's own frame, over the left edge at deck height and the
            // right edge 3 m up of each slice. It spans the whole deck, though the painted strip
            // covers only the middle half.
            Box span = run.Aggregate(
                Box.Empty, (box, slice) => box.Including(strip.ToLocal(slice.At(-1f))).Including(strip.ToLocal(slice.At(1f, Headroom))));
            strip.Add(new BoxCollider { IsTrigger = true, Centre = span.Centre, Size = span.Size });
            strip.Add(new Booster { LeastSpeed = leastSpeed });
        }
    }

    private void AddCameraSwitches(SceneObject level, RampCar car)
    {
        foreach (RampSlice lip in course.FilmedLips)
        {
            // Only the jump switch also calls the car's Stayable.In, through its Returned event.
            Gate(level, "Jump camera switch", lip)
                .Add(new Camera_SwitchMegaRamp { Camera = car.JumpCamera, Seconds = FilmSeconds })
                .Returned += car.Stayable.In;
        }
        foreach (RampSlice start in course.Loops)
            Gate(level, "Loop camera switch", start).Add(new Camera_SwitchMegaRamp { Camera = car.LoopCamera, Seconds = LoopSeconds });
    }
}
