namespace Morvane.Playtest;

/// <summary>Each drivable car is taken from its kerb, driven, turned, stopped upright and left, and is parked again.</summary>
public sealed class GaragePlaythrough : Playthrough
{
    private const float LongestBoarding = 2.8f;

    public override void Play(Player player)
    {
        GameManager game = player.EnterCity();
        foreach (var (number, design) in VehicleDesigns.Drivable.Index())
        {
            // A different side each time, so that some are reached by the door and some over the roof.
            SceneObject parked = game.DummyCars[number];
            Vector3 side = Quaternion.FromYaw(90f * number + 90f) * Vector3.Forward;
            Vector3 start = parked.ToWorld(side * design.Bounds.Max + side * 1.1f + Vector3.Up * StreetSizes.Kerb);
            player.StartAt(new Pose(start, (parked.Position - start).Yaw));

            float began = player.SecondsPlayed;
            CarController car = player.EnterCar(parked);
            player.Expect(player.SecondsPlayed - began < LongestBoarding, $"getting into the {design} is quick");
            player.Expect(car.Owner == game.Player_Cars[number] && !parked.IsShown, $"he drives the {design} in place of its parked copy");

            DriveRoundACorner(player, car);
            player.Shot($"{number:00}-driven");
            GetOut(player);
            player.Expect(car.Owner.Up.Y > 0.97f, $"the {design} stands upright");
            player.Expect(Steerable.Current?.Owner == game.Gangster && game.Gangster.Parent is null, "he is on foot");

            player.WaitUntil(() => parked.IsShown, $"the {design} is parked", 5f);
            player.Expect(!car.Owner.IsShown && parked.DistanceTo(car.Owner) < 0.3f, "its copy stands where he left it");
        }
        player.Expect(game.Gangster.Get<HealthController>().HealthFraction, 1f, "his health");
    }

    /// <summary>
    /// Gets out. Where he has stopped with his door against a car in the next lane, which waits on him as he would wait on it, he
    /// rolls on a length and tries again, as anyone would.
    /// </summary>
    private static void GetOut(Player player)
    {
        const int Tries = 3;
        kxVehicleRider rider = player.Rider;
        for (int tried = 1; tried < Tries && rider.IsSeated; tried++)
        {
            player.StopCar();
            float since = player.SecondsPlayed;
            player.RepeatUntil(() => player.Press(Key.Q), () => !rider.IsSeated || player.SecondsPlayed - since > 3f, "he tries his door");
            if (rider.IsSeated)
                player.HoldFor(0.8f, Key.W);
        }
        if (rider.IsSeated)
            player.LeaveCar();
        else
            player.WaitUntil(() => !rider.isOnAction, "he is out of the car", 5f);
        player.WaitFrames();
    }

    private static void DriveRoundACorner(Player player, CarController car)
    {
        var (from, heading) = (car.Owner.Position, car.Owner.Forward);
        Vector3 goal = car.Owner.ToWorld(new Vector3(120f * (car.Owner.ToLocal(Vector3.Zero).X < 0f ? -1f : 1f), 0f, 40f));
        // Round the corner he drives on into the new street until he is square in his lane, as he would before pulling up.
        player.DriveTo(goal, 14f, until: () => car.Owner.Position.DistanceTo(from) > 30f && car.Owner.Forward.AngleTo(heading) > 75f && IsInLane(car));
        player.Expect(car.Owner.Position.DistanceTo(from) > 30f, $"the {car.Owner.Name} has been driven");
    }

    /// <summary>Whether the car runs along a road lane between junctions, within half a metre of its line and a few degrees of its way.</summary>
    private static bool IsInLane(CarController car)
    {
        const float Aside = 0.5f, Askew = 4f;
        Vector3 at = car.Owner.Position.Flat, heading = car.Owner.Forward.OnPlane(Vector3.Up).Unit;
        bool isAtJunction = CityPlan.Standard.Lanes.Junctions.Any(junction =>
            MathF.Abs(at.X - junction.Position.X) <= StreetSizes.StopReach && MathF.Abs(at.Z - junction.Position.Z) <= StreetSizes.StopReach);
        return !isAtJunction && CityPlan.Standard.Lanes.RoadLanes.Any(lane =>
        {
            Vector3 along = (lane.End - lane.Start).Flat.Unit;
            Vector3 onLine = lane.Start.Flat + along * lane.DistanceAlong(at);
            return along.AngleTo(heading) < Askew && at.DistanceTo(onLine) < Aside;
        });
    }
}
