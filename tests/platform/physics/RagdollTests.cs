/*
 * Checks that a rig handed over to physics falls, stays together, comes to rest and can be blended
 * back to its pose. The constructor stands a person with a capsule on a floor, away from the
 * origin and turned, so that mistakes between local and world space show. GoLimp starts the fall
 * with an optional velocity, the frames then run, and Recover leads back to the standing pose.
 */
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
        // One knee and one elbow start bent by 60, in opposite senses, so the limits are also
        // tried from a pose that is not straight.
        rig[LeftShin].LocalAngles = new Vector3(60f, 0f, 0f);
        rig[RightForearm].LocalAngles = new Vector3(-60f, 0f, 0f);
        Assert.Empty(ragdoll.Bodies);
        ragdoll.GoLimp(Vector3.Up * up + rig.Model.Forward * forward);
        // 600 frames are 10 seconds. The joints are checked after each frame, because a limb that
        // folds the wrong way for a moment may look right again at rest.
        for (int i = 0; i < 600; i++)
        {
            RunFrames();
            Assert.All(new[] { LeftShin, RightShin }, knee => Assert.InRange(FoldOf(knee), -30f, 160f));
            Assert.All(new[] { LeftForearm, RightForearm }, elbow => Assert.InRange(FoldOf(elbow), -160f, 30f));
        }
        Assert.All(rig.Bones, bone => Assert.InRange(bone.Position.Y, -0.12f, 0.8f));
        Assert.All(ragdoll.Bodies, body => Assert.True(body.IsAsleep));

        // Gives the signed angle by which the bone's local rotation swings its downward direction
        // about the right axis, so 0 is a straight limb, knees fold to positive and elbows to
        // negative.
        float FoldOf(string bone) => Vector3.Down.AngleAbout(Vector3.Right, rig[bone].LocalRotation * Vector3.Down);
    }

    [Fact]
    public void FourLeggedBodiesFallToo()
    {
        foreach (AnimalModel model in new[] { Animals.Goat, Animals.Horse, Animals.Dino, Animals.Hare })
        {
            var beast = new SceneObject("beast");
            Ragdoll limp = beast.Add(new Ragdoll(beast.AddAnimal(model).Rig, 14));
            limp.GoLimp(new Vector3(5f, 3f, 0f));
            RunSeconds(6f);
            Assert.True(limp.IsAtRest);
            // Lying down is judged against the animal's own standing height, with the model's
            // scale counted in, so one bound serves a hare and a horse.
            Assert.InRange(limp.Position.Y, 0f, 0.7f * limp.Rig.Skeleton.Stature * limp.Rig.Model.Scale.Y);
            // Cleared away so that the next animal does not fall onto this one.
            beast.DestroyNow();
        }
    }

    [Fact]
    public void StruckByAFastCarItIsThrownAndTheCarDrivesOn()
    {
        Collider capsule = rig.Model.Get<Collider>();
        // The switch is made inside the collision handler. The standing capsule is disabled before
        // the limbs take over, so that the two do not occupy the same space.
        rig.Model.Add(new Ear { OnMeeting = () => { capsule.Enabled = false; ragdoll.GoLimp(); } });
        // The car's front starts at z 42 and the capsule's near side is at 49.7, so at 30 m/s they
        // meet after about 0.26 s of the 0.6 s run. Without gravity the car glides 0.2 m above the
        // floor.
        Body car = Slab(new Vector3(200f, 0.7f, 40f), new Vector3(1.8f, 1f, 4f)).Owner
            .Add(new Body { Mass = 1200f, UsesGravity = false, Velocity = Vector3.Forward * 30f });
        RunSeconds(0.6f);
        Assert.InRange(car.Velocity.Z, 25f, 30f);
        Assert.All(ragdoll.Bodies, body => Assert.InRange(body.Owner.Position.DistanceTo(ragdoll.Position), 0f, 1f));
        Assert.InRange(ragdoll.Velocity.Length(), 8f, 45f);
    }

    [Fact]
    public void BlendsBackWithoutAJumpAndLeavesNothingBehind()
    {
        ragdoll.GoLimp(Vector3.Right * 4f);
        RunSeconds(3f);
        Vector3 head = rig[Head].Position, spot = ragdoll.Position.Flat;
        ragdoll.Recover(0.5f);
        // The model jumps to where the body lies while the blend begins, and the head must still
        // stay within 5 cm of its place.
        rig.Model.Position = spot;
        RunFrames();
        Near.Equal(head, rig[Head].Position, 0.05f);
        // Longer than the blend of 0.5 s, so the head is back at standing height above the spot.
        RunSeconds(0.6f);
        Near.Equal(spot + Vector3.Up * 1.56f, rig[Head].Position);

        ragdoll.GoLimp();
        rig.Model.Hide();
        // The layer filter leaves out the floor, which lies within the 5 m.
        Assert.False(Physics.AnyInSphere(spot, 5f, LayerSet.Of(14)));
    }
}
