namespace Morvane.Content;

/// <summary>The island in a scene. Its meshes are made once and kept, so only the first city of a run takes long.</summary>
public sealed class City
{
    private const float DetailDistance = 55f, SignDistance = 170f, ShadeDistance = 70f, FixtureDetailDistance = 45f;

    /// <summary>Fixtures that vanish within this distance can be switched off with their area without being missed.</summary>
    private const float SmallDetailDistance = 140f;

    private static readonly Material WaterSurface = new() { Shading = Shading.Water };
    private static readonly Material SoftShade = new() { Shading = Shading.Unlit, Blending = Blending.Transparent };

    private readonly Dictionary<Vector3, SceneObject> areas = [];
    private readonly List<(FixtureModel Model, SceneObject Copy)> fixtures = [];

    public CityPlan Plan { get; init; } = CityPlan.Standard;

    /// <summary>Without colliders the city is only a backdrop.</summary>
    public bool IsSolid { get; init; } = true;

    public SceneObject Root { get; } = new("City");

    /// <summary>One object for each block-sized cell, standing at its middle and holding its small detail. Far ones may be hidden.</summary>
    public IReadOnlyCollection<SceneObject> Areas => areas.Values;

    /// <summary>Puts the whole island in the scene at once.</summary>
    public static City Build() => new City().Raised();

    /// <summary>The island without colliders, for menus and films.</summary>
    public static City Backdrop() => new City { IsSolid = false }.Raised();

    /// <summary>Puts the island in the scene piece by piece, yielding its progress from 0 to 1.</summary>
    public IEnumerable<float> Steps()
    {
        const int PiecesInAStep = 6;
        Root.Add(new Atmosphere());
        IReadOnlyList<Task<CityPiece>> pieces = CityPieces.Of(Plan);
        for (int i = 0; i < pieces.Count; i++)
        {
            if (i % PiecesInAStep == 0)
                yield return i / (float)pieces.Count;
            Place(pieces[i].GetAwaiter().GetResult());
        }
    }

    /// <summary>Every copy of a model such as <see cref="StreetFixtures.Lamp"/>: an object with a view and, if solid, a collider.</summary>
    public IEnumerable<SceneObject> CopiesOf(FixtureModel model) =>
        fixtures.Where(fixture => fixture.Model == model).Select(fixture => fixture.Copy);

    private static void Overlay(SceneObject piece, string name, Mesh mesh, Material material, float drawDistance)
    {
        if (mesh.TriangleCount > 0)
            piece.AddChild(name).Add(new MeshView(mesh) { Material = material, DrawDistance = drawDistance, CastsShadow = false });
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
                CastsShadow = piece.Shadow.TriangleCount > 0,
            });
        }
        Overlay(holder, "Water", piece.Water, WaterSurface, float.PositiveInfinity);
        Overlay(holder, "Signs", piece.Signs, Lettering.Material, SignDistance);
        Overlay(holder, "Shade", piece.Shade, SoftShade, ShadeDistance);
        foreach (Fixture fixture in piece.Fixtures)
            Place(fixture, fixture.Model.DrawDistance <= SmallDetailDistance ? AreaAt(fixture.Pose.Position) : holder);
    }

    private void Place(Fixture fixture, SceneObject parent)
    {
        FixtureModel model = fixture.Model;
        var copy = new SceneObject(model.Name, parent) { Pose = fixture.Pose, LocalScale = new Vector3(fixture.Scale), Layer = model.Layer };
        copy.Add(new MeshView(model.Mesh)
        {
            FarMesh = model.FarMesh,
            FarDistance = FixtureDetailDistance,
            DrawDistance = model.DrawDistance,
            Tint = fixture.Tint,
        });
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
