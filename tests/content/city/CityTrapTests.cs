namespace Morvane.Tests;

/// <summary>Cars driven into the street furniture where they once stuck fast, each of which must get away again.</summary>
public sealed class CityTrapTests : CarTest
{
    public static TheoryData<string, Vector3, float> Crashes => new()
    {
        // Between the bank's end column and its hedge, with the lantern once just behind.
        { nameof(VehicleDesigns.Bulwark), new Vector3(12f, 0f, -44f), 175f },
        // Nosed in at a slant between two of the bank's columns, and up against its steps, with a pavement lamp once behind.
        { nameof(VehicleDesigns.Bus), new Vector3(6.2f, 0f, -46f), 160f },
        { nameof(VehicleDesigns.Truck), new Vector3(11f, 0f, -46f), 210f },
        // Into a cafe table by a plaza kiosk, from a run-up clear of it.
        { nameof(VehicleDesigns.Pickup), new Vector3(13f, 0f, 2f), 90f },
    };

    [Theory]
    [MemberData(nameof(Crashes))]
    public void ACarThatRunsIntoItCanBeDrivenAwayAgain(string design, Vector3 start, float yaw)
    {
        City.Build();
        CarController car = Start((VehicleDesign)typeof(VehicleDesigns).GetProperty(design)!.GetValue(null)!);
        car.PlaceAt(new Pose(start, yaw));
        RunSeconds(0.3f);
        (car.ThrottleInput, car.MaxSpeed) = (1f, 7f);
        TimeUntil(() => car.Speed > 3f, 2f);
        Within(0f, 5f, TimeUntil(() => car.Speed < 0.4f, 5f), "the time until it is stopped");
        Pose stopped = car.Owner.Pose;

        // Straight back, back on either lock, or forward on either lock; else rocked back and forth on full lock, as a player would.
        bool isFree = false;
        foreach (var (back, steer) in (ReadOnlySpan<(bool, float)>)[(true, 0f), (true, 1f), (true, -1f), (false, 1f), (false, -1f)])
            isFree = isFree || Drive(car, stopped, [(back, steer, 3f)]);
        foreach (float steer in (float[])[1f, -1f])
            isFree = isFree || Drive(car, stopped, [.. Enumerable.Range(0, 20).Select(move => (move % 2 == 0, move % 2 == 0 ? steer : -steer, move % 2 == 0 ? 1.5f : 1.2f))]);
        Assert.True(isFree, $"Held fast at {stopped.Position:0.0}.");
    }

    /// <summary>Whether driving thus from there takes it 3 m away.</summary>
    private static bool Drive(CarController car, Pose from, (bool Back, float Steer, float Seconds)[] moves)
    {
        car.ReleaseControls();
        car.PlaceAt(from);
        RunSeconds(0.2f);
        foreach (var (back, steer, seconds) in moves)
        {
            car.ReleaseControls();
            RunSeconds(0.2f);
            (car.BrakeInput, car.ThrottleInput, car.SteerInput) = (back ? 1f : 0f, back ? 0f : 1f, steer);
            if (!float.IsInfinity(TimeUntil(() => car.Owner.Position.DistanceTo(from.Position) > 3f, seconds)))
                return true;
        }
        return false;
    }
}
