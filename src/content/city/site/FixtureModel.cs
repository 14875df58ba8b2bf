namespace Morvane.Content;

/// <summary>A model that stands about the city many times, each copy an object of its own.</summary>
/// <param name="name">The name of each copy.</param>
/// <param name="draw">Draws it standing on the origin; told whether it is for the near view.</param>
public sealed class FixtureModel(string name, Action<MeshBuilder, bool> draw)
{
    public string Name => name;

    public Mesh Mesh => field ??= MeshBuilder.MakeInFacings(mesh => draw(mesh, true));

    public Mesh FarMesh => field ??= MeshBuilder.MakeInFacings(mesh => draw(mesh, false));

    /// <summary>Draws a mesh between the near and the far one, for a model whose far outline differs from its near one.</summary>
    public Action<MeshBuilder>? DrawMiddle { get; init; }

    public Mesh? MiddleMesh => DrawMiddle is null ? null : field ??= MeshBuilder.MakeInFacings(DrawMiddle);

    /// <summary>The size of its collider, which stands on the origin; null if it is walked through.</summary>
    public Vector3? Bulk { get; init; }

    /// <summary>A slab overhead that is walked under, such as a shelter's roof: its middle and its size.</summary>
    public (Vector3 Centre, Vector3 Size)? Canopy { get; init; }

    public int Layer { get; init; } = Layers.Obstacles;

    /// <summary>It is street furniture that the hero's camera looks past, as <see cref="SeenPast"/> tells; it needs a collider.</summary>
    public bool IsSeenPast { get; init; }

    /// <summary>It rocks on the water.</summary>
    public bool IsAfloat { get; init; }

    /// <summary>Nothing in the streets is left out nearer than this, as it would be seen to come and go.</summary>
    public const float LeastDrawDistance = 150f;

    public float DrawDistance { get; init; } = LeastDrawDistance;
}
