namespace Morvane.Tests;

public sealed class TerraceTests
{
    // Two houses of a row, wall to wall at x = 0: a low one on the left and a high one on the right.
    private static readonly Lot Low = new(LotUse.Terrace, new Pose(new Vector3(-6f, 0f, 0f)), new Vector2(12f, 14f), 3) { Fronts = Sides.Front };
    private static readonly Lot High = Low with { Pose = new Pose(new Vector3(6f, 0f, 0f)), Floors = 7 };

    public static TheoryData<string> Houses => ["low", "high"];

    [Theory]
    [MemberData(nameof(Houses))]
    public void AHouseLeavesOutOnlyWhatItsNeighbourHidesAndIsOtherwiseBuiltAsIfAlone(string which)
    {
        Lot house = which == "low" ? Low : High;
        List<string> alone = Triangles(house, [house]), inRow = Triangles(house, [Low, High]);

        List<string> missing = [.. alone];
        foreach (string triangle in inRow)
            Assert.True(missing.Remove(triangle), $"{triangle} is drawn only beside the neighbour");
        Assert.NotEmpty(missing);

        // What goes lies on the shared wall, within a few centimetres of it, and below the lower roof.
        float hidden = MathF.Min(Low.Height, High.Height);
        Assert.All(missing.SelectMany(Corners), corner => Assert.True(
            MathF.Abs(corner.X) < 0.25f && corner.Y <= hidden + 0.01f, $"{corner} is left out, but is not inside the neighbour"));

        // The high house's wall keeps all its windows above the low roof.
        int above = inRow.Count(triangle => Corners(triangle).All(corner => MathF.Abs(corner.X) < 0.25f && corner.Y > hidden));
        Assert.True(house == Low || above > 8, $"only {above} triangles are left on the wall above the low roof");
    }

    [Fact]
    public void AHouseThatOnlyPartlyMeetsAnotherKeepsTheWholeOfThatWall()
    {
        Lot shifted = High with { Pose = new Pose(new Vector3(6f, 0f, 4f)) };
        Assert.Equal(Triangles(Low, [Low]), Triangles(Low, [Low, shifted]));
    }

    private static List<string> Triangles(Lot lot, Lot[] row)
    {
        var site = new Site("Row", seed: 7);
        using (site.At(lot.Pose))
            Terrace.Draw(site, lot, turn: 3, row);
        CityPiece piece = site.Finish();
        return [.. new[] { piece.Near, piece.Far, piece.Shadow, piece.Signs }.SelectMany(Spelt)];

        static IEnumerable<string> Spelt(Mesh mesh) => mesh.Indices.Chunk(3).Select(corners => string.Join(
            '|', corners.Select(corner => mesh.Vertices[corner]).Select(vertex => $"{vertex.Position}/{vertex.PackedColour:X8}").Order()));
    }

    private static IEnumerable<Vector3> Corners(string triangle) => triangle.Split('|').Select(corner =>
    {
        float[] parts = [.. corner[1..corner.IndexOf('>')].Split(',').Select(float.Parse)];
        return new Vector3(parts[0], parts[1], parts[2]);
    });
}
