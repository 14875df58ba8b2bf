namespace Morvane.Tests;

/// <summary>A car pulled away from a junction's stop line on the player's keys, with the key for the turn let go too soon or just late.</summary>
public sealed class JunctionKeyTests : CarTest
{
    [Theory]
    // Seconds that the key is held: let go early, when the car should come back onto the way it came in by; let go with the
    // nose part way round, when it should come on round into the new street; and a whole corner held round.
    [InlineData(0.8f)]
    [InlineData(1.0f)]
    [InlineData(1.2f)]
    [InlineData(1.4f)]
    [InlineData(1.6f)]
    [InlineData(2.2f)]
    public void ItComesOntoAStreetInItsOwnLaneRatherThanAcrossTheCornerAtASlant(float keyed)
    {
        // Eastward at the stop line of the second junction along the first mission's street, as a newcomer who missed the first turn.
        City.Build().LoosenFurniture();
        var junction = new Vector3(120f, 0f, -40f);
        CarController car = Start(VehicleDesigns.Vanguard);
        CityCars.FitForTown(car);
        car.CanControl = true;
        car.PlaceAt(new Pose(junction + new Vector3(-StreetSizes.StopReach - 1f, StreetSizes.Kerb, -StreetSizes.LaneOffset), 90f));
        RunSeconds(0.5f);

        Input.SetButton(CarInputs.Gas, true);
        float offRoad = 0f;
        for (int frame = 0; frame < (int)((0.75f + keyed + 4f) * 60f); frame++)
        {
            Input.SetButton(CarInputs.Left, frame >= 45 && frame < 45 + keyed * 60f);
            RunFrames();
            Vector3 off = car.Owner.Position - junction;
            offRoad = MathF.Max(offRoad, MathF.Min(MathF.Abs(off.X), MathF.Abs(off.Z)));
        }
        Input.SetButton(CarInputs.Gas, false);

        Within(0f, StreetSizes.HalfRoad - 1f, offRoad, "farthest from the middle of either road");
        float yaw = car.Owner.Forward.Yaw;
        Within(0f, 8f, MathF.Min(MathF.Abs(Maths.Turn(0f, yaw)), MathF.Abs(Maths.Turn(90f, yaw))), "degrees off the way of either road");
        // Traffic keeps to the right, and the other lane's comes head-on.
        Vector3 way = Quaternion.FromAngles(0f, MathF.Round(yaw / 90f) * 90f, 0f) * Vector3.Forward;
        float right = Vector3.Dot(car.Owner.Position - junction, Vector3.Cross(Vector3.Up, way));
        Within(StreetSizes.LaneOffset - 0.5f, StreetSizes.LaneOffset + 0.5f, right, "metres right of the middle of the road that it ends on");
    }
}
