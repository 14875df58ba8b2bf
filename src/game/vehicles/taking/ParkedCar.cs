namespace Morvane.Game;

/// <summary>The cheap copy of a drivable car that stands in for it while nobody is using it.</summary>
public sealed class ParkedCar : Component
{
    private const float LeastUpright = 0.9f;

    public required Body Body;

    /// <summary>Its place at the kerb.</summary>
    public required Pose Home;

    /// <summary>None on the first run, which has no parked cars.</summary>
    public static ParkedCar? Of(int carId) => GameManager.Instance?.DummyCars.ElementAtOrDefault(carId).IfExists()?.Find<ParkedCar>();

    public void StandAt(Pose pose)
    {
        Owner.Pose = pose;
        Owner.Show();
        Body.Teleport(pose);
        Body.Halt();
    }

    public void StandInFor(SceneObject car)
    {
        Owner.Get<Paintwork>().Match(car);

        // It cannot tilt, so one that was left on its side would never be fit to take again.
        StandAt(car.Up.Y > LeastUpright ? car.Pose : new Pose(car.Position, car.Forward.Yaw));
    }

    /// <summary>Makes good a car that was lost, so that no parked car is ever gone for good.</summary>
    public void Replace()
    {
        if (!Owner.IsShown)
            StandAt(Home);
    }

    protected override void OnEntered(Collider other)
    {
        if (other.Tag == Tags.Water)
            StandAt(Home);
    }
}
