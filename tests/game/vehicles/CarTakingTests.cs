/*
 * Checks which car the hero or the goat is offered, what becomes of a car he leaves, and where a
 * summoned one is set down. Each design has a parked car in DummyCars and a drivable one in
 * Player_Cars under the same number, and boarding or parking swaps which of the two is shown.
 * Parking follows a delay after he gets out, so the tests act within that delay and then wait past
 * it. The taker's Current_Car tells which car is in reach.
 */
namespace Morvane.Tests;

public sealed class CarTakingTests : GameTest
{
    [Fact]
    public void TheCarThatHeLeftIsParkedNotTheOneThatHeStoppedBesideOrWentTo()
    {
        GameManager game = Player.EnterCity();
        var (driven, beside) = (VehicleDesigns.Hatchback.Number, VehicleDesigns.Saloon.Number);
        SceneObject other = game.DummyCars[beside];
        CarController car = Player.EnterCar(game.DummyCars[driven]);

        // Alongside the other one on the road's side, facing the other way, so that its reach takes him in at the wheel.
        Player.StartAt(other.Pose.ToWorld(new Pose(Vector3.Left * 2.3f, 180f)));
        Player.StopCar();
        // Guards the set-up: if he were out of the saloon's reach, the loop below would pass
        // without testing anything.
        Assert.True(VehicleDesigns.Saloon.Bounds.Grown(1.5f).Contains(other.ToLocal(game.Gangster.Position)), "he is within its reach");
        Customize_Action_by_Tobrin taking = Customize_Action_by_Tobrin.instance!;
        // Looks at every frame for a second, as a choice that flickers to the other car for one
        // frame would be enough to park the wrong one.
        for (int frame = 0; frame < 60; frame++)
        {
            Player.WaitFrames();
            Assert.Equal((car.Owner, driven), (taking.Current_Car, taking.Car_Id));
        }

        // He pulls away a little, gets out on that side and walks over to the other within the two seconds before his is parked.
        Player.StartAt(other.Pose.ToWorld(new Pose(Vector3.Left * 5f, 180f)));
        Player.LeaveCar();
        // Ends the walk as soon as the other car becomes the current one, which has to happen
        // before his own is parked.
        Player.WalkTo(other, within: 0f, until: () => taking.Current_Car == other);
        Player.WaitUntil(() => game.DummyCars[driven].IsShown, "his car is parked", 5f);
        // Parking shows the parked car at the spot and hides the driven one; both halves are
        // checked, so that two copies never stand there.
        Assert.True(game.DummyCars[driven].DistanceTo(car.Owner) < 0.3f && !car.Owner.IsShown, "it is parked where he left it");
        Assert.True(other.IsShown && other.Position.DistanceTo(ParkedCar.Of(beside)!.Home.Position) < 0.3f, "the other is where it was");
        // Only walking up to the saloon must not bring out its drivable car.
        Assert.False(game.Player_Cars[beside].IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarThatHeIsBackInOrThatTheSeaTookIsNotParkedWhereItIs(bool isSunk)
    {
        GameManager game = Player.EnterCity();
        int number = VehicleDesigns.Hatchback.Number;
        CarController car = Player.EnterCar(game.DummyCars[number]);
        if (isSunk)
        {
            Pose beach = CityPlan.Standard.Places.NearestShore(new Vector3(-120f, 0f, -1000f));
            // The shore's pose is turned about, so that holding W drives into the water; the 0.2 m
            // of height keeps the car from starting in the ground.
            Player.StartAt(new Pose(beach.Position + Vector3.Up * 0.2f, (-beach.Forward).Yaw));
            Player.Hold(Key.W);
            // He is steered on foot again once the sea has taken the car, which is the sign to let
            // go of the key.
            Player.WaitUntil(() => Steerable.Current?.Owner == game.Gangster, "the sea takes the car", 20f);
            Player.Release(Key.W);
        }
        else
        {
            // Moves the car off its kerb first, so that a parked car shown here can be told from
            // one at home.
            Player.HoldFor(1f, Key.W);
            Player.LeaveCar();
            // Back in before the parking delay has run out, which has to call the parking off.
            Player.EnterCar(car.Owner);
        }

        // The sea's car is made good in time, but back at its kerb.
        SceneObject dummy = game.DummyCars[number];
        for (float seconds = 0f; seconds < 4f; seconds += 0.1f)
        {
            Player.Wait(0.1f);
            // A parked car within 1 m of its home is allowed, since the sunk one comes back there;
            // one shown anywhere else fails.
            Assert.False(dummy.IsShown && dummy.Position.DistanceTo(ParkedCar.Of(number)!.Home.Position) > 1f, "no parked car stands in for it");
        }
        Assert.Equal(!isSunk, car.Owner.IsShown && Player.Rider.IsSeated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroKeepsTheFirstCarInReachAndTheGoatTakesTheOneReachedLast(bool isGoat)
    {
        GameManager game = Player.EnterCity();
        SceneObject first = game.DummyCars[VehicleDesigns.Hatchback.Number], last = game.DummyCars[VehicleDesigns.Saloon.Number];
        if (isGoat)
            Player.Press(Key.G);
        // Both forms share the base type, so one test can compare their different rules for
        // choosing.
        CarTaker taker = isGoat ? Lookup.First<Customize_Action_for_Goat>()! : Customize_Action_by_Tobrin.instance!;
        Player.StartAt(first.Pose.ToWorld(new Pose(Vector3.Left * 2.3f, 180f)));
        Player.WaitUntil(() => taker.Current_Car == first, "the first car is in reach", 2f);

        // Nearer than the first.
        SceneObject body = Steerable.Current!.Owner;
        // Sets the second car down 2 m ahead of whoever is steered, across his way, so that it
        // comes into reach while the first still is.
        last.Get<ParkedCar>().StandAt(body.Pose.ToWorld(new Pose(Vector3.Forward * 2f, 90f)));
        Player.Wait(0.5f);
        Assert.Same(isGoat ? last : first, taker.Current_Car);
    }

    [Theory]
    [InlineData(35f)]
    [InlineData(0f)]
    public void ACarThatHeSummonsIsNotLetDownInABush(float bearing)
    {
        GameManager game = Player.EnterCity();
        Vector3 pad = CityPlan.Standard.Places.TransformationPads[2].Position;
        Player.StartAt(new Pose(pad + Vector3.Back * 6f));
        // Picks the shown bush nearest to the pad, so the test holds wherever the city's planting
        // puts it.
        Collider bush = Lookup.All<Collider>().Where(collider => collider.Owner.Layer == Layers.Foliage && collider.Owner.IsShown)
            .MinBy(collider => collider.Owner.Position.DistanceTo(pad))!;

        // The bush lies where the first place tried for a car of any length would be, a car's length from him at that bearing.
        const float Yaw = 20f, Reach = 3.8f;
        Vector3 towards = Quaternion.FromYaw(Yaw + bearing) * Vector3.Forward;
        // Works back from the bush to the hero: he stands 3.8 m from it, facing 20 degrees, so
        // that it lies at the tested bearing off his front, at 55 or 20 degrees in the world.
        Player.StartAt(new Pose(bush.Owner.Position.Flat with { Y = pad.Y } - towards * Reach, Yaw));
        Player.Press(Key.K);
        Player.WaitFrames(2);

        // Exactly one drivable car may be out; none or two would fail here.
        SceneObject car = Assert.Single(Enumerable.Range(0, game.Player_Cars.Length).Select(number => game.Player_Cars[number]), summoned => summoned.IsShown);
        Box hull = car.Get<kxVehicleAssistant>().Hull;
        Assert.True(car.DistanceTo(game.Gangster) < 20f, "the car is brought to him");
        foreach (Collider leaves in Lookup.All<Collider>().Where(collider => collider.Owner.Layer == Layers.Foliage))
        {
            Vector3 local = car.ToLocal(leaves.Bounds.Centre);
            // The hull is widened by half the bush's larger horizontal side, so the centre alone
            // can be tested. For a bush 2 m wide and a hull from -0.9 to 0.9, a centre within 1.9
            // m of the middle counts as inside. Height is left out.
            float half = MathF.Max(leaves.Bounds.Size.X, leaves.Bounds.Size.Z) / 2f;
            bool isInside = local.X > hull.Min.X - half && local.X < hull.Max.X + half && local.Z > hull.Min.Z - half
                && local.Z < hull.Max.Z + half;
            Assert.False(isInside, $"the car stands in the bush at {leaves.Owner.Position}");
        }
    }
}
