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

    // Boxes at every slant, a cylinder whose sides turn a little at a time, and a vault curved so gently that many of its
    // strips share a patch, as the eye may stand a little above the planes of some and below those of the others.
    private static readonly Mesh Slants = MeshBuilder.Make(mesh =>
    {
        for (int i = 0; i < 10; i++)
        {
            using (mesh.At(new Vector3(i * 9f - 45f, i % 4 * 3f, i % 3 * 8f), Quaternion.FromAngles(10f + i * 17f, 5f + i * 31f, 3f + i * 11f)))
                mesh.Box(Vector3.Zero, new Vector3(6f, 1f + i % 3, 4f), Colour.White);
        }
        mesh.Cylinder(new Vector3(20f, 0f, -20f), new Vector3(20f, 12f, -20f), 3f, Colour.White, sides: 24);
    });

    private static readonly Mesh Vault = Arch(strips: 24, from: 12f, to: 36f, radius: 30f);

    private static readonly Mesh Hollow = new(Vault.Vertices, [.. Vault.Indices.Chunk(3).SelectMany(corners => corners.Reverse())]);

    [Theory]
    [InlineData("slants")]
    [InlineData("vault")]
    [InlineData("hollow")]
    public void NoTriangleThatFacesTheEyeIsLeftOutWhateverItsSlant(string fixture)
    {
        Mesh divided = MeshPatch.Divide(fixture switch { "vault" => Vault, "hollow" => Hollow, _ => Slants }, cell: 10f);
        var dice = new Random(7);
        int leftOut = 0, eyes = 4000;
        for (int i = 0; i < eyes; i++)
        {
            Vector3 eye = divided.Bounds.Centre + new Vector3(Near(), Near(), Near()) * divided.Bounds.Size.Length();
            foreach (MeshPatch run in Runs(divided).Where(run => run.FacesAwayFrom(eye)))
            {
                Assert.All(In(divided, run), corners => Assert.True(Ahead(divided, corners, eye - Corner(divided, corners, 0)) < 0f));
                leftOut += run.IndexCount / 3;
            }
        }

        // Slanted triangles are left out too, not only those that face along an axis.
        Assert.Contains(divided.Slants, run => run.Spread > 0f);
        Assert.True(leftOut > divided.TriangleCount * eyes / 10);

        // Mostly near, as from a street, and some from a long way off.
        float Near() => (dice.NextSingle() * 2f - 1f) * (dice.Next(4) == 0 ? 20f : 1f);
    }

    [Theory]
    [InlineData("slants", -0.56f, 0.62f, -0.55f)]
    [InlineData("slants", 0.3f, 0.9f, 0.2f)]
    [InlineData("slants", 0.8f, 0.1f, -0.59f)]
    [InlineData("vault", 0.1f, -0.438f, 0.899f)] // Just across the planes of the middle strips.
    public void NoTriangleThatFacesALightIsLeftOutWhateverItsSlant(string fixture, float x, float y, float z)
    {
        Vector3 toLight = new Vector3(x, y, z).Unit;
        Mesh divided = MeshPatch.Divide(fixture == "vault" ? Vault : Slants, cell: 10f);
        int[][] leftOut = [.. Runs(divided).Where(run => run.FacesAwayFromLight(toLight)).SelectMany(run => In(divided, run))];

        Assert.True(leftOut.Length >= divided.TriangleCount / 6);
        Assert.All(leftOut, corners => Assert.True(Ahead(divided, corners, toLight) < 0f));
    }

    [Fact]
    public void ASlantedPatchIsCutIntoRunsOfItsOwnTrianglesInTheirOwnOrder()
    {
        Mesh divided = MeshPatch.Divide(Slants, cell: 10f);

        Assert.All(divided.Patches.Where(patch => patch.Slants.End.Value > 0), patch =>
        {
            MeshPatch[] runs = divided.Slants[patch.Slants];
            Assert.Equal(patch.FirstIndex, runs[0].FirstIndex);
            Assert.All(runs.Zip(runs.Skip(1)), pair => Assert.Equal(pair.First.FirstIndex + pair.First.IndexCount, pair.Second.FirstIndex));
            Assert.Equal(patch.FirstIndex + patch.IndexCount, runs[^1].FirstIndex + runs[^1].IndexCount);
        });
        Assert.Contains(divided.Patches, patch => patch.Slants.End.Value - patch.Slants.Start.Value > 1);
    }

    [Theory]
    [InlineData("street", true)]
    [InlineData("slants", true)]
    [InlineData("unused corner", false)] // One that no triangle uses is left out, so the vertices no longer fit where they lay.
    public void ASpentMeshIsDividedAsACopyIsAndLendsItsVerticesWhereAllAreKept(string fixture, bool isLent)
    {
        Mesh source = fixture == "slants" ? Slants : Street;
        Vertex[] vertices = [.. source.Vertices];
        int[] indices = [.. source.Indices];
        if (fixture == "unused corner")
        {
            vertices = [.. vertices[..5], new Vertex(Vector3.One, Vector3.Up, Colour.White), .. vertices[5..]];
            indices = [.. indices.Select(corner => corner < 5 ? corner : corner + 1)];
        }
        var spent = new Mesh(vertices, indices);

        Mesh copied = MeshPatch.Divide(new Mesh([.. vertices], [.. indices]), cell: 10f);
        Mesh divided = MeshPatch.Divide(spent, cell: 10f, isSpent: true);

        Assert.Equal(copied.Vertices, divided.Vertices);
        Assert.Equal(copied.Indices, divided.Indices);
        Assert.Equal(copied.Patches, divided.Patches);
        Assert.Equal(copied.Slants, divided.Slants);
        Assert.Equal(isLent, ReferenceEquals(spent.Vertices, divided.Vertices));
    }

    /// <summary>Strips along x, each a few degrees steeper than the last, on a circle of the radius about the x axis.</summary>
    private static Mesh Arch(int strips, float from, float to, float radius)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int i = 0; i <= strips; i++)
        {
            float angle = Maths.Radians(from + (to - from) * i / strips);
            var normal = new Vector3(0f, MathF.Cos(angle), MathF.Sin(angle));
            vertices.Add(new Vertex(normal * radius - new Vector3(0f, radius, 0f), normal, Colour.White));
            vertices.Add(new Vertex(new Vector3(8f, 0f, 0f) + normal * radius - new Vector3(0f, radius, 0f), normal, Colour.White));
            if (i > 0)
                indices.AddRange([2 * i - 2, 2 * i, 2 * i - 1, 2 * i - 1, 2 * i, 2 * i + 1]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The patches of the mesh, with each slanted one's runs in its place, which can be left out each on its own.</summary>
    private static IEnumerable<MeshPatch> Runs(Mesh mesh) =>
        mesh.Patches.SelectMany(patch => patch.Slants.End.Value > 0 ? mesh.Slants[patch.Slants] : [patch]);

    private static Vector3 Corner(Mesh mesh, int[] corners, int corner) => mesh.Vertices[corners[corner]].Position;

    /// <summary>How far along its own normal the triangle sees a point, as a rasteriser judges its facing.</summary>
    private static float Ahead(Mesh mesh, int[] corners, Vector3 toward) =>
        Vector3.Dot(Vector3.Cross(Corner(mesh, corners, 1) - Corner(mesh, corners, 0), Corner(mesh, corners, 2) - Corner(mesh, corners, 0)), toward);

    private static IEnumerable<int[]> In(Mesh mesh, MeshPatch patch) => mesh.Indices.Skip(patch.FirstIndex).Take(patch.IndexCount).Chunk(3);
}
