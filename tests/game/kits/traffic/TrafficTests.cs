/*
 * Runs the traffic system for minutes of game time and checks how its cars cope with blockages,
 * rams, wrecks and an oncoming player. The constructor parks the player's car 900 m off, sets the
 * camera over the crossroads, adds the traffic and lets it run for 3 s. Most tests then take a
 * victim from Lonely, directly or through Ram, which drives the player's car into it, and follow
 * its state, health and position.
 */
namespace Morvane.Tests;

/// <summary>The city's lanes on a bare floor, under a camera that sees all of it, so that no trouble can be spirited away.</summary>
public sealed class TrafficTests : CarTest
{
    private static readonly Vector3 Crossroads = new(-40f, 0f, 40f);

    private readonly CarController car;
    private readonly TrafficSystem traffic;
    private readonly Camera camera;

    public TrafficTests()
    {
        car = Start(VehicleDesigns.Muscle);
        car.PlaceAt(new Pose(new Vector3(900f, 0f, 0f)));
        camera = new SceneObject("Camera") { Position = Crossroads + Vector3.Up * 60f, Angles = new(90f, 0f, 0f) }
            .Add(new Camera { FieldOfView = 140f });
        traffic = TrafficScene.AddTraffic(Crossroads);
        RunSeconds(3f);
    }

    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(2.2f, 0f, 0f)]
    [InlineData(2.2f, -14f, 0f)]
    [InlineData(2.2f, 16f, 10f)]
    [InlineData(0f, -40f, 90f)]
    [InlineData(3f, -3f, 151f)]
    public void GetsPastAnAbandonedCar(float x, float z, float yaw)
    {
        Vector3 place = Crossroads + new Vector3(x, 0f, z);
        // Waits for a gap in the traffic, so that the abandoned car is not put down inside another
        // one.
        TimeUntil(() => !Physics.AnyInSphere(place, 9f, LayerSet.Of(Layers.Vehicle)), 120f);
        car.PlaceAt(new Pose(place, yaw));
        // Hidden cars count as zero, so the limit of 60 s applies to the longest stand of a car on
        // the road during the four minutes.
        Within(0f, 60f, Most(240f, () => traffic.Cars.Max(each => each.Owner.IsShown ? each.StoodFor : 0f)), "the longest wait");
    }

    [Fact]
    public void ARammedCarIsShovedAndThenDrivesOn()
    {
        TrafficCar victim = Ram(closingAt: 14f);
        Assert.Equal(TrafficState.Knocked, victim.State);
        Within(12f, 22f, car.Speed, "the rammer's speed");
        // Both ends matter: the car must be hurt, yet keep at least 1 HP, or it would be a wreck
        // and could not rejoin.
        Within(1f, TrafficCar.FullHealth - 1f, victim.Health.HP, "its health");

        car.PlaceAt(new Pose(new Vector3(900f, 0f, 0f)));
        Within(2f, 30f, TimeUntil(() => victim.State == TrafficState.Rejoining, 30f), "its shock");
        Vector3 last = victim.Owner.Position;
        Within(0f, 0.4f, Most(12f, () => last.DistanceTo(last = victim.Owner.Position)), "its longest stride");
        Assert.Equal(TrafficState.Driving, victim.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWreckedCarLeavesAShellAndIsUsedAgain(bool isShot)
    {
        TrafficCar victim = isShot ? Lonely() : Ram(closingAt: 35f);
        if (isShot)
            victim.Health.ApplyDamage(TrafficCar.FullHealth);
        Assert.Equal(TrafficState.Pooled, victim.State);
        // The wreck is an object of its own, so it can go on sinking while the victim waits in the
        // pool.
        SceneObject wreck = Lookup.First<SinkingWreck>()!.Owner;

        float shown = TimeUntil(() => !wreck.IsShown);
        // It may vanish only once it has sunk by at least the car's height, so that it does not
        // blink out in plain sight.
        Within(-9f, -victim.Size.Y, wreck.Position.Y, $"the wreck's depth as it goes, {shown:0} s later");

        // The camera had the streets in view; it is switched off before the wait for the pooled
        // car to drive again.
        camera.Enabled = false;
        Within(0f, 60f, TimeUntil(() => victim.State == TrafficState.Driving, 60f), "its rest");
        Assert.Equal(TrafficCar.FullHealth, victim.Health.HP);
    }

    [Theory]
    [InlineData(6f, false)]
    [InlineData(25f, true)]
    public void ThePlayerWrecksACarOnlyByHittingItHard(float speed, bool isWrecked)
    {
        TrafficCar victim = Lonely();
        // The ball starts at the car's right and a metre ahead of its middle, because the car
        // drives on at over 9 m/s while the ball closes in. Without gravity it keeps its height.
        Body player = Ball(victim.Owner.ToWorld(new Vector3(1.8f, 0.7f, 1f)), 0.4f, new Body { Mass = 80f, UsesGravity = false });
        (player.Owner.Tag, player.Velocity) = (Tags.Player, -victim.Owner.Right * speed);
        Ear ear = player.Owner.Add(new Ear());
        RunSeconds(0.3f);
        // Proves that the ball touched the car, so the slow case cannot pass through a miss.
        Assert.Contains($"hit {victim.Owner.Name}", ear.Heard);
        Assert.Equal(isWrecked, !victim.Owner.IsShown);
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(33f)]
    public void ACarHeldUpWaitsForThePlayersCarComingTheOtherWayBeforeGoingRoundIntoItsLane(float coming)
    {
        // A car abandoned in the lane of a cruising saloon, with a van parked beside it at the kerb, so that the only way round
        // is over the middle line, down which the player comes the other way.
        TrafficCar victim = Lonely();
        Pose lane = victim.Owner.Pose;
        // Measured from the saloon's lane, the block spans X -1 to 4, which closes the lane and
        // the kerb side.
        BoxCollider block = Slab(lane.ToWorld(new Vector3(1.5f, 0.9f, 24f)), new Vector3(5f, 1.8f, 4.5f), "abandoned");
        block.Owner.Layer = Layers.Vehicle;
        Within(0f, 12f, TimeUntil(() => victim.StoodFor > 2f, 12f), "the seconds until it stands behind the abandoned car");

        // He comes on down the middle of the other lane, from well beyond the saloon's usual look along it.
        car.Owner.Add(new Steerable());
        // This pose stays fixed as the frame for the later measurements, whatever the saloon does.
        Pose held = victim.Owner.Pose;
        // The other lane's middle is two lane offsets to the left. The player starts 3.5 s away at
        // his speed: 52.5 m at 15 m/s, 115.5 m at 33.
        car.PlaceAt(held.ToWorld(new Pose(new Vector3(-2f * StreetSizes.LaneOffset, 0f, coming * 3.5f), 180f)));
        RunSeconds(0.3f);
        (car.Body.Velocity, car.ThrottleInput) = (-held.Forward * coming, 0.3f);
        float across = 0f;
        TimeUntil(
            () =>
            {
                // Left is negative X, so the minimum keeps the furthest move towards the other
                // lane, even if the saloon pulls back afterwards.
                across = MathF.Min(across, held.ToLocal(victim.Owner.Position).X);
                return held.ToLocal(car.Owner.Position).Z < -victim.Size.Z;
            },
            8f);
        Within(-0.3f, 0.3f, across, "metres that it moved over towards the other lane before he had passed it");
        Assert.Equal(TrafficState.Driving, victim.State);
    }

    private TrafficCar Ram(float closingAt)
    {
        TrafficCar victim = Lonely();
        car.PlaceAt(victim.Owner.Pose.ToWorld(new Pose(new Vector3(0.6f, 0f, -6f))));
        // Adding the victim's own speed makes closingAt the speed of approach: at 14 m/s the
        // rammer gains 5.6 m in the 0.4 s, enough to close the gap between bumpers from 6 m
        // between origins.
        car.Body.Velocity = victim.Owner.Forward * (victim.Speed + closingAt);
        RunSeconds(0.4f);
        return victim;
    }

    /// <summary>A saloon that is cruising near the start of a road, with nothing else about.</summary>
    private TrafficCar Lonely()
    {
        TrafficCar? found = null;
        // The condition stores each search result in found, so the car that ends the wait is the
        // one returned.
        TimeUntil(() => (found = traffic.Cars.Find(IsLonely)) is not null, 120f);
        return found!;

        // Pooled cars are passed over in the spacing check, as they are not on the road. The 16 m
        // of room keeps other traffic out of the collision that a test sets up.
        bool IsLonely(TrafficCar one) => one.Owner.IsShown && one.Speed > 9f && one.Owner.Name.StartsWith(VehicleDesigns.Saloon.Name)
            && one.Owner.Position.DistanceTo(Crossroads) < 100f && traffic.Roads.Nearest(one.Owner.Position).Distance is > 4f and < 14f
            && traffic.Cars.All(other => other == one || !other.Owner.IsShown || other.Owner.DistanceTo(one.Owner) > 16f);
    }
}
