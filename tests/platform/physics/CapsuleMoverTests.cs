/*
 * Moves an upright capsule over stairs, slopes and along walls, and checks where it ends, whether
 * it is grounded and which events it sets off. Walker builds the capsule, and Walk gives it an Ear
 * that calls Move in each frame with a steady downward part to hold it to the ground. That Ear
 * stays on afterwards, so further frames would walk on, while direct calls to Move without frames
 * act alone.
 */
namespace Morvane.Tests;

public sealed class CapsuleMoverTests : PhysicsTest
{
    [Theory]
    [InlineData(0.15f, 1f, true)]
    [InlineData(0.33f, 0.5f, true)]
    [InlineData(0.33f, 8f, true)]
    [InlineData(0.45f, 1f, false)]
    [InlineData(0.45f, 8f, false)]
    public void ClimbsStairsUpToItsStepHeight(float rise, float speed, bool climbs)
    {
        Floor();
        // The fronts stand at z = 1, 1.4, 1.8 and 2.2, and each top is one rise above the last.
        for (int i = 0; i < 4; i++)
            Slab(new Vector3(0f, rise * (i + 0.5f), 11f + 0.4f * i), new Vector3(4f, rise, 20f));
        CapsuleMover mover = Walker();
        Walk(mover, Vector3.Forward * speed, 5f / speed);
        Assert.Equal(climbs ? 4f * rise : 0f, mover.Owner.Position.Y, 0.01f);
        // Each walk is 5 long whatever the speed. A blocked capsule stops its radius of 0.3 short
        // of the first front, at 0.7.
        Assert.InRange(mover.Owner.Position.Z, climbs ? 4f : 0.65f, climbs ? 5.1f : 0.75f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(55f, false)]
    public void WalksUpAndDownOnlyGentleSlopesWithoutLeavingTheGround(float degrees, bool climbs)
    {
        Floor();
        Slab(Vector3.Forward * 2f, new Vector3(4f, 0.1f, 40f), angles: new Vector3(-degrees, 0f, 0f));
        CapsuleMover mover = Walker();
        Walk(mover, Vector3.Forward * 4f, 2f);
        Assert.InRange(mover.Owner.Position.Y, climbs ? 2.4f : -0.01f, climbs ? 3.6f : 0.05f);
        for (int i = 0; i < 120; i++)
        {
            // Going back down 30 degrees drops 0.04 per move, but only 0.003 is asked for, so the
            // mover itself must follow the slope to stay grounded.
            mover.Move(new Vector3(0f, -0.003f, -0.07f));
            Assert.True(mover.IsGrounded);
        }
    }

    [Fact]
    public void SlidesAlongAWallReportsItAndSetsOffTriggers()
    {
        Floor();
        for (int i = 0; i < 10; i++)
            Slab(new Vector3(1.5f, 1f, i), new Vector3(1f, 4f, 1f), "wall");
        Volume(Vector3.Forward * 3f, new Vector3(4f, 4f, 1f));
        CapsuleMover mover = Walker();
        Ear ear = mover.Owner.Add(new Ear());
        Walk(mover, new Vector3(3f, 0f, 3f), 2f);
        // The wall's face is at x = 1, so the capsule stops at 0.7, while its forward 3 x 2 = 6
        // must survive the seams between blocks.
        Near.Equal(new Vector3(0.7f, 0f, 6f), mover.Owner.Position, 0.05f);
        Assert.Equal(["bumped floor", "bumped wall", "entered volume", "left volume"], ear.Heard.Distinct());
    }

    /// <summary>
    /// Centre is half the height, which puts the owner's position at the feet.
    /// </summary>
    private static CapsuleMover Walker() =>
        new SceneObject("walker").Add(new CapsuleMover { Radius = 0.3f, Height = 1.8f, Centre = Vector3.Up * 0.9f });

    private static void Walk(CapsuleMover mover, Vector3 velocity, float seconds)
    {
        mover.Owner.Add(new Ear { EachFrame = () => mover.Move((velocity + Vector3.Down * 2f) * Clock.FrameTime) });
        RunSeconds(seconds);
    }
}
