namespace Morvane.Tests;

/// <summary>Puts a car on an open floor, or at the first mission's kerb in the city, with its engine running.</summary>
public abstract class CarTest : PhysicsTest
{
    protected static CarController Start(VehicleDesign design, Action<BuiltCar>? fit = null)
    {
        Slab(Vector3.Down, new Vector3(3000f, 2f, 3000f), "floor");
        BuiltCar? car = null;
        new Template(() =>
        {
            car = design.BuildCar();
            fit?.Invoke(car);
            return car.Owner;
        }).Spawn();
        RunSeconds(0.5f);
        car!.Controller.StartEngine();
        return car.Controller;
    }

    /// <summary>
    /// The first mission's car at its kerb in the built city, turned by so many degrees off the kerb's way and settled, ready to
    /// drive; and the kerb's spot.
    /// </summary>
    protected static (CarController Car, Pose Spot) AtTheFirstKerb(float askew = 0f)
    {
        City.Build().LoosenFurniture();
        CarController car = Start(VehicleDesigns.Vanguard);
        CityCars.FitForTown(car);
        car.CanControl = true;
        Pose spot = CityPlan.Standard.Places.ParkingSpots[0];
        car.PlaceAt(new Pose(spot.Position + Vector3.Up * 0.2f, (spot.Rotation * Vector3.Forward).Yaw + askew));
        RunSeconds(1f);
        return (car, spot);
    }

    /// <summary>The seconds that it took, or infinity if it never came about.</summary>
    protected static float TimeUntil(Func<bool> condition, float limit = 20f)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Engine.FrameSeconds > limit)
                return float.PositiveInfinity;
            RunFrames();
        }
        return frames * Engine.FrameSeconds;
    }

    protected static float Most(float seconds, Func<float> figure)
    {
        float most = float.MinValue;
        TimeUntil(() => float.IsNaN(most = MathF.Max(most, figure())), seconds);
        return most;
    }

    protected static void Launch(CarController car, float speed, float yaw = 0f)
    {
        car.ReleaseControls();
        car.PlaceAt(new Pose(Vector3.Zero, yaw));
        RunSeconds(0.3f);
        (car.Body.Velocity, car.ThrottleInput) = (car.Owner.Forward * speed, 1f);
    }

    protected static void Within(float low, float high, float figure, string what) =>
        Assert.True(figure >= low && figure <= high, $"{what}: {figure:0.##} is outside {low:0.##} to {high:0.##}");

    protected static float Tilt(CarController car) => car.Owner.Up.AngleTo(Vector3.Up);
}
