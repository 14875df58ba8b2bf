namespace Morvane.Tests;

public sealed class MeshViewTests
{
    private static readonly Mesh Near = Cube(3f), Far = Cube(2f), Distant = Cube(1f);

    [Theory]
    [InlineData(10f, true, true, "near")]
    [InlineData(24f, true, true, "near")]
    [InlineData(30f, true, true, "far")]
    [InlineData(40f, true, true, "far")]
    [InlineData(50f, true, true, "distant")]
    [InlineData(50f, true, false, "far")]
    [InlineData(50f, false, true, "distant")]
    [InlineData(30f, false, true, "near")]
    public void TheMeshDrawnFollowsTheDistance(float distance, bool hasFar, bool hasDistant, string drawn)
    {
        var view = new MeshView(Near)
        {
            FarMesh = hasFar ? Far : null,
            FarDistance = 24f,
            DistantMesh = hasDistant ? Distant : null,
            DistantDistance = 40f,
        };

        Mesh mesh = view.MeshAt(distance);

        Assert.Equal(drawn, mesh == Near ? "near" : mesh == Far ? "far" : mesh == Distant ? "distant" : "none");
    }

    private static Mesh Cube(float size) => MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(size), Colour.White));
}
