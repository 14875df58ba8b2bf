namespace Morvane.Tests;

public sealed class MeshPatchTests
{
    private static readonly Mesh Street = MeshBuilder.Make(mesh =>
    {
        for (int i = 0; i < 12; i++)
        {
            using (mesh.At(new Vector3(i * 7f - 40f, i % 3, i % 4 * 9f), Quaternion.FromYaw(i % 3 * 45f)))
                mesh.Box(Vector3.Zero, new Vector3(4f, 2f + i, 3f), Colour.White);
        }
    });

    [Fact]
    public void DividingKeepsEveryTriangleInsideItsPatch()
    {
        Mesh divided = MeshPatch.Divide(Street, cell: 10f);

        Assert.Equal(
            Street.Indices.Chunk(3).Select(corners => Spelt(Street, corners)).Order(),
            divided.Patches.SelectMany(patch => In(divided, patch)).Select(corners => Spelt(divided, corners)).Order());
        Assert.All(divided.Patches, patch => Assert.All(In(divided, patch).SelectMany(corners => corners), corner =>
            Assert.Equal(patch.Bounds, patch.Bounds.Including(divided.Vertices[corner].Position))));

        static string Spelt(Mesh mesh, int[] corners) =>
            string.Join(' ', corners.Select(corner => (mesh.Vertices[corner].Position, mesh.Vertices[corner].Normal)));
    }

    [Fact]
    public void EachPatchUsesARunOfVerticesThatFollowsTheLastOnes()
    {
        // Built to and fro between two ends of a street, as a block's walls and its windows are.
        Mesh divided = MeshPatch.Divide(MeshBuilder.Make(mesh =>
        {
            for (int i = 0; i < 8; i++)
                mesh.Box(new Vector3(i % 2 * 60f + i, 0f, 0f), new Vector3(2f, 3f, 2f), Colour.White);
        }), cell: 10f);

        // A face may be split between patches, so a later patch may also use some of an earlier one's vertices.
        int next = 0;
        foreach (MeshPatch patch in divided.Patches)
        {
            int[] fresh = [.. In(divided, patch).SelectMany(corners => corners).Where(corner => corner >= next).Distinct()];
            Assert.Equal(Enumerable.Range(next, fresh.Length), fresh.Order());
            next += fresh.Length;
        }
        Assert.Equal(next, divided.Vertices.Length);
    }

    [Theory]
    [InlineData(0f, 2f, -20f)]
    [InlineData(3f, 40f, 12f)]
    [InlineData(-60f, 1f, 10f)]
    public void OnlyTrianglesSeenFromBehindAreLeftOut(float x, float y, float z)
    {
        var eye = new Vector3(x, y, z);
        Mesh divided = MeshPatch.Divide(Street, cell: 10f);
        int[][] leftOut = [.. divided.Patches.Where(patch => patch.FacesAwayFrom(eye)).SelectMany(patch => In(divided, patch))];

        Assert.True(leftOut.Length > divided.TriangleCount / 4);
        Assert.All(leftOut, corners => Assert.True(Vector3.Dot(divided.Vertices[corners[0]].Normal, eye - divided.Vertices[corners[0]].Position) < 0f));
    }

    [Theory]
    [InlineData(-0.56f, 0.62f, -0.55f)]
    [InlineData(0.3f, 0.9f, 0.2f)]
    [InlineData(0f, 1f, 0f)]
    public void OnlyTrianglesTurnedFromALightAreLeftOut(float x, float y, float z)
    {
        Vector3 toLight = new Vector3(x, y, z).Unit;
        Mesh divided = MeshPatch.Divide(Street, cell: 10f);
        int[][] leftOut = [.. divided.Patches.Where(patch => patch.FacesAwayFromLight(toLight)).SelectMany(patch => In(divided, patch))];
        int[][] kept = [.. divided.Patches.Where(patch => !patch.FacesAwayFromLight(toLight)).SelectMany(patch => In(divided, patch))];

        Assert.True(leftOut.Length >= divided.TriangleCount / 6);
        Assert.All(leftOut, corners => Assert.True(Vector3.Dot(divided.Vertices[corners[0]].Normal, toLight) < 0f));
        Assert.Contains(kept, corners => Vector3.Dot(divided.Vertices[corners[0]].Normal, toLight) > 0f);
    }

    private static IEnumerable<int[]> In(Mesh mesh, MeshPatch patch) => mesh.Indices.Skip(patch.FirstIndex).Take(patch.IndexCount).Chunk(3);
}
