/*
 * Plays the parkour mode through key presses alone and judges the run and jump by where the hero's
 * body ends up.
 */
using Morvane.Playtest;

namespace Morvane.Tests;

public sealed class ParkourCourseTests : GameTest
{
    [Fact]
    public void RunningStraightThroughTheStartGateAndJumpingAtTheEdgeLandsOnTheFirstStone()
    {
        Player.Launch(SceneNames.ParkourMode);
        Player.Wait(3f);
        SceneObject hero = Lookup.Named(OpenWorldHero.Name)!, stone = Lookup.Named("Course")!.Children[1];
        Vector3 start = hero.Position;

        Player.Hold(Key.W);
        // Measured flat from where he stood after the opening three seconds, so height does not
        // count. W stays down for the first half second of the jump.
        Player.WaitUntil(() => hero.Position.Flat.DistanceTo(start.Flat) > 8.5f, "he reaches the edge of the start", 4f);
        Player.Press(Key.Space);
        Player.Wait(0.5f);
        Player.Release(Key.W);
        Player.Wait(1.5f);

        Assert.False(PlayController.Current!.HasFailed);
        Assert.True(hero.Position.Flat.DistanceTo(stone.Position.Flat) < 1.5f, $"from {start - stone.Position} he came to {hero.Position - stone.Position}");
    }
}
