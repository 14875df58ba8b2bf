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
        Assert.True(VehicleDesigns.Saloon.Bounds.Grown(1.5f).Contains(other.ToLocal(game.Gangster.Position)), "he is within its reach");
        Customize_Action_by_Tobrin taking = Customize_Action_by_Tobrin.instance!;
        for (int frame = 0; frame < 60; frame++)
        {
            Player.WaitFrames();
            Assert.Equal((car.Owner, driven), (taking.Current_Car, taking.Car_Id));
        }

        // He pulls away a little, gets out on that side and walks over to the other within the two seconds before his is parked.
        Player.StartAt(other.Pose.ToWorld(new Pose(Vector3.Left * 5f, 180f)));
        Player.LeaveCar();
        Player.WalkTo(other, within: 0f, until: () => taking.Current_Car == other);
        Player.WaitUntil(() => game.DummyCars[driven].IsShown, "his car is parked", 5f);
        Assert.True(game.DummyCars[driven].DistanceTo(car.Owner) < 0.3f && !car.Owner.IsShown, "it is parked where he left it");
        Assert.True(other.IsShown && other.Position.DistanceTo(ParkedCar.Of(beside)!.Home.Position) < 0.3f, "the other is where it was");
        Assert.False(game.Player_Cars[beside].IsShown);
    }

    [Fact]
    public void ACarThatHeIsBackInIsNotParked()
    {
        GameManager game = Player.EnterCity();
        int number = VehicleDesigns.Hatchback.Number;
        CarController car = Player.EnterCar(game.DummyCars[number]);
        Player.HoldFor(1f, Key.W);
        Player.LeaveCar();
        Player.EnterCar(car.Owner);

        for (float seconds = 0f; seconds < 4f; seconds += 0.1f)
        {
            Player.Wait(0.1f);
            Assert.False(game.DummyCars[number].IsShown, "no parked car stands in for it");
        }
        Assert.True(car.Owner.IsShown && Player.Rider.IsSeated);
    }
}
