namespace Morvane.Tests;

/// <summary>A car on the player's keys coming along the outer road or the walk before the airport's fence, beside its gateway.</summary>
public sealed class AirportGatewayTests : CarTest
{
    public static TheoryData<float, float, float> Runs => new()
    {
        // Which way along the fence he drives (1 for east), kilometres an hour, and how far north of the outer road's middle:
        // in the road's lanes either way, and on the walk, which is level with the road, along its middle and by the fence.
        { 1f, 30f, -2.2f }, { -1f, 45f, 2.2f }, { 1f, 45f, 11.5f }, { 1f, 60f, 9.5f }, { -1f, 30f, 13f }, { -1f, 60f, 11.5f },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void TapsTowardsTheGatewayFromBesideItsMouthTakeTheCarInBetweenItsPosts(float way, float kmh, float north)
    {
        (CarController car, Vector3 gate) = AlongTheFence(way, kmh, north);

        // Foot down, he taps towards the gateway once it is 12 m ahead, a fifth of a second at a time, until the car points in.
        string key = way > 0f ? CarInputs.Left : CarInputs.Right;
        int tapping = -1;
        float setOff = TimeUntil(() =>
        {
            bool isPointingIn = MathF.Abs(car.Owner.Forward.Yaw) < 20f;
            if (tapping >= 0 || way * (gate.X - car.Owner.Position.X) < 12f)
                tapping++;
            Input.SetButton(key, tapping >= 0 && !isPointingIn && tapping % 72 < 12);
            Input.SetButton(CarInputs.Gas, car.ForwardSpeed < kmh / 3.6f);
            return car.Owner.Position.Z > gate.Z + Airfield.GateSetBack;
        }, 12f);
        Assert.True(setOff < 12f, $"It never went in, and ended at {car.Owner.Position:0.0}.");
        Input.SetButton(key, false);
        Input.SetButton(CarInputs.Gas, false);
        Within(0f, 4f, tapping / 60f, $"seconds from the first tap until it was through the gateway's line, at {car.Owner.Position:0.0}");
        Within(-6f, 6f, car.Owner.Position.X - gate.X, "metres from the gateway's middle as it went through");
    }

    [Theory]
    // Which way along the fence he drives, kilometres an hour, how far north of the outer road's middle, and how far short of
    // the gateway's middle the key goes down: at it, and just past it.
    [InlineData(1f, 30f, 2.2f, 0f)]
    [InlineData(-1f, 30f, 2.2f, -3f)]
    [InlineData(-1f, 50f, -2.2f, -3f)]
    [InlineData(1f, 50f, 2.2f, 0f)]
    public void AKeyHeldRoundIntoTheGatewayLateWorksTheCarOffTheFencesSlantAndIn(float way, float kmh, float north, float from)
    {
        (CarController car, Vector3 gate) = AlongTheFence(way, kmh, north);

        // Foot down, he holds the key towards the gateway from there until the nose points in, and then the gas alone.
        string key = way > 0f ? CarInputs.Left : CarInputs.Right;
        bool isHeld = false, wasHeld = false;
        float stood = 0f;
        float through = TimeUntil(() =>
        {
            if (!wasHeld && way * (gate.X - car.Owner.Position.X) < from)
                (isHeld, wasHeld) = (true, true);
            isHeld &= MathF.Abs(car.Owner.Forward.Yaw) >= 15f;
            Input.SetButton(key, isHeld);
            Input.SetButton(CarInputs.Gas, car.ForwardSpeed < kmh / 3.6f);
            stood += car.Speed < 2f ? Engine.FrameSeconds : 0f;
            return car.Owner.Position.Z > gate.Z + Airfield.GateSetBack + 2f;
        }, 15f);
        Input.SetButton(key, false);
        Input.SetButton(CarInputs.Gas, false);
        Within(0f, 13f, through, $"seconds until it was through the gateway, ending at {car.Owner.Position - gate:0.0} from its middle");
        Within(0f, 3f, stood, "seconds that it stood against the fence or a post");
    }

    /// <summary>The hero's car driven along the outer road by the airport's fence, 45 m short of the gateway, and the gateway.</summary>
    private (CarController Car, Vector3 Gate) AlongTheFence(float way, float kmh, float north)
    {
        CityPlan plan = CityPlan.Standard;
        City.Build().LoosenFurniture();
        CarController car = Start(VehicleDesigns.Vanguard);
        CityCars.FitForTown(car);
        car.CanControl = true;
        Vector3 gate = plan.Airport;
        car.PlaceAt(new Pose(new Vector3(gate.X - way * 45f, StreetSizes.Kerb, plan.Half + north), way > 0f ? 90f : 270f));
        RunSeconds(0.3f);
        car.Body.Velocity = car.Owner.Forward * kmh / 3.6f;
        return (car, gate);
    }
}
