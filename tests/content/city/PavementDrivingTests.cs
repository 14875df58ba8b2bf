namespace Morvane.Tests;

/// <summary>A car on the player's keys that has run up onto a shopping street's pavement, inside the kerb's trees and lamps.</summary>
public sealed class PavementDrivingTests : CarTest
{
    public static TheoryData<float, float, float> Runs => new()
    {
        // Kilometres an hour, the taps' length in seconds, and how far east along the pavement it starts. From 50 m a trunk
        // stands 14 m ahead, which the first tap ran it into on the way across; from 80 m there are 17 m to the next.
        { 40f, 0.3f, 50f }, { 60f, 0.3f, 50f }, { 90f, 0.3f, 45f }, { 60f, 0.2f, 50f }, { 60f, 0.3f, 80f }, { 100f, 0.3f, 80f },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void TapsTowardsTheRoadBringItDownOffThePavementAndOnDownTheRoad(float kmh, float tap, float from)
    {
        // East along the south pavement of the first mission's street, past the turn that a newcomer overshoots. Its kerb is
        // 7 m south of the road's middle and the shop fronts 12 m.
        City.Build().LoosenFurniture();
        CarController car = Start(VehicleDesigns.Vanguard);
        CityCars.FitForTown(car);
        car.CanControl = true;
        const float Middle = -40f;
        car.PlaceAt(new Pose(new Vector3(from, StreetSizes.Kerb, Middle - 10f), 90f));
        RunSeconds(0.3f);
        car.Body.Velocity = car.Owner.Forward * kmh / 3.6f;

        // He keeps his foot down, and taps towards the road once a second or so for as long as he sees the car on the pavement.
        const int Every = 72;
        bool isOnPavement = true;
        float onRoadFrom = float.PositiveInfinity;
        for (int frame = 0; frame < 10 * 60; frame++)
        {
            if (frame % Every == 0)
                isOnPavement = car.Owner.Position.Z < Middle - StreetSizes.HalfRoad;
            Input.SetButton(CarInputs.Left, isOnPavement && frame % Every < tap * 60f);
            Input.SetButton(CarInputs.Gas, car.ForwardSpeed < kmh / 3.6f);
            RunFrames();
            bool isOnRoad = MathF.Abs(car.Owner.Position.Z - Middle) < StreetSizes.HalfRoad - 1f;
            onRoadFrom = isOnRoad ? MathF.Min(onRoadFrom, frame / 60f) : float.PositiveInfinity;
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(CarInputs.Left, false);
        // Back in the road for good, and running along it rather than across it into the far kerb.
        Within(0f, 6f, onRoadFrom, $"seconds until it was back in the road for good, at {car.Owner.Position:0.0}");
        Within(80f, 100f, car.Owner.Forward.Yaw, "its heading at the end");
    }
}

/// <summary>A car on the player's keys run up onto the north pavement of the first mission's street, whose first tap towards the road noses it into a kerb's trunk.</summary>
public sealed class PavementTrunkTests : CarTest
{
    [Theory]
    // Kilometres an hour, its heading, how far east it starts, and the key towards the road.
    [InlineData(100f, 90f, 50f, CarInputs.Right)]
    [InlineData(60f, -90f, 170f, CarInputs.Left)]
    public void WorkedRoundTheTrunkTheCarComesDownOntoTheRoadAndRunsAlongIt(float kmh, float yaw, float from, string key)
    {
        City.Build().LoosenFurniture();
        CarController car = Start(VehicleDesigns.Vanguard);
        CityCars.FitForTown(car);
        car.CanControl = true;
        const float Middle = -40f;
        car.PlaceAt(new Pose(new Vector3(from, StreetSizes.Kerb, Middle + 10f), yaw));
        RunSeconds(0.3f);
        car.Body.Velocity = car.Owner.Forward * kmh / 3.6f;

        // A tenth of a second's tap every second or so, while he sees the car on the pavement, and his foot down throughout.
        const int Every = 72;
        bool isOnPavement = true;
        for (int frame = 0; frame < 10 * 60; frame++)
        {
            if (frame % Every == 0)
                isOnPavement = car.Owner.Position.Z > Middle + StreetSizes.HalfRoad;
            Input.SetButton(key, isOnPavement && frame % Every < 6);
            Input.SetButton(CarInputs.Gas, car.ForwardSpeed < kmh / 3.6f);
            RunFrames();
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(key, false);
        // Worked round square to the street, it ran on over the road into the far pavement's shop fronts.
        Within(-StreetSizes.HalfRoad, StreetSizes.HalfRoad, car.Owner.Position.Z - Middle, "metres from the road's middle at the end");
        Within(0f, 15f, MathF.Abs(Maths.Turn(yaw, car.Owner.Forward.Yaw)), "degrees off the street's way at the end");
    }
}
