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

    /// <summary>
    /// The hero flies from beside a tower's corner in along its side, the view turned 70 degrees in towards it. The lens, behind
    /// him and nearer the wall than he is, came to stand a metre from it, and a third of the view was the flat colour of a pier.
    /// </summary>
    [Theory]
    [InlineData(-65f, 65f, 89f)]
    [InlineData(-176f, 65f, 34f)]
    [InlineData(-145f, 96f, 34f)]
    [InlineData(-145f, 65f, 71f)]
    public void FlownInAlongATowersSideTheWallNeverFillsThePartOfTheViewNearestTheLens(float x, float z, float height)
    {
        Lot tower = CityPlan.Standard.Blocks.SelectMany(block => block.Lots).First(lot => lot.Use == LotUse.Tower && lot.Pose.Position.DistanceTo(new Vector3(x, 0f, z)) < 1f);
        Player.EnterCity(level: 1, startingPlace: tower.Spot(0f, 0f, tower.Size.Y / 2f + 3f));
        var motor = Lookup.First<kxThirdPersonController>()!;
        var flight = Lookup.First<FlightAction>()!;
        OrbitCamera view = Lookup.First<OrbitCamera>()!;
        motor.Teleport(tower.Spot(-tower.Size.X / 2f - 6f, height, tower.Size.Y / 2f - 2f, 90f));
        Player.Press(Key.F);
        view.Reset();
        Player.Wait(0.5f);
        Player.Hold(Key.W);
        float worst = 0f;
        string at = "";
        for (int frame = 0; frame < 150; frame++)
        {
            if (frame is >= 10 and < 40)
                Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(70f / 30f / LookPad.DegreesPerPixel, 0f)));
            Player.WaitFrames();
            float near = NearShare(view.Lens, 1.5f);
            if (near > worst)
                (worst, at) = (near, $"{frame} frames on, the lens {view.Lens.Owner.Position - motor.Owner.Position:0.00} from him");
        }
        Assert.True(flight.IsActive, "he is still flying");
        Assert.True(worst <= 0.15f, $"Up to {worst:P0} of the view was wall within 1.5 m of the lens, {at}.");
    }

    /// <summary>The share of the view, sampled on a grid, that shows the scenery nearer the lens than this.</summary>
    private static float NearShare(Camera lens, float within)
    {
        int near = 0, all = 0;
        for (int x = 0; x < 16; x++)
        {
            for (int y = 0; y < 9; y++, all++)
            {
                Ray ray = lens.RayThrough(new Vector2((x + 0.5f) / 16f * lens.Size.X, (y + 0.5f) / 9f * lens.Size.Y));
                if (Physics.CastRay(ray.Origin, ray.Direction, out _, within, Layers.Scenery))
                    near++;
            }
        }
        return near / (float)all;
    }
}
