/*
 * Checks the models of the cast, first as bare meshes and then as worn in a scene. The first test
 * holds triangle counts, normals and skin weights to their limits. The others build people and
 * check which mesh a view gives at a distance, and whose bones an outfit piece follows. The outfit
 * test runs frames after each change before it looks at the watch.
 */
namespace Morvane.Tests;

public sealed class CastTests : EngineTest
{
    [Fact]
    public void EveryoneIsSoundlySkinnedAndWithinBudget() => Assert.All(Cast.Everyone, model =>
    {
        Assert.InRange(model.Mesh.TriangleCount, 1, model.IsStar ? 6000 : 2300);
        // Whole-number division rounds down, so a full mesh of 2300 triangles allows a far one of
        // at most 766.
        Assert.InRange(model.FarMesh.TriangleCount, 1, model.Mesh.TriangleCount / 3);
        int distantMost = model.IsStar ? model.FarMesh.TriangleCount : model.FarMesh.TriangleCount * 2 / 3;
        Assert.InRange(model.DistantMesh.TriangleCount, 1, distantMost);
        Assert.InRange(model.ShadowMesh.TriangleCount, 1, model.DistantMesh.TriangleCount);
        Assert.DoesNotContain(model.DistantMesh.Skin!, skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1f) > 1e-3f);
        // The comparison is negated so that a normal whose length is NaN is caught too, since NaN
        // > 0.9 is false.
        Assert.DoesNotContain(model.Mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length()) || !(vertex.Normal.Length() > 0.9f));
        Assert.DoesNotContain(model.Mesh.Skin!, skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1f) > 1e-3f);
        if (model.IsStar)
            return;
        // The middle look must have more triangles than the far one and at most two thirds of the
        // full one: 1533 for a mesh of 2300.
        Assert.InRange(model.MiddleMesh.TriangleCount, model.FarMesh.TriangleCount + 1, model.Mesh.TriangleCount * 2 / 3);
        Assert.DoesNotContain(model.MiddleMesh.Skin!, skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1f) > 1e-3f);
    });

    [Fact]
    public void AWholeFigureChangesFigureWithDistanceAndCastsItsShadowFigure()
    {
        Person person = new SceneObject("Passer-by").AddPerson(Cast.Civilians[0]);
        SkinnedView view = Assert.Single(person.Views);
        float[] distances = [6f, 18f, 30f, 60f];

        // The view was taken before this change of model, so the same view has to hand out the new
        // model's meshes.
        person.Become(Cast.Women[2]);
        PersonModel model = Cast.Women[2];
        Assert.Equal([model.Mesh, model.MiddleMesh, model.FarMesh, model.DistantMesh], distances.Select(view.MeshAt));
        Assert.Same(model.ShadowMesh, view.ShadowMesh);

        person.Become(Cast.Boss);
        // A star has no middle step here: at 18 the full mesh still shows.
        Assert.Equal([Cast.Boss.Mesh, Cast.Boss.Mesh, Cast.Boss.FarMesh, Cast.Boss.DistantMesh], distances.Select(view.MeshAt));
    }

    [Fact]
    public void AnOutfitPieceFollowsTheModelThatShowsAndGoesWithItsLimb()
    {
        var hero = new SceneObject("Hero");
        Person first = hero.AddPerson(Cast.Heroes[0], inParts: true), second = hero.AddPerson(Cast.Heroes[1], inParts: true);
        SceneObject watch = hero.AddOutfit(Outfits.Watches[1], first, second);

        second.Model.Hide();
        RunFrames(2);
        Assert.Same(first.Rig.Bones, Assert.Single(watch.FindAllBelow<SkinnedView>()).Bones);

        first.Model.Hide();
        second.Model.Show();
        RunFrames(1);
        Assert.Same(second.Rig.Bones, Assert.Single(watch.FindAllBelow<SkinnedView>()).Bones);

        // The second model itself still shows, so the hidden arm alone must take the watch away.
        second[BodyPart.LeftArm].Hide();
        RunFrames(1);
        Assert.Empty(watch.FindAllBelow<SkinnedView>());
    }
}
