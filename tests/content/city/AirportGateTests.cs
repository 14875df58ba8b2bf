namespace Morvane.Tests;

/// <summary>Cars driven at the airport's gateway from the road that ends at it, a little off its middle, as a newcomer comes.</summary>
public sealed class AirportGateTests : CarTest
{
    [Theory]
    [InlineData(-10f, 10f)]
    [InlineData(-9f, 14f)]
    [InlineData(9f, 10f)]
    [InlineData(10f, 14f)]
    [InlineData(-3f, 20f)]
    public void ACarRunningALittleWideOfTheOpeningIsLedInAndNotStoppedByAPost(float aside, float speed)
    {
        City.Build();
        Vector3 gate = CityPlan.Standard.Places.AirportGate.Position;
        CarController car = Start(VehicleDesigns.Vanguard);
        car.PlaceAt(new Pose(gate + new Vector3(aside, 0f, -20f)));
        RunSeconds(0.3f);
        (car.ThrottleInput, car.MaxSpeed, car.Body.Velocity) = (1f, speed, car.Owner.Forward * speed);
        // Past the posts, which stand 7 m in from the road's end, and the car still going.
        Within(0f, 7f, TimeUntil(() => car.Owner.Position.Z > gate.Z + 10f, 7f), "the seconds until it is through the gateway");
        Within(0.5f * speed, 2f * speed, car.Speed, "its speed beyond it");
    }
}
