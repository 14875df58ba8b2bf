using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class DrawListTests : EngineTest
{
    private readonly SceneObject[] bones;
    private readonly Matrix4x4[] meshToBone = [Matrix4x4.Identity, Matrix4x4.Identity];
    private readonly Material material = new();

    public DrawListTests() => bones = [new("Hips"), new("Head")];

    [Fact]
    public void DrawsTheLikePartsOfAFigureAsOneMeshOnTheirOwnBonesAndKeepsItUntilAPartChanges()
    {
        Mesh trunk = Part(bone: 0, x: 0f), head = Part(bone: 1, x: 2f), arm = Part(bone: 0, x: 4f);
        var list = new DrawList();
        (SkinnedView Trunk, SkinnedView Head, SkinnedView Arm) views = (View(trunk), View(head), View(arm, Colour.Hex(0xCC3322)));

        DrawList.Batch whole = Gather(list, views);
        Assert.Equal(2, list.Solid.Count);
        Assert.Equal(2, whole.Mesh!.TriangleCount);
        Assert.Single(whole.Copies);
        Assert.Equal([0f, 1f, 0f, 2f, 3f, 2f], whole.Mesh.Indices.Select(i => whole.Mesh.Vertices[i].Position.X));
        Assert.Equal([0, 0, 0, 1, 1, 1], whole.Mesh.Skin!.Select(weights => (int)weights.Bone0));
        Assert.Equal(2f, whole.Distance);
        Assert.Equal(1f, list.Solid.Single(batch => batch != whole).Distance);
        Assert.Same(whole.Mesh, Gather(list, views).Mesh);

        // Or the figure would go on being drawn as it was before the part was changed.
        head.Vertices[0].Position.X = 9f;
        head.MarkChanged();
        Mesh remade = Gather(list, views).Mesh!;
        Assert.Contains(remade.Vertices, vertex => vertex.Position.X == 9f);

        // A part that flashes on its own is drawn on its own.
        views.Head.Flash = Colour.White;
        Gather(list, views);
        Assert.Equal(3, list.Solid.Count);
    }

    [Fact]
    public void TwoFiguresThatShareABodyButWearOtherPiecesEachKeepTheirOwnJoinFromFrameToFrame()
    {
        Mesh body = Part(bone: 0, x: 0f), hat = Part(bone: 1, x: 2f), cap = Part(bone: 1, x: 4f);
        var meshes = new FigureMeshes();

        Mesh first = meshes.Of([body, hat]), second = meshes.Of([body, cap]);
        Assert.NotSame(first, second);
        Assert.Same(first, meshes.Of([body, hat]));
        Assert.Same(second, meshes.Of([body, cap]));

        cap.MarkChanged();
        Assert.NotSame(second, meshes.Of([body, cap]));
        Assert.Same(first, meshes.Of([body, hat]));
    }

    private DrawList.Batch Gather(DrawList list, (SkinnedView Trunk, SkinnedView Head, SkinnedView Arm) views)
    {
        list.Clear();
        DrawList.Batch batch = list.Add(views.Trunk, views.Trunk.Mesh, 3f);
        list.Add(views.Head, views.Head.Mesh, 2f);
        list.Add(views.Arm, views.Arm.Mesh, 1f);
        list.Finish();
        return batch;
    }

    private SkinnedView View(Mesh mesh, Colour? tint = null) =>
        new SceneObject("Part").Add(new SkinnedView(mesh, bones, meshToBone) { Material = material, Tint = tint ?? Colour.White });

    // One triangle, facing up, following one bone.
    private static Mesh Part(int bone, float x)
    {
        Vertex Corner(float dx, float z) => new(new Vector3(x + dx, 0f, z), Vector3.Up, Colour.White);
        return new Mesh([Corner(0f, 0f), Corner(1f, 0f), Corner(0f, 1f)], [0, 1, 2], [.. Enumerable.Repeat(SkinWeights.Rigid(bone), 3)]);
    }
}
