namespace Morvane.Tests;

/// <summary>A car on the player's keys run straight on from the kerb's lane into a car parked in it, between two junctions.</summary>
public sealed class ParkedCarTests : CarTest
{
    public static TheoryData<float, float, float> Pulls => new()
    {
        // Its heading, the kerb's lane that it runs in, from the road's middle, and how long the key is held with the gas.
        // East along the first mission's street, past the turn that a newcomer overshoots, as in the window; then a shorter
        // key, and the same street's other kerb, westward.
        { 90f, -StreetSizes.ParkingOffset, 2f }, { 90f, -StreetSizes.ParkingOffset, 1.2f }, { -90f, StreetSizes.ParkingOffset, 2f },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void WAndAKeyWorkItOutRoundTheParkedCarAndOnAlongTheRoad(float yaw, float lane, float keyed)
    {
        City.Build().LoosenFurniture();
        const float Middle = -40f, Parked = 80f;
        float way = MathF.Sign(MathF.Sin(Maths.Radians(yaw)));
        Slab(new Vector3(Parked, 0.8f, Middle + lane), new Vector3(4.6f, 1.6f, 2f), "parked car");
        CarController car = Start(VehicleDesigns.Vanguard);
        CityCars.FitForTown(car);
        car.CanControl = true;
        car.PlaceAt(new Pose(new Vector3(Parked - way * 16f, StreetSizes.Kerb, Middle + lane), yaw));
        RunSeconds(0.3f);

        // Only the gas, into the back of the parked car; he holds it on a moment, then adds the key away from the kerb.
        Input.SetButton(CarInputs.Gas, true);
        TimeUntil(() => car.Speed > 3f, 3f);
        Within(0f, 5f, TimeUntil(() => car.Speed < 0.4f, 5f), "seconds until it stood against the parked car");
        RunSeconds(1f);
        Input.SetButton(CarInputs.Left, true);
        RunSeconds(keyed);
        Input.SetButton(CarInputs.Left, false);
        float widest = 0f;
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            RunFrames();
            widest = MathF.Max(widest, MathF.Abs(car.Owner.Position.Z - Middle));
        }
        Input.SetButton(CarInputs.Gas, false);

        // Out round it and on down the road, rather than across it onto the far pavement.
        Within(0f, StreetSizes.HalfRoad - 1f, widest, "farthest from the road's middle");
        Within(0f, 8f, MathF.Abs(Maths.Turn(yaw, car.Owner.Forward.Yaw)), "degrees off the road's way at the end");
        Within(8f, 40f, way * (car.Owner.Position.X - Parked), "metres past the parked car");
    }
}
