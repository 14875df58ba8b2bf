/*
 * Checks the animals' clips, meshes and rigs, and one animal under the character motor. The gait
 * tests carry an animal along at the speed that its clip or state machine is meant for, and SlipOf
 * measures how far its planted feet slide. The skin test poses the rig directly and runs no
 * frames, while the motor test runs the engine as the game would.
 */
namespace Morvane.Tests;

public sealed class AnimalTests : EngineTest
{
    public static TheoryData<string> Names => [.. Animals.All.Select(model => model.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AFootOnTheGroundStaysWhereItIsInEveryGait(string name)
    {
        AnimalModel model = Named(name);
        AnimalClips clips = model.Clips;
        foreach (Clip gait in new[] { clips.Walk, clips.Run, clips.Sprint, clips.CrouchWalk, clips.StrafeLeft, clips.StrafeBack })
        {
            var owner = new SceneObject(gait.Name);
            Animal animal = owner.AddAnimal(model, StateMachine.Playing(gait));
            // The clip's whole travel over its seconds is the velocity to carry it at. Dividing by
            // the ground speed makes the slip a share, so a gait of 5 m/s may slide by less than
            // 0.4 m/s.
            float slip = SlipOf(animal, gait.Travel(0f, 1f).Position / gait.Length) / gait.GroundSpeed;
            Assert.True(slip < 0.08f, $"{gait} slips at {slip:P0} of its speed");
        }
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.5f)]
    [InlineData(2.4f)]
    [InlineData(4.5f)]
    [InlineData(5.8f)]
    [InlineData(11f)]
    public void TheFeetKeepUpBetweenGaits(float speed)
    {
        var owner = new SceneObject("Goat");
        // The speed stays fixed, so the machine holds one blend for the whole measurement.
        var machine = new StateMachine("Going", plan => plan.Float("Speed", speed).State("Go", Animals.Goat.Clips.BySpeed("Speed")));
        Animal goat = owner.AddAnimal(Animals.Goat, machine);
        Assert.InRange(SlipOf(goat, Vector3.Forward * speed) / speed, 0f, 0.08f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ItsSkinIsWholeAndNoPoseIsBroken(string name)
    {
        AnimalModel model = Named(name);
        var animal = new Animal(new SceneObject(name), model, isSaddled: true);
        foreach (Mesh mesh in new[] { model.Mesh, model.FarMesh, model.SaddleMesh })
        {
            Assert.All(mesh.Vertices, vertex => Assert.True(vertex.Position.Length() < 4f));
            Assert.All(mesh.Skin!, skin => Assert.Equal(1f, Vector4.Sum(skin.Weights), 0.001f));
        }
        foreach (Clip clip in model.Clips.All)
        {
            // Steps of 0.05 s try about 20 poses for each second of a clip.
            for (float seconds = 0f; seconds < clip.Length; seconds += 0.05f)
            {
                animal.Rig.Hold(clip, seconds);
                Assert.All(animal.Rig.Bones, bone => Assert.True(bone.Position.Y > -0.05f, $"{clip} puts {bone.Name} at {bone.Position}"));
            }
        }
    }

    [Fact]
    public void TheCharacterMotorRunsAnAnimalAndItsAttackLandsOnce()
    {
        // The box is 1 m thick and sits half a metre down, which puts its top at height 0.
        new SceneObject("Ground") { Position = Vector3.Down / 2f }.Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
        SceneObject tiger = new Template(() =>
        {
            var root = new SceneObject("Tiger") { Layer = Layers.Player };
            root.AddAnimal(Animals.Tiger, AnimalMachines.Walker(Animals.Tiger));
            root.AddWalker(new kxThirdPersonController { Radius = Animals.Tiger.Radius, Height = Animals.Tiger.Height });
            return root;
        }).Spawn();
        var (motor, animator) = (tiger.Get<kxThirdPersonController>(), tiger.Get<Animator>());
        int hits = 0;
        animator.On(AnimalClips.Hit, () => hits++);

        motor.MoveDirection = Vector3.Forward;
        RunSeconds(1f);
        Assert.Equal(motor.Style.RunSpeed, animator.RootVelocity.Z, 0.3f);

        animator.Play(Animals.Tiger.Clips.Attack.Name);
        RunSeconds(1.5f);
        // The count must be exactly one: a missed event leaves 0, and one that fires again gives
        // 2.
        Assert.Equal(1, hits);
        Assert.True(animator.IsIn(CharacterStates.Move));
    }

    private static AnimalModel Named(string name) => Animals.All.Single(model => model.Name == name);

    /// <summary>The mean speed, in metres a second, of feet while they are down, as the animal is carried along.</summary>
    private static float SlipOf(Animal animal, Vector3 velocity)
    {
        SceneObject[] feet = [.. Enum.GetValues<Limb>().Select(limb => animal.Rig[AnimalBones.Leg(limb)[^1]])];
        // Taken before any frame runs here, from the first foot alone; a foot lower than 4 mm
        // above it counts as down.
        float ground = feet[0].Position.Y + 0.004f;
        List<float> slips = [];
        RunFrames(2);
        for (float time = 0f; time < 4f; time += Engine.FrameSeconds)
        {
            Vector3[] before = Array.ConvertAll(feet, foot => foot.Position);
            // The carry moves a planted foot forward and the animation should move it back by as
            // much, so what is left over is slip.
            animal.Model.Position += velocity * Engine.FrameSeconds;
            RunFrames();
            // A foot must be down both before and after the frame, which leaves out the frames
            // where it lands or lifts.
            slips.AddRange(feet.Zip(before, (foot, was) => (Now: foot.Position, Was: was))
                .Where(step => step.Now.Y < ground && step.Was.Y < ground)
                .Select(step => (step.Now - step.Was).Flat.Length() / Engine.FrameSeconds));
        }
        // Average throws on an empty list, so a gait whose feet never stay down fails instead of
        // passing with no slip.
        return slips.Average();
    }
}
