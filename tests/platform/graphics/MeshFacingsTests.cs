namespace Morvane.Tests;

public sealed class MeshFacingsTests
{
    // The panel's front, the stripe, its back and the badge on the back, each told by its colour.
    private static readonly Colour[] Layers = [Colour.Hex(0x102030), Colour.Hex(0x405060), Colour.Hex(0x708090), Colour.Hex(0xA0B0C0)];

    // Boxes at every slant, a round post, and a panel with a stripe laid on it, turned a little up, and a badge on its back.
    internal static readonly Mesh Model = MeshBuilder.Make(mesh =>
    {
        for (int i = 0; i < 8; i++)
        {
            using (mesh.At(new Vector3(i * 1.5f - 6f, i % 3 * 0.5f, i % 2 * 2f), Quaternion.FromAngles(10f + i * 17f, 5f + i * 31f, 3f + i * 11f)))
                mesh.Box(Vector3.Zero, new Vector3(1f, 0.4f + i % 3 * 0.3f, 0.7f), Colour.White);
        }
        mesh.Cylinder(new Vector3(0f, 0f, -3f), new Vector3(0f, 4f, -3f), 0.2f, Colour.White, sides: 16);
        AddPanel(mesh);
    });

    [Fact]
    public void SortingKeepsEveryTriangleAndVertexAndCutsTheIndicesIntoRunsEndToEnd()
    {
        Mesh sorted = MeshFacings.Sorted(Model);

        Assert.Equal(Model.Indices.Chunk(3).Select(corners => Spelt(Model, corners)).Order(), sorted.Indices.Chunk(3).Select(corners => Spelt(sorted, corners)).Order());
        Assert.Equal(Model.Vertices.Length, sorted.Vertices.Length);
        Assert.Equal(Model.Bounds, sorted.Bounds);
        Assert.Equal(0, sorted.Facings[0].FirstIndex);
        Assert.All(sorted.Facings.Zip(sorted.Facings.Skip(1)), pair => Assert.Equal(pair.First.FirstIndex + pair.First.IndexCount, pair.Second.FirstIndex));
        Assert.Equal(sorted.Indices.Length, sorted.Facings[^1].FirstIndex + sorted.Facings[^1].IndexCount);

        // So that a model drawn in a dozen runs is not cut into a run for every face.
        Assert.InRange(sorted.Facings.Length, 6, sorted.TriangleCount / 4);

        // Writing into the vertices makes the runs wrong, so they go.
        sorted.MarkChanged();
        Assert.Empty(sorted.Facings);

        static string Spelt(Mesh mesh, int[] corners) =>
            string.Join(' ', corners.Select(corner => (mesh.Vertices[corner].Position, mesh.Vertices[corner].Normal)));
    }

    [Fact]
    public void NoTriangleThatFacesTheEyeIsLeftOutFromNearOrFar()
    {
        Mesh sorted = MeshFacings.Sorted(Model);
        var dice = new Random(11);
        int leftOut = 0, eyes = 3000;
        for (int i = 0; i < eyes; i++)
        {
            Vector3 eye = sorted.Bounds.Centre + new Vector3(Near(), Near(), Near()) * sorted.Bounds.Size.Length();
            foreach (MeshPatch run in sorted.Facings.Where(run => run.FacesAwayFrom(eye)))
            {
                Assert.All(In(sorted, run), corners => Assert.True(Ahead(sorted, corners, eye) < 0f));
                leftOut += run.IndexCount / 3;
            }
        }
        Assert.True(leftOut > sorted.TriangleCount * eyes / 4, $"{leftOut / eyes} of {sorted.TriangleCount} left out");

        float Near() => (dice.NextSingle() * 2f - 1f) * (dice.Next(4) == 0 ? 30f : 1.5f);
    }

    [Fact]
    public void AStripeLaidOnAPanelIsDrawnAfterItThoughItFacesAnotherWay()
    {
        Mesh sorted = MeshFacings.Sorted(Model);
        int[] triangles = [.. sorted.Indices.Chunk(3).Select(corners => Array.IndexOf(Layers, Layer(sorted, corners)))];

        // Otherwise the stripe, turned a little up, would go among the runs facing up, before the panel, and hide under it.
        Assert.True(Array.LastIndexOf(triangles, 0) < Array.IndexOf(triangles, 1));
        Assert.True(Array.LastIndexOf(triangles, 2) < Array.IndexOf(triangles, 3));
    }

    private static void AddPanel(MeshBuilder mesh)
    {
        mesh.Plate(new Vector3(4f, 1f, -2f), new Vector2(2f, 1f), Vector3.Forward, Layers[0]);
        mesh.Plate(new Vector3(4f, 1.2f, -1.99f), new Vector2(1.6f, 0.1f), new Vector3(0f, MathF.Sin(0.26f), MathF.Cos(0.26f)), Layers[1]);
        mesh.Plate(new Vector3(4f, 1f, -2.02f), new Vector2(2f, 1f), Vector3.Back, Layers[2]);
        mesh.Plate(new Vector3(4.3f, 0.8f, -2.03f), new Vector2(0.1f, 0.1f), new Vector3(0.3f, 0.3f, -1f), Layers[3]);
    }

    private static Colour Layer(Mesh mesh, int[] corners) => mesh.Vertices[corners[0]].Colour;

    private static IEnumerable<int[]> In(Mesh mesh, MeshPatch run) => mesh.Indices.Skip(run.FirstIndex).Take(run.IndexCount).Chunk(3);

    /// <summary>How far along its own normal the triangle sees the eye, as a rasteriser judges its facing.</summary>
    internal static float Ahead(Mesh mesh, int[] corners, Vector3 eye, Matrix4x4? place = null)
    {
        Vector3 Corner(int corner) => Vector3.Transform(mesh.Vertices[corners[corner]].Position, place ?? Matrix4x4.Identity);
        return Vector3.Dot(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)), eye - Corner(0));
    }
}
