/*
 * Knocks the hero out and checks the resting place of his body and the view the camera takes of
 * it. Both tests set up obstacles while he stands, deal the final damage, then run three seconds
 * before measuring. The head is read from the animated rig, since the root position says nothing
 * of where the limbs lie.
 */
namespace Morvane.Tests;

/// <summary>Where the hero lies when he is knocked out, and how the camera looks at him there.</summary>
public sealed class FallenTests : HeroTest
{
    private Rig Rig => Motor.Animator.Rig!;

    private Vector3 Head => Rig[Rig.Skeleton.Head!].Position;

    [Fact]
    public void BeatenDownWithACarAtHisBackWhatIsLeftOfHimLiesBesideIt()
    {
        // The car spans z -2.4 to -0.5, half a metre behind his back.
        Block(new Vector3(0f, 0.75f, -1.45f), new Vector3(4.5f, 1.5f, 1.9f), Layers.Vehicle);
        RunSeconds(0.5f);
        Motor.TakeDamage(new DamageRecord(Motor.MaxHealth - 20f));
        RunSeconds(1f);
        Motor.TakeDamage(new DamageRecord(20f));
        RunSeconds(3f);
        Assert.True(Motor.IsDead);
        Assert.False(Physics.AnyInSphere(Head, 0.2f, LayerSet.Of(Layers.Vehicle)), $"His head lies at {Head}, in the car.");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    public void TheCameraLooksDownOnHimPastWhoeverStandsOverHim(float yaw)
    {
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (yaw, OrbitCamera.RestingPitch);
        RunSeconds(1f);
        // Stands 0.9 behind him as the camera sees it, turned with the yaw so that the box blocks
        // the view in both cases.
        Vector3 between = Quaternion.FromYaw(yaw) * new Vector3(0f, 0.9f, -0.9f);
        Block(between, new Vector3(0.6f, 1.8f, 0.4f), Layers.People);
        Block(between + Quaternion.FromYaw(yaw) * Vector3.Right * 0.7f, new Vector3(0.6f, 1.8f, 0.4f), Layers.People);
        Motor.TakeDamage(new DamageRecord(Motor.MaxHealth));
        RunSeconds(3f);
        SceneObject lens = Hero.Camera.Lens.Owner;
        Assert.Equal(CameraStates.Fallen, Hero.Camera.State);
        bool isHidden = Physics.CastLine(lens.Position, Position + Vector3.Up * 0.15f, out Hit hit, Layers.Living, except: Hero.Root);
        Assert.False(isHidden, $"{hit.Collider?.Owner.Name} stands in the way.");
        // A forward Y under -0.6 is a view more than about 37 degrees below level.
        Assert.True(lens.Position.Y - Position.Y > 2.5f && lens.Forward.Y < -0.6f, $"It looks along {lens.Forward} from {lens.Position}.");
    }
}
