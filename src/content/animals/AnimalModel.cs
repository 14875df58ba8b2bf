namespace Morvane.Content;

/// <summary>A kind of animal: its skeleton, meshes and clips, and the measurements that colliders and cameras need.</summary>
public sealed class AnimalModel(string name, Colour coat, AnimalBuild build, Action<AnimalShaper> shape)
{
    private const float FarCoarseness = 1.9f;

    private readonly Lock shaping = new(), meshing = new();

    public string Name => name;

    public AnimalBuild Build => build;

    public Skeleton Skeleton { get; } = build.MakeSkeleton();

    public Material Material { get; init; } = Person.Material;

    /// <summary>It fights with its head down, not with teeth and claws.</summary>
    public bool Butts { get; init; }

    /// <summary>The colour of its saddle cloth.</summary>
    public Colour Livery { get; init; } = Palette.Teal;

    public Mesh Mesh
    {
        get
        {
            lock (meshing)
                return field ??= Unwrap(Shaper.ToMesh(1f));
        }
    }

    /// <summary>For the distance, and for its shadow.</summary>
    public Mesh FarMesh
    {
        get
        {
            lock (meshing)
                return field ??= Unwrap(Shaper.ToMesh(FarCoarseness));
        }
    }

    public Mesh SaddleMesh
    {
        get
        {
            lock (meshing)
                return field ??= Saddle.On(this);
        }
    }

    public AnimalClips Clips => field ??= new AnimalClips(this);

    /// <summary>To the top of the back or the skull, whichever is higher.</summary>
    public float Height => MathF.Max(BackHeight, build.Head.Height + build.Head.Radius);

    public float BackHeight => Shaper.Body.Exit(build.Belly.Centre, Vector3.Up).Y;

    /// <summary>A box round the trunk and legs, for a collider.</summary>
    public Box Trunk => new(
        new Vector3(-Radius, 0f, build.Rump.Forward - build.Rump.Radius),
        new Vector3(Radius, BackHeight, build.Chest.Forward + build.Chest.Radius));

    /// <summary>Half its width, for an upright capsule.</summary>
    public float Radius => MathF.Max(build.Chest.Radius, build.Belly.Radius) * build.Width * 1.2f;

    /// <summary>How far ahead of the origin its mouth is.</summary>
    public float Reach => build.OnHead(build.Mouth).Z;

    /// <summary>How far behind it a following camera frames it well, looking at <see cref="Height"/>.</summary>
    public float CameraDistance => 2f + 1.7f * Height;

    internal AnimalShaper Shaper
    {
        get
        {
            lock (shaping)
                return field ??= Shape();
        }
    }

    /// <summary>Has a spare core make its meshes and gaits, which would otherwise stall the frame that first shows it.</summary>
    public void Prepare(bool isSaddled = false)
    {
        Task.Run(() => (Mesh, FarMesh, isSaddled ? SaddleMesh : null));
        foreach (Clip gait in (Clip[])[Clips.Idle, Clips.Walk, Clips.Run, Clips.Sprint])
            gait.Prepare();
    }

    /// <summary>Where a point lies on a coat or a shirt, which are painted as seen from the right: (0, 0) is high and behind.</summary>
    public Vector2 SideView(Vector3 point) => new(0.5f + point.Z / (3f * build.LegLength), 1f - point.Y / (3f * build.LegLength));

    // Only white fur takes a coat's picture; eyes, horns and hooves look at its top corner, which is left white.
    private Mesh Unwrap(Mesh mesh)
    {
        foreach (ref Vertex vertex in mesh.Vertices.AsSpan())
            vertex.Uv = vertex is { Glow: 0, Colour: var colour } && colour.R == colour.B ? SideView(vertex.Position) : Vector2.Zero;
        return mesh;
    }

    private AnimalShaper Shape()
    {
        var shaper = new AnimalShaper(build, Skeleton, coat);
        shape(shaper);
        return shaper;
    }
}
