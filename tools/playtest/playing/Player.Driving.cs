namespace Morvane.Playtest;

public sealed partial class Player
{
    private const float TownSpeed = 18f, DrivingPatience = 150f;

    /// <summary>The car that he is driving.</summary>
    public CarController Car => CarController.Driven ?? throw new PlaytestFailure($"expected to be driving{Whereabouts()}");

    /// <summary>Drives there by the city's roads and stops, or lets go of the keys as soon as <paramref name="until"/> holds.</summary>
    public void DriveTo(
        Vector3 goal, float speed = TownSpeed, float within = 4f, Func<bool>? until = null, float seconds = DrivingPatience) =>
        DriveRoute(CityPlan.Standard.Lanes.Way(Car.Owner.Pose, goal), speed, within, until, seconds);

    /// <summary>Drives straight from point to point, round whatever is in the way, and stops at the last.</summary>
    public void DriveRoute(
        IReadOnlyList<Vector3> route, float speed = TownSpeed, float within = 4f, Func<bool>? until = null, float seconds = DrivingPatience)
    {
        var driver = new RouteDriver(Car) { Cruise = speed };
        driver.Begin(route);
        RepeatUntil(
            () => Obey(driver), () => until?.Invoke() == true || driver.Remaining < within, $"the car reaches {route[^1]:0.0}", seconds);
        ReleaseDrivingKeys();
        if (until?.Invoke() != true)
            StopCar();
    }

    /// <summary>Keeps after something that moves, by road, a few lengths behind it.</summary>
    public void DriveAfter(
        SceneObject quarry, Func<bool> until, string what, float speed = 26f, Action? meanwhile = null, float seconds = DrivingPatience)
    {
        const float Gap = 12f, ReplanSeconds = 0.5f;
        var driver = new RouteDriver(Car) { Quarry = quarry, StopsAtEnd = false };
        float replanAt = 0f;
        RepeatUntil(Pursue, until, what, seconds);
        ReleaseDrivingKeys();

        void Pursue()
        {
            if (SecondsPlayed >= replanAt)
            {
                driver.Begin(CityPlan.Standard.Lanes.Way(Car.Owner.Pose, quarry.Position));
                replanAt = SecondsPlayed + ReplanSeconds;
            }
            driver.Cruise = Math.Clamp((quarry.Find<Body>()?.Speed ?? 0f) + Car.Owner.DistanceTo(quarry) - Gap, 0f, speed);
            Obey(driver);
            meanwhile?.Invoke();
        }
    }

    /// <summary>Brakes to a standstill.</summary>
    public void StopCar()
    {
        CarController car = Car;
        ReleaseDrivingKeys();
        RepeatUntil(Brake, () => car.Speed < 0.2f, "the car stops");
        ReleaseDrivingKeys();
        WaitFrames();

        void Brake()
        {
            Hold(Key.S, car.ForwardSpeed > 1.4f);
            Hold(Key.W, car.ForwardSpeed < -1.4f);
        }
    }

    public void ReleaseDrivingKeys()
    {
        foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Space])
            Release(key);
    }

    /// <summary>How far the wheel went while he last held a steering key, and the share of a press that he owes the wheel.</summary>
    private float keyedWheel, pressOwed;

    private void Obey(RouteDriver driver)
    {
        const float Slack = 0.04f;
        driver.Think(Engine.FrameSeconds);
        Hold(Key.W, driver.Pedal > 0.3f);
        Hold(Key.S, driver.Pedal < -0.6f);
        SteerByKeys(driver.Steer, Slack);
    }

    // Keys are all or nothing, and a key let go brings the wheel straight back. So he holds one until the wheel has gone as far as
    // it should, and from there presses and lets go by turns, as often as keeps the wheel there on the whole.
    private void SteerByKeys(float wheel, float slack)
    {
        float wanted = MathF.Abs(wheel), turned = Car.Steering * MathF.Sign(wheel);
        if (held.Contains(wheel > 0f ? Key.D : Key.A))
            keyedWheel = MathF.Max(turned, 0f);
        bool press = false;
        if (wanted <= slack)
        {
            (keyedWheel, pressOwed) = (0f, 0f);
        }
        else if (keyedWheel < wanted)
        {
            press = true;
        }
        else
        {
            pressOwed += wanted / keyedWheel;
            press = pressOwed >= 1f;
            pressOwed -= press ? 1f : 0f;
        }
        Hold(Key.D, press && wheel > 0f);
        Hold(Key.A, press && wheel < 0f);
    }
}
