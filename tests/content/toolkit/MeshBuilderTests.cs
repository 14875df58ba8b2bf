/*
 * Builds solids whose volumes are known and compares them with the volume that their triangles
 * enclose, which shows up gaps and faces wound inward. The theory takes its names from the table's
 * keys, so a new entry is tested at once.
 */
namespace Morvane.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    private static readonly Colour Paint = Colour.White;

    /// <summary>
    /// Volumes come from geometry: the L covers 3 and is 2 high, which makes 6, and the cone is a
    /// third of π × 1² × 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), Paint), 6f),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new Vector3(1, 2, 3), 0.05f, Paint, steps: 2), 6f),
        ["concave prism"] = (mesh => mesh.Prism(LShape, 0, 2, Paint), 6f),
        ["prism wound backward"] = (mesh => mesh.Prism([.. Enumerable.Reverse(LShape)], 0, 2, Paint), 6f),
        ["mirrored slab"] = (mesh => mesh.Mirrored(() => mesh.Slab(LShape, 1, 2, Paint)), 6f),
        ["ball"] = (mesh => mesh.Ball(Vector3.One, 1, Paint, 40), 4f / 3f * MathF.PI),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.Zero, new Vector3(0, -3, 0), 1, Paint, 40, endRadius: 0), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.Zero, 2, 0.5f, Paint, 40, 30), MathF.PI * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        Mesh mesh = MeshBuilder.Make(Solids[name].Draw);
        float volume = 0f;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Vertex[] corners = [.. triangle.Select(index => mesh.Vertices[index])];
            Vector3 area = Outlines.Area([.. corners.Select(corner => corner.Position)]);
            // Sums signed tetrahedra from an outside point. In a closed mesh the offset cancels
            // out; with a face missing it generally leaves a remainder.
            volume += Vector3.Dot(area, corners[0].Position + new Vector3(3, 5, 7)) / 3f;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) > -1e-6f));
        }
        // Flat sides cut inside a curve: a 40-sided polygon covers about 0.996 of its circle.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
    }
}
