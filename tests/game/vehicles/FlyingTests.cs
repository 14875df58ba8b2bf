namespace Morvane.Tests;

public sealed class FlyingTests : GameTest
{
    [Fact]
    public void WithAWallAtTheDoorHeGetsOutOnTheOtherSide()
    {
        Vector3 apron = CityPlan.Standard.Places.AircraftPads[1].Position + new Vector3(8f, 0.2f, -16f);
        GameManager game = Player.EnterCity(startingPlace: new Pose(apron));
        DroneController drone = Player.BoardAircraft();
        Player.Wait(1f);
        Vector3 door = drone.Owner.Children[0].Position, side = (door - drone.Owner.Position).Flat.Unit;
        var wall = new SceneObject("Wall") { Pose = new Pose(door + side * 2.8f + Vector3.Up * 3f, drone.Owner.Forward.Yaw), Layer = Layers.Buildings };
        wall.Add(new BoxCollider { Size = new Vector3(6f, 6f, 12f) });

        Player.LeaveAircraft();
        Vector3 hero = game.Gangster.Position;
        Assert.True(Vector3.Dot(hero - drone.Owner.Position, side) < 0f, $"he is out on the other side, at {hero}");
        Assert.InRange(hero.Y, door.Y - 0.5f, door.Y + 0.5f);
    }
}
