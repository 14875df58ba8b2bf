namespace Morvane.Tests;

/// <summary>A car on the player's keys moved across into the other lane of the first mission's street, as to pass a slower car.</summary>
public sealed class LaneChangeTests : CarTest
{
    public static TheoryData<float, float, float, string> Moves => new()
    {
        // Kilometres an hour, the key's length in seconds, how far east the key goes down, and the key. From 62 m it goes down
        // between junctions, from 28 m inside the junction at 40 m. Left takes it from its own lane over into the other, and
        // right brings it back.
        { 45f, 0.5f, 62f, CarInputs.Left }, { 60f, 0.9f, 62f, CarInputs.Left }, { 45f, 0.7f, 28f, CarInputs.Left },
        { 60f, 0.5f, 28f, CarInputs.Left }, { 45f, 0.5f, 62f, CarInputs.Right }, { 60f, 0.9f, 62f, CarInputs.Right },
        { 45f, 0.5f, 28f, CarInputs.Right }, { 60f, 0.5f, 28f, CarInputs.Right },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AKeyThatTakesItOverTheMiddleLineLeavesItStraightInTheOtherLane(float kmh, float keyed, float at, string key)
    {
        // The lane a car keeps to, eastward, is south of the middle, and the other lane north of it.
        float from = key == CarInputs.Left ? -StreetSizes.LaneOffset : StreetSizes.LaneOffset;
        (CarController car, float widest) = Drive(kmh, keyed, at, key, from);
        Within(StreetSizes.LaneOffset - 0.3f, StreetSizes.LaneOffset + 0.3f, -from * (car.Owner.Position.Z - Middle) / StreetSizes.LaneOffset,
            "metres into the other lane at the end, from the middle");
        Within(0f, 1.5f, MathF.Abs(Maths.Turn(90f, car.Owner.Forward.Yaw)), "degrees off the street's way at the end");
        Within(0f, StreetSizes.HalfRoad - 1.5f, widest, "farthest from the road's middle");
    }

    [Theory]
    // A tap between junctions moves it across by less than a lane, and it runs on straight in its own.
    [InlineData(45f, 0.15f)]
    [InlineData(60f, 0.3f)]
    public void ATapShortOfTheMiddleLineLeavesItInItsOwnLane(float kmh, float keyed)
    {
        (CarController car, _) = Drive(kmh, keyed, 62f, CarInputs.Left, -StreetSizes.LaneOffset);
        Within(-StreetSizes.LaneOffset - 0.1f, -0.1f, car.Owner.Position.Z - Middle, "metres north of the middle at the end");
        Within(0f, 1.5f, MathF.Abs(Maths.Turn(90f, car.Owner.Forward.Yaw)), "degrees off the street's way at the end");
    }

    private const float Middle = -40f;

    /// <summary>East along the first mission's street at a pace, with one key held for so long from a point; and how far it strayed from the road's middle.</summary>
    private static (CarController Car, float Widest) Drive(float kmh, float keyed, float at, string key, float lane)
    {
        City.Build().LoosenFurniture();
        CarController car = Start(VehicleDesigns.Vanguard);
        CityCars.FitForTown(car);
        car.CanControl = true;
        float speed = kmh / 3.6f;
        car.PlaceAt(new Pose(new Vector3(at - 40f - speed, StreetSizes.Kerb, Middle + lane), 90f));
        RunSeconds(0.3f);
        car.Body.Velocity = car.Owner.Forward * speed;

        // His foot keeps the pace, and the key goes down as the car passes the point.
        int pressed = -1;
        float widest = 0f;
        for (int frame = 0; pressed < 0 || frame < pressed + 5 * 60; frame++)
        {
            if (pressed < 0 && car.Owner.Position.X >= at)
                pressed = frame;
            Input.SetButton(key, pressed >= 0 && frame - pressed < keyed * 60f);
            Input.SetButton(CarInputs.Gas, car.ForwardSpeed < speed);
            RunFrames();
            widest = MathF.Max(widest, MathF.Abs(car.Owner.Position.Z - Middle));
        }
        Input.SetButton(CarInputs.Gas, false);
        return (car, widest);
    }
}
