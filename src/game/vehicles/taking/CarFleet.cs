namespace Morvane.Game;

/// <summary>The cars that the hero can drive, by number. Each is built, hidden, when it is first asked for or by <see cref="BuildAll"/>.</summary>
public sealed class CarFleet(Template[] models)
{
    public Template[] Models = models;

    private readonly SceneObject?[] cars = new SceneObject?[models.Length];

    public int Length => cars.Length;

    public SceneObject this[int number] => cars[number] ??= Models[number].Spawn(configure: car => car.Hide());

    /// <summary>
    /// Builds those not yet built. Building one takes a few milliseconds, which a load can spare and the frame in which the hero takes
    /// the car cannot.
    /// </summary>
    public void BuildAll()
    {
        for (int number = 0; number < cars.Length; number++)
            _ = this[number];
    }

    /// <summary>Stands a car somewhere, whole and at rest.</summary>
    public SceneObject Bring(int number, Pose pose)
    {
        SceneObject car = this[number];
        car.Pose = pose;
        car.Show();
        car.Get<kxVehicleAssistant>().Recommission();
        car.Get<CarController>().PlaceAt(pose);
        return car;
    }

    /// <summary>One that had been taken from its kerb and not yet parked goes back there.</summary>
    public void HideAll()
    {
        for (int number = 0; number < cars.Length; number++)
        {
            if (cars[number] is not { IsShown: true } car)
                continue;
            car.Hide();
            ParkedCar.Of(number)?.Replace();
        }
    }
}
