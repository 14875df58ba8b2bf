namespace Morvane.Playtest;

/// <summary>Photographs what an exhibit builds. A picture that the filter leaves out is never built.</summary>
public sealed class Studio(TestBed bed, string folder, Func<string, bool> isWanted)
{
    private const float Lens = 24f;
    private const float Margin = 1.1f;

    private static readonly Mesh Floor = MeshBuilder.Make(mesh =>
        mesh.Plate(new Vector3(0f, -0.005f, 0f), new Vector2(600f), Vector3.Up, Colour.Hex(0xB9B4A8)));

    public TestBed Bed => bed;

    /// <summary>How many files this studio has saved.</summary>
    public int Saved { get; private set; }

    public bool Wants(string name) => isWanted(name);

    /// <summary>Builds one scene and takes several pictures of it.</summary>
    public void Views(SceneRecipe scene, params View[] views)
    {
        if (!views.Any(view => Wants(view.Name)))
            return;
        bed.Stage(scene);
        Camera camera = AddCamera();
        foreach (View view in views.Where(view => Wants(view.Name)))
        {
            camera.Owner.Pose = Pose.Looking(view.From, view.At);
            camera.FieldOfView = view.FieldOfView;
            bed.RunFrames(2);
            Snap(view.Name);
        }
    }

    /// <summary>Builds a screen or a scene with its own camera, lets it settle, and takes one picture.</summary>
    public void Screen(string name, Action build, float seconds = 1f)
    {
        if (!Wants(name))
            return;
        bed.Stage(build);
        if (Camera.Main is null)
            AddCamera();
        bed.RunSeconds(seconds);
        Snap(name);
    }

    /// <summary>A grid of models, each framed alone on the studio floor. Cells are 16:9 at the widest.</summary>
    public void Sheet(string name, IEnumerable<Specimen> specimens, int columns = 5, float aspect = 1f, Viewpoint? from = null)
    {
        if (!Wants(name))
            return;
        List<(string, Texture)> cells = [];
        foreach (Specimen specimen in specimens)
        {
            SceneObject model = Set(specimen.Build);
            bed.RunSeconds(specimen.Seconds);
            Aim(specimen.Framing ?? BoundsOf(model), specimen.From ?? from ?? Viewpoint.ThreeQuarter, aspect);
            cells.Add((specimen.Label, bed.Window.Capture()));
        }
        Save($"{name}.png", ContactSheet.Compose(cells, columns, aspect).ToPng());
    }

    /// <summary>
    /// Frames of a movement, from the side and from the front quarter. <paramref name="poseAt"/> poses the model for a moment
    /// from 0 to 1; no frame runs in between.
    /// </summary>
    public void Strip(string name, Func<SceneObject> build, Action<SceneObject, float> poseAt, Box framing, int frames = 8, float aspect = 0.8f)
    {
        if (!Wants(name))
            return;
        SceneObject model = Set(build);
        List<(string, Texture)> cells = [];
        foreach (Viewpoint from in new[] { Viewpoint.Side, Viewpoint.ThreeQuarter })
        {
            Aim(framing, from, aspect);
            for (int i = 0; i < frames; i++)
            {
                float moment = i / (frames - 1f);
                poseAt(model, moment);
                cells.Add(($"{moment:0.00}", bed.Window.Capture()));
            }
        }
        Save($"{name}.png", ContactSheet.Compose(cells, frames, aspect).ToPng());
    }

    /// <summary>Saves the window as it is now.</summary>
    public void Snap(string name) => Save($"{name}.png", bed.Window.Capture().ToPng());

    public void Save(string fileName, byte[] contents)
    {
        string path = Path.Combine(folder, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
        Console.WriteLine(path);
        Saved++;
    }

    private static Camera AddCamera() => new SceneObject("Studio camera").Add(new Camera { Priority = int.MaxValue, FieldOfView = Lens });

    private static Box BoundsOf(SceneObject model) => model.FindAllBelow<MeshView>()
        .Aggregate(Box.Empty, (all, view) => all.Including(view.Mesh.Bounds.Moved(view.Owner.Matrix)));

    private static void Aim(Box framing, Viewpoint from, float aspect)
    {
        Box seen = framing.Moved(Matrix4x4.CreateFromQuaternion(from.Looking.Inverted));
        float halfHeight = Margin * MathF.Max(seen.Size.Y, seen.Size.X / aspect) / 2f;
        float distance = halfHeight / MathF.Tan(Maths.Radians(Lens / 2f)) + seen.Size.Z / 4f;
        Camera camera = Camera.Main!;
        camera.Near = MathF.Min(0.3f, distance / 4f);
        camera.Owner.Pose = new Pose(framing.Centre - from.Looking * Vector3.Forward * distance, from.Looking);
    }

    private SceneObject Set(Func<SceneObject> build)
    {
        SceneObject? model = null;
        bed.Stage(() =>
        {
            AddCamera();
            model = build();
            foreach (MeshView view in model.FindAllBelow<MeshView>())
                (view.MiddleDistance, view.FarDistance, view.DistantDistance, view.DrawDistance) =
                    (float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);

            // A skinned mesh's bounds are those of its rest pose, which says nothing of where a seated figure's feet are.
            float lowest = model.FindAllBelow<MeshView>().Where(view => view is not SkinnedView)
                .Aggregate(0f, (least, view) => MathF.Min(least, view.Bounds.Min.Y));
            new SceneObject("Floor") { Position = Vector3.Up * lowest }.Draw(Floor).CastsShadow = false;
        });
        return model!;
    }
}
