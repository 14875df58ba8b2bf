/*
 * Checks how a crowd of one passerby model and one fan model is brought out, walks, flees, dies
 * and meets whatever runs into it. The pedestrian tests lay a short line of waypoints with Chain,
 * spawn through the first of them and read the outcome from the crowd's Count and Walking. The
 * collision tests spawn a passerby straight from the crowd's template and move the hero or a car
 * at him, and one test of the streamer needs no crowd. Time moves only through RunFrames and
 * RunSeconds, so the order of those calls is part of each check.
 */
namespace Morvane.Tests;

public sealed class CrowdTests : StreetTest
{
    private readonly Crowd crowd;

    public CrowdTests() => crowd = new SceneObject("Crowd").Add(new Crowd
    {
        Passersby = new Civilians(Civilians.BuildSpeech(new SceneObject("Speech"))).Walkers[..1],
        Fans = Fans.All[..1],
        Limit = 2,
    });

    [Fact]
    public void OnlyTheCustomSpawnPassesTheLimit()
    {
        Waypoint start = Chain(fanShare: 0f)[0];
        for (int i = 0; i < 3; i++)
            start.Instatiate_Pedestrian();
        Assert.Equal(2, crowd.Count);
        start.Instatiate_Pedestrian_Custome();
        Assert.Equal(3, crowd.Count);
    }

    /// <summary>
    /// The same object is used again, which is why the test keeps hold of the victim. A spawn asked
    /// for 2.1 s after the kill must not wake him; one asked for 2 s later must, with health,
    /// animation and ragdoll all back to their living state.
    /// </summary>
    [Fact]
    public void ADeadCivilianDropsCashAndComesBackWholeButNotBefore()
    {
        Waypoint start = Chain(fanShare: 0f)[0];
        start.Instatiate_Pedestrian();
        var victim = (Passerby)crowd.Walking[0];
        Kill(victim);
        RunSeconds(2.1f);
        Assert.Equal((0, 1), (crowd.Count, Lookup.All<Loot>().Count));
        start.Instatiate_Pedestrian();
        Assert.False(victim.Owner.IsActive);

        RunSeconds(2f);
        start.Instatiate_Pedestrian();
        RunSeconds(2f);
        Assert.True(victim is { Owner.IsActive: true, Health.IsDead: false, Casualty: { IsDown: false, Bulk.IsRunning: true, Ragdoll.IsLimp: false } });
    }

    [Fact]
    public void AFanFollowsTheChainRoundWhatStandsInHerWayAndWalksOnAtItsEnd()
    {
        Waypoint[] chain = Chain(fanShare: 1f);
        // The crate stands on the straight line between the first two waypoints, at x 20 and
        // halfway from z 0 to z 10, so walking straight at the target would take her into it.
        var crate = Box.Around(new Vector3(20f, 0.5f, 5f), Vector3.One * 1.5f);
        new SceneObject("Crate") { Layer = Layers.Obstacles }.Add(new BoxCollider { Centre = crate.Centre, Size = crate.Size });
        chain[0].Instatiate_Pedestrian();
        Pedestrian fan = crowd.Walking[0];
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            RunFrames();
            Assert.False(crate.Contains(fan.Owner.Position));
        }
        // The last waypoint has no next one, so the target ends as null, and her place beyond z 20
        // shows that she kept walking without it.
        Assert.Null(fan.target);
        Assert.True(fan.Owner.Position.Z > chain[^1].Owner.Position.Z);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyAFanWhomTheHeroKillsLeavesASkeletonAndHealth(bool isKilled, int left)
    {
        Chain(fanShare: 1f)[0].Instatiate_Pedestrian();
        var fan = (Girls_Controller)crowd.Walking[0];
        // The second round strikes or retires a fan who is already gone. The counts must still be
        // one skeleton and one piece of loot, or none, so a repeated call may not leave them
        // twice.
        for (int i = 0; i < 2; i++)
        {
            (isKilled ? (Action)fan.DamageToEnemy : fan.Retire)();
            RunSeconds(0.3f);
        }
        Assert.Equal((0, left, left), (crowd.Count, Lookup.All<SkeletonDestroy>().Count, Lookup.All<Loot>().Count));
    }

    [Fact]
    public void ARunawayMakesForThePavementAndThenWalksIt()
    {
        Waypoint[] chain = Chain(fanShare: 1f);
        // The danger is 2 m to the runaway's left, so flight leads towards the pavement at x 20,
        // and the waypoint level with her at z 10 is the one she must pick.
        crowd.BringOutFleeing(new Vector3(8f, 0f, 10f), danger: new Vector3(6f, 0f, 10f));
        var runaway = (Passerby)crowd.Walking[0];
        Assert.True(runaway.IsPanicking && runaway.target == chain[1].Owner);
        RunSeconds(9f);
        Assert.False(runaway.IsPanicking);
        Assert.InRange(runaway.Owner.Position.X, 18f, 22f);
    }

    [Fact]
    public void SomebodyRunIntoJumpsAsideAndDoesNotStopTheRunner()
    {
        SceneObject bystander = crowd.Passersby[0].Spawn(new Pose(Vector3.Forward * 3f));
        Hero.Add(new CapsuleCollider { Centre = Vector3.Up, Height = 1.8f, Radius = 0.3f });
        // Without gravity and with rotation frozen, only contact with the bystander can change the
        // runner's 8 m/s, so the speed range measures what the collision cost.
        Body runner = Hero.Add(new Body { UsesGravity = false, Frozen = Freeze.Rotation });
        runner.Velocity = Vector3.Forward * 8f;
        RunSeconds(1f);
        Assert.InRange(runner.Velocity.Z, 7f, 9f);
        Assert.InRange(MathF.Abs(bystander.Position.X), 0.4f, 1f);
    }

    [Fact]
    public void SomebodyRunDownFallsAndDoesNotStopTheCar()
    {
        SceneObject bystander = crowd.Passersby[0].Spawn(new Pose(Vector3.Forward * 14f, 90f));
        CarController car = new Template(() => VehicleDesigns.Hatchback.BuildCar().Owner).Spawn().Get<CarController>();
        // The car gets half a second to settle on its wheels before it is given its speed. Even
        // slowing steadily from 15 to 11.5 it covers about 20 m in the next 1.5 s, enough to reach
        // the man at 14 m.
        RunSeconds(0.5f);
        car.StartEngine();
        car.Body.Velocity = Vector3.Forward * 15f;
        RunSeconds(1.5f);
        Assert.True(bystander.Get<Casualty>().IsDown);

        // Coasting alone would bring it to 11.5.
        Assert.InRange(car.ForwardSpeed, 10.5f, 15f);
        Assert.InRange(car.Owner.Forward.AngleTo(Vector3.Forward), 0f, 5f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void SomebodyBrushedPastSpeaksUnlessHeLiesDead(bool isDown, bool speaks)
    {
        SceneObject bystander = crowd.Passersby[0].Spawn(new Pose(Vector3.Forward * 6f));
        SoundSource voice = bystander.FindBelow<Civilians_Random_Dialogue>()!.audioSource;
        Hero.Add(new CapsuleCollider { Centre = Vector3.Up, Height = 1.8f, Radius = 0.3f });
        Hero.Add(new Body { UsesGravity = false, IsKinematic = true });
        RunFrames(3);
        if (isDown)
            bystander.Get<Casualty>().Fall(Vector3.Zero);
        Hero.Position = bystander.Position + Vector3.Back * 0.5f;
        RunFrames(3);
        Assert.Equal(speaks, voice.IsPlaying);
    }

    /// <summary>
    /// Reach is exclusive: an area at 199 m is shown and one at 200 m is not, and for path groups
    /// the same holds at 69 m and 70 m. A path switches its parent, so the groups are checked and
    /// not the paths, and the null entries must be passed over.
    /// </summary>
    [Fact]
    public void TheStreamerSkipsGapsAndSwitchesOffAtExactlyItsReach()
    {
        SceneObject At(float distance) => new("Place") { Position = Vector3.Right * distance };
        SceneObject[] areas = [At(199f), At(200f)], groups = [At(69f), At(70f)];
        SceneObject ai = new("AI") { IsShown = false };
        Hero.Add(new objopener2 { ai = ai, areaz = [null, .. areas], paths = [null, .. groups.Select(group => group.AddChild("Path"))] });
        RunSeconds(3.1f);
        Assert.Equal([true, false, true, false, true], areas.Concat(groups).Append(ai).Select(each => each.IsShown));
    }

    private Waypoint[] Chain(float fanShare)
    {
        // Built from the far end, because each waypoint needs its successor when it is made.
        // Inserting at the front then gives walking order: index 0 is z 0, the last is z 20 and
        // has no successor.
        Waypoint? next = null;
        List<Waypoint> chain = [];
        foreach (float z in (float[])[20f, 10f, 0f])
        {
            var point = new SceneObject("Waypoint") { Position = new Vector3(20f, 0f, z), Tag = Tags.Waypoint, Layer = Layers.Waypoints };
            point.Add(new SphereCollider { IsTrigger = true, Radius = 1f });
            chain.Insert(0, next = point.Add(new Waypoint { manager = crowd, nextWaypoint = next, FanShare = fanShare }));
        }
        crowd.Waypoints.AddRange(chain);
        return [.. chain];
    }
}
