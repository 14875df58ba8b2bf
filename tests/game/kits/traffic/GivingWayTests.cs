namespace Morvane.Tests;

/// <summary>
/// One traffic car going round a square of four junctions on a bare floor, so that at the corner in the middle it always comes
/// from the west and turns left to the north, and the player's car driven straight through that corner to meet it there.
/// </summary>
public sealed class GivingWayTests : CarTest
{
    private const float Pitch = 80f, StopReach = 13f, LaneOffset = 2.2f, Arrival = 45f, Speed = 11f;

    private readonly CarController car;
    private readonly TrafficCar saloon;

    public GivingWayTests()
    {
        car = Start(VehicleDesigns.Vanguard);
        car.Owner.Add(new Steerable());
        // Parked in the middle of the square, where the traffic gathers round it.
        car.PlaceAt(new Pose(new Vector3(-Pitch / 2f, 0f, Pitch / 2f)));
        var corner = new Junction(0, Vector3.Zero);
        var north = new Junction(1, new Vector3(0f, 0f, Pitch));
        var far = new Junction(2, new Vector3(-Pitch, 0f, Pitch));
        var west = new Junction(3, new Vector3(-Pitch, 0f, 0f));
        corner.Neighbours.AddRange([north, west]);
        north.Neighbours.AddRange([far, corner]);
        far.Neighbours.AddRange([west, north]);
        west.Neighbours.AddRange([corner, far]);
        var roads = new LaneGraph([corner, north, far, west], LaneOffset, StopReach);
        var traffic = new SceneObject("Traffic").Add(new TrafficSystem { Roads = roads, Focus = Vector3.Zero });
        saloon = traffic.AddCar(VehicleDesigns.Saloon, VehicleDesigns.Saloon.Paint);
        RunSeconds(1f);

        // Going round the other way, it would turn right at the corner, away from the player's car.
        while (!IsGoingRoundClockwise())
        {
            saloon.LeaveTraffic();
            TimeUntil(() => saloon.State == TrafficState.Driving, 30f);
        }
    }

    [Theory]
    // Where the player's car comes from, and the way it goes, both in the right-hand lane.
    [InlineData("from behind the saloon's way out, as it turns in alongside", 0f)]
    [InlineData("head-on, as it turns across", -90f)]
    [InlineData("down the street it turns into, as it turns across", 180f)]
    public void ATurningCarGivesWayToThePlayersCarInTheJunction(string way, float yaw)
    {
        Vector3 along = Quaternion.FromAngles(0f, yaw, 0f) * Vector3.Forward, right = Vector3.Cross(Vector3.Up, along);
        Vector3 line = right * LaneOffset;

        // Where and when the saloon, left to itself, comes onto the line along which the player's car will drive.
        ComeToTheCorner();
        float meetsIn = TimeUntil(() => MathF.Abs(Vector3.Dot(saloon.Owner.Position - line, right)) < 0.3f, 20f);
        Vector3 meeting = line + along * Vector3.Dot(saloon.Owner.Position, along);
        Assert.True(meetsIn < 20f, $"the saloon crosses the line {way}");

        // Round again, the player's car is sent to be there at the same moment.
        ComeToTheCorner();
        (car.MaxSpeed, car.ThrottleInput) = (Speed, 1f);
        car.PlaceAt(new Pose(meeting - along * Speed * meetsIn, yaw));
        car.Body.Velocity = along * Speed;
        float closest = float.MaxValue;
        TimeUntil(
            () =>
            {
                closest = MathF.Min(closest, car.Owner.DistanceTo(saloon.Owner));
                return saloon.State != TrafficState.Driving || Vector3.Dot(car.Owner.Position - meeting, along) > 25f;
            },
            12f);

        Assert.Equal(TrafficState.Driving, saloon.State);
        Within(3.5f, float.MaxValue, closest, "metres between the two cars' middles at the closest");
        // It goes on its way once the player's car has passed.
        Within(0f, 8f, TimeUntil(() => saloon.Owner.Position.Z > StopReach + 5f, 20f), "seconds until the saloon is out into the street north");
    }

    /// <summary>Waits until the saloon comes along the road from the west, so far short of the corner.</summary>
    private void ComeToTheCorner()
    {
        Assert.True(TimeUntil(() => IsFromTheWest() && saloon.Owner.Position.X < -Arrival - 5f, 90f) < 90f, "the saloon comes round");
        Assert.True(TimeUntil(() => saloon.Owner.Position.X > -Arrival, 10f) < 10f, "the saloon comes on towards the corner");

        bool IsFromTheWest() => saloon.Owner.Forward.X > 0.9f && MathF.Abs(saloon.Owner.Position.Z + LaneOffset) < 0.5f;
    }

    /// <summary>Whether it goes round so that it comes to the corner from the west, and leaves it to the north.</summary>
    private bool IsGoingRoundClockwise()
    {
        Vector3 fromMiddle = saloon.Owner.Position - new Vector3(-Pitch / 2f, 0f, Pitch / 2f), forward = saloon.Owner.Forward;
        return saloon.State == TrafficState.Driving && (fromMiddle.X * forward.Z) - (fromMiddle.Z * forward.X) > 0f;
    }
}
