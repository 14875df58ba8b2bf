namespace Morvane.Content;

/// <summary>The island in a scene. Its meshes are made once and kept, so only the first city of a run takes long.</summary>
public sealed class City
{
    private const float DetailDistance = 70f, SignDistance = 170f, FixtureDetailDistance = 45f;

    /// <summary>Fixtures that vanish within this distance can be switched off with their area without being missed.</summary>
    private const float SmallDetailDistance = FixtureModel.LeastDrawDistance;

    /// <summary>In the south-west, so that it lights the towers as they are seen from the beach and the square.</summary>
    private static readonly Vector3 ToSun = new Vector3(-0.56f, 0.62f, -0.55f).Unit;
    private static readonly Material WaterSurface = new() { Shading = Shading.Water };
    private static readonly Material SoftShade = new() { Shading = Shading.Unlit, Blending = Blending.Transparent };

    private readonly Dictionary<Vector3, SceneObject> areas = [];
    private readonly List<(FixtureModel Model, SceneObject Copy)> fixtures = [];

    public CityPlan Plan { get; init; } = CityPlan.Standard;

    /// <summary>Without colliders the city is only a backdrop.</summary>
    public bool IsSolid { get; init; } = true;

    public SceneObject Root { get; } = new("City");

    /// <summary>In a solid city, a trigger that fills the sea. Whoever enters it belongs at <see cref="Places.NearestShore"/>.</summary>
    public SceneObject Sea => field ??= Root.AddChild("Sea");

    /// <summary>One object for each block-sized cell, standing at its middle and holding its small detail. Far ones may be hidden.</summary>
    public IReadOnlyCollection<SceneObject> Areas => areas.Values;

    private Swell Swell => field ??= Root.Add(new Swell());

    /// <summary>Puts the whole island in the scene at once.</summary>
    public static City Build() => new City().Raised();

    /// <summary>The island without colliders, for menus and films.</summary>
    public static City Backdrop() => new City { IsSolid = false }.Raised();

    /// <summary>Puts the island in the scene piece by piece, yielding its progress from 0 to 1.</summary>
    public IEnumerable<float> Steps()
    {
        const int PiecesInAStep = 6;
        Root.Add(new Atmosphere { ToSun = ToSun });
        if (IsSolid)
            FillSea();
        IReadOnlyList<Task<CityPiece>> pieces = CityPieces.Of(Plan);
        for (int i = 0; i < pieces.Count; i++)
        {
            if (i % PiecesInAStep == 0)
                yield return i / (float)pieces.Count;
            Place(pieces[i].GetAwaiter().GetResult());
        }
        if (IsSolid)
            Root.Add(new Treetops([.. CopiesOf(Greenery.Broadleaf).Select(tree => tree.Get<MeshView>())]));
    }

    /// <summary>Every copy of a model such as <see cref="StreetFixtures.Lamp"/>: an object with a view and, if solid, a collider.</summary>
    public IEnumerable<SceneObject> CopiesOf(FixtureModel model) =>
        fixtures.Where(fixture => fixture.Model == model).Select(fixture => fixture.Copy);

    /// <summary>Tags the street furniture that a car knocks over or loose as it runs into it.</summary>
    public void LoosenFurniture()
    {
        TagCopies(Tags.StreetLight, StreetFixtures.Lamp, StreetFixtures.Lantern, StreetFixtures.TrafficLight);
        TagCopies(Tags.Props, StreetFixtures.Bin, StreetFixtures.Bench, StreetFixtures.Hydrant, StreetFixtures.Planter);
    }

    private void TagCopies(string tag, params FixtureModel[] models)
    {
        foreach (SceneObject copy in models.SelectMany(CopiesOf))
            copy.Tag = tag;
    }

    private static void Overlay(SceneObject piece, string name, Mesh mesh, Material material, float drawDistance)
    {
        if (mesh.TriangleCount > 0)
            piece.AddChild(name).Add(new MeshView(mesh) { Material = material, DrawDistance = drawDistance, CastsShadow = false });
    }

    private static void Solidify(SceneObject holder, CityPiece piece)
    {
        if (piece.Terrain.TriangleCount > 0)
            holder.AddChild("Terrain").Add(new MeshCollider(piece.Terrain));
        if (piece.Forms.TriangleCount > 0)
            new SceneObject("Forms", holder) { Layer = Layers.Buildings }.Add(new MeshCollider(piece.Forms));
        foreach (Solid solid in piece.Solids)
            new SceneObject("Solid", holder) { Pose = solid.Pose, Layer = solid.Layer }.Add(new BoxCollider { Size = solid.Size });
    }

    /// <summary>The trigger starts at knee depth, so that wading on the beach is not falling in.</summary>
    private void FillSea()
    {
        const float Span = 12_000f, Wading = 0.6f, Depth = 60f;
        Sea.Layer = Layers.Water;
        Sea.Tag = Tags.Water;
        Vector3 middle = Vector3.Up * (CityPlan.SeaLevel - Wading - Depth / 2f);
        Sea.Add(new BoxCollider { IsTrigger = true, BarsAgents = true, Centre = middle, Size = new(Span, Depth, Span) });
        Root.AddChild("Sea bed", Vector3.Up * (CityPlan.SeaBed - Depth / 2f)).Add(new BoxCollider { Size = new(Span, Depth, Span) });
    }

    private City Raised()
    {
        foreach (float _ in Steps())
        {
        }
        return this;
    }

    private void Place(CityPiece piece)
    {
        SceneObject holder = Root.AddChild(piece.Name);
        if (piece.Near.TriangleCount > 0)
        {
            holder.Add(new MeshView(piece.Near)
            {
                FarMesh = piece.Far,
                FarDistance = DetailDistance,
                ShadowMesh = piece.Shadow,
                IsFixed = true,
                CastsShadow = piece.Shadow.TriangleCount > 0,
            });
        }
        foreach (Box bounds in piece.Occluders)
            holder.Add(new Occluder(bounds));
        if (IsSolid)
            Solidify(holder, piece);
        Overlay(holder, "Water", piece.Water, WaterSurface, float.PositiveInfinity);
        Overlay(holder, "Signs", piece.Signs, Lettering.Material, SignDistance);
        Overlay(holder, "Shade", piece.Shade, SoftShade, FixtureModel.LeastDrawDistance);
        foreach (Fixture fixture in piece.Fixtures)
            Place(fixture, fixture.Model.DrawDistance <= SmallDetailDistance ? AreaAt(fixture.Pose.Position) : holder);
        foreach (Attraction attraction in piece.Attractions)
            attraction.Build(new SceneObject(attraction.Name, holder) { Pose = attraction.Pose });
    }

    private void Place(Fixture fixture, SceneObject parent)
    {
        FixtureModel model = fixture.Model;
        var copy = new SceneObject(model.Name, parent) { Pose = fixture.Pose, LocalScale = new Vector3(fixture.Scale), Layer = model.Layer };
        bool isFixed = model.DrawDistance > SmallDetailDistance && model.Layer != Layers.Props && !model.IsAfloat;
        MeshView view = (model.IsAfloat ? Swell.Bear(copy) : copy).Add(new MeshView(model.Mesh)
        {
            MiddleMesh = model.MiddleMesh,
            MiddleDistance = FixtureDetailDistance,
            FarMesh = model.FarMesh,
            FarDistance = model.MiddleMesh is null ? FixtureDetailDistance : FixtureModel.LeastDrawDistance,

            // Fixed scenery keeps its shadow at any distance, which would lie on the ground without it.
            DrawDistance = isFixed ? float.PositiveInfinity : model.DrawDistance,
            Tint = fixture.Tint,
            IsFixed = isFixed,
            CastsShadow = !model.IsAfloat,
        });
        // Foliage is only felt by the camera that asks for it: as a solid it would stand in every query that takes all layers.
        if (IsSolid && model.Bulk is { } bulk)
            copy.Add(new BoxCollider { Centre = Vector3.Up * bulk.Y / 2f, Size = bulk, IsTrigger = model.Layer == Layers.Foliage });
        if (IsSolid && model.Canopy is var (centre, size))
            copy.Add(new BoxCollider { Centre = centre, Size = size });
        if (model.IsSeenPast)
            copy.Add(new SeenPast { View = view });
        fixtures.Add((model, copy));
    }

    private SceneObject AreaAt(Vector3 position)
    {
        Vector3 middle = Vector3.Round(position.Flat / StreetSizes.Pitch) * StreetSizes.Pitch;
        if (!areas.TryGetValue(middle, out SceneObject? area))
            areas[middle] = area = Root.AddChild("Area", middle);
        return area;
    }
}
