/*
 * Checks path searches, the sampling of walkable ground and agents that walk by themselves, on a
 * floor the constructor lays for each test. Tests add or hide colliders and search again at once,
 * so the mesh has to follow such changes without a frame in between. FindPath writes its result
 * into the shared path field, and AssertClear then reads the corners from it, so it checks the
 * latest search. Agent walks need RunFrames or RunSeconds to make progress.
 */
namespace Morvane.Tests;

public sealed class NavigationTests : PhysicsTest
{
    private readonly NavigationPath path = new();

    public NavigationTests() => Floor();

    [Fact]
    public void APathIsStraightInTheOpenAndFollowsWallsComingAndGoing()
    {
        Vector3 from = new(1f, 0f, -20f), to = new(3f, 0f, 20f);
        Assert.True(Navigation.FindPath(from, to, path));
        // Two corners are just the start and the end, so the way has no bend.
        Assert.Equal(2, path.Corners.Count);

        Collider wall = Slab(Vector3.Up, new Vector3(20f, 2f, 0.1f));
        Assert.True(Navigation.FindPath(from, to, path));
        // The wall reaches x = 10. Past that end the way is at least 21.9 + 21.2 = 43.1 long,
        // while past x = -10 it would be about 46.7, so the range also demands the shorter side.
        Assert.InRange(path.Length, 43f, 44.5f);
        AssertClear();

        wall.Owner.Hide();
        Navigation.FindPath(from, to, path);
        Assert.Equal(2, path.Corners.Count);
    }

    [Fact]
    public void OnlyATriggerThatBarsAgentsTakesGroundOffTheMesh()
    {
        Volume(default, new Vector3(10f));
        Assert.True(Navigation.Sample(default, 1f, out _));
        new SceneObject("pond").Add(new BoxCollider { IsTrigger = true, BarsAgents = true, Size = new Vector3(10f, 0.2f, 10f) });
        // The pond reaches 5 out from the origin, so a search of 4 from its middle finds no ground
        // left.
        Assert.False(Navigation.Sample(default, 4f, out _));
    }

    [Fact]
    public void PathsAmongScatteredBlocksNeverCutThroughOne()
    {
        // The fixed seed gives the same blocks and the same trips on each run.
        var dice = new Random(4);
        for (int i = 0; i < 150; i++)
            Slab(Anywhere() + Vector3.Up, new Vector3(1f + 7f * dice.NextSingle(), 2f, 1f), angles: Vector3.Up * dice.Next(180));
        for (int i = 0; i < 60; i++)
        {
            Vector3 from = Anywhere(), to = Anywhere();
            // An end may land inside a block or be shut in, so a failed search is skipped and not
            // counted as an error.
            if (!Navigation.FindPath(from, to, path))
                continue;
            AssertClear();
            // The fixed 12 leaves short trips room for a detour; at 100 apart the limit is 147.
            Assert.True(path.Length < 1.35f * from.DistanceTo(to) + 12f);
        }

        Vector3 Anywhere() => new(dice.NextSingle() * 120f - 60f, 0f, dice.NextSingle() * 120f - 60f);
    }

    [Theory]
    [InlineData("ramp")]
    [InlineData("mesh")]
    [InlineData("stairs")]
    public void ADeckIsAFloorOfItsOwnReachedOnlyByAWayUp(string way)
    {
        Slab(new Vector3(0f, 2.9f, 11f), new Vector3(10f, 0.2f, 10f));
        Vector3 below = new(0f, 0f, 12f), above = new(0f, 3f, 12f);
        // The deck's top is at 3. From height 4 a reach of 2 finds it, but from height 6 the same
        // reach ends at 4, short of it.
        Assert.True(Navigation.Sample(above + Vector3.Up, 2f, out Vector3 nearest));
        Near.Equal(above, nearest, 0.01f);
        Assert.False(Navigation.Sample(above + Vector3.Up * 3f, 2f, out _));
        Assert.False(Navigation.FindPath(below, above, path));
        // A search that can't arrive returns false but still leaves a partial path.
        Assert.Equal(PathStatus.Partial, path.Status);

        // Rising 3 over a run of 6 is a slope of 26.565 degrees and 6.71 long. Positive pitch
        // looks down, so the ramp needs a negative one to climb forward. The mesh is stretched by
        // 1.118, which is 1 / cos 26.565, to keep its run on the ground after tilting.
        var tilt = new Vector3(-26.565f, 0f, 0f);
        if (way == "ramp")
            Slab(new Vector3(0f, 1.45f, 3f), new Vector3(3f, 0.1f, 6.71f), angles: tilt);
        if (way == "mesh")
            new SceneObject("ramp") { Angles = tilt, LocalScale = new Vector3(1.5f, 1f, 1.118f) }.Add(new MeshCollider(Sheet(3)));
        // Each block stands on the floor and is 0.2 taller than the last; the fifteenth tops out
        // at 3 and ends at z = 6, where the deck begins.
        for (int i = 0; i < 15 && way == "stairs"; i++)
            Slab(new Vector3(0f, 0.1f * (i + 1), 0.4f * i + 0.2f), new Vector3(3f, 0.2f * (i + 1), 0.4f));
        NavigationAgent agent = Agent(below, above);
        RunSeconds(12f);
        Near.Equal(above, agent.Owner.Position, 0.1f);
    }

    [Fact]
    public void AnAgentWalksRoundAWallPausesAndStopsShort()
    {
        Slab(Vector3.Up, new Vector3(10f, 2f, 1f));
        NavigationAgent agent = Agent(Vector3.Back * 5f, Vector3.Forward * 5f);
        agent.StoppingDistance = 1f;
        RunSeconds(1f);
        agent.IsStopped = true;
        RunSeconds(1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.InRange(agent.RemainingDistance, 10f, 13f);

        agent.IsStopped = false;
        for (int i = 0; i < 300; i++)
        {
            RunFrames();
            Assert.False(Physics.AnyInSphere(agent.Owner.Position + Vector3.Up, 0.2f));
        }
        Assert.False(agent.HasPath);
        Assert.Equal(1f, agent.Owner.Position.DistanceTo(Vector3.Forward * 5f), 0.1f);
    }

    [Fact]
    public void AgentsMeetingHeadOnPassEachOther()
    {
        NavigationAgent a = Agent(Vector3.Back * 6f, Vector3.Forward * 6f), b = Agent(Vector3.Forward * 6f, Vector3.Back * 6f);
        for (int i = 0; i < 360; i++)
        {
            RunFrames();
            // Both walk the same line in opposite directions, so they have to step aside to keep
            // this gap.
            Assert.True(a.Owner.DistanceTo(b.Owner) > 0.7f);
        }
        Near.Equal(Vector3.Forward * 6f, a.Owner.Position, 0.1f);
    }

    [Fact]
    public void ALongWayIsBakedOverSeveralFramesForWhoeverMayWait()
    {
        Vector3 from = new(-350f, 0f, -350f);
        Navigation.FindPath(from, -from, path, mayWait: true);
        Assert.Equal(PathStatus.Pending, path.Status);
        // Asking again each frame lets the baking go on until the search succeeds. After 60 frames
        // the loop gives up and the next assertion fails.
        for (int i = 0; i < 60 && !Navigation.FindPath(from, -from, path, mayWait: true); i++)
            RunFrames();
        Assert.True(path.IsComplete);
        // The straight line is 700 times the square root of 2, about 989.9, so only a slight
        // detour is allowed.
        Assert.InRange(path.Length, 989f, 1010f);
    }

    private static NavigationAgent Agent(Vector3 from, Vector3 to)
    {
        NavigationAgent agent = new SceneObject("agent") { Position = from }.Add(new NavigationAgent());
        // Asserting here makes a test fail at the order itself when there is no way, not later at
        // the arrival.
        Assert.True(agent.GoTo(to));
        return agent;
    }

    private void AssertClear()
    {
        for (int i = 1; i < path.Corners.Count; i++)
        {
            // Corners lie on the ground, so the probe is raised by 1 to keep it off the floor and
            // at mid-height of the 2 high walls.
            Vector3 from = path.Corners[i - 1] + Vector3.Up, to = path.Corners[i] + Vector3.Up;
            Assert.False(Physics.AnyInCapsule(from, to, 0.1f), $"The way from {from} to {to} is blocked.");
        }
    }
}
