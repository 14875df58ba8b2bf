namespace Morvane.Playtest;

// Getting into cars and out of them.
public sealed partial class Player
{
    /// <summary>The rider of whichever hero is in the scene.</summary>
    public kxVehicleRider Rider => Lookup.First<kxVehicleRider>() ?? throw new PlaytestFailure($"expected a hero who can ride{Whereabouts()}");

    /// <summary>Walks up to a parked, drivable or standing traffic car, and gets in. Returns the car that he then drives.</summary>
    public CarController EnterCar(SceneObject car)
    {
        WalkTo(car, within: 0f, until: () => Customize_Action_by_Tobrin.instance is { CanBoard: true } taking && taking.Current_Car == car);
        return EnterCar();
    }

    /// <summary>Gets into the car that is on offer.</summary>
    public CarController EnterCar()
    {
        WaitUntil(() => ControlNamed("Drive") is not null, "a car is on offer", 2f);
        Press(Key.E);
        WaitUntil(() => Rider.IsSeated, "he is at the wheel", 5f);
        return Car;
    }

    /// <summary>Stops and gets out by his door.</summary>
    public void LeaveCar()
    {
        StopCar();
        kxVehicleRider rider = Rider;
        RepeatUntil(() => Press(Key.Q), () => !rider.IsSeated, "he opens the door", 3f);
        WaitUntil(() => !rider.isOnAction, "he is out of the car", 5f);
        WaitFrames();
    }
}
