/*
 * Checks which mesh a view picks at a distance when some of its levels of detail are missing. The
 * letters in each case say which levels are set, while the three distances stay the same.
 */
namespace Morvane.Tests;

public sealed class MeshViewTests
{
    private static readonly Mesh Near = Cube(4f), Middle = Cube(3f), Far = Cube(2f), Distant = Cube(1f);

    [Theory]
    [InlineData(10f, "mfd", "near")]
    [InlineData(12f, "mfd", "near")]
    [InlineData(18f, "mfd", "middle")]
    [InlineData(24f, "mfd", "middle")]
    [InlineData(30f, "mfd", "far")]
    [InlineData(40f, "mfd", "far")]
    [InlineData(50f, "mfd", "distant")]
    [InlineData(18f, "fd", "near")]
    [InlineData(30f, "md", "middle")]
    [InlineData(50f, "mf", "far")]
    [InlineData(50f, "d", "distant")]
    [InlineData(30f, "d", "near")]
    public void TheMeshDrawnFollowsTheDistance(float distance, string levels, string drawn)
    {
        var view = new MeshView(Near)
        {
            MiddleMesh = levels.Contains('m') ? Middle : null,
            MiddleDistance = 12f,
            FarMesh = levels.Contains('f') ? Far : null,
            FarDistance = 24f,
            DistantMesh = levels.Contains('d') ? Distant : null,
            DistantDistance = 40f,
        };

        // A level starts beyond its distance, not at it, so 12 still gives near. A missing level
        // leaves the next finer one in use: at 30 without a far mesh the middle one stays, and
        // with only a distant mesh the near one does.
        Mesh mesh = view.MeshAt(distance);

        Assert.Equal(drawn, mesh == Near ? "near" : mesh == Middle ? "middle" : mesh == Far ? "far" : mesh == Distant ? "distant" : "none");
    }

    private static Mesh Cube(float size) => MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(size), Colour.White));
}
