namespace Morvane.Content;

/// <summary>A finished part of the city, kept across scene loads. Its meshes are in world space, and any may be empty.</summary>
internal sealed record CityPiece(string Name)
{
    public required Mesh Near { get; init; }

    public required Mesh Far { get; init; }

    public required Mesh Shadow { get; init; }

    public required Mesh Terrain { get; init; }

    public required Mesh Forms { get; init; }

    public required Mesh Water { get; init; }

    public required Mesh Signs { get; init; }

    public required Mesh Shade { get; init; }

    public required Solid[] Solids { get; init; }

    public required Box[] Occluders { get; init; }

    public required Fixture[] Fixtures { get; init; }

    public required Attraction[] Attractions { get; init; }
}
