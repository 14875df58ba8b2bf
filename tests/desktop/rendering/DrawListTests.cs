/*
 * Checks how a draw list groups what it is given. Skinned parts of a figure go through Gather,
 * which refills the list as for a new frame, and like parts should come out as one joined mesh.
 * FigureMeshes is tested directly for keeping those joins. Single models are added as plain views,
 * and LeaveOutFacingAway then cuts them into runs for a given eye. The bones and material are
 * shared by the parts of a test, so parts differ only in mesh, tint or flash.
 */
using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class DrawListTests : EngineTest
{
    private readonly SceneObject[] bones;
    private readonly Matrix4x4[] meshToBone = [Matrix4x4.Identity, Matrix4x4.Identity];
    private readonly Material material = new();

    /// <summary>
    /// The bones are made in the constructor's body, which runs after the base class's constructor;
    /// field initialisers run before it.
    /// </summary>
    public DrawListTests() => bones = [new("Hips"), new("Head")];

    [Fact]
    public void DrawsTheLikePartsOfAFigureAsOneMeshOnTheirOwnBonesAndKeepsItUntilAPartChanges()
    {
        // Each part starts at its own X, so a vertex's X tells which part it came from: 0 to 1
        // trunk, 2 to 3 head, 4 to 5 arm.
        Mesh trunk = Part(bone: 0, x: 0f), head = Part(bone: 1, x: 2f), arm = Part(bone: 0, x: 4f);
        var list = new DrawList();
        (SkinnedView Trunk, SkinnedView Head, SkinnedView Arm) views = (View(trunk), View(head), View(arm, Colour.Hex(0xCC3322)));

        DrawList.Batch whole = Gather(list, views);
        // The arm has another tint, so it keeps a batch of its own beside the joined trunk and
        // head.
        Assert.Equal(2, list.Solid.Count);
        Assert.Equal(2, whole.Mesh!.TriangleCount);
        Assert.Single(whole.Copies);
        // Read through the indices, which must have been shifted past the trunk's vertices for the
        // head's triangle to come out as 2, 3, 2.
        Assert.Equal([0f, 1f, 0f, 2f, 3f, 2f], whole.Mesh.Indices.Select(i => whole.Mesh.Vertices[i].Position.X));
        Assert.Equal([0, 0, 0, 1, 1, 1], whole.Mesh.Skin!.Select(weights => (int)weights.Bone0));
        // The parts were added at 3 and 2, and the joined batch takes the nearer.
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
        // Asking for the two joins in turn shows that the whole list of parts tells them apart; a
        // single join kept for the shared body would be replaced each time.
        Assert.Same(first, meshes.Of([body, hat]));
        Assert.Same(second, meshes.Of([body, cap]));

        cap.MarkChanged();
        Assert.NotSame(second, meshes.Of([body, cap]));
        // Only joins that contain the changed cap are remade.
        Assert.Same(first, meshes.Of([body, hat]));
    }

    [Theory]
    [InlineData(8f, 1.7f, 6f)]
    [InlineData(-3f, 12f, -9f)]
    [InlineData(0.5f, 0.8f, -16f)]
    [InlineData(30f, 2f, 1f)]
    public void AModelDrawnAloneLeavesOutOnlyTheRunsThatFaceAwayFromTheEyeWhereverItStands(float x, float y, float z)
    {
        var eye = new Vector3(x, y, z);
        Mesh model = MeshFacings.Sorted(MeshFacingsTests.Model);
        // The model is moved, turned and scaled unevenly, so facing has to be judged through its
        // matrix and not from the mesh's own axes.
        MeshView view = new SceneObject("Model")
        {
            Position = new Vector3(1f, 0.5f, -2f),
            LocalRotation = Quaternion.FromAngles(-20f, 130f, 8f),
            LocalScale = new Vector3(1.2f, 0.8f, 1.5f),
        }.Add(new MeshView(model) { Material = material });
        var list = new DrawList(isForTheEye: true);
        list.Add(view, model, 1f);
        list.LeaveOutFacingAway(eye);

        PatchRuns parts = list.Solid.Single().Parts;
        Assert.False(parts.IsEmpty);
        // Turns runs into triangle numbers. Offsets are in bytes and counts in indices, so offset
        // 24 with count 6 gives 24 / 4 / 3 = 2 and 6 / 3 = 2: triangles 2 and 3.
        HashSet<int> drawn = [.. parts.Counts.ToArray().Zip(parts.Offsets.ToArray()).SelectMany(run => Enumerable.Range((int)run.Second / sizeof(int) / 3, (int)run.First / 3))];
        int[][] triangles = [.. model.Indices.Chunk(3)];
        // The check is one-sided: a triangle that faces the eye must be drawn, while a run may
        // also carry some that face away.
        Assert.All(Enumerable.Range(0, triangles.Length).Where(t => MeshFacingsTests.Ahead(model, triangles[t], eye, view.Owner.Matrix) > 0f), t => Assert.Contains(t, drawn));
        // At least a quarter of the triangles must be left out, or drawing the model whole would
        // pass.
        Assert.InRange(drawn.Count, 1, triangles.Length * 3 / 4);
    }

    [Fact]
    public void OnlyAModelDrawnAloneAndNotReflectedIsCutIntoRunsAndOneSeenFromBehindIsNotDrawn()
    {
        Mesh model = MeshFacings.Sorted(MeshFacingsTests.Model);
        Mesh post = MeshFacings.Sorted(MeshBuilder.Make(mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up * 3f, 0.3f, Colour.White, sides: 160)));
        Mesh sign = MeshFacings.Sorted(MeshBuilder.Make(mesh => mesh.Plate(Vector3.Zero, Vector2.One, Vector3.Forward, Colour.White)));
        Vector3 eye = Vector3.Back * 10f;

        // Two copies of a small model are drawn together, and whole.
        Assert.Equal([(2, true)], Drawn((model, Vector3.Zero, 1f), (model, Vector3.Right * 4f, 1f)));

        // A model with many triangles is worth a call of its own.
        Assert.Equal([(1, false), (1, false)], Drawn((post, Vector3.Zero, 1f), (post, Vector3.Right * 4f, 1f)));
        // A scale of -1 across reflects the model, which reverses the winding of its triangles, so
        // it is expected whole.
        Assert.Equal([(1, true)], Drawn((model, Vector3.Zero, -1f)));
        // The sign stands at 20 back, beyond the eye at 10, and faces forward, so the eye sees its
        // front.
        Assert.Equal([(1, true)], Drawn((sign, Vector3.Back * 20f, 1f)));
        // From 4 forward the same sign turns its back to the eye, and no batch is left at all.
        Assert.Empty(Drawn((sign, Vector3.Forward * 4f, 1f)));

        (int Copies, bool IsWhole)[] Drawn(params (Mesh Mesh, Vector3 At, float Across)[] copies)
        {
            var list = new DrawList(isForTheEye: true);
            foreach (var (mesh, at, across) in copies)
            {
                var copy = new SceneObject("Copy") { Position = at, LocalScale = new Vector3(across, 1f, 1f) };
                list.Add(copy.Add(new MeshView(mesh) { Material = material }), mesh, 1f);
            }
            list.LeaveOutFacingAway(eye);
            // Empty parts mean that the batch is drawn whole, not that nothing is drawn; a model
            // left out has no batch here.
            return [.. list.Solid.Select(batch => (batch.Copies.Count, batch.Parts.IsEmpty))];
        }
    }

    /// <summary>
    /// Clears first, because the tests pass the same list again. The trunk's batch is handed back
    /// only after Finish, when the parts have all been added and its joined mesh can be read.
    /// </summary>
    private DrawList.Batch Gather(DrawList list, (SkinnedView Trunk, SkinnedView Head, SkinnedView Arm) views)
    {
        list.Clear();
        DrawList.Batch batch = list.Add(views.Trunk, views.Trunk.Mesh, 3f);
        list.Add(views.Head, views.Head.Mesh, 2f);
        list.Add(views.Arm, views.Arm.Mesh, 1f);
        list.Finish();
        return batch;
    }

    /// <summary>
    /// Untinted parts are all white, which lets them join.
    /// </summary>
    private SkinnedView View(Mesh mesh, Colour? tint = null) =>
        new SceneObject("Part").Add(new SkinnedView(mesh, bones, meshToBone) { Material = material, Tint = tint ?? Colour.White });

    // One triangle, facing up, following one bone.
    private static Mesh Part(int bone, float x)
    {
        Vertex Corner(float dx, float z) => new(new Vector3(x + dx, 0f, z), Vector3.Up, Colour.White);
        return new Mesh([Corner(0f, 0f), Corner(1f, 0f), Corner(0f, 1f)], [0, 1, 2], [.. Enumerable.Repeat(SkinWeights.Rigid(bone), 3)]);
    }
}
