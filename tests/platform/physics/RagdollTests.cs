using static Morvane.Content.HumanBones;

namespace Morvane.Tests;

public sealed class RagdollTests : PhysicsTest
{
    private readonly Rig rig;
    private readonly Ragdoll ragdoll;

    public RagdollTests()
    {
        Floor();
        var person = new SceneObject("person") { Position = new Vector3(200f, 0f, 50f), Angles = Vector3.Up * 70f };
        person.Add(new CapsuleCollider { Radius = 0.3f, Centre = Vector3.Up });
        rig = new Rig(HumanRig.Standard, person);
        ragdoll = person.Add(new Ragdoll(rig, 14));
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(3f, -4f)]
    [InlineData(8f, 25f)]
    public void FallsInOnePieceWithKneesAndElbowsBentTheRightWayAndComesToRest(float up, float forward)
    {
        rig[LeftShin].LocalAngles = new Vector3(60f, 0f, 0f);
        rig[RightForearm].LocalAngles = new Vector3(-60f, 0f, 0f);
        Assert.Empty(ragdoll.Bodies);
        ragdoll.GoLimp(Vector3.Up * up + rig.Model.Forward * forward);
        for (int i = 0; i < 600; i++)
        {
            RunFrames();
            Assert.All(new[] { LeftShin, RightShin }, knee => Assert.InRange(FoldOf(knee), -30f, 160f));
            Assert.All(new[] { LeftForearm, RightForearm }, elbow => Assert.InRange(FoldOf(elbow), -160f, 30f));
        }
        Assert.All(rig.Bones, bone => Assert.InRange(bone.Position.Y, -0.12f, 0.8f));
        Assert.All(ragdoll.Bodies, body => Assert.True(body.IsAsleep));

        float FoldOf(string bone) => Vector3.Down.AngleAbout(Vector3.Right, rig[bone].LocalRotation * Vector3.Down);
    }

    [Fact]
    public void BlendsBackWithoutAJumpAndLeavesNothingBehind()
    {
        ragdoll.GoLimp(Vector3.Right * 4f);
        RunSeconds(3f);
        Vector3 head = rig[Head].Position, spot = ragdoll.Position.Flat;
        ragdoll.Recover(0.5f);
        rig.Model.Position = spot;
        RunFrames();
        Near.Equal(head, rig[Head].Position, 0.05f);
        RunSeconds(0.6f);
        Near.Equal(spot + Vector3.Up * 1.56f, rig[Head].Position);

        ragdoll.GoLimp();
        rig.Model.Hide();
        Assert.False(Physics.AnyInSphere(spot, 5f, LayerSet.Of(14)));
    }
}
