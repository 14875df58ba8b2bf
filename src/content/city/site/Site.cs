namespace Morvane.Content;

/// <summary>Gathers one part of the city: its meshes for near and far, its colliders and its fixtures, all in one moving frame.</summary>
internal sealed class Site(string name, int seed)
{
    /// <summary>How far paint floats over the ground.</summary>
    public const float PaintLift = 0.015f;

    // Depth is coarse far from the camera, so paint floats higher there.
    private const float FarPaintLift = 0.09f;
    private const float ShadeLift = 0.03f;

    // In metres: finer patches leave out more that cannot be seen, but each has to be tested. A shadow's patches let the strip
    // of shadows that comes into view as the camera moves on be drawn without the rest of the piece.
    private const float NearPatch = 10f, FarPatch = 20f, ShadowPatch = 20f;

    // The sea's rings run all round the island, and only a part of them is in view.
    private const float WaterPatch = 60f;

    private static readonly Colour ShadeColour = Colour.Hex(0x1C1A30);

    private readonly List<Solid> solids = [];
    private readonly List<Fixture> fixtures = [];
    private readonly List<Attraction> attractions = [];
    private readonly List<Box> occluders = [];
    private readonly MeshBuilder shade = new();
    private Pose frame = Pose.Origin;

    public Dice Dice { get; } = new(seed);

    /// <summary>The names on the hoardings and over the doors, dealt so that those of one block all differ.</summary>
    public Deck<string> Brands => field ??= new Deck<string>(Lettering.Brands, Dice);

    public Deck<string> Firms => field ??= new Deck<string>(Lettering.Firms, Dice);

    public Deck<string> Trades => field ??= new Deck<string>(Lettering.Trades, Dice);

    /// <summary>Seen from any distance, and casts shadows.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>Seen only from near by. It casts no shadow.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Stands in for <see cref="Detail"/> from far off and in shadows.</summary>
    public MeshBuilder Distant { get; } = new();

    /// <summary>Seen from any distance, but casts no shadow: what lies flat in a wall, such as a lit or curtained pane.</summary>
    public MeshBuilder Inlay { get; } = new();

    /// <summary>Domes, spires and hulls: as <see cref="Shell"/>, but solid exactly as they are drawn.</summary>
    public MeshBuilder Forms { get; } = new();

    public MeshBuilder Ground { get; } = new();

    /// <summary>Uneven ground, which is solid exactly as it is drawn.</summary>
    public MeshBuilder Terrain { get; } = new();

    /// <summary>Lies on the ground; give it at the ground's own height.</summary>
    public MeshBuilder Paint { get; } = new();

    public MeshBuilder Water { get; } = new();

    /// <summary>Textured with <see cref="Lettering"/>.</summary>
    public MeshBuilder Signs { get; } = new();

    /// <summary>Moves the frame until the result is disposed.</summary>
    public Scope At(Pose pose)
    {
        MeshBuilder[] builders = [Shell, Detail, Distant, Inlay, Forms, Ground, Terrain, Paint, Water, Signs, shade];
        var scope = new Scope(this, frame, Array.ConvertAll(builders, builder => builder.At(pose)));
        frame = frame.ToWorld(pose);
        return scope;
    }

    public Scope At(float x, float y, float z, float yaw = 0f) => At(new Pose(new Vector3(x, y, z), yaw));

    public Vector3 ToWorld(Vector3 point) => frame.ToWorld(point);

    public void Solid(Vector3 centre, Vector3 size, int layer = Layers.Buildings, Quaternion? rotation = null) =>
        solids.Add(new Solid(frame.ToWorld(new Pose(centre, rotation ?? Quaternion.Identity)), size, layer));

    /// <summary>Notes that nothing is seen through a building about the origin, which stands square to the road grid.</summary>
    public void BlockSight(Vector2 plan, float top)
    {
        const float DeepestRecess = 0.4f;
        Vector3 half = (plan / 2f - new Vector2(DeepestRecess)).AtHeight(0f);
        occluders.Add(Box.Empty.Including(ToWorld(-half)).Including(ToWorld(half + Vector3.Up * top)));
    }

    /// <summary>A box that is both seen and solid, standing on <paramref name="foot"/>.</summary>
    public void Block(Vector3 foot, Vector3 size, Finish finish, int layer = Layers.Buildings)
    {
        Shell.Stand(foot, size, finish);
        Solid(foot + Vector3.Up * size.Y / 2f, size, layer);
    }

    /// <summary>A sloping solid whose upper face runs from one point to another.</summary>
    public void Ramp(Vector3 from, Vector3 to, float width, float thickness, int layer = Layers.Buildings)
    {
        Pose pose = Pose.Looking((from + to) / 2f, to);
        Solid(pose.ToWorld(Vector3.Down * thickness / 2f), new Vector3(width, thickness, from.DistanceTo(to)), layer, pose.Rotation);
    }

    public void Put(FixtureModel model, Vector3 position, float yaw = 0f, float scale = 1f, Colour? tint = null) =>
        fixtures.Add(new Fixture(model, frame.ToWorld(new Pose(position, yaw)), scale, tint ?? Colour.White));

    /// <summary>Has each scene make an object at the origin, and fill it with something that moves.</summary>
    public void Animate(string what, Action<SceneObject> build) => attractions.Add(new Attraction(what, frame, build));

    /// <summary>Likewise, for what is only worth having while the camera is within some metres.</summary>
    public void AnimateWithin(float range, string what, Action<SceneObject> build) =>
        Animate(what, holder => holder.Add(new BuiltNearby(range, build)));

    /// <summary>One of <see cref="Lettering"/>'s texts on a wall that faces +Z.</summary>
    public void Letter(string text, Vector3 centre, float height, Finish finish) =>
        Signs.Plate(centre, new Vector2(Lettering.Aspect * height, height), Vector3.Forward, finish, uv: Lettering.AreaOf(text));

    /// <summary>Darkens the floor at the foot of walls: outward from them, or inward for a negative reach.</summary>
    public void Occlude(Footprint walls, float floor, float reach = 1.8f, float strength = 0.3f)
    {
        Vector3[] dark = walls.Ring(floor + ShadeLift), clear = walls.Ring(floor + ShadeLift, reach);
        for (int i = 0; i < dark.Length; i++)
        {
            int next = (i + 1) % dark.Length;
            shade.Fade(Vector3.Up, ShadeColour.WithAlpha(strength), dark[i], dark[next], ShadeColour.WithAlpha(0f), clear[next], clear[i]);
        }
    }

    public CityPiece Finish()
    {
        Mesh forms = Forms.Build(), shell = Joined((Shell.Build(), 0f), (forms, 0f)), distant = Distant.Build(), inlay = Inlay.Build();
        Mesh ground = Ground.Build(), terrain = Terrain.Build(), paint = Paint.Build();
        return new CityPiece(name)
        {
            // Within a patch what lies in front is drawn first, which saves shading what it hides.
            Near = MeshPatch.Divide(
                Joined((Detail.Build(), 0f), (inlay, 0f), (shell, 0f), (paint, PaintLift), (ground, 0f), (terrain, 0f)),
                NearPatch,
                isSpent: true),
            Far = MeshPatch.Divide(
                Joined((distant, 0f), (inlay, 0f), (shell, 0f), (paint, FarPaintLift), (ground, 0f), (terrain, 0f)),
                FarPatch,
                isSpent: true),
            Shadow = MeshPatch.Divide(Joined((distant, 0f), (shell, 0f)), ShadowPatch, isSpent: true),
            Terrain = terrain,
            Forms = forms,
            Water = MeshPatch.Divide(Water.Build(), WaterPatch, isSpent: true),
            Signs = Signs.Build(),
            Shade = shade.Build(),
            Solids = [.. solids],
            Occluders = [.. occluders],
            Fixtures = [.. fixtures],
            Attractions = [.. attractions],
        };
    }

    private static Mesh Joined(params (Mesh Mesh, float Lift)[] parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        int[] indices = new int[parts.Sum(part => part.Mesh.Indices.Length)];
        int vertex = 0, index = 0;
        foreach (var (mesh, lift) in parts)
        {
            foreach (int corner in mesh.Indices)
                indices[index++] = vertex + corner;
            foreach (ref readonly Vertex original in mesh.Vertices.AsSpan())
            {
                vertices[vertex] = original;
                vertices[vertex++].Position.Y += lift;
            }
        }
        return new Mesh(vertices, indices);
    }

    /// <summary>Puts the site's frame back when disposed.</summary>
    public readonly struct Scope(Site site, Pose outer, MeshBuilder.Scope[] scopes) : IDisposable
    {
        public void Dispose()
        {
            site.frame = outer;
            foreach (MeshBuilder.Scope scope in scopes)
                scope.Dispose();
        }
    }
}
