/*
 * Builds the smaller footings and moves the shared cursor (bearing, radius, height) on past each
 * of them. The builders call Place, which appends an object to Root with its origin in the middle
 * of its top, then hang a tinted model under that object and put the collider on the object
 * itself. Cursor and colours carry over from call to call, so the order of calls in the
 * constructor is the layout, and swapping two of them shifts what follows.
 */
namespace Morvane.Content;

// The things to jump on.
public sealed partial class ParkourCourse
{
    private const float RaftSpeed = 3.6f;

    /// <summary>In semitones.</summary>
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11, 12];

    private static void Round(SceneObject footing, float radius, float depth)
    {
        Mesh drum = MeshBuilder.Make(mesh => mesh.Cylinder(Vector3.Down * depth, Vector3.Zero, radius, Colour.White, 20));
        footing.Add(new MeshCollider(drum));
    }

    /// <summary>
    /// The box is centred half its height below the origin, so its top is level with the footing's
    /// own position: a box 1 m high is centred at -0.5.
    /// </summary>
    private static BoxCollider Square(SceneObject footing, Vector3 size) =>
        footing.Add(new BoxCollider { Centre = Vector3.Down * size.Y / 2f, Size = size });

    /// <summary>
    /// Returns the child that holds the model, so that a caller can tween or scale it while the
    /// collider on the parent stays put.
    /// </summary>
    private static SceneObject Paint(SceneObject parent, Mesh mesh, Colour colour, Vector3 at = default)
    {
        MeshView view = parent.AddChild("Model", at).Draw(mesh);
        view.Tint = colour;
        return view.Owner;
    }

    /// <summary>Presses a model down and lets it spring back.</summary>
    private static void Dip(SceneObject model, float depth)
    {
        // A tween left over from an earlier landing would fight the new one over the position. The
        // spring ends at zero, so the model must have been painted without an offset.
        Tween.StopAll(model);
        model.LocalPosition = Vector3.Down * depth;
        model.MoveLocallyTo(Vector3.Zero, 0.4f).Eased(Ease.Overshoot);
    }

    private SceneObject Stone(float gap, float rise, float side = 0f)
    {
        SceneObject stone = Place("Stone", gap, rise, 2f * CourseModels.StoneRadius, side);
        Paint(stone, CourseModels.Stone, NextColour);
        Round(stone, CourseModels.StoneRadius, CourseModels.Thickness);
        return stone;
    }

    /// <summary>
    /// The note indexes both Scale and SkyModels.Rainbow, which hold eight entries each; a longer
    /// scale needs more colours too.
    /// </summary>
    private void PianoKey(int note, bool hasCube)
    {
        SceneObject key = Place("Key", 1.3f, 0.8f, CourseModels.KeySize.Z), model = Paint(key, CourseModels.Key, SkyModels.Rainbow[note]);
        Square(key, CourseModels.KeySize);
        Visit(key, CourseModels.KeySize with { Y = 0.4f }).PlayerEntered += () =>
        {
            // Twelve semitones double the pitch: note 0 plays at 0.5, note 4 (7 semitones) at
            // about 0.75 and note 7 (12 semitones) at 1.
            Audio.Play(Sounds.Star, 0.6f, 0.5f * MathF.Pow(2f, Scale[note] / 12f));
            Dip(model, 0.12f);
        };
        if (hasCube)
            Cube(key, Tags.Music);
    }

    private void Beam(float gap, float rise)
    {
        SceneObject beam = Place("Beam", gap, rise, CourseModels.BeamSize.Z);
        Paint(beam, CourseModels.Beam, NextColour);
        Square(beam, CourseModels.BeamSize);
    }

    private void Raft(float gap, float rise, float onward, float up)
    {
        const float DotSpacing = 1.6f;
        SceneObject raft = Place("Raft", gap, rise, CourseModels.RaftSize.Z);
        // Place left the cursor half a raft past the raft's centre. Taking that half off puts the
        // far stop "onward" metres along the curve from the first one; with 0 it turns back to
        // nearly the same spot, and the raft becomes a lift.
        Advance(onward - CourseModels.RaftSize.Z / 2f);
        height += up;
        Vector3 from = raft.Position, to = Here.Position;
        // The next footing's gap counts from the raft's far edge at its last stop.
        Advance(CourseModels.RaftSize.Z / 2f);
        raft.Rotation = Quaternion.FromYaw(Maths.MixAngle(raft.Forward.Yaw, bearing + 90f, 0.4f));

        Colour colour = NextColour;
        Paint(raft, CourseModels.Raft, colour);
        Square(raft, CourseModels.RaftSize);
        raft.Add(new Body { IsKinematic = true });
        // The time grows with the distance, so rafts long and short keep one speed: 18 m takes 5
        // seconds.
        raft.Add(new Shuttle { From = from, To = to, Seconds = from.DistanceTo(to) / RaftSpeed });

        // A dotted line shows where it will go.
        for (float along = 0f; along <= from.DistanceTo(to); along += DotSpacing)
            Paint(scenery, PropModels.Star, Colour.White, from.Approach(to, along) + Vector3.Down * 0.4f).Spinning(60f);
    }

    private SceneObject Trampoline(float gap, float rise)
    {
        const float Radius = CourseModels.TrampolineRadius;
        SceneObject pad = Place("Trampoline", gap, rise, 2f * Radius), model = Paint(pad, CourseModels.Trampoline, NextColour);
        Round(pad, Radius, CourseModels.Thickness);
        pad.AddChild("Mat").Triggering(new Trampoline(), new Vector3(1.7f * Radius, 0.6f, 1.7f * Radius)).Bounced += () =>
        {
            Audio.Play(Sounds.Boing);
            Effects.Sparkle.PlayAt(pad.Position, scale: 1.5f);
            // The model alone sinks; the drum's collider and the trigger stay where they are.
            Dip(model, 0.6f);
        };
        return pad;
    }

    private void Tile(float gap, float rise, float side)
    {
        SceneObject tile = Place("Tile", gap, rise, CourseModels.TileSize.Z, side);
        CrumblingTile crumbling = tile.AddChild("Top").Triggering(
            new CrumblingTile { Floor = Square(tile, CourseModels.TileSize), Model = Paint(tile, CourseModels.Tile, NextColour) },
            CourseModels.TileSize);
        crumbling.Cracked += () => Audio.Play(Sounds.Stone, 0.4f, 1.4f);
        crumbling.Dropped += () =>
        {
            Audio.PlayAt(Sounds.WoodBreak, tile.Position);
            Effects.Debris.PlayAt(tile.Position, scale: 1.6f);
        };
    }

    /// <summary>
    /// Place has just appended the tower, so Children[^2] is the footing crossed before it: the
    /// shore for the first tower, the first tower for the second. Anything else added to Root in
    /// between would turn it the wrong way.
    /// </summary>
    private SceneObject Tower(float gap, float rise)
    {
        SceneObject tower = Place("Tower", gap, rise, CourseModels.TowerSize.Z);

        // It turns its bull's eye to where the throw comes from.
        tower.Rotation = Quaternion.FromYaw((tower.Position - Root.Children[^2].Position).Yaw);
        return RaiseTower(tower);
    }

    /// <summary>
    /// The summit's tower comes here directly with a pose of its own, which leaves the cursor
    /// alone.
    /// </summary>
    private SceneObject RaiseTower(SceneObject tower)
    {
        Paint(tower, CourseModels.Tower, NextColour);
        Square(tower, CourseModels.TowerSize);
        return tower;
    }

    private SceneObject Wall(float rise)
    {
        // The negative gap sets the near face 0.8 m back inside the end of the last footing, so
        // that no slit is left in front of the wall.
        SceneObject wall = Place("Wall", -0.8f, rise, CourseModels.WallSize.Z);
        wall.Layer = Layers.Crawlable;
        Paint(wall, CourseModels.Wall, Palette.Violet);
        Square(wall, CourseModels.WallSize);
        return wall;
    }
}
