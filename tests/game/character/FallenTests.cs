namespace Morvane.Tests;

/// <summary>Where the hero lies when he is knocked out, and how the camera looks at him there.</summary>
public sealed class FallenTests : HeroTest
{
    private Rig Rig => Motor.Animator.Rig!;

    private Vector3 Head => Rig[Rig.Skeleton.Head!].Position;

    [Fact]
    public void BeatenDownWithACarAtHisBackWhatIsLeftOfHimLiesBesideIt()
    {
        Block(new Vector3(0f, 0.75f, -1.45f), new Vector3(4.5f, 1.5f, 1.9f), Layers.Vehicle);
        RunSeconds(0.5f);
        Motor.TakeDamage(new DamageRecord(Motor.MaxHealth - 20f));
        RunSeconds(1f);
        Motor.TakeDamage(new DamageRecord(20f));
        RunSeconds(3f);
        Assert.True(Motor.IsDead);
        Assert.False(Physics.AnyInSphere(Head, 0.2f, LayerSet.Of(Layers.Vehicle)), $"His head lies at {Head}, in the car.");
    }
}
